/*
 * Fills the message window from one PopUpMessage. SetMessage copies the texts, then has a helper
 * for the building, the reward and the item switch its part on or off. Since the same window
 * serves one message after another, each part is set even when the message has nothing for it, or
 * the last message's content would stay in view. It runs before the opening routine turns the
 * canvas on.
 */
namespace Vellmarch.Gui;

public sealed partial class GUIPopUpMessageManager
{
    public void SetMessage(PopUpMessage messageInfo)
    {
        CurrentMessage = messageInfo;
        MessageDescriptionTop.Text = "";
        Write(MessageTitle, messageInfo.MessageTitle);
        Write(MessageDescriptionMid, messageInfo.MessageDescription);
        Write(MessageDescriptionBot, messageInfo.MessageDescriptionBot);
        Write(MessageEffects, messageInfo.MessageEffect);

        Image.Entity.SetActive(messageInfo.Icon != null);
        if (messageInfo.Icon != null)
        {
            Image.Sprite = messageInfo.Icon;
            Image.SetNativeSize();
        }
        ShowBuilding(messageInfo.NewBuilding);
        ShowReward(messageInfo.ResourcesReward ?? new(), messageInfo.PopulationReward ?? new());
        ShowItem(messageInfo.ItemReward);
    }

    /// <summary>
    /// The text goes in first, as the sizing call works on the label and is handed no text of its
    /// own.
    /// </summary>
    private static void Write(UIText label, string text)
    {
        label.Text = text;
        LocalizationLibrary.TryBetterTextSize(label);
    }

    private void ShowBuilding(Building.ID id)
    {
        var building = id != Building.ID.None ? BuildingLibrary.self.GetBuilding(id) : null;
        BuildingBG.SetActive(building != null);
        BuildingText.Text = building != null ? building.LocalizedText(LocalizedMultipleTexts.NameSlot) : "";
    }

    /// <summary>The line has room for one amount, and gold is never it.</summary>
    private void ShowReward(Resources resources, Population workers)
    {
        // The order is the priority: with 0 food, 5 stone and 2 humans, the line shows 5 stone and
        // the humans go unmentioned.
        var icons = MapGUILibrary.self;
        (int Amount, Sprite Icon)[] rewards =
        [
            (resources.Food, icons.FoodIcon),
            (resources.Stone, icons.StoneIcon),
            (resources.Silver, icons.SilverIcon),
            (resources.Lenya, icons.LenyaIcon),
            (workers.Human, icons.HumanIcon),
            (workers.Dwarf, icons.DwarfIcon),
            (workers.Elf, icons.ElfIcon),
            (workers.Orc, icons.OrcIcon),
            (workers.Troll, icons.TrollIcon),
            (workers.Barbarian, icons.BarbarianIcon),
            (workers.DarkElf, icons.DarkElfIcon),
        ];
        // If no amount reaches 1, Find returns the tuple's default, amount 0 and no icon, which
        // hides the image and empties the text.
        var (amount, icon) = Array.Find(rewards, reward => reward.Amount >= 1);
        ResourceImage.Entity.SetActive(amount >= 1);
        ResourceImage.Sprite = icon;
        ResourceText.Text = amount >= 1 ? $"{amount}" : "";
    }

    private void ShowItem(Item.ID id)
    {
        var item = id != Item.ID.None ? ItemLibrary.self.GetItem(id) : null;
        ItemIcon.Entity.SetActive(item != null);
        ItemName.Entity.SetActive(item != null);
        // With no item there is nothing to look up, and the icon and the name are already switched
        // off.
        if (item == null)
            return;

        ItemIcon.Set(id, 1, true);
        ItemName.Text = item.LocalizedText(LocalizedMultipleTexts.NameSlot);
        ItemDesciption.Text = item.LocalizedText(LocalizedMultipleTexts.DescriptionSlot);
        var frame = ItemIcon.Entity.Parent!.Get<GUIItemIcon>();
        if (frame != null)
            frame.RefreshLevelCount();
    }
}

/*
 * Offers one upgrade of an item for gold. UpdateAndShow fills the window, stores the pair of ids
 * and enables the button only if the selected city has the needed workshop and enough gold.
 * Upgrade hands the stored pair to the unit screen and closes the window.
 */
namespace Vellmarch.MapScreens;

/// <summary>Shows an item's next level with its price, and what the selected city lacks to make it.</summary>
public sealed class GUIItemUpgradeWnd : Component
{
    /// <summary>
    /// An upgrade to level 2 or above needs a forge, one below that a blacksmith.
    /// </summary>
    private const int FirstLevelForForge = 2;

    public GUIItemIcon Icon = null!;
    public UIText Name = null!;
    public UIText Description = null!;
    public UIText Value = null!;
    public UIText NoCity = null!;
    public UIText NoBlacksmith = null!;
    public UIText NoForge = null!;
    public UIButton UpgradeBtn = null!;
    public GUIVisibility Visibility = null!;
    public Item.ID CurrentItem;
    public Item.ID CurrentUpgrade;

    /// <summary>
    /// The order of the arguments matters: the new item comes first, then the one it replaces.
    /// </summary>
    public void UpdateAndShow(Item.ID upgrade, Item.ID item)
    {
        var record = ItemLibrary.self.GetItem(upgrade);
        if (record == null)
            return;

        CurrentItem = item;
        CurrentUpgrade = upgrade;
        Icon.Set(upgrade, quantity: 1, available: true);
        Name.Write(record.NameWithLevel());
        var wearer = ScreenContext.SelectedUnit;
        Description.Write(wearer != null ? record.DescriptionFor(wearer) : record.DescriptionText());

        // Gold equal to the price is enough. Without a city GetGold gives 0.
        bool affordable = GetGold() >= record.valueInGold;
        Value.Write(record.valueInGold);
        Value.Color = affordable ? Color.White : GUILibrary.self.TextDamageColor;

        var lack = WhatIsLacking(ScreenContext.City, record);
        foreach (var note in new[] { NoCity, NoBlacksmith, NoForge })
            note.ShowIf(note == lack);
        UpgradeBtn.Interactable = lack == null && affordable;
        Visibility.Refresh(true, false);
    }

    public int GetGold() => ScreenContext.City != null ? ScreenContext.City.ResourcesStockpile.Gold : 0;

    public void Hide() => Visibility.Refresh(false, false);

    public void Upgrade()
    {
        GUIManager.self.UnitScreen.OnUpgrade(CurrentUpgrade, CurrentItem);
        Hide();
    }

    /// <summary>
    /// The city is checked first because both workshops are asked of it. Null means that nothing is
    /// lacking.
    /// </summary>
    private UIText? WhatIsLacking(City? city, Item upgrade)
    {
        if (city == null)
            return NoCity;
        if (upgrade.Level >= FirstLevelForForge)
            return city.HasForge() ? null : NoForge;
        return city.HasBlacksmith() ? null : NoBlacksmith;
    }
}

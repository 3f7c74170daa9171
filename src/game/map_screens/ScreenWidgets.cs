using System.Globalization;

namespace Vellmarch.MapScreens;

/// <summary>What the pages do to their elements again and again. An element that a layout lacks is skipped.</summary>
internal static class ScreenWidgets
{
    private const string BuildingPlaceholder = "BUILDING";
    private const int LevelKey = 2070;
    private const int NameWithLevelKey = 2071;
    private const int FactionsPerAlliance = 10;

    public static string LevelWord => LocalizationLibrary.self.GetLocalizedString(LevelKey);

    public static void ShowIf(this Entity? element, bool shown)
    {
        if (element != null)
            element.SetActive(shown);
    }

    public static void ShowIf(this Component? element, bool shown)
    {
        if (element != null)
            element.Entity.SetActive(shown);
    }

    public static void Write(this UIText? field, string text)
    {
        if (field == null)
            return;
        field.Text = text;
        LocalizationLibrary.TryBetterTextSize(field);
    }

    public static void Write(this UIText? field, int number) => field.Write(number.ToString());

    public static void Signal(this Animator? marker, bool visible)
    {
        if (marker != null)
            marker.SetBool(GUIAnimation.Visible, visible);
    }

    /// <summary>Switches a toggle off even when its group allows no empty choice.</summary>
    public static void ForceOff(this UIToggle toggle)
    {
        var group = toggle.Group;
        if (group == null)
        {
            toggle.IsOn = false;
            return;
        }
        bool allowedNone = group.AllowNone;
        group.AllowNone = true;
        toggle.IsOn = false;
        group.AllowNone = allowedNone;
    }

    public static string NameText(this Component record) => record.LocalizedText(LocalizedMultipleTexts.NameSlot);

    public static string DescriptionText(this Component record) =>
        record.LocalizedText(LocalizedMultipleTexts.DescriptionSlot);

    /// <summary>
    /// An item's description gives its damage for a weapon power of one, but each soldier's weapon power multiplies
    /// it: the unit that would wear the item is told the damage that it would really gain.
    /// </summary>
    public static string DescriptionFor(this Item item, Unit wearer)
    {
        var phrase = LocalizationLibrary.self.GetLocalizedString(ItemLibrary.self.DamagePhrase);
        var lines = item.DescriptionText().Split('\n');
        foreach (
            var call in item.EquipChangeCallback.Calls.Where(call => call.Method == nameof(ItemLibrary.Item_Damage))
        )
        {
            int damage = (int)call.Constant!.Value;
            string told = DamageLine(phrase, damage);
            int line = Array.IndexOf(lines, told);
            if (line >= 0)
                lines[line] = DamageLine(phrase, ItemLibrary.DamageGained(wearer, damage));
        }
        return string.Join('\n', lines);
    }

    public static string NameWithLevel(this Item item) =>
        item.Level >= 1
            ? LocalizationLibrary.self.GetLocalizedString(NameWithLevelKey, item.NameText(), $"{item.Level + 1}")
            : item.NameText();

    private static string DamageLine(string phrase, int damage) =>
        phrase.Replace("{0}", damage.ToString(CultureInfo.InvariantCulture));

    public static Color PriceColor(bool affordable) =>
        affordable ? GUILibrary.self.TextValueColor : GUILibrary.self.TextDamageColor;

    /// <summary>The colour of the player that the unit hangs under; white for a unit of the battle-mode roster.</summary>
    public static Color HolderColor(Unit unit)
    {
        var player = unit.GetInParents<Player>();
        return player != null ? player.GetPrimaryColor(worldGUI: false) : Color.White;
    }

    /// <summary>Refills a reason from its template and names the building that is missing.</summary>
    public static void NameMissingBuilding(this UIText reason, Building.ID buildingID)
    {
        reason.Require<LocalizedText>().Refresh();
        var building = buildingID == Building.ID.None ? null : BuildingLibrary.self.GetBuilding(buildingID);
        if (building != null)
            reason.Write(reason.Text.Replace(BuildingPlaceholder, building.NameText()));
    }

    /// <summary>A people's quarter in its own alliance. Its quarter among foreigners bears the same name.</summary>
    public static Building.ID HomeQuarter(Faction.ID faction) =>
        faction is >= Faction.ID.Human and <= Faction.ID.Gargoyle
            ? Building.GetQuarter(faction - (int)faction % FactionsPerAlliance, faction)
            : Building.ID.None;
}

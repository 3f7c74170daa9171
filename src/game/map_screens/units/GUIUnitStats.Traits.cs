/*
 * Lists a unit's special traits as rows of icon, text and tool tip. Traits builds a table with a
 * tool tip, a condition and a text for each trait. RefreshTraits walks it in order and lets
 * SetTrait fill one row for each trait that applies, then hides the rows left over. The rows are
 * made beforehand, so their number limits how many traits can be shown.
 */
namespace Vellmarch.MapScreens;

public sealed partial class GUIUnitStats
{
    // A factor between these two counts as neutral.
    private const float Raised = 1.001f;
    private const float Lowered = 0.999f;
    /// <summary>
    /// AntiArmor must exceed this to get a row, so zero and a tiny remainder do not count.
    /// </summary>
    private const float LeastAntiArmor = 0.001f;

    /// <summary>One object for each row, with the row's tool-tip trigger. The other three lists run alongside.</summary>
    public List<Entity> UnitTraitsBg = [];
    public List<UIImage> UnitTraitsIcon = [];
    public List<Entity?> UnitTraitsTextBg = [];
    public List<UIText> UnitTraitsText = [];

    /// <summary>Fills the row and moves on to the next, unless the rows have run out.</summary>
    public void SetTrait(Unit unit, ref int idx, ToolTip.ID toolTipID, string text)
    {
        // The index is not moved here, so each further trait logs its own warning and is left out.
        if (idx >= UnitTraitsBg.Count)
        {
            Log.Warning($"Unit{unit.Entity.Name}More traits than GUI!");
            return;
        }

        UnitTraitsBg[idx].SetActive(true);
        // Traits that are simply present or absent have an empty text, and their row shows the
        // icon without a text background.
        UnitTraitsTextBg[idx].ShowIf(text != "");
        UnitTraitsText[idx].Write(text);
        var toolTip = ToolTipLibrary.self.GetToolTip(toolTipID);
        if (toolTip != null)
        {
            UnitTraitsIcon[idx].Sprite = toolTip.Icon;
            UnitTraitsIcon[idx].Color = toolTip.IconColor;
        }
        SetToolTip(UnitTraitsBg[idx].Get<GUIToolTipTrigger>(), toolTipID);
        // Moved on by reference, so the caller's count matches the rows filled.
        idx++;
    }

    /// <summary>
    /// The order here is the order on screen, and it decides which traits get a row if there are
    /// too few. The texts are built even for traits that do not apply.
    /// </summary>
    private static (ToolTip.ID ToolTip, bool Applies, string Text)[] Traits(Unit unit, SoldierStats stats) =>
        [
            (ToolTip.ID.CriticalChance, IsSpellUser(unit) && stats.CriticalChance > 0, $"{stats.CriticalChance}%"),
            (ToolTip.ID.Poison, stats.Poison > 0, $"{stats.Poison} "),
            (ToolTip.ID.BonusVSFlying, stats.BonusVSFlying, ""),
            (ToolTip.ID.BonusVSLarge, stats.BonusVSLarge, ""),
            (ToolTip.ID.BonusVSSmall, stats.BonusVSSmall, ""),
            (ToolTip.ID.BonusVSRanged, stats.BonusVSRanged, ""),
            (ToolTip.ID.BonusVSWild, stats.BonusVSWild, ""),
            (ToolTip.ID.BonusVSDisciplined, stats.BonusVSDisciplined, ""),
            (ToolTip.ID.AntiFear, stats.AntiFear, ""),
            (ToolTip.ID.HealthRegen, stats.HealthRegen > 0, $"{stats.HealthRegen}"),
            Factor(stats.FireVulnerability, ToolTip.ID.FireVulnerability, ToolTip.ID.FireResistance),
            Factor(stats.IceVulnerability, ToolTip.ID.IceVulnerability, ToolTip.ID.IceResistance),
            Factor(stats.NonMagicVulnerability, ToolTip.ID.NonMagicVulnerability, ToolTip.ID.NonMagicResistance),
            Factor(stats.WeaponPower, ToolTip.ID.WeaponPower),
            Factor(stats.MagicPower, ToolTip.ID.MagicPower),
            Factor(stats.FirePower, ToolTip.ID.FirePower),
            Factor(stats.HealPower, ToolTip.ID.HealPower),
            (ToolTip.ID.AntiArmor, stats.AntiArmor > LeastAntiArmor, Percent(stats.AntiArmor)),
            (ToolTip.ID.Charge, !stats.Flying && stats.Moves > 1, ""),
            (ToolTip.ID.Berserk, stats.Berserk, ""),
            (ToolTip.ID.Large, unit.IsLarge(), ""),
            (ToolTip.ID.Flying, stats.Flying, ""),
            (ToolTip.ID.Disciplined, stats.Disciplined, ""),
            (ToolTip.ID.Wild, stats.Wild, ""),
            (ToolTip.ID.Small, unit.IsSmall(), ""),
        ];

    /// <summary>
    /// A factor of 1.25 gives the raised tool tip with 125%, and 0.8 gives the lowered one with
    /// 80%. Powers pass no lowered tool tip, so 0.8 appears under the raised one, again with 80%.
    /// At 1.0005 the trait does not apply.
    /// </summary>
    private static (ToolTip.ID, bool, string) Factor(float factor, ToolTip.ID raised, ToolTip.ID? lowered = null) =>
        (factor > Raised ? raised : lowered ?? raised, factor is > Raised or < Lowered, Percent(factor));

    // The product must be rounded to single precision before it is cut off, or 0.7 would read 69%.
    private static string Percent(float factor) => $"{(int)(float)(factor * 100)}%";

    private void RefreshTraits(Unit unit)
    {
        int row = 0;
        foreach (var (toolTip, applies, text) in Traits(unit, unit.Stats))
        {
            if (applies)
                SetTrait(unit, ref row, toolTip, text);
        }
        // Rows may still show the traits of the unit drawn before. With three rows filled, hiding
        // starts at index 3, and with every row filled nothing is left to hide.
        foreach (var unused in UnitTraitsBg.Skip(row))
            unused.SetActive(false);
    }
}

/*
 * Lays out a unit's name, health, damage and range, armour and traits, and stores each text and
 * icon in a GUIUnitStats part. Build runs the whole sequence, while Title and Figures can be
 * called on their own by a layout that places the parts differently. Figures returns the empty
 * half beside the health bar, which Build fills with experience. Lengths are multiplied by the
 * node's Unit so that the same numbers serve canvases of different scale.
 */
namespace Vellmarch.Content;

/// <summary>A unit's statistics, on either canvas. Lengths are those of the standard one.</summary>
public static class UnitStatsLayout
{
    /// <summary>The title and the figures together. They need a width of 700.</summary>
    public const float Height = 272;
    public const float TitleHeight = 48;

    private const int TraitPlaces = 10;
    private const float Gap = 8;

    /// <summary>The statistics along the top of an area.</summary>
    public static GUIUnitStats Build(Node area)
    {
        var stats = area.Add<GUIUnitStats>();
        Title(area, stats);
        Experience(Figures(area, stats), stats);
        return stats;
    }

    internal static void Title(Node area, GUIUnitStats stats)
    {
        var line = area.Group("Title").AlongTop(44 * area.Unit);
        stats.Name = line.Label("", TextStyle.Heading, TextAlign.Left).OneLine().Named("Name").AsColumn(0, 2, Gap);
        stats.Type = line.Label("", TextStyle.Body, TextAlign.Right).OneLine().Named("Type").AsColumn(1, 2, Gap);
    }

    /// <returns>The free place beside the health bar.</returns>
    internal static Node Figures(Node area, GUIUnitStats stats)
    {
        float unit = area.Unit;
        var bars = area.Group("Bars").AlongTop(36 * unit, down: 52 * unit);
        var health = bars.Group("Health").AsColumn(0, 2, 3 * Gap * unit).Explained(ToolTip.ID.HealthPoints);
        var bar = Gauge(health, CommonIcons.Heart, HealthBars.Segments, Theme.Good);
        stats.Health = bar.Add<GUIHUDHealthBar>(part => part.HealthText = Reading(bar));

        Cards(area.Group("Cards").AlongTop(96 * unit, down: 100 * unit), stats);
        Traits(area.Group("Traits").AlongTop(64 * unit, down: 208 * unit), stats);
        // The count and gap must match those of the health column, or the two halves would not
        // line up.
        return bars.Group("Beside").AsColumn(1, 2, 3 * Gap * unit);
    }

    private static void Experience(Node place, GUIUnitStats stats)
    {
        var bar = Gauge(place, CommonIcons.Star, segments: 1, Theme.Magic);
        (stats.XPBar, stats.XPBarText) = (bar, Reading(bar));
    }

    private static Node<GUIBar> Gauge(Node place, Sprite icon, int segments, Color color)
    {
        float unit = place.Unit;
        place.Icon(icon).AlongLeft(36 * unit);
        // The icon takes 36 and a gap of 8 follows, hence 44. In a row 36 high, the insets of 3
        // leave the 30 that the bar is made for.
        return place.SegmentBar("Bar", segments, color, 0, 30 * unit).Fill(44 * unit, 3 * unit, 0, 3 * unit);
    }

    private static UIText Reading(Node bar) => bar.Label("", TextStyle.OnBadge.Outlined()).OneLine().Named("Reading");

    private static void Cards(Node row, GUIUnitStats stats)
    {
        // Card attaches the tooltip, so its trigger is there to be fetched below. Handing the
        // trigger to the part lets it change the explanation along with the kind of damage.
        var damage = Card(row, 0, Txt.Damage, ToolTip.ID.DamageMelee);
        (stats.Damage, stats.DamageToolTipTrigger) = (Figure(damage), damage.Entity.Require<GUIToolTipTrigger>());
        // The three damage icons lie on the same spot, so the part has to show just the one that
        // fits the unit.
        stats.DamageMeleeIcon = Picture(damage, ToolTip.ID.DamageMelee);
        stats.DamageRangeIcon = Picture(damage, ToolTip.ID.DamageRanged);
        stats.DamageMagicIcon = Picture(damage, ToolTip.ID.DamageMagic);

        var range = Card(row, 1, Txt.StatRange, ToolTip.ID.RangeMelee);
        (stats.Range, stats.RangeToolTipTrigger) = (Figure(range), range.Entity.Require<GUIToolTipTrigger>());
        Picture(range, ToolTip.ID.RangeRanged);

        var spells = Card(row, 2, Txt.StatSpells, ToolTip.ID.Magic);
        stats.Mana = Figure(spells);
        stats.ManaOnIcon = Picture(spells, ToolTip.ID.Magic);
        // The same picture at 0.3 opacity lies over the lit one and stands for a unit without
        // spells.
        stats.ManaOffIcon = Picture(spells, ToolTip.ID.Magic).Tint(Color.White.WithAlpha(0.3f));

        stats.Defence = Armour(row, 3, Txt.StatMelee, ToolTip.ID.ArmorMelee);
        stats.Armor = Armour(row, 4, Txt.StatMissiles, ToolTip.ID.ArmorRanged);
        stats.Resist = Armour(row, 5, Txt.StatMagic, ToolTip.ID.ArmorMagic);
    }

    private static Node Card(Node row, int column, Caption caption, ToolTip.ID toolTip)
    {
        var card = row.Card(toolTip.ToString()).AsColumn(column, 6, Gap * row.Unit).Explained(toolTip);
        card.Label(caption, TextStyle.Quiet).OneLine().AlongTop(32 * row.Unit, down: 6 * row.Unit, margin: 4);
        return card;
    }

    /// <summary>
    /// In units from the card's centre, the picture covers -51 to -7 and the standard figure -4 to
    /// 52, so a wider figure would touch the icon.
    /// </summary>
    private static Node<UIImage> Picture(Node card, ToolTip.ID subject) =>
        card.Icon(TraitIcons.For(subject), 44 * card.Unit).At(-29 * card.Unit, -16 * card.Unit);

    private static Node<UIText> Figure(Node card) =>
        card.Label("", TextStyle.Number)
            .OneLine()
            .Named("Figure")
            .Size(56 * card.Unit, 44 * card.Unit)
            .At(24 * card.Unit, -16 * card.Unit);

    private static UIText Armour(Node row, int column, Caption caption, ToolTip.ID toolTip)
    {
        float unit = row.Unit;
        var card = Card(row, column, caption, toolTip);
        // Size and position are set again here to make room for the percent sign: the picture
        // covers -53 to -13, the figure -13 to 29 and the sign 30 to 52. Right alignment keeps the
        // digits next to the sign whatever their number.
        Picture(card, toolTip).Size(40 * unit).At(-33 * unit, -16 * unit);
        card.Label("%", TextStyle.Quiet, TextAlign.Left).Size(22 * unit, 32 * unit).At(41 * unit, -17 * unit);
        return Figure(card)
            .Size(42 * unit, 44 * unit)
            .At(8 * unit, -16 * unit)
            .Set(figure => figure.Align = TextAlign.Right);
    }

    private static void Traits(Node row, GUIUnitStats stats)
    {
        float unit = row.Unit;
        // All ten places are made up front, with no icon and a blank text. The four lists grow
        // together, so index i is the same trait in each.
        for (int i = 0; i < TraitPlaces; i++)
        {
            var trait = row.Well($"Trait {i}").AsColumn(i, TraitPlaces, Gap * unit).Explained(ToolTip.ID.Small);
            stats.UnitTraitsBg.Add(trait);
            stats.UnitTraitsIcon.Add(trait.Icon(null, 52 * unit));
            var value = trait.Label("", TextStyle.OnBadge.Outlined()).OneLine().AlongBottom(28 * unit, up: -6 * unit);
            stats.UnitTraitsText.Add(value);
            // The label is its own background here, so the same node goes into both lists.
            stats.UnitTraitsTextBg.Add(value);
        }
    }
}

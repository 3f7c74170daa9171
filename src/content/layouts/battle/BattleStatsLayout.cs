/*
 * Builds two views of a unit's statistics and binds them to a GUIUnitStats component, which is
 * returned to the caller. Both views share the helpers for health, figures and traits, and pass in
 * the widths and pitches that differ. The helpers write into the component's fields, so it has to
 * be added before they run. Card leaves the description and the experience bar unset, while Spread
 * fills them too.
 */
namespace Vellmarch.Content;

/// <summary>A unit's statistics, as a narrow card beside the field or spread wide on the army page.</summary>
internal static class BattleStatsLayout
{
    public const float Width = 312;
    /// <summary>
    /// The bands of Card use up this height: health ends at 124, the figures run from 132 to 284,
    /// the divider to 296, and the traits take 100 above a margin of 12. A band that grows must
    /// take the room from another.
    /// </summary>
    public const float Height = 408;

    /// <summary>
    /// Both views ask for five columns, so ten traits make two rows of 50, which is the 100 that
    /// Card sets aside.
    /// </summary>
    private const int Traits = 10;

    public static GUIUnitStats Card(Node root, Color nameColor)
    {
        var card = root.Plate("Card").Fill();
        var stats = card.Add<GUIUnitStats>();
        stats.Name = card.Label("", TextStyle.Heading.In(nameColor)).AlongTop(44, down: 12, margin: 16);
        stats.Type = card.Label("", TextStyle.Quiet).AlongTop(28, down: 52, margin: 12);
        Health(card.Group("Health").Size(272, 36).At(Anchor.Top, 0, -88), stats);

        var figures = card.Group("Figures").AlongTop(152, down: 132);
        Figures(figures, stats, cellWidth: 136);
        // The cells must exist before they are arranged. Six of them in two columns make three
        // rows of 50, which fit the band of 152, and a pitch of 140 leaves 4 between cells 136
        // wide.
        figures.InGrid(2, 140, 50);

        card.Divider().AlongTop(12, down: 284, margin: 24);
        TraitRows(card.Group("Traits").AlongBottom(100, up: 12), stats, columns: 5, pitch: 57);
        return stats;
    }

    public static GUIUnitStats Spread(Node root)
    {
        var stats = root.Add<GUIUnitStats>();
        var left = root.Group("Who").AlongLeft(504);
        stats.Name = left.Label("", TextStyle.Title, TextAlign.Left).AlongTop(56, down: 8);
        stats.Type = left.Label("", TextStyle.Body.In(Theme.QuietText), TextAlign.Left).AlongTop(32, down: 64);
        left.Divider().AlongTop(16, down: 104);
        stats.Decription = left.Label("", TextStyle.Body.Sized(24), TextAlign.Left).AlongTop(168, down: 128);
        left.Label(Txt.Experience, TextStyle.Quiet, TextAlign.Left).AlongBottom(32, up: 64);
        (stats.XPBar, stats.XPBarText) = left.Group("Experience").AlongBottom(36, up: 24).ExperienceBar();

        var right = root.Well("What").AlongRight(488, margin: 8);
        Health(right.Group("Health").Size(432, 40).At(Anchor.Top, 0, -28), stats);
        var figures = right.Group("Figures").AlongTop(176, down: 84);
        Figures(figures, stats, cellWidth: 208);
        figures.InGrid(2, 224, 58);
        right.Divider().AlongTop(12, down: 268, margin: 28);
        TraitRows(right.Group("Traits").AlongBottom(104, up: 16), stats, columns: 5, pitch: 84);
        return stats;
    }

    private static void Health(Node row, GUIUnitStats stats)
    {
        row.Explained(ToolTip.ID.HealthPoints);
        stats.HealthText = row.Stat("Total", CommonIcons.Heart).Size(104, 40).At(Anchor.Left);
        // The bar takes the width that the total leaves, so the row must be sized before this
        // runs: 272 - 108 = 164 on the card and 432 - 108 = 324 on the spread. The total is 104
        // wide, which leaves a gap of 4.
        stats.Health = HealthBars.InPanel(row, row.Rect.Width - 108, 22).At(Anchor.Right);
    }

    /// <summary>What the unit deals goes down the left, and what it withstands down the right.</summary>
    private static void Figures(Node grid, GUIUnitStats stats, float cellWidth)
    {
        // Cells enter the grid in the order of these calls, so the calls below must keep
        // alternating between left and right column.
        Node<UIText> Cell(string name, Sprite icon, ToolTip.ID tip) =>
            grid.Stat(name, icon).Size(cellWidth, 44).Explained(tip);
        Node<UIText> Armour(string name, ToolTip.ID tip)
        {
            var cell = Cell(name, TraitIcons.For(tip)!, tip);
            // The number is held in a box from 44 to 84 and set to the right, so its last digit
            // stays beside the percent sign at 87 whether it has one digit or two.
            Layout.Root(cell.Part.Entity).Size(40, 44).At(Anchor.Left, 44).Entity.Require<UIText>().Align =
                TextAlign.Right;
            cell.Label("%", TextStyle.Quiet, TextAlign.Left).Size(28, 40).At(Anchor.Left, 87, -2);
            return cell;
        }

        // Explained has already put the tooltip trigger on the cell, which is why Require finds it
        // here.
        var damage = Cell("Damage", CommonIcons.Sword, ToolTip.ID.DamageMelee);
        (stats.Damage, stats.DamageToolTipTrigger) = (damage, damage.Entity.Require<GUIToolTipTrigger>());
        // The three damage icons lie on top of each other at the left of the cell. The first is
        // the one that Stat made, found by its name.
        stats.DamageMeleeIcon = damage.Entity.Find("Icon")!.Require<UIImage>();
        stats.DamageRangeIcon = damage.Icon(CommonIcons.Bow).AlongLeft(40);
        stats.DamageMagicIcon = damage.Icon(BattleIcons.Spark).AlongLeft(40);
        stats.Defence = Armour("Melee armour", ToolTip.ID.ArmorMelee);

        var range = Cell("Range", TraitIcons.For(ToolTip.ID.RangeRanged)!, ToolTip.ID.RangeRanged);
        (stats.Range, stats.RangeToolTipTrigger) = (range, range.Entity.Require<GUIToolTipTrigger>());
        stats.Armor = Armour("Missile armour", ToolTip.ID.ArmorRanged);

        var mana = Cell("Spells", CommonIcons.Mana, ToolTip.ID.Magic);
        stats.Mana = mana;
        stats.ManaOnIcon = mana.Entity.Find("Icon")!.Require<UIImage>();
        // The same picture as the lit icon, laid over it and dimmed, so the two are alternatives.
        stats.ManaOffIcon = mana.Icon(CommonIcons.Mana).AlongLeft(40).Tint(Theme.QuietText.WithAlpha(0.45f));
        stats.Resist = Armour("Magic armour", ToolTip.ID.ArmorMagic);
    }

    private static void TraitRows(Node grid, GUIUnitStats stats, int columns, float pitch)
    {
        for (int i = 0; i < Traits; i++)
        {
            var trait = grid.Group($"Trait {i}").Size(54, 50).Explained(ToolTip.ID.Small);
            stats.UnitTraitsBg.Add(trait);
            stats.UnitTraitsIcon.Add(trait.Icon(null, 44));
            // The label has no plate behind it, so it is stored both as the text and as its
            // background. The four lists grow in step, and index i means the same trait in each.
            var value = trait.Label("", TextStyle.OverWorld.Sized(19)).Size(60, 26).At(0, -16).OneLine();
            stats.UnitTraitsTextBg.Add(value);
            stats.UnitTraitsText.Add(value);
        }
        grid.InGrid(columns, pitch, 50);
    }
}

/*
 * Builds a table of icons by item ID once, when the class is first used, and answers lookups from
 * it. Catalogue lists the entries: Chain makes one for an item and each of its upgrades, Relic one
 * at the highest finish, and Single one without a finish. Each Drawing gets a sketch and a
 * Workmanship, and Finished adds the glow afterwards. Weapons are wrapped in Slanted, while
 * shields are passed as they are and stay upright.
 */
using static Vellmarch.Core.Item.ID;

namespace Vellmarch.Content;

/// <summary>An icon for every item. An item and its upgrades are one drawing in three finishes.</summary>
public static partial class ItemIcons
{
    /// <summary>
    /// The item itself and two upgrades, so levels run from 0 to 2, matching the thresholds in
    /// Workmanship.
    /// </summary>
    private const int ChainLength = 3;

    /// <summary>
    /// ToDictionary throws on a repeated ID, so an overlap between two chains or entries fails when
    /// the class initialises, not at a later lookup.
    /// </summary>
    private static readonly Dictionary<Item.ID, Icon> Icons = Catalogue().ToDictionary();

    /// <summary>
    /// A common signature lets Slanted wrap one drawing in another and lets Chain repeat the same
    /// drawing with different finishes.
    /// </summary>
    private delegate void Drawing(IconSketch sketch, Workmanship finish);

    /// <summary>
    /// Throws KeyNotFoundException for an ID that the catalogue does not cover.
    /// </summary>
    public static Icon For(Item.ID id) => Icons[id];

    /// <summary>
    /// Name only the first ID of a chain, as Chain derives the other two. The hue beside it becomes
    /// the finish's Magic, used for gems, runes and glow.
    /// </summary>
    private static IEnumerable<(Item.ID, Icon)> Catalogue() =>
        [
            .. Chain(Barbarian_Axe, Hue.Red, Slanted(BeardedAxe)),
            .. Chain(Dwarven_Axe, Hue.Fire, Slanted(SquareAxe)),
            .. Chain(Ancient_Axe, Hue.Teal, Slanted(DoubleAxe)),
            .. Chain(Dwarven_Hammer, Hue.Fire, Slanted(BlockHammer)),
            .. Chain(Warhammer, Hue.Blue, Slanted(BeakedHammer)),
            .. Chain(Longsword, Hue.Blue, Slanted(LongBlade)),
            .. Chain(Elven_Scimitar, Hue.Green, Slanted(Scimitar)),
            .. Chain(Broadsword, Hue.Red, Slanted(BroadBlade)),
            .. Chain(Ancient_Sword, Hue.Teal, Slanted(LeafBlade)),
            .. Chain(Rusted_Sword, Hue.Venom, Slanted(NotchedBlade)),
            .. Chain(Crystal_Sword, Hue.Ice, Slanted(CrystalBlade)),
            .. Chain(Dread_Sword, Hue.Rose, Slanted(BarbedBlade)),
            .. Chain(Bardiche, Hue.Blue, Slanted(PoleAxe)),
            .. Chain(Large_Club, Hue.Fire, Slanted(Club)),
            .. Chain(Orcish_Axe, Hue.Red, Slanted(JaggedAxe)),
            .. Chain(Crossbow, Hue.Blue, Slanted(LightCrossbow)),
            .. Chain(Heavy_Crossbow, Hue.Fire, Slanted(HeavyCrossbow)),
            .. Chain(Orcish_Bow, Hue.Red, Slanted(HornBow)),
            .. Chain(Elvenbow, Hue.Green, Slanted(LeafBow)),
            .. Chain(Warbow, Hue.Violet, Slanted(LongBow)),
            .. Chain(Uprooted_Tree, Hue.Green, Slanted(TreeTrunk)),
            .. Chain(Staff_of_Nature, Hue.Green, Slanted(LivingStaff)),
            .. Chain(Dark_Magic_Staff, Hue.Violet, Slanted(ClawStaff)),
            .. Chain(Staff_of_Death, Hue.Venom, Slanted(SkullStaff)),
            .. Chain(Spirit_Staff, Hue.Ice, Slanted(CrookStaff)),
            .. Chain(Shaman_Staff, Hue.Red, Slanted(TotemStaff)),
            .. Chain(Arcane_Staff, Hue.Fire, Slanted(SunStaff)),
            .. Chain(Staff_of_Power, Hue.Rose, Slanted(CrystalStaff)),
            .. Chain(Realm_Shield, Hue.Blue, HeaterShield),
            .. Chain(Dwarven_Shield, Hue.Fire, SlabShield),
            .. Chain(Dread_Shield, Hue.Rose, HornedShield),
            .. Chain(Crude_Shield, Hue.Red, PlankShield),
            .. Chain(Kite_Shield, Hue.Green, KiteShield),
            .. Chain(Buckler, Hue.Teal, RoundShield),
            .. Chain(Hero_Noble_Sword, Hue.Blue, Slanted(WingedBlade)),
            .. Chain(Hero_Dragon_Sword, Hue.Fire, Slanted(FlameBlade)),
            Relic(Hero_Chosen_Ones_Staff, Hue.Violet, Slanted(WingedStaff)),
            Relic(Hero_Staff_of_Great_Power, Hue.Green, Slanted(StarStaff)),
            Relic(Human_Titan_Battleaxe, Hue.Violet, Slanted(TitanAxe)),
            Relic(Human_Titan_Sword, Hue.Blue, Slanted(TitanBlade)),
            Relic(Orc_Titan_Sword, Hue.Fire, Slanted(TitanCleaver)),
            Single(Hero_Lucky_Ring, i => Ring(i, Hue.Gold, Clover)),
            Single(Hero_Ring_of_Health, i => Ring(i, Hue.Steel, stone => Motifs.Heart(stone, Hue.Red))),
            Single(Hero_Ring_of_Power, i => Ring(i, Hue.Gold, stone => Motifs.Burst(stone, Hue.Violet))),
            Single(Hero_Ring_None, EmptyRing),
            Single(Hero_Amulet_of_Protection, Amulet),
            Single(Hero_Amulet_None, EmptyAmulet),
            Single(Mount_War_Horse, WarHorse),
            Single(Mount_Nightmare, i => Motifs.Horse(i, Hue.Dusk, Hue.Fire, Hue.Fire.Light)),
            Single(Mount_Bladefang_Wolf, i => Motifs.Wolf(i, Hue.Stone)),
            Single(Mount_Royal_Griffon, RoyalGriffon),
            Single(Mount_Wild_Griffon, i => Motifs.Griffon(i, Hue.Wood)),
            Single(Decoration_Quiver, Quiver),
        ];

    /// <summary>
    /// Adds the level to the first ID, so an item's two upgrades must directly follow it in
    /// Item.ID, in order. Inserting or moving an ID there would give icons to the wrong items. The
    /// stars are added after the drawing, outside Slanted, so they stay upright in their corner.
    /// </summary>
    private static IEnumerable<(Item.ID, Icon)> Chain(Item.ID first, Hue magic, Drawing draw) =>
        Enumerable
            .Range(0, ChainLength)
            .Select(level =>
                Single(
                    first + level,
                    i => Finished(i, new Workmanship(level, magic), draw).With(mark => Stars(mark, level))
                )
            );

    /// <summary>
    /// Level 2 brings the masterwork look, but with no chain to count there are no stars.
    /// </summary>
    private static (Item.ID, Icon) Relic(Item.ID id, Hue magic, Drawing draw) =>
        Single(id, i => Finished(i, new Workmanship(ChainLength - 1, magic), draw));

    private static (Item.ID, Icon) Single(Item.ID id, Action<IconSketch> draw) => (id, Icon.Of(draw, id.ToString()));

    /// <summary>
    /// A Drawing returns nothing, so this runs it and hands back the sketch for chaining. Aura and
    /// sparkle are added only at level 2.
    /// </summary>
    private static IconSketch Finished(IconSketch i, Workmanship finish, Drawing draw)
    {
        draw(i, finish);
        return finish.IsMasterwork ? i.Aura(finish.Magic).Sparkle(54, 38, 5) : i;
    }

    /// <summary>
    /// One star per upgrade, downwards from the top left: 0 draws none, 2 draws them at (9, 9) and
    /// (9, 21).
    /// </summary>
    private static void Stars(IconSketch i, int count)
    {
        for (var k = 0; k < count; k++)
            i.Star(Hue.Gold, 9, 9 + 12 * k, 6, 3);
    }

    /// <summary>Weapons are drawn upright, from y = -5 to 67, and then laid along the diagonal.</summary>
    private static Drawing Slanted(Drawing upright) => (i, finish) => i.Turned(45, weapon => upright(weapon, finish));
}

/*
 * Maps every building ID to an icon made in advance. Drawing picks a delegate by ID: alliance
 * buildings take their look from the Style that StyleOf finds, while dwellings use their people's
 * own method. Plot, Seat, Quarter, Dwelling and GreatTower wrap such a drawing with ground, aura,
 * portrait or badge. The Style fields must stay above Icons, since filling Icons already reads
 * Hall and Tower from them.
 */
using static Vellmarch.MapRules.Building.ID;

namespace Vellmarch.Content;

/// <summary>An icon for every building: its alliance's or its people's way of building, and a badge for what it does.</summary>
public static partial class BuildingIcons
{
    private static readonly Style Realm = new(Hue.Green, RealmHall, RealmHouse, RealmSpire);
    private static readonly Style Clan = new(Hue.Hide, ClanHall, ClanHut, ClanLookout);
    /// <summary>
    /// StyleOf gives this style for any tens digit other than 1 and 2: 137 / 10 is 13, and 13 % 10
    /// is 3. A fourth alliance would therefore look like this one until it has an arm there.
    /// </summary>
    private static readonly Style Pact = new(Hue.Dusk, PactHall, PactHouse, PactSpire);

    /// <summary>
    /// Filled once, when the class is initialised. An ID without an arm in Drawing throws here,
    /// which surfaces as a TypeInitializationException and makes the whole class unusable, not just
    /// that icon. Two enum names with the same number would fail too, as a duplicate key.
    /// </summary>
    private static readonly Dictionary<Building.ID, Icon> Icons = Enum.GetValues<Building.ID>()
        .ToDictionary(id => id, id => Icon.Of(Drawing(id), id.ToString()));

    /// <summary>
    /// Throws KeyNotFoundException for a number that is not a named ID, such as one made by a cast.
    /// </summary>
    public static Icon For(Building.ID id) => Icons[id];

    /// <summary>
    /// The main halls and plain towers hand back the style's own method, so their Style is read at
    /// once. The other alliance arms return a lambda that keeps the ID and looks the style up when
    /// it draws.
    /// </summary>
    private static Action<IconSketch> Drawing(Building.ID id) =>
        id switch
        {
            None => Rubble,
            RealmEmptyHQUpg or ClanEmptyHQUpg or PactEmptyHQUpg => Plot(id, i => i.Put(CommonIcons.Banner)),
            RealmEmptyBuildingSlot or ClanEmptyBuildingSlot or PactEmptyBuildingSlot => Plot(
                id,
                i => i.Put(CommonIcons.Hammer)
            ),
            RealmMainHQ or ClanMainHQ or PactMainHQ => StyleOf(id).Hall,

            RealmHumanHQUpg => Seat(id, Faction.ID.Human),
            RealmElfHQUpg or ClanElfHQUpg => Quarter(id, Faction.ID.Elf),
            RealmDwarfHQUpg or PactDwarfHQUpg => Quarter(id, Faction.ID.Dwarf),
            ClanOrcHQUpg => Seat(id, Faction.ID.Orc),
            RealmTrollHQUpg or ClanTrollHQUpg => Quarter(id, Faction.ID.Troll),
            ClanBarbarianHQUpg or PactBarbarianHQUpg => Quarter(id, Faction.ID.Barbarian),
            PactDarkElfHQUpg => Seat(id, Faction.ID.DarkElf),
            ClanShadowHQUpg or PactShadowHQUpg => Quarter(id, Faction.ID.Shadow),
            RealmGargoyleHQUpg or PactGargoyleHQUpg => Quarter(id, Faction.ID.Gargoyle),

            HumanI or HumanIUpg => Dwelling(id, Barracks),
            ElfI or ElfIUpg => Dwelling(id, TreeHouse),
            DwarfI or DwarfIUpg => Dwelling(id, MountainGate),
            OrcI or OrcIUpg => Dwelling(id, WarCamp),
            TrollI or TrollIUpg => Dwelling(id, Dolmen),
            BarbarianI or BarbarianIUpg => Dwelling(id, Longhouse),
            DarkElfI or DarkElfIUpg => Dwelling(id, MoonTemple),
            ShadowI or ShadowIUpg => Dwelling(id, Obelisk),
            GargoyleI or GargoyleIUpg => Dwelling(id, Perch),

            RealmBlacksmith or ClanBlacksmith or PactBlacksmith => i => Smithy(i, StyleOf(id), isForge: false),
            RealmBlacksmithUpg or ClanBlacksmithUpg or PactBlacksmithUpg => i => Smithy(i, StyleOf(id), isForge: true),

            RealmTower or ClanTower or PactTower => StyleOf(id).Tower,
            RealmTowerUpg1 or ClanTowerUpg1 or PactTowerUpg1 => GreatTower(id, i => i.Put(CommonIcons.Mana)),
            RealmTowerUpg2 => GreatTower(id, i => Motifs.Book(i, Hue.Red)),
            ClanTowerUpg2 => GreatTower(id, i => Motifs.Chevrons(i, Hue.Gold, 3)),
            PactTowerUpg2 => GreatTower(id, i => i.Put(CommonIcons.Lenya)),
            RealmTowerUpg3 => GreatTower(id, i => i.Put(FactionIcons.Worker(Faction.ID.Human))),
            ClanTowerUpg3 => GreatTower(id, i => i.Put(FactionIcons.Worker(Faction.ID.Orc))),
            PactTowerUpg3 => GreatTower(id, i => i.Put(FactionIcons.Worker(Faction.ID.DarkElf))),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No icon is drawn for this building."),
        };

    // The tens digit of an alliance's building is 1, 2 or 3.
    private static Style StyleOf(Building.ID id) =>
        ((int)id / 10 % 10) switch
        {
            1 => Realm,
            2 => Clan,
            _ => Pact,
        };

    private static Action<IconSketch> Plot(Building.ID id, Action<IconSketch> sign) =>
        i =>
            i.Shape(StyleOf(id).Ground, "M4 45 L18 34 H46 L60 45 L46 58 H18 Z")
                .Groove("M14 45 L22 39 H42 L50 45 L42 53 H22 Z")
                .At(32, 26, 0.74f, sign);

    private static Action<IconSketch> Seat(Building.ID id, Faction.ID people) =>
        i => i.Aura(Hue.Gold).With(StyleOf(id).Hall).Put(FactionIcons.Highlight(people), 47, 46, 0.5f);

    /// <summary>
    /// The portrait covers about 24 to 64 both ways, so the house is moved up and left to stay
    /// visible behind it.
    /// </summary>
    private static Action<IconSketch> Quarter(Building.ID id, Faction.ID people) =>
        i => i.At(27, 28, 0.86f, StyleOf(id).House).Put(FactionIcons.Idle(people), 44, 43, 0.62f);

    /// <summary>
    /// The ID is tested once, when the drawing is chosen. Plain buildings shrink to 0.92 around y
    /// 34 instead of 32, which keeps their feet in place: a foot at 58 lands at 34 + 26 * 0.92, or
    /// about 58.
    /// </summary>
    private static Action<IconSketch> Dwelling(Building.ID id, Action<IconSketch, bool> draw) =>
        Building.IsIDBuildingUpg(id)
            ? i => draw(i.Aura(Hue.Gold), true)
            : i => i.At(32, 34, 0.92f, plain => draw(plain, false));

    /// <summary>
    /// Draws the same tower twice, the small one first so that it stands behind. The large one
    /// keeps its size but moves 3 units left, from 32 to 29.
    /// </summary>
    private static Action<IconSketch> GreatTower(Building.ID id, Action<IconSketch> study) =>
        i => i.Aura(Hue.Gold).At(13, 41, 0.62f, StyleOf(id).Tower).At(29, 32, 1, StyleOf(id).Tower).Badge(study);

    /// <summary>
    /// For a forge the chimney starts at y 22 instead of 14, to make room for the flame above it.
    /// Both are centred on x 47 (41 + 12 / 2), and the flame comes first so that the chimney covers
    /// its lower end.
    /// </summary>
    private static void Smithy(IconSketch i, Style style, bool isForge) =>
        i.If(isForge, fire => fire.Aura(Hue.Fire).At(47, 14, 0.42f, Motifs.Flame))
            .Box(Hue.Stone, 41, isForge ? 22 : 14, 12, 28)
            .At(27, 30, 0.86f, style.House)
            .At(42, 47, 0.62f, anvil => Motifs.Anvil(anvil, isForge ? Hue.Gold : Hue.Steel));

    private static void Rubble(IconSketch i) =>
        i.Shape(Hue.Stone, "M9 56 V20 L17 15 L21 27 L29 29 L31 39 L40 42 V56 Z")
            .Groove("M9 32 H27 M9 44 H38 M18 32 V44 M27 44 V56")
            .Shape(Hue.Stone, "M38 57 L42 46 L53 44 L58 57 Z");

    /// <summary>
    /// The parts are delegates, not finished icons, so that a caller can draw them into its own
    /// sketch at any size. Quarter and Smithy both use House, so a change to a house shows in the
    /// smithies too.
    /// </summary>
    private sealed record Style(
        Hue Ground,
        Action<IconSketch> Hall,
        Action<IconSketch> House,
        Action<IconSketch> Tower
    );
}

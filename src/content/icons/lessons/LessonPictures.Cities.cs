/*
 * Paints the tutorial pictures about armies, units, equipment, skills and life in the city. Each
 * method gets a LessonSketch, lays down a background first (Hall, Meadow or Town) and then stages
 * tiles, icons, arrows and numbers over it, so the order of calls is also the order of stacking.
 * Places are fixed numbers in picture units, and a pointer or drag meets its tile only because
 * those numbers agree. The unit icons and the Talents table are shared by the methods and only
 * read.
 */
using static Vellmarch.Content.CommonIcons;

namespace Vellmarch.Content;

public static partial class LessonPictures
{
    /// <summary>
    /// These three go through UnitClass, so they differ only in the weapon badge on the same
    /// helmet.
    /// </summary>
    private static readonly Icon Guard = UnitClass(Shield);
    private static readonly Icon Archer = UnitClass(Bow);
    private static readonly Icon Fighter = UnitClass(Sword);

    /// <summary>The worker bust of each people whose talent the farms and mines page names.</summary>
    private static readonly (Faction.ID People, Sprite Yield)[] Talents =
    [
        (Faction.ID.Human, Food),
        (Faction.ID.Dwarf, Gold),
        (Faction.ID.Troll, Stone),
        (Faction.ID.Elf, Lenya),
    ];

    /// <summary>
    /// The tiles stand 150 apart at size 130, which leaves gaps of 20. The drag starts at 600, the
    /// place of tile 2 (300 + 2 * 150), so the spacing, the chosen index and the drag must change
    /// together.
    /// </summary>
    private static void YourArmies(LessonSketch p)
    {
        p.Hall();
        Sprite[] row = [Crown, Guard, Guard, Archer, Fighter];
        foreach (var (index, icon) in row.Index())
            p.Tile(300 + index * 150, 150, 130, icon, chosen: index == 2);
        // Drag ends by painting a pointer of its own at 900, 290, so this picture shows two: one
        // at the end of the drag and one on the chosen tile.
        p.Drag(600, 150, 900, 290).Tile(1100, 290, 110, Guard).Pointer(620, 170);
        p.Icon(CommonIcons.Army, 1250, 150, 110).Number("12", 1310, 190, 44, Theme.BrassLight);
    }

    /// <summary>
    /// Two rows of four slots share the columns 380, 520, 660 and 800. The upper row fills three
    /// and the lower row two, and the drag runs from the last Fighter, at 660, to the empty lower
    /// slot at 800.
    /// </summary>
    private static void TheGarrison(LessonSketch p)
    {
        p.Hall().Icon(Crown, 200, 110, 90).Icon(CommonIcons.City, 200, 280, 110);
        foreach (var index in Enumerable.Range(0, 4))
        {
            // A null icon makes Tile paint the bare slot, which is how the free places show.
            p.Tile(380 + index * 140, 110, 118, index < 3 ? Fighter : null);
            p.Tile(380 + index * 140, 280, 118, index < 2 ? Guard : null);
        }
        p.Drag(660, 130, 800, 265).Icon(Shield, 1150, 250, 140).Icon(Worker, 1280, 280, 90);
    }

    /// <summary>
    /// The shield is painted after the city and lies over its lower right. The route is given as
    /// false, so its dots take the pale colour.
    /// </summary>
    private static void TakingTheField(LessonSketch p) =>
        p.Meadow()
            .Icon(CommonIcons.City, 300, 250, 160)
            .Icon(Shield, 370, 300, 70)
            .Arrow(420, 240, 650, 240)
            .Icon(CommonIcons.Army, 760, 240, 120)
            .Route(false, (830, 260), (980, 290), (1150, 270))
            .Icon(MapIcons.Fort, 1240, 250, 110);

    /// <summary>
    /// One unit leads to two outcomes, so two arrows leave the same side of its tile. The opposite
    /// signs of bow bend both curves towards the line between them, so they part slowly and then
    /// spread.
    /// </summary>
    private static void CaringForUnits(LessonSketch p) =>
        p.Hall()
            .Tile(250, 196, 170, Fighter, chosen: true)
            .Icon(Star, 310, 130, 60)
            .Arrow(360, 196, 520, 110, bow: -0.1f)
            .Icon(Lenya, 600, 110, 84)
            .Icon(Heart, 700, 110, 84)
            .Arrow(360, 200, 520, 290, bow: 0.1f)
            .Round(600, 290, 90, Trash)
            .Button(960, 196, 90, Scroll)
            .Icon(Sword, 1170, 150, 80)
            .Icon(Star, 1290, 150, 80)
            .Icon(Skull, 1230, 290, 80);

    private static void Recruiting(LessonSketch p) =>
        p.Hall()
            .Button(300, 196, 100, MapIcons.Recruit, main: true)
            .Pointer(330, 220)
            .Icon(Gold, 560, 150, 84)
            .Icon(FactionIcons.Worker(Faction.ID.Human), 560, 270, 90)
            .Arrow(640, 200, 820, 200)
            .Tile(930, 196, 150, Guard)
            .Icon(Food, 1080, 270, 70)
            .Icon(Hammer, 1260, 160, 90)
            .Icon(FactionIcons.Idle(Faction.ID.Elf), 1260, 280, 90);

    /// <summary>
    /// The panel must come before the three tiles that lie on it, or it would cover them. Forbidden
    /// comes after the Bardiche tile and overlaps its lower right corner, so it marks that one item
    /// alone.
    /// </summary>
    private static void Equipment(LessonSketch p) =>
        p.Hall()
            .Tile(220, 196, 160, Fighter)
            .Tile(400, 130, 96, ItemIcons.For(Item.ID.Longsword), chosen: true)
            .Tile(400, 262, 96, ItemIcons.For(Item.ID.Realm_Shield))
            .Pointer(420, 150)
            .Arrow(470, 130, 620, 130, bow: -0.1f)
            .Panel(660, 50, 560, 170)
            .Tile(760, 135, 110, ItemIcons.For(Item.ID.Broadsword))
            .Tile(900, 135, 110, ItemIcons.For(Item.ID.Longsword))
            .Tile(1040, 135, 110, ItemIcons.For(Item.ID.Bardiche))
            .Icon(Forbidden, 1070, 165, 60)
            .Icon(Chest, 1300, 300, 100);

    /// <summary>
    /// Three tiles stand 380 apart, and each arrow starts 100 right of one and stops 100 short of
    /// the next. The Gold and Hammer icons sit over the arrows' midpoints: (380 + 560) / 2 = 470
    /// and (760 + 940) / 2 = 850.
    /// </summary>
    private static void BetterItems(LessonSketch p) =>
        p.Hall()
            .Tile(280, 196, 150, ItemIcons.For(Item.ID.Longsword))
            .Arrow(380, 196, 560, 196)
            .Icon(Gold, 470, 130, 64)
            .Tile(660, 196, 150, ItemIcons.For(Item.ID.LongswordL1))
            .Arrow(760, 196, 940, 196)
            .Icon(Hammer, 850, 130, 64)
            .Tile(1040, 196, 150, ItemIcons.For(Item.ID.LongswordL2))
            .Icon(Star, 1150, 120, 60);

    private static void SkillBranches(LessonSketch p)
    {
        p.Hall();
        (float X, float Y, Skill.ID Skill)[] tree =
        [
            (350, 196, Skill.ID.Health3),
            (600, 110, Skill.ID.Health6),
            (600, 282, Skill.ID.Damage2),
            (850, 110, Skill.ID.Health10),
            (850, 282, Skill.ID.Damage4),
        ];
        // The arrows end 10 short of the next tile's edge, as a tile of 120 centred at 600 begins
        // at 540. A bow of 0 keeps them straight.
        p.Arrow(420, 170, 530, 120, bow: 0).Arrow(420, 222, 530, 272, bow: 0).Arrow(670, 110, 780, 110, bow: 0);
        // The first two entries, Health3 and Health6, are painted as chosen, so the order of the
        // array matters as well as the places in it.
        foreach (var (index, (x, y, skill)) in tree.Index())
            p.Tile(x, y, 120, SkillIcons.For(skill), chosen: index < 2);
        p.Pointer(620, 130).Icon(Star, 1150, 196, 120).Number("+1", 1250, 250, 44, Theme.Good);
    }

    /// <summary>
    /// Plot paints only the ground, so each building or Plus tile has to follow its plot at nearly
    /// the same place.
    /// </summary>
    private static void Construction(LessonSketch p) =>
        p.Town()
            .Plot(250, 200, 110)
            .Icon(BuildingIcons.For(MapRules.Building.ID.RealmBlacksmith), 250, 190, 130)
            .Plot(560, 200, 110)
            .Tile(560, 200, 130, Plus)
            .Pointer(580, 220)
            .Arrow(650, 200, 800, 200)
            .Tile(900, 200, 150, BuildingIcons.For(MapRules.Building.ID.HumanI))
            .Icon(Hourglass, 1110, 190, 100)
            .Number("3", 1180, 240, 54)
            .Icon(Guard, 1330, 200, 100);

    /// <summary>
    /// The groups are 330 apart, at x 240, 570, 900 and 1230. The last yield is centred at 1440 and
    /// reaches 1485, so another entry in Talents would need a smaller step.
    /// </summary>
    private static void FarmsAndMines(LessonSketch p)
    {
        p.Meadow();
        foreach (var (index, (people, yield)) in Talents.Index())
        {
            float x = 240 + index * 330;
            p.Icon(FactionIcons.Worker(people), x, 230, 110)
                .Arrow(x + 55, 250, x + 160, 250, bow: 0.1f)
                .Icon(yield, x + 210, 250, 90);
        }
    }

    /// <summary>
    /// Two arrows leave the one worker, for the gold he brings and for the unit he may become; the
    /// food on the right starts a separate chain.
    /// </summary>
    private static void Workers(LessonSketch p) =>
        p.Meadow()
            .Icon(FactionIcons.Worker(Faction.ID.Human), 250, 196, 130)
            .Arrow(320, 160, 470, 120, bow: -0.1f)
            .Icon(Gold, 540, 110, 84)
            .Number("+3", 620, 150, 40, Theme.Good)
            .Arrow(320, 230, 470, 280, bow: 0.1f)
            .Icon(Guard, 540, 290, 90)
            .Icon(Food, 900, 196, 110)
            .Arrow(960, 196, 1100, 196)
            .Icon(MapIcons.Growth, 1200, 196, 130);

    /// <summary>
    /// The small icons come after the large ones they qualify, Check over Shield and Food over
    /// Guard, so that they stay visible as badges.
    /// </summary>
    private static void DefendingTheCity(LessonSketch p) =>
        p.Meadow()
            .Icon(CommonIcons.City, 260, 200, 170)
            .Icon(Shield, 480, 200, 110)
            .Icon(Check, 540, 250, 50)
            .Icon(Guard, 700, 200, 110)
            .Icon(Food, 780, 260, 60)
            .Icon(MapIcons.Hunger, 1000, 200, 120)
            .Arrow(1070, 200, 1190, 200)
            .Icon(Heart, 1290, 200, 110)
            .Number("1/2", 1290, 290, 40);

    /// <summary>A unit's tile as the army screen shows it: a helmet that carries the sign of its weapon.</summary>
    private static Icon UnitClass(Icon weapon) => Icon.Of(i => i.Put(Helmet, 30, 30, 0.9f).Badge(b => b.Put(weapon)));
}

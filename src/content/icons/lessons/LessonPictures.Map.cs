/*
 * Paints the tutorial pictures about the march, the map, its resources and the end of a turn. The
 * methods mostly start from Meadow and stage icons, hexes and routes on it, while AskAnything uses
 * Hall because it shows a screen. Resources and ANewCity share ResourceBar, which hands back the
 * same sketch so that a chain can go on. Later calls cover earlier ones, so ground such as hexes
 * and glows comes before what stands on it.
 */
using static Vellmarch.Content.CommonIcons;

namespace Vellmarch.Content;

public static partial class LessonPictures
{
    /// <summary>
    /// The low alpha lets the meadow show through the hexes filled with it.
    /// </summary>
    private static readonly Color Lit = Color.Hex(0xF0D894, 0.35f);
    private static readonly Color Owned = Theme.Friendly;
    private static readonly Color Rival = Theme.Bad;

    private static void TheMarch(LessonSketch p) =>
        p.Meadow()
            .Icon(Crown, 250, 250, 150)
            .Arrow(350, 250, 520, 240)
            .Icon(Pickaxe, 620, 250, 120)
            .Icon(MapIcons.Stronghold, 780, 240, 150)
            .Arrow(890, 240, 1060, 250)
            .Icon(MapIcons.EnemyHero, 1160, 250, 140)
            .Icon(Trophy, 1330, 240, 130);

    /// <summary>
    /// A hex of radius 72 is 144 wide and about 77 high, and neighbouring columns would touch at a
    /// distance of 108. The centres here are 120 apart, with 90 between the two in a column, so a
    /// gap of about 12 shows on each side.
    /// </summary>
    private static void YourHero(LessonSketch p)
    {
        p.Meadow();
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(330, 250), (450, 205), (450, 295), (570, 250), (690, 205), (690, 295)]
        )
            p.Hex(x, y, 72, Theme.BrassLight, Lit);
        // With a null fill this pass repaints only the edge of the first hex, wider than before,
        // so the brass edge is covered and the lit fill stays.
        p.Hex(330, 250, 72, Owned, null, 6).Icon(Crown, 330, 232, 110);
        // The route steps through the centres of four of the hexes above, and the glow marks the
        // last, so moving a hex means moving its point here.
        p.Route(false, (330, 250), (450, 205), (570, 250), (690, 205)).Glow(690, 205, 70).Mouse(720, 150, 96);
        p.Route(true, (330, 250), (450, 300), (880, 310)).Icon(MapIcons.Raiders, 960, 290, 120);
        p.Mouse(1200, 230, 100)
            .Drag(1160, 300, 1330, 300)
            .Icon(ArrowLeft, 1120, 180, 56)
            .Icon(ArrowRight, 1280, 180, 56);
    }

    /// <summary>
    /// The upper row shows what comes from the city, and the button with the pointer below it shows
    /// how to open the city.
    /// </summary>
    private static void YourCapital(LessonSketch p) =>
        p.Meadow()
            .Icon(CommonIcons.City, 300, 245, 180)
            .Arrow(410, 210, 560, 170, bow: -0.1f)
            .Icon(Gold, 640, 160, 100)
            .Icon(Hammer, 800, 160, 100)
            .Icon(MapIcons.Recruit, 960, 160, 100)
            .Button(760, 300, 76, CommonIcons.City)
            .Pointer(800, 310)
            .Icon(MapIcons.LostCity, 1260, 250, 140);

    private static void StrongholdsAndRivals(LessonSketch p) =>
        p.Meadow()
            .Icon(MapIcons.Fort, 230, 260, 120)
            .Arrow(320, 250, 450, 250)
            .Icon(MapIcons.Stronghold, 560, 250, 160)
            .Icon(FactionIcons.Idle(Faction.ID.Elf), 690, 200, 90)
            .Icon(MapIcons.EnemyHero, 1000, 250, 140)
            .Icon(MapIcons.EnemyCity, 1180, 250, 140)
            .Icon(Trophy, 1350, 240, 110);

    /// <summary>
    /// The bar takes y 40 to 150, so the row below, centred at 290, stays clear of it.
    /// </summary>
    private static void Resources(LessonSketch p)
    {
        ResourceBar(p.Meadow(), top: 40);
        p.Icon(CommonIcons.Army, 560, 290, 110)
            .Arrow(630, 290, 800, 290)
            .Icon(Pickaxe, 880, 290, 110)
            .Icon(Food, 1010, 290, 90);
    }

    /// <summary>
    /// The bar at the top of the map: each stock and, below it in green, what it gains each turn; food, which is not
    /// stored, as the bar shows it, what the armies eat over what is harvested.
    /// </summary>
    private static LessonSketch ResourceBar(LessonSketch p, float top)
    {
        p.Panel(150, top, 1200, 110);
        // The stocks fall at x 230, 465, 700 and 935, with each number 80 to the right of its
        // icon. The figures are made up from the index: Silver, at index 1, shows 195 and +10.
        foreach (var (index, icon) in ((Sprite[])[Gold, Silver, Lenya, Stone]).Index())
        {
            float x = 230 + index * 235;
            p.Icon(icon, x, top + 55, 76);
            p.Number((240 - index * 45).ToString(), x + 80, top + 42, 30);
            p.Number($"+{12 - index * 2}", x + 80, top + 78, 22, Theme.Good);
        }
        // Food fills the fifth place of the same spacing, 230 + 4 * 235 = 1170, but is placed by
        // hand because it has one figure instead of a stock and a gain.
        p.Icon(Food, 1170, top + 55, 76);
        p.Number("6/8", 1250, top + 55, 30);
        return p;
    }

    /// <summary>
    /// The round buttons on the right stand at y 90, 195 and 300, and the pointer and arrow start
    /// from the third. The arrow runs left, where a negative bow lifts it; on an arrow running
    /// right the same sign would make it sag.
    /// </summary>
    private static void Reminders(LessonSketch p)
    {
        p.Meadow();
        foreach (var (index, icon) in ((Sprite[])[MapIcons.Recruit, MapIcons.LevelUp, MapIcons.SendWorkers]).Index())
            p.Round(1330, 90 + index * 105, 96, icon);
        p.Pointer(1350, 300).Arrow(1270, 300, 900, 270, bow: -0.12f).Icon(CommonIcons.City, 800, 260, 130);
        p.Round(170, 120, 96, MapIcons.Raiders).Round(170, 230, 96, MapIcons.EnemyCity);
        // The drag starts on the second round button on the left and Close stands beyond its end,
        // which shows the notice being pulled away.
        p.Drag(170, 230, 420, 250).Icon(Close, 470, 230, 50);
    }

    /// <summary>
    /// Holding the mouse adds the ring around it. The panel has to come before the icon and lines
    /// set on it; five lines from y 110, 22 apart, end at 207, well inside its lower edge at 286.
    /// </summary>
    private static void AskAnything(LessonSketch p) =>
        p.Hall()
            .Icon(Gold, 150, 110, 80)
            .Number("240", 240, 110, 40)
            .Icon(Sword, 160, 280, 90)
            .Button(400, 196, 96, CommonIcons.City)
            .Mouse(470, 270, 130, held: true)
            .Arrow(580, 190, 740, 150, bow: -0.1f)
            .Panel(780, 56, 600, 230)
            .Icon(CommonIcons.City, 860, 140, 100)
            .Lines(940, 110, 390, 5, Theme.Text.WithAlpha(0.75f));

    /// <summary>
    /// The chest is painted after the route and covers the dots under it, so it seems to travel
    /// along the trail.
    /// </summary>
    private static void MinesNeedWorkers(LessonSketch p) =>
        p.Meadow()
            .Icon(CommonIcons.City, 230, 250, 150)
            .Icon(FactionIcons.Worker(Faction.ID.Human), 430, 240, 100)
            .Drag(430, 240, 720, 230)
            .Icon(Pickaxe, 800, 240, 120)
            .Route(false, (880, 270), (1000, 300), (1150, 280), (1270, 260))
            .Icon(Chest, 1050, 250, 90)
            .Icon(Gold, 1330, 240, 100);

    /// <summary>
    /// The hexes use the spacing of YourHero, moved 90 to the right, and the city, fort and pickaxe
    /// sit on three of them. The route leaves the group on the right and stops at Forbidden, while
    /// the arrow turns back to the left.
    /// </summary>
    private static void ArmiesInTheField(LessonSketch p)
    {
        p.Meadow();
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(420, 250), (540, 205), (540, 295), (660, 250), (780, 205), (780, 295)]
        )
            p.Hex(x, y, 72, Owned.WithAlpha(0.85f), Owned.WithAlpha(0.2f));
        p.Icon(CommonIcons.City, 420, 240, 120).Icon(MapIcons.Fort, 780, 195, 90).Icon(Pickaxe, 540, 290, 80);
        p.Route(false, (660, 250), (780, 295), (960, 300)).Icon(Forbidden, 1010, 300, 70);
        p.Icon(CommonIcons.Army, 660, 235, 110).Arrow(620, 200, 470, 190, bow: -0.25f);
    }

    /// <summary>
    /// The bar sits higher than in Resources because its lower edge, at 130, must clear the
    /// banners, whose tops are at 143; a top of 40 would run into them.
    /// </summary>
    private static void ANewCity(LessonSketch p)
    {
        ResourceBar(p.Meadow(), top: 20);
        foreach (var x in (float[])[560, 750, 940])
            p.Icon(Banner, x, 186, 86);
        p.Pointer(770, 196)
            .Icon(CommonIcons.City, 420, 300, 110)
            .Icon(CommonIcons.City, 1080, 300, 110)
            .Icon(Pickaxe, 1240, 310, 80);
    }

    private static void EndingTheTurn(LessonSketch p) =>
        p.Meadow()
            .Icon(Boot, 200, 250, 100)
            .Number("0", 270, 290, 44)
            .Button(520, 250, 100, Hourglass, main: true)
            .Pointer(560, 270)
            .Arrow(700, 250, 860, 250)
            .Icon(Gold, 950, 250, 100)
            .Icon(Heart, 1090, 250, 100)
            .Icon(MapIcons.EnemyHero, 1260, 250, 120);

    /// <summary>
    /// Each glow is painted before the crown or button it points out, so the light lies around and
    /// beneath it.
    /// </summary>
    private static void Hints(LessonSketch p) =>
        p.Meadow()
            .Hex(420, 260, 80, Theme.BrassLight, Lit, 6)
            .Glow(420, 260, 130)
            .Icon(Crown, 420, 240, 120)
            .Pointer(450, 260)
            .Glow(820, 250, 110)
            .Button(820, 250, 84, Hourglass, main: true)
            .Round(1280, 120, 110, CommonIcons.Gear)
            .Icon(Check, 1370, 185, 64);
}

/*
 * Composes the tutorial pictures about battles, ranks and rewards. Each method gets a
 * LessonSketch, calls Field, Meadow or Hall first for the setting, then puts icons, tiles, arrows
 * and buttons at fixed coordinates. The methods share the Deploy colour but no changing state, so
 * each can be edited on its own. Positions are absolute, so whoever moves one thing must also move
 * the arrows and labels that go with it.
 */
using static Vellmarch.Content.CommonIcons;

namespace Vellmarch.Content;

public static partial class LessonPictures
{
    private static readonly Color Deploy = Theme.Friendly.WithAlpha(0.3f);

    private static void TakeYourPositions(LessonSketch p)
    {
        p.Field();
        // Neighbouring hexes lie 78 apart sideways and 56 up or down, or 112 straight down. The
        // cast is needed because a collection expression has no type of its own for foreach to
        // use.
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(390, 140), (390, 252), (468, 196), (468, 308), (312, 196), (312, 308)]
        )
            p.Hex(x, y, 52, Theme.Friendly, Deploy, 4);
        p.Icon(Guard, 468, 186, 90).Icon(Guard, 468, 298, 90).Icon(Archer, 312, 186, 90);
        // The drag ends at (395, 260), within the hex at (390, 252), which has no icon yet.
        p.Drag(760, 300, 395, 260).Icon(Archer, 800, 300, 90);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(1100, 140), (1100, 252), (1178, 196)])
            p.Hex(x, y, 52, Theme.Bad, Theme.Bad.WithAlpha(0.25f), 4);
        p.Button(1300, 330, 76, Check, main: true);
    }

    private static void GivingOrders(LessonSketch p)
    {
        p.Field();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(468, 140), (546, 196), (468, 252), (390, 196)])
            p.Hex(x, y, 52, Theme.BrassLight, Lit, 4);
        p.Hex(390, 140, 52, Theme.Friendly, Deploy, 6).Icon(Guard, 390, 130, 90).Pointer(410, 150);
        // The route ends at (546, 196), one of the lit hexes, so it must follow if that list
        // changes.
        p.Route(false, (390, 140), (546, 196))
            .Hex(780, 140, 52, Theme.Bad, Theme.Bad.WithAlpha(0.3f), 6)
            .Icon(Fighter, 780, 130, 90);
        p.Panel(850, 250, 420, 110);
        // Index pairs each skill with 0, 1 or 2, which puts the tiles at x = 930, 1060 and 1190;
        // the second is the middle of the panel, 850 + 420 / 2.
        foreach (
            var (index, skill) in (
                (Skill.ID[])[Skill.ID.ActiveBasicAttack, Skill.ID.ActiveBaseDefend, Skill.ID.ActiveLightning]
            ).Index()
        )
            p.Tile(930 + index * 130, 305, 90, SkillIcons.For(skill));
        p.Mouse(1330, 300, 80, held: true)
            .Panel(1000, 40, 330, 130)
            .Icon(Info, 1060, 105, 70)
            .Lines(1110, 80, 190, 3, Theme.Text.WithAlpha(0.75f));
    }

    /// <summary>
    /// The rounds stand 280 apart, at 540, 820 and 1100. Each arrow between them starts 80 after
    /// one and ends 100 before the next.
    /// </summary>
    private static void AllAtOnce(LessonSketch p) =>
        p.Field()
            .Icon(Scroll, 160, 196, 90)
            .Icon(Scroll, 260, 196, 90)
            .Arrow(330, 196, 440, 196)
            .Round(540, 196, 130, BattleIcons.SpellRound)
            .Arrow(620, 196, 720, 196, bow: 0)
            .Round(820, 196, 130, BattleIcons.MissileRound)
            .Arrow(900, 196, 1000, 196, bow: 0)
            .Round(1100, 196, 130, BattleIcons.MeleeRound)
            .Icon(Boot, 1230, 160, 70);

    private static void ALastingArmy(LessonSketch p) =>
        p.Meadow()
            .Icon(Crown, 220, 240, 140)
            .Icon(Banner, 330, 250, 100)
            .Arrow(400, 240, 520, 240)
            .Icon(CrossedSwords, 610, 240, 100)
            .Arrow(680, 240, 800, 240)
            .Icon(CrossedSwords, 890, 240, 100)
            .Arrow(960, 240, 1080, 240)
            .Icon(Star, 1170, 220, 90)
            .Icon(Chest, 1290, 260, 90);

    private static void Rank(LessonSketch p)
    {
        p.Hall().Icon(Trophy, 200, 196, 140).Icon(Upgrade, 300, 150, 70).Arrow(340, 196, 460, 196);
        // The ranks are plain texts. Their columns fall at x = 560, 790, 1020 and 1250; a fifth,
        // at 1480, would not fit in the width of 1500.
        foreach (var (index, rank) in ((string[])["200", "500", "900", "1400"]).Index())
        {
            float x = 560 + index * 230;
            p.Tile(x, 170, 130, CommonIcons.Lock).Number(rank, x, 290, 44, Theme.BrassLight);
        }
    }

    private static void Rewards(LessonSketch p) =>
        p.Hall()
            .Icon(CrossedSwords, 220, 196, 120)
            .Arrow(300, 196, 440, 196)
            .Icon(Star, 540, 196, 110)
            .Tile(720, 196, 130, ItemIcons.For(Item.ID.Warhammer))
            .Tile(900, 196, 130, Guard)
            .Icon(Plus, 960, 140, 50)
            .Button(1220, 196, 90, CommonIcons.Army);

    private static void SpoilsOfWar(LessonSketch p) =>
        p.Meadow()
            .Icon(CommonIcons.Map, 260, 240, 150)
            .Icon(Trophy, 360, 280, 80)
            .Arrow(430, 240, 640, 240)
            .Tile(760, 240, 130, Guard)
            .Tile(920, 240, 130, ItemIcons.For(Item.ID.Elvenbow))
            .Icon(Crown, 1150, 230, 120)
            .Icon(CrossedSwords, 1280, 250, 100);

    /// <summary>
    /// The 2 stands at x = 210, midway between the swords at 170 and 250. Both arrows close in on
    /// the guard at (960, 196), and the forbidden sign sits 45 right of and 45 below the shield's
    /// middle.
    /// </summary>
    private static void WinningBattles(LessonSketch p) =>
        p.Field()
            .Icon(Sword, 170, 150, 80)
            .Icon(Sword, 250, 150, 80)
            .Number("2", 210, 250, 60)
            .Icon(Bow, 440, 130, 70)
            .Icon(Bow, 520, 130, 70)
            .Icon(Bow, 440, 210, 70)
            .Icon(Bow, 520, 210, 70)
            .Icon(Fighter, 720, 120, 80)
            .Icon(Fighter, 720, 270, 80)
            .Arrow(770, 130, 900, 190, bow: 0)
            .Arrow(770, 260, 900, 210, bow: 0)
            .Icon(Guard, 960, 196, 100)
            .Icon(Mana, 1110, 150, 96)
            .Icon(Shield, 1190, 240, 96)
            .Icon(Forbidden, 1235, 285, 56)
            .Mouse(1370, 220, 100, held: true);
}

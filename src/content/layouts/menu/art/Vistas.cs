/*
 * Paints landscapes from path outlines: three small cards and the wide March. Card clips to a
 * rounded frame, hands a fresh seeded Landscape to the scene's lambda and darkens the edges
 * afterwards. Each scene works from back to front, sky first and nearest things last, so a later
 * call covers an earlier one and the order matters. Hill returns the height of the ground by x,
 * which Scatter and the figures use to stand on it.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

/// <summary>Painted views: the homeland of each alliance, and the army on the march that the curtain shows.</summary>
public static class Vistas
{
    /// <summary>
    /// The scenes give their positions as plain numbers in this 384 by 256 space, so a new size
    /// means placing them again.
    /// </summary>
    private const float CardWidth = 384;
    private const float CardHeight = 256;

    /// <summary>
    /// The foot of the tree is at (0, 0) and it rises into negative y. The trunk goes on to y = 4,
    /// so it sinks a little into uneven ground.
    /// </summary>
    private const string Pine =
        "M-1.5 4 V-3 H-10 L-4 -13 H-7.5 L-2.5 -22 H-5 L0 -34 L5 -22 H2.5 L7.5 -13 H4 L10 -3 H1.5 V4 Z";
    private const string Thorn = "M-1.5 4 L-1 -10 L-9 -19 H-18 Q-12 -28 0 -27 Q14 -29 20 -20 H9 L2 -10 L2 4 Z";
    private const string DeadTree =
        "M-2 4 L-1 -12 L-9 -19 L-12 -28 L-7 -21 L-1 -17 L0 -34 L2 -19 L8 -23 L12 -31 L10 -21 L2 -13 L3 4 Z";
    private const string Crystal = "M-4 4 L-11 -10 L-9 -16 L-3 -8 L-3 -20 L1 -27 L4 -19 L3 -6 L9 -13 L10 -7 L5 4 Z";
    private const string Mesa = "M-70 30 L-46 -14 L-42 -56 L-36 -62 H22 L28 -54 L30 -36 H40 L46 -10 L74 30 Z";

    /// <summary>
    /// The castle outlines share one origin and must be stood at the same place and scale: the
    /// flag's pole starts at -114, just under the tip of the middle roof at -116.
    /// </summary>
    private const string Castle =
        "M-62 16 V-44 H-46 V-26 H-41 V-30 H-36 V-26 H-31 V-62 H-17 V-48 H-11 V-84 H11 V-48 H19 V-56 H33 V-26 H38 V-30 H43 V-26 H48 V-40 H64 V16 Z";
    private const string CastleShade =
        "M-53 16 V-44 H-46 V16 Z M-23 -26 V-62 H-17 V-26 Z M2 -26 V-84 H11 V-26 Z M27 -26 V-56 H33 V-26 Z M57 16 V-40 H64 V16 Z";
    private const string CastleRoofs =
        "M-65 -44 L-54 -66 L-43 -44 Z M-34 -62 L-24 -84 L-14 -62 Z M-15 -84 L0 -116 L15 -84 Z M16 -56 L26 -76 L36 -56 Z M45 -40 L56 -61 L67 -40 Z";
    private const string CastleFlag = "M-0.6 -114 V-132 L18 -127 L0.6 -122 V-114 Z";
    private const string CastleWindows =
        "M-7 8 V-8 A7 7 0 0 1 7 -8 V8 Z M-2 -64 V-73 H2 V-64 Z M-26 -46 V-53 H-23 V-46 Z M24 -40 V-47 H27 V-40 Z M-56 -28 V-35 H-53 V-28 Z M54 -24 V-31 H57 V-24 Z";

    private const string Hall =
        "M-44 10 V-26 Q-20 -38 0 -72 Q20 -38 44 -26 V10 Z M46 10 L50 -52 H46 V-62 L58 -78 L70 -62 V-52 H66 L70 10 Z";
    private const string Tusks =
        "M0 -64 Q-24 -74 -20 -100 Q-14 -80 0 -73 Q14 -80 20 -100 Q24 -74 0 -64 Z M-40 -26 Q-62 -34 -58 -60 Q-52 -40 -34 -32 Z";
    private const string Stake = "M-3 8 V-18 L0 -26 L3 -18 V8 Z";

    private const string Spires =
        "M-58 16 L-50 -30 L-46 -66 L-40 -28 L-32 -24 L-28 -60 L-23 -98 L-17 -52 L-12 -48 L-9 -92 L-15 -116 L-5 -104 L0 -146 L5 -104 L15 -116 L9 -92 L13 -44 L20 -48 L27 -88 L32 -40 L40 -26 L48 -58 L52 -24 L62 16 Z";
    private const string SpireLights =
        "M0 -96 L3 -86 L0 -76 L-3 -86 Z M-6 8 V-12 L0 -24 L6 -12 V8 Z M-23 -52 L-21 -45 L-23 -38 L-25 -45 Z M26 -46 L28 -39 L26 -32 L24 -39 Z";

    private const string Spearman =
        "M-6 2 L-2 -10 L-5 -11 L-4 -22 L-2 -24 A3.6 3.6 0 1 1 3 -24 L4 -21 L7 -20 L10 -48 L9 -49 L11.4 -56 L12.4 -48.6 L11.2 -48 L8 -17 L4 -16 L4 -10 L7 2 H4 L1 -7 L-3 2 Z";
    private const string Rider =
        "M-20 2 L-16 -10 L-17 -19 Q-23 -16 -25 -8 Q-25 -23 -15 -25 L-19 -27 Q-9 -30 -4 -40 A3.8 3.8 0 1 1 2 -40 L4 -35 L8 -34 L8 -76 H9.4 L9.4 -28 L15 -38 L16 -42 L18 -38 L26 -29 L24 -26 L18 -29 L15 -18 L21 -13 L20 -5 L18 -6 L18 -11 L11 -13 L11 2 H8 L6 -13 L-7 -13 L-9 -7 L-6 2 H-9 L-13 -8 L-17 2 Z";
    private const string Standard = "M8 -75 Q-4 -80 -14 -74 T-34 -73 L-24 -67 L-32 -60 Q-22 -56 -12 -61 T8 -61 Z";

    public static readonly Sprite Realm = Card(
        3,
        land =>
        {
            land.Sky(170, 0x4A7FC4, 0x9CC4E4, 0xFFE9C4);
            land.Sun(62, 62, 14, 0xFFF0C8);
            land.Clouds(6, 24, 96, Color.White.WithAlpha(0.7f));
            land.Mountains(178, 92, 4, 0x6F86B4, 0xBDD0D8);
            var hill = land.Hill(196, 22, 200, 0x9CBE5E, 0x4E7E46);
            PaintCastle(land, 196, 172, 1.08f, wall: 0xF4ECD8, shade: 0xB4B4C0, roof: 0x35589E, window: 0x3A3444);
            // The castle reaches from about 126 to 268 (196 - 65 × 1.08 to 196 + 67 × 1.08), and
            // the two strips of pines leave that stretch open.
            land.Scatter(Pine, hill, 0, 110, 8, 1, 0x3C6E48);
            land.Scatter(Pine, hill, 290, 384, 7, 1, 0x3C6E48);
            land.Hill(200, 14, 230, 0x86AE52, 0x4E7E46);
            Foreground(land, 0x3E6E3E, 0x1E3C2C, Pine);
        }
    );

    public static readonly Sprite Clan = Card(
        8,
        land =>
        {
            land.Sky(180, 0x8E3A3A, 0xE2783E, 0xFFD88A);
            land.Sun(104, 112, 26, 0xFFE29A);
            land.Clouds(6, 20, 100, Color.Hex(0xFFC88A, 0.6f));
            land.Stand(Mesa, 36, 168, 0.8f, Color.Hex(0xD0784A));
            land.Stand(Mesa, 330, 160, 1.25f, Color.Hex(0xBC5E3E));
            var plain = land.Hill(190, 12, 190, 0xD9A85E, 0x9A5E34);
            // The tusks come first so that the hall covers their roots.
            land.Stand(Tusks, 190, 172, 1.15f, Color.Hex(0xFFF2D4));
            land.Stand(Hall, 190, 172, 1.15f, Color.Hex(0x5E2C22));
            // The hall's tower peaks at (58, -78), which at this scale lands near (257, 82). The
            // flag's pole starts 114 above its origin, so standing it at 198 puts the foot of the
            // pole at 84, just within the tip.
            land.Stand(CastleFlag, 257, 198, 1, Color.Hex(0x8A1E1E));
            land.Stand("M-9 0 V-18 L0 -32 L9 -18 V0 Z", 190, 166, 1, Color.Hex(0xFFB04A));
            // Remainders of x vary the stakes without chance: the one at 112 is set 7 below the
            // ground line and dark, the one at 119 is set 8 below and lighter. The step must stay
            // odd for the colours to alternate.
            for (var x = 112; x < 284; x += 7)
                land.Stand(Stake, x, plain(x) + 6 + x % 3, 1, Color.Hex(x % 2 == 0 ? 0x3E1E1Au : 0x4C261Cu));
            land.Hill(202, 12, 170, 0xC9924E, 0x8A502E);
            Foreground(land, 0x74402A, 0x381C18, Thorn);
        }
    );

    public static readonly Sprite Pact = Card(
        5,
        land =>
        {
            land.Sky(180, 0x16122E, 0x45327A, 0xB07CC8);
            land.Stars(60, 130, 1.1f);
            land.Sun(286, 66, 22, 0xD0BCFF);
            land.Clouds(5, 50, 120, Color.Hex(0xB79AE8, 0.4f));
            land.Mountains(186, 84, 5, 0x3C3064, 0x8A66B0);
            var hill = land.Hill(198, 18, 190, 0x5E566E, 0x2E2842);
            land.Stand(Spires, 190, 178, 1.08f, Color.Hex(0x18132A));
            land.Stand(SpireLights, 190, 178, 1.08f, Color.Hex(0xE0A8FF));
            land.Scatter(Crystal, hill, 50, 120, 2, 0.8f, 0xB48CF4);
            land.Scatter(Crystal, hill, 264, 330, 2, 0.8f, 0xB48CF4);
            land.Hill(204, 12, 210, 0x4C4460, 0x2A243C);
            Foreground(land, 0x262038, 0x110E1C, DeadTree);
        }
    );

    public static readonly Sprite March = new(1920, 1080, PaintMarch);

    private static Sprite Card(int seed, Action<Landscape> paint) =>
        new(
            CardWidth,
            CardHeight,
            canvas =>
            {
                var frame = Box(0, 0, CardWidth, CardHeight, 4);
                // The Landscape is made anew at each painting from the same seed, so none is
                // shared between paintings.
                canvas.Inside(frame, () => paint(new(canvas, CardWidth, CardHeight, seed)));
                canvas.InnerGlow(frame, 8, Theme.Night.WithAlpha(0.7f));
            }
        );

    private static void Foreground(Landscape land, uint top, uint bottom, string tree)
    {
        // The trees take the ground's bottom colour, so both read as one dark silhouette, and they
        // keep to the outer strips to leave the middle in view.
        var ground = land.Hill(232, 10, 10, top, bottom);
        land.Scatter(tree, ground, 4, 64, 2, 2.1f, bottom);
        land.Scatter(tree, ground, 326, 384, 2, 2.3f, bottom);
    }

    private static void PaintCastle(
        Landscape land,
        float x,
        float y,
        float scale,
        uint wall,
        uint shade,
        uint roof,
        uint window
    )
    {
        // Walls go first and windows last, each part painted over the ones before. The flag's red
        // is fixed; callers choose the other four colours.
        foreach (
            var (outline, colour) in (ReadOnlySpan<(string, uint)>)
                [
                    (Castle, wall),
                    (CastleShade, shade),
                    (CastleRoofs, roof),
                    (CastleFlag, 0xC8443A),
                    (CastleWindows, window),
                ]
        )
            land.Stand(outline, x, y, scale, Color.Hex(colour));
    }

    private static void PaintMarch(SKCanvas canvas)
    {
        const uint Dark = 0x0E111A;
        var land = new Landscape(canvas, 1920, 1080, seed: 11);
        land.Sky(660, 0x111828, 0x232E52, 0x5A4C74, 0xC87C62, 0xFFD08A);
        land.Stars(170, 380, 2);
        land.Sun(800, 500, 56, 0xFFD890);
        land.Clouds(14, 300, 540, Color.Hex(0xFFB890, 0.36f));
        land.Mountains(680, 210, 7, 0x6E5678, 0xD89A78);
        land.Mountains(740, 150, 9, 0x4E4468, 0x9A6E70);

        var far = land.Hill(730, 52, 1500, 0x3A3654, 0x5A4660);
        // At 2.1 the castle spans about 1364 to 1641, and the pines below stop at 1340 and start
        // again at 1660.
        PaintCastle(land, 1500, 672, 2.1f, wall: 0x3E3858, shade: 0x2E2C48, roof: 0x262642, window: 0xFFC868);
        land.Scatter(Pine, far, 1000, 1340, 22, 1.3f, 0x3A3654);
        land.Scatter(Pine, far, 1660, 1920, 16, 1.3f, 0x3A3654);
        land.Scatter(Pine, land.Hill(790, 30, 1750, 0x242640, 0x1A1C30), 1250, 1920, 26, 2, 0x242640);

        var road = land.Hill(790, 44, 480, Dark, 0x0A0C12);
        // The remainders break up the even step of 42: x = 130 stands at 139 with scale 2.3, and x
        // = 172 at 179 with scale 2.4. The scale never goes above 2.5.
        for (var x = 130; x < 620; x += 42)
            land.Stand(Spearman, x + x % 11, road(x) + 2, 2.3f + x % 5 * 0.05f, Color.Hex(Dark));
        foreach (var (x, scale) in (ReadOnlySpan<(int, float)>)[(720, 2.4f), (880, 2.8f)])
        {
            // The standard goes behind its rider, at the same place and scale, so that the cloth
            // meets the pole at x = 8 in both outlines.
            land.Stand(Standard, x, road(x) + 4, scale, Color.Hex(0x9E2A2A));
            land.Stand(Rider, x, road(x) + 4, scale, Color.Hex(Dark));
        }
        // At scale 9 a pine is some 300 units tall. These frame the view, and their strips run
        // past both edges of the picture.
        land.Scatter(Pine, road, -30, 80, 3, 9, Dark);
        land.Scatter(Pine, road, 1800, 1950, 3, 9, Dark);
    }
}

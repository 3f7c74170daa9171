/*
 * Draws axes, hammers, a club and a tree trunk, upright on the middle line x = 32. Most start with
 * Haft, which lays down the handle and returns the sketch, then add a head over it and finish with
 * an inlay, a fitting and a gem. Order matters because an inlay marks the latest shape: it has to
 * follow the head and precede the fitting. Socket bundles those last three steps, while Club and
 * TreeTrunk draw their own wood.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    private static void BeardedAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 4)
            .Shape(f.Metal, "M38 9 H28 L15 7 C9 16 10 29 18 37 C20 27 23 21 29 21 H38 Z")
            .Stripe(f.Metal.Light, 6, "M15 7 C9 16 10 29 18 37");
        Socket(i, f, "M27 14 Q19 14 18 23");
    }

    /// <summary>
    /// The inlay sits inside Pair so that each blade gets its own while it is still the latest
    /// shape. The box then covers both inner ends, and its centre, 11 + 17 / 2 = 19.5, is where the
    /// gem goes.
    /// </summary>
    private static void DoubleAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 4)
            .Pair(side =>
                f.Inlay(
                    side.Shape(f.Metal, "M31 13 H25 L21 7 L12 14 V27 L21 34 L25 26 H31 Z")
                        .Light("M21 6 L11 13 V28 L21 35 L16 26 V15 Z"),
                    "M26 19.5 H20"
                )
            )
            .Box(f.Trim, 27, 11, 10, 17);
        f.Gem(i, 32, 19.5f);
    }

    /// <summary>
    /// Stays copper through the first upgrade and turns brass only at the second. The steel stripe
    /// follows the cutting edge itself, so about half of its width of 8 falls on the blade.
    /// </summary>
    private static void SquareAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 3)
            .Shape(f.IsMasterwork ? Hue.Brass : Hue.Copper, "M45 10 H26 V7 H12 V33 H23 V22 H45 Z")
            .Stripe(Hue.Steel.Base, 8, "M12 6 V34");
        Socket(i, f, "M24 13 H19.5 V27");
    }

    /// <summary>
    /// The bone spike precedes the head, which leaves the head as the shape that the stripe and the
    /// inlay mark.
    /// </summary>
    private static void JaggedAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 2)
            .Shape(Hue.Bone, "M35 10 Q46 12 49 23 Q42 19 35 21 Z")
            .Shape(f.DarkMetal, "M30 10 L21 3 L12 13 L16 17 L8 21 L14 26 L9 32 L22 40 L23 28 L30 23 Z")
            .Stripe(f.DarkMetal.Light, 4, "M21 3 L12 13 L16 17 L8 21 L14 26 L9 32 L22 40");
        Socket(i, f, "M24 13 L20 21 L19 31");
    }

    private static void PoleAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 8, width: 5)
            .Shape(f.Metal, "M30 -4 C14 6 13 28 29 42 L27 25 H34 V14 H28 Z")
            .Stripe(f.Metal.Light, 4, "M30 -4 C14 6 13 28 29 42");
        // Comes before the two boxes, since either of them would otherwise receive the inlay.
        f.Inlay(i, "M24.5 11 Q21.5 19 24 28");
        i.Box(f.Trim, 28, 13, 8, 13).Box(f.Trim, 28, 38, 8, 4);
        f.Gem(i, 32, 19.5f, 2.4f);
    }

    private static void TitanAxe(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 6)
            .Symmetric(Hue.Dusk, "M32 -4 L28 10 H32 Z")
            .Pair(side =>
                f.Inlay(
                    side.Shape(Hue.Dusk, "M31 16 Q22 15 21 5 C5 14 5 33 21 41 Q22 29 31 28 Z"),
                    "M17 15 Q12 23 17 31"
                )
            )
            .Box(f.Trim, 27, 12, 10, 20);
        f.Gem(i, 32, 22);
    }

    private static void BlockHammer(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 8)
            .Shape(f.Metal, "M19 8 H45 L49 12 V26 L45 30 H19 L15 26 V12 Z")
            .Patch(f.Trim.Base, "M20 6 h4 v26 h-4 Z M40 6 h4 v26 h-4 Z");
        f.Inlay(i, "M32 12 L37 19 L32 26 L27 19 Z");
        f.Gem(i, 32, 19);
    }

    private static void BeakedHammer(IconSketch i, Workmanship f)
    {
        Haft(i, f, top: 8, width: 5.5f)
            .Symmetric(f.Metal, "M32 -4 L28 11 H32 Z")
            .Shape(f.Metal, "M14 9 H21 L24 12 H38 Q50 14 53 26 Q45 21 38 22 H24 L21 25 H14 Z");
        Socket(i, f, "M18 13 V21");
    }

    /// <summary>
    /// Being a masterwork includes being fine, so the second upgrade keeps the lower band and adds
    /// an upper one. The gem moves with it, from the lower band's middle, 29 + 2.5 = 31.5, to the
    /// upper's, 14 + 2.5 = 16.5.
    /// </summary>
    private static void Club(IconSketch i, Workmanship f) =>
        i.Pair(side => side.Shape(f.IsFine ? f.Metal : Hue.Bone, "M25 8 L15 9 L23 16 Z M23 20 L14 24 L25 28 Z"))
            .Symmetric(Hue.Wood, "M32 0 C21 0 20 12 23 24 L29 50 L28 65 H32 Z")
            .Groove("M28 7 V15 M36 18 L35 28")
            .Stripe(f.Grip.Dark, 2.4f, "M27 52 L37 50 M27 57 L37 55 M27 62 L37 60")
            .If(f.IsFine, band => band.Box(f.Trim, 23, 29, 18, 5))
            .If(f.IsMasterwork, band => band.Box(f.Trim, 21, 14, 22, 5))
            .With(club => f.Gem(club, 32, f.IsMasterwork ? 16.5f : 31.5f));

    private static void TreeTrunk(IconSketch i, Workmanship f) =>
        i.Shape(Hue.Green, "M40 38 C40 27 49 24 56 27 C55 36 49 41 40 38 Z")
            .Shape(
                Hue.Wood,
                "M27 63 L25 24 L20 19 L12 20 L17 13 L23 14 L21 5 L28 10 L32 -2 L36 10 L44 5 L41 14 L51 16 L40 23 L39 39 L45 35 L46 39 L38 47 L37 63 Z"
            )
            .Groove("M29 18 L30 32 M35 22 V28 M33 40 V56")
            .If(f.IsFine, band => band.Box(f.Trim, 24, 47, 16, 5))
            .If(f.IsMasterwork, band => band.Box(f.Trim, 23, 25, 18, 5))
            .With(trunk => f.Gem(trunk, 32, 16));

    /// <summary>
    /// Whatever the top, the handle ends at y = 66, because its height is 66 - top: a top of 4
    /// gives 62. The grip patch must directly follow the wood it colours. The collar and pommel
    /// appear from the first upgrade on.
    /// </summary>
    private static IconSketch Haft(IconSketch i, Workmanship f, float top, float width = 6.5f) =>
        i.Box(Hue.Wood, 32 - width / 2, top, width, 66 - top, 2.5f)
            .Patch(f.Grip.Dark, "M26 47 H38 V61 H26 Z")
            .If(f.IsFine, haft => haft.Box(f.Trim, 27.5f, 44, 9, 4).Disc(f.Trim, 32, 63.5f, 4));

    /// <summary>
    /// Expects the axe or hammer head to be the latest shape. The gem is centred in the box, and at
    /// its largest it is 2 * (2.6 + 0.6 * 2) = 7.6 wide, inside the box's 9.
    /// </summary>
    private static void Socket(IconSketch i, Workmanship f, string inlay)
    {
        f.Inlay(i, inlay);
        i.Box(f.Trim, 27.5f, 9, 9, 14);
        f.Gem(i, 32, 16, 2.6f);
    }
}

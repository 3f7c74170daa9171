/*
 * Draws the icons of the resources from layered shapes on the 64-unit field. Ingot and Crystal are
 * sketches around the middle, which Silver and Lenya place several times; Placed takes the new
 * middle, a scale and a turn in degrees. Light, Shade and Groove model the shape drawn before
 * them, so they must follow it directly.
 */
namespace Vellmarch.Content;

// Each resource has an outline of its own, so none is known by colour alone.
public static partial class CommonIcons
{
    /// <summary>
    /// Stands above Food, which reads it, because static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Hue Crust = Hue.Of(0xF8D08A, 0xDB9745, 0x9E5C28);

    /// <summary>
    /// Each cut in the crust is drawn twice, a wide dark stripe and then a narrow light one moved
    /// by 0.6 and 0.4, which leaves a dark edge. Move both paths together.
    /// </summary>
    public static readonly Icon Food = Icon.Of(i =>
        i.Placed(
                30,
                27,
                1,
                -24,
                loaf =>
                    loaf.Shape(
                            Crust,
                            "M5 36 C5 23 18 18 32 18 C46 18 59 23 59 36 C59 44 50 45 32 45 C14 45 5 44 5 36 Z"
                        )
                        .Stripe(Crust.Dark, 4.6f, "M17 31 Q18 25 22 22 M29 30 Q30 24 34 21 M41 31 Q42 26 45 23")
                        .Stripe(
                            Hue.Bone.Light,
                            2.6f,
                            "M17.6 31.4 Q18.6 25.4 22.6 22.4 M29.6 30.4 Q30.6 24.4 34.6 21.4 M41.6 31.4 Q42.6 26.4 45.6 23.4"
                        )
            )
            .Shape(Hue.Red, "M44 37 C51 32 59 37 58 46 C57 55 51 60 44 58 C37 60 31 55 30 46 C29 37 37 32 44 37 Z")
            .Gleam("M35 45 Q35 41 38 40")
            .Shape(Hue.Green, "M44 37 C44 31 49 28 55 29 C54 35 49 38 44 37 Z")
    );

    /// <summary>
    /// An ingot is 26 wide and 21 high. The lower two, 25 apart, overlap by 1 at x = 32, and the
    /// upper one rests on them, from 12 to 33 against their top at 32.
    /// </summary>
    public static readonly Icon Silver = Icon.Of(i =>
        i.Placed(32, 22, 1, 0, Ingot).Placed(19.5f, 42, 1, 0, Ingot).Placed(44.5f, 42, 1, 0, Ingot).Sparkle(42, 13, 7)
    );

    /// <summary>
    /// The small side crystals come first, so that the large middle one covers their feet.
    /// </summary>
    public static readonly Icon Lenya = Icon.Of(i =>
        i.Placed(18, 42, 0.58f, -30, Crystal)
            .Placed(46, 40, 0.64f, 27, Crystal)
            .Placed(32, 32, 1, 0, Crystal)
            .Sparkle(25, 17)
    );

    /// <summary>
    /// The large rock is finished, light and shade included, before the small one in front is
    /// begun.
    /// </summary>
    public static readonly Icon Stone = Icon.Of(i =>
        i.Shape(Hue.Stone, "M6 24 L25 9 L48 13 L55 24 L54 45 L30 55 L8 46 Z")
            .Light("M6 24 L25 9 L48 13 L54 23 L29 31 Z")
            .Shade("M29 31 L55 23 L55 46 L30 56 Z")
            .Groove("M13 34 L18 38 L17 44")
            .Shape(Hue.Stone, "M38 47 L46 40 L57 43 L59 53 L50 59 L39 56 Z")
            .Light("M38 47 L46 40 L57 43 L49 49 Z")
            .Shade("M49 49 L58 43 L60 54 L50 60 Z")
    );

    public static readonly Icon Gold = Icon.Of(i =>
    {
        // Stacks five coins from the bottom up, at 48, 39, 30, 21 and 12, so that each covers the
        // one below. As y is a whole number, no culture's decimal comma can get into the path.
        for (var y = 48; y > 10; y -= 9)
            i.Shape(Hue.Gold, $"M26 {y} a16 6 0 0 1 32 0 v4 a16 6 0 0 1 -32 0 Z")
                .Light($"M27 {y} a15 5 0 0 1 30 0 a15 5 0 0 1 -30 0 Z");
        // Comes after the stack so that the large coin stands in front of it.
        i.Disc(Hue.Gold, 24, 40, 18.5f)
            .Groove("M11 40 a13 13 0 0 1 26 0 a13 13 0 0 1 -26 0")
            .Shade("M16 46 L15 35 L20.5 39 L24 32 L27.5 39 L33 35 L32 46 Z");
    });

    public static readonly Icon Mana = Icon.Of(i =>
        i.Symmetric(Hue.Violet, "M32 5 C27 17 13 27 13 40 C13 51 22 59 32 59 Z")
            .Gleam("M20 40 Q20 34 24 29", 3)
            .Sparkle(35, 43, 9)
    );

    /// <summary>
    /// Keep it centred near (32, 32), the point that Placed moves.
    /// </summary>
    private static void Ingot(IconSketch i) =>
        i.Shape(Hue.Steel, "M25 22 H39 L42 28 L45 43 H19 L22 28 Z")
            .Light("M25 22 H39 L42 29 H22 Z")
            .Groove("M22 29.5 H42", 1.2f);

    /// <summary>
    /// The shade reaches one unit past the mirrored edge, 44 against 43, so that no unshaded rim
    /// remains.
    /// </summary>
    private static void Crystal(IconSketch i) =>
        i.Symmetric(Hue.Teal, "M32 5 L21 19 L24 52 L32 59 Z")
            .Light("M32 5 L21 19 L24 52 L28 55 L28 21 Z")
            .Shade("M32 5 L44 19 L41 53 L36 56 L36.5 21 Z");
}

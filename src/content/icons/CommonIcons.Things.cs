/*
 * Draws the icons of things that several screens can share, such as weapons, buildings and signs.
 * Shapes are laid from back to front on the 64-unit field, so the order of calls decides what is
 * covered. Symmetric mirrors the left half of an outline about x = 32, and Pair draws a whole
 * sketch and its mirror image. Icons may be built into others with Put, and sketches reused
 * through a method such as UprightSword.
 */
namespace Vellmarch.Content;

public static partial class CommonIcons
{
    public static readonly Icon Heart = Icon.Of(i =>
        i.Symmetric(Hue.Red, "M32 18 C27 6 6 7 6 25 C6 39 22 48 32 57 Z").Gleam("M13 24 Q13 17 19 16", 3.2f)
    );

    /// <summary>
    /// The turn of 45 degrees is needed to fit the sword, which is longer than the field when
    /// upright.
    /// </summary>
    public static readonly Icon Sword = Icon.Of(i => i.Placed(32, 32, 1, 45, UprightSword));

    /// <summary>
    /// Pair mirrors the turned sword, so the second leans the other way and the blades cross at x =
    /// 32.
    /// </summary>
    public static readonly Icon CrossedSwords = Icon.Of(i =>
        i.Pair(one => one.Placed(32, 31, 0.97f, 45, UprightSword))
    );

    /// <summary>
    /// The shade follows the blue field so that it darkens steel and blue alike, and comes before
    /// the brass chevron, which stays bright.
    /// </summary>
    public static readonly Icon Shield = Icon.Of(i =>
        i.Symmetric(Hue.Steel, "M32 5 C25 10 17 11 9 11 C8 35 15 50 32 60 Z")
            .Symmetric(Hue.Blue, "M32 12.5 C27 15 21 16.5 15 17 C15 34 20 45 32 53 Z")
            .Shade("M32 10 H52 V56 H32 Z")
            .Patch(Hue.Brass.Base, "M14 36 L32 22 L50 36 V44 L32 30 L14 44 Z")
    );

    /// <summary>
    /// String, bow and arrow are laid in that order, so the shaft passes over both. The arrow's tip
    /// at -3 fits only because of the turn.
    /// </summary>
    public static readonly Icon Bow = Icon.Of(i =>
        i.Turned(
            45,
            bow =>
                bow.Line(Hue.Bone, 1.2f, "M5 34 L32 46 L59 34")
                    .Line(Hue.Wood, 5.5f, "M4 34 C10 32 14 18 32 18 C50 18 54 32 60 34")
                    .Line(Hue.Bone, 3, "M32 8 V58")
                    .Symmetric(Hue.Red, "M32 48 L26.5 53 V63 L32 58 Z")
                    .Symmetric(Hue.Steel, "M32 -3 L25 12 L32 10 Z")
        )
    );

    /// <summary>
    /// The cuff and the sole come last, to cover the upper and lower edges of the leather.
    /// </summary>
    public static readonly Icon Boot = Icon.Of(i =>
        i.Shape(Hue.Leather, "M15 12 H37 L36 34 C42 40 57 40 57 50 V53 H12 C10 44 16 40 16 32 Z")
            .Stripe(Hue.Brass.Base, 3.6f, "M13 37 Q26 41 38 34")
            .Shape(Hue.Wood, "M11 7 H41 L39 20 H13 Z")
            .Shape(Hue.Iron, "M11 52 H58 V57 H30 L26 55 V58 H11 Z")
    );

    /// <summary>
    /// The glass runs from 11 to 53 and the caps cover 6 to 13 and 51 to 58, hiding its ends by 2
    /// units each. They must therefore be drawn last.
    /// </summary>
    public static readonly Icon Hourglass = Icon.Of(i =>
        i.Symmetric(Hue.Ice, "M32 11 H17 C16 24 25 27 28 32 C25 37 16 40 17 53 H32 Z")
            .Patch(Hue.Gold.Base, "M20 20 H44 L33.2 32 V42 L47 52 H17 L30.8 42 V32 Z")
            .Box(Hue.Brass, 12, 6, 40, 7, 3)
            .Box(Hue.Brass, 12, 51, 40, 7, 3)
    );

    /// <summary>
    /// The wall hides the foot of the middle tower, and the side towers then hide the ends of the
    /// wall. Only the left tower is written out, at 7 to 20; its mirror image stands at 44 to 57.
    /// </summary>
    public static readonly Icon City = Icon.Of(i =>
        i.Box(Hue.Bone, 23, 22, 18, 22, 0)
            .Dark("M30 33 V28 a2 2 0 0 1 4 0 V33 Z")
            .Symmetric(Hue.Blue, "M32 4 L20 23 H32 Z")
            .Shape(Hue.Stone, "M18 38 H46 V58 H18 Z")
            .Dark("M26 59 V50 a6 6 0 0 1 12 0 V59 Z")
            .Pair(side =>
                side.Box(Hue.Bone, 7, 32, 13, 26, 0)
                    .Dark("M11.5 45 V40 a2 2 0 0 1 4 0 V45 Z")
                    .Shape(Hue.Blue, "M13.5 17 L4.5 33 H22.5 Z")
            )
    );

    /// <summary>
    /// Must stay above Army, which puts this icon into its own. The brass ridge is drawn over the
    /// dark visor and parts it into two eye slits.
    /// </summary>
    public static readonly Icon Helmet = Icon.Of(i =>
        i.Symmetric(Hue.Steel, "M32 6 C19 8 12 17 12 30 V50 L26 58 L32 55 Z")
            .Dark("M17 28 L32 31 L47 28 V34 L36 38 V58 H28 V38 L17 34 Z")
            .Symmetric(Hue.Brass, "M32 4 L28.5 7 L29.5 39 L32 43 Z")
    );

    /// <summary>
    /// The spears cross near (32, 35), and the helmet is put over that spot last, so that it hides
    /// the crossing.
    /// </summary>
    public static readonly Icon Army = Icon.Of(i =>
        i.Pair(side =>
                side.Line(Hue.Wood, 3.5f, "M15 17 L52 57")
                    .Shape(Hue.Steel, "M4 4 Q17 7 21 15 L18 19 L14 22 Q6 17 4 4 Z")
            )
            .Put(Helmet, 32, 37, 0.8f)
    );

    /// <summary>
    /// The pole lies behind the cloth, while the crossbar is drawn after it to cover its upper edge
    /// at 14.
    /// </summary>
    public static readonly Icon Banner = Icon.Of(i =>
        i.Line(Hue.Wood, 4.5f, "M32 8 V58")
            .Symmetric(Hue.Red, "M32 14 H15 V53 L32 44 Z")
            .Patch(Hue.Gold.Base, "M32 21 L39 30 L32 39 L25 30 Z")
            .Line(Hue.Brass, 4.5f, "M11 14 H53")
            .Disc(Hue.Brass, 32, 7.5f, 3.5f)
    );

    /// <summary>
    /// The head covers the collar, and the hat comes after the head to cover its top, which begins
    /// at 17. The hat's brim ends at 24, clear of the eyes at 31.
    /// </summary>
    public static readonly Icon Worker = Icon.Of(i =>
        i.Symmetric(Hue.Green, "M32 39 C18 39 10 46 9 58 H32 Z")
            .Patch(Hue.Leather.Base, "M21 40 H26 V50 H38 V40 H43 V60 H21 Z")
            .Oval(Hue.Skin, 32, 30, 12, 13)
            .Dot(IconSketch.InkColor, 27, 31, 1.8f)
            .Dot(IconSketch.InkColor, 37, 31, 1.8f)
            .Symmetric(Hue.Brass, "M32 6 C24 6 21 10 20 16 C14 18 10 20 9 24 C16 25 24 24 32 24 Z")
            .Stripe(Hue.Red.Dark, 3, "M20 16 Q32 18.5 44 16")
    );

    /// <summary>
    /// The handle comes first so that the head lies over it; both are drawn upright and turned
    /// together.
    /// </summary>
    public static readonly Icon Hammer = Icon.Of(i =>
        i.Turned(
            40,
            hammer =>
                hammer
                    .Box(Hue.Wood, 28, 4, 8, 58, 3)
                    .Shape(Hue.Steel, "M14 8 L24 10 H40 L50 8 V28 L40 26 H24 L14 28 Z")
                    .Groove("M23 10 V26 M41 10 V26")
        )
    );

    /// <summary>
    /// Turned by 40 degrees like Hammer, so the two tools lean alike.
    /// </summary>
    public static readonly Icon Pickaxe = Icon.Of(i =>
        i.Turned(
            40,
            pick =>
                pick.Box(Hue.Wood, 28.5f, 5, 7, 58, 3)
                    .Symmetric(Hue.Steel, "M32 8 C20 8 9 14 3 26 C12 20 22 18 32 19 Z")
        )
    );

    /// <summary>
    /// The band from 46 to 54 overlaps the crown's lower edge at 48, which hides the seam. Pair
    /// gives the right-hand ball its place at 64 - 8.5 = 55.5.
    /// </summary>
    public static readonly Icon Crown = Icon.Of(i =>
        i.Symmetric(Hue.Gold, "M32 12 L22 32 L8 19 L13 48 H32 Z")
            .Disc(Hue.Gold, 32, 12, 4)
            .Pair(side => side.Disc(Hue.Gold, 8.5f, 19, 3.5f))
            .Box(Hue.Gold, 11, 46, 42, 8, 3)
            .Shape(Hue.Red, Contours.Diamond(32, 35, 4.5f, 6))
    );

    /// <summary>
    /// The eyes are placed by hand, so their x values must add up to 64 (22 and 42) to stay level
    /// with the mirrored outline.
    /// </summary>
    public static readonly Icon Skull = Icon.Of(i =>
        i.Symmetric(Hue.Bone, "M32 6 C17 6 9 16 9 28 C9 37 13 42 19 45 V54 Q19 57 23 57 H32 Z")
            .Dot(IconSketch.InkColor, 22, 31, 6.5f)
            .Dot(IconSketch.InkColor, 42, 31, 6.5f)
            .Dark("M32 37 L36 45 H28 Z")
            .Ink("M27.5 51 V58 M36.5 51 V58", 2.2f)
    );

    /// <summary>
    /// The rolls cover 5 units of the sheet at either end, so they follow it. Their corner of 5 is
    /// half their height of 10, which makes the ends round.
    /// </summary>
    public static readonly Icon Scroll = Icon.Of(i =>
        i.Box(Hue.Bone, 14, 12, 36, 40, 0)
            .Groove("M21 25 H43 M21 32 H43 M21 39 H35", 2.6f)
            .Box(Hue.Bone, 9, 7, 46, 10, 5)
            .Box(Hue.Bone, 9, 47, 46, 10, 5)
            .Disc(Hue.Red, 45, 46, 7)
    );

    /// <summary>
    /// The dark patch is partly transparent, so the paper shows through and the middle panel looks
    /// folded back. Its edges at 23 and 41 must follow the folds of the outline.
    /// </summary>
    public static readonly Icon Map = Icon.Of(i =>
        i.Shape(Hue.Bone, "M6 15 L23 9 L41 15 L58 9 V49 L41 55 L23 49 L6 55 Z")
            .Patch(Hue.Bone.Dark.WithAlpha(0.55f), "M23 8 L41 14 V56 L23 50 Z")
            .Stripe(Hue.Leather.Dark, 2.6f, "M13 44 L16 39 M20 35 L25 34 M30 36 L35 37 M39 35 L41 33")
            .Stripe(Hue.Red.Base, 3.6f, "M44 20 L52 28 M52 20 L44 28")
    );

    /// <summary>
    /// The bands are drawn twice, because the lid painted after the first pair hides their upper
    /// ends. The lock comes after both, spanning the join between body and lid near 31.
    /// </summary>
    public static readonly Icon Chest = Icon.Of(i =>
        i.Box(Hue.Wood, 8, 30, 48, 25, 2)
            .Patch(Hue.Brass.Base, "M13 28 h6 v30 h-6 Z M45 28 h6 v30 h-6 Z")
            .Shape(Hue.Wood, "M7 31 V24 Q7 11 20 11 H44 Q57 11 57 24 V31 Z")
            .Patch(Hue.Brass.Base, "M13 8 h6 v30 h-6 Z M45 8 h6 v30 h-6 Z")
            .Box(Hue.Gold, 26, 25, 12, 16, 3)
            .Ink("M32 31 V35", 3)
    );

    /// <summary>
    /// The handles come first, so that the cup hides their inner ends, and the wooden base covers
    /// the foot of the cup.
    /// </summary>
    public static readonly Icon Trophy = Icon.Of(i =>
        i.Pair(side => side.Line(Hue.Gold, 4, "M18 14 H8 C8 26 13 31 22 32"))
            .Symmetric(Hue.Gold, "M32 7 H16 C16 26 19 35 28 39 V45 L22 51 H32 Z")
            .Gleam("M22 13 Q22 24 25 29")
            .Box(Hue.Wood, 17, 50, 30, 8, 2)
    );

    /// <summary>
    /// Runs from -4 to about 65 and so overshoots the field; callers have to turn it. At 45 degrees
    /// the tip, 36 from the middle, lies about 25.5 off each way.
    /// </summary>
    private static void UprightSword(IconSketch i) =>
        i.Symmetric(Hue.Steel, "M32 -4 L26.5 5 V44 H32 Z")
            .Shade("M32 -4 L39 5 V44 H32 Z")
            .Box(Hue.Leather, 29, 46, 6, 13)
            .Line(Hue.Brass, 5, "M21 44 Q32 47.5 43 44")
            .Disc(Hue.Brass, 32, 61, 4.2f);
}

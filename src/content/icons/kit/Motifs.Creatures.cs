/*
 * Draws creature pictures as chains of IconSketch calls on the 64 by 64 grid, where x = 32 is the
 * middle line. A call that adds a shape makes it the last one, and the marks after it (Groove,
 * Dark, Dot, Patch, Ink) belong to that shape and are clipped to it, so moving a call along its
 * chain can put a mark on the wrong piece. Symmetric fuses two halves into one piece, while Pair
 * runs its callback twice and leaves separate pieces.
 */
using static Vellmarch.Content.IconSketch;

namespace Vellmarch.Content;

public static partial class Motifs
{
    /// <summary>
    /// The grooves start at (48, 24), (40, 36) and (30, 45), the notches of the outline, so they
    /// must move with it.
    /// </summary>
    public static void Wing(IconSketch i, Hue hue) =>
        i.Shape(
                hue,
                "M8 54 C3 34 14 20 30 16 C42 13 52 10 59 5 C60 15 55 21 48 24 L55 25 C53 32 47 35 40 36 L46 38 C43 44 37 46 30 45 L34 49 C27 54 20 52 17 50 Z"
            )
            .Groove("M48 24 L29 28 M40 36 L24 36 M30 45 L20 43", 2.2f);

    /// <summary>
    /// The groove stays in the callback: after Pair, it would mark only the mirrored wing.
    /// </summary>
    public static void BatWings(IconSketch i, Hue hue) =>
        i.Pair(side =>
            side.Shape(hue, "M31 32 L19 10 C8 16 3 30 4 45 Q9 37 14 46 Q19 39 23 50 Q27 45 31 51 Z")
                .Groove("M19 12 L14 45 M19 12 L23 48")
        );

    public static void Paw(IconSketch i, Hue hue) =>
        i.Symmetric(hue, "M32 32 C23 32 23 40 17 45 C11 53 20 60 27 57 L32 56 Z")
            .Pair(side =>
                side.Shape(hue, "M23 5 C30 13 32 26 24 27 C16 27 16 14 23 5 Z")
                    .Shape(hue, "M6 20 C16 25 20 37 13 39 C6 41 3 30 6 20 Z")
            );

    /// <summary>
    /// One string holds four legs, so Pair makes eight. They come first, for the body to cover
    /// their inner ends. The red patch has to precede the head, or it would be clipped to that.
    /// </summary>
    public static void Spider(IconSketch i, Hue hue) =>
        i.Pair(side =>
                side.Line(hue, 3.4f, "M28 24 L18 16 L20 5 M27 28 L11 24 L6 14 M27 32 L11 35 L5 46 M27 35 L17 46 L19 59")
            )
            .Oval(hue, 32, 41, 11, 13.5f)
            .Patch(Hue.Red.Base, "M27 35 H37 L33 41 L37 48 H27 L31 41 Z")
            .Oval(hue, 32, 23, 8, 7.5f)
            .Dot(Hue.Gold.Light, 28.8f, 21.5f, 2)
            .Dot(Hue.Gold.Light, 35.2f, 21.5f, 2);

    public static void Horse(IconSketch i, Hue coat, Hue mane, Color eye) =>
        i.Shape(mane, "M34 9 L22 6 L23 11 L11 14 L15 19 L5 26 L10 30 L4 40 L9 42 L5 54 L24 50 Z")
            .Shape(
                coat,
                "M12 59 C11 38 17 21 30 15 L33 4 L39 14 C46 19 52 30 59 38 C60 44 54 48 49 46 C45 41 40 40 36 37 C35 45 41 51 44 59 Z"
            )
            .Groove("M36 37 Q30 34 30 28")
            .Dot(eye, 41, 24, 2.4f)
            .Dot(InkColor, 54.5f, 39.5f, 1.5f);

    /// <summary>
    /// The head is one piece, so marks for both sides are written out, with x mirrored as 64 - x:
    /// 13 becomes 51. The fangs are shapes of their own, since marks could not reach past the chin
    /// at y = 57 down to y = 61.
    /// </summary>
    public static void Wolf(IconSketch i, Hue coat) =>
        i.Symmetric(coat, "M32 16 L24 17 L11 4 L9 25 L4 36 L11 38 L9 45 L21 48 L26 57 H32 Z")
            .Shade("M13 11 L20 19 L13 23 Z M51 11 L44 19 L51 23 Z")
            .Light("M32 28 L41 46 L37 57 H27 L23 46 Z")
            .Dark("M15 28 L28 33 L26 38 L19 36 Z M49 28 L36 33 L38 38 L45 36 Z M27 45 H37 L32 52 Z")
            .Dot(Hue.Gold.Base, 23, 34, 1.9f)
            .Dot(Hue.Gold.Base, 41, 34, 1.9f)
            .Pair(side => side.Shape(Hue.Bone, "M21 49 L27 52 L24 61 Z"));

    /// <summary>
    /// The beak comes after the eye, so the closing ink line falls on the beak.
    /// </summary>
    public static void Griffon(IconSketch i, Hue feathers) =>
        i.Shape(
                feathers,
                "M6 56 C10 46 10 38 13 31 L5 28 L14 22 L7 8 L24 14 C33 9 45 12 48 22 L42 38 C40 45 44 51 47 58 L37 53 L32 60 L25 53 L17 59 L15 52 Z"
            )
            .Groove("M19 36 L22 43 M28 38 L30 46")
            .Dark("M30 20 L42 23 L39 28 L33 27 Z")
            .Dot(Hue.Gold.Light, 37, 24.6f, 1.6f)
            .Shape(Hue.Gold, "M46 20 C57 21 62 32 57 43 C55 38 52 37 49 38 L36 36 C41 32 45 27 46 20 Z")
            .Ink("M40 34.5 L53 34");

    public static void Wraith(IconSketch i, Hue hue) =>
        i.Shape(
                hue,
                "M32 5 C16 5 11 17 12 30 C13 41 11 49 6 56 Q16 57 20 51 Q24 60 32 60 Q38 58 42 51 Q49 58 58 55 C52 48 51 40 52 30 C53 17 48 5 32 5 Z"
            )
            .Dark(
                "M29 19 C31 30 19 33 17 26 Z M35 19 C33 30 45 33 47 26 Z M32 33 C40 33 38 52 32 52 C26 52 24 33 32 33 Z"
            );

    public static void Ogre(IconSketch i, Hue hue) =>
        i.Symmetric(hue, "M32 13 H18 C8 13 5 22 5 32 L4 48 H15 L17 31 L20 42 L17 59 H29 L32 47 Z")
            .Patch(Hue.Leather.Base, "M19 39 H45 L47 49 L38 48 L32 53 L26 48 L17 49 Z")
            .Groove("M22 30 Q27 33 32 29 Q37 33 42 30")
            .Oval(hue, 32, 14, 7.5f, 8.5f)
            .Ink("M27.5 13 L30 14 M36.5 13 L34 14 M29 18.5 H35");

    /// <summary>
    /// The dark T must follow the helmet, which clips it; before that, it would land on the tabard.
    /// </summary>
    public static void Footman(IconSketch i, Hue tabard) =>
        i.Symmetric(tabard, "M32 33 C18 33 11 42 11 58 H32 Z")
            .Symmetric(Hue.Steel, "M32 5 C22 7 18 13 18 22 V33 L32 39 Z")
            .Dark("M21 20 H43 V25 H35 V35 H29 V25 H21 Z");
}

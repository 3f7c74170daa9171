/*
 * Draws shared pictures of elements, signs, arms and tools. A picture is either one piece with
 * marks, which get no ink edge of their own, or several pieces stacked from back to front, each
 * with an edge. Contours fused with Plus before Shape count as one piece. The methods keep no
 * state and only add to the sketch they are given, so a caller can run them inside Placed or Badge
 * and the placement applies to all they draw.
 */
using static Vellmarch.Content.IconSketch;

namespace Vellmarch.Content;

/// <summary>Pictures that several icons share. Each fills the grid; scale and move it with <see cref="IconSketch.Placed"/>.</summary>
public static partial class Motifs
{
    public static void Flame(IconSketch i) =>
        i.Shape(
                Hue.Fire,
                "M30 4 C40 11 43 19 41 27 C45 25 47 21 47 17 C62 36 52 59 32 59 C11 59 5 39 18 22 C18 27 20 29 22 30 C22 20 32 16 30 4 Z"
            )
            .Patch(
                Hue.Gold.Base,
                "M32 26 C36 34 46 38 44 48 C42 58 22 58 20 48 C19 44 21 41 23 39 L27 42 C26 36 31 33 32 26 Z"
            )
            .Patch(Hue.Bone.Light, "M33 41 C41 49 38 55 32 55 C26 55 25 48 33 41 Z");

    public static void Snowflake(IconSketch i)
    {
        var arm = Contours.Svg("M32 32 V7 M24 12 L32 19 L40 12").Thickened(5);
        var flake = Contours.Star(32, 32, 11, 9, 6);
        // Six turns, from 0 to 300 degrees. Fusing them with the core gives one outline; as
        // separate shapes, the arms would show ink edges where they overlap.
        for (var degrees = 0; degrees < 360; degrees += 60)
            flake = flake.Plus(arm.TurnedAbout(32, 32, degrees));
        i.Shape(Hue.Ice, flake).Dot(Hue.Ice.Dark, 32, 32, 4);
    }

    public static void Bolt(IconSketch i, Hue hue) =>
        i.Shape(hue, "M28 4 H49 L37 24 H52 L17 61 L27 35 H13 Z").Gleam("M33 9 L22 30 H34 L27 45", 2.2f);

    public static void Drop(IconSketch i, Hue hue) =>
        i.Symmetric(hue, "M32 5 C27 17 13 27 13 40 C13 51 22 59 32 59 Z").Gleam("M20 40 Q20 34 24 29", 3);

    public static void Cross(IconSketch i, Hue hue) =>
        i.Shape(hue, "M23 7 H41 V23 H57 V41 H41 V57 H23 V41 H7 V23 H23 Z");

    public static void Heart(IconSketch i, Hue hue) =>
        i.Symmetric(hue, "M32 18 C27 6 6 7 6 25 C6 39 22 48 32 57 Z").Gleam("M13 24 Q13 17 19 16", 3.2f);

    public static void Burst(IconSketch i, Hue hue) =>
        i.Shape(
                hue,
                "M32 4 L38 19 L53 9 L47 25 L61 30 L47 37 L55 53 L39 46 L33 60 L26 46 L10 54 L17 38 L3 32 L17 26 L10 10 L26 18 Z"
            )
            .Dot(hue.Light, 32, 32, 11);

    public static void Orb(IconSketch i, Hue hue) =>
        i.Disc(hue, 32, 32, 24).Dot(hue.Light.WithAlpha(0.55f), 29, 29, 14).Gleam("M16 30 Q17 18 29 16", 4);

    /// <summary>
    /// The shade reaches past the outline, to x = 53 and y = 61 where the gem ends at 52 and 60,
    /// and is clipped; meeting the edge exactly could leave a sliver of the base tone.
    /// </summary>
    public static void Gem(IconSketch i, Hue hue) =>
        i.Shape(hue, "M32 4 L52 30 L32 60 L12 30 Z").Light("M32 4 V30 H12 Z").Shade("M32 30 H53 L32 61 Z");

    public static void Leaf(IconSketch i, Hue hue) =>
        i.Symmetric(hue, "M32 4 C14 16 10 40 30 52 V60 H32 Z")
            .Groove("M32 16 V56 M22 26 L32 35 L42 26 M21 37 L32 45 L43 37", 2.4f);

    /// <summary>
    /// On the middle line the outer disc ends at y = 58 and the one taken away at y = 42, which
    /// leaves 16 at the bottom and nothing at the top, so the horns point up.
    /// </summary>
    public static void Crescent(IconSketch i, Hue hue) =>
        i.Shape(hue, Contours.Disc(32, 33, 25).Minus(Contours.Disc(32, 22, 20)));

    public static void Eye(IconSketch i, Hue iris) =>
        i.Shape(Hue.Bone, "M4 32 C18 10 46 10 60 32 C46 54 18 54 4 32 Z")
            .Dot(InkColor, 32, 32, 13.5f)
            .Dot(iris.Base, 32, 32, 11.5f)
            .Dot(InkColor, 32, 32, 5.5f)
            .Dot(Color.White, 27.5f, 27.5f, 3);

    /// <summary>
    /// The hole is cut before the bars are added, or it would also take off their inner ends.
    /// </summary>
    public static void Sights(IconSketch i) =>
        i.Shape(
            Hue.Red,
            Contours
                .Disc(32, 32, 24)
                .Minus(Contours.Disc(32, 32, 15))
                .Plus(Contours.Svg("M32 5 V22 M32 42 V59 M5 32 H22 M42 32 H59").Thickened(8))
        );

    /// <summary>Points up.</summary>
    public static void Pointer(IconSketch i, Hue hue) => i.Symmetric(hue, "M32 5 L9 32 H22 V58 H32 Z");

    public static void Chevrons(IconSketch i, Hue hue, int count)
    {
        // Each step lifts the chevron by 16, so the tips lie at y = 37, 21 and 5. A fourth would
        // start at -11, off the grid; a count of zero draws nothing.
        for (var k = 0; k < count; k++)
            i.Symmetric(hue, $"M32 {37 - 16 * k} L12 {49 - 16 * k} v11 L32 {48 - 16 * k} Z");
    }

    /// <summary>Points up, and is as long as the grid's diagonal.</summary>
    public static void Arrow(IconSketch i) =>
        i.Line(Hue.Wood, 4, "M32 8 V60")
            .Symmetric(Hue.Red, "M32 46 L25 52 V65 L32 59 Z")
            .Symmetric(Hue.Steel, "M32 -4 L23 17 L32 13 Z");

    public static void Shield(IconSketch i, Hue rim, Hue field) =>
        i.Symmetric(rim, "M32 5 C25 10 17 11 9 11 C8 35 15 50 32 60 Z")
            .Symmetric(field, "M32 12 C27 15 21 16.5 14.5 16.5 C15 34 20 45 32 53.5 Z");

    /// <summary>
    /// The shade comes before the collar stripe, which would otherwise be darkened on the right.
    /// The shoulder stripe, 5 wide, follows the lower edge of its piece, so clipping leaves about
    /// 2.5 of it.
    /// </summary>
    public static void Breastplate(IconSketch i) =>
        i.Symmetric(Hue.Iron, "M32 42 H19 L13 56 L32 60 Z")
            .Ink("M15 51 L32 54 L49 51", 1.4f)
            .Symmetric(Hue.Steel, "M32 16 C27 16 24 13 23 8 L14 12 C13 28 15 36 21 44 L32 48 Z")
            .Shade("M32 14 H52 V60 H32 Z")
            .Stripe(Hue.Brass.Base, 6, "M22 8 Q32 25 42 8")
            .Pair(side =>
                side.Shape(Hue.Iron, "M5 20 L4 32 L14 29 L17 18 Z")
                    .Shape(Hue.Steel, "M21 9 C11 4 3 12 3 23 C12 24 20 19 21 9 Z")
                    .Stripe(Hue.Brass.Base, 5, "M3 23 C12 24 20 19 21 9")
            );

    public static void Anvil(IconSketch i, Hue hue) =>
        i.Shape(
                hue,
                "M4 17 H59 V27 C48 28 44 32 44 37 C44 42 49 44 53 45 V52 H17 V45 C22 44 27 42 27 37 C27 31 11 31 4 17 Z"
            )
            .Light("M4 16 H60 V21 H6 Z");

    public static void Book(IconSketch i, Hue cover) =>
        i.Symmetric(cover, "M32 20 H4 V52 H26 L32 55 Z")
            .Pair(side =>
                side.Shape(Hue.Bone, "M32 18 C25 11 16 11 9 13 V46 C17 44 26 45 32 50 Z")
                    .Groove("M14 22 Q21 21 27 25 M14 30 Q21 29 27 33 M14 38 Q21 37 27 41", 2)
            );

    /// <summary>
    /// The thumb is a second shape in the same hue, and its ink edge is what sets it off from the
    /// fist. The finger lines come before it, or they would be clipped to the thumb.
    /// </summary>
    public static void Fist(IconSketch i, Hue hue) =>
        i.Shape(
                hue,
                "M19 59 V49 L10 37 V17 Q10 11 16 11 Q19 11 21 13 Q22 7 27 7 Q31 7 32 11 Q34 7 38 8 Q42 9 43 13 Q46 10 50 12 Q54 14 54 19 V37 L45 49 V59 Z"
            )
            .Ink("M21 13 V26 M32 11 V27 M43 13 V30 Q48 33 54 29", 2.2f)
            .Shape(hue, "M9 30 Q9 26 14 26 H33 Q39 27 38 32 Q37 36 32 36 H24 L22 43 L11 39 Z");
}

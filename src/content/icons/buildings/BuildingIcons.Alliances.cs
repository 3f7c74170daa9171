/*
 * Draws the hall, house and tower of the three alliances, and the small parts they are built from.
 * The class's Style fields hold these nine methods as delegates, so each must go on taking one
 * sketch and returning nothing. They draw for the full square, and callers shrink or shift them
 * with At. Palisade, Door and LitArch also serve the dwellings, so a change to one of them reaches
 * further than the alliances.
 */
namespace Vellmarch.Content;

public static partial class BuildingIcons
{
    private static void RealmHall(IconSketch i) => i.Put(CommonIcons.City);

    private static void RealmHouse(IconSketch i) =>
        i.Symmetric(Hue.Bone, "M32 14 L12 32 V58 H32 Z")
            .Stripe(Hue.Wood.Dark, 2.4f, "M12 38 H52 M32 18 V38 M21 38 V58 M43 38 V58")
            .With(wall => Door(wall, 32, 5))
            .Symmetric(Hue.Blue, "M32 5 L4 31 L10 37 L32 18 Z");

    private static void RealmSpire(IconSketch i) =>
        i.Symmetric(Hue.Bone, "M32 26 H23 L20 59 H32 Z")
            .With(wall => Door(wall, 32, 4))
            .Box(Hue.Bone, 19, 22, 26, 13, 1)
            .Dark("M29 33 V28 a3 3 0 0 1 6 0 V33 Z")
            .Symmetric(Hue.Blue, "M32 3 Q26 16 15 23 H32 Z");

    private static void ClanHall(IconSketch i) =>
        i.At(32, 27, 0.86f, ClanHut)
            .Pair(side => Palisade(side).Shape(Hue.Bone, "M21 59 C14 46 19 36 29 32 C24 41 24 50 27 59 Z"));

    /// <summary>
    /// The two poles cross at about y 17. The hide, drawn after them, begins at y 15, so it covers
    /// the joint and only the tips stick out.
    /// </summary>
    private static void ClanHut(IconSketch i) =>
        i.Pair(side => side.Line(Hue.Bone, 3.6f, "M23 6 L36 22"))
            .Symmetric(Hue.Hide, "M32 15 C22 24 8 34 6 58 H32 Z")
            .Stripe(Hue.Red.Base, 4.5f, "M10 38 L18 33 L25 38 L32 32 L39 38 L46 33 L54 38")
            .Dark("M23 59 L32 41 L41 59 Z");

    private static void ClanLookout(IconSketch i) =>
        i.Line(Hue.Wood, 3, "M23 36 L44 55 M41 36 L20 55")
            .Pair(side => side.Line(Hue.Wood, 4.5f, "M23 18 L23 34 L18 58"))
            .Box(Hue.Wood, 17, 27, 30, 9, 1)
            .Groove("M24.5 27 V36 M32 27 V36 M39.5 27 V36")
            .Pair(side => side.Shape(Hue.Bone, "M21 18 Q11 14 13 4 Q17 11 26 12 Z"))
            .Symmetric(Hue.Red, "M32 5 L14 20 H32 Z");

    private static void PactHall(IconSketch i) =>
        i.Pair(side =>
                side.Shape(Hue.Dusk, "M6 58 L8 32 L12 14 L19 32 L22 58 Z")
                    .Patch(Hue.Rose.Light, "M13.5 34 l2.5 5 l-2.5 5 l-2.5 -5 Z")
            )
            .Symmetric(Hue.Dusk, "M32 3 L25 22 L20 18 L22 36 L17 59 H32 Z")
            .Patch(Hue.Violet.Light, "M32 22 l3.5 6 l-3.5 6 l-3.5 -6 Z")
            .With(wall => LitArch(wall, Hue.Violet));

    private static void PactHouse(IconSketch i) =>
        i.Symmetric(Hue.Dusk, "M32 26 H14 L11 58 H32 Z")
            .With(wall => LitArch(wall, Hue.Violet))
            .Symmetric(Hue.Violet, "M32 4 Q26 24 13 25 L5 19 L9 35 H32 Z");

    /// <summary>
    /// The gem, 64 * 0.36 or about 23 units wide, just fits between the prongs, whose tips are at x
    /// 20 and 44.
    /// </summary>
    private static void PactSpire(IconSketch i) =>
        i.Symmetric(Hue.Dusk, "M32 25 L24 21 L20 7 L16 24 L25 34 L19 59 H32 Z")
            .With(wall => LitArch(wall, Hue.Violet))
            .At(32, 13, 0.36f, gem => Motifs.Gem(gem, Hue.Rose));

    /// <summary>
    /// Gives only the left fence, so it has to be called inside Pair. It returns the sketch so that
    /// ClanHall can go on drawing on the same side.
    /// </summary>
    private static IconSketch Palisade(IconSketch i) =>
        i.Shape(Hue.Wood, "M4 59 V40 L8 33 L12 40 L16 35 L20 42 V59 Z").Groove("M12 40 V59");

    /// <summary>
    /// The half width is also the radius of the arch. For x 32 and halfWidth 5 the path runs from x
    /// 27 to 37, and the top is at y 50 - 5 = 45.
    /// </summary>
    private static void Door(IconSketch i, float x, float halfWidth) =>
        i.Dark($"M{x - halfWidth} 60 V50 a{halfWidth} {halfWidth} 0 0 1 {2 * halfWidth} 0 V60 Z");

    /// <summary>
    /// The lit pane is set in by 3 on both sides of the dark arch (28 to 36 inside 25 to 39), which
    /// leaves a dark frame. The position is fixed at x 32.
    /// </summary>
    private static void LitArch(IconSketch i, Hue light) =>
        i.Dark("M25 60 V48 L32 39 L39 48 V60 Z").Patch(light.Light, "M28 60 V49 L32 44 L36 49 V60 Z");
}

/*
 * Draws the dwellings of nine peoples, each in a plain and a grand form. Dwelling reads the
 * building's ID, picks the value of grand and prepares the sketch, shrunk for the plain form or
 * with an aura for the grand one, so these methods use the same coordinates both times. Where If
 * stands in the chain decides the depth: extras added first end up behind the building, later ones
 * in front of it.
 */
namespace Vellmarch.Content;

// An upgrade is its base building with wings and gold added.
public static partial class BuildingIcons
{
    /// <summary>
    /// The shield is about 20 units high and ends near y 42, just above the top of the door at 50 -
    /// 7 = 43. A larger shield or a wider door would make them collide.
    /// </summary>
    private static void Barracks(IconSketch i, bool grand) =>
        i.If(
                grand,
                wings => wings.Pair(side => side.Box(Hue.Bone, 5, 22, 13, 36, 0).Shape(Hue.Gold, "M11.5 5 L3 23 H20 Z"))
            )
            .Symmetric(Hue.Bone, "M32 15 H28 V21 H23 V15 H14 V58 H32 Z")
            .With(wall => Door(wall, 32, 7))
            .At(32, 32, 0.32f, shield => Motifs.Shield(shield, grand ? Hue.Gold : Hue.Steel, Hue.Blue));

    /// <summary>
    /// The flag is tested twice because the extras lie at two depths: the branches go behind the
    /// trunk, while the star must follow the crown, which would otherwise cover it.
    /// </summary>
    private static void TreeHouse(IconSketch i, bool grand) =>
        i.If(
                grand,
                wings =>
                    wings.Pair(side => side.Line(Hue.Wood, 4, "M26 50 Q13 48 12 38").Oval(Hue.Gold, 12, 37, 8.5f, 6.5f))
            )
            .Symmetric(Hue.Wood, "M32 26 H23 C25 44 23 52 14 59 H32 Z")
            .With(trunk => Door(trunk, 32, 4.5f))
            .Symmetric(Hue.Green, "M32 5 C25 4 20 8 19 13 C8 12 3 27 13 31 C17 37 27 36 32 33 Z")
            .Groove("M17 23 Q22 27 27 23 M35 16 Q40 20 45 17")
            .If(grand, top => top.Star(Hue.Gold, 32, 21, 9, 3.5f, 4));

    /// <summary>
    /// Here the grand form swaps the outline, from two peaks to three, instead of adding wings.
    /// Both share one snow path, which starts at y 2, above either summit (4 and 9), so a new
    /// outline must keep its main peak near x 32.
    /// </summary>
    private static void MountainGate(IconSketch i, bool grand) =>
        i.Shape(
                Hue.Stone,
                grand ? "M3 58 L11 17 L19 25 L32 4 L44 23 L53 14 L61 58 Z" : "M4 58 L18 24 L23 27 L33 9 L60 58 Z"
            )
            .Light("M22 22 L32 2 L44 23 L37 19 L32 25 L28 19 Z")
            .Symmetric(grand ? Hue.Gold : Hue.Copper, "M32 31 H24 L17 39 V59 H32 Z")
            .Dark("M24 60 V42 L28 38 H36 L40 42 V60 Z")
            .Patch(Hue.Fire.Base, "M28 60 V48 H36 V60 Z");

    /// <summary>
    /// The order runs from back to front: flags, tent, fence, skull. Pair mirrors the flags, so
    /// both pennants fly inwards over the camp.
    /// </summary>
    private static void WarCamp(IconSketch i, bool grand) =>
        i.If(
                grand,
                flags =>
                    flags.Pair(side =>
                        side.Line(Hue.Wood, 3, "M7 6 V40").Shape(Hue.Gold, "M8 6 H21 L17 12 L21 18 H8 Z")
                    )
            )
            .Symmetric(Hue.Red, "M32 10 Q24 26 11 32 L9 58 H32 Z")
            .Dark("M23 59 L27 42 H37 L41 59 Z")
            .Pair(side => Palisade(side))
            .Put(CommonIcons.Skull, 32, 31, 0.34f);

    /// <summary>
    /// The dark hollow comes first, and the side stones and capstone then cover its edges. The
    /// grand horns and upper stone are added just before the capstone so that it hides their lower
    /// ends, such as the upper stone's foot at y 21.
    /// </summary>
    private static void Dolmen(IconSketch i, bool grand) =>
        i.Box(Hue.Night, 18, 30, 28, 28)
            .Dot(Hue.Gold.Base, 28.5f, 44, 1.8f)
            .Dot(Hue.Gold.Base, 35.5f, 44, 1.8f)
            .Pair(side => side.Shape(Hue.Slate, "M6 58 L8 38 L14 29 L23 32 L22 58 Z"))
            .If(
                grand,
                top =>
                    top.Pair(side => side.Shape(Hue.Bone, "M18 22 Q5 18 7 4 Q12 13 23 14 Z"))
                        .Shape(Hue.Slate, "M20 21 L24 7 L38 5 L45 21 Z")
                        .Stripe(Hue.Gold.Base, 2.6f, "M28 15 L32 10 L36 15")
            )
            .Shape(Hue.Stone, "M5 30 L12 20 L42 17 L58 25 L56 35 L10 36 Z")
            .Groove("M24 21 L28 28 L25 34");

    /// <summary>
    /// The gable beams run past the middle, to x 34, so that the mirrored pair crosses at about y
    /// 18. The roof has its peak at y 15 and is drawn last, which hides the crossing.
    /// </summary>
    private static void Longhouse(IconSketch i, bool grand) =>
        i.If(
                grand,
                wings =>
                    wings.Pair(side =>
                        side.Shape(Hue.Stone, "M4 58 V22 L9 13 L15 22 V58 Z")
                            .Stripe(Hue.Teal.Base, 2, "M9 21 V34 M9 24 L12 28")
                    )
            )
            .Symmetric(Hue.Wood, "M32 22 L12 44 V58 H32 Z")
            .Groove("M18 40 V58 M46 40 V58")
            .With(wall => Door(wall, 32, 6))
            .Pair(side => side.Line(grand ? Hue.Gold : Hue.Wood, 4, "M34 20 L25 9 Q21 6 20 11"))
            .Symmetric(Hue.Hide, "M32 15 Q14 26 5 48 L14 49 Q20 36 32 28 Z");

    /// <summary>
    /// The moon is drawn after the walls because it reaches down to about y 29, below the roof's
    /// top at 22.
    /// </summary>
    private static void MoonTemple(IconSketch i, bool grand) =>
        i.If(grand, wings => wings.Pair(side => side.Shape(Hue.Violet, "M4 58 L8 12 L18 58 Z")))
            .Symmetric(Hue.Dusk, "M32 22 C20 26 15 34 15 44 L10 59 H32 Z")
            .With(wall => LitArch(wall, Hue.Rose))
            .At(32, 14, 0.46f, moon => Motifs.Crescent(moon, grand ? Hue.Gold : Hue.Steel));

    /// <summary>
    /// The shade is a separate call because it belongs on the right half only, and Symmetric would
    /// mirror it. The teal shape comes last to cover the feet: the stones, side ones included, end
    /// at y 54 and it goes down to 58.
    /// </summary>
    private static void Obelisk(IconSketch i, bool grand) =>
        i.If(
                grand,
                wings =>
                    wings.Pair(side =>
                        side.Shape(Hue.Dusk, "M6 54 L7 26 L11 19 L15 26 L17 54 Z")
                            .Patch(Hue.Gold.Base, "M4 16 H18 V27 H4 Z")
                    )
            )
            .Symmetric(Hue.Dusk, "M32 4 L24 14 L20 54 H32 Z")
            .Shade("M32 3 L46 14 V56 H32 Z")
            .At(32, 27, 0.34f, eye => Motifs.Eye(eye, Hue.Teal))
            .Shape(Hue.Teal, "M6 58 C2 50 12 46 17 50 C19 42 30 44 32 49 C37 43 46 45 47 50 C54 46 62 52 58 58 Z");

    /// <summary>
    /// The wings go between pedestal and body, so the body hides the place where they meet. On the
    /// side towers the gold patch is wider (4 to 18) than the tower (6 to 16) and so reaches both
    /// edges.
    /// </summary>
    private static void Perch(IconSketch i, bool grand) =>
        i.If(
                grand,
                wings =>
                    wings.Pair(side =>
                        side.Shape(Hue.Dusk, "M6 59 V46 L11 36 L16 46 V59 Z").Patch(Hue.Gold.Base, "M4 34 H18 V46 H4 Z")
                    )
            )
            .Symmetric(Hue.Dusk, "M32 34 H18 V39 L24 43 V53 L19 59 H32 Z")
            .Groove("M29 43 V54 M35 43 V54")
            .At(32, 19, 0.78f, wings => Motifs.BatWings(wings, grand ? Hue.Gold : Hue.Stone))
            .Symmetric(Hue.Stone, "M32 13 L26 7 V18 L28 22 L24 34 H32 Z")
            .Dot(Hue.Red.Base, 29.5f, 17, 1.4f)
            .Dot(Hue.Red.Base, 34.5f, 17, 1.4f);
}

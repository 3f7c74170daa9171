/*
 * Draws bows, crossbows and a quiver from layered strokes. The named bows and crossbows pick hues,
 * widths and curves, and pass them to Bow or CrossbowOf, which add string, limbs, fittings,
 * missile and gem. Ornaments that a caller draws on the sketch beforehand end up behind the
 * weapon.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    private static void HornBow(IconSketch i, Workmanship f) =>
        Bow(
            i.Pair(side => side.Shape(Hue.Bone, "M15 28 L10 15 L23 22 Z")),
            f,
            Hue.Leather,
            6.5f,
            "M5 37 L11 36 L19 24 L32 25 L45 24 L53 36 L59 37"
        );

    private static void LeafBow(IconSketch i, Workmanship f) =>
        Bow(
            i.Pair(side => side.Shape(Hue.Green, "M22 23 C14 25 9 20 9 15 C16 14 21 17 22 23 Z")),
            f,
            Hue.Bone,
            4.6f,
            "M-2 30 C2 40 10 36 14 29 C19 20 27 21 32 24 C37 21 45 20 50 29 C54 36 62 40 66 30"
        );

    private static void LongBow(IconSketch i, Workmanship f) => Bow(i, f, Hue.Wood, 5.6f, "M0 36 C12 16 52 16 64 36");

    /// <summary>
    /// Takes the whole curve from tip to tip, since Line does not mirror. The string comes first,
    /// so stave and arrow cross over it.
    /// </summary>
    private static void Bow(IconSketch i, Workmanship f, Hue stave, float width, string curve)
    {
        // The trim boxes are far larger than the stave. They rely on Patch colouring just the
        // latest shape, so they must directly follow the stave's line.
        i.Line(f.IsMasterwork ? f.Magic : Hue.Bone, 1.3f, "M4 36 L32 46 L60 36")
            .Line(stave, width, curve)
            .If(
                f.IsFine,
                bow => bow.Patch(f.Trim.Base, "M-6 20 H9 V44 H-6 Z M55 20 H70 V44 H55 Z M21 14 H43 V30 H21 Z")
            )
            .Line(Hue.Hide, 2.8f, "M32 8 V56")
            .Symmetric(f.IsFine ? f.Magic : Hue.Stone, "M32 48 L27 53 V62 L32 58 Z")
            .Symmetric(f.Metal, "M32 -2 L25.5 12 L32 10 Z");
        f.Gem(i, 32, 23);
    }

    private static void LightCrossbow(IconSketch i, Workmanship f) => CrossbowOf(i, f, Hue.Wood, limb: 4.5f, stock: 7);

    private static void HeavyCrossbow(IconSketch i, Workmanship f) =>
        CrossbowOf(i.Line(f.Trim, 3.4f, "M21 47 V53 H43 V59"), f, f.DarkMetal, limb: 8, stock: 11);

    /// <summary>
    /// The stock is centred on x = 32: a width of 7 spans 28.5 to 35.5, and 11 spans 26.5 to 37.5.
    /// Its trim bands, 16 wide, cover either.
    /// </summary>
    private static void CrossbowOf(IconSketch i, Workmanship f, Hue limbs, float limb, float stock)
    {
        i.Line(f.IsMasterwork ? f.Magic : Hue.Bone, 1.3f, "M8 27 L32 39 L56 27")
            .Box(Hue.Wood, 32 - stock / 2, 9, stock, 55, 3)
            .Patch(f.Trim.Base, "M24 37 H40 V42 H24 Z M24 58 H40 V66 H24 Z")
            .Line(limbs, limb, "M8 27 C18 12 46 12 56 27")
            .If(f.IsFine, bow => bow.Patch(f.Trim.Base, "M0 10 H14 V36 H0 Z M50 10 H64 V36 H50 Z"))
            .Line(Hue.Bone, 2.2f, "M32 6 V35")
            .Symmetric(f.Metal, "M32 -3 L26.5 9 H32 Z");
        f.Gem(i, 32, 47);
    }

    private static void Quiver(IconSketch i) =>
        i.Turned(
            30,
            quiver =>
            {
                // For (24, 8) the shaft runs from y = 12 to 28 and the fletching from 8 to 21.
                // Whole-number coordinates keep culture-specific decimal signs out of the path
                // text.
                foreach (var (x, y) in new[] { (24, 8), (40, 8), (32, 3) })
                    quiver
                        .Line(Hue.Hide, 2.4f, $"M{x} {y + 4} V28")
                        .Shape(Hue.Red, $"M{x} {y + 3} l4 -3 v9 l-4 4 l-4 -4 v-9 Z");
                // Drawn after the arrows, so the brass mouth at y = 24 to 30 hides the shafts'
                // lower ends.
                quiver
                    .Line(Hue.Wood, 3, "M22 30 C8 34 10 50 25 53")
                    .Symmetric(Hue.Leather, "M32 26 H21 L24 58 Q26 62 32 62 Z")
                    .Stripe(Hue.Brass.Base, 3, "M20 52 H44")
                    .Box(Hue.Brass, 19, 24, 26, 6);
            }
        );
}

/*
 * Draws rings, amulets and two of the mounts, none of which has a finish or upgrades. Larger
 * pieces are composed by scaling a full-size drawing into place, as Ring does with its stone, and
 * the empty slots repeat the basic shapes in iron.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    /// <summary>
    /// A loop that starts and ends at (32, 32), where the pendant or empty setting hangs.
    /// </summary>
    private const string Necklace = "M32 32 C8 22 10 7 32 7 C54 7 56 22 32 32";

    private static void Ring(IconSketch i, Hue band, Action<IconSketch> stone) =>
        i.Ring(band, 32, 41, 15, 7).At(32, 20, 0.56f, stone).Sparkle(48, 12, 5);

    /// <summary>
    /// Turns one leaf to 45, 135, 225 and 315 degrees. Its tip is at the centre, (32, 32), so the
    /// four meet there.
    /// </summary>
    private static void Clover(IconSketch i)
    {
        for (var degrees = 45; degrees < 360; degrees += 90)
            i.Turned(degrees, leaf => leaf.Symmetric(Hue.Green, "M32 9 C26 -2 13 6 19 17 L32 32 Z"));
    }

    private static void EmptyRing(IconSketch i) =>
        i.Ring(Hue.Iron, 32, 37, 15, 5).Shape(Hue.Iron, "M25 22 L21 13 H43 L39 22 Z");

    private static void Amulet(IconSketch i) =>
        i.Line(Hue.Gold, 3, Necklace)
            .At(32, 41, 0.66f, pendant => Motifs.Shield(pendant, Hue.Gold, Hue.Blue))
            .Sparkle(32, 40, 8);

    private static void EmptyAmulet(IconSketch i) => i.Line(Hue.Iron, 2.6f, Necklace).Ring(Hue.Iron, 32, 43, 10, 5);

    private static void WarHorse(IconSketch i) =>
        i.With(horse => Motifs.Horse(horse, Hue.Wood, Hue.Bone, IconSketch.InkColor))
            .Stripe(Hue.Red.Base, 2.8f, "M53 30 L46 43 M48 38 L29 17")
            .Patch(Hue.Blue.Base, "M10 46 L40 50 L46 60 H10 Z");

    /// <summary>
    /// The head is slightly reduced and lowered to make room for the crown.
    /// </summary>
    private static void RoyalGriffon(IconSketch i) =>
        i.At(32, 35, 0.92f, head => Motifs.Griffon(head, Hue.Bone)).Put(CommonIcons.Crown, 34, 11, 0.36f, 6);
}

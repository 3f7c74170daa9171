/*
 * Draws staves as a common shaft with a different head on each. Shaft goes first and returns the
 * sketch, so the head covers the shaft's upper end at y = 26. Several heads carry the finish's
 * magic hue at each level, so even a plain staff can show it, while trim on the head mostly waits
 * for an upgrade.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    /// <summary>
    /// The disc hides where the leaves meet. Its radius goes 4.5, 5, 5.5 with the level; dividing
    /// by 2f matters, as whole-number division would lose the first step.
    /// </summary>
    private static void LivingStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Wood)
            .Placed(19, 19, 0.36f, -55, leaf => Motifs.Leaf(leaf, Hue.Green))
            .Placed(45, 19, 0.36f, 55, leaf => Motifs.Leaf(leaf, Hue.Green))
            .At(32, 10, 0.42f, leaf => Motifs.Leaf(leaf, Hue.Green))
            .Disc(f.IsFine ? Hue.Gold : Hue.Wood, 32, 25, 4.5f + f.Level / 2f);

    /// <summary>
    /// The orb follows the claws so that it lies in front of them, and grows from 0.30 to 0.34 over
    /// the levels.
    /// </summary>
    private static void ClawStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Dusk)
            .Symmetric(f.IsFine ? f.Trim : Hue.Dusk, "M32 25 C20 23 20 10 27 0 C12 9 15 27 32 33 Z")
            .At(32, 15, 0.3f + 0.02f * f.Level, orb => Motifs.Orb(orb, f.Magic));

    /// <summary>
    /// The magic dots are the eyes, each 5.2 from the middle line, so they must follow the skull
    /// and move with it.
    /// </summary>
    private static void SkullStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Iron)
            .If(f.IsFine, horns => horns.Pair(side => side.Shape(f.Trim, "M24 20 Q13 18 16 8 Q19 13 26 11 Z")))
            .Put(CommonIcons.Skull, 32, 16, 0.52f)
            .Dot(f.Magic.Base, 26.8f, 15.5f, 1.8f)
            .Dot(f.Magic.Base, 37.2f, 15.5f, 1.8f);

    private static void CrookStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Bone)
            .Line(f.IsFine ? f.Trim : Hue.Bone, 5, "M32 31 C32 26 45 25 45 15 C45 1 21 0 19 14 Q19 19 22 22")
            .At(32, 15, 0.26f + 0.02f * f.Level, wisp => Motifs.Drop(wisp, f.Magic));

    private static void TotemStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Wood)
            .Placed(44, 33, 0.3f, 140, feather => Motifs.Leaf(feather, Hue.Red))
            .Placed(20, 33, 0.3f, -140, feather => Motifs.Leaf(feather, Hue.Teal))
            .Pair(side => side.Shape(f.IsFine ? f.Trim : Hue.Bone, "M27 18 C14 18 16 6 24 2 Q22 10 29 11 Z"))
            .Symmetric(Hue.Bone, "M32 9 L24 11 V20 L29 31 H32 Z")
            .Dark("M25.5 16 L31 19 L27 22 Z M38.5 16 L33 19 L37 22 Z");

    private static void CrystalStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Slate)
            .At(32, 12, 0.55f, gem => Motifs.Gem(gem, f.Magic))
            .Symmetric(f.Trim, "M32 25 L20 17 L26 31 H32 Z");

    private static void SunStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Leather)
            .Star(f.IsFine ? f.Trim : Hue.Copper, 32, 16, 17, 10, 8)
            .At(32, 16, 0.32f, orb => Motifs.Orb(orb, f.Magic));

    /// <summary>
    /// Only the right wing is placed, at x = 44; Pair mirrors it to x = 20.
    /// </summary>
    private static void WingedStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Bone)
            .Pair(side => side.At(44, 21, 0.42f, wing => Motifs.Wing(wing, Hue.Dusk)))
            .Ring(Hue.Gold, 32, 12, 9, 3.5f)
            .At(32, 20, 0.32f, gem => Motifs.Gem(gem, f.Magic));

    private static void StarStaff(IconSketch i, Workmanship f) =>
        Shaft(i, f, Hue.Wood).Ring(Hue.Wood, 32, 17, 12, 4).Star(f.Magic, 32, 17, 20, 6, 4).Dot(Color.White, 32, 17, 3);

    /// <summary>
    /// The grip patch colours the latest shape, so it directly follows the box. The gem has its own
    /// condition because f.Gem alone would already draw one at the first upgrade.
    /// </summary>
    private static IconSketch Shaft(IconSketch i, Workmanship f, Hue hue) =>
        i.Box(hue, 29.2f, 26, 5.6f, 41, 2.5f)
            .Patch(f.Grip.Dark, "M26 45 H38 V55 H26 Z")
            .If(f.IsFine, shaft => shaft.Box(f.Trim, 27.5f, 33, 9, 4).Symmetric(f.Trim, "M32 59 H28 L32 70 Z"))
            .If(f.IsMasterwork, shaft => f.Gem(shaft, 32, 42, 2.4f));
}

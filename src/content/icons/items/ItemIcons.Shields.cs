/*
 * Draws six shields from the back forwards: rim, field, decoration, then a boss or gem in the
 * middle. The finish chooses the metals and adds details, and f.Gem leaves a plain shield without
 * a stone. Inlays and stripes mark the latest shape, so they come before the centrepiece.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    private static void HeaterShield(IconSketch i, Workmanship f)
    {
        Motifs.Shield(i, f.Trim, Hue.Blue);
        i.Stripe(f.IsFine ? f.Trim.Light : Hue.Bone.Base, 7, "M32 8 V58 M10 28 H54");
        // The star sits where the stripes cross. Its inner radius of 7 leaves a border around the
        // gem, which reaches 5.2 by 5.8 at this level.
        if (f.IsMasterwork)
            i.Star(f.Trim, 32, 28, 13, 7, 8);
        f.Gem(i, 32, 28, 4);
    }

    private static void SlabShield(IconSketch i, Workmanship f)
    {
        i.Symmetric(f.Trim, "M32 5 H20 L11 14 V50 L20 59 H32 Z")
            .Symmetric(Hue.Copper, "M32 11 H23 L17 17 V47 L23 53 H32 Z");
        f.Inlay(i, "M22 22 L32 15 L42 22 M22 42 L32 49 L42 42");
        i.Shape(f.Metal, Contours.Diamond(32, 32, 11, 11));
        f.Gem(i, 32, 32, 4);
    }

    /// <summary>
    /// Unlike the other shields, this one shows a stone at each level, in iron while plain.
    /// </summary>
    private static void HornedShield(IconSketch i, Workmanship f)
    {
        i.Symmetric(f.Trim, "M32 8 L22 15 L9 5 L12 27 L6 33 L16 39 L32 61 Z")
            .Symmetric(Hue.Dusk, "M32 15 L22 21 L16 17 L19 35 L32 52 Z");
        f.Inlay(i, "M23 26 L32 43 L41 26");
        i.At(32, 28, 0.28f, gem => Motifs.Gem(gem, f.IsFine ? f.Magic : Hue.Iron));
    }

    private static void PlankShield(IconSketch i, Workmanship f) =>
        i.Shape(
                Hue.Wood,
                "M11 13 L24 8 L25 12 L27 5 H39 L40 11 L52 10 L54 50 L41 57 L39 53 L37 59 L26 58 L24 53 L12 53 Z"
            )
            .Ink("M25 10 V55 M39.5 10 V55", 1.5f)
            .Box(f.Trim, 8, 17, 48, 6)
            .Box(f.Trim, 8, 42, 48, 6)
            .If(f.IsMasterwork, tusks => tusks.Pair(side => side.Shape(Hue.Bone, "M27 38 Q12 38 12 24 Q18 31 27 29 Z")))
            .Disc(f.Metal, 32, 32.5f, 7)
            .With(boss => f.Gem(boss, 32, 32.5f));

    /// <summary>
    /// The two bone patches fill opposite quarters of the green field. The star's points grow with
    /// the level, from 6 to 9 to 12, around a fixed inner radius of 5.
    /// </summary>
    private static void KiteShield(IconSketch i, Workmanship f)
    {
        i.Symmetric(f.Trim, "M32 4 C20 4 14 11 14 20 C14 34 24 50 32 61 Z")
            .Symmetric(Hue.Green, "M32 9.5 C24 9.5 19.5 14 19.5 21 C19.5 31 26 43 32 51 Z")
            .Patch(Hue.Bone.Base, "M32 6 H50 V24 H32 Z M14 24 H32 V56 H14 Z")
            .Star(f.Trim, 32, 24, 6 + 3 * f.Level, 5, 4);
        f.Gem(i, 32, 24, 2.6f);
    }

    private static void RoundShield(IconSketch i, Workmanship f)
    {
        i.Disc(f.Trim, 32, 33, 24).Disc(f.IsFine ? Hue.Red : Hue.Leather, 32, 33, 18.5f);
        // Eight studs, 45 degrees apart, starting at the bottom: 0 gives (32, 47) and 90 gives
        // (46, 33). A distance of 14 keeps them between the boss, radius 9, and the field's edge,
        // 18.5.
        for (var degrees = 0; degrees < 360; degrees += 45)
            i.Dot(
                f.Trim.Light,
                32 + 14 * MathF.Sin(float.DegreesToRadians(degrees)),
                33 + 14 * MathF.Cos(float.DegreesToRadians(degrees)),
                1.7f
            );
        i.Disc(f.Metal, 32, 33, 9);
        f.Gem(i, 32, 33, 3.6f);
    }
}

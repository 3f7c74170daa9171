/*
 * Models five axes out of simple solids, each in the same order: haft, grip, head, then ornament.
 * The calls on m start again from the weapon's origin each time, so heights are given from there,
 * while parts of the head are placed from a second sculptor raised near Top. The finery chooses
 * the paints, lengthens some measures and switches on extra parts, first for what is not plain and
 * then for the best. Head and BothWays at the end are shared by the weapons.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Axes and the bardiche. A head is drawn round the top of its haft, with the bit towards +x.</summary>
internal static class Axes
{
    /// <summary>The barbarians' bearded axe, wrapped in fur and painted for war.</summary>
    public static void BarbarianAxe(Sculptor m, Finery f)
    {
        const double Top = 3.3;
        // The haft starts 0.8 below the origin and is 4.2 long, so it ends 0.1 above Top.
        m.Up(-0.8).Shaft(Top + 0.9, 0.17, f.Of(Wood, Timber, Timber));
        m.Grip(1.1, 0.2, f.Of(Hide, Fur, Fur));
        m.Up(Top - 1.5).In(f.Of(Leather, DarkLeather, DarkLeather)).Cylinder(0.21, 0.45, sides: 6);
        if (!f.IsPlain)
            m.Up(1.1).In(WarPaint).Row(2, 0, 0.45).Hoop(0.18, 0.14, 6);
        double reach = f.Grown(1.35, 0.1);
        Paint metal = f.Of(Iron, Steel, Steel);
        var head = m.Up(Top - 0.6);
        // Outline points with negative x lie behind the haft, which therefore pierces the head.
        // The cutting edge is measured from reach, so it moves out as one piece: at 1.35 it bulges
        // to 1.5, and the beard hangs at 1.05.
        head.Head(
            0.26,
            metal,
            (-0.25, 0.45),
            (0.5, 0.5),
            (reach, 0.85),
            (reach + 0.15, 0.1),
            (reach, -0.6),
            (reach - 0.3, -f.Grown(1.05, 0.15)),
            (0.7, -0.55),
            (0.35, -0.2),
            (-0.25, -0.3)
        );
        // Edgewise lets x run along the blade as in the outline, so -0.2 puts the spike at the
        // back, opposite the bit.
        if (!f.IsPlain)
            head.Edgewise().In(f.Of(Iron, Bone, Bone)).At(-0.2, 0, 0).Roll(90).Cone(0.2, f.Grown(0.5, 0.3), 4);
        if (f.IsBest)
        {
            head.In(Gold).Hoop(0.2, 0.2, 6);
            // Head turns the outline's x to z, so the runes are set out along z. Tying them to
            // reach keeps them on the metal when the blade grows.
            head.At(0, 0, reach * 0.7).Runes(-0.45, 0.35, 3, 0.13, f.Lit(Fire));
        }
    }

    /// <summary>The dwarves' axe: a short, thick haft bound in copper, and a broad square bit, doubled when upgraded.</summary>
    public static void DwarvenAxe(Sculptor m, Finery f)
    {
        const double Top = 2.6;
        m.Up(-0.7).Shaft(Top + 0.8, 0.21, f.Of(Wood, Timber, Timber));
        m.Up(-0.75).In(Copper).Lathe(6, (0.24, 0), (0.3, 0.15), (0.24, 0.3));
        // One band more than the grade, 0.45 apart.
        m.In(Copper).Up(0.9).Row(f.Grade + 1, 0, 0.45).Hoop(0.22, 0.16, 6);
        Paint metal = f.Of(Iron, Steel, Silver);
        (double X, double Y)[] bit =
        [
            (0, 0.55),
            (0.9, 0.65),
            (f.Grown(1.5, 0.08), f.Grown(1.0, 0.12)),
            (f.Grown(1.5, 0.08), -f.Grown(0.95, 0.12)),
            (0.9, -0.55),
            (0, -0.5),
        ];
        var head = m.Up(Top - 0.5);
        // The block hides the seam at the haft, where the outline starts at x 0 and two mirrored
        // bits would meet.
        head.In(f.Of(Iron, Copper, Gold)).Block(0.62, 1.15, 0.62, bevel: 0.1);
        // BothWays leaves the bit facing +z as before, so the same Head call serves for one bit or
        // two.
        var bits = f.IsPlain ? head : head.BothWays();
        bits.Head(0.32, metal, bit);
        if (f.IsBest)
        {
            head.BothWays().At(0, 0, 1.05).Runes(-0.45, 0.45, 2, 0.16, f.Lit(Frost));
            head.Up(0.8).Jewel(0.22, f.Lit(Frost));
        }
    }

    /// <summary>The berserks' great crescent axe, two moons back to back.</summary>
    public static void AncientAxe(Sculptor m, Finery f)
    {
        const double Top = 3.6;
        m.Up(-0.9).Shaft(Top + 1.1, 0.18, f.Of(Timber, Timber, DarkLeather));
        m.Grip(1.2, 0.21, f.Of(Leather, Fur, Fur), bands: 2);
        Paint metal = f.Of(Iron, Steel, Silver);
        // Only the height of the horn tips grows; they stay 1.5 out, which is why the runes below
        // can sit at a fixed 1.0.
        double horn = f.Grown(1.25, 0.12);
        var head = m.Up(Top - 0.6);
        head.In(f.Of(Iron, Gold, Gold)).Block(0.5, 1.0, 0.5, bevel: 0.1);
        // Each moon starts 0.15 from the axis, inside the block, so no gap shows. Its edge falls
        // back to 1.3 and 1.22 between the tips, which makes the crescent.
        head.BothWays()
            .Head(
                0.24,
                metal,
                (0.15, 0.4),
                (0.9, 0.8),
                (1.5, horn),
                (1.3, 0.45),
                (1.22, -0.45),
                (1.5, -horn),
                (0.9, -0.8),
                (0.15, -0.4)
            );
        head.Up(0.5).Spike(0.16, f.Grown(0.6, 0.5), metal);
        if (!f.IsPlain)
            head.Up(-0.55).In(Bone).Edgewise().Mirrored().At(0.24, 0, 0).Roll(160).Cone(0.1, 0.6, 3);
        if (f.IsBest)
            head.BothWays().At(0, 0, 1.0).Runes(-0.5, 0.5, 3, 0.12, f.Lit(Fire));
    }

    /// <summary>The orc veteran's two-handed cleaver on a long haft: crude, black and spiked.</summary>
    public static void OrcishAxe(Sculptor m, Finery f)
    {
        const double Top = 5;
        m.Up(-1.4).Shaft(Top + 1.6, 0.2, f.Of(Timber, Timber, DarkLeather));
        m.Grip(1.2, 0.23, f.Of(Hide, DarkLeather, DarkLeather), bands: 2);
        Paint metal = f.Of(Iron, BlackIron, BlackIron);
        double reach = f.Grown(1.7, 0.1);
        var head = m.Up(Top - 1);
        head.Head(
            0.3,
            metal,
            (-0.3, 0.9),
            (reach * 0.7, 1.1),
            (reach, 1.5),
            (reach + 0.1, 0.5),
            (reach - 0.15, 0.2),
            (reach + 0.05, -0.3),
            (reach - 0.1, -f.Grown(1.0, 0.15)),
            (0.6, -0.6),
            (-0.3, -0.5)
        );
        if (!f.IsPlain)
        {
            // Rolls of 80 and 100 spread the two back spikes 10 degrees to either side of straight
            // back.
            head.Edgewise().In(Bone).At(-0.25, 0.5, 0).Roll(80).Spike(0.2, f.Grown(0.7, 0.4), Bone);
            head.Edgewise().In(Bone).At(-0.25, -0.2, 0).Roll(100).Spike(0.18, f.Grown(0.55, 0.4), Bone);
        }
        if (f.IsBest)
        {
            head.Up(1.3).Spike(0.2, 0.9, Iron);
            head.At(0, 0, reach * 0.65).Runes(-0.4, 0.9, 3, 0.15, f.Lit(Fire));
            m.Up(Top - 2.3).In(WarPaint).Row(3, 0, 0.35).Hoop(0.21, 0.16, 6);
        }
    }

    /// <summary>The night watch's pole-axe: a long crescent blade along the top of a tall pole.</summary>
    public static void Bardiche(Sculptor m, Finery f)
    {
        const double Top = 5.4;
        m.Up(-2.6).Shaft(Top + 2.6, 0.16, f.Of(Wood, Timber, Timber));
        // The pitch of 180 points the cone down, as a foot for the pole, whose lower end is at
        // -2.6.
        m.Up(-2.7).In(f.Of(Iron, Brass, Gold)).Pitch(180).Cone(0.18, 0.4, 5);
        m.Grip(1.1, 0.19, f.Of(Leather, DarkLeather, Crimson), bands: 2);
        Paint metal = f.Of(Iron, Steel, Silver);
        double reach = f.Grown(1.25, 0.1);
        var blade = m.Up(Top - 3.2);
        // The blade's origin is 2.2 up the pole, and a tip at 3.6 thus stands at 5.8, above Top.
        // Between heights 1.2 and 2.8 the back edge keeps 0.45 from the axis, leaving a gap beside
        // the pole.
        blade.Head(
            0.18,
            metal,
            (0.05, 0),
            (0.3, 0.05),
            (reach * 0.8, 0.5),
            (reach, 1.6),
            (reach * 0.95, 2.8),
            (reach * 0.6, f.Grown(3.6, 0.05)),
            (0.15, 3.4),
            (0.45, 2.8),
            (0.45, 1.2),
            (0.05, 0.7)
        );
        // The row gives two sockets, 0.5 and 2.7 above the blade's origin, which tie its lower and
        // upper parts to the pole.
        blade.In(f.Of(Iron, Brass, Gold)).Row(2, 0, 2.2).Up(0.5).Block(0.42, 0.32, 0.42, bevel: 0.06);
        if (!f.IsPlain)
            m.Up(Top).Spike(0.15, f.Grown(0.8, 0.4), metal);
        if (f.IsBest)
            blade.At(0, 0, reach * 0.7).Runes(1.0, 2.8, 3, 0.09, f.Lit(Lamplight));
    }

    /// <summary>Works before and behind the haft at once, for double bits.</summary>
    private static Sculptor BothWays(this Sculptor m) => m.Edgewise().Mirrored().Yaw(90);

    /// <summary>A flat head pierced by the haft, its bit towards +z.</summary>
    private static Sculptor Head(
        this Sculptor m,
        double thickness,
        Paint metal,
        params (double X, double Y)[] outline
    ) => m.In(metal.Shaded(0.85), metal.Shaded(1.1)).Edgewise().Extrude(thickness, thickness * 0.35, outline);
}

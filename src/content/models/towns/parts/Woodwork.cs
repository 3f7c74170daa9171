/*
 * Adds building pieces of wood, hide and bone to Sculptor as extension methods, which the town
 * models call at whatever size they need. Sizes come in as arguments and the main parts are
 * fractions of them, so a piece keeps its proportions as it grows. A new chain starts again from
 * the sculptor it names, so its offsets count from that sculptor's origin and not from the part
 * built before. No state is held here.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>What is built of logs, hide and bone.</summary>
internal static class Woodwork
{
    /// <summary>A row of sharpened logs along x.</summary>
    public static void Stockade(this Sculptor m, double length, double height, int logs)
    {
        // Logs are centred on x = 0: a length of 3 with 3 logs gives a pitch of 1 and centres at
        // -1, 0 and 1. With zero logs the loop never runs and nothing is built.
        double pitch = length / logs;
        for (int log = 0; log < logs; log++)
        {
            double top = height * m.Range(0.85, 1.15);
            m.At((log + 0.5) * pitch - length / 2, 0, 0)
                .Yaw(log % 2 * 180)
                .In(Timber, Wood.Shaded(m.Range(1, 1.3)))
                .Lathe(3, (pitch * 0.8, 0), (pitch * 0.72, top - pitch * 0.8), (0, top));
        }
    }

    /// <summary>Grows up, swings out along +x and curls back.</summary>
    public static void GreatTusk(this Sculptor m, double height) =>
        m.In(Bone.Shaded(0.85), Bone.Shaded(1.08))
            .Smooth()
            .Tube(
                [(0, 0, 0), (height * 0.2, height * 0.5, 0), (-height * 0.1, height, 0)],
                share => height * 0.1 * (1 - share * share),
                sides: 4
            );

    public static void HideHut(this Sculptor m, double radius, Paint cap, int sides = 7)
    {
        double wall = radius * 0.62;
        m.In(Timber, Wood).Cylinder(radius * 0.88, wall, sides: sides);
        m.In(Hide, PaleHide).Up(wall).Cylinder(radius * 1.1, radius * 0.42, radius * 0.58, sides);
        m.In(cap).Up(wall + radius * 0.42).Cone(radius * 0.62, radius * 0.7, sides);
        m.In(Timber).Up(wall + radius * 0.9).Around(3).Pitch(28).Cone(radius * 0.08, radius * 0.7, 3);
        // The flat sides lie nearer the centre than the corners do, by cos(pi / sides), about 0.90
        // for 7 sides, so this puts the doorway on the wall. The 0.88 must match the wall's radius
        // above.
        m.In(Soot).At(0, 0, radius * 0.88 * Math.Cos(Math.PI / sides)).Doorway(radius * 0.5, wall);
    }

    /// <summary>A steep roof on low walls, with crossed gable boards.</summary>
    public static void Longhouse(this Sculptor m, double width, double depth, Paint roof)
    {
        double wall = width * 0.36,
            rise = width * 0.68;
        m.Gabled(width, wall, depth, rise, Wood, roof);
        m.In(Timber).Up(wall + rise + 0.25).Box(0.4, 0.35, depth + 0.8);
        // Each board runs past the middle so that the mirrored pair crosses: at width 4 it goes
        // from x 2.4 to -0.8 and meets its twin at height 4.51, above the ridge at 4.16.
        m.In(Timber)
            .Mirrored()
            .Rod(
                (width / 2 + 0.4, wall - 0.2, depth / 2 + 0.4),
                (-width * 0.2, wall + rise * 1.42 + 0.3, depth / 2 + 0.4),
                0.26,
                sides: 3
            );
        m.At(0, 0, depth / 2).FramedDoor(width * 0.24, width * 0.45, Timber, Lamplight);
    }

    /// <summary>Four raking legs under a railed deck, whose floor is at the given height.</summary>
    public static void Stilts(this Sculptor m, double width, double height)
    {
        m.In(Timber)
            .Around(4)
            .Rod((width * 0.55, 0, width * 0.55), (width * 0.36, height, width * 0.36), 0.34, sides: 3);
        m.In(Wood)
            .Around(4)
            .Rod((width * 0.52, height * 0.15, width * 0.52), (-width * 0.4, height * 0.8, width * 0.4), 0.2, sides: 3);
        // Spans height - 0.9 to height + 0.3, so 6.1 to 7.3 for a height of 7, and widens upwards.
        m.In(Wood).Capped(Timber).Up(height - 0.9).Box(width * 0.9, 1.2, width * 0.9, taper: 1.2);
    }

    public static void TotemPole(this Sculptor m, double height)
    {
        double width = height * 0.17;
        m.In(Timber, Wood).Box(width * 0.75, height * 0.8, width * 0.75);
        m.In(WarPaint).Up(height * 0.32).Box(width * 0.9, width * 1.1, width * 0.9, taper: 1.25);
        m.In(WarPaint).Up(height * 0.58).Box(width * 1.4, width * 0.6, width * 0.3, taper: 2.2, taperZ: 1);
        m.Up(height * 0.78).BeastSkull(width * 1.15);
    }

    /// <summary>
    /// Modelled about one unit tall and then scaled by size, so the numbers below are fractions of
    /// it.
    /// </summary>
    public static void BeastSkull(this Sculptor m, double size)
    {
        var skull = m.Scale(size).In(Bone);
        skull.Box(0.6, 1, 0.8, taper: 1.7, taperZ: 1);
        skull.Mirrored().At(0.4, 0.75, 0).Roll(-50).Cone(0.24, 1, 3);
        skull.In(Soot).At(0, 0.45, 0.4).Row(2, 0.42).Lozenge(0.3, 0.34);
    }

    /// <summary>Poles and planks round a square plot, with a hoist.</summary>
    public static void Scaffolding(this Sculptor m, double width, double height)
    {
        double half = width / 2;
        var sides = m.In(Wood, Heartwood).Around(4);
        sides.At(half, 0, half).Box(0.35, height, 0.35);
        sides.Rod((half, 0.2, half), (-half, height * 0.45, half), 0.16, sides: 3);
        sides.At(0, height * 0.45, half).Box(width + 0.9, 0.18, 0.9);
        sides.Rod((half + 0.4, height * 0.9, half), (-half - 0.4, height * 0.9, half), 0.17, sides: 3);

        // Turning by 225 degrees points the hoist's own +z from the corner in over the plot.
        var hoist = m.At(half, height - 0.3, half).Yaw(225).In(Timber);
        hoist.Rod((0, -0.4, -1.2), (0, 1.5, half), 0.22, sides: 3);
        hoist.In(Linen).Rod((0, 1.5, half), (0, -0.6, half), 0.07, sides: 3);
        // The block's top, -1.5 + 0.9 = -0.6, is where the rope ends, so the two must move
        // together.
        hoist.In(OldStone).At(0, -1.5, half).Box(1.2, 0.9, 0.9);
        m.In(OldStone).At(-half * 0.4, 0, half + 0.5).Yaw(12).Row(2, 1.25).Box(1.1, 0.8, 0.9);
    }
}

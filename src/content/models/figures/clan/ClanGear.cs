using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>What the Clan wears and carries that is not an item: quivers, pelts, fetishes, capes.</summary>
internal static class ClanGear
{
    /// <summary>A quiver slung across the back from the right hip to the left shoulder, fletchings showing.</summary>
    public static void Quiver(this Sculptor m, double length, Paint leather, Paint fletching)
    {
        var q = m.Roll(28);
        q.In(leather).Cylinder(0.38, length, 0.45, sides: 6);
        q.In(BlackIron).Up(length * 0.15).Hoop(0.41, 0.12, 6).Up(length * 0.65).Hoop(0.46, 0.12, 6);
        q.In(Wood).Up(length).Around(3).At(0.18, 0, 0).Cylinder(0.05, 0.5, sides: 3);
        q.In(fletching)
            .Up(length + 0.45)
            .Around(3)
            .At(0.18, 0, 0)
            .Fin((0, 0, 0), (0.1, 0.5, 0), (-0.1, 0.5, 0.1), (-0.05, 0, 0));
    }

    /// <summary>A ragged mantle over the shoulders, longer behind.</summary>
    public static void Mantle(this Sculptor m, double radius, double drop, Paint paint, int sides = 8) =>
        m.In(paint, paint.Shaded(1.1))
            .Smooth()
            .Warp(corner => corner with { Y = corner.Y - (float)(drop * 0.5 * Math.Max(0, -corner.Z / radius)) })
            .Lathe(
                sides,
                (radius, -drop * 0.6),
                (radius * 0.95, 0),
                (radius * 0.55, drop * 0.35),
                (radius * 0.3, drop * 0.4)
            );

    /// <summary>A cloak hung from the shoulders, widening to the hem, with a fur collar. Points down and back.</summary>
    public static void Cape(
        this Sculptor m,
        double width,
        double drop,
        Paint paint,
        Paint collar,
        double flare = 1.35,
        int folds = 5
    )
    {
        m.In(paint)
            .Smooth()
            .Cloth(
                folds,
                folds - 1,
                (u, v) =>
                {
                    double down = 1 - v;
                    double x = (u - 0.5) * width * double.Lerp(1, flare, down);
                    double bulge = Math.Sin(u * Math.PI) * 0.35;
                    return (x, -drop * down, -0.2 - bulge - down * down * drop * 0.25);
                }
            );
        m.In(collar).Smooth().Scale(1, 0.6, 0.8).Up(-0.1).Ball(width * 0.42, folds);
    }

    /// <summary>A stag's antlers, rising from either side of a head.</summary>
    public static void Antlers(this Sculptor m, double size, Paint paint)
    {
        var side = m.Mirrored().In(paint).Smooth();
        side.Tube(
            [(0.2, 0, 0), (size * 0.45, size * 0.35, -0.1), (size * 0.7, size * 0.95, -0.2)],
            size * 0.09,
            size * 0.04,
            sides: 4
        );
        side.Tube(
            [(size * 0.42, size * 0.32, -0.1), (size * 0.85, size * 0.45, 0.1), (size * 1.05, size * 0.7, 0.15)],
            size * 0.06,
            size * 0.03,
            sides: 4
        );
        side.Tube(
            [(size * 0.58, size * 0.65, -0.15), (size * 0.45, size * 1.05, -0.05)],
            size * 0.05,
            size * 0.02,
            sides: 3
        );
    }

    /// <summary>A topknot of hair bound in a ring, rising and falling back.</summary>
    public static void Topknot(this Sculptor m, double height, Paint hair)
    {
        m.In(BlackIron).Cylinder(0.28, 0.3, sides: 5);
        m.In(hair)
            .Smooth()
            .Tube(
                [(0, 0.1, 0), (0, height * 0.5, -0.1), (0, height * 0.75, -0.5), (0, height * 0.35, -1.1)],
                0.45,
                0.12,
                sides: 5
            );
    }

    /// <summary>A ridge of stiffened hair from brow to nape.</summary>
    public static void Crest(this Sculptor m, double length, double height, Paint hair) =>
        m.In(hair)
            .Extrude(
                0.3,
                (0, 0),
                (length * 0.1, height * 0.7),
                (length * 0.45, height * 1.1),
                (length * 0.8, height),
                (length * 1.1, height * 0.55),
                (length, 0)
            );

    /// <summary>A beast's skull worn as a mask or a helm, snout forward.</summary>
    public static void SkullHelm(this Sculptor m, double size, Paint bone, Paint eyes)
    {
        var s = m.Scale(size);
        s.In(bone).Smooth().Loft(7, (0, 1.0, 1.0, 0), (0.5, 1.1, 1.1, 0.05), (0.85, 0.7, 0.8, 0));
        s.In(bone).At(0, 0.15, 0.45).Block(0.6, 0.45, 0.7, bevel: 0.1, taper: 0.8);
        s.In(eyes).Mirrored().At(0.24, 0.5, 0.5).Block(0.18, 0.14, 0.1);
        s.In(bone)
            .Mirrored()
            .At(0.45, 0.75, 0.1)
            .Roll(-55)
            .Tube([(0, 0, 0), (0, 0.5, -0.1), (0.15, 0.85, 0.1)], 0.12, 0.03, sides: 4);
    }

    /// <summary>Strings of teeth and little bones hung down from here.</summary>
    public static void Fetishes(this Sculptor m, int count, double spread, double drop)
    {
        var row = m.Row(count, spread);
        row.In(DarkLeather).Up(-drop).Cylinder(0.04, drop, sides: 3);
        row.In(Tusk).Up(-drop).Pitch(180).Cone(0.1, 0.35, 3);
    }
}

using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>The Pact's thorns of black stone, and the carvings that go with them.</summary>
internal static class Spirework
{
    /// <summary>A waisted shaft under a needle roof, with a ring of light between them.</summary>
    public static void DuskSpire(this Sculptor m, double radius, double height, Paint roof, int sides = 5)
    {
        double neck = height * 0.58,
            lantern = height * 0.07;
        m.In(Nightstone, Duskstone).Lathe(sides, (radius * 1.15, 0), (radius * 0.7, neck * 0.7), (radius, neck));
        m.In(Magic).Up(neck).Cylinder(radius * 0.78, lantern, sides: sides);
        m.Up(neck + lantern).Steeple(radius * 1.12, height - neck - lantern, roof, sides);
    }

    /// <summary>A flat, curved blade that leans towards -x: buttresses, horns and crowns.</summary>
    public static Sculptor Barb(this Sculptor m, double width, double height) =>
        m.Extrude(
            width * 0.32,
            (-width / 2, 0),
            (width / 2, 0),
            (width * 0.7, height * 0.5),
            (-width * 0.4, height),
            (width * 0.05, height * 0.48)
        );

    /// <summary>Barbs in a ring, leaning inwards.</summary>
    public static void BarbRing(this Sculptor m, int count, double radius, double height) =>
        m.Around(count).At(radius, 0, 0).Barb(height * 0.26, height);

    public static Sculptor Gem(this Sculptor m, double radius, double height) =>
        m.Lathe(4, (0, 0), (radius, height * 0.4), (0, height));

    public static Sculptor Monolith(this Sculptor m, double width, double height) =>
        m.Lathe(4, (width * 0.7, 0), (width * 0.48, height - width * 0.8), (0, height));

    /// <summary>Crystals that fan out from one root.</summary>
    public static void Druse(this Sculptor m, double height, Paint paint, int lesser = 3)
    {
        var crystal = m.In(paint.Shaded(0.55), paint.Shaded(1.15));
        void Point(Sculptor at, double length) =>
            at.Lathe(4, (length * 0.11, 0), (length * 0.19, length * 0.7), (0, length));
        Point(crystal.Yaw(30).Roll(5), height);
        for (int i = 0; i < lesser; i++)
            Point(
                crystal.Yaw(i * 360.0 / lesser + 50).At(0, 0, height * 0.1).Pitch(m.Range(25, 42)),
                height * m.Range(0.45, 0.68)
            );
    }

    /// <summary>A crouching statue with its wings raised, about two units high at size 1.</summary>
    public static void Grotesque(this Sculptor m, double size, Paint stone, Paint eyes)
    {
        var statue = m.Scale(size).In(stone.Shaded(0.8), stone.Shaded(1.1));
        statue.Pitch(14).Box(0.7, 1.25, 0.8, taper: 1.3, taperZ: 0.7);
        statue.At(0, 1.05, 0.55).Box(0.5, 0.5, 0.6).In(eyes).At(0, 0.2, 0.3).Row(2, 0.24).Pane(0.15, 0.13);
        var side = statue.Mirrored();
        side.At(0.18, 1.5, 0.5).Roll(-25).Cone(0.13, 0.55, 3);
        side.At(0.36, 0, 0.55).Box(0.24, 1, 0.24);
        side.Fin(
            (0.25, 1.15, 0),
            (0.9, 2.2, -0.5),
            (1.9, 1.5, -0.2),
            (1.3, 1.35, -0.15),
            (1.25, 0.8, 0.1),
            (0.8, 0.9, 0.05),
            (0.3, 0.45, 0.1)
        );
    }
}

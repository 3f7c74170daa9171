namespace Vellmarch.Content;

/// <summary>Parts that the Pact's kinds share: horns, glowing eyes, crystals, torsos of stone.</summary>
internal static class PactParts
{
    /// <summary>A pair of horns from the sides of the head, curving along the path given for the right one.</summary>
    public static Sculptor Horns(this Sculptor m, Paint root, Paint tip, double thickness, params Spot[] path)
    {
        m.In(root, tip).Mirrored().Tube(path, thickness, 0.02, sides: 4, steps: 2);
        return m;
    }

    /// <summary>Two bright slanted eyes, a given distance apart, looking along +z.</summary>
    public static Sculptor Eyes(this Sculptor m, Paint glow, double apart, double size)
    {
        m.In(glow).Mirrored().At(apart / 2, 0, 0).Roll(-18).Scale(1.5, 0.7, 0.6).Ball(size, sides: 4);
        return m;
    }

    /// <summary>A spray of pointed crystals that lean outward from the spot, as frost grows on a ledge.</summary>
    public static Sculptor Crystals(this Sculptor m, Paint glow, int count, double length, double lean = 25)
    {
        m.In(glow.Shaded(0.8), glow)
            .Around(count, 150)
            .Pitch(lean)
            .Lathe(4, (length * 0.18, 0), (length * 0.22, length * 0.55), (0, length));
        return m;
    }

    /// <summary>A hero's cape in the owner's colour, from the shoulders nearly to the ground, its hem flared and torn.</summary>
    public static Sculptor HeroCape(this Sculptor m, Body b, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var shoulder = b["armR"];
        double top = shoulder.Y + 0.3 * k,
            bottom = Math.Max(shoulder.Y - 5.2 * k * length, 0.6 * k);
        double back = shoulder.Z - 0.8 * w;
        m.In(Palette.OwnerDark, Palette.Owner)
            .Smooth()
            .On("spine")
            .Cloth(
                4,
                3,
                (u, v) =>
                {
                    double drop = 1 - v;
                    double hem = drop * drop * 0.35 * k * Math.Abs(Math.Sin(u * Math.PI * 3));
                    return (
                        (u - 0.5) * (1.25 + 0.9 * drop) * 2 * w,
                        double.Lerp(bottom, top, v) + hem,
                        back - 0.9 * k * drop - 0.2 * k * Math.Cos(u * Math.PI * 3) * drop
                    );
                }
            );
        return m;
    }
}

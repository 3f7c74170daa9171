using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>One flag serves cities, forts and mines, so it stands where all of them leave room: at the edge of the square.</summary>
internal static class FlagModels
{
    private const double Height = 14;
    private const double Fly = 6.6;
    private const double Hoist = 4.2;
    private static readonly Spot Foot = (-6.3, 0, 3.6);

    public static void Realm(Sculptor m)
    {
        var top = Hoisted(m, Linen, u => 1 - 0.15 * u);
        top.In(Gold).Gem(0.6, 1.7);
    }

    public static void Clan(Sculptor m)
    {
        var top = Hoisted(m, Timber, u => 1 - 0.3 * Math.Abs(Math.Sin(u * Math.Tau)));
        top.In(Bone).Mirrored().Roll(-35).Cone(0.45, 2.2, 3);
    }

    public static void Pact(Sculptor m)
    {
        var top = Hoisted(m, Moonstone, u => 1.15 - u * u * 1.1);
        top.In(Magic).Gem(0.55, 2.2);
    }

    /// <param name="cut">The cloth's depth along its length, from the pole at 0 to the tip at 1.</param>
    /// <returns>The top of the pole.</returns>
    private static Sculptor Hoisted(Sculptor m, Paint pole, Func<double, double> cut)
    {
        m.At(Foot).In(pole).Cylinder(0.32, Height, 0.24, sides: 3);
        var top = m.At(Foot).Up(Height);

        // The cloth bellies towards the sky, so that it shows its full colour from above.
        top.In(Owner.Glowing(0.35))
            .Plain()
            .Sway(0.7)
            .Cloth(
                4,
                1,
                (u, v) =>
                {
                    double drop = Hoist * (0.5 + (0.5 - v) * cut(u));
                    return (-u * Fly, -0.3 - drop, Math.Sin(u * 7) * 0.6 + drop * Math.Min(u * 2, 0.5));
                }
            );
        return top;
    }
}

using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>The ground and the ring wall of a city or a fort, open to the three roads.</summary>
internal static class Ramparts
{
    private const int Roads = 3;
    private const double SquareRadius = 6.2;
    private const double StreetWidth = 3.8;

    /// <summary>Half way between the roads, the first of them behind the square.</summary>
    public static Sculptor InEachWard(this Sculptor m) => m.Yaw(180).Around(Roads);

    /// <summary>Lays the ground, with a square in the middle and a street to each gate.</summary>
    public static void Streets(this Sculptor m, Paint ground, Paint paving)
    {
        const double Reach = CityPlan.WallRadius + 1.8;
        m.In(ground.Shaded(0.8)).Capped(ground).Cylinder(Reach + 0.5, CityPlan.Floor - 0.1, Reach, sides: 12);
        var street = m.Plain().Up(CityPlan.Floor - 0.05);
        street
            .In(paving)
            .Around(Roads)
            .Patch((-StreetWidth / 2, 0), (-StreetWidth / 2, Reach), (StreetWidth / 2, Reach), (StreetWidth / 2, 0));
        street
            .Up(0.04)
            .In(paving.Shaded(0.8))
            .Band(SquareRadius - 0.6, SquareRadius, 12)
            .In(paving.Shaded(1.05))
            .Band(0, SquareRadius - 0.6, 12);
        street.Up(0.08).In(OwnerPale).Band(2.6, 3.3, 12);
    }

    /// <summary>Marks the ground that waits for a building.</summary>
    public static void Plots(this Sculptor m, IEnumerable<Vector3> slots, Paint paint)
    {
        foreach (var slot in slots)
            m.At(slot).Up(-0.02).Plain().In(paint.Shaded(0.82)).Band(3.7, 4.1, 8).In(paint).Band(0, 3.7, 8);
    }

    /// <param name="stretch">Builds one side along x, facing out; gets its length.</param>
    /// <param name="gatepost">Builds what stands on either side of a gate; +x is away from the opening.</param>
    public static void RingWall(this Sculptor m, Action<Sculptor, double> stretch, Action<Sculptor> gatepost)
    {
        const int Sides = 12;
        double length = 2 * CityPlan.WallRadius * Math.Tan(Math.PI / Sides);
        for (int side = 0; side < Sides; side++)
        {
            var here = m.Yaw(side * 360.0 / Sides).At(0, 0, CityPlan.WallRadius);
            if (side % (Sides / Roads) == 0)
                gatepost(here.Mirrored().At(length / 2 - 1.1, 0, 0));
            else
                stretch(here, length + 0.3);
        }
    }

    /// <summary>The nooks between the plots and the wall, each turned to face the player more or less.</summary>
    public static IEnumerable<Sculptor> Nooks(this Sculptor m) =>
        from side in (int[])[1, -1]
        from nook in ((double X, double Z, double Yaw)[])[(15.6, 7.2, -25), (13.2, 11.6, 20), (6.6, -17, 10)]
        select m.At(side * nook.X, CityPlan.Floor - 0.1, nook.Z).Yaw(side * nook.Yaw);

    public static Sculptor AtSeat(this Sculptor m) => m.At(CityPlan.Slots[0]).Up(-0.1);

    /// <summary>Where a capital has quarters and side plots, a stronghold has its people's homes.</summary>
    public static IEnumerable<Sculptor> Homes(this Sculptor m) =>
        ((int[])[1, 2, 3, 6])
            .Select(slot => CityPlan.Slots[slot])
            .Select(place => m.At(place).Up(-0.1).Yaw(-Math.Sign(place.X) * m.Range(15, 35)).Scale(m.Range(0.9, 1.1)));
}

/*
 * Builds the barbarian stronghold and several single buildings on the Sculptor each method is
 * given. Stronghold lays streets, plots and the ring wall, then sets a hall on the seat and a
 * longhouse on each home. JarlsHall is shared with Camp, which passes a smaller scale and another
 * roof paint, and Prow finishes the ridge ends of both JarlsHall and MeadHall.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Longhouses and rune stones.</summary>
internal static class BarbarianTown
{
    public static void Stronghold(Sculptor m)
    {
        m.Streets(Moss.Mixed(Ochre, 0.35), Sand);
        m.Plots(CityPlan.StrongholdSlots, Dirt);
        m.RingWall(
            (side, length) =>
            {
                side.In(Granite, Crag).Box(length, 1.2, 2.4, taper: 1, taperZ: 0.7);
                side.In(Timber, Wood).Box(length, 2.9, 0.7).At(0, 0, 0.2).Row(3, length / 3).Monolith(1.1, 4.2);
                side.In(Owner).At(0, 1.3, 0.45).Row(2, length / 3).Lozenge(1.7, 1.7);
            },
            post => post.RuneStone(6.5)
        );
        JarlsHall(m.AtSeat().Scale(1.45), Owner);
        foreach (var home in m.Homes())
            home.Longhouse(4, 5.6, Thatch);
    }

    public static void Camp(Sculptor m)
    {
        JarlsHall(m.At(0, 0, -0.5).Scale(0.8), WarPaint);
        m.At(-2.8, 0, 2.6).RuneStone(2.8);
        m.At(2.6, 0, 2.8).Hearth(0.8);
    }

    public static void RuneStones(Sculptor m)
    {
        m.In(Moss).Cylinder(3.9, 0.25, 3.6, sides: 9);
        m.At(0, 0, 0.2).RuneStone(4.6);
        m.Mirrored().At(2.3, 0, 0.9).Yaw(-18).RuneStone(3.4);
        m.Mirrored().At(2.8, 0, 2.7).Yaw(-25).RuneStone(2);
        m.At(0, 0.25, 2.4).Hearth(0.85);
    }

    public static void MeadHall(Sculptor m)
    {
        m.At(0, 0, -2.2).Yaw(90).Gabled(3.6, 3.2, 7.4, 3, Wood, Thatch);
        m.At(0, 4, -2.2).Longhouse(3, 3, WarPaint);
        // The main ridge is at 3.2 + 3 = 6.2, so the mirrored prows stand on its two ends.
        Prow(m.Mirrored().At(3.6, 6.2, -2.2));
        m.At(-3.7, 0, 0.5).Cask();
    }

    /// <summary>
    /// Offsets include the plinth, 0.7 tall. The cross hall's ridge is at 0.7 + 1.8 + 2.4 = 4.9,
    /// which is where the prows stand and the small upper longhouse begins. The roof paint colours
    /// only that upper house and the roundels.
    /// </summary>
    private static void JarlsHall(Sculptor m, Paint roof)
    {
        m.In(Granite, Crag).Box(7, 0.7, 7.4, taper: 0.94).At(0, 0, 3.5).Stairs(2.2, 0.7, steps: 2);
        m.At(0, 0.7, -1).Yaw(90).Gabled(3.6, 1.8, 7.2, 2.4, Wood, Thatch);
        m.Up(0.7).Longhouse(4.8, 6, Thatch);
        m.At(0, 4.9, -0.8).Longhouse(2.6, 3, roof);
        Prow(m.Mirrored().At(3.5, 4.9, -1));
        m.In(roof).At(0, 2, 3).Row(2, 3).Roundel(0.55, sides: 6);
    }

    private static void Prow(Sculptor m) =>
        m.In(Timber, WarPaint).Extrude(0.35, (-0.5, 0), (0.4, 0), (0.6, 1.2), (1.4, 1.1), (1.2, 1.7), (0, 2.1));
}

/*
 * Builds the gargoyle stronghold and its single buildings around Perch, a flared pedestal with a
 * glowing vent and a statue on top. Stronghold sets a Roost on the seat and bare perches on the
 * homes, and Roost in turn carries a perch on its roof.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Carved perches over vents of fire.</summary>
internal static class GargoyleTown
{
    /// <summary>
    /// Relies on Paint's implicit conversion from an integer.
    /// </summary>
    private static readonly Paint Carved = 0xA8A4AC;

    public static void Stronghold(Sculptor m)
    {
        m.Streets(Basalt.Shaded(1.35), Carved);
        m.Plots(CityPlan.StrongholdSlots, Basalt.Shaded(1.75));
        m.RingWall(
            (side, length) =>
            {
                side.In(Basalt, Carved).Box(length, 2.2, 1.4).Row(2, length / 2).Monolith(1.9, 4.6);
                side.At(0, 2.2, 0.7).WallHanging(1.8, 1.9, Owner);
            },
            post => post.In(Basalt, Carved).Capped(Owner).Drum(1.7, 4.6, sides: 5).Up(4.6).Blaze(1.5, Fire)
        );
        Roost(m.AtSeat().Scale(1.55));
        foreach (var home in m.Homes())
            Perch(home, 1.9, 4.5, 1.5);
    }

    public static void Roost(Sculptor m)
    {
        m.In(Basalt, Carved).Box(4.4, 4.6, 4.4, taper: 0.85);
        // The walls draw in 0.33 over 4.6, about 4 degrees, and the door leans back to match.
        m.At(0, 0, 2.2).Pitch(-4).FramedDoor(1.4, 3, Carved, Fire);
        m.In(Basalt, Carved).Around(4).At(2.3, 0, 2.3).Monolith(1.3, 6.2);
        m.In(Basalt, Carved).Mirrored().At(2.9, 0, 0).Barb(1.3, 4.8);
        Perch(m.Up(4.6), 1.5, 3, 1.7);
    }

    public static void EmberPerch(Sculptor m)
    {
        m.In(Basalt)
            .Capped(Fire)
            .At(0, 0, 0.4)
            .Cylinder(2.7, 0.3, sides: 7)
            .In(Basalt, Carved)
            .Up(0.3)
            .Hoop(2.8, 0.65, 7);
        Perch(m.At(0, 0, 0.4), 1.2, 3.4, 1.3);
        m.In(Basalt, Carved).Mirrored().At(2.7, 0, 2.3).Monolith(0.9, 2.4);
    }

    public static void HighEyrie(Sculptor m)
    {
        var arch = m.At(0, 0, -2.4);
        arch.In(Basalt, Carved).Trilithon(5, 6.6, 1.3);
        arch.In(Carved).Up(7.5).Row(2, 5.6).Monolith(0.9, 2.2);
        arch.Up(7.55).Grotesque(1.6, Carved, Frost);
    }

    private static void Perch(Sculptor m, double radius, double height, double statue)
    {
        m.In(Basalt, Granite).Lathe(6, (radius * 1.15, 0), (radius * 0.7, height * 0.7), (radius * 1.1, height));
        // Lays the vent on the sloping lower wall. The factor 0.56 is about (1.15 - 0.7) * cos 30
        // / 0.7, the slope of a flat side of the hexagon, and the division turns radians into
        // degrees. With radius 1.9 and height 4.5 the lean is about 13.3 degrees.
        m.In(Fire)
            .At(0, 0, radius)
            .Pitch(-Math.Atan(radius * 0.56 / height) / Maths.DegToRad)
            .Up(height * 0.15)
            .Lozenge(radius * 0.4, height * 0.45);
        m.Up(height).Grotesque(statue, Carved, Fire);
    }
}

/*
 * Sculpts the shadow people's town pieces into the Sculptor that a caller hands in. The stronghold
 * lays streets and plots, rings them with a wall and fills the seat and homes, while the other
 * public methods each make one smaller piece. They share three helpers for the shrine, the lit
 * obelisk and the pleated tent, so a change to a helper shows in several pieces. Nothing is kept
 * between calls; placement travels in the Sculptor passed along.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Veiled obelisks in a cold light.</summary>
internal static class ShadowTown
{
    private static readonly Paint Veil = 0xC4CCE4;

    public static void Stronghold(Sculptor m)
    {
        m.Streets(Gloom.Shaded(1.55), Mist);
        m.Plots(CityPlan.StrongholdSlots, Gloom.Shaded(2));
        m.RingWall(
            (side, length) =>
            {
                side.In(Gloom, Mist).Row(2, length / 2).Monolith(1.5, 5);
                side.In(Gloom, Gloom.Shaded(1.7)).Box(length, 1.3, 1.2);
                // The cloth covers the middle half of the side, from -length/4 to length/4. Its
                // upper edge sags: 2.9 high in the middle, 3.8 at both ends.
                side.In(OwnerDark, Owner)
                    .Cloth(
                        2,
                        1,
                        (u, v) => ((u - 0.5) * length / 2, 1.2 + v * (1.7 + Math.Abs(u - 0.5) * 1.8), 0.8 - v * 0.8)
                    );
            },
            post => LitObelisk(post, 7.5)
        );
        var seat = m.AtSeat();
        Shrine(seat.Scale(1.6));
        // Placed from the unscaled seat, so 12.5 is a true height on a shrine that ends at (0.7 +
        // 10.5) * 1.6 = 17.92.
        seat.In(Frost).Up(12.5).Pitch(12).Hoop(3.6, 0.3);
        foreach (var home in m.Homes())
            Shroud(home, 2.8, 6, Veil);
    }

    public static void VeiledQuarter(Sculptor m)
    {
        Shrine(m.At(0, 0, -0.7).Scale(0.85));
        Shroud(m.Mirrored().At(2.4, 0, 2.3), 1.35, 3.2, Violet);
    }

    public static void VeiledObelisk(Sculptor m)
    {
        m.In(Gloom, Mist).Box(5, 0.5, 5, taper: 0.92);
        LitObelisk(m.Up(0.5), 6.4);
        m.In(Gloom, Mist).Around(4).At(2.6, 0, 2.6).Monolith(0.7, 2.2);
        // Each strip climbs from a corner stone, 2.6 * 1.414 = 3.68 out on the diagonal, to the
        // obelisk: from 1.9 high at 3.6 out to 4.3 high at 0.5 out. Squaring v makes it hang in a
        // curve.
        m.In(Violet, Veil)
            .Yaw(45)
            .Around(4)
            .Cloth(1, 2, (u, v) => ((u - 0.5) * (0.3 + v), 1.9 + v * v * 2.4, 3.6 - v * 3.1));
    }

    public static void NightGate(Sculptor m)
    {
        var gate = m.At(0, 0, -2.4);
        gate.In(Gloom, Mist).BarbRing(2, 2.5, 10);
        gate.In(Frost, Violet.Glowing()).Doorway(6, 8.6);
        gate.In(Frost).Up(8.9).Gem(0.7, 2.2);
    }

    private static void Shrine(Sculptor m)
    {
        m.In(Gloom, Mist).Box(6.2, 0.7, 6.2, taper: 0.9).At(0, 0, 2.8).Stairs(2, 0.7, steps: 2);
        LitObelisk(m.Up(0.7), 10.5);
        var wing = m.Mirrored();
        wing.In(Gloom, Mist).At(3.2, 0, 0.4).Monolith(1.1, 5.4);
        // The upper edge falls from 7.4 beside the obelisk to 4.6 at the wing stone, and the lower
        // edge swings forward in folds from the sine.
        wing.In(Violet, Veil)
            .Sway(0.2)
            .Cloth(
                3,
                1,
                (u, v) =>
                    (
                        0.8 + u * 2.3,
                        1.6 + u * 0.4 + v * (5.8 - u * 5.4 + u * u * 2.2),
                        0.6 + (1 - v) * (0.9 + Math.Sin(u * 9) * 0.4)
                    )
            );
    }

    private static void LitObelisk(Sculptor m, double height)
    {
        double width = height * 0.27;
        m.In(Gloom, Gloom.Shaded(2.2)).Box(width, height * 0.8, width, taper: 0.66);
        // The cap takes the body's tapered width of 0.66 and ends exactly at height (0.82 + 0.18).
        // The body stops at 0.8, which leaves a thin gap under the tip.
        m.In(Frost).Up(height * 0.82).Roof(width * 0.66, height * 0.18, width * 0.66, ridge: 0);
        // The taper draws each face in by 0.046 of the height over 0.8 of it, about 3.3 degrees,
        // so this pitch lays the lozenge along the face. Change it together with the taper.
        m.In(Frost).At(0, 0, width / 2).Pitch(-3.2).Up(height * 0.48).Lozenge(width * 0.3, height * 0.2);
    }

    /// <summary>A tent of pleated veil, hung from a shard of light.</summary>
    private static void Shroud(Sculptor m, double radius, double height, Paint cloth)
    {
        Spot Pleat(double u, double v)
        {
            var (sin, cos) = Math.SinCos(-u * Math.Tau);
            // The reach shrinks from 1.05 of the radius at the ground to 0.1 at the top, and the
            // cosine folds it five times round.
            double reach = radius * (1.05 - v * 1.55 + v * v * 0.6) * (1 - 0.14 * Math.Cos(u * Math.Tau * 5));
            return (sin * reach, v * height * 0.8, cos * reach);
        }
        // Ten strips meet the five folds exactly at their peaks and hollows, so the reach
        // alternates between 0.86 and 1.14. Another count would blur the pleats.
        m.In(cloth.Mixed(Violet, 0.6), cloth).Sheet(10, 2, Pleat);
        m.In(Frost).Up(height * 0.76).Gem(radius * 0.2, height * 0.3);
        // At u = 0 the cloth is in a hollow, 1.05 * 0.86 = 0.90 of the radius out, so a door at
        // 0.93 stands just clear of it.
        m.In(Frost).At(0, 0, radius * 0.93).Pitch(-27).Doorway(radius * 0.36, height * 0.3);
    }
}

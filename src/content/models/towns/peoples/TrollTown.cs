/*
 * Sculpts the troll town's stronghold, den and two yards from rough stone, bone and timber. The
 * stronghold reuses the den, enlarged, as its seat and puts a dolmen on each home plot. Stone
 * supplies the varied rock colours and Dolmen the hut that the den and the boulder yard also use,
 * so changes to either spread widely.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Piled boulders and gnawed bones.</summary>
internal static class TrollTown
{
    public static void Stronghold(Sculptor m)
    {
        m.Streets(Earth.Mixed(Moss, 0.3), Dirt.Shaded(1.2));
        m.Plots(CityPlan.StrongholdSlots, Dirt.Shaded(0.9));
        m.RingWall(
            (side, length) =>
            {
                // Three stones stand at the centres of the side's thirds: for a length of 9, at
                // -3, 0 and 3.
                for (int rock = -1; rock <= 1; rock++)
                    Stone(side).At(rock * length / 3, 0, 0).Fieldstone(side.Range(2, 2.5), side.Range(2, 3.6));
            },
            post =>
            {
                Stone(post).Fieldstone(2, 5);
                // The owner's block starts at 4.7, sunk a little into the 5 high stone, and the
                // skull sits on its top at 5.6.
                post.In(Owner).Up(4.7).Box(2.8, 0.9, 2.6, taper: 0.8).Up(0.9).BeastSkull(1.4);
            }
        );
        Den(m.AtSeat().Scale(1.7));
        foreach (var home in m.Homes())
            Dolmen(home, Owner);
    }

    public static void Den(Sculptor m)
    {
        Stone(m).At(0, 0, -1.2).Fieldstone(3.5, 5);
        // Offsets in a chain add up, so the second rock lies at 5.6 + 2.1 = 7.7, on top of the
        // first.
        Stone(m).At(0.4, 5.6, -1.2).Rock(2, 0.2).At(-0.5, 2.1, 0).Rock(1.1, 0.2);
        Dolmen(m.At(0, 0, 1.4).Scale(1.05), WarPaint);
        m.At(0, 4, 2.3).BeastSkull(1.4);
        m.Mirrored().At(2.9, 0, 3).GreatTusk(3.8);
    }

    public static void BoulderYard(Sculptor m)
    {
        Dolmen(m.At(1.4, 0, -1.5).Scale(0.85), WarPaint);
        // The cast gives the collection a type, which foreach needs. The fourth boulder rests on
        // the three before it; the fifth lies apart.
        foreach (
            var place in (Spot[])[(-2.6, 0.8, 1), (-1, 0.8, 2.3), (-2.7, 0.8, 2.7), (-2.1, 2, 1.9), (2.6, 0.7, 2.4)]
        )
            m.In(TrollStone, TrollStone.Shaded(1.3)).At(place).Rock(1.05, 0.12);
        m.In(Timber, Wood).Rod((0.9, 0.2, 3), (1.6, 3, 1.1), 0.22, 0.6, sides: 5);
    }

    public static void SiegeYard(Sculptor m)
    {
        var engine = m.At(-1.6, 0, -1.6).Yaw(70);
        engine
            .In(Timber, Wood)
            .Mirrored()
            .Rod((1.3, 0, 2), (0.8, 6, 0), 0.36, sides: 4)
            .Rod((1.3, 0, -2), (0.8, 6, 0), 0.36, sides: 4);
        engine.In(BlackIron).Rod((-1.2, 5.8, 0), (1.2, 5.8, 0), 0.28, sides: 4);
        // The arm passes the axle's height of 5.8 close to z = 0, so it seems to pivot there, with
        // the weight at its low end and the fire basket at its high end.
        engine.In(Wood).Rod((0, 4.8, -1.8), (0, 8.4, 4), 0.45, 0.28, sides: 4);
        Stone(engine).At(0, 4, -1.9).Rock(1.3);
        engine.In(Hide).At(0, 8.3, 4).Cylinder(0.5, 0.6, 1.1, sides: 6).In(Fire).Up(1).Rock(0.8);
    }

    /// <summary>
    /// The second shade is drawn anew on each call, so stones from separate calls differ in tone.
    /// </summary>
    private static Sculptor Stone(Sculptor m) => m.In(TrollStone.Shaded(0.8), TrollStone.Shaded(m.Range(1.05, 1.3)));

    private static void Dolmen(Sculptor m, Paint daub)
    {
        Stone(m).Mirrored().At(1.8, 0, 0.2).Scale(1, 1, 1.5).Fieldstone(1.3, 3.2);
        m.In(Soot).Box(2.6, 2.8, 2.4).At(0, 0, 1.2).In(Fire).Doorway(0.9, 1.3);
        // The capstone starts at 2.6, below the 3.2 high uprights and the 2.8 high dark core, so
        // no gap shows under it.
        Stone(m).Capped(Moss).Rough(0.2).Up(2.6).Lathe(6, (2.5, 0), (3, 0.7), (1.9, 1.5));
        m.At(1.7, 3.1, 2.6).WallHanging(1.1, 2, daub);
    }
}

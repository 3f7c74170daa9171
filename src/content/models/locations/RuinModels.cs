/*
 * Sculpts five ruins and the treasure hoard. A ruin starts with its ground, sets the main
 * structure behind the middle at negative z, and adds lesser remains around it. Decay is written
 * into the numbers: neighbouring parts are matched in height and position, so changing one can
 * open a gap at the next. Statues composes its figures from Robed and Head, which work in the
 * stone paint that the caller has set.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>What nobody owns: old places with a light still burning in them, and the hoards left by the road.</summary>
internal static class RuinModels
{
    private static readonly Paint Coin = Gold.Glowing(0.55);

    public static void GraveMound(Sculptor m)
    {
        m.At(0, 0, -4).Yard(11.5, Earth.Mixed(Ash, 0.3));
        m.In(Earth, Moss).Rough(0.3).At(0, 0, -10).Lathe(8, (7.4, 0), (5.8, 3.4), (2.8, 5.6), (0, 6));
        var door = m.At(0, 0, -3.8);
        door.In(Crag, OldStone).Rough(0.12).Trilithon(3.8, 4, 1.5);
        door.In(Venom, Soot).At(0, 0, 0.5).Pane(3, 4);
        // The mound peaks at 6 and falls to 5.6 at 2.8 from its middle, so a foot at 5.4 is bedded
        // in the earth.
        m.At(0, 5.4, -10).RuneStone(4.6);
        foreach (var grave in (Spot[])[(8, 0, -3), (-8, 0, -2), (7, 0, 2.6)])
            m.In(Crag, OldStone).At(grave).Roll(m.Range(-14, 14)).Monolith(1.7, m.Range(3, 4.4));
    }

    public static void Statues(Sculptor m)
    {
        m.At(0, 0, -4).Yard(11.5, OldStone.Mixed(Moss, 0.45));
        var king = m.At(4.4, 0, -9).In(OldStone, WhiteStone);
        Robed(king);
        Head(king.Up(9.4));
        king.In(Verdigris).At(0, 2, 2).Box(0.4, 4.6, 0.3, taper: 2.4).Up(4.6).Box(2.8, 0.5, 0.5);
        // This statue gets no head of its own: the next line lays one, half as large again, on the
        // ground in front.
        Robed(m.At(-4.6, 0, -9).Roll(7).Scale(1, 0.8, 1).In(OldStone, WhiteStone).Capped(Moss));
        Head(m.At(-6.5, 0.8, -1).Turn(-35, 25, 30).Scale(1.5).In(OldStone, WhiteStone));
        m.In(OldStone).At(0, 0, -6).Box(1.8, 1.5, 1.8).Up(1.5).Blaze(2, Frost);
    }

    public static void Temple(Sculptor m)
    {
        m.At(0, 0, -4).Yard(11.5, OldStone.Mixed(Moss, 0.45));
        var floor = m.At(0, 0, -9).In(OldStone, WhiteStone);
        floor.Box(14, 1.4, 8, taper: 0.95).At(0, 0, 4.4).Box(6, 0.8, 1.8);
        foreach (
            var (x, z, height) in ((double, double, double)[])
                [(5.2, 2.4, 6.4), (1.8, 2.4, 6.4), (-5.2, 2.4, 2.6), (5.2, -2.6, 4.2), (-1.8, -2.6, 7), (-5.2, -2.6, 5)]
        )
            floor.At(x, 1.4, z).Cylinder(0.95, height, 0.78, sides: 5);
        // The gable runs from x 0 to 6.6 and rests on the front columns at 1.8 and 5.2: floor 1.4
        // plus column 6.4 gives 7.8. The other columns are broken off at heights of their own and
        // carry nothing.
        floor.Capped(Verdigris).At(0, 7.8, 2.4).Extrude(2, (6.6, 0), (6.6, 0.9), (0.6, 3.4), (1.2, 1.7), (0, 0));
        floor.At(-1.6, 1.4, 0.6).Box(2, 1.2, 1.6).In(Coin).Up(1.4).Gem(1.1, 3);
        m.In(OldStone).Rod((-6, 1, 0.5), (-9.6, 1, -2), 0.95, sides: 5);
    }

    public static void FallenKeep(Sculptor m)
    {
        m.At(0, 0, -4).Yard(11.5, Dirt.Shaded(0.9));
        var stone = m.In(Crag, OldStone.Shaded(1.1));
        var keep = stone.At(3, 0, -9.5);
        keep.At(0, 0, -2.6)
            .Extrude(1.3, (-3.2, 0), (3.2, 0), (3.2, 11), (1.6, 11), (1.4, 9.6), (-0.6, 10), (-3.2, 6.6));
        // Yaw(90) turns this wall's +x end to the back, so its 11 meets the back wall's 11, and
        // its 7.4 meets the front wall's 7.4. The fourth side stays open.
        keep.At(2.9, 0, 0).Yaw(90).Extrude(1.3, (-3, 0), (3, 0), (3, 11), (0.4, 9), (-3, 7.4));
        keep.At(0, 0, 2.6).Extrude(1.3, (-3.2, 0), (3.2, 0), (3.2, 7.4), (1, 7), (0, 5), (-3.2, 3.6));
        // The front wall is 1.3 thick around z 2.6, so its outer face is at 3.25.
        keep.At(0.6, 0, 3.25).FramedDoor(1.8, 3.2, Granite, Fire);
        keep.At(0.4, 9, -1.9).WallHanging(1.8, 3.6, Crimson);
        stone.At(-4.2, 0, -9).Yaw(15).Extrude(1.4, (-4, 0), (4, 0), (4, 3.4), (1.4, 2), (-1, 4.4), (-4, 4.8));
        stone.Capped(Granite).At(-8, 0, -7.6).Rough(0.3).Cylinder(2.3, 6, 2, sides: 6);
        stone.At(7.5, 0, 1).Yaw(30).Box(2.4, 1.5, 1.7).At(-1, 0, 2.3).Yaw(40).Box(1.5, 1.1, 1.3);
    }

    public static void Portal(Sculptor m)
    {
        // The small second Up lifts the bright rings off the dark floor; in one plane the two
        // would flicker.
        m.Plain()
            .Up(CityPlan.Floor)
            .In(Nightstone)
            .Band(0, 15, 12)
            .Up(0.05)
            .In(Magic)
            .Band(7.4, 8, 12)
            .Band(13.6, 14, 12);
        var gate = m.At(0, 0, -10);
        gate.In(Duskstone, Moonstone).Box(15, 1.6, 6, taper: 0.9).At(0, 0, 2.7).Stairs(7, 1.6, steps: 3);
        // The ring is built lying flat and then tipped nearly upright. In its own axes Up
        // therefore points out to the front and +z points down.
        var ring = gate.Up(8.6).Pitch(80);
        ring.In(Duskstone, Moonstone).Hoop(6.4, 1.9, 12);
        ring.In(Amethyst.Glowing()).Band(3.8, 5.8, 12).In(Magic).Band(1.8, 3.8, 12).In(Snow.Glowing()).Band(0, 1.8, 12);
        ring.In(Frost).Up(1).Around(12).At(0, 0, 6.2).Band(0, 0.5, 4);
        // The half turn brings the fan of spikes to the top of the ring, because +z points down
        // here.
        ring.In(Duskstone, Moonstone).Yaw(180).Around(5, 150).At(0, 0, 7).Pitch(90).Cone(1.1, 3.2, 4);
        gate.In(Nightstone, Moonstone).BarbRing(2, 8, 11);
        var wardens = m.Mirrored().Yaw(60).At(0, 0, 12.5);
        wardens.In(Nightstone, Moonstone).Box(2.4, 5, 2.4, taper: 0.6).In(Magic).Up(5.6).Gem(1, 3);
    }

    public static void Hoard(Sculptor m)
    {
        var chest = m.At(0, 0, -5).Yaw(-14);
        chest.In(Timber, Wood).Box(6, 3, 3.8, taper: 1.08);
        // The bands are 0.05 higher and 0.15 deeper than the chest and share its taper, so they
        // stand out from it all the way up.
        chest.In(Gold).Row(2, 4).Box(0.7, 3.05, 3.95, taper: 1.08);
        chest.In(Coin).Up(3).Roof(5.8, 1.3, 3.6, ridge: 0).At(0, -1.4, 2.05).Lozenge(1.1, 1.3);
        chest.In(Wood).At(0, 3, -2).Pitch(-22).Box(6.4, 3.8, 0.9).At(0, 0.5, 0.45).In(Crimson).Pane(5.2, 2.8);
        m.In(Coin.Shaded(0.85), Coin).At(3.8, 0, -2.4).Cone(2.7, 2, 7).At(-7.4, 0, 0.6).Cone(1.9, 1.4, 6);
        m.In(Crimson.Shaded(1.3).Glowing()).At(3.2, 1, -1).Gem(0.7, 1.5);
        m.In(Frost).At(-1, 3.5, -4.6).Gem(0.6, 1.4);
    }

    /// <summary>
    /// Ends at 2 + 7.5 = 9.5. Statues sets the king's head at 9.4, a little way into the neck, so a
    /// change of height here must be repeated there.
    /// </summary>
    private static void Robed(Sculptor m)
    {
        m.Box(5, 2, 5, taper: 0.9);
        m.Up(2).Loft(6, (0, 4.2, 3.6, 0), (4, 2.9, 2.4, 0), (6.4, 4.8, 2.6, 0), (7.5, 1.6, 1.6, 0));
    }

    private static void Head(Sculptor m)
    {
        m.Box(1.5, 2, 1.8, taper: 1.2, taperZ: 1);
        m.In(Gold).Up(2).Cylinder(1.15, 0.8, 1.45, sides: 5);
        m.In(Frost).At(0, 1.1, 0.9).Row(2, 0.75).Pane(0.42, 0.28);
    }
}

/*
 * Builds the orc capital and its single buildings from the shared wooden pieces: stockades, hide
 * huts, tusks, totem poles and skulls. Capital walls itself with stockades and GateTower posts,
 * then puts hearths and huts in the nooks. GreatHall and WarlordsSeat both raise a platform 1 unit
 * tall and finish with HallFront. StormPole, DrumTower and ClanBeacon build nothing near the
 * ground, so they need a tower a little over 7 units tall beneath them.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Palisades, hide and tusks.</summary>
internal static class OrcTown
{
    public static void Capital(Sculptor m)
    {
        m.Streets(Dirt.Mixed(Mesa, 0.3), Sand);
        m.Plots(CityPlan.Slots.Skip(1), Dirt.Shaded(1.1));
        m.RingWall((side, length) => side.Stockade(length, 4, logs: 7), GateTower);
        foreach (var (index, nook) in m.Nooks().Index())
        {
            if (index % 3 == 1)
                nook.Hearth(1);
            else
                nook.HideHut(1.9, Owner, sides: 6);
        }
    }

    public static void GateTower(Sculptor m)
    {
        m.In(Timber, Wood).Box(2.4, 3.8, 2.4, taper: 0.75).Up(3.8).Box(2.4, 1.2, 2.4, taper: 1.25);
        // The walls end at 3.8 + 1.2 = 5, so the roof floats 0.2 above them.
        m.In(OwnerDark, Owner).Up(5.2).Roof(3.5, 2, 3.5, ridge: 0);
        m.At(-1.2, 0, 1.5).GreatTusk(5);
    }

    public static void GreatHall(Sculptor m)
    {
        m.In(Mesa).Capped(Sand).Cylinder(5.6, 1, 5.2, sides: 9);
        m.Up(1).Scale(1, 1.15, 1).HideHut(4.4, WarPaint, sides: 9);
        HallFront(m.Up(1));
    }

    public static void WarlordsSeat(Sculptor m)
    {
        m.In(Mesa).Capped(Sand).Cylinder(5.8, 1, 5.4, sides: 9);
        // The drum ends at 1 + 3.6 = 4.6 and the hide roof at 6.5. The upper hut starts at 6.4,
        // sunk slightly so that no gap shows.
        m.In(Timber, Wood)
            .Up(1)
            .Cylinder(4.1, 3.6, sides: 9)
            .In(Hide, PaleHide)
            .Up(3.6)
            .Cylinder(5.1, 1.9, 2.9, sides: 9);
        m.Up(6.4).Scale(1, 1.5, 1).HideHut(3.2, WarPaint, sides: 9);
        m.In(BlackIron).Up(5).Yaw(20).Around(9).At(0, 0, 4.2).Pitch(50).Cone(0.4, 2, 3);
        m.Mirrored().At(4.2, 1, -2.4).GreatTusk(11);
        // A flat side of the nine-sided drum is 4.1 * cos 20, about 3.85, from the axis, so 3.86
        // sets the doorway just in front of it.
        m.In(Lamplight).At(0, 1, 3.86).Doorway(2, 2.8);
        HallFront(m.Up(1));
    }

    public static void WarPit(Sculptor m)
    {
        m.In(Sand).Up(0.1).Band(0, 3.2, 9).In(WarPaint).Up(0.05).Band(1, 1.4, 9);
        // Walls six sides of a heptagon. Side 0, facing +z, is left out as the way in, and sides 1
        // and 6 next to it are lower. A side 3 from the centre needs about 2.89, so stockades of
        // length 3 close the corners.
        for (int side = 1; side < 7; side++)
            m.Yaw(side * 360.0 / 7).At(0, 0, 3).Pitch(10).Stockade(3, side is 1 or 6 ? 1.7 : 2.6, logs: 3);
        m.Mirrored().At(1.2, 0, 3).GreatTusk(3.6);
        m.At(0, 2.2, -2.7).BeastSkull(1.5);
        m.In(Timber)
            .At(0.3, 0, 0)
            .Roll(14)
            .Box(0.22, 2.6, 0.22)
            .In(Iron)
            .Up(1.6)
            .Extrude(0.15, (0, 0.3), (1, -0.1), (1, 1.2), (0, 0.8));
    }

    public static void TotemRing(Sculptor m)
    {
        m.At(0, 0, -3.6).TotemPole(9);
        m.Mirrored().At(3.3, 0, -1.2).Yaw(-15).TotemPole(6.4);
        m.Mirrored().At(3, 0, 2.8).FireBowl(1.7, Fire);
    }

    public static void IronPit(Sculptor m)
    {
        var kiln = m.At(1.3, 0, -0.6);
        kiln.In(Mesa, Mesa.Mixed(Soot, 0.55)).Lathe(7, (2.3, 0), (2.1, 1.8), (1, 3.6), (1.1, 4.5));
        kiln.Up(4.5).Blaze(1.4, Fire);
        // A flat side of the seven-sided kiln is 2.3 * cos(pi / 7), about 2.07, from the axis at
        // its foot.
        kiln.At(0, 0, 2.07).Pitch(-5).FramedDoor(1.1, 1.4, BlackIron, Fire);
        var shed = m.At(-2.1, 0, -0.4);
        shed.In(Timber).Around(4).At(1.1, 0, 1.1).Box(0.3, 2.4, 0.3);
        // The roof rests on the posts, which are 2.4 tall.
        shed.In(Hide, PaleHide).Up(2.4).Roof(3.2, 1.2, 3.2, ridge: 0.5);
        m.At(-1.2, 0, 2.4).SmithsAnvil(BlackIron);
    }

    public static void WarForge(Sculptor m)
    {
        var stack = m.At(-0.8, 0, -2.7);
        stack.In(BlackIron, Iron).Lathe(6, (2.2, 0), (1.3, 4.5), (1.2, 7), (1.8, 8));
        stack.In(BlackIron).Up(7.6).Around(6).At(0, 0, 1.4).Pitch(35).Cone(0.3, 1.6, 3);
        stack.Up(8).Blaze(2.2, Fire);
        stack.At(0, 5, 1.1).BeastSkull(1.3);
        m.At(3.2, 0, -1.8).GreatTusk(6);
        m.In(BlackIron).Capped(Fire).At(1.3, 0, 2.7).Box(2, 0.5, 1.1);
    }

    public static void Lookout(Sculptor m)
    {
        m.Stilts(3.8, 7);
        m.In(Bone).Around(4).At(1.8, 7, 1.8).Yaw(45).Pitch(25).Cone(0.3, 1.7, 3);
        m.At(0, 7, 2.05).WallHanging(1.6, 3, WarPaint);
        m.At(0, 0, -0.1).HideHut(1.8, WarPaint, sides: 6);
    }

    public static void StormPole(Sculptor m)
    {
        m.Up(7.3).TotemPole(5.6);
        // The bolt begins at 12.8, just under the nominal top of the pole, 7.3 + 5.6 = 12.9.
        m.In(Frost).Up(12.8).Extrude(0.25, (0.1, 0), (-0.8, 1.5), (-0.1, 1.4), (-0.4, 2.7), (0.8, 0.9), (0.1, 1));
        m.In(Frost).Mirrored().At(1.6, 9, 0).Gem(0.4, 1.4);
    }

    public static void DrumTower(Sculptor m)
    {
        // The skin and its painted ring are built in this tilted frame, so Up means along the
        // drum's axis.
        var drum = m.At(0, 9.2, -1).Pitch(62);
        drum.In(WarPaint).Lathe(9, (1.6, 0), (1.95, 1.1), (1.6, 2.2)).In(PaleHide).Up(2.2).Cylinder(1.7, 0.2, sides: 9);
        // The skin ends at 2.2 + 0.2 = 2.4; the extra 0.04 keeps the flat ring from sharing its
        // surface.
        drum.In(WarPaint).Up(2.44).Band(0.5, 0.85, 9);
        m.Mirrored().At(1.8, 7.2, -0.6).GreatTusk(5.2);
    }

    public static void ClanBeacon(Sculptor m)
    {
        m.In(BlackIron).Up(7.3).Lathe(6, (1.1, 0), (0.6, 1), (1.9, 2.3));
        // The bowl's rim is at 7.3 + 2.3 = 9.6, so the fires start just inside it.
        m.Up(9.5).Blaze(3, Fire);
        m.Up(9.5).Around(3).At(1, 0, 0).Blaze(1.6, Fire);
    }

    /// <summary>
    /// The origin is the platform's top, which is why callers pass Up(1). The stairs start 1 lower
    /// to reach the ground, so a platform of another height needs both changed.
    /// </summary>
    private static void HallFront(Sculptor m)
    {
        m.Mirrored().At(2.1, 0, 4.4).GreatTusk(6);
        m.At(0, 3.3, 4.5).BeastSkull(1.7);
        m.In(Wood).At(0, -1, 4.9).Stairs(2.6, 1, steps: 2);
        m.Mirrored().At(4, 0, 2.9).FireBowl(1.8, Fire);
    }
}

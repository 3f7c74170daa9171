/*
 * Builds the dwarf stronghold and its single buildings from two shared pieces, Blockhouse and
 * MountainGate. Stronghold uses the blockhouse both as a wall post, stretched upwards and roofed
 * in the owner's paint, and as the homes, roofed in copper, while the gate fills the seat. Hold is
 * the same gate at a smaller scale, so a change to either piece shows in several models.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Squat granite and copper.</summary>
internal static class DwarfTown
{
    public static void Stronghold(Sculptor m)
    {
        m.Streets(Granite.Mixed(Moss, 0.25), OldStone);
        m.Plots(CityPlan.StrongholdSlots, Granite.Shaded(1.12));
        m.RingWall(
            (side, length) =>
            {
                side.In(Granite, HoldStone).Box(length, 2.8, 2.6, taper: 1, taperZ: 0.55);
                side.In(HoldStone).Capped(Copper).Row(2, length / 2).Box(1.7, 3.5, 3.2, taper: 0.7);
            },
            post => Blockhouse(post.Scale(0.8, 1.25, 0.8), Owner)
        );
        MountainGate(m.AtSeat().Scale(1.55));
        foreach (var home in m.Homes())
        {
            Blockhouse(home.Scale(1.15), Copper);
            home.At(2, 0, -1.8).Chimney(1, 5.4, Granite, Fire);
        }
    }

    public static void Hold(Sculptor m) => MountainGate(m.Scale(0.88));

    public static void Workshop(Sculptor m)
    {
        Blockhouse(m.At(0.9, 0, -0.6).Scale(1.15), Copper);
        m.At(-2.4, 0, -2).Chimney(1.2, 5, Granite, Fire);
        var cog = m.At(-2.3, 1.7, 1.2).In(Brass);
        // Each bar passes right through the wheel and sticks out 0.4 at both ends, so four bars
        // make eight teeth. Spreading them over a full turn would lay bars on top of each other.
        cog.Roundel(1.35, sides: 8).Pitch(90).Around(4, 135).Box(0.55, 0.3, 3.5);
        cog.In(BlackIron).At(0, 0, 0.2).Roundel(0.45, sides: 5);
        m.At(3, 0, 2.7).Cask();
    }

    public static void AnvilHall(Sculptor m)
    {
        var hall = m.At(0.6, 0, -2);
        hall.In(Granite, HoldStone).Box(5.6, 6.4, 3.6, taper: 0.82).In(Copper).Up(6.4).Box(5.2, 0.6, 3.4);
        // The anvil stands on the copper slab, whose top is at 6.4 + 0.6 = 7.
        hall.Up(7).Scale(2.1).SmithsAnvil(Gold);
        m.At(0.9, 0, 3).Row(2, 2.8).FireBowl(1.6, Fire);
    }

    private static void Blockhouse(Sculptor m, Paint roof)
    {
        m.In(Granite, HoldStone).Box(4.4, 2.6, 4.4, taper: 0.84).Up(2.6).Box(4.3, 0.5, 4.3);
        m.In(roof.Shaded(0.85), roof.Shaded(1.2)).Up(3.1).Lathe(8, (1.95, 0), (1.4, 1), (0, 1.6));
        // The taper draws the wall in by 2.2 * 0.16 = 0.352 over a height of 2.6, a lean of about
        // 7.7 degrees, which the doorway copies. A new taper needs a new angle.
        m.In(Lamplight).At(0, 0, 2.2).Pitch(-7.7).Doorway(1.1, 1.7);
    }

    private static void MountainGate(Sculptor m)
    {
        var crags = m.In(Granite.Shaded(0.85), Crag.Shaded(1.15)).Rough(0.35);
        crags.At(0, 0, -1.6).Lathe(6, (3.9, 0), (3, 4.5), (1.5, 7.8));
        m.In(Snow).Rough(0.2).At(0, 7.2, -1.6).Cone(2, 2.9, 6);
        crags.Mirrored().At(2.5, 0, -1.4).Lathe(5, (2.1, 0), (1.5, 3.8), (0, 6.4));
        var gate = m.At(0, 0, 1.7);
        gate.In(HoldStone, OldStone).Box(4.6, 4.4, 2.4, taper: 0.85, taperZ: 1);
        gate.In(Copper).Up(4.4).Box(4.6, 0.4, 2.9).Up(0.4).Roof(4, 1.2, 2.6);
        gate.At(0, 0.4, 1.2).FramedDoor(1.5, 2.7, Gold, Fire);
        gate.In(OldStone).At(0, 0, 1.2).Stairs(2.8, 0.4, steps: 2);
        // The pylons hang off the gate's frame, so they move with it; their fire starts at 3.2 +
        // 0.5 = 3.7.
        var pylon = gate.Mirrored().At(2.8, 0, 0.6);
        pylon.In(Granite, HoldStone).Box(1.7, 3.2, 1.7, taper: 0.7).In(Copper).Up(3.2).Box(1.1, 0.5, 1.1, taper: 1.4);
        pylon.Up(3.7).Blaze(1.1, Fire);
    }
}

/*
 * Sculpts three forts on one ground plan; they differ in materials and in the shapes set on it.
 * Each public method lays the paving with Bailey, then builds at the places handed back by Towers,
 * Walls and GateEnds. Those depend on each other: GateEnds starts from Walls and Walls from
 * Towers, so moving the towers carries the rest along.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>A fort is turned to suit its crossing, so it is the same from all three roads: a tower between each two.</summary>
internal static class FortModels
{
    private const double TowerDistance = 12.5;
    private const double WallLength = 8.5;

    public static void Stone(Sculptor m)
    {
        Bailey(m, Cobbles);
        var tower = Towers(m);
        tower.In(WhiteStone).Drum(2.8, 7.5);
        tower.Up(7.5).Steeple(3.8, 5, Owner);
        tower.In(Lamplight).Up(3.4).Around(3).At(0, 0, 2.4).Pane(0.7, 1.4);
        Walls(m).CurtainWall(WallLength, 3.2, merlons: 2, WhiteStone);
        GateEnds(m).In(WhiteStone).Box(2.3, 4.8, 2.3, taper: 0.9);
    }

    public static void Palisade(Sculptor m)
    {
        Bailey(m, Dirt);
        var tower = Towers(m);
        // Storeys stack by their heights: 5.6 + 1.8 = 7.4 for the dark gap, and 0.9 more gives 8.3
        // for the roof and the spikes.
        tower.In(Timber, Wood).Box(4.6, 5.6, 4.6, taper: 0.72).Up(5.6).Box(4.2, 1.8, 4.2, taper: 1.25);
        tower.In(Soot).Up(7.4).Box(3.6, 0.9, 3.6);
        tower.In(OwnerDark, Owner).Up(8.3).Roof(6, 3.2, 6, ridge: 0);
        tower.In(Bone).Up(8.3).Around(4).At(2.4, 0, 2.4).Yaw(45).Pitch(35).Cone(0.45, 2.2, 3);
        Walls(m).Stockade(WallLength, 4.4, logs: 5);
        GateEnds(m).In(Bone).Roll(8).Cone(1, 6.5, 4);
    }

    public static void Thorn(Sculptor m)
    {
        Bailey(m, Moonstone.Shaded(0.85));
        Towers(m).DuskSpire(2.9, 14, Owner);
        DarkElfTown.ThornWall(Walls(m), WallLength);
        GateEnds(m).In(Magic).Up(3).Gem(0.8, 2.4);
    }

    private static void Bailey(Sculptor m, Paint paving) =>
        m.In(paving).Plain().Up(CityPlan.Floor).Band(0, 13, sides: 9);

    private static Sculptor Towers(Sculptor m) => m.InEachWard().At(0, 0, TowerDistance);

    /// <summary>
    /// Turned 30 degrees, a wall follows the side of a hexagon whose corners are towers and gates
    /// in turn. It covers 1.2 to 9.7 of that side's 12.5, which leaves 2.8 open before the gate's
    /// corner.
    /// </summary>
    private static Sculptor Walls(Sculptor m) => Towers(m).Mirrored().Yaw(30).At(1.2 + WallLength / 2, 0, 0);

    private static Sculptor GateEnds(Sculptor m) => Walls(m).At(WallLength / 2 - 0.7, 0, 0);
}

/*
 * Lays the obstacles of each layout and flank over each grid and looks for hexes used twice,
 * cramped zones and tiles cut off from the rest. Check yields each fault as text, and the test
 * gathers them all before it asserts, so one run names every bad combination.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

/// <summary>Every obstacle layout, with each of its flanks or none, on each of the four grids.</summary>
public sealed class BattlefieldLayoutTests
{
    /// <summary>
    /// The six neighbours of a hex in axial coordinates, where (1, 1) and (-1, -1) are not
    /// adjacent.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (1, -1), (0, -1), (-1, 0), (-1, 1)];

    [Fact]
    public void EveryLayoutLeavesTheFieldInOnePieceWithRoomInBothZonesAndNoHexUsedTwice()
    {
        using var host = new HeadlessHost(GameDefinition.Empty);
        host.Step();
        var holder = new Entity("Grids");
        BattleGrids.AddTo(holder);
        var grids = holder.GetAllInChildren<BattleGrid>();
        Assert.Equal(4, grids.Count);
        List<string> faults = [];

        foreach (var layout in BattleScenario.Layouts().Select(template => template.Require<BSSavedObstacles>()))
        {
            Assert.NotEmpty(layout.SecondaryObstacleMaps);
            // The null stands for the layout without a flank.
            foreach (var flank in layout.SecondaryObstacleMaps.Append(null))
            {
                foreach (var grid in grids)
                    faults.AddRange(
                        Check(layout, flank, grid).Select(fault => $"{layout.Entity.Name}, {grid.GridID}: {fault}")
                    );
            }
        }
        Assert.Empty(faults);
    }

    private static IEnumerable<string> Check(BSSavedObstacles layout, BSSavedObstacles? flank, BattleGrid grid)
    {
        // Layouts may reach beyond a smaller grid; entries outside it are dropped before anything
        // is counted.
        var entries = layout
            .ObstaclesInfo.Concat(flank != null ? flank.ObstaclesInfo : [])
            .Where(entry => grid.Contains(entry.Coords))
            .ToList();
        // Decorations still count here, so one that shares a hex with another obstacle is a fault,
        // though it blocks nothing below.
        foreach (var twice in entries.GroupBy(entry => entry.Coords).Where(group => group.Count() > 1))
            yield return $"{twice.Count()} obstacles on {twice.Key.X},{twice.Key.Y}";

        var closed = entries
            .Where(entry => entry.ObjectPrefab.Require<BSObstacle>().ObsType != BSObstacle.Type.Decoration)
            .Select(entry => entry.Coords)
            .ToHashSet();
        var open = grid.Hexes().Where(hex => !closed.Contains(hex)).ToHashSet();
        // The two named grids need 8 free tiles in each zone, the others 10.
        var least = grid.GridID is BattleGrid.ID.Hex or BattleGrid.ID.HexGarrison ? 8 : 10;
        var attackers = open.Count(grid.IsAttackerZone);
        var defenders = open.Count(grid.IsDefenderZone);
        if (attackers < least || defenders < least)
            yield return $"the zones keep {attackers} and {defenders} free tiles";

        // A flood fill from any open hex. The list grows while the loop walks it, so it serves as
        // both the queue and the record of visited hexes.
        List<HexCoords> reached = [open.First()];
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (var (dx, dy) in Steps)
            {
                var next = new HexCoords(reached[i].X + dx, reached[i].Y + dy);
                if (open.Contains(next) && !reached.Contains(next))
                    reached.Add(next);
            }
        }
        // Reached holds only open hexes and none twice, so a smaller count means that some are
        // walled off.
        if (reached.Count < open.Count)
            yield return $"only {reached.Count} of {open.Count} open tiles hang together";
    }
}

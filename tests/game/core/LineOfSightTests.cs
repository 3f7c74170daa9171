/*
 * Checks which obstacles stop a shot by placing a single one on the battle grid and asking for the
 * line from the centre.
 */
namespace Vellmarch.Tests.Game.Core;

public class LineOfSightTests : LibraryTest
{
    private const BSObstacle.Type Full = BSObstacle.Type.Full;

    /// <summary>
    /// On a line of four steps, a full obstacle blocks at 1 or 3 but not at 2, and a half one at 3
    /// leaves the shot clear but lobbed. Towards (1, 1) two cells lie between, and one of them
    /// being open is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, Full, true, false)]
    [InlineData(0, 4, 0, 2, Full, true, false)]
    [InlineData(0, 4, 0, 1, Full, false, false)]
    [InlineData(0, 4, 0, 3, Full, false, false)]
    [InlineData(0, 4, 0, 3, BSObstacle.Type.Half, true, true)]
    [InlineData(1, 1, 0, 1, Full, true, false)]
    [InlineData(1, 1, 1, 0, Full, true, false)]
    public void OnlyWhatStandsBesideShooterOrTargetIsInTheWay(
        int targetX,
        int targetY,
        int x,
        int y,
        BSObstacle.Type obstacle,
        bool isClear,
        bool isLobbed
    )
    {
        var battle = new Entity("GameBattle").Add<GameBattle>(battle => battle.Enabled = false);
        var cell = Entity.NewTemplate("Cell").Add<BSTile>();
        cell.WithObstacle = cell.Entity.Add<BSObstacle>(placed => placed.ObsType = obstacle);
        // The grid is stored row by row with the centre at index 7 * 15 + 7 = 112, so coordinates
        // run from -7 to 7; (0, 2) lands at 142.
        battle.BSTilesGrid15x15[(y + 7) * 15 + x + 7] = cell;

        Assert.Equal(
            (isClear, isLobbed),
            (new HexCoords(0, 0).ViewTarget(new(targetX, targetY), out var lobbed), lobbed)
        );
    }
}

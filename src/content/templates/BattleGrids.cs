/*
 * Adds one child to a holder for each shape of battle grid, named after its ID and carrying a
 * BattleGrid component. AddTo states the numbers that differ between shapes, and Add sets what
 * they share: the same MaxAbsX, and one zone width for both sides. The garrison flag follows from
 * the ID, so a new garrison shape has to be named there too.
 */
namespace Vellmarch.Content;

/// <summary>The four shapes of battlefield. A defending garrison gets a deeper zone.</summary>
public static class BattleGrids
{
    public static void AddTo(Entity holder)
    {
        Add(holder, BattleGrid.ID.Hex, reach: 4, lastRow: 8, zoneWidth: 3, attackerFront: -4, defenderFront: 4);
        // Only the defender's front moves, from 4 to 3, so its zone runs over 3 to 8 instead of 4
        // to 8.
        Add(holder, BattleGrid.ID.HexGarrison, reach: 4, lastRow: 8, zoneWidth: 3, attackerFront: -4, defenderFront: 3);
        Add(holder, BattleGrid.ID.Square, reach: 6, lastRow: 8, zoneWidth: 4, attackerFront: -4, defenderFront: 4);
        Add(
            holder,
            BattleGrid.ID.SquareGarrison,
            reach: 6,
            lastRow: 9,
            zoneWidth: 4,
            attackerFront: -5,
            defenderFront: 3
        );
    }

    private static void Add(
        Entity holder,
        BattleGrid.ID id,
        int reach,
        int lastRow,
        int zoneWidth,
        int attackerFront,
        int defenderFront
    ) =>
        holder
            .AddChild(id.ToString())
            .Add<BattleGrid>(grid =>
            {
                (grid.GridID, grid.MaxDistance, grid.MaxAbsX, grid.MaxAbsX2Y) = (id, reach, 4, lastRow);
                (grid.FriendlyMaxX2Y, grid.EnemyMinX2Y) = (attackerFront, defenderFront);
                grid.FriendlyMaxAbsX = grid.EnemyMaxAbsX = zoneWidth;
                grid.DefendingGarrison = id is BattleGrid.ID.HexGarrison or BattleGrid.ID.SquareGarrison;
            });
}

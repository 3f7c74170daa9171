namespace Vellmarch.BattleRules;

// All units move at once, so each one's path is laid out tick by tick and compared with the others'.
public sealed partial class BSUnit
{
    private const int SouthEastSlot = 2;
    private const int SouthWestSlot = 4;

    public void InitOccupied() => ResetOccupied();

    public void ResetOccupied() => Array.Fill(m_lOccupiedTiles, m_Tile);

    public BSTile[] GetOccupied() => m_lOccupiedTiles;

    public int GetMaxNrOfTicks() => BattleInfo.MaxNrOfMovementTicks;

    /// <summary>Where the unit's planned walk or retreat ends: its own tile when it stays.</summary>
    public BSTile PlannedTile() => m_lOccupiedTiles[BattleInfo.LastTick];

    public bool IsMoving(int nTick) =>
        nTick is > 0 and <= BattleInfo.LastTick && m_lOccupiedTiles[nTick] != m_lOccupiedTiles[nTick - 1];

    public BSUnit? UnitIsOverlaping(Entity army, int nTick) =>
        IsTick(nTick) ? FirstOtherIn(army, other => other.m_lOccupiedTiles[nTick] == m_lOccupiedTiles[nTick]) : null;

    public BSUnit? UnitWillBeNeighbour(Entity army, int nTick) =>
        IsTick(nTick) && IsTick(nTick + 1)
            ? FirstOtherIn(army, other => m_lOccupiedTiles[nTick].IsNeighbour(other.m_lOccupiedTiles[nTick + 1]))
            : null;

    public BSUnit? UnitIsNeighbour(Entity army, int nTick) =>
        IsTick(nTick) && army != Owner.Entity
            ? FirstOtherIn(army, other => m_lOccupiedTiles[nTick].IsNeighbour(other.m_lOccupiedTiles[nTick]))
            : null;

    /// <summary>The unit keeps its tile of that tick for the rest of the turn.</summary>
    public void StopMovingAtTick(int nTick)
    {
        var changes = 0;
        for (var tick = BattleInfo.LastTick; tick > nTick; tick--)
        {
            if (IsMoving(tick))
                changes++;
            m_lOccupiedTiles[tick] = m_lOccupiedTiles[nTick];
        }
        if (changes == 0)
            return;
        m_oBattleCmdMove.ScaleDownMovement(changes, nTick);
        if (m_oUnit.m_RetreatOrder.HasTarget())
            m_oUnit.m_RetreatOrder.SetTarget(null);
    }

    /// <summary>Whether a path that ends at the last tick avoids the plans of the unit's own side.</summary>
    public bool IsPathClear(List<BSTile> path, bool retreat)
    {
        if (path.Count == 0)
            return true;
        foreach (var friend in Owner.GetUnits())
        {
            if (friend != this && Collides(friend, path, retreat))
                return false;
        }
        return true;
    }

    /// <summary>True when the two units would pass through each other between two ticks.</summary>
    public bool MovementOverlap(BSUnit other, List<BSTile> path, int idxTick, int pathIdx) =>
        IsTick(idxTick - 1)
        && IsTick(idxTick)
        && other.m_lOccupiedTiles[idxTick] == path[Math.Max(pathIdx - 1, 0)]
        && other.m_lOccupiedTiles[idxTick - 1] == path[pathIdx];

    public BSTile? RandomSouthNeighbour(BSTile tile)
    {
        var neighbour = tile.Neighbours.Neighbours[Rng.Range(SouthEastSlot, SouthWestSlot + 1)];
        var southern = neighbour != null ? neighbour.Get<BSTile>() : null;
        return southern != null && southern.IsFree ? southern : null;
    }

    private static bool IsTick(int tick) => tick is >= 0 and <= BattleInfo.LastTick;

    private BSUnit? FirstOtherIn(Entity army, Func<BSUnit, bool> matches)
    {
        foreach (var other in BattleCmd.UnitsOf(army))
        {
            if (other != this && matches(other))
                return other;
        }
        return null;
    }

    private bool Collides(BSUnit friend, List<BSTile> path, bool retreat)
    {
        // A retreating unit only leaves after everybody else has moved.
        var staysForNow = !retreat && friend.m_oUnit.m_RetreatOrder.HasTarget();
        var step = path.Count - 1;
        for (var tick = BattleInfo.LastTick; tick >= 0; tick--, step = Math.Max(step - 1, 0))
        {
            if (
                (staysForNow && friend.m_Tile == path[step])
                || friend.m_lOccupiedTiles[tick] == path[step]
                || MovementOverlap(friend, path, tick, step)
            )
                return true;
        }
        return false;
    }
}

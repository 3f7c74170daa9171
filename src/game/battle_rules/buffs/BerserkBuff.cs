namespace Vellmarch.BattleRules;

/// <summary>Drives a unit at the closest enemy, whatever its orders.</summary>
public sealed class BerserkBuff : Buffable
{
    public void Set(Unit target, int nrOfTurns)
    {
        Attach(target, Skill.ID.Berserk, UrgentPriority);
        m_nrOfTurns = nrOfTurns;
    }

    public override void Apply()
    {
        SetIcon();
        ResolveBerserk();
        Run(Finished(ShowSeconds));
    }

    public void ResolveBerserk()
    {
        var unit = oBSUnitTarget;
        var enemy = unit.ClosestEnemy();
        if (enemy == null || unit.m_Tile.IsNeighbour(enemy.m_Tile) || AwaitsTheEnemy(unit, enemy))
            return;
        unit.CancelTarget(forEndTurn: false);
        unit.ForceMove(unit.m_oBattleCmdMove.GetClosestTarget(enemy.m_Tile, withPossibleOrder: false));
    }

    /// <summary>
    /// Whether the charge had better wait a turn, and the unit keep its order as it does beside its enemy: no step brings
    /// it nearer to the enemy, while the enemy is bound for a tile that it could come nearer to. A step aside from where
    /// the enemy stood would be answered by the enemy's own step aside, and the two could trade sides of an obstacle
    /// for ever.
    /// </summary>
    private static bool AwaitsTheEnemy(BSUnit unit, BSUnit enemy)
    {
        var bound = enemy.PlannedTile();
        return bound != enemy.m_Tile && !GetsNearer(unit, enemy.m_Tile) && GetsNearer(unit, bound);
    }

    private static bool GetsNearer(BSUnit unit, BSTile to)
    {
        var step = unit.m_oBattleCmdMove.GetClosestTarget(to, withPossibleOrder: false);
        return step != null && step.Coords.GetRange(to.Coords) < unit.m_Tile.Coords.GetRange(to.Coords);
    }
}

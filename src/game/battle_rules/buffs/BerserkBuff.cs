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
        if (enemy == null || unit.m_Tile.IsNeighbour(enemy.m_Tile))
            return;
        unit.CancelTarget(forEndTurn: false);
        unit.ForceMove(unit.m_oBattleCmdMove.GetClosestTarget(enemy.m_Tile, withPossibleOrder: false));
    }
}

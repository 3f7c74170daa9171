/*
 * Replaces a unit's order with flight each turn. Apply plays the effect, chooses the flight
 * through ResolveFear and runs Finished, for which the buff round waits. An engaged unit gets a
 * retreat order with a randomly picked target; a free one is forced to move as far as it can from
 * its closest enemy.
 */
namespace Vellmarch.BattleRules;

/// <summary>Makes a unit flee instead of obeying.</summary>
public sealed class FearBuff : Buffable
{
    public static void ResolveFear(Unit target)
    {
        var unit = target.Require<BSUnit>();
        if (unit.IsEngaged())
            BreakAway(unit);
        else
            RunAway(unit);
    }

    public void Set(Unit target, Entity? effect)
    {
        Attach(target, Skill.ID.ActiveFear, UrgentPriority);
        RefreshNrOfTurns();
        NewEffect(effect);
    }

    public override void Apply()
    {
        Run(PlayEffect());
        SetIcon();
        ResolveFear(m_target);
        Run(Finished(ShowSeconds));
    }

    private static void BreakAway(BSUnit unit)
    {
        var retreat = unit.m_oUnit.m_RetreatOrder;
        // Looked up before anything is cancelled, so a unit with no way out keeps its present
        // order.
        var ways = retreat.GetPossibleTargets();
        if (ways.Count == 0)
            return;
        unit.CancelTarget(forEndTurn: false);
        unit.PreparedOrder = retreat;
        retreat.SetTarget(Rng.Pick(ways));
    }

    private static void RunAway(BSUnit unit)
    {
        var enemy = unit.ClosestEnemy();
        if (enemy == null)
            return;
        // A caster still gets its spell off before it runs.
        if (!unit.m_oUnit.HasMagicOrder())
            unit.CancelTarget(forEndTurn: false);
        unit.ForceMove(unit.m_oBattleCmdMove.GetFarthestTarget(enemy.m_Tile, withPossibleOrder: false));
    }
}

namespace Vellmarch.BattleRules;

public sealed partial class BattleCmd
{
    /// <summary>Forgets what the units did this turn. The battle flow clears the prepared orders afterwards.</summary>
    public bool ResetAbilities()
    {
        foreach (var unit in UnitsOf(Attackers).Select(attacker => attacker.m_oUnit))
        {
            foreach (var order in unit.lOrders.Where(order => order.GetKey() == BaseOrder.eKey.BO_1))
                order.ClearTarget();
            unit.m_MagicAttackOrder.ClearTarget();
            unit.m_AntimagicAttackOrder.ClearTarget();
            unit.m_EngageMagicOrder.ClearTarget();
            unit.m_MoveOrder.ClearTarget();
            unit.m_MoveDefendOrder.ClearTarget();
        }
        foreach (var unit in BattleUnits)
        {
            unit.Require<BattleCmdRangedAttack>().SetHasAttacked(false);
            foreach (var spell in unit.GetAll<BattleCmdSpell>())
                spell.SetHasAttacked(false);
        }
        return false;
    }

    /// <summary>Rebuilds the possible targets of an army's missile and spell orders.</summary>
    public void GenerateMagicTargetsArmy(Entity army)
    {
        foreach (var battleUnit in UnitsOf(army))
        {
            var unit = battleUnit.m_oUnit;
            RangedAttackOrder.FastCreatePossibleAttackTargets(
                battleUnit,
                TargetsIfActive(unit.m_DirectRangedAttackOrder),
                TargetsIfActive(unit.m_RangedAttackOrder)
            );
            foreach (var order in unit.lOrders.OfType<MagicAttackOrder>().Where(order => order.m_Active))
                order.CreatePossibleTargets();
            foreach (var order in unit.lOrders.OfType<Base1Order>().Where(order => order.m_Active))
                order.CreatePossibleTargets();
        }

        static List<BSTile>? TargetsIfActive(RangedAttackOrder order) =>
            order.m_Active ? order.m_lPossibleAttackTargets : null;
    }

    /// <summary>
    /// Asked whenever a basic magic attack is aimed. The spells of a round go off in their own stagger, whatever the
    /// strike order, so no caster ever waits for another and there is nothing to record.
    /// </summary>
    public void GenerateMagicWaitFor() { }

    /// <summary>The unit at which this one's spell is aimed.</summary>
    public BSUnit? GetMagicTarget(Unit unit) =>
        unit.GetAll<BattleCmdTargetedSpell>()
            .Select(spell => spell.GetTarget())
            .Append(unit.Require<BattleCmdFireball>().GetTarget())
            .FirstOrDefault(target => target != null);

    private static void GenerateDefend()
    {
        foreach (var unit in BattleUnits.Select(unit => unit.m_oUnit))
        {
            unit.m_DefendOrder.Generate();
            unit.m_DefendEngOrder.Generate();
            unit.m_DefendLightOrder.Generate();
            unit.m_DefendHeavyOrder.Generate();
            unit.m_MoveDefendOrder.Generate();
        }
    }

    private static void GenerateMoves()
    {
        foreach (var unit in BattleUnits)
            unit.InitOccupied();
        foreach (var unit in BattleUnits)
            unit.m_oBattleCmdMove.GenerateMoves();
    }

    private static void GenerateRetreat(Entity army)
    {
        foreach (var unit in UnitsOf(army))
            unit.m_oUnit.m_RetreatOrder.GenerateMoves();
    }

    private static void RefreshBuffers()
    {
        foreach (var buff in BattleUnits.SelectMany(unit => unit.m_oUnit.Buffables))
            buff.RefreshStatusAnim();
    }
}

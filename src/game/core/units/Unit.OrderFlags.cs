namespace Vellmarch.Core;

// Derives which orders a kind of unit has. These run on templates; a battle never changes the flags.
public partial class Unit
{
    /// <summary>Switches off every order but the spells, and marks those that are for close combat.</summary>
    public void RestetBaseNonMagicOrders()
    {
        BaseOrder[] withGivenKeys =
        [
            m_RangedAttackOrder,
            m_MagicAttackOrder,
            m_EngageLightOrder,
            m_MoveOrder,
            m_MoveEngOrder,
        ];
        foreach (var order in OrdersWithFixedKeys().Concat(withGivenKeys))
        {
            order.m_Active = false;
            order.m_Engaged = order is EngageLightOrder or FlankOrder or RetreatOrder;
        }
        m_MoveEngOrder.m_Engaged = m_DefendEngOrder.m_Engaged = true;
    }

    public void SetBasicOrders()
    {
        RestetBaseNonMagicOrders();
        var isWarMachine = UnitID is ID.DwarfOnager or ID.TrollCatapult;
        var fights = Stats.DamageType == SoldierStats.eDamageType.Melee;
        var shoots = Stats.DamageType == SoldierStats.eDamageType.Ranged;
        var casts = Stats.DamageType == SoldierStats.eDamageType.Magic;

        Offer(Stats.Flying, m_MoveEngOrder);
        Offer(!isWarMachine, m_RetreatOrder);
        Offer(!shoots && !casts, m_DefendEngOrder);
        Offer(fights, m_MoveLightAttackOrder, m_MoveHeavyAttackOrder, m_MoveDefendOrder);
        Offer(fights && !isWarMachine, m_EngageLightOrder, m_EngageHeavyOrder);
        Offer(shoots, m_DirectRangedAttackOrder, m_RangedAttackOrder, m_EngageDirectRangedOrder);
        Offer(casts, m_MagicAttackOrder, m_AntimagicAttackOrder, m_EngageMagicOrder);
        Offer(shoots || casts, m_MoveOrder);

        static void Offer(bool offered, params ReadOnlySpan<BaseOrder> orders)
        {
            foreach (var order in orders)
                order.m_Active = offered;
        }
    }

    /// <summary>Switches on the spell chosen for the engaged or the free state; with none chosen, empties the bar.</summary>
    public void Enable1Order(bool bEngage)
    {
        var spell = Get1Order(bEngage ? m_Enable1EngagedOrder : m_Enable1Order);
        if (spell != null)
        {
            spell.m_Active = true;
            spell.m_Engaged |= bEngage;
            return;
        }
        for (var slot = BaseOrder.eKey.BO_1; slot <= BaseOrder.eKey.BO_4; slot++)
        {
            var order = GetActiveOrderOfKey(slot, bEngage);
            if (order != null)
                order.m_Active = order.m_Engaged = false;
        }
    }
}

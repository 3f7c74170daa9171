namespace Vellmarch.Core;

public partial class Unit
{
    /// <summary>Binds the orders to the unit's battle state and restores its spell charges.</summary>
    public void OnStartBattle()
    {
        InitOrder();
        CreateOrderList();
        InitUnitParams();
    }

    public void InitOrder()
    {
        var battleUnit = Get<BSUnit>();
        m_RangedAttackOrder.Init(battleUnit, BaseOrder.eKey.BO_W);
        m_MagicAttackOrder.Init(battleUnit, BaseOrder.eKey.BO_Q);
        m_EngageLightOrder.Init(battleUnit, BaseOrder.eKey.BO_Q);
        m_MoveOrder.Init(battleUnit, BaseOrder.eKey.BO_E);
        m_MoveEngOrder.Init(battleUnit, BaseOrder.eKey.BO_E);
        foreach (var order in OrdersWithFixedKeys().Concat(SpellsByPrecedence()))
            order.Init(battleUnit);
    }

    /// <summary>Initialises the orders unless that has been done before.</summary>
    public void InitOrder1()
    {
        if (m_DefendLightOrder.IsDefend() && m_DefendHeavyOrder.IsDefend() && m_DefendOrder.IsDefend())
            return;
        InitOrder();
        CreateOrderList();
    }

    /// <summary>Where two orders want the same slot or tile, the earlier in this list gets it.</summary>
    public void CreateOrderList()
    {
        lOrders.Clear();
        lOrders.AddRange([m_MagicAttackOrder, m_EngageMagicOrder, m_AntimagicAttackOrder]);
        lOrders.AddRange([m_DirectRangedAttackOrder, m_RangedAttackOrder, m_EngageDirectRangedOrder]);
        lOrders.AddRange(MeleeOrdersByTemperament());
        lOrders.AddRange([m_MoveOrder, m_RetreatOrder]);
        lOrders.AddRange([m_InflictPainOrder, m_HealAbilityOrder, m_LightningOrder, m_FireballOrder]);
        lOrders.AddRange([m_DivideBoltOrder, m_SummonSpiderOrder, m_LifetapOrder, m_SummonSkeletonOrder, m_FearOrder]);
        InitOrderKey();
    }

    public void InitUnitParams() => Buffables.Clear();

    /// <summary>Gives the first four spells that the unit has their slots on the spell bar.</summary>
    public void InitOrderKey()
    {
        var slot = BaseOrder.eKey.BO_1;
        foreach (var spell in lOrders.OfType<Base1Order>())
        {
            if (spell.m_Active && slot <= BaseOrder.eKey.BO_4)
                spell.SetSecondaryKey(slot++);
        }
    }

    public BaseOrder? GetActiveOrderOfKey(BaseOrder.eKey key, bool bEngage) =>
        lOrders.Find(order => order.GetKey() == key && order.m_Active && order.m_Engaged == bEngage);

    public Base1Order? Get1Order(Base1Order.eOrderType orderType) =>
        orderType == Base1Order.eOrderType.BO_NONE
            ? null
            : lOrders.OfType<Base1Order>().FirstOrDefault(spell => spell.m_eOrderType == orderType);

    public Base1Order? GetMagicOrder(Skill.ID skillID) =>
        skillID == Skill.ID.None
            ? null
            : lOrders.OfType<Base1Order>().FirstOrDefault(spell => spell.m_SkillID == skillID);

    /// <summary>Presses one button of the order bar and releases the others.</summary>
    public void ToggleOrder(BaseOrder.eKey eKey)
    {
        var pressed = GetActiveOrderOfKey(eKey, Require<BSUnit>().IsEngaged());
        foreach (var order in lOrders)
            order.Toggle(order == pressed);
    }

    public void SetLatestHighlight(BaseOrder.eKey key) => LatestHighlight = key;

    public BaseOrder.eKey GetLatestHighlight() => LatestHighlight;

    /// <summary>Forgets the last button pressed when its slot no longer offers an order.</summary>
    public void ResetLatestHighlight()
    {
        if (GetActiveOrderOfKey(LatestHighlight, Require<BSUnit>().IsEngaged()) == null)
            LatestHighlight = BaseOrder.eKey.BO_NO;
    }

    /// <summary>Should several spells have a target, the first of these is the one cast.</summary>
    public Base1Order[] SpellsByPrecedence() =>
        [
            m_HealAbilityOrder,
            m_LightningOrder,
            m_LifetapOrder,
            m_FearOrder,
            m_SummonSpiderOrder,
            m_SummonSkeletonOrder,
            m_InflictPainOrder,
            m_DivideBoltOrder,
            m_FireballOrder,
        ];

    public bool HasBasicMagicTarget() =>
        m_MagicAttackOrder.HasTarget() || m_AntimagicAttackOrder.HasTarget() || m_EngageMagicOrder.HasTarget();

    public bool HasMagicOrder() => HasBasicMagicTarget() || SpellsByPrecedence().Any(spell => spell.HasTarget());

    public bool MagicHasTarget() => HasMagicOrder();

    /// <summary>True until the spell has been cast: this asks the commands, where the orders keep their targets.</summary>
    public bool HasMagicOrder1() => GetAll<BattleCmdSpell>().Exists(command => command.HasTarget());

    /// <summary>For the end of a turn. A frightened caster's spell is no longer its prepared order and would linger.</summary>
    public void ClearSpellTargets()
    {
        m_MagicAttackOrder.ClearTarget();
        m_AntimagicAttackOrder.ClearTarget();
        m_EngageMagicOrder.ClearTarget();
        foreach (var spell in SpellsByPrecedence())
            spell.ClearTarget();
    }

    private BaseOrder[] OrdersWithFixedKeys() =>
        [
            m_DirectRangedAttackOrder,
            m_EngageDirectRangedOrder,
            m_EngageMagicOrder,
            m_AntimagicAttackOrder,
            m_EngageHeavyOrder,
            m_PowerShotOrder,
            m_FlankOrder,
            m_MoveLightAttackOrder,
            m_MoveHeavyAttackOrder,
            m_MoveDefendOrder,
            m_RetreatOrder,
            m_ShieldWallOrder,
            m_DefendOrder,
            m_DefendLightOrder,
            m_DefendHeavyOrder,
            m_DefendEngOrder,
            m_SpreadOrder,
            m_TakeCoverOrder,
            m_PrepareStrikeOrder,
        ];

    private IEnumerable<BaseOrder> MeleeOrdersByTemperament()
    {
        (BaseOrder Engaged, BaseOrder Free) light = (m_EngageLightOrder, m_MoveLightAttackOrder);
        (BaseOrder Engaged, BaseOrder Free) heavy = (m_EngageHeavyOrder, m_MoveHeavyAttackOrder);
        (BaseOrder Engaged, BaseOrder Free) defend = (m_DefendEngOrder, m_MoveDefendOrder);
        (BaseOrder Engaged, BaseOrder Free)[] styles = FactionID switch
        {
            Faction.ID.Orc or Faction.ID.Troll or Faction.ID.Barbarian or Faction.ID.Gargoyle => [heavy, light, defend],
            Faction.ID.Dwarf => [defend, heavy, light],
            _ => [light, heavy, defend],
        };
        return styles.Select(style => style.Engaged).Concat(styles.Select(style => style.Free));
    }
}

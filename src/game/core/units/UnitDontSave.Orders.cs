/*
 * Holds the order objects that a unit works with in battle, next to its buffs, effects pool and
 * health bar. InitOrder binds the objects to the battle state, and CreateOrderList then fills
 * lOrders with those that a key can reach. GetActiveOrderOfKey searches only that list, for an
 * order that is active and fits the engaged or free state, so a new order needs a place in both
 * steps.
 */
namespace Vellmarch.Core;

// A unit owns one object of every order for life; each battle binds them afresh. They are grouped by order-bar slot.
public abstract partial class UnitDontSave
{
    public BaseQOrder.eOrderType m_EnableQOrder;
    public BaseQOrder.eOrderType m_EnableQEngagedOrder;
    public DirectRangedAttackOrder m_DirectRangedAttackOrder = new();
    public RangedAttackOrder m_RangedAttackOrder = new();
    public EngageDirectRangedOrder m_EngageDirectRangedOrder = new();
    public MagicAttackOrder m_MagicAttackOrder = new();
    public AntimagicAttackOrder m_AntimagicAttackOrder = new();
    public EngageMagicOrder m_EngageMagicOrder = new();
    /// <summary>
    /// Shares BO_Q with m_MagicAttackOrder. The two do not clash, as only this one is marked as
    /// engaged.
    /// </summary>
    public EngageLightOrder m_EngageLightOrder = new();
    public DefendLightOrder m_DefendLightOrder = new();
    public MoveLightAttackOrder m_MoveLightAttackOrder = new();

    public BaseWOrder.eOrderType m_EnableWOrder;
    public BaseWOrder.eOrderType m_EnableWEngagedOrder;
    public PowerShotOrder m_PowerShotOrder = new();
    public SpreadOrder m_SpreadOrder = new();
    public ShieldWallOrder m_ShieldWallOrder = new();
    public DefendHeavyOrder m_DefendHeavyOrder = new();
    public EngageHeavyOrder m_EngageHeavyOrder = new();
    public MoveHeavyAttackOrder m_MoveHeavyAttackOrder = new();

    public BaseEOrder.eOrderType m_EnableEOrder;
    public BaseEOrder.eOrderType m_EnableEEngagedOrder;
    public FlankOrder m_FlankOrder = new();
    public TakeCoverOrder m_TakeCoverOrder = new();
    public PrepareStrikeOrder m_PrepareStrikeOrder = new();
    public DefendOrder m_DefendOrder = new();
    /// <summary>
    /// A second object of the same class, since m_Engaged belongs to the object:
    /// RestetBaseNonMagicOrders sets it here and clears it on m_DefendOrder.
    /// </summary>
    public DefendOrder m_DefendEngOrder = new();
    public MoveDefendOrder m_MoveDefendOrder = new();

    public BaseROrder.eOrderType m_EnableROrder;
    public BaseROrder.eOrderType m_EnableREngagedOrder;
    public MoveOrder m_MoveOrder = new();
    public MoveOrder m_MoveEngOrder = new();
    public RetreatOrder m_RetreatOrder = new();

    /// <summary>
    /// With BO_NONE here, Enable1Order switches off the active free-state order in each slot from
    /// BO_1 to BO_4.
    /// </summary>
    public Base1Order.eOrderType m_Enable1Order;
    public Base1Order.eOrderType m_Enable1EngagedOrder;
    public HealAbility m_HealAbilityOrder = new();
    public LightningOrder m_LightningOrder = new();
    public FireballOrder m_FireballOrder = new();
    public LifetapOrder m_LifetapOrder = new();
    public InflictPainOrder m_InflictPainOrder = new();
    public DivideBoltOrder m_DivideBoltOrder = new();
    public FearOrder m_FearOrder = new();
    public SummonSpiderOrder m_SummonSpiderOrder = new();
    public SummonSkeletonOrder m_SummonSkeletonOrder = new();

    /// <summary>The orders that can be given in the running battle.</summary>
    public List<BaseOrder> lOrders = [];
    public GUIHUDHealthBar? AttachedHealthBar;
    public FxPool m_fxPool = new();
    public List<Buffable> Buffables = [];
    /// <summary>
    /// NewBuff adds its components to this entity without a null check, so it must be set before
    /// the first buff.
    /// </summary>
    public Entity BuffablesObj = null!;
}

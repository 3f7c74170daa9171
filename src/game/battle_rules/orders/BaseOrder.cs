namespace Vellmarch.BattleRules;

/// <summary>
/// The plan for one kind of action: its place on the order bar, the tiles it may aim at and the one chosen. Orders
/// only arm commands, which act when the turn is resolved. An order without a key equals null, but only through
/// <c>==</c> and <c>!=</c>.
/// </summary>
public class BaseOrder
{
    /// <summary>The unit has this order at all.</summary>
    public bool m_Active;

    /// <summary>The order is for a unit in close combat, and otherwise for a free one.</summary>
    public bool m_Engaged;
    public bool m_AutoOnSelect;
    public bool m_AutoOnToggle;
    public bool m_HasActiveTargets;
    public Skill.ID m_SkillID;
    public BSTile? m_Target;
    public bool m_OrderIsToggled;
    public eKey m_nKey;
    private eKey m_nKeyX;
    public BSUnit m_oBSUnit = null!;

    public enum eKey
    {
        BO_NO,
        BO_Q,
        BO_W,
        BO_E,
        BO_R,

        /// <summary>Never a slot: the second key of moves, shots and basic magic.</summary>
        BO_X,
        BO_1,
        BO_2,
        BO_3,
        BO_4,
    }

    public static bool operator ==(BaseOrder? a, BaseOrder? b) => ReferenceEquals(a, b) || (IsAbsent(a) && IsAbsent(b));

    public static bool operator !=(BaseOrder? a, BaseOrder? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    /// <summary>Binds the order at the start of a battle. There is no battle unit when only the keys are wanted.</summary>
    public virtual void Init(BSUnit? oBSUnit)
    {
        m_oBSUnit = oBSUnit!;
        m_AutoOnSelect = m_AutoOnToggle = false;
        m_nKeyX = eKey.BO_NO;
    }

    public virtual void Toggle(bool bVal) => m_OrderIsToggled = bVal;

    public virtual List<BSTile> GetPossibleTargets() => [];

    public virtual void SetTarget(BSTile? tile) { }

    public virtual BSTile? GetTarget() => m_Target;

    public virtual bool HasTarget() => m_Target != null;

    public virtual List<BSTile>? GetPath(BSTile? toTile) => null;

    /// <summary>Forgets the target and disarms the command.</summary>
    public virtual void ClearTarget() => m_Target = null;

    /// <summary>Disarms the command but keeps the target.</summary>
    public virtual void RemoveTarget() { }

    /// <summary>The slot that the order answers to, which for a spell is not <see cref="m_nKey"/>.</summary>
    public virtual eKey GetKey() => m_nKey;

    public virtual eKey GetKeyX() => m_nKeyX;

    public virtual void SetKeyX(eKey val) => m_nKeyX = val;

    public virtual bool SkillButtonActive() => true;

    public virtual bool IsDefend() => false;

    public bool IsKey(eKey eK) => m_Active && m_nKey == eK;

    public bool IsMagic() => m_nKey is >= eKey.BO_1 and <= eKey.BO_4;

    /// <summary>True when the unit has this order and is engaged, or free, as the order needs.</summary>
    public bool IsActiveAndEngaged() => m_Active && m_oBSUnit.IsEngaged() == m_Engaged;

    protected static BSUnit? UnitOn(BSTile? tile) => tile != null ? tile.WithUnit : null;

    protected static void FillWithTilesOf(List<BSTile> targets, IEnumerable<BSUnit> units)
    {
        targets.Clear();
        targets.AddRange(units.Select(unit => unit.m_Tile));
    }

    protected T Command<T>()
        where T : UnitCommand => m_oBSUnit != null ? m_oBSUnit.Get<T>()! : null!;

    protected void TurnTowards(BSUnit? target)
    {
        if (target != null && target != m_oBSUnit)
            GameBattle.self.RearrangeSoldiersRanged(m_oBSUnit, target, null, false);
    }

    private static bool IsAbsent(BaseOrder? order) => order is null || order.m_nKey == eKey.BO_NO;
}

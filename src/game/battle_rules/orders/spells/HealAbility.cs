/*
 * Aims a heal at a unit of the caster's own army through BattleCmdHeal. Unlike the attack spells,
 * it does not turn the caster towards the target.
 */
namespace Vellmarch.BattleRules;

public sealed class HealAbility : Base1Order
{
    public BattleCmdHeal m_oBattleCmdHeal = null!;

    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveHeal, eOrderType.BO_HEAL_ABILITY);

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_oBattleCmdHeal = Command<BattleCmdHeal>();
    }

    /// <summary>
    /// Units without a wounded soldier are left out, so the list is empty while the whole army is
    /// unhurt.
    /// </summary>
    public override void CreatePossibleTargets() =>
        FillWithTilesOf(m_lPossibleTargets, m_oBSUnit.Owner.GetUnits().Where(friend => friend.HasWoundedSoldier));

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBattleCmdHeal.Set(UnitOn(tile), m_SkillID, m_eOrderType);
    }

    public override void RemoveTarget() => m_oBattleCmdHeal.Set(null, Skill.ID.None, eOrderType.BO_NONE);
}

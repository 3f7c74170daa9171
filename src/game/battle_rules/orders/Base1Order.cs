/*
 * Keeps the charges, bar slot and possible targets of a spell, whose skill and type come from the
 * subclass through Spell. BattleCmdSpell takes one charge from m_Mana at each release, and
 * SkillButtonActive refuses the spell below 1.
 */
namespace Vellmarch.BattleRules;

/// <summary>A spell: it has a few charges a battle, and its place on the spell bar is its secondary key.</summary>
public abstract class Base1Order : BaseOrder
{
    private const int ChargeSkillOffset = 100;

    public int m_Mana;
    public int m_ManaMax;
    public eOrderType m_eOrderType;
    private eKey m_nSecondaryKey;
    public List<BSTile> m_lPossibleTargets = [];

    public enum eOrderType
    {
        BO_NONE,
        BO_HEAL_ABILITY,
        BO_LIGHTNING_ABILITY,
        BO_FIREBALL,
        BO_INFLICT_PAIN,
        BO_LIFETAP,
        BO_DIVIDE_BOLT,
        BO_FEAR,
        BO_SPIDER_SUMMON,
        BO_SKELETON_SUMMON,
    }

    protected abstract (Skill.ID Skill, eOrderType Type) Spell { get; }

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        // SetSecondaryKey later changes only the second of these, so IsMagic, which tests m_nKey,
        // stays true on whatever slot the spell sits.
        m_nKey = m_nSecondaryKey = eKey.BO_1;
        if (oBSUnit != null && m_Active)
            m_Mana = m_ManaMax = CountCharges(oBSUnit.m_oUnit);
        (m_SkillID, m_eOrderType) = Spell;
    }

    public eOrderType GetOrderType() => m_eOrderType;

    public override eKey GetKey() => m_nSecondaryKey;

    public void SetSecondaryKey(eKey nKey) => m_nSecondaryKey = nKey;

    /// <summary>
    /// Returns the list as CreatePossibleTargets last filled it, without refreshing it.
    /// </summary>
    public override List<BSTile> GetPossibleTargets() => m_lPossibleTargets;

    public virtual void CreatePossibleTargets() => FillWithTilesOf(m_lPossibleTargets, m_oBSUnit.Enemies);

    public override void ClearTarget()
    {
        RemoveTarget();
        m_Target = null;
    }

    /// <summary>
    /// A skill that the library lacks leaves the button active without a look at the charges.
    /// </summary>
    public override bool SkillButtonActive()
    {
        if (SkillLibrary.self.GetSkill(m_SkillID) == null)
            return true;
        if (m_Mana < 1)
            return false;
        var unit = m_oBSUnit.m_oUnit;
        var index = unit.Skills.IndexOf(m_SkillID);
        // A unit that does not list the skill gets index -1 and passes, and otherwise the unlock
        // flag decides.
        return index < 0 || unit.SkillUnlocked[index];
    }

    /// <summary>
    /// Skills and unlock flags are paired by position, and a locked skill adds nothing.
    /// </summary>
    private int CountCharges(Unit unit) =>
        unit
            .Skills.Zip(unit.SkillUnlocked)
            .Count(skill => skill.Second && (skill.First == m_SkillID || skill.First == m_SkillID + ChargeSkillOffset));
}

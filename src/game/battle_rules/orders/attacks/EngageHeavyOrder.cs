/*
 * Strikes from the W slot, with IsLight false for SetTarget to pass on.
 */
namespace Vellmarch.BattleRules;

public sealed class EngageHeavyOrder : EngageLightOrder
{
    protected override bool IsLight => false;

    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_W);
        m_SkillID = Skill.ID.ActiveBasicHeavyAttack;
    }
}

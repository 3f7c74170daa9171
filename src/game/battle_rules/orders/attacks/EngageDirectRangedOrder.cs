namespace Vellmarch.BattleRules;

/// <summary>A shooter's strike when it is caught in close combat.</summary>
public sealed class EngageDirectRangedOrder : EngageLightOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_Q);
        m_SkillID = Skill.ID.ActiveBasicDirectRangedAttack;
    }
}

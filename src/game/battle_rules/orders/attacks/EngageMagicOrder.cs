namespace Vellmarch.BattleRules;

/// <summary>A mage's strike when it is caught in close combat.</summary>
public sealed class EngageMagicOrder : EngageLightOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_Q);
        m_SkillID = Skill.ID.ActiveBasicMagicAttack;
    }
}

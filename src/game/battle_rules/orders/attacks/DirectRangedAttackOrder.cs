namespace Vellmarch.BattleRules;

/// <summary>A volley at full strength, which needs a clear line.</summary>
public sealed class DirectRangedAttackOrder : RangedAttackOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_Q);
        m_SkillID = Skill.ID.ActiveBasicDirectRangedAttack;
        m_DirectAttack = true;
    }
}

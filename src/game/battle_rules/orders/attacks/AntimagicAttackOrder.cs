namespace Vellmarch.BattleRules;

/// <summary>Shields a unit of the own side from this turn's spells.</summary>
public sealed class AntimagicAttackOrder : MagicAttackOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_W);
        m_SkillID = Skill.ID.ActiveBasicAntiMagicAttack;
        m_AutoOnSelect = false;
    }

    public override void CreatePossibleTargets() => FillWithTilesOf(m_lPossibleTargets, m_oBSUnit.Owner.GetUnits());
}

/*
 * Gives the inherited manoeuvre order the prepare-strike type and skill, once the base Init has
 * run.
 */
namespace Vellmarch.BattleRules;

public sealed class PrepareStrikeOrder : ManoeuvreOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_PREPARESTRIKE;
        m_SkillID = Skill.ID.ActiveBasePrepareStrike;
    }
}

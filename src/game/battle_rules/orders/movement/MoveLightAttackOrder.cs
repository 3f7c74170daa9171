/*
 * Moves from the Q slot, which SetOrderType maps to BO_MOVE_LIGHT_ATTACK.
 */
namespace Vellmarch.BattleRules;

public sealed class MoveLightAttackOrder : MoveOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_Q);
        m_SkillID = Skill.ID.ActiveBasicLightAttackMove;
    }
}

/*
 * Moves from the W slot, which SetOrderType maps to BO_MOVE_HEAVY_ATTACK.
 */
namespace Vellmarch.BattleRules;

public sealed class MoveHeavyAttackOrder : MoveOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_W);
        m_SkillID = Skill.ID.ActiveBasicHeavyAttackMove;
    }
}

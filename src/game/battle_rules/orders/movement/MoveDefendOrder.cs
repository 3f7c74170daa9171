/*
 * Moves like a plain move while a flag tells whether the defence is on.
 */
namespace Vellmarch.BattleRules;

public sealed class MoveDefendOrder : MoveOrder
{
    public bool m_isActive;

    public override void Init(BSUnit? oBSUnit)
    {
        Init(oBSUnit, eKey.BO_E);
        // SetOrderType has no case for E, so the type is set here.
        m_eOrderType = eOrderType.BO_MOVE_DEFEND;
        m_SkillID = Skill.ID.ActiveBasicDefendMove;
    }

    public void Generate() => m_isActive = false;

    public bool DefendIsActive() => m_isActive;

    public override void SetTarget(BSTile? tile)
    {
        base.SetTarget(tile);
        m_isActive = true;
    }

    public override void ClearTarget()
    {
        base.ClearTarget();
        // Generate lowers the flag too, but leaves the target.
        m_isActive = false;
    }
}

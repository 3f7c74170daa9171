/*
 * Moves through the plain move order and remembers that a flank was chosen. Each SetTarget raises
 * the flag, and it stays up until ResetFlankActive.
 */
namespace Vellmarch.BattleRules;

public sealed class FlankOrder : ManoeuvreOrder
{
    public bool m_isActive;

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_FLANK;
        m_SkillID = Skill.ID.ActiveBaseFlank;
        m_AutoOnSelect = true;
    }

    public override void SetTarget(BSTile? tile)
    {
        m_isActive = true;
        base.SetTarget(tile);
    }

    public bool IsFlankActive() => m_isActive;

    public void ResetFlankActive() => m_isActive = false;
}

/*
 * Puts its orders on the W slot, and IsDefend holds only when the type has been set to BO_DEFEND.
 */
namespace Vellmarch.BattleRules;

public abstract class BaseWOrder : BaseOrder
{
    public eOrderType m_eOrderType;

    public enum eOrderType
    {
        BO_NONE,
        BO_POWERSHOT,
        BO_SPREAD,
        BO_SHIELDWALL,
        BO_DEFEND,
    }

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_nKey = eKey.BO_W;
    }

    public eOrderType GetOrderType() => m_eOrderType;

    public override bool IsDefend() => m_eOrderType == eOrderType.BO_DEFEND;
}

/*
 * Puts its orders on the E slot, while the subclass sets the order type, from which IsDefend is
 * answered.
 */
namespace Vellmarch.BattleRules;

public abstract class BaseEOrder : BaseOrder
{
    public eOrderType m_eOrderType;

    public enum eOrderType
    {
        BO_NONE,
        BO_FLANK,
        BO_TAKECOVER,
        BO_PREPARESTRIKE,
        BO_DEFEND,
    }

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_nKey = eKey.BO_E;
    }

    public eOrderType GetOrderType() => m_eOrderType;

    public override bool IsDefend() => m_eOrderType == eOrderType.BO_DEFEND;
}

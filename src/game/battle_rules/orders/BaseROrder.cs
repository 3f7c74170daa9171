/*
 * Puts its orders on the R slot, with the type at BO_NONE until it is set.
 */
namespace Vellmarch.BattleRules;

public abstract class BaseROrder : BaseOrder
{
    public eOrderType m_eOrderType;

    public enum eOrderType
    {
        BO_NONE,
        BO_RETREAT,
    }

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_nKey = eKey.BO_R;
    }

    public eOrderType GetOrderType() => m_eOrderType;
}

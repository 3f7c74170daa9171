/*
 * Holds the take cover type and a target tile; choosing a target gives no command and checks
 * nothing.
 */
namespace Vellmarch.BattleRules;

/// <summary>Not offered on the order bar.</summary>
public sealed class TakeCoverOrder : BaseEOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_TAKECOVER;
    }

    public override void SetTarget(BSTile? tile) => m_Target = tile;
}

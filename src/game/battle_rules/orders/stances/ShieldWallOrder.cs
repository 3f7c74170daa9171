/*
 * Holds the shield wall type and a target tile; choosing a target gives no command and checks
 * nothing.
 */
namespace Vellmarch.BattleRules;

/// <summary>Not offered on the order bar.</summary>
public sealed class ShieldWallOrder : BaseWOrder
{
    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_SHIELDWALL;
    }

    public override void SetTarget(BSTile? tile) => m_Target = tile;
}

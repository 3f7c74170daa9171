namespace Vellmarch.BattleRules;

/// <summary>A special way of moving, carried out through the unit's plain move order.</summary>
public abstract class ManoeuvreOrder : BaseEOrder
{
    public BattleCmdMove m_BattleCmdMove = null!;

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_BattleCmdMove = Command<BattleCmdMove>();
    }

    public override List<BSTile> GetPossibleTargets() => m_BattleCmdMove.ReachableTiles();

    public override List<BSTile> GetPath(BSTile? toTile) => m_BattleCmdMove.GetMove(toTile);

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBSUnit.m_oUnit.m_MoveOrder.SetTarget(tile);
    }
}

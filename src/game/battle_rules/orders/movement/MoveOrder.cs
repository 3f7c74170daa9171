namespace Vellmarch.BattleRules;

public class MoveOrder : BaseXOrder
{
    private const int ShortestPathThatArrivesEarly = 3;

    public BattleCmdMove m_BattleCmdMove = null!;

    /// <summary>
    /// A unit is staying after all, so the friend who planned on its tile loses its order, and so on down the line.
    /// While the turn is being resolved it is too late for a new one, and the friend holds its place.
    /// </summary>
    public static void ChainClearTaret(BSUnit oBSUnit)
    {
        for (var tick = 0; tick < BattleInfo.MaxNrOfMovementTicks; tick++)
        {
            var friend = oBSUnit.UnitIsOverlaping(oBSUnit.Owner.Entity, tick);
            if (friend == null || friend.m_Tile == oBSUnit.m_Tile)
                continue;
            friend.CancelTarget(forEndTurn: false);
            if (BattleCmd.self.m_bTurnResolving)
                friend.ForceMove(friend.m_Tile);
            return;
        }
    }

    public override void Init(BSUnit? oBSUnit, eKey key)
    {
        base.Init(oBSUnit, key);
        SetOrderType(key);
        SetKeyX(eKey.BO_X);
        m_SkillID = Skill.ID.ActiveBasicMove;
        m_AutoOnSelect = true;
        m_BattleCmdMove = Command<BattleCmdMove>();
        if (oBSUnit != null)
            oBSUnit.InitOccupied();
    }

    public void SetOrderType(eKey key) =>
        m_eOrderType = key switch
        {
            eKey.BO_Q => eOrderType.BO_MOVE_LIGHT_ATTACK,
            eKey.BO_W => eOrderType.BO_MOVE_HEAVY_ATTACK,
            eKey.BO_R => eOrderType.BO_MOVE,
            _ => m_eOrderType,
        };

    public override List<BSTile> GetPossibleTargets() => [.. m_BattleCmdMove.ReachableTiles(), m_oBSUnit.m_Tile];

    public override List<BSTile> GetPath(BSTile? toTile) => m_BattleCmdMove.GetMove(toTile);

    public bool IsUnitMoving() => m_Target != null && m_Target != m_oBSUnit.m_Tile;

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBSUnit.SetEngagement(null);
        m_BattleCmdMove.SetMovePath(tile);
        SetOccupied();
        RefreshEverybodysTargets();
    }

    public override void ClearTarget()
    {
        m_oBSUnit.ResetOccupied();
        m_BattleCmdMove.SetMovePath(null);
        m_Target = null;
        ChainClearTaret(m_oBSUnit);
        RefreshEverybodysTargets();
    }

    /// <summary>Lays the path over the last ticks of the turn. A walk of two steps or more arrives a tick early.</summary>
    public void SetOccupied()
    {
        m_oBSUnit.ResetOccupied();
        var path = m_BattleCmdMove.GetMovePath();
        if (path.Count == 0)
            return;
        var occupied = m_oBSUnit.GetOccupied();
        occupied[BattleInfo.LastTick] = path[^1];
        var tick = path.Count >= ShortestPathThatArrivesEarly ? BattleInfo.LastTick - 1 : BattleInfo.LastTick;
        for (var step = path.Count - 1; step >= 0 && tick >= 0; step--, tick--)
            occupied[tick] = path[step];
    }

    private static void RefreshEverybodysTargets()
    {
        foreach (var unit in GameBattle.self.BSUnits)
            unit.m_oBattleCmdMove.CreatePossibleTargetsList();
    }
}

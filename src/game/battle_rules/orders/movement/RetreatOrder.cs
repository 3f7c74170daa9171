/*
 * Plans a retreat to an adjacent tile and passes it to the unit's BattleCmdRetreat. GenerateMoves
 * gathers the candidates, GetPossibleTargets narrows them by path, and SetTarget stores the
 * choice, books the tile and breaks off the engagement. ClearTarget undoes this and lets the unit
 * engage its neighbours again.
 */
namespace Vellmarch.BattleRules;

/// <summary>One step back out of close combat, taken at the very end of the turn.</summary>
public sealed class RetreatOrder : BaseROrder
{
    public List<BSTile> m_PossibleTargets = [];
    public BattleCmdRetreat m_BattleCmdRetreat = null!;

    public static void ChainClearTaret(BSUnit oBSUnit) => MoveOrder.ChainClearTaret(oBSUnit);

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_RETREAT;
        m_SkillID = Skill.ID.ActiveBasicRetreat;
        m_AutoOnSelect = true;
        m_BattleCmdRetreat = Command<BattleCmdRetreat>();
        m_PossibleTargets.Clear();
    }

    /// <summary>A friend's tile is a candidate, since the friend may leave it.</summary>
    public void GenerateMoves()
    {
        m_PossibleTargets.Clear();
        if (m_oBSUnit == null)
            return;
        m_PossibleTargets.AddRange(
            m_oBSUnit
                .m_Tile.NeighbourTiles()
                .Where(tile => tile.WithObstacle == null)
                .Where(tile => tile.WithUnit == null || tile.WithUnit.Owner == m_oBSUnit.Owner)
        );
    }

    /// <summary>
    /// Filters afresh on each call and leaves the stored list whole, so a tile that is blocked now
    /// can still be offered later.
    /// </summary>
    public override List<BSTile> GetPossibleTargets() =>
        m_PossibleTargets.FindAll(tile => m_oBSUnit.IsPathClear([m_oBSUnit.m_Tile, tile], retreat: true));

    public override void SetTarget(BSTile? tile)
    {
        // A tile outside the candidates is ignored and the earlier choice stands; null passes, but
        // only empties the target.
        if (tile != null && !m_PossibleTargets.Contains(tile))
            return;
        m_Target = tile;
        m_BattleCmdRetreat.SetTargetTile(tile);
        if (tile == null)
            return;
        SetOccupied(tile);
        m_oBSUnit.m_oBattleCmdEngage.StopEngagement();
    }

    public void SetOccupied(BSTile? oTarget)
    {
        // Wipes the former booking first. The new tile is then booked at the last tick only,
        // because the step ends the turn.
        m_oBSUnit.ResetOccupied();
        if (oTarget != null)
            m_oBSUnit.GetOccupied()[BattleInfo.LastTick] = oTarget;
    }

    public override void ClearTarget()
    {
        m_oBSUnit.ResetOccupied();
        RemoveTarget();
        m_Target = null;
        ChainClearTaret(m_oBSUnit);
        // Needed because SetTarget ended the engagement; a new one starts only if the unit can
        // fight and has not attacked.
        BattleCmd.self.GenerateNeighEngagements(m_oBSUnit);
    }

    public override void RemoveTarget() => m_BattleCmdRetreat.SetTargetTile(null);

    public bool HasNeighbourWithEnemy(BSTile oBSTile) =>
        m_oBSUnit.Enemies.Any(enemy => oBSTile.IsNeighbour(enemy.m_Tile));
}

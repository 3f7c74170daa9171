namespace Vellmarch.BattleRules;

/// <summary>Takes a unit one tile back in the last round of the turn, and ends its engagements on arrival.</summary>
public sealed class BattleCmdRetreat : UnitCommand
{
    private const float GlideSpeed = 15;
    private const float TurnDegreesPerSecond = 20 * Maths.RadToDeg;

    /// <summary>The tile that the unit left; set from the start of the retreat until its arrival.</summary>
    public BSTile? m_InitTile;
    public BSTile? m_TargetTile;
    public bool m_bIsMoving;
    public Vector3 m_vDirection;
    public Action m_RearrangeListener = null!;
    public int m_RearrangeSoldierCount;

    /// <summary>
    /// Calls off every retreat onto a tile that will not be free, which may in turn block the unit behind. Of two that
    /// want the same tile the earlier in the list gets it.
    /// </summary>
    public static void DropBlocked(List<BattleCmdRetreat> retreats)
    {
        for (var i = 0; i < retreats.Count; i++)
        {
            var retreat = retreats[i];
            var target = retreat.m_TargetTile;
            if (target == null)
                continue;
            if (retreat.MoveConditionReached() && !retreats.Take(i).Any(earlier => earlier.m_TargetTile == target))
                continue;
            retreat.m_oBSUnit.m_oUnit.m_RetreatOrder.SetTarget(null);
            DropBlocked(retreats);
            return;
        }
    }

    /// <summary>A retreat that has begun cannot be called off.</summary>
    public void SetTargetTile(BSTile? tile)
    {
        if (tile != null || m_InitTile == null)
            m_TargetTile = tile;
    }

    public bool MoveConditionReached() =>
        m_TargetTile != null
        && (m_TargetTile.WithUnit == null || m_TargetTile.WithUnit.Require<BattleCmdRetreat>().m_TargetTile != null);

    public void FreeUnitTile()
    {
        if (MoveConditionReached())
            m_oBSUnit.VacateTile();
    }

    public void Move()
    {
        if (m_TargetTile == null || !MoveConditionReached())
        {
            Rest();
            BattleCmd.self.RetreatFinished();
            return;
        }
        var (from, to) = (m_oBSUnit.m_Tile, m_TargetTile);
        m_oBSUnit.AnnounceOrder(to);
        m_InitTile = from;
        m_vDirection = (to.Entity.Position - Entity.Position).Normalized();
        m_oBSUnit.TakeTile(to);

        if (!m_oBSUnit.IsInEngageFormation())
        {
            Run(MoveUnit());
            return;
        }
        m_RearrangeSoldierCount = m_oBSUnit.GetNrOfSoldiers();
        var away = Rotations.Look(to.Entity.Position - from.Entity.Position);
        GameBattle.self.RearrangeSoldiers(m_oBSUnit, away, m_RearrangeListener, false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_RearrangeListener = Listener(RearrangeFinished);
    }

    private void RearrangeFinished()
    {
        if (CountDown(ref m_RearrangeSoldierCount))
            Run(MoveUnit());
    }

    private IEnumerator<Wait> MoveUnit()
    {
        var start = m_InitTile!.Entity.Position;
        var distance = Vector3.Distance(start, m_oBSUnit.m_Tile.Entity.Position);
        var figures = m_oBSUnit.Figures();
        SetGliding(figures, true);
        do
        {
            yield return Wait.Frame;
            Entity.Position += m_vDirection * GlideSpeed * Clock.Delta;
            foreach (var figure in figures)
                Rotate(figure.Entity);
        } while (Vector3.Distance(start, Entity.Position) <= distance);
        SetGliding(figures, false);

        Rest();
        m_oBSUnit.m_oUnit.m_RetreatOrder.ClearTarget();
        BattleCmd.self.StopEngagements(m_oBSUnit);
        BattleCmd.self.RetreatFinished();
    }

    private void SetGliding(List<Soldier> figures, bool gliding)
    {
        m_bIsMoving = gliding;
        foreach (var figure in figures)
        {
            if (gliding)
                figure.SetForcedMoveAnim(false);
            else
                figure.SetForcedIdleAnim(false);
        }
    }

    private void Rotate(Entity figure) =>
        figure.Rotation = Rotations.TurnTowards(
            figure.Rotation,
            Rotations.Look(m_vDirection),
            TurnDegreesPerSecond * Clock.Delta
        );

    private void Rest()
    {
        m_InitTile = m_TargetTile = null;
        m_vDirection = Vector3.Zero;
    }
}

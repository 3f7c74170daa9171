namespace Vellmarch.BattleRules;

/// <summary>Plans a unit's paths, and walks the chosen one in the movement round.</summary>
public sealed partial class BattleCmdMove : UnitCommand
{
    private const float SlowSpeed = 18;
    private const float QuickSpeed = 36;

    /// <summary>Every path of this turn, start tile first. Several may end on one tile, and an empty one is spent.</summary>
    public List<List<BSTile>> PossibleMoves = [];

    /// <summary>The chosen path: the very list in <see cref="PossibleMoves"/>, not a copy.</summary>
    public List<BSTile> m_lMovePath = [];
    public List<BSTile> m_PossibleTargets = [];
    public int m_NrOfTicksSkipped;
    public float m_TickTime;
    public float m_fMoveSpeed = SlowSpeed;
    public Action m_SoldierMoveListener = null!;
    public int m_SoldierCount;
    public bool m_bFinishFlank;

    private bool IsGoingSomewhere => m_lMovePath.Count >= 2;

    public List<BSTile> GetMovePath() => m_lMovePath;

    public void SetFinishFlank(bool finishFlank) => m_bFinishFlank = finishFlank;

    /// <summary>The ticks between the unit's setting off and the end of the turn.</summary>
    public int GetNrOfMoves()
    {
        var departure = m_lMovePath.Count > 0 ? Array.LastIndexOf(m_oBSUnit.GetOccupied(), m_lMovePath[0]) : -1;
        return departure >= 0 ? BattleInfo.LastTick - departure : 0;
    }

    /// <summary>Only fast units can afford to wait the whole time.</summary>
    public void SetNrOfTicksSkipped(int ticks) =>
        m_NrOfTicksSkipped =
            ticks > 0 && m_oBSUnit.Stats.Initiative != SoldierStats.eInitiative.Fast ? ticks / 2 : ticks;

    public void ScaleDownMovement(int changes, int tick)
    {
        if (!IsGoingSomewhere)
            return;
        if (m_oBSUnit.Stats.Flying)
            ScaleDownMovementOfFlying(changes);
        else if (changes <= m_lMovePath.Count)
            m_lMovePath.RemoveRange(m_lMovePath.Count - changes, changes);
    }

    public void FreeUnitTile()
    {
        if (IsGoingSomewhere)
            m_oBSUnit.VacateTile();
    }

    /// <summary>The unit changes tile at once, and its figures follow.</summary>
    public void Move()
    {
        if (!IsGoingSomewhere)
        {
            ForgetPath();
            BattleCmd.self.MoveFinished(Entity.Name);
            return;
        }
        m_oBSUnit.AnnounceOrder(m_lMovePath[^1]);
        InstantMoveUnitToTile(m_lMovePath[^1]);
        var firstStep = Vector3.Distance(m_lMovePath[0].Entity.Position, m_lMovePath[1].Entity.Position);
        m_TickTime = firstStep * m_NrOfTicksSkipped / m_fMoveSpeed;
        Run(MoveUnit());
    }

    public void InstantMoveUnitToTile(BSTile destination) => m_oBSUnit.TakeTile(destination);

    protected override void OnWake()
    {
        base.OnWake();
        m_oBSUnit.m_oBattleCmdMove = this;
        m_SoldierMoveListener = Listener(SoldiersMoveFinished);
    }

    protected override void OnFirstFrame()
    {
        if (m_oBSUnit.Stats.Flying || m_oBSUnit.Stats.Moves >= 2)
            m_fMoveSpeed = QuickSpeed;
    }

    // A flight has no tiles on the way, so it lands on the first free one that lies short of its destination.
    private void ScaleDownMovementOfFlying(int changes)
    {
        var (start, destination) = (m_lMovePath[0], m_lMovePath[1]);
        var distance = start.Coords.GetRange(destination.Coords);
        for (var shortBy = changes; shortBy < distance; shortBy++)
        {
            var landing = Destinations()
                .FirstOrDefault(tile =>
                    start.Coords.GetRange(tile.Coords) == distance - shortBy
                    && tile.Coords.GetRange(destination.Coords) == shortBy
                );
            if (landing == null)
                continue;
            m_oBSUnit.GetOccupied()[BattleInfo.LastTick] = m_lMovePath[1] = landing;
            return;
        }
        m_lMovePath.RemoveAt(1);
        m_oBSUnit.GetOccupied()[BattleInfo.LastTick] = start;
    }

    private IEnumerator<Wait> MoveUnit()
    {
        if (m_NrOfTicksSkipped > 0)
            yield return Wait.Seconds(m_TickTime);
        m_NrOfTicksSkipped = 0;
        SetMoveAnim();
    }

    private void SetMoveAnim()
    {
        var walkers = m_oBSUnit.LivingFigures();
        m_SoldierCount = walkers.Count;
        if (walkers.Count == 0)
            RefreshMovementParams();
        foreach (var figure in walkers)
        {
            figure.SetMovePath(m_lMovePath);
            figure.StartMove(m_SoldierMoveListener);
        }
    }

    private void SoldiersMoveFinished()
    {
        if (CountDown(ref m_SoldierCount))
            RefreshMovementParams();
    }

    private void RefreshMovementParams()
    {
        var travelled = m_oBSUnit.m_Tile.Entity.Position - Entity.Position;
        Entity.Position += travelled;
        foreach (var figure in m_oBSUnit.Figures())
        {
            // Those who fell on the way stay where they lie.
            if (figure.IsDying())
                figure.Entity.Position -= travelled;
            else
                figure.ResetPosition();
        }
        ForgetPath();
        if (!ResolveFlank())
            BattleCmd.self.MoveFinished(Entity.Name);
    }

    private void ForgetPath()
    {
        m_lMovePath.Clear();
        (m_NrOfTicksSkipped, m_TickTime) = (0, 0);
    }

    /// <summary>A unit that completes a flank strikes on arrival, and that strike reports for it.</summary>
    private bool ResolveFlank()
    {
        if (!m_bFinishFlank || !m_oBSUnit.IsEngaged())
            return false;
        m_bFinishFlank = false;
        m_oBSUnit.m_oBattleCmdEngage.RearrangeSoldiers();
        m_oBSUnit.m_oBattleCmdEngage.Engage(0);
        return true;
    }
}

namespace Vellmarch.Presentation;

public partial class Soldier
{
    private const float LongestStartDelay = 0.5f;
    private const float TurnDegreesPerSecond = 20 * Maths.RadToDeg;
    private const float ReformHaste = 1.1f;
    private const float InPlace = 0.001f;

    /// <summary>A figure shuffles this far without turning round.</summary>
    private const float Shuffle = 1;

    // A flyer's hop from tile to tile climbs fast to a quarter of this height, and glides down.
    private const float HopHeight = 70;
    private const float HopSkew = 0.66f;

    public float m_fMoveSpeed;
    public float m_fMoveSpeedOriginal;

    /// <summary>The figure's place within its unit.</summary>
    public Vector3 m_vOffset;

    // The walk along a path, with its current stretch.
    public Action? m_MoveFinishedEvent;
    public bool m_bMove;
    public List<BSTile> m_lMovePath = [];
    public int m_nPathIdx;
    public Vector3 m_vDirection;
    public float m_fMoveDist;
    public Vector3 m_vInitialPos;

    // The move to another place within the hex. One that is asked for during a walk waits for the walk to end.
    public Action? m_RearrangeEvent;
    public bool m_bMoveSameHex;
    public Quaternion m_finalQuat = Quaternion.Identity;

    private bool _isUnderWay;
    private bool _hops;
    private bool _turnsToReform;
    private Routine? _startDelay;

    /// <summary>A figure without a speed arrives at once, not never.</summary>
    private float Stride => m_fMoveSpeed > 0 ? m_fMoveSpeed * Clock.Delta : float.PositiveInfinity;

    private Vector3 UnitPosition => Entity.Parent != null ? Entity.Parent.Position : Vector3.Zero;

    /// <summary>The figure walks beside the path, keeping its place in the formation. The start tile comes first.</summary>
    public void SetMovePath(List<BSTile> lMovePath)
    {
        if (m_bMoveSameHex)
            TakePlace();

        m_lMovePath = lMovePath;
        m_vOffset = Entity.LocalPosition;
        _hops = IsFlyer;
        InitMoveParams(0);
    }

    /// <summary>Never calls the listener inside this call.</summary>
    public void StartMove(Action? listner)
    {
        m_MoveFinishedEvent = listner;
        _isUnderWay = true;

        float pace = BattleTimer.self != null ? BattleTimer.self.GetWalkSpeed() : 1;
        Routines.Stop(_startDelay);
        _startDelay = Routines.Run(
            Delayed(Wait.Seconds(Rng.Range(0, LongestStartDelay) / pace), SetOff),
            boundTo: Entity
        );
    }

    public void ResetPosition() => Entity.Position = UnitPosition + m_vOffset;

    /// <summary>Prepares a move within the hex, to a point in the world and a final rotation.</summary>
    public void InitMoveParams(Vector3 vTargetPos, Quaternion quat)
    {
        var offset = vTargetPos - UnitPosition;

        // A flyer caught in mid-hop must not keep that height.
        m_vOffset = _isUnderWay ? offset with { Y = m_vOffset.Y } : offset;
        m_finalQuat = quat;
        _turnsToReform = Vector3.Distance(Entity.Position, vTargetPos) > Shuffle;
    }

    /// <summary>
    /// Calls the listener inside this call when the figure stands in its place already. Without a listener, whoever
    /// waits for an earlier move within the hex is answered at the end of this one.
    /// </summary>
    public void StartMoveSameHex(Action? listner)
    {
        m_RearrangeEvent = listner ?? m_RearrangeEvent;
        m_bMoveSameHex = true;
        if (_isUnderWay)
            return;

        if (Vector3.Distance(Entity.LocalPosition, m_vOffset) < InPlace)
            TakePlace();
        else
            ShowWalking(true);
    }

    public bool IsMovingOnSameHex() => m_bMoveSameHex;

    /// <summary>Walks on the spot.</summary>
    public void SetForcedMoveAnim(bool withSound) => ShowWalking(true);

    public void SetForcedIdleAnim(bool withSound) => ShowWalking(false);

    public void Step_1_Trigger() => PlaySound(static sounds => sounds.PlayStep_1());

    public void Step_2_Trigger() => PlaySound(static sounds => sounds.PlayStep_2());

    private void ShowWalking(bool walking) => Animator.SetBool(FigureAnimation.Move, walking);

    private void InitMoveParams(int pathIdx)
    {
        var stretch =
            pathIdx + 1 < m_lMovePath.Count
                ? m_lMovePath[pathIdx + 1].Entity.Position - m_lMovePath[pathIdx].Entity.Position
                : Vector3.Zero;
        m_nPathIdx = pathIdx;
        m_fMoveDist = stretch.Length();
        m_vDirection = stretch.Normalized();
        m_vInitialPos = Entity.Position;
    }

    private void SetOff()
    {
        if (m_fMoveDist > Shuffle)
            ShowWalking(true);
        m_bMove = true;
    }

    private void StepAlongPath()
    {
        // Every stretch must end, one of no length and one walked at no speed included.
        bool isInstant = m_vDirection.XZ() == Vector2.Zero || m_fMoveSpeed <= 0;
        var position = Entity.Position + m_vDirection * (isInstant ? m_fMoveDist : Stride);
        float travelled = Vector2.Distance(position.XZ(), m_vInitialPos.XZ());
        if (_hops && !isInstant)
            position.Y = m_vInitialPos.Y + HopAt(travelled / m_fMoveDist);

        Entity.Position = position;
        if (m_fMoveDist > Shuffle)
            TurnTowards(m_vDirection);
        if (isInstant || travelled > m_fMoveDist)
            EndStretch();
    }

    private static float HopAt(float progress)
    {
        float skewed = MathF.Pow(Maths.Clamp01(progress), HopSkew);
        return HopHeight * (skewed - skewed * skewed);
    }

    private void EndStretch()
    {
        if (++m_nPathIdx < m_lMovePath.Count - 1)
        {
            InitMoveParams(m_nPathIdx);
            return;
        }

        m_bMove = _isUnderWay = false;
        ShowWalking(m_bMoveSameHex);
        Answer(ref m_MoveFinishedEvent);
    }

    /// <summary>Moves within the unit's own space, so that the figure arrives even while the unit is being carried.</summary>
    private void StepIntoFormation()
    {
        var way = m_vOffset - Entity.LocalPosition;
        float stride = ReformHaste * Stride;
        if (way.Length() <= stride)
        {
            TakePlace();
            return;
        }

        Entity.LocalPosition += way.Normalized() * stride;
        if (_turnsToReform)
            TurnTowards(way with { Y = 0 });
    }

    private void TakePlace()
    {
        m_bMoveSameHex = false;
        ShowWalking(false);
        Entity.LocalPosition = m_vOffset;
        Entity.Rotation = m_finalQuat;
        Answer(ref m_RearrangeEvent);
    }

    private void TurnTowards(Vector3 direction) =>
        Entity.Rotation = Rotations.TurnTowards(
            Entity.Rotation,
            Rotations.Look(direction),
            TurnDegreesPerSecond * Clock.Delta
        );
}

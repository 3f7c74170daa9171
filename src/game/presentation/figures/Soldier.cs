namespace Vellmarch.Presentation;

/// <summary>
/// One figure of a squad. Battle rounds count the figures that they start and wait for as many answers, so a figure
/// calls each listener exactly once, even when it cannot do what was asked or is destroyed on the way.
/// </summary>
public partial class Soldier : Component, IClipEventListener
{
    public const string ProjectileName = "projectile";

    private const int FewestClips = 3;
    private const float TempoSpread = 0.05f;

    public Entity? m_oParent;
    public SoldierSound? m_sounds;
    public List<ParticleSystem> m_particleSystems = [];

    /// <summary>This figure speaks for its unit: it alone plays the attack grunt and the weapon's sound.</summary>
    public bool FirstSoldier;

    private Animator? _animator;

    // Bound on first use, since a request may come before the first frame.
    private Animator Animator => _animator != null ? _animator : _animator = Entity.GetOrAdd<Animator>();

    private bool IsFlyer
    {
        get
        {
            var unit = Entity.Parent != null ? Entity.Parent.Get<Unit>() : null;
            return unit != null && unit.Stats.Flying;
        }
    }

    public static bool HasParameter(string paramName, Animator animator) => animator.HasParameter(paramName);

    /// <summary>Takes over the battle's pace. Outside battles the animator's own defaults hold.</summary>
    public void SetAnimationSpeeds()
    {
        var move = Entity.Parent != null ? Entity.Parent.Get<BattleCmdMove>() : null;
        if (move != null)
            m_fMoveSpeedOriginal = move.m_fMoveSpeed;

        var timer = BattleTimer.self;
        if (timer == null)
            return;

        Animator.SetFloat(FigureAnimation.WalkSpeed, timer.GetWalkSpeed());
        Animator.SetFloat(FigureAnimation.IdleSpeed, timer.GetIdleSpeed());
        Animator.SetFloat(FigureAnimation.AttackSpeed, timer.GetAttackSpeed());
        Animator.SetFloat(FigureAnimation.DieSpeed, timer.GetDieSpeed());
        m_fMoveSpeed = m_fMoveSpeedOriginal * timer.GetWalkSpeed();
    }

    public void EnableAnimations()
    {
        Animator.Enabled = true;
        foreach (var particles in m_particleSystems)
            particles.Play();
    }

    public void DisableAnimations()
    {
        Animator.Enabled = false;
        foreach (var particles in m_particleSystems)
            particles.Stop();
    }

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(WeaponHitTrigger):
                WeaponHitTrigger();
                break;
            case nameof(Step_1_Trigger):
                Step_1_Trigger();
                break;
            case nameof(Step_2_Trigger):
                Step_2_Trigger();
                break;
        }
    }

    protected override void OnWake()
    {
        m_sounds = Get<SoldierSound>();
        m_oProjectile = Entity.Find(ProjectileName);
        ShowProjectile(false);
    }

    protected override void OnFirstFrame()
    {
        // A squad whose figures breathe in step looks like clockwork.
        Animator.Speed = Rng.Range(1 - TempoSpread, 1 + TempoSpread);
        if (!bAttacking && !_hasFallen)
            Animator.Play(FigureAnimation.IdleState, Rng.Range(0f, 1f));

        m_oParent = Entity.Parent;
        SetAnimationSpeeds();
        if ((Animator.Controller?.Clips.Count() ?? 0) < FewestClips)
            Log.Error("attack animation missing");
        m_particleSystems = Entity.GetAllInChildren<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (m_bMove)
            StepAlongPath();
        else if (m_bMoveSameHex && !_isUnderWay)
            StepIntoFormation();

        if (m_bProjectileIsMoving)
            StepProjectile();
        if (m_bDie && _sinks)
            SinkToTheGround();
    }

    /// <summary>A falling flyer comes down onto the ground on which its unit stands, and no further.</summary>
    private void SinkToTheGround()
    {
        var (height, ground) = (Entity.Position.Y, UnitPosition.Y);
        if (height > ground)
            Entity.Position = Entity.Position with { Y = MathF.Max(ground, height - SinkSpeed * Clock.Delta) };
    }

    protected override void OnDestroyed()
    {
        if (GameBattle.self != null && GameBattle.IsBeingLeft)
            return;

        Answer(ref m_event);
        Answer(ref m_TargetReachedEvent);
        Answer(ref m_MoveFinishedEvent);
        Answer(ref m_RearrangeEvent);
        if (m_bDie)
            Log.Warning(" ---- GRAV ---- DIE BUG ");
        Answer(ref m_DieEvent);
    }

    /// <summary>Forgets the listener first: it may well destroy this figure or make a new request.</summary>
    private static void Answer(ref Action? listener)
    {
        var pending = listener;
        listener = null;
        pending?.Invoke();
    }

    private void After(Wait wait, Action action) => Routines.Run(Delayed(wait, action), boundTo: Entity);

    private static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void PlaySound(Action<SoldierSound> play)
    {
        if (m_sounds != null)
            play(m_sounds);
    }
}

namespace Vellmarch.Presentation;

public partial class Soldier
{
    private const float DeathTime = 1.25f;
    private const float LandingCheckInterval = 0.1f;
    private const float SinkSpeed = 10;

    /// <summary>Waits for the weapon to strike.</summary>
    public Action? m_event;
    public bool bAttacking;

    public Action? m_DieEvent;
    public bool m_bDie;

    private bool _hasFallen;
    private bool _sinks;

    private static bool IsDeploying =>
        GameBattle.self != null && BattleFlow.self != null && BattleFlow.self.CurrentState == BattleFlow.State.Deploy;

    public void SetAttackAnim(Action? listner) => Swing(FigureAnimation.Attack, listner);

    public void SetMagicCastAnim(Action? listner) =>
        Swing(HasParameter(FigureAnimation.Cast, Animator) ? FigureAnimation.Cast : FigureAnimation.Attack, listner);

    /// <summary>Raised by the attack and cast clips at the moment of impact.</summary>
    public void WeaponHitTrigger()
    {
        if (IsDeploying)
            return;

        if (FirstSoldier)
            PlaySound(static sounds => sounds.PlayWeapon());
        Strike();
    }

    /// <summary>Calls the listener once the fall has been shown. Removing the figure is up to the caller.</summary>
    public void SetDieAnim(Action? listner, bool playSound)
    {
        m_DieEvent = listner;
        m_bDie = _hasFallen = true;
        _sinks = IsFlyer;
        Animator.SetTrigger(FigureAnimation.Die);
        Routines.Run(Fall(), boundTo: Entity);
        if (playSound)
            PlaySound(static sounds => sounds.PlayDieGrunt());
    }

    public bool IsDying() => m_bDie;

    private void Swing(string trigger, Action? listener)
    {
        bAttacking = true;
        m_event = listener;
        if (_hasFallen || !Animator.Enabled || !HasParameter(trigger, Animator))
        {
            After(Wait.Frame, Strike);
            return;
        }

        Animator.SetTrigger(trigger);
        if (FirstSoldier)
            PlaySound(static sounds => sounds.PlayAttackGrunt());
    }

    private void Strike()
    {
        bAttacking = false;
        Answer(ref m_event);
    }

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(DeathTime / (BattleTimer.self != null ? BattleTimer.self.GetDieSpeed() : 1));

        // The arrow is this figure's child, and would vanish with it.
        while (m_bProjectileIsMoving)
            yield return Wait.Seconds(LandingCheckInterval);

        // The fall cut short any swing, so its hit will never come.
        Strike();
        m_bDie = false;
        Answer(ref m_DieEvent);
    }
}

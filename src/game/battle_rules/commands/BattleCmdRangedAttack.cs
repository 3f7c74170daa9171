/*
 * Takes a volley from the order to the report through a chain of callbacks. Set stores the target
 * and Attack starts the animations; the last animation to finish launches the projectiles, the
 * last projectile to land deals the damage, and the last death animation ends the command. Each
 * stage has its own count of awaited figures, and where there is nobody to wait for, the command
 * goes straight to EndCommand.
 */
namespace Vellmarch.BattleRules;

/// <summary>Fires one volley. Its damage is dealt once, when the last projectile lands, and is never critical.</summary>
public sealed class BattleCmdRangedAttack : UnitCommand
{
    public BSUnit? m_oBSAttackedUnit;
    public Action m_TargetReachedListener = null!;
    public int m_WaitingForReachedCount;
    public Action m_DieAnimListener = null!;
    public int m_WaitingForDieCount;
    public float m_fDelayEnd = ShortPause;
    public Action m_AttackAnimListener = null!;
    public int m_AttackAnimCount1;
    public bool m_bHasAttacked;
    public bool m_DirectAttack;
    public int m_nDamage;

    /// <summary>Handed to the damage rules, and never set: a volley is never a critical hit.</summary>
    public bool m_bCrit;

    /// <summary>
    /// The callbacks work on this and not on m_oBSAttackedUnit, so a call to Set during the volley
    /// does not redirect it.
    /// </summary>
    private BSUnit _victim = null!;

    /// <summary>
    /// Evaluated at launch and again on landing, so m_DirectAttack has to stay the same in between.
    /// </summary>
    private Skill.ID Shot => m_DirectAttack ? Skill.ID.ActiveBasicDirectRangedAttack : Skill.ID.ActiveBasicRangedAttack;

    public void Set(BSUnit? target)
    {
        m_bHasAttacked = false;
        m_oBSAttackedUnit = target;
    }

    public void SetDirectAttack(bool direct) => m_DirectAttack = direct;

    public bool GetDirectAttack() => m_DirectAttack;

    public bool HasTarget() => m_oBSAttackedUnit != null;

    public BSUnit? GetAttackedUnit() => m_oBSAttackedUnit;

    public bool HasAttacked() => m_bHasAttacked;

    public bool SetHasAttacked(bool hasAttacked) => m_bHasAttacked = hasAttacked;

    /// <summary>
    /// A count left over from before would keep TargetReached from ending a volley that kills
    /// nobody.
    /// </summary>
    public void ResetBeforeCommand() => m_WaitingForDieCount = 0;

    public void Attack()
    {
        // Nothing is fired, so m_bHasAttacked stays as it is, but the round still needs its
        // report.
        if (!BSUnit.IsInBattle(m_oBSAttackedUnit))
        {
            BattleCmd.self.RangeAttackFinished(Entity.Name);
            return;
        }
        _victim = m_oBSAttackedUnit;
        // The volley before may have left the longer pause for closing ranks here.
        m_fDelayEnd = ShortPause;
        Run(SetAttackAnim());
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_AttackAnimListener = Listener(SoldiersAttackAnimFinished);
        m_TargetReachedListener = Listener(TargetReached);
        m_DieAnimListener = Listener(SoldiersDieAnimFinished);
    }

    private IEnumerator<Wait> SetAttackAnim()
    {
        yield return Wait.Seconds(BattleTimer.self.GetWaitAndIndexRanged());
        m_oBSUnit.AnnounceOrder(_victim.m_Tile);
        var shooters = m_oBSUnit.LivingFigures();
        m_AttackAnimCount1 = shooters.Count;
        // Without shooters no callback will come, so the command has to end itself.
        if (shooters.Count == 0)
            EndCommand();
        foreach (var figure in shooters)
            figure.SetAttackAnim(m_AttackAnimListener);
    }

    private void SoldiersAttackAnimFinished()
    {
        if (CountDown(ref m_AttackAnimCount1))
            StartProjectileFlight();
    }

    private void StartProjectileFlight()
    {
        // Counted anew, because figures may have died during the animation and a dead one launches
        // nothing.
        var shooters = m_oBSUnit.LivingFigures();
        if (HasFallen || shooters.Count == 0 || !BSUnit.IsInBattle(_victim))
        {
            EndCommand();
            return;
        }
        var type = SoldierStats.eDamageType.Ranged;
        // Worked out once for the whole unit at launch, so shooters lost during the flight do not
        // lessen it.
        m_nDamage = m_oBSUnit.GetDamage(Shot, ref type, ref m_bCrit, _victim);
        m_WaitingForReachedCount = shooters.Count;
        foreach (var figure in shooters)
            figure.StartProjectile(_victim.Entity.Position, m_TargetReachedListener, m_DirectAttack);
    }

    private void TargetReached()
    {
        if (!CountDown(ref m_WaitingForReachedCount))
            return;
        if (BSUnit.IsInBattle(_victim))
            ApplyDamage();
        // If soldiers are dying, SoldiersDieAnimFinished ends the command instead; ending it here
        // as well would report twice.
        if (m_WaitingForDieCount == 0)
            EndCommand();
    }

    private void ApplyDamage()
    {
        var killed = _victim.TakeDamage(
            Shot,
            ref m_nDamage,
            SoldierStats.eDamageType.Ranged,
            m_bCrit,
            m_oBSUnit.Stats,
            m_oBSUnit,
            simulate: false
        );
        m_WaitingForDieCount = _victim.SoldiersDie(m_DieAnimListener, killed, bFirst: true);
    }

    private void SoldiersDieAnimFinished()
    {
        var wasLast = CountDown(ref m_WaitingForDieCount);
        // Each callback removes one soldier, so this comes before the return for those that are
        // not the last.
        _victim.RemoveFirstSoldier();
        if (!wasLast)
            return;
        if (_victim.CloseRanks())
            m_fDelayEnd = ClosingRanksPause;
        EndCommand();
    }

    private void EndCommand() => Run(EndCommand1());

    private IEnumerator<Wait> EndCommand1()
    {
        yield return Wait.Seconds(m_fDelayEnd);
        // Target and flag are settled before the report, so that BattleCmd finds the attack
        // complete when it is called.
        m_oBSAttackedUnit = null;
        m_bHasAttacked = true;
        BattleCmd.self.RangeAttackFinished(Entity.Name);
    }
}

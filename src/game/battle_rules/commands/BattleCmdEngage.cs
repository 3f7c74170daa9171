/*
 * Runs one unit's part in the melee round. StrikeInTurn calls Engage on the first strikers; the
 * attack animations lead to the damage, any deaths play out, and EndCommand reports to BattleCmd
 * and looks for units on both sides that are now ready to strike. Animation listeners drive these
 * steps by counting down, so each path has to end in a report, even when the strike itself falls
 * through. Units are linked by m_Engagement and held back by m_lWaitFor.
 */
namespace Vellmarch.BattleRules;

/// <summary>
/// Holds a unit's partner in close combat and strikes at it. The end of each strike starts the units that were
/// waiting for it, so a round runs on by itself once the first strikes have been started.
/// </summary>
public sealed class BattleCmdEngage : UnitCommand
{
    private const int StrikingFigures = 2;

    public BSUnit? m_Engagement;

    /// <summary>The unit is held in melee during the movement round, so its strike reports to that round.</summary>
    public bool m_bNoMoveButEngage;
    public Action m_AttackAnimListener = null!;
    public int m_AttackAnimCount;
    public Action m_DieAnimListener = null!;
    public int m_DieAnimCount;
    /// <summary>
    /// Chosen when the deaths begin and kept until the last one ends, since it decides from which
    /// end of the ranks figures are removed.
    /// </summary>
    public bool m_bTargetIsCounterAttacking;
    public bool m_bHasAttacked;
    public bool bLight = true;

    /// <summary>
    /// The unit struck, kept apart from m_Engagement because StopEngagement can clear that while
    /// the death animations still run.
    /// </summary>
    private BSUnit _victim = null!;

    /// <summary>
    /// A unit may start when it has a partner, has not struck this round, waits for nobody, has
    /// living figures and is not held by an active flank order.
    /// </summary>
    private bool IsReady =>
        m_Engagement != null
        && !m_bHasAttacked
        && m_oBSUnit.m_lWaitFor.Count == 0
        && m_oBSUnit.GetNrOfSoldiers() > 0
        && !m_oBSUnit.m_oUnit.m_FlankOrder.IsFlankActive();

    public static void StrikeInTurn(List<BSUnit> strikers)
    {
        for (var i = 0; i < strikers.Count; i++)
            strikers[i].m_oBattleCmdEngage.Engage(i);
    }

    public void Set(BSUnit? partner) => m_Engagement = partner;

    public BSUnit? GetEngagement() => m_Engagement;

    /// <summary>True while the partner has living figures. <see cref="BSUnit.IsEngaged"/> only asks for a partner.</summary>
    public bool IsEngaged() => m_Engagement != null && m_Engagement.GetNrOfSoldiers() > 0;

    /// <summary>
    /// True only when the two are each other's partners. If A strikes B while B is paired with C, B
    /// does not count as striking back.
    /// </summary>
    public bool TargetIsCounterAttacking() =>
        m_Engagement != null && m_Engagement.m_oBattleCmdEngage.m_Engagement == m_oBSUnit;

    public void SetLight(bool light) => bLight = light;

    public bool GetLight() => bLight;

    public void SetHasAttacked(bool hasAttacked) => m_bHasAttacked = hasAttacked;

    public bool GetHasAttacked() => m_bHasAttacked;

    public void SetNoMoveButEngage(bool held) => m_bNoMoveButEngage = held;

    public bool GetNoMoveButEngage() => m_bNoMoveButEngage;

    public void RearrangeSoldiers()
    {
        if (m_Engagement != null)
            GameBattle.self.RearrangeSoldiersEngaged(m_oBSUnit, m_Engagement, null);
    }

    public void StopEngagement()
    {
        bLight = true;
        m_Engagement = null;
        m_bNoMoveButEngage = false;
        m_oBSUnit.RemoveFromWaitFor();
        m_oBSUnit.m_lWaitFor.Clear();
    }

    /// <summary>Strikes, after a delay for each of the <paramref name="index"/> strikes that were started before.</summary>
    public void Engage(int index)
    {
        // Set before the delayed animation starts, so a counter-attack search that runs in the
        // meantime does not start this unit twice.
        m_bHasAttacked = true;
        Run(SetAttackAnim(index));
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_oBSUnit.m_oBattleCmdEngage = this;
        m_AttackAnimListener = Listener(SoldiersAttackAnimFinished);
        m_DieAnimListener = Listener(SoldiersDieAnimFinished);
    }

    private static IEnumerable<BSUnit> CounterAttackingUnits(BattlePlayer side) =>
        BattleCmd.UnitsOf(side.Entity).Where(unit => unit.m_oBattleCmdEngage.IsReady);

    private static void TriggerCounterAttack()
    {
        var battle = GameBattle.self;
        // ToLookup evaluates readiness at once, so the loops below can mark units as having
        // attacked without disturbing the search. Attackers come first and so get the shorter
        // delays.
        var ready = CounterAttackingUnits(battle.AttackingPlayer)
            .Concat(CounterAttackingUnits(battle.DefendingPlayer))
            .ToLookup(unit => unit.m_oBattleCmdEngage.IsEngaged());
        // The partner has no living figures left, so there is nothing to strike, yet the round
        // still needs this unit's report.
        foreach (var unopposed in ready[false])
        {
            unopposed.m_oBattleCmdEngage.m_bHasAttacked = true;
            unopposed.m_oBattleCmdEngage.EndCommand();
        }
        StrikeInTurn([.. ready[true]]);
    }

    private IEnumerator<Wait> SetAttackAnim(int index)
    {
        // The first striker waits for nothing, the third for two intervals.
        yield return Wait.Seconds(BattleTimer.self.GetWaitEngaged() * index);
        var strikers = m_oBSUnit.LivingFigures().Take(StrikingFigures).ToList();
        // The order, the partner or the figures may have gone during the delay; the command then
        // ends without a blow but is still reported.
        if (m_oBSUnit.PreparedOrder == null || m_Engagement == null || strikers.Count == 0)
        {
            EndCommand();
            yield break;
        }
        m_oBSUnit.AnnounceOrder(m_Engagement.m_Tile);
        // Set before the animations start, because their listener counts it down.
        m_AttackAnimCount = strikers.Count;
        foreach (var figure in strikers)
            figure.SetAttackAnim(m_AttackAnimListener);
    }

    private void SoldiersAttackAnimFinished()
    {
        if (CountDown(ref m_AttackAnimCount))
            AttackAnimFinished();
    }

    private void AttackAnimFinished()
    {
        if (!HasFallen && m_Engagement != null)
        {
            _victim = m_Engagement;
            ApplyDamage();
            AddBuffable();
        }
        // With nobody dying the command ends here; otherwise the last death animation ends it.
        if (m_DieAnimCount == 0)
            EndCommand();
    }

    private void ApplyDamage()
    {
        var skill = m_oBSUnit.PreparedSkill;
        // Only starting values: GetDamage takes both by reference and may change them before they
        // reach TakeDamage.
        var (type, critical) = (SoldierStats.eDamageType.Melee, true);
        var damage = m_oBSUnit.GetDamage(skill, ref type, ref critical, _victim);
        var killed = _victim.TakeDamage(skill, ref damage, type, critical, m_oBSUnit.Stats, m_oBSUnit, simulate: false);
        if (killed == 0)
            return;
        // A unit that faces its attacker loses its front rank; one taken from the side or behind, its rear.
        m_bTargetIsCounterAttacking = TargetIsCounterAttacking();
        m_DieAnimCount = _victim.SoldiersDie(m_DieAnimListener, killed, m_bTargetIsCounterAttacking);
    }

    private void AddBuffable()
    {
        var unit = m_oBSUnit.m_oUnit;
        var venom = unit.HasPoison() ? unit.GetBuffEffect(Skill.ID.Poison) : null;
        if (venom != null && venom.Has<ParticleSystem>())
            _victim.m_oUnit.AddBuffable(Skill.ID.Poison, venom, unit.Stats.Poison);
    }

    private void SoldiersDieAnimFinished()
    {
        // Each finished animation removes one figure, and only the last goes on to settle the
        // victim and end the command.
        var wasLast = CountDown(ref m_DieAnimCount);
        if (m_bTargetIsCounterAttacking)
            _victim.RemoveFirstSoldier();
        else
            _victim.RemoveLastSoldier();
        if (!wasLast)
            return;

        if (_victim.GetNrOfSoldiers() == 0)
            _victim.m_oBattleCmdEngage.Forfeit();
        else if (m_bTargetIsCounterAttacking)
            _victim.m_oBattleCmdEngage.RearrangeSoldiers();
        m_bTargetIsCounterAttacking = false;
        EndCommand();
    }

    /// <summary>A unit wiped out while it waited for its turn will never be started, so its killer reports for it.</summary>
    private void Forfeit()
    {
        // Frees those waiting for the fallen unit before the early return, since they need that
        // even if it has nothing left to report.
        m_oBSUnit.RemoveFromWaitFor();
        if (m_Engagement == null || m_bHasAttacked)
            return;
        m_bHasAttacked = true;
        FinishCmd();
    }

    private void EndCommand() => Run(EndCommand1());

    private IEnumerator<Wait> EndCommand1()
    {
        // The order matters: units waiting for this one are released first, so that
        // TriggerCounterAttack finds them ready, and this strike is reported before new ones
        // start.
        m_oBSUnit.RemoveFromWaitFor();
        yield return Wait.Seconds(ShortPause);
        FinishCmd();
        TriggerCounterAttack();
        TriggerFlank();
    }

    private void FinishCmd()
    {
        if (m_bNoMoveButEngage)
            BattleCmd.self.MoveFinished(Entity.Name);
        else
            BattleCmd.self.MeleeAttackFinished(Entity.Name);
    }

    private void TriggerFlank()
    {
        // A partner with an active flank order was not ready in the counter-attack search just
        // made. This strike clears that state and sets the partner moving to finish its flank.
        if (m_Engagement == null || !m_Engagement.m_oUnit.m_FlankOrder.IsFlankActive())
            return;
        m_Engagement.m_oUnit.m_FlankOrder.ResetFlankActive();
        m_Engagement.m_oBattleCmdMove.SetFinishFlank(true);
        m_Engagement.m_oBattleCmdMove.Move();
    }
}

/*
 * Leads a turn from round to round: buffs, spells, missiles, movement, melee, retreat, then
 * AfterCommands. Units report through the public Finished methods, and the report that completes
 * the count starts a coroutine that sets up the next round. Up to the missile round, FightGoesOn
 * can end the turn early; after movement and melee, only an empty field cuts it short.
 */
namespace Vellmarch.BattleRules;

// The last report of a round runs its closer. A closer first waits a frame, because that report may come from inside
// the loop that starts the round.
public sealed partial class BattleCmd
{
    public void ApplyBuffsFinished()
    {
        // Counts down from a number set beforehand, whereas the other rounds count up to the
        // number of units.
        if (--m_nApplyBuffFinishedCount == 0)
            Run(ApplyBuffsFinishedC(), this);
    }

    public void MagicCastFinished(string sName)
    {
        if (CompletesRound(sName, ref m_sMagicCastDebug, ref m_nMagicCastFinishedCount))
            Run(MagicCastFinishedC(), this);
    }

    public void RangeAttackFinished(string sName)
    {
        if (CompletesRound(sName, ref m_sRangeAttackDebug, ref m_nRangeAttackFinishedCount))
            Run(RangeAttackFinishedC(), this);
    }

    public void MoveFinished(string sName)
    {
        if (CompletesRound(sName, ref m_sMoveDebug, ref m_nMoveFinishedCount))
            Run(MoveFinishedC(), this);
    }

    public void MeleeAttackFinished(string sName)
    {
        if (CompletesRound(sName, ref m_sMeleeDebug, ref m_nMeleeAttackFinishedCount))
            Run(MeleeAttackFinishedC(), this);
    }

    public void RetreatFinished()
    {
        if (++m_nRetreatFinishedCount == GetTotalNrOfUnits())
            Run(RetreatFinishedC(), this);
    }

    private static void LogAndResetRound(string prefix, ref string reporters, ref int count)
    {
        Log.Info($"{prefix}{reporters} _____ {count}");
        (reporters, count) = ("", 0);
    }

    private bool CompletesRound(string name, ref string reporters, ref int count)
    {
        RoundDisplay.ExecuteOrdersCount();
        reporters += name + " ";
        // The match is exact: with 8 units the eighth report closes the round, and a ninth would
        // not close it again.
        return ++count == GetTotalNrOfUnits();
    }

    private IEnumerator<Wait> ApplyBuffsFinishedC()
    {
        yield return Wait.Frame;
        if (!FightGoesOn())
            yield break;
        SetRound(RoundType.RT_CASTING_SPELLS);
        MagicAttack();
    }

    private IEnumerator<Wait> MagicCastFinishedC()
    {
        yield return Wait.Frame;
        if (!FightGoesOn())
            yield break;
        SetRound(RoundType.RT_SHOOT_ARROWS);
        LogAndResetRound("MagicCastFinished      _____ ", ref m_sMagicCastDebug, ref m_nMagicCastFinishedCount);
        RangeAttack();
    }

    private IEnumerator<Wait> RangeAttackFinishedC()
    {
        yield return Wait.Frame;
        // Comes before the check, so the effects stop even if the turn ends here, and before
        // fallen casters are removed.
        StopMagicParticleSystem();
        if (!FightGoesOn())
            yield break;
        SetRound(RoundType.RT_CLOSE_COMBAT);
        m_nAuxRound = RoundType.RT_AUX_MOVE;
        LogAndResetRound("RangeAttackFinished      _____ ", ref m_sRangeAttackDebug, ref m_nRangeAttackFinishedCount);
        // Must precede MoveArmies, which walks the paths that this shortens to keep units off each
        // other's tiles.
        RefreshMovement();
        MoveArmies();
    }

    private IEnumerator<Wait> MoveFinishedC()
    {
        yield return Wait.Frame;
        ClearAwayTheFallen();
        // Must precede ArmiesEngage, or strikes would still count towards the movement round.
        ReleaseHeldUnits();
        SetRound(RoundType.RT_CLOSE_COMBAT);
        m_nAuxRound = RoundType.RT_AUX_MELEE;
        LogAndResetRound("MoveFinished        _____ ", ref m_sMoveDebug, ref m_nMoveFinishedCount);
        if (!EndsOnEmptyField())
            ArmiesEngage();
    }

    private IEnumerator<Wait> MeleeAttackFinishedC()
    {
        yield return Wait.Frame;
        ClearAwayTheFallen();
        // The main round is left at close combat; only the auxiliary round moves on.
        m_nAuxRound = RoundType.RT_AUX_RETREAT;
        LogAndResetRound("MeleeAttackFinished _____ ", ref m_sMeleeDebug, ref m_nMeleeAttackFinishedCount);
        if (!EndsOnEmptyField())
            RetreatAttack();
    }

    private IEnumerator<Wait> RetreatFinishedC()
    {
        yield return Wait.Frame;
        SetRound(RoundType.RT_NONE);
        RoundDisplay.NullifyExecuteOrders();
        // Zeroed before AfterCommands, so that the next turn's retreat reports count from the
        // start.
        m_nRetreatFinishedCount = 0;
        Run(AfterCommands(), this);
    }

    /// <summary>Clears the field, and ends the turn early when that leaves an army without units.</summary>
    private bool FightGoesOn()
    {
        // Clears first, so that this round's losses count in the test below.
        ClearAwayTheFallen();
        if (!OneArmyIsDead())
            return true;
        Run(AfterCommands(), this);
        return false;
    }

    // With no unit left there would be no report to close the next round.
    private bool EndsOnEmptyField()
    {
        if (GetTotalNrOfUnits() > 0)
            return false;
        // Jumps past the remaining rounds; returning true keeps the caller from starting its next
        // one.
        Run(RetreatFinishedC(), this);
        return true;
    }

    // In this order: removing a fallen leader gives it back a point of health.
    private void ClearAwayTheFallen()
    {
        // StopEngagements knows the fallen by their soldier count of 0, so it would miss a leader
        // already restored, and enemies would stay engaged with it.
        StopEngagements(Attackers);
        StopEngagements(Defenders);
        BattleFlow.self.RemoveDeadUnits();
    }

    private void StopMagicParticleSystem()
    {
        foreach (var unit in BattleUnits)
            unit.Require<BattleCmdMagicAttack>().StopPaticleSystem();
    }
}

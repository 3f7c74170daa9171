/*
 * Resolves a battle in quick passes. InstantWin starts a routine that locks input, lets both sides
 * trade blows through InstantBattleLine, has BattleFlow clear the dead and pauses before the next
 * pass. The passes end once a side is empty, nobody was hurt or the battle is being left. If
 * BattleCmd then reports a victory, the result is settled and the victory scene shown before input
 * is unlocked.
 */
namespace Vellmarch.BattlePlay;

public partial class GameBattle
{
    private const float InstantPassDelay = 0.1f;

    private bool _fightingInstantly;

    /// <summary>The developer's shortcut: fights the battle out at once, with the human's blows scaled by the power.</summary>
    public void InstantWin(float power)
    {
        if (!_fightingInstantly && !_leaving && BattleFlow.self.IsWaitingForPlayer)
            Routines.Run(FightInstantly(power), boundTo: Entity);
    }

    private IEnumerator<Wait> FightInstantly(float power)
    {
        _fightingInstantly = true;
        BSInput.self.Lock();

        bool goesOn = true;
        while (goesOn && !_leaving)
        {
            bool drewBlood = ExchangeBlows(power);
            BattleFlow.self.RemoveDeadUnits();
            goesOn = drewBlood && BSAttackingUnits.Count > 0 && BSDefendingUnits.Count > 0;
            yield return Wait.Seconds(InstantPassDelay);
        }
        yield return Wait.Seconds(InstantPassDelay);
        if (_leaving)
            yield break;

        if (BattleCmd.self.VictoryOccurred())
        {
            BattleFlow.self.SettleResult();
            BattleVictoryScene.self.ScreenOn();
        }
        BSInput.self.Unlock();
        _fightingInstantly = false;
    }

    /// <summary>One blow from everybody. False when nobody was hurt, since another pass would then change nothing.</summary>
    private bool ExchangeBlows(float power)
    {
        int healthBefore = TotalHealth();
        // Each line copies the units into lists of its own and drops whoever falls, so a unit
        // killed earlier in the pass strikes no more, while BSUnits keeps it until
        // RemoveDeadUnits.
        var attackers = new InstantBattleLine(BSAttackingUnits, power);
        var defenders = new InstantBattleLine(BSDefendingUnits, power);
        attackers.Charge(defenders);
        defenders.Charge(attackers);
        defenders.ShootAt(attackers);
        attackers.ShootAt(defenders);
        return TotalHealth() < healthBefore;
    }

    private int TotalHealth() => BSUnits.Sum(unit => unit.m_oUnit.Health);
}

/*
 * Hurts the poisoned unit each turn and sees the resulting deaths through. Set stores the damage
 * and shows the buff; Apply shows it again and runs ResolvePoison, which deals the damage, waits
 * for the deaths and for the survivors to close ranks, and only then runs Finished.
 */
namespace Vellmarch.BattleRules;

/// <summary>Deals magic damage every turn, which earns nobody experience.</summary>
public sealed class PoisonBuff : Buffable
{
    private const int Priority = 3;
    private const float SecondsBeforeDeaths = 1.5f;

    public int m_WaitingForDieCount;

    public void Set(Unit target, Entity? effect, int damage)
    {
        Attach(target, Skill.ID.Poison, Priority);
        m_damage = damage;
        RefreshNrOfTurns();
        NewEffect(effect);
        Apply1();
    }

    /// <summary>Shows the poison without dealing its damage.</summary>
    public void Apply1()
    {
        Run(PlayEffect());
        SetIcon();
    }

    public override void Apply()
    {
        Apply1();
        Run(ResolvePoison());
    }

    private IEnumerator<Wait> ResolvePoison()
    {
        // TakeDamage gets a copy by reference, so whatever it does to the number leaves m_damage
        // intact for the next turn.
        var damage = m_damage;
        var killed = oBSUnitTarget.TakeDamage(
            skillID,
            ref damage,
            SoldierStats.eDamageType.Magic,
            critical: false,
            armorPenetration: 0f,
            attacker: null,
            simulate: false
        );
        if (killed > 0)
            yield return Wait.For(BattleCmd.Run(KillSoldiers(killed, SecondsBeforeDeaths), this));
        // Deaths have already taken their time on screen, so the usual three seconds are added
        // only when nobody died.
        Run(Finished(killed > 0 ? 0 : ShowSeconds));
    }

    private IEnumerator<Wait> KillSoldiers(int nrOfKilledSoldiers, float delay)
    {
        yield return Wait.Seconds(delay);
        // Raised by the number that SoldiersDie returns and lowered by each finished animation;
        // the ranks are rearranged only once it is back to zero.
        m_WaitingForDieCount += oBSUnitTarget.SoldiersDie(SoldiersDieAnimFinished, nrOfKilledSoldiers, bFirst: true);
        while (m_WaitingForDieCount > 0)
            yield return Wait.Frame;

        GameBattle.self.RearrangeSoldiers(oBSUnitTarget, GetDirection(), null, true);
        while (oBSUnitTarget.SoldiersMovingOnSameHex() > 0)
            yield return Wait.Frame;
    }

    private void SoldiersDieAnimFinished()
    {
        // An animation may end after the buff is destroyed or while the battle is being left.
        if (this == null || GameBattle.IsBeingLeft)
            return;
        m_WaitingForDieCount--;
        oBSUnitTarget.RemoveFirstSoldier();
    }

    private Quaternion GetDirection()
    {
        var partner = oBSUnitTarget.m_oBattleCmdEngage.GetEngagement();
        return partner != null ? oBSUnitTarget.FacingTowards(partner) : oBSUnitTarget.RestingFacing;
    }
}

using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests;

public sealed class SpellDelayTests
{
    private static BattleCmd Rounds => BattleCmd.self;

    [Fact]
    public void ABoltWhoseTargetClosesRanksReportsEightTenthsLaterAndTheNextCastOfTheCommandAHundredthAfterItLands()
    {
        using var field = new Field([OrcShaman], [HumanGuards]);
        var pilot = field.Pilot;
        pilot.FrameSeconds = 0.002f;
        var (shaman, target) = (Field.Attackers[0], Field.Defenders[0]);
        var bolt = shaman.Require<BattleCmdLightning>();
        var (perSoldier, soldiers) = (target.Stats.Health, target.GetNrOfSoldiers());
        Assert.True(soldiers > 2);

        shaman.Stats.MagicPower = 1;
        var fullPower = shaman.GetDamage(Skill.ID.ActiveLightning, forcedEngage: false);
        target.Stats.MagicArmor = 0;
        target.m_oUnit.Health = (soldiers - 1) * perSoldier + 1;

        // Half a soldier's health takes the wounded one, and no power at all takes nobody.
        foreach (var (power, killed, pause) in new[] { (0.5f * perSoldier / fullPower, 1, 0.8f), (0f, 0, 0.01f) })
        {
            shaman.Stats.MagicPower = power;
            var reports = Rounds.m_nMagicCastFinishedCount;
            bolt.Set(target, Skill.ID.ActiveLightning, Base1Order.eOrderType.BO_LIGHTNING_ABILITY);
            bolt.Attack(Base1Order.eOrderType.BO_LIGHTNING_ABILITY);
            pilot.WaitUntil(() => bolt.m_fEffectDuration > 0);
            pilot.WaitUntil(() => bolt.m_fEffectDuration <= 0 && bolt.m_WaitingForCount == 0);
            var settled = Clock.Time;
            pilot.WaitUntil(() => Rounds.m_nMagicCastFinishedCount > reports);
            Assert.InRange(Clock.Time - settled, pause - 0.001f, pause + 2 * pilot.FrameSeconds);
            Assert.Equal(soldiers - killed, target.GetNrOfSoldiers());
            soldiers = target.GetNrOfSoldiers();
        }
    }
}

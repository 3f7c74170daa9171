/*
 * Times two spells against the game clock, using frames short enough to tell the delays apart.
 * Each test casts, waits for m_fEffectDuration to rise above zero as the sign that the effect has
 * begun, and then measures how long the report or the healing takes to follow.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleRules;

public sealed class SpellDelayTests
{
    private static BattleCmd Rounds => BattleCmd.self;

    [Fact]
    public void ABoltWhoseTargetClosesRanksReportsEightTenthsLaterAndTheNextCastOfTheCommandAHundredthAfterItLands()
    {
        using var field = new Field([OrcShaman], [HumanGuards]);
        var pilot = field.Pilot;
        // Two frames of slack come to 0.004 seconds, which is finer than the shortest pause
        // measured, 0.01.
        pilot.FrameSeconds = 0.002f;
        var (shaman, target) = (Field.Attackers[0], Field.Defenders[0]);
        var bolt = shaman.Require<BattleCmdLightning>();
        var (perSoldier, soldiers) = (target.Stats.Health, target.GetNrOfSoldiers());
        Assert.True(soldiers > 2);

        shaman.Stats.MagicPower = 1;
        var fullPower = shaman.GetDamage(Skill.ID.ActiveLightning, forcedEngage: false);
        target.Stats.MagicArmor = 0;
        // The last soldier has 1 health left, so a weak bolt kills just that one.
        target.m_oUnit.Health = (soldiers - 1) * perSoldier + 1;

        // Half a soldier's health takes the wounded one, and no power at all takes nobody.
        foreach (var (power, killed, pause) in new[] { (0.5f * perSoldier / fullPower, 1, 0.8f), (0f, 0, 0.01f) })
        {
            shaman.Stats.MagicPower = power;
            var reports = Rounds.m_nMagicCastFinishedCount;
            bolt.Set(target, Skill.ID.ActiveLightning, Base1Order.eOrderType.BO_LIGHTNING_ABILITY);
            bolt.Attack(Base1Order.eOrderType.BO_LIGHTNING_ABILITY);
            // Without this wait the settled condition below could hold before the effect has even
            // begun.
            pilot.WaitUntil(() => bolt.m_fEffectDuration > 0);
            field.AssertReportsAfter(
                pause,
                () => bolt.m_fEffectDuration <= 0 && bolt.m_WaitingForCount == 0,
                () => Rounds.m_nMagicCastFinishedCount > reports
            );
            Assert.Equal(soldiers - killed, target.GetNrOfSoldiers());
            soldiers = target.GetNrOfSoldiers();
        }
    }

    [Fact]
    public void AHealLandsTwoThirdsOfItsEffectAfterTheReleaseAndSpendsItsChargeThere()
    {
        using var field = new Field([ElfDruid, HumanGuards], [OrcMercenary]);
        var pilot = field.Pilot;
        pilot.FrameSeconds = 0.002f;
        var druid = Field.Attackers.Find(unit => unit.m_oUnit.UnitID == ElfDruid)!;
        var patient = Field.Attackers.Find(unit => unit != druid)!;
        var heal = druid.Require<BattleCmdHeal>();
        var order = druid.m_oUnit.m_HealAbilityOrder;
        // The wound is half a soldier's health, so there is something to heal.
        patient.m_oUnit.Health -= patient.Stats.Health / 2;
        var (health, charges) = (patient.m_oUnit.Health, order.m_Mana);

        heal.Set(patient, order.m_SkillID, order.m_eOrderType);
        heal.Attack();
        pilot.WaitUntil(() => heal.m_fEffectDuration > 0);
        var released = Clock.Time;
        // At the release the charge is already spent while the health has not yet moved.
        Assert.Equal((health, charges - 1), (patient.m_oUnit.Health, order.m_Mana));
        var effect = BattleEffects.DurationOf(heal.m_oParticleSystem);
        Assert.True(effect > 0.5f);

        pilot.WaitUntil(() => patient.m_oUnit.Health > health);
        // An effect of 1.5 seconds must heal between 0.989 and 0.994 seconds after the release.
        Assert.InRange(Clock.Time - released, 0.66f * effect - 0.001f, 0.66f * effect + 2 * pilot.FrameSeconds);
    }
}

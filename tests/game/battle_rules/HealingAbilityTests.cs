/*
 * Heals a wounded unit twice with a command added by hand, and compares when the health changes
 * with when the caster reports.
 */
namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>The command that heals a wounded soldier outright. No unit carries it yet, so only this test runs it.</summary>
public sealed class HealingAbilityTests
{
    [Fact]
    public void TheWoundedSoldierIsHealedButTheFallenStayDeadAndTheCasterReportsOnceTheEffectIsOver()
    {
        using var field = new Field([Unit.ID.HumanGuards], [Unit.ID.OrcMercenary]);
        var (caster, target) = (Field.Attackers[0], Field.Defenders[0]);
        var unit = target.m_oUnit;
        int each = target.Stats.Health;
        // With 10 soldiers of 40 health this leaves 300: 8 are living, one of them half wounded,
        // and healing must give 320, not 400.
        unit.Health = (unit.GetNrOfSoldiers() - 2) * each - each / 2;
        int living = unit.GetNrOfSoldiers();
        var ability = caster.Entity.Add<BattleCmdAbility>();
        field.Pilot.WaitFrames();

        ability.Set(target);
        ability.Attack();

        Assert.Equal(living * each, unit.Health);
        // The health is back at once, but the report is still to come.
        Assert.DoesNotContain(caster.Entity.Name, BattleCmd.self.m_sMagicCastDebug);
        field.Pilot.WaitUntil(() => BattleCmd.self.m_sMagicCastDebug.Contains(caster.Entity.Name));
        Assert.Equal(1, BattleCmd.self.m_nMagicCastFinishedCount);

        // Nobody is wounded now, and the report comes within the call.
        ability.Attack();
        Assert.Equal(2, BattleCmd.self.m_nMagicCastFinishedCount);
    }
}

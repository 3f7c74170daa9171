using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>The healing spell: its strength grows with the caster's level and spell power, and healing power adds to it.</summary>
public sealed class HealingSpellTests
{
    private const int SoldierHealth = 40;

    /// <summary>The spell is 10 and 3 a level, times the spell power; healing power then multiplies what lands.</summary>
    [Theory]
    [InlineData(1f, 1f, 2, 30, 16)]
    [InlineData(1f, 1.5f, 2, 30, 24)]
    [InlineData(1.5f, 1f, 4, 35, 33)]
    [InlineData(1f, 1.5f, 2, 10, 10)]
    public void AHealRestoresTheSpellTimesTheHealingPowerUpToTheLastSoldiersWounds(
        float spellPower,
        float healingPower,
        int level,
        int wounds,
        int restored
    )
    {
        using var field = new Field([ElfDruid, HumanGuards], [OrcMercenary]);
        var (healer, target) = (Field.Attackers[0], Field.Attackers[1]);
        (healer.m_oUnit.Level, healer.Stats.MagicPower, healer.Stats.HealPower) = (level, spellPower, healingPower);
        var wounded = target.m_oUnit;
        wounded.Stats.Health = SoldierHealth;
        wounded.Health = (wounded.MaxSoldiers - 1) * SoldierHealth - wounds;
        int before = wounded.Health;

        var spell = healer.Require<BattleCmdHeal>();
        spell.Set(target, Skill.ID.ActiveHeal, Base1Order.eOrderType.BO_HEAL_ABILITY);
        spell.Attack();
        field.Pilot.WaitUntil(() => BattleCmd.self.m_sMagicCastDebug.Contains(healer.Entity.Name));

        Assert.Equal(restored, wounded.Health - before);
    }
}

/*
 * Opens a battle between casters and ordinary fighters and looks into the effect pool of each
 * unit. What a pool should hold follows from the unit itself: its damage type decides the hits,
 * and its active orders decide the spells.
 */
namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>What each unit's effects are filed under once the battle has placed it.</summary>
public sealed class EffectPoolTests
{
    private static readonly BaseOrder.eKey[] SpellKeys =
    [
        BaseOrder.eKey.BO_1,
        BaseOrder.eKey.BO_2,
        BaseOrder.eKey.BO_3,
        BaseOrder.eKey.BO_4,
    ];

    [Fact]
    public void AUnitFilesItsSpellsOnTheirKeysAndOnlyTheHitsOfItsOwnKindOfDamage()
    {
        using var field = new Field([Unit.ID.HumanMage, Unit.ID.ElfDruid], [Unit.ID.HumanGuards, Unit.ID.OrcArcher]);
        // Count what the conditional checks below really covered. If no unit dealt magic or had an
        // active spell, those checks would be skipped and the test would pass without them, so
        // both counts must end above zero.
        var (spells, casters) = (0, 0);
        foreach (var battleUnit in Field.Attackers.Concat(Field.Defenders))
        {
            var unit = battleUnit.m_oUnit;
            var pool = unit.m_fxPool;
            bool magic = unit.Stats.DamageType == SoldierStats.eDamageType.Magic;
            ParticleSystem?[] physicalHits =
            [
                pool.fx_CriticalStrike,
                pool.fx_CriticalStrikeVsHeavy,
                pool.fx_ArmorPenetration,
                pool.fx_Defend,
                pool.fx_DefendCritical,
                pool.fx_HeavyPenetration,
            ];
            // The six hits are there exactly when the unit does not deal magic damage, and the
            // repelled magic exactly when it does.
            Assert.All(physicalHits, hit => Assert.Equal(!magic, hit != null));
            Assert.Equal(magic, pool.fx_RepelMagic != null);
            Assert.Null(pool.GetParticleSystem(BaseOrder.eKey.BO_X, attacker: false));
            Assert.Null(pool.GetParticleSystem(BaseOrder.eKey.BO_NO, attacker: true));

            // The basic magic attack has no effect on the caster, which would take the target's place on its key.
            if (magic)
            {
                Assert.Equal("FX_BO_Q", pool.GetParticleSystem(BaseOrder.eKey.BO_Q, attacker: true)!.Entity.Name);
                casters++;
            }

            // Only orders that are active on this unit are looked up; the keys of its other orders
            // are not checked.
            var keys = unit.lOrders.OfType<Base1Order>().Where(order => order.m_Active).Select(order => order.GetKey());
            foreach (var key in SpellKeys.Intersect(keys))
            {
                // A spell has two effects under one key, told apart by the attacker flag: BO_1
                // gives FX_BO_1 and FX_BO_1_Attacker.
                Assert.Equal($"FX_{key}", pool.GetParticleSystem(key, attacker: false)!.Entity.Name);
                Assert.Equal($"FX_{key}_Attacker", pool.GetParticleSystem(key, attacker: true)!.Entity.Name);
                spells++;
            }
        }
        Assert.True(spells > 0 && casters > 0, "the field has no caster of spells");
    }
}

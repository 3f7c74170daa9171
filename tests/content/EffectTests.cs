/*
 * Plays copies of the effect templates in a headless host with an empty game and watches their
 * particle layers over time. Battle effects have to stay still until their root system is played,
 * then show particles and stop. Building dust has to start without being asked and to destroy its
 * own entity.
 */
using Vellmarch.Content;
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Tests.Content;

public sealed class EffectTests
{
    /// <summary>
    /// These have both a casting effect and one on the target. The two basic attacks are added
    /// below for the target alone.
    /// </summary>
    private static readonly Skill.ID[] Spells =
    [
        ActiveLightning,
        ActiveHeal,
        ActiveFireball,
        ActiveDivineBolt,
        ActiveInflictPain,
        ActiveLifetap,
        ActiveFear,
        ActiveSummonSpider,
        ActiveSummonSkeleton,
    ];

    [Fact]
    public void BattleEffectsWaitToBePlayedThenShowAndEnd()
    {
        using var host = new HeadlessHost(GameDefinition.Empty);
        host.Step();
        Entity?[] templates =
        [
            .. Spells.Append(ActiveBasicMagicAttack).Append(ActiveBasicAntiMagicAttack).Select(Effects.Target),
            .. Spells.Select(Effects.Casting),
            .. new[] { Poison, Regenerate, ActiveFear }.Select(Effects.Buff),
            Effects.CriticalStrike,
            Effects.CriticalStrikeVsHeavy,
            Effects.ArmorPenetration,
            Effects.Defend,
            Effects.DefendCritical,
            Effects.HeavyPenetration,
            Effects.RepelMagic,
            Effects.LevelUp,
        ];
        foreach (var template in templates)
        {
            var effect = template!.Copy();
            // The root's own system is the clock: playing it has to set off the layers, and its
            // duration is the one that is measured.
            var (clock, layers) = (effect.Require<ParticleSystem>(), effect.GetAllInChildren<ParticleSystem>());
            host.Step();
            Assert.DoesNotContain(layers, layer => layer.IsPlaying);
            Assert.InRange(clock.Duration, 0.5f, 2);

            clock.Play();
            host.StepSeconds(0.3f);
            Assert.Contains(layers, layer => !layer.Particles.IsEmpty);
            // With the 0.3 s above this makes 3.3 s, well beyond the longest duration allowed, 2
            // s.
            host.StepSeconds(3);
            Assert.DoesNotContain(layers, layer => layer.IsPlaying);
        }
    }

    [Fact]
    public void BuildingDustPlaysByItselfAndThenRemovesItself()
    {
        using var host = new HeadlessHost(GameDefinition.Empty);
        host.Step();
        var dust = Effects.Construction.Copy();

        host.StepSeconds(0.5f);
        Assert.Contains(dust.GetAllInChildren<ParticleSystem>(), layer => !layer.Particles.IsEmpty);
        host.StepSeconds(2);
        // The variable still refers to an object, so this can hold only through Entity's own ==,
        // which counts a destroyed entity as null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(dust == null);
    }
}

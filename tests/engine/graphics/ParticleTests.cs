/*
 * Checks how many particles live after a given time, how a root steers its children, and that
 * particles set by hand stay. Effect makes an entity with the given emitter, and stepping the host
 * supplies the time.
 */
namespace Vellmarch.Tests.Engine.Graphics;

public sealed class ParticleTests : HostedTest
{
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void AnEffectEmitsTheSameAtAnyFrameRateAndThenDiesOut(float frame)
    {
        var system = Effect(
            new()
            {
                Duration = 1,
                Rate = 10.5f,
                Bursts = [new(5), new(3, 0.5f)],
                Lifetime = 2,
            }
        );

        system.Play();
        Host.StepSeconds(1.5f, frame);
        // One second at 10.5 gives 10 whole particles, and the bursts add 5 + 3. None has yet
        // reached its lifetime of 2.
        Assert.Equal(18, system.Particles.Length);
        Assert.False(system.IsEmitting);

        Host.StepSeconds(2.1f, frame);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndLeaveTheGamesDiceAlone()
    {
        var root = Effect(new());
        var child = Effect(
            new()
            {
                Loop = true,
                Bursts = [new(1)],
                Lifetime = 100,
                Speed = (1, 2),
            }
        );
        child.Entity.SetParent(root.Entity);
        Rng.Seed(5);
        // Notes the first number after this seed and seeds again; had any particle drawn from Rng,
        // the final check would get a later number.
        var undisturbed = Rng.Range(0, 1_000_000);
        Rng.Seed(5);

        root.Play();
        Host.StepSeconds(2.5f);
        root.Stop();
        Host.StepSeconds(2);

        // Three cycles began in 2.5 seconds, with one burst each. With a lifetime of 100 none has
        // died, so a fourth would mean that Stop missed the child.
        Assert.Equal(3, child.Particles.Length);
        Assert.Equal(undisturbed, Rng.Range(0, 1_000_000));
    }

    [Fact]
    public void ParticlesThatAScriptPlacesStayUntilItReplacesThem()
    {
        var system = Effect(new() { WorldSpace = true });
        system.SetParticles([
            new Particle
            {
                Position = Vector3.One,
                Size = 5,
                Color = Color.White,
            },
        ]);

        Host.StepSeconds(5);

        var particle = Assert.Single(system.Particles.ToArray());
        Assert.Equal((Vector3.One, Color.White), (particle.Position, system.Emitter.ColorOf(particle)));
    }

    private static ParticleSystem Effect(Emitter emitter) =>
        new Entity("Effect").Add<ParticleSystem>(system => system.Emitter = emitter);
}

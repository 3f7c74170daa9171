/*
 * Drives one small state machine through the host's frames and checks which clip events are heard
 * and where the animated arm ends up. The controller is shared by the tests, while parameters are
 * set on each test's own Animator. Events reach the Listener on the same entity.
 */
namespace Vellmarch.Tests.Engine;

public sealed class AnimatorTests : HostedTest
{
    /// <summary>
    /// Event times are fractions of the clip: "hit" at 0.5 of a 0.2 second clip fires after 0.1
    /// seconds.
    /// </summary>
    private static readonly AnimatorController Fighter = new AnimatorController(
        new AnimatorLayer()
            .State("idle", new(1) { Loops = true })
            .State("walk", new(0.1f) { Loops = true, Events = [(0.5f, "step")] })
            .State(
                "attack",
                new(0.2f, AnimationTrack.Hold("arm", AnimatedProperty.Offset, Vector3.UnitZ))
                {
                    Events = [(0.5f, "hit")],
                }
            )
            .FromAny("attack", 0.05f, When.Triggered("attack"))
            .AfterClip("attack", "idle", 0.05f)
            .Transition("idle", "walk", 0, When.True("move"))
    )
        .Trigger("attack")
        .Bool("move");

    private readonly Animator _animator;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        var figure = new Entity("figure");
        figure.AddChild("arm").LocalPosition = Vector3.UnitY;
        _animator = figure.Add<Animator>(animator => animator.Controller = Fighter);
        _listener = figure.Add<Listener>();
    }

    /// <summary>
    /// The frames are far shorter than the attack, as long as the time to its event, and longer
    /// than the whole clip. The step taken while inactive must not use up the trigger, and an
    /// unknown name is ignored.
    /// </summary>
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    [InlineData(0.33f)]
    public void ATriggerSetWhileInactiveFiresItsEventExactlyOnce(float frame)
    {
        _animator.Entity.SetActive(false);
        _animator.SetTrigger("attack");
        _animator.SetTrigger("unknown");
        Host.Step();
        _animator.Entity.SetActive(true);
        Host.StepSeconds(2, frame);

        Assert.Equal(["hit"], _listener.Heard);
        Assert.True(_animator.IsIn("idle"));
    }

    /// <summary>
    /// Two frames of 0.3 seconds cover six laps of the 0.1 second walk.
    /// </summary>
    [Fact]
    public void ALongFrameFiresTheEventsOfEveryLap()
    {
        _animator.SetBool("move", true);
        Host.StepFrames(2, 0.3f);

        Assert.Equal(6, _listener.Heard.Count);
    }

    [Fact]
    public void APoseActsOnTheRestPlacementAndReturnsToIt()
    {
        var arm = _animator.Entity.Find("arm")!;
        _animator.SetTrigger("attack");
        // Past the 0.05 second blend but before the clip ends, so the offset counts in full: (0,
        // 1, 0) plus (0, 0, 1).
        Host.StepSeconds(0.1f);
        Assert.Equal(new(0, 1, 1), arm.LocalPosition);
        Host.StepSeconds(1);
        Assert.Equal(Vector3.UnitY, arm.LocalPosition);
    }

    private sealed class Listener : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}

/*
 * Turns one body into its idle, walk, attack, cast and death clips. The constructor fixes the
 * scales for distance and time, and each clip method then picks tracks through a switch on the
 * gait and stretches the length by the tempo. An attack or a cast joins the arm tracks of a strike
 * with BodyInStrike, giving both the same hit. Nothing here changes after construction, so the
 * clips can be made in any order.
 */
using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

/// <summary>Writes the clips of one body. Each gait has its own idle, walk and death; the strikes share the arms.</summary>
internal sealed partial class Mover
{
    /// <summary>
    /// Event names come from the members of Soldier through nameof, so a rename there carries over
    /// or fails to compile, and never leaves a stale string here.
    /// </summary>
    private const string Hit = nameof(Soldier.WeaponHitTrigger),
        Step1 = nameof(Soldier.Step_1_Trigger),
        Step2 = nameof(Soldier.Step_2_Trigger);

    private readonly Body _body;

    /// <summary>Shifts are written for a man 8 tall, and grow with the body.</summary>
    private readonly float _k;

    /// <summary>Shifts of a beast are written for a horse, and grow with the beast.</summary>
    private readonly float _m;

    /// <summary>Giants take their time.</summary>
    private readonly float _tempo;

    public Mover(Body body)
    {
        _body = body;
        bool rides = body.Gait is Gait.Hoof or Gait.Paw or Gait.Griffon;
        // A rider keeps the scale of a man whatever the height of the whole figure. On foot, a
        // body 12 tall gets 1.5, so a hip drop of 0.3 becomes 0.45.
        _k = rides ? 1 : body.Height / 8;
        // Measured by the height of the mount point: one at 2.3 halves the shifts. A body without
        // that point gets 1.
        _m = body.Has("mount") ? body["mount"].Y / 4.6f : 1;
        _tempo = body.Gait == Gait.Giant ? 1.4f : 1;
    }

    private bool Rides => _body.Gait is Gait.Hoof or Gait.Paw or Gait.Griffon;

    public AnimationClip Idle() => new(Length(IdleSeconds), [.. IdleTracks()]) { Loops = true };

    /// <summary>
    /// The steps are half a clip apart, just after the landings in Stride at 0 and 0.5. They are
    /// the same for all gaits.
    /// </summary>
    public AnimationClip Walk() =>
        new(Length(WalkSeconds), [.. WalkTracks()]) { Loops = true, Events = [(0.02f, Step1), (0.52f, Step2)] };

    public AnimationClip Attack(Stance stance)
    {
        // A wheeled machine has no arms to swing, so it launches whatever the stance says.
        var (seconds, hit, tracks) = _body.Gait == Gait.Wheel ? Launch() : Strike(stance);
        // The cap shortens the clip but leaves the hit a fraction, so keys and event still agree.
        return new(MathF.Min(Length(seconds), Motions.LongestAttack), [.. tracks, .. BodyInStrike(hit)])
        {
            Events = [(hit, Hit)],
        };
    }

    public AnimationClip Cast()
    {
        var (seconds, hit, tracks) = Spell();
        return new(MathF.Min(Length(seconds), Motions.LongestAttack), [.. tracks, .. BodyInStrike(hit)])
        {
            Events = [(hit, Hit)],
        };
    }

    /// <summary>
    /// A giant's 1.54 seconds may meet the cap, which stays 0.05 under the longest death allowed.
    /// The clip does not loop.
    /// </summary>
    public AnimationClip Death() => new(MathF.Min(Length(1.1f), Motions.LongestDeath - 0.05f), [.. DeathTracks()]);

    private float IdleSeconds =>
        _body.Gait switch
        {
            Gait.Wing => 1.1f,
            Gait.Drift => 3.2f,
            _ => 2.8f,
        };

    private float WalkSeconds =>
        _body.Gait switch
        {
            Gait.Hoof => 0.75f,
            Gait.Griffon => 1.2f,
            Gait.Paw => 0.6f,
            Gait.Wing => 0.7f,
            Gait.Crawl => 0.7f,
            Gait.Wheel => 1.2f,
            Gait.Drift => 1.4f,
            _ => 0.9f,
        };

    private float Length(float seconds) => seconds * _tempo;

    private IEnumerable<AnimationTrack> IdleTracks() =>
        _body.Gait switch
        {
            Gait.Griffon => [.. Soaring(beats: 2, lean: 0), .. UpperIdle()],
            Gait.Hoof or Gait.Paw => [.. BeastIdle(), .. UpperIdle()],
            Gait.Wing => [.. UpperIdle(), .. Hovering(beats: 1, lean: 0)],
            Gait.Crawl => [.. SpiderIdle(), .. UpperIdle()],
            Gait.Wheel => MachineIdle(),
            Gait.Drift => [.. UpperIdle(), .. Smoke(cycles: 1, lean: 0)],
            _ => [.. UpperIdle(), .. LegsAtRest()],
        };

    private IEnumerable<AnimationTrack> WalkTracks() =>
        _body.Gait switch
        {
            Gait.Griffon => [.. Soaring(beats: 2, lean: 10), .. RiderInStride(2)],
            Gait.Hoof => [.. Trot(), .. RiderInStride(2)],
            Gait.Paw => [.. Lope(), .. RiderInStride(1)],
            Gait.Wing => [.. UpperInFlight(), .. Hovering(beats: 2, lean: 18)],
            Gait.Crawl => [.. Scuttle(), .. UpperIdle()],
            Gait.Wheel => Rolling(),
            Gait.Drift => [.. UpperInFlight(), .. Smoke(cycles: 1, lean: 22)],
            _ => Stride(),
        };

    private IEnumerable<AnimationTrack> DeathTracks() =>
        _body.Gait switch
        {
            Gait.Hoof or Gait.Paw or Gait.Griffon => BeastFalls(),
            Gait.Wing => Plunge(),
            Gait.Crawl => Curl(),
            Gait.Wheel => Wreck(),
            Gait.Drift => Dissolve(),
            Gait.Giant => Topple(forward: true),
            _ => Topple(forward: false),
        };

    /// <summary>What the rest of the body does while the arms strike.</summary>
    private IEnumerable<AnimationTrack> BodyInStrike(float hit) =>
        _body.Gait switch
        {
            Gait.Griffon => [.. Soaring(beats: 1, lean: 0), .. BeastInStrike(hit)],
            Gait.Hoof or Gait.Paw => BeastInStrike(hit),
            Gait.Crawl => SpiderInStrike(hit),
            Gait.Wheel => [],
            Gait.Wing => [.. Hovering(beats: 1, lean: 10), .. Lunge(hit)],
            Gait.Drift => [.. Smoke(cycles: 1, lean: 10), .. Lunge(hit)],
            _ => [.. Lunge(hit), .. LegsInLunge(hit)],
        };

    private static Vector3 P(float pitch, float yaw = 0, float roll = 0) => new(pitch, yaw, roll);

    /// <summary>
    /// Distances grow with the body, while the angles from P do not, as a turn looks alike at any
    /// size.
    /// </summary>
    private Vector3 K(float x, float y, float z) => new Vector3(x, y, z) * _k;

    private Vector3 M(float x, float y, float z) => new Vector3(x, y, z) * _m;
}

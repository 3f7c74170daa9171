using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

/// <summary>
/// The clips that suit the Pact's bodies better than the shared ones: a gargoyle beats its wings to hover, leans into
/// its flight, swoops claws first and falls like the stone it is; a spider lifts each leg as it runs.
/// </summary>
internal static class PactMotions
{
    private const string Hit = nameof(Soldier.WeaponHitTrigger),
        Step1 = nameof(Soldier.Step_1_Trigger),
        Step2 = nameof(Soldier.Step_2_Trigger);

    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>A flyer's own hover, flight, swoop, cast and fall, in place of the shared ones.</summary>
    public static BodyClips Flown(BodyClips shared, Body b) =>
        shared with
        {
            Idle = Hover(b),
            Walk = Flight(b),
            Attack = Swoop(b),
            Cast = shared.Cast == null ? null : FlyingCast(b),
            Die = Fall(b),
        };

    /// <summary>A shadow's own drift, in place of the shared float.</summary>
    public static BodyClips Drifted(BodyClips shared, Body b) => shared with { Walk = Drift(b) };

    /// <summary>A spider's own run, with its legs lifted as they swing.</summary>
    public static BodyClips Scuttled(BodyClips shared, Body b) => shared with { Walk = Scuttle(b) };

    private static Vector3 P(float pitch, float yaw = 0, float roll = 0) => new(pitch, yaw, roll);

    private static float K(Body b) => b.Height / 8;

    /// <summary>The wings beat so many times a clip: up and back, then down hard, and the body rises on the down stroke.</summary>
    private static IEnumerable<AnimationTrack> Beat(Body b, int beats, float up, float down, float sweep, float lean)
    {
        float k = K(b);
        var keys = new List<(float, Vector3)>();
        for (int beat = 0; beat < beats; beat++)
        {
            float start = (float)beat / beats,
                span = 1f / beats;
            keys.Add((start, P(0, sweep, up)));
            keys.Add((start + span * 0.55f, P(0, -sweep * 0.4f, -down)));
        }
        keys.Add((1, P(0, sweep, up)));
        foreach (var track in TurnBoth("wingR", [.. keys]))
            yield return track;
        yield return Bob(Body.Root, new Vector3(0, 0.45f * k, 0), phase: 0.3f, cycles: beats);
        yield return Wave(Body.Root, P(3), phase: 0.45f, cycles: beats, lean: P(lean));
    }

    private static AnimationClip Hover(Body b) =>
        new(
            1.3f,
            [
                .. Beat(b, 1, 40, 32, 12, 4),
                Wave("spine", P(3), phase: 0.2f),
                Wave("head", P(-4, 5), phase: 0.4f),
                Wave("tail", P(10, 12, 0), phase: 0.5f, lean: P(15)),
                .. TurnBoth("legR", (0, P(24)), (0.6f, P(14)), (1, P(24))),
                .. TurnBoth("shinR", (0, P(30)), (0.7f, P(40)), (1, P(30))),
                .. TurnBoth("armR", (0, P(8, 0, 6)), (0.55f, P(-4, 0, 2)), (1, P(8, 0, 6))),
                .. TurnBoth("forearmR", (0, P(-20)), (0.6f, P(-30)), (1, P(-20))),
            ]
        )
        {
            Loops = true,
        };

    private static AnimationClip Flight(Body b) =>
        new(
            0.7f,
            [
                .. Beat(b, 1, 45, 38, 18, 26),
                Wave("head", P(-3), phase: 0.3f, lean: P(-22)),
                Wave("tail", P(6, 10, 0), phase: 0.5f, lean: P(-10)),
                .. TurnBoth("legR", (0, P(50)), (1, P(50))),
                .. TurnBoth("shinR", (0, P(45)), (1, P(45))),
                .. TurnBoth("armR", (0, P(25, 0, 12)), (0.5f, P(30, 0, 14)), (1, P(25, 0, 12))),
                .. TurnBoth("forearmR", (0, P(-45)), (1, P(-45))),
            ]
        )
        {
            Loops = true,
            Events = [(0.5f, Step1), (0.98f, Step2)],
        };

    /// <summary>Rises with the wings thrown high, dives claws first at the moment of the blow, and beats back up.</summary>
    private static AnimationClip Swoop(Body b)
    {
        float k = K(b);
        const float hit = 0.5f;
        return new(
            1.4f,
            [
                .. TurnBoth(
                    "wingR",
                    (0, P(0, 12, 30)),
                    (0.3f, P(0, 22, 70)),
                    (hit, P(0, -12, -40)),
                    (0.7f, P(0, 0, -15)),
                    (0.85f, P(0, 10, 35)),
                    (1, P(0, 12, 30))
                ),
                Turn(Body.Root, (0, P(4)), (0.3f, P(-18)), (hit, P(40)), (0.7f, P(22)), (1, P(4))),
                Shift(
                    Body.Root,
                    (0, Rest),
                    (0.3f, new Vector3(0, 1.6f, -1.0f) * k),
                    (hit, new Vector3(0, -1.4f, 2.6f) * k),
                    (0.7f, new Vector3(0, -0.8f, 1.8f) * k),
                    (1, Rest)
                ),
                Turn("head", (0, Rest), (0.3f, P(12)), (hit, P(-35)), (1, Rest)),
                .. TurnBoth(
                    "armR",
                    (0, P(8, 0, 6)),
                    (0.3f, P(-90, 0, 50)),
                    (hit, P(-70, 0, -10)),
                    (0.7f, P(-25, 0, -5)),
                    (1, P(8, 0, 6))
                ),
                .. TurnBoth("forearmR", (0, P(-20)), (0.3f, P(-50)), (hit, P(5)), (1, P(-20))),
                .. TurnBoth("legR", (0, P(24)), (0.3f, P(10)), (hit, P(-55)), (0.7f, P(-20)), (1, P(24))),
                .. TurnBoth("shinR", (0, P(30)), (hit, P(10)), (1, P(30))),
                Turn("tail", (0, P(15)), (0.3f, P(35)), (hit, P(-30)), (1, P(15))),
            ]
        )
        {
            Events = [(hit, Hit)],
        };
    }

    /// <summary>Rears back with the wings spread wide and flings the arms forward to let the spell go.</summary>
    private static AnimationClip FlyingCast(Body b)
    {
        float k = K(b);
        const float hit = 0.55f;
        return new(
            1.5f,
            [
                .. TurnBoth(
                    "wingR",
                    (0, P(0, 12, 30)),
                    (0.35f, P(0, 30, 60)),
                    (hit, P(0, -5, -20)),
                    (0.8f, P(0, 6, 20)),
                    (1, P(0, 12, 30))
                ),
                Turn(Body.Root, (0, P(4)), (0.35f, P(-24)), (hit, P(18)), (0.75f, P(10)), (1, P(4))),
                Shift(
                    Body.Root,
                    (0, Rest),
                    (0.35f, new Vector3(0, 1.0f, -0.8f) * k),
                    (hit, new Vector3(0, 0.2f, 0.6f) * k),
                    (1, Rest)
                ),
                Turn("spine", (0, Rest), (0.35f, P(-16)), (hit, P(16)), (1, Rest)),
                Turn("head", (0, Rest), (0.35f, P(-28)), (hit, P(12)), (1, Rest)),
                .. TurnBoth(
                    "armR",
                    (0, P(8, 0, 6)),
                    (0.35f, P(20, 0, 45)),
                    (hit, P(-90, 0, -5)),
                    (0.75f, P(-75, 0, 0)),
                    (1, P(8, 0, 6))
                ),
                .. TurnBoth("forearmR", (0, P(-20)), (0.35f, P(-70)), (hit, P(0)), (1, P(-20))),
                .. TurnBoth("legR", (0, P(24)), (1, P(24))),
                Turn("tail", (0, P(15)), (0.35f, P(40)), (hit, P(-10)), (1, P(15))),
            ]
        )
        {
            Events = [(hit, Hit)],
        };
    }

    /// <summary>The wings fold and the body tips over forward; the battle itself lets it drop to the ground.</summary>
    private static AnimationClip Fall(Body b)
    {
        float k = K(b);
        return new(
            1.2f,
            [
                .. TurnBoth("wingR", (0, P(0, 12, 30)), (0.2f, P(0, 20, 75)), (0.6f, P(0, 45, 20)), (1, P(0, 55, -15))),
                Turn(Body.Root, (0, P(4)), (0.2f, P(-22)), (0.7f, P(70, 15, 20)), (1, P(88, 20, 25))),
                Shift(Body.Root, (0, Rest), (0.2f, new Vector3(0, 0.6f, 0) * k), (1, new Vector3(0, -1.0f, 0.8f) * k)),
                Turn("head", (0, Rest), (0.2f, P(-35)), (1, P(25, 25))),
                .. TurnBoth("armR", (0, P(8, 0, 6)), (0.25f, P(-50, 0, 60)), (1, P(-150, 0, 30))),
                .. TurnBoth("legR", (0, P(24)), (0.4f, P(-20)), (1, P(-30))),
                Turn("tail", (0, P(15)), (1, P(45, 20, 0))),
            ]
        );
    }

    /// <summary>
    /// A shadow leans into its way and weaves from side to side as it drifts, its smoke streaming out behind it link
    /// by link and its arms trailing.
    /// </summary>
    private static AnimationClip Drift(Body b)
    {
        float k = K(b);
        return new(
            1.4f,
            [
                Bob("hips", new Vector3(0, 0.3f * k, 0), cycles: 2, rest: new Vector3(0, 0.2f * k, 0)),
                Wave("hips", P(3, 8, 6), lean: P(13)),
                Wave("spine", P(2, -4, -3), phase: 0.1f, lean: P(6)),
                Wave("head", P(-2, -6, 0), phase: 0.15f, lean: P(-18)),
                Wave("smoke1", P(6, -12, -8), phase: 0.2f, lean: P(28)),
                Wave("smoke2", P(9, -16, -10), phase: 0.35f, lean: P(24)),
                Wave("smoke3", P(12, -20, -12), phase: 0.5f, lean: P(20)),
                Wave("armR", P(8, 0, 4), phase: 0.2f, lean: P(35, 0, 14)),
                Wave("armL", P(8, 0, -4), phase: 0.7f, lean: P(35, 0, -14)),
                Wave("forearmR", P(6), phase: 0.3f, lean: P(20)),
                Wave("forearmL", P(6), phase: 0.8f, lean: P(20)),
            ]
        )
        {
            Loops = true,
            Events = [(0.02f, Step1), (0.52f, Step2)],
        };
    }

    /// <summary>
    /// Two sets of four legs take turns, as a spider runs: each leg swings forward lifted and pushes back along the
    /// ground, so that four feet always hold the body up.
    /// </summary>
    private static AnimationClip Scuttle(Body b)
    {
        float k = b["thorax"].Y / 3;
        List<AnimationTrack> tracks =
        [
            Bob("thorax", new Vector3(0, 0.12f * k, 0), cycles: 2),
            Wave("abdomen", P(3, 5, 0), cycles: 1, phase: 0.2f),
        ];
        if (b.Has("head"))
            tracks.Add(Wave("head", P(4), cycles: 2));
        for (int pair = 1; pair <= 4; pair++)
        {
            Vector3 hip = b[$"leg{pair}R"],
                knee = b[$"foot{pair}R"];
            float angle = MathF.Atan2(knee.Z - hip.Z, knee.X - hip.X);
            foreach (bool right in (bool[])[true, false])
            {
                float phase = ((pair % 2 == 1) == right) ? 0 : 0.5f;
                tracks.AddRange(Stride(pair, right, phase, angle));
            }
        }
        return new(0.6f, [.. tracks]) { Loops = true, Events = [(0.02f, Step1), (0.52f, Step2)] };
    }

    /// <summary>One leg's stride, in eight keys: forward through the air, then back along the ground.</summary>
    private static IEnumerable<AnimationTrack> Stride(int pair, bool right, float phase, float angle)
    {
        const float swing = 18,
            lift = 24;
        const int samples = 8;
        float side = right ? 1 : -1;
        var leg = new (float, Vector3)[samples + 1];
        var shin = new (float, Vector3)[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float t = (float)i / samples,
                u = (t + phase) % 1;
            (float forward, float up) =
                u < 0.5f
                    ? (float.Lerp(-swing, swing, u * 2), lift * MathF.Sin(MathF.PI * u * 2))
                    : (float.Lerp(swing, -swing, u * 2 - 1), 0);
            leg[i] = (t, P(-up * MathF.Sin(angle), -side * forward, side * up * MathF.Cos(angle)));
            shin[i] = (t, P(0, 0, -side * up * 0.7f));
        }
        string suffix = right ? "R" : "L";
        yield return Turn($"leg{pair}{suffix}", leg);
        yield return Turn($"foot{pair}{suffix}", shin);
    }
}

/*
 * Builds lists of bone tracks that move ridden beasts, eight-legged bodies and wheeled machines,
 * one list for each kind of action. Lists of waves, bobs, bends and spins use whole cycles or
 * turns, so their last moment matches their first and the clip can repeat without a jump. Strikes
 * and falls are keyed instead, and a track holds its last key, which is why a fall can end away
 * from rest. The strike lists place keys 0.2 before and after the hit, so the hit must lie between
 * 0.2 and 0.8 to keep the times in order: 0.4 gives 0.2, 0.4 and 0.6.
 */
using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

// Mounts, spiders and war machines.
internal sealed partial class Mover
{
    /// <summary>
    /// The tail and wings swing about a lean rather than about rest. BeastInStrike begins and ends
    /// its tail and wing keys on those same leans, 10 for the tail and 8 either way for the wings,
    /// so change both together or the blow will start from another pose. The left wing has the
    /// opposite signs to the right, the rule that Motion.Mirror keeps. The list does not ask which
    /// mount it serves: it names wing bones, which Bodies.Rider adds only for the griffon.
    /// </summary>
    private AnimationTrack[] BeastIdle() =>
        [
            Bob("mount", M(0, 0.06f, 0)),
            Wave("neck", P(3, 4, 0), phase: 0.2f),
            Wave("muzzle", P(-4, 0, 0), phase: 0.35f, cycles: 2),
            Wave("tail", P(6, 14, 0), phase: 0.1f, cycles: 2, lean: P(10)),
            Wave("wingR", P(0, 0, 4), lean: P(0, 0, -8)),
            Wave("wingL", P(0, 0, -4), lean: P(0, 0, 8)),
        ];

    /// <summary>A griffon in the air: great wing beats, the body rising on each down stroke, the legs drawn up.</summary>
    private AnimationTrack[] Soaring(int beats, float lean) =>
        [
            Wave("wingR", P(0, -6, 42), cycles: beats, lean: P(0, 8, 0)),
            Wave("wingL", P(0, 6, -42), cycles: beats, lean: P(0, -8, 0)),
            Bob("mount", M(0, 0.6f, 0), phase: 0.25f, cycles: beats),
            Wave("mount", P(2), phase: 0.4f, cycles: beats, lean: P(lean)),
            Wave("neck", P(-4), phase: 0.5f, cycles: beats, lean: P(-lean * 0.6f)),
            Wave("foreLegR", P(5), phase: 0.3f, cycles: beats, lean: P(-40)),
            Wave("foreLegL", P(5), phase: 0.35f, cycles: beats, lean: P(-40)),
            Wave("foreShinR", P(5), phase: 0.4f, cycles: beats, lean: P(70)),
            Wave("foreShinL", P(5), phase: 0.45f, cycles: beats, lean: P(70)),
            Wave("hindLegR", P(5), phase: 0.3f, cycles: beats, lean: P(35)),
            Wave("hindLegL", P(5), phase: 0.35f, cycles: beats, lean: P(35)),
            Wave("tail", P(10, 8, 0), phase: 0.5f, cycles: beats, lean: P(25)),
        ];

    /// <summary>A trot: diagonal legs move together, the barrel bobs twice a stride and the head nods with it.</summary>
    private AnimationTrack[] Trot() =>
        [
            Wave("foreLegR", P(-30)),
            Wave("hindLegL", P(-26)),
            Wave("foreLegL", P(30)),
            Wave("hindLegR", P(26)),
            Bend("foreShinR", P(60), phase: 0.3f),
            Bend("foreShinL", P(60), phase: 0.8f),
            Bend("hindShinR", P(-40), phase: 0.8f),
            Bend("hindShinL", P(-40), phase: 0.3f),
            Bob("mount", M(0, -0.3f, 0), cycles: 2),
            Wave("mount", P(2), cycles: 2),
            Wave("neck", P(-6), phase: 0.1f, cycles: 2, lean: P(8)),
            Wave("muzzle", P(5), phase: 0.2f, cycles: 2),
            Wave("tail", P(8, 6, 0), phase: 0.3f, cycles: 2, lean: P(25)),
            Wave("wingR", P(0, 0, 10), cycles: 2, lean: P(0, 0, -5)),
            Wave("wingL", P(0, 0, -10), cycles: 2, lean: P(0, 0, 5)),
        ];

    /// <summary>A bound: the fore legs reach together, then the hind legs, and the back bends with them.</summary>
    private AnimationTrack[] Lope() =>
        [
            Wave("foreLegR", P(-38)),
            Wave("foreLegL", P(-38), phase: 0.08f),
            Wave("hindLegR", P(34), phase: 0.1f),
            Wave("hindLegL", P(34), phase: 0.18f),
            Bend("foreShinR", P(70), phase: 0.3f),
            Bend("foreShinL", P(70), phase: 0.38f),
            Bend("hindShinR", P(-50), phase: 0.8f),
            Bend("hindShinL", P(-50), phase: 0.88f),
            Wave("mount", P(7), phase: 0.25f),
            Bob("mount", M(0, 0.4f, 0), phase: 0.5f),
            Wave("neck", P(-8), phase: 0.35f, lean: P(15)),
            Wave("tail", P(10, 8, 0), phase: 0.4f, lean: P(30)),
        ];

    /// <summary>The beast rears, or bites, as its rider's blow comes down.</summary>
    private AnimationTrack[] BeastInStrike(float hit) =>
        [
            Turn("mount", (0, Rest), (hit - 0.2f, P(-14)), (hit, P(6)), (hit + 0.2f, P(3)), (1, Rest)),
            Shift("mount", (0, Rest), (hit - 0.2f, M(0, 0.5f, -0.4f)), (hit, M(0, -0.1f, 0.6f)), (1, Rest)),
            .. TurnBoth("foreLegR", (0, Rest), (hit - 0.2f, P(-50)), (hit, P(-10)), (1, Rest)),
            .. TurnBoth("foreShinR", (0, Rest), (hit - 0.2f, P(70)), (hit, P(10)), (1, Rest)),
            Turn("neck", (0, Rest), (hit - 0.2f, P(-20)), (hit, P(25)), (hit + 0.2f, P(15)), (1, Rest)),
            Turn("muzzle", (0, Rest), (hit - 0.2f, P(-15)), (hit, P(20)), (1, Rest)),
            .. TurnBoth("wingR", (0, P(0, 0, -8)), (hit - 0.2f, P(0, -20, 70)), (hit, P(0, 10, -20)), (1, P(0, 0, -8))),
            Turn("tail", (0, P(10)), (hit, P(35, 20, 0)), (1, P(10))),
        ];

    /// <summary>The legs give and the beast rolls on to its side, its rider with it.</summary>
    private AnimationTrack[] BeastFalls() =>
        [
            Turn(
                Body.Root,
                (0, Rest),
                (0.25f, P(8, 0, -5)),
                (0.75f, P(4, 0, 84)),
                (0.86f, P(4, 0, 78)),
                (1, P(4, 0, 80))
            ),
            Shift(Body.Root, (0, Rest), (0.25f, M(0, -0.6f, 0)), (0.75f, M(0.3f, 1.3f, 0)), (1, M(0.3f, 1.2f, 0))),
            .. TurnBoth("foreLegR", (0, Rest), (0.25f, P(30)), (0.75f, P(-30)), (1, P(-35))),
            .. TurnBoth("foreShinR", (0, Rest), (0.25f, P(90)), (1, P(50))),
            .. TurnBoth("hindLegR", (0, Rest), (0.25f, P(-30)), (1, P(20))),
            .. TurnBoth("hindShinR", (0, Rest), (0.25f, P(-70)), (1, P(-30))),
            Turn("neck", (0, Rest), (0.25f, P(-30)), (1, P(10, 0, -30))),
            Turn("spine", (0, Rest), (0.25f, P(-20)), (0.75f, P(-15, 0, -25)), (1, P(-10, 0, -30))),
            .. TurnBoth("armR", (0, Rest), (0.25f, P(-60, 0, 40)), (1, P(-120, 0, 20))),
            .. TurnBoth("wingR", (0, Rest), (0.3f, P(0, 0, 60)), (1, P(0, 30, -10))),
        ];

    /// <summary>
    /// Each pair starts a fifth of a swing after the one before, so the legs stir in turn and not
    /// all at once. The left leg has both its signs turned and runs half a swing ahead, and the two
    /// cancel: both legs of a pair get the same angles at the same moment. Pair 1 at time 0.8 has a
    /// cosine of 1 on the right and -1 on the left, which gives 3 on both sides. One leg thus lifts
    /// while its twin sinks. Phases above 1 do no harm, because the cosine repeats.
    /// </summary>
    private AnimationTrack[] SpiderIdle() =>
        [
            Bob("thorax", K(0, 0.12f, 0)),
            Wave("abdomen", P(4), phase: 0.2f),
            Wave("head", P(5), phase: 0.1f, cycles: 2),
            .. Enumerable
                .Range(1, 4)
                .SelectMany(pair =>
                    new[]
                    {
                        Wave($"leg{pair}R", P(0, 2, 3), phase: pair * 0.2f),
                        Wave($"leg{pair}L", P(0, -2, -3), phase: pair * 0.2f + 0.5f),
                    }
                ),
        ];

    /// <summary>Two sets of four legs take turns: each swings forward lifted and pushes back on the ground.</summary>
    private IEnumerable<AnimationTrack> Scuttle()
    {
        // Range takes a start and a count, so this gives 1, 2, 3 and 4, the numbers in the bone
        // names from "leg1R" to "foot4L".
        foreach (int pair in Enumerable.Range(1, 4))
        {
            // Odd pairs start at 0 and even pairs half a swing later. With the half swing added
            // for the left side below, legs 1R, 3R, 2L and 4L form one set and 2R, 4R, 1L and 3L
            // the other.
            float phase = pair % 2 == 0 ? 0.5f : 0;
            yield return Wave($"leg{pair}R", P(0, 22, 0), phase: phase);
            // The turned sign mirrors the swing and the extra half swing puts this leg in the
            // other set from its twin. Dropping either one alone would break up the sets.
            yield return Wave($"leg{pair}L", P(0, -22, 0), phase: phase + 0.5f);
            // A foot runs a quarter swing ahead of its own leg, so its bend peaks as the leg
            // passes the middle of its sweep and is zero for the other half of the stride. For
            // foot 1R the cosine is above zero from time 0.5 to 1 and peaks at 0.75, when leg 1R
            // is at 0.
            yield return Bend($"foot{pair}R", P(0, 0, 25), phase: phase + 0.25f);
            // The 0.75 is the left leg's half swing plus the same quarter, so it must change along
            // with the leg's phase. Foot 1L peaks at time 0.25.
            yield return Bend($"foot{pair}L", P(0, 0, -25), phase: phase + 0.75f);
        }
        // Two cycles give one dip for each set of legs. The thorax is lowest at times 0 and 0.5,
        // when the legs are at the ends of their sweep, and highest at 0.25 and 0.75, when a set
        // has its feet bent most.
        yield return Bob("thorax", K(0, -0.15f, 0), cycles: 2);
        // Running 0.2 of a swing ahead at two cycles puts its peaks at times 0.4 and 0.9, a tenth
        // of the clip before the thorax dips, so the two do not move as one block.
        yield return Wave("abdomen", P(5), cycles: 2, phase: 0.2f);
    }

    /// <summary>A spider rears on its hind legs and strikes down with its fangs.</summary>
    private AnimationTrack[] SpiderInStrike(float hit) =>
        [
            Turn("thorax", (0, Rest), (hit - 0.2f, P(-22)), (hit, P(12)), (hit + 0.2f, P(8)), (1, Rest)),
            Shift("thorax", (0, Rest), (hit - 0.2f, K(0, 0.8f, -0.4f)), (hit, K(0, -0.3f, 0.9f)), (1, Rest)),
            Turn("head", (0, Rest), (hit - 0.2f, P(-25)), (hit, P(30)), (1, Rest)),
            .. TurnBoth("leg1R", (0, Rest), (hit - 0.2f, P(0, -30, 45)), (hit, P(0, 10, -10)), (1, Rest)),
            .. TurnBoth("leg2R", (0, Rest), (hit - 0.2f, P(0, -10, 20)), (hit, Rest)),
        ];

    /// <summary>A spider drops and draws its legs in over itself.</summary>
    private IEnumerable<AnimationTrack> Curl()
    {
        // A short jerk upwards comes before the drop, and the small step from -2.1 to -2.2 lets
        // the body settle instead of stopping dead.
        yield return Shift("thorax", (0, Rest), (0.2f, K(0, 0.5f, 0)), (0.6f, K(0, -2.1f, 0)), (1, K(0, -2.2f, 0)));
        // The first three key times match those of the shift above, so the tilt and the drop stay
        // in step; retime them together.
        yield return Turn("thorax", (0, Rest), (0.2f, P(-15)), (0.6f, P(8, 0, 6)), (1, P(10, 0, 8)));
        foreach (int pair in Enumerable.Range(1, 4))
        {
            // TurnBoth gives an array of two tracks, the right leg's and its mirrored twin's, and
            // an iterator has to yield them one by one. The middle angle grows with the pair, 5,
            // 10, 15 and 20 degrees on the right and the negatives on the left, so the drawn-up
            // legs fan out and do not lie along each other.
            foreach (
                var track in TurnBoth(
                    $"leg{pair}R",
                    (0, Rest),
                    (0.2f, P(0, 0, 30)),
                    (0.7f, P(0, 5 * pair, 55)),
                    (1, P(0, 5 * pair, 60))
                )
            )
                yield return track;
            // The feet turn against the lift of the legs, which folds them inwards. The legs have
            // 55 of their 60 degrees by time 0.7, while the feet go on closing until the clip
            // ends.
            foreach (var track in TurnBoth($"foot{pair}R", (0, Rest), (0.4f, P(0, 0, -30)), (1, P(0, 0, -95))))
                yield return track;
        }
        // The spine and arms are bones that Bodies.UpperBones makes, and nothing here checks that
        // the body has them. The torso is thrown back first, then slumps forward past upright as
        // the legs close.
        yield return Turn("spine", (0, Rest), (0.2f, P(-25)), (1, P(35)));
        // The arms fly up at the same moment as the torso goes back, at 0.2, and then drop most of
        // the way towards rest.
        foreach (var track in TurnBoth("armR", (0, Rest), (0.2f, P(-100, 0, 40)), (1, P(-20, 0, 10))))
            yield return track;
    }

    /// <summary>
    /// Both swings centre on rest, the pose from which Launch starts the beam and cup, so a shot
    /// begins close to where the idle leaves them. The wheels and frame have no track here.
    /// </summary>
    private AnimationTrack[] MachineIdle() => [Wave("beam", P(0.8f)), Wave("cup", P(2), phase: 0.3f)];

    /// <summary>The wheels turn once a clip; the frame rocks on the uneven ground.</summary>
    private AnimationTrack[] Rolling() =>
        [
            Spin("wheelFR", P(1)),
            Spin("wheelFL", P(1)),
            Spin("wheelBR", P(1)),
            Spin("wheelBL", P(1)),
            Wave("frame", P(1.2f, 0, 1.5f), cycles: 2),
            Bob("frame", K(0, 0.08f, 0), cycles: 4),
            Wave("beam", P(2), phase: 0.2f, cycles: 2),
        ];

    /// <summary>The beam strains, flies up and slams on its stop, and is cranked back down.</summary>
    private (float, float, AnimationTrack[]) Launch() =>
        (
            1.8f,
            0.34f,
            [
                Turn(
                    "beam",
                    (0, Rest),
                    (0.18f, P(-4)),
                    (0.36f, P(100)),
                    (0.42f, P(94)),
                    (0.5f, P(98)),
                    (0.62f, P(96)),
                    (1, Rest)
                ),
                Turn("cup", (0, Rest), (0.18f, P(-5)), (0.36f, P(50)), (0.5f, P(20)), (1, Rest)),
                Turn("frame", (0, Rest), (0.18f, P(-2)), (0.38f, P(4)), (0.48f, P(-1)), (0.6f, Rest)),
                Shift("frame", (0, Rest), (0.38f, K(0, 0.35f, 0.2f)), (0.5f, Rest)),
            ]
        );

    /// <summary>A wheel gives, the frame slumps on to that corner and the beam crashes down.</summary>
    private AnimationTrack[] Wreck() =>
        [
            Shift(
                "wheelFL",
                (0, Rest),
                (0.3f, K(-0.6f, 0, 0)),
                (0.8f, K(-1.6f, -0.9f, 0.4f)),
                (1, K(-1.7f, -0.95f, 0.4f))
            ),
            Turn("wheelFL", (0, Rest), (0.3f, P(0, 0, 20)), (0.8f, P(30, 0, 82)), (1, P(30, 0, 86))),
            Turn(
                "frame",
                (0, Rest),
                (0.3f, P(4, 0, -3)),
                (0.7f, P(9, 0, -11)),
                (0.85f, P(7, 0, -9)),
                (1, P(8, 0, -10))
            ),
            Shift("frame", (0, Rest), (0.7f, K(0, -0.7f, 0)), (1, K(0, -0.65f, 0))),
            Turn("beam", (0, Rest), (0.4f, P(30)), (0.75f, P(-12, 10, 0)), (1, P(-10, 12, 0))),
        ];
}

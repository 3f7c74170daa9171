/*
 * Builds the key poses of the strikes and of the spell, together with the hip, leg and upper-body
 * motion that the clips mix in. Strike picks a builder by stance, and the builder returns the
 * clip's length in seconds before tempo, the moment of the hit, and its tracks. Key times and the
 * hit are fractions of the clip from 0 to 1, so a longer or shorter clip moves them together.
 * Attack and Cast hand the hit to BodyInStrike, which times Lunge and LegsInLunge by it, so arms,
 * hips and feet meet at one moment.
 */
using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

// Every strike winds up, lands at its hit and follows through, then comes back to the stance at rest.
internal sealed partial class Mover
{
    /// <summary>
    /// The zero offset, used both for angles in Turn and for distances in Shift, since keys are
    /// offsets from the stance and not absolute poses. The strikes here open and close on it, so a
    /// clip can follow or give way to another without a jump. Scale keys cannot use it: Dissolve
    /// starts its Grow at 1.
    /// </summary>
    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>
    /// Hit is a fraction and Seconds is not, so they scale differently. A slash lasts 1.1 seconds
    /// and hits at 0.47, about 0.52 seconds in; for a giant the length grows to 1.54 and the same
    /// 0.47 falls at about 0.72, unless the cap in Attack shortens the clip. The last arm takes
    /// Stance.Slash and also any value without an arm of its own, so a new stance swings as a slash
    /// until it is listed. Spell is not chosen here, because Cast calls it directly.
    /// </summary>
    private (float Seconds, float Hit, AnimationTrack[] Tracks) Strike(Stance stance) =>
        stance switch
        {
            Stance.Cleave => Cleave(),
            Stance.Thrust => Thrust(),
            Stance.Dual => Dual(),
            Stance.Bow => Bow(),
            Stance.Crossbow => Crossbow(),
            Stance.Throw => Throw(),
            Stance.Claw => Claw(),
            Stance.Launch => Launch(),
            _ => Slash(),
        };

    /// <summary>
    /// The arm is up by 0.3, creeps on to -155 at 0.38 as a short hold, then sweeps 110 degrees by
    /// 0.5. The hit at 0.47 has no key of its own: it falls three quarters of the way in time
    /// through that sweep, while the blade is still moving. The spine yaws from 28 to -22 with the
    /// blow and the head yaws the other way, from -15 to 12, which keeps the face towards the
    /// target. Retiming the sweep means moving the hit with it.
    /// </summary>
    private (float, float, AnimationTrack[]) Slash() =>
        (
            1.1f,
            0.47f,
            [
                Turn(
                    "armR",
                    (0, Rest),
                    (0.3f, P(-150, 0, 25)),
                    (0.38f, P(-155, 0, 28)),
                    (0.5f, P(-45, -10, 5)),
                    (0.64f, P(-5, -20, -8)),
                    (1, Rest)
                ),
                Turn("forearmR", (0, Rest), (0.3f, P(40)), (0.5f, P(-15)), (0.64f, P(-10)), (1, Rest)),
                Turn("handR", (0, Rest), (0.3f, P(-15)), (0.5f, P(70)), (0.64f, P(90)), (1, Rest)),
                Turn("armL", (0, Rest), (0.3f, P(-55, 0, -12)), (0.5f, P(-35, 0, -6)), (1, Rest)),
                Turn("forearmL", (0, Rest), (0.3f, P(-30)), (1, Rest)),
                Turn("spine", (0, Rest), (0.3f, P(-6, 28)), (0.5f, P(12, -22)), (0.64f, P(14, -28)), (1, Rest)),
                Turn("head", (0, Rest), (0.3f, P(-8, -15)), (0.5f, P(8, 12)), (1, Rest)),
            ]
        );

    /// <summary>
    /// Both hands hold one weapon, so the arm, forearm and hand keys are written once under the
    /// right bone's name and TurnBoth gives tracks for both sides. Keys changed for one side alone
    /// would pull that hand off the haft. The arms drop 120 degrees between 0.42 and 0.54, and the
    /// hit at 0.52 comes just before the end of that drop. The spine leans back to -14 and then
    /// bends to 24, reaching its deepest, 28, at 0.68, a little after the arms' last low key.
    /// </summary>
    private (float, float, AnimationTrack[]) Cleave() =>
        (
            1.3f,
            0.52f,
            [
                .. TurnBoth(
                    "armR",
                    (0, Rest),
                    (0.35f, P(-170, 0, -12)),
                    (0.42f, P(-175, 0, -12)),
                    (0.54f, P(-55, 0, -10)),
                    (0.66f, P(-25, 0, -8)),
                    (1, Rest)
                ),
                .. TurnBoth("forearmR", (0, Rest), (0.35f, P(45)), (0.54f, P(-10)), (1, Rest)),
                .. TurnBoth("handR", (0, Rest), (0.35f, P(-20)), (0.54f, P(80)), (0.66f, P(95)), (1, Rest)),
                Turn("spine", (0, Rest), (0.35f, P(-14, 10)), (0.54f, P(24, -4)), (0.68f, P(28, -8)), (1, Rest)),
                Turn("head", (0, Rest), (0.35f, P(-12)), (0.54f, P(6)), (1, Rest)),
            ]
        );

    /// <summary>
    /// Here the hit is a key of its own: all five tracks have one at 0.45, where the arm is
    /// furthest forward. Moving the hit therefore means moving those five keys too, or the blow
    /// would register before or after the jab. The arm is drawn back to 25 and driven to -85, which
    /// is 110 degrees in 0.15 of a second. The hand turns against it, from 20 to 75, and the poses
    /// barely change until about 0.6, so the jab is seen before it is drawn back.
    /// </summary>
    private (float, float, AnimationTrack[]) Thrust() =>
        (
            1.0f,
            0.45f,
            [
                Turn("armR", (0, Rest), (0.3f, P(25, 0, 10)), (0.45f, P(-85, -10, 0)), (0.58f, P(-80, -10)), (1, Rest)),
                Turn("forearmR", (0, Rest), (0.3f, P(30)), (0.45f, P(-40)), (1, Rest)),
                Turn("handR", (0, Rest), (0.3f, P(20)), (0.45f, P(75)), (0.58f, P(80)), (1, Rest)),
                Turn("armL", (0, Rest), (0.3f, P(-30, 0, -10)), (0.45f, P(-70, 15)), (1, Rest)),
                Turn("spine", (0, Rest), (0.3f, P(-4, 25)), (0.45f, P(12, -20)), (0.6f, P(10, -18)), (1, Rest)),
            ]
        );

    /// <summary>The right hand strikes first; the left one, whose blow lands, second.</summary>
    private (float, float, AnimationTrack[]) Dual() =>
        (
            1.4f,
            0.62f,
            [
                Turn("armR", (0, Rest), (0.2f, P(-150, 0, 25)), (0.34f, P(-40, -10, 0)), (0.5f, P(-20)), (1, Rest)),
                Turn("forearmR", (0, Rest), (0.2f, P(40)), (0.34f, P(-15)), (1, Rest)),
                Turn("handR", (0, Rest), (0.2f, P(-15)), (0.34f, P(75)), (0.5f, P(40)), (1, Rest)),
                TurnLeft(
                    "armR",
                    (0, Rest),
                    (0.25f, P(-20)),
                    (0.48f, P(-150, 0, 25)),
                    (0.62f, P(-40, -10, 0)),
                    (0.76f, P(-10)),
                    (1, Rest)
                ),
                TurnLeft("forearmR", (0, Rest), (0.48f, P(40)), (0.62f, P(-15)), (1, Rest)),
                TurnLeft("handR", (0, Rest), (0.48f, P(-15)), (0.62f, P(75)), (0.76f, P(85)), (1, Rest)),
                Turn(
                    "spine",
                    (0, Rest),
                    (0.2f, P(-4, 25)),
                    (0.34f, P(10, -20)),
                    (0.48f, P(-4, -25)),
                    (0.62f, P(12, 20)),
                    (1, Rest)
                ),
            ]
        );

    /// <summary>The bow in the left hand is raised and held upright; the right hand draws to the cheek and lets go.</summary>
    private (float, float, AnimationTrack[]) Bow() =>
        (
            1.5f,
            0.62f,
            [
                Turn("armL", (0, Rest), (0.25f, P(-85, 0, 8)), (0.7f, P(-85, 0, 8)), (0.82f, P(-70, 0, 5)), (1, Rest)),
                Turn("handL", (0, Rest), (0.25f, P(82)), (0.7f, P(82)), (1, Rest)),
                Turn(
                    "armR",
                    (0, Rest),
                    (0.25f, P(-85, 0, -20)),
                    (0.3f, P(-88, 0, -18)),
                    (0.55f, P(-85, 0, 5)),
                    (0.62f, P(-85, 0, 5)),
                    (0.68f, P(-75, 0, 25)),
                    (1, Rest)
                ),
                Turn(
                    "forearmR",
                    (0, Rest),
                    (0.25f, P(-10)),
                    (0.55f, P(-110, 0, 0)),
                    (0.62f, P(-115)),
                    (0.7f, P(-80)),
                    (1, Rest)
                ),
                Turn("spine", (0, Rest), (0.25f, P(-3, -30)), (0.62f, P(-4, -34)), (0.7f, P(-2, -28)), (1, Rest)),
                Turn("head", (0, Rest), (0.25f, P(0, 25)), (0.62f, P(0, 28)), (1, Rest)),
            ]
        );

    /// <summary>Raised to the shoulder, aimed, shot with a kick, and lowered to wind again.</summary>
    private (float, float, AnimationTrack[]) Crossbow() =>
        (
            1.4f,
            0.45f,
            [
                Turn(
                    "armR",
                    (0, Rest),
                    (0.25f, P(-55, -15)),
                    (0.45f, P(-55, -15)),
                    (0.52f, P(-70, -15)),
                    (0.65f, P(-50, -10)),
                    (1, Rest)
                ),
                Turn("forearmR", (0, Rest), (0.25f, P(-35)), (0.45f, P(-35)), (0.52f, P(-20)), (1, Rest)),
                Turn("handR", (0, Rest), (0.25f, P(88)), (0.45f, P(88)), (0.52f, P(75)), (0.65f, P(85)), (1, Rest)),
                Turn("armL", (0, Rest), (0.25f, P(-65, 30, 0)), (0.45f, P(-65, 30)), (0.7f, P(-20, 10)), (1, Rest)),
                Turn(
                    "spine",
                    (0, Rest),
                    (0.25f, P(4, 5)),
                    (0.45f, P(4, 5)),
                    (0.52f, P(-8, 5)),
                    (0.7f, P(10, 0)),
                    (1, Rest)
                ),
                Turn("head", (0, Rest), (0.25f, P(8)), (0.45f, P(8)), (1, Rest)),
            ]
        );

    /// <summary>
    /// The arm goes back to 50, then whips over from 40 to -150 between 0.42 and 0.5, 190 degrees
    /// in about a tenth of a second. The hit is at that last key, with the arm still high and the
    /// forearm almost straight at -5; the fall to -70 by 0.62 is follow-through and comes after it.
    /// The left arm is held out at -90 during the wind-up and drops as the right one comes over.
    /// The hand has no track, so the arm and forearm alone carry the weapon.
    /// </summary>
    private (float, float, AnimationTrack[]) Throw() =>
        (
            1.3f,
            0.5f,
            [
                Turn(
                    "armR",
                    (0, Rest),
                    (0.32f, P(50, 0, 35)),
                    (0.42f, P(40, 0, 30)),
                    (0.5f, P(-150, 0, 15)),
                    (0.62f, P(-70, -10)),
                    (1, Rest)
                ),
                Turn("forearmR", (0, Rest), (0.32f, P(-60)), (0.5f, P(-5)), (1, Rest)),
                Turn("armL", (0, Rest), (0.32f, P(-90, 0, -10)), (0.5f, P(-30)), (1, Rest)),
                Turn("spine", (0, Rest), (0.32f, P(-14, 32)), (0.5f, P(20, -25)), (0.65f, P(22, -28)), (1, Rest)),
            ]
        );

    /// <summary>Both arms rake across, the right one landing.</summary>
    private (float, float, AnimationTrack[]) Claw() =>
        (
            1.2f,
            0.48f,
            [
                Turn(
                    "armR",
                    (0, Rest),
                    (0.32f, P(-120, 20, 55)),
                    (0.48f, P(-60, -25, -15)),
                    (0.62f, P(-30, -30, -25)),
                    (1, Rest)
                ),
                Turn("forearmR", (0, Rest), (0.32f, P(-20)), (0.48f, P(-30)), (1, Rest)),
                TurnLeft("armR", (0, Rest), (0.2f, P(-60, 10, 30)), (0.4f, P(-80, -20, -10)), (1, Rest)),
                Turn("spine", (0, Rest), (0.32f, P(-10, 25)), (0.48f, P(20, -20)), (0.62f, P(22, -24)), (1, Rest)),
                Turn("head", (0, Rest), (0.32f, P(-15)), (0.48f, P(10)), (1, Rest)),
            ]
        );

    /// <summary>Both hands go up to gather the spell and are thrust out to send it; the staff stays upright.</summary>
    private (float, float, AnimationTrack[]) Spell() =>
        (
            1.5f,
            0.55f,
            [
                Turn(
                    "armR",
                    (0, Rest),
                    (0.3f, P(-150, 0, 20)),
                    (0.42f, P(-155, 0, 22)),
                    (0.55f, P(-80, -5)),
                    (0.7f, P(-75, -5)),
                    (1, Rest)
                ),
                Turn("handR", (0, Rest), (0.3f, P(120)), (0.55f, P(70)), (1, Rest)),
                Turn("forearmR", (0, Rest), (0.3f, P(0)), (0.55f, P(-25)), (1, Rest)),
                TurnLeft(
                    "armR",
                    (0, Rest),
                    (0.3f, P(-140, 0, 30)),
                    (0.42f, P(-145, 0, 32)),
                    (0.55f, P(-85, 10)),
                    (0.7f, P(-80, 10)),
                    (1, Rest)
                ),
                TurnLeft("forearmR", (0, Rest), (0.55f, P(-30)), (1, Rest)),
                Turn("spine", (0, Rest), (0.3f, P(-14)), (0.45f, P(-16)), (0.55f, P(14)), (0.7f, P(12)), (1, Rest)),
                Turn("head", (0, Rest), (0.3f, P(-18)), (0.55f, P(6)), (1, Rest)),
            ]
        );

    /// <summary>The hips carry the blow forward; a body that stands on legs steps into it.</summary>
    private AnimationTrack[] Lunge(float hit) =>
        [
            Shift(
                "hips",
                (0, Rest),
                (hit - 0.17f, K(0, -0.1f, -0.3f)),
                (hit, K(0, -0.35f, 0.7f)),
                (hit + 0.18f, K(0, -0.3f, 0.6f)),
                (1, Rest)
            ),
            Turn("hips", (0, Rest), (hit - 0.17f, P(0, 10)), (hit, P(0, -10)), (1, Rest)),
        ];

    /// <summary>
    /// Negative pitch swings a leg forward, so the right one steps out to -30 at the hit while the
    /// left trails at 18, under hips that Lunge has pushed forward by then. The keys lie around the
    /// hit, which must stay above 0.17 and below 0.8 for them to keep their order between 0 and 1:
    /// a hit of 0.45 gives 0.28, 0.45 and 0.65. BodyInStrike adds this only for gaits without a
    /// case of their own; a winged body takes Lunge alone, since Hovering already moves its legs.
    /// </summary>
    private AnimationTrack[] LegsInLunge(float hit) =>
        [
            Turn("legR", (0, Rest), (hit - 0.17f, P(8)), (hit, P(-30)), (hit + 0.2f, P(-26)), (1, Rest)),
            Turn("shinR", (0, Rest), (hit, P(28)), (hit + 0.2f, P(24)), (1, Rest)),
            Turn("legL", (0, Rest), (hit - 0.17f, P(-5)), (hit, P(18)), (hit + 0.2f, P(16)), (1, Rest)),
            Turn("shinL", (0, Rest), (hit, P(14)), (1, Rest)),
        ];

    /// <summary>Breath: the chest lifts, the head and arms follow a moment later.</summary>
    private AnimationTrack[] UpperIdle() =>
        [
            Wave("spine", P(2.5f)),
            Bob("spine", K(0, 0.06f, 0)),
            Wave("head", P(-2, 3), phase: 0.15f),
            Wave("armR", P(0, 0, 3), phase: 0.1f),
            Wave("armL", P(0, 0, -3), phase: 0.1f),
            Wave("forearmR", P(-3), phase: 0.2f),
            Wave("forearmL", P(-3), phase: 0.2f),
        ];

    /// <summary>A body that floats leans into its way and lets its arms trail.</summary>
    private AnimationTrack[] UpperInFlight() =>
        [
            Wave("spine", P(3), cycles: 2, lean: P(12)),
            Wave("head", P(-2), cycles: 2, lean: P(-10)),
            Wave("armR", P(6, 0, 4), phase: 0.1f, lean: P(20, 0, 8)),
            Wave("armL", P(6, 0, -4), phase: 0.1f, lean: P(20, 0, -8)),
        ];

    /// <summary>A rider sways with the stride of the beast below.</summary>
    private AnimationTrack[] RiderInStride(int beatsPerStride) =>
        [
            Wave("spine", P(4), cycles: beatsPerStride, phase: 0.1f, lean: P(6)),
            Wave("head", P(-4), cycles: beatsPerStride, phase: 0.15f, lean: P(-5)),
            Wave("armR", P(8), cycles: beatsPerStride, phase: 0.2f),
            Wave("armL", P(8), cycles: beatsPerStride, phase: 0.2f),
            Wave("thighR", P(6), cycles: beatsPerStride),
            Wave("thighL", P(6), cycles: beatsPerStride),
        ];
}

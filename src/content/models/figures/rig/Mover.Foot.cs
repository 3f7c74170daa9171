using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

// Bipeds, giants, flyers and shadows.
internal sealed partial class Mover
{
    /// <summary>The weight shifts a little from foot to foot.</summary>
    private AnimationTrack[] LegsAtRest() =>
        [Bob("hips", K(0.04f, -0.03f, 0)), Wave("legR", P(-1.5f)), Wave("legL", P(1.5f))];

    /// <summary>
    /// The right foot lands at the start and the left at the half: the hips are lowest on each landing, the knee
    /// bends as its leg swings through, and the arms swing against the legs.
    /// </summary>
    private AnimationTrack[] Stride()
    {
        float swing = _body.Gait == Gait.Giant ? 24 : 30;
        return
        [
            Wave("legR", P(-swing)),
            Wave("legL", P(swing)),
            Bend("shinR", P(45), phase: 0.3f, lean: P(6)),
            Bend("shinL", P(45), phase: 0.8f, lean: P(6)),
            Bob("hips", K(0, -0.22f, 0), cycles: 2, rest: K(0, -0.05f, 0)),
            Wave("hips", P(0, -7, 0)),
            Wave("spine", P(2, 9, 0), lean: P(_body.Gait == Gait.Giant ? 14 : 6)),
            Wave("head", P(0, -6, 0), lean: P(-4)),
            Wave("armR", P(16, 0, 0), lean: P(0, 0, 4)),
            Wave("armL", P(-16, 0, 0), lean: P(0, 0, -4)),
        ];
    }

    /// <summary>A blow, knees that give, and a fall flat on the back (or, for a giant, on the face).</summary>
    private AnimationTrack[] Topple(bool forward)
    {
        float fall = forward ? 84 : -86,
            lift = forward ? 0.85f : 0.8f;
        return
        [
            Turn(
                Body.Root,
                (0, Rest),
                (0.3f, P(fall * 0.08f)),
                (0.72f, P(fall * 1.04f, 0, 4)),
                (0.84f, P(fall * 0.97f, 0, 5)),
                (1, P(fall, 0, 5))
            ),
            Shift(Body.Root, (0, Rest), (0.3f, K(0, -0.3f, 0)), (0.72f, K(0, lift, 0)), (1, K(0, lift, 0))),
            Shift(
                "hips",
                (0, Rest),
                (0.18f, K(0, -0.1f, 0)),
                (0.38f, K(0, -0.9f, 0)),
                (0.72f, K(0, -0.2f, 0)),
                (1, K(0, -0.2f, 0))
            ),
            Turn(
                "spine",
                (0, Rest),
                (0.18f, P(forward ? 18 : -18)),
                (0.6f, P(forward ? 10 : -10)),
                (1, P(forward ? 4 : -6))
            ),
            Turn("head", (0, Rest), (0.18f, P(forward ? 20 : -25)), (0.8f, P(-5, 22)), (1, P(-8, 28))),
            .. TurnBoth("legR", (0, Rest), (0.38f, P(-35)), (0.72f, P(-12)), (1, P(-10))),
            .. TurnBoth("shinR", (0, Rest), (0.38f, P(60)), (0.72f, P(20)), (1, P(14))),
            .. TurnBoth(
                "armR",
                (0, Rest),
                (0.18f, P(-40, 0, 30)),
                (0.72f, P(forward ? -160 : -120, 0, 35)),
                (1, P(forward ? -165 : -125, 0, 38))
            ),
            .. TurnBoth("forearmR", (0, Rest), (0.4f, P(-30)), (1, P(-10))),
        ];
    }

    /// <summary>Wings beat so many times a clip, with the body rising on each down stroke.</summary>
    private AnimationTrack[] Hovering(int beats, float lean) =>
        [
            Wave("wingR", P(0, -8, 38), cycles: beats, lean: P(0, 12, 6)),
            Wave("wingL", P(0, 8, -38), cycles: beats, lean: P(0, -12, -6)),
            Bob(Body.Root, K(0, 0.5f, 0), phase: 0.25f, cycles: beats),
            Wave(Body.Root, P(2), phase: 0.4f, cycles: beats, lean: P(lean)),
            Wave("legR", P(6), phase: 0.3f, cycles: beats, lean: P(18)),
            Wave("legL", P(6), phase: 0.35f, cycles: beats, lean: P(22)),
            Wave("shinR", P(5), phase: 0.4f, cycles: beats, lean: P(30)),
            Wave("shinL", P(5), phase: 0.45f, cycles: beats, lean: P(26)),
            Wave("tail", P(8, 6, 0), phase: 0.5f, cycles: beats, lean: P(20)),
        ];

    /// <summary>The wings fold and the flyer tumbles; the battle lets it sink meanwhile.</summary>
    private AnimationTrack[] Plunge() =>
        [
            .. TurnBoth("wingR", (0, P(0, 12, 6)), (0.2f, P(0, 10, 50)), (0.6f, P(0, 40, -30)), (1, P(0, 45, -40))),
            Turn(Body.Root, (0, Rest), (0.2f, P(-20)), (0.7f, P(60, 20, 30)), (1, P(75, 25, 35))),
            Shift(Body.Root, (0, Rest), (0.2f, K(0, 0.6f, 0)), (1, K(0, -1.5f, 0))),
            .. TurnBoth("armR", (0, Rest), (0.2f, P(-60, 0, 40)), (1, P(-110, 0, 30))),
            .. TurnBoth("legR", (0, Rest), (0.3f, P(30)), (1, P(50))),
            Turn("head", (0, Rest), (0.2f, P(-30)), (1, P(-20, 30))),
        ];

    /// <summary>The smoke below a shadow coils after the body.</summary>
    private AnimationTrack[] Smoke(int cycles, float lean) =>
        [
            Bob("hips", K(0, 0.35f, 0), cycles: cycles),
            Wave("hips", P(2), phase: 0.1f, cycles: cycles, lean: P(lean * 0.4f)),
            Wave("smoke1", P(6, 8, 5), phase: 0.15f, cycles: cycles, lean: P(-lean * 0.5f)),
            Wave("smoke2", P(9, 12, 7), phase: 0.3f, cycles: cycles, lean: P(-lean * 0.6f)),
            Wave("smoke3", P(12, 16, 10), phase: 0.45f, cycles: cycles, lean: P(-lean * 0.5f)),
        ];

    /// <summary>A shadow rears, then sinks and shrinks into its smoke.</summary>
    private AnimationTrack[] Dissolve() =>
        [
            Shift("hips", (0, Rest), (0.2f, K(0, 0.6f, 0)), (1, K(0, -2.6f, -0.5f))),
            Turn("hips", (0, Rest), (0.2f, P(-18)), (1, P(40, 0, 10))),
            Grow(Body.Root, (0, 1), (0.3f, 1.05f), (1, 0.35f)),
            .. TurnBoth("armR", (0, Rest), (0.2f, P(-130, 0, 40)), (1, P(-20, 0, 60))),
            Turn("head", (0, Rest), (0.2f, P(-35)), (1, P(30))),
            Turn("smoke2", (0, Rest), (1, P(-30, 40, 0))),
            Turn("smoke3", (0, Rest), (1, P(-40, 60, 0))),
        ];
}

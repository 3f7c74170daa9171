/*
 * Makes the attack and idle clips that ClanDesigns puts in place of a figure's shared ones.
 * Frenzy, Seething and HeavySwing are written out key by key for a body, while Snapping and
 * LettingGo take a finished strike and add one track timed from its hit event. Key times and event
 * times are fractions of the clip, from 0 to 1, whatever its length. A strike marks its blow with
 * a single event named by Hit, and the two wrappers depend on finding it.
 */
using static Vellmarch.Content.Motion;

namespace Vellmarch.Content;

/// <summary>
/// The Clan's own strikes, where the shared ones do not suit the body: a berserker's frenzy, a troll's heavy swing,
/// and the throws that must let go of the stone they hold.
/// </summary>
internal static class ClanMotions
{
    /// <summary>
    /// Both the clips that raise the event and the wrappers that search for it use this one name.
    /// Being taken with nameof, it follows the trigger if that member is renamed.
    /// </summary>
    private const string Hit = nameof(Soldier.WeaponHitTrigger);
    /// <summary>
    /// Serves turns and shifts alike, since keys are offsets from the bone's resting pose: no
    /// rotation for one, no displacement for the other.
    /// </summary>
    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>A roar, two wild blows with both arms flailing, and a third, overhead, that lands.</summary>
    public static AnimationClip Frenzy(Body body)
    {
        // The blow falls at 0.66 of 1.75, or 1.155 into the clip. The tracks and the event share
        // this value, so they move together, but it must stay between 0.55 and 0.8 or the keys
        // around it fall out of order.
        const float hit = 0.66f;
        // Shifts are written for a body 8 tall and scaled to this one; angles need no scaling. At
        // height 16, k is 2 and the lunge of 1.4 becomes 2.8.
        float k = body.Height / 8;
        return new AnimationClip(
            1.75f,
            Turn(
                "armR",
                (0, Rest),
                (0.1f, P(-130, 0, 45)),
                (0.2f, P(-35, -25, -10)),
                (0.3f, P(-120, 0, 40)),
                (0.4f, P(-30, -25, -10)),
                (0.55f, P(-172, 0, 18)),
                (hit, P(-42, -12, 0)),
                (0.8f, P(-12, -25, -10)),
                (1, Rest)
            ),
            Turn(
                "forearmR",
                (0, Rest),
                (0.1f, P(-50)),
                (0.2f, P(-10)),
                (0.3f, P(-50)),
                (0.4f, P(-5)),
                (0.55f, P(40)),
                (hit, P(-15)),
                (1, Rest)
            ),
            Turn(
                "handR",
                (0, Rest),
                (0.1f, P(-20)),
                (0.2f, P(60)),
                (0.3f, P(-20)),
                (0.4f, P(60)),
                (0.55f, P(-25)),
                (hit, P(105)),
                (0.8f, P(110)),
                (1, Rest)
            ),
            Turn(
                "armL",
                (0, Rest),
                (0.15f, P(-120, 0, -40)),
                (0.25f, P(-40, 25, 10)),
                (0.35f, P(-125, 0, -45)),
                (0.45f, P(-40, 20, 10)),
                (0.55f, P(-150, 0, -30)),
                (hit, P(-50, 0, -15)),
                (1, Rest)
            ),
            Turn("forearmL", (0, Rest), (0.15f, P(-60)), (0.3f, P(-20)), (0.55f, P(-40)), (1, Rest)),
            Turn(
                "spine",
                (0, Rest),
                (0.06f, P(-20)),
                (0.15f, P(6, 25)),
                (0.25f, P(14, -25)),
                (0.35f, P(6, 28)),
                (0.45f, P(14, -24)),
                (0.55f, P(-14, 10)),
                (hit, P(26, -8)),
                (0.8f, P(28, -12)),
                (1, Rest)
            ),
            Turn(
                "head",
                (0, Rest),
                (0.06f, P(-35)),
                (0.14f, P(-30)),
                (0.3f, P(5, -10)),
                (0.55f, P(-15)),
                (hit, P(12)),
                (1, Rest)
            ),
            Shift(
                "hips",
                (0, Rest),
                (0.2f, K(k, 0, -0.1f, 0.4f)),
                (0.4f, K(k, 0, -0.1f, 0.8f)),
                (0.55f, K(k, 0, 0.1f, 0.6f)),
                (hit, K(k, 0, -0.45f, 1.4f)),
                (0.82f, K(k, 0, -0.4f, 1.3f)),
                (1, Rest)
            ),
            Turn("legR", (0, Rest), (0.4f, P(-20)), (hit, P(-38)), (0.82f, P(-34)), (1, Rest)),
            Turn("shinR", (0, Rest), (hit, P(34)), (0.82f, P(30)), (1, Rest)),
            Turn("legL", (0, Rest), (0.4f, P(10)), (hit, P(22)), (0.82f, P(20)), (1, Rest)),
            Turn("shinL", (0, Rest), (hit, P(18)), (1, Rest))
        )
        {
            // The right arm comes down at 0.2, 0.4 and 0.66, but just the last has an event, so
            // the first two blows are for show.
            Events = [(hit, Hit)],
        };
    }

    /// <summary>A berserker never stands still: its chest heaves, its head jerks about and its arms twitch for the fight.</summary>
    public static AnimationClip Seething(Body body)
    {
        // Scales the two Bob tracks alone, as they move bones by distance; the Wave tracks turn
        // them by angle.
        float k = body.Height / 8;
        return new AnimationClip(
            1.6f,
            Wave("spine", P(4, 6, 0), cycles: 2, lean: P(8)),
            Bob("spine", new Vector3(0, 0.09f, 0) * k, cycles: 2),
            Wave("head", P(-6, 14, 0), phase: 0.2f, lean: P(-6)),
            Wave("armR", P(8, 0, 6), phase: 0.1f, cycles: 2, lean: P(-10, 0, 10)),
            Wave("armL", P(8, 0, -6), phase: 0.35f, cycles: 2, lean: P(-10, 0, -10)),
            Wave("forearmR", P(-10), phase: 0.3f, cycles: 2, lean: P(-20)),
            Wave("forearmL", P(-10), phase: 0.55f, cycles: 2, lean: P(-20)),
            Bob("hips", new Vector3(0.12f, -0.06f, 0) * k),
            Wave("legR", P(-4), lean: P(-6)),
            Wave("legL", P(4), lean: P(6))
        )
        {
            // The clip repeats for as long as the figure waits. At 2 cycles in 1.6 the chest
            // heaves once every 0.8. It has no hit event, so it cannot be given to Snapping or
            // LettingGo.
            Loops = true,
        };
    }

    /// <summary>
    /// A giant hauls its weapon up over its shoulder, holds it there a moment, and brings it round and down with the
    /// whole of its weight, dragging through after the blow.
    /// </summary>
    public static AnimationClip HeavySwing(Body body)
    {
        // The weapon is up by 0.3 and barely moves until 0.46, which is the pause; the blow then
        // takes just 0.12 of the clip, turning the spine from 42 to -24. Keep this value between
        // 0.46 and 0.72 so that the keys stay in order.
        const float hit = 0.58f;
        float k = body.Height / 8;
        return new AnimationClip(
            1.95f,
            Turn(
                "armR",
                (0, Rest),
                (0.3f, P(-150, 25, 55)),
                (0.46f, P(-160, 30, 60)),
                (hit, P(-75, -30, -5)),
                (0.72f, P(-30, -45, -25)),
                (0.85f, P(-25, -40, -20)),
                (1, Rest)
            ),
            Turn("forearmR", (0, Rest), (0.3f, P(-40)), (0.46f, P(-50)), (hit, P(-10)), (1, Rest)),
            Turn(
                "handR",
                (0, Rest),
                (0.3f, P(-30)),
                (0.46f, P(-40)),
                (hit, P(140)),
                (0.72f, P(150)),
                (0.85f, P(140)),
                (1, Rest)
            ),
            Turn(
                "armL",
                (0, Rest),
                (0.3f, P(-90, -30, -10)),
                (0.46f, P(-95, -30, -10)),
                (hit, P(-50, 10, 10)),
                (0.72f, P(-30, 20, 15)),
                (1, Rest)
            ),
            Turn(
                "spine",
                (0, Rest),
                (0.3f, P(-10, 38)),
                (0.46f, P(-14, 42)),
                (hit, P(16, -24)),
                (0.72f, P(20, -32)),
                (0.85f, P(18, -28)),
                (1, Rest)
            ),
            Turn("head", (0, Rest), (0.3f, P(-6, -25)), (0.46f, P(-8, -28)), (hit, P(10, 20)), (1, Rest)),
            Shift(
                "hips",
                (0, Rest),
                (0.3f, K(k, 0, -0.15f, -0.4f)),
                (0.46f, K(k, 0, -0.2f, -0.5f)),
                (hit, K(k, 0, -0.55f, 0.9f)),
                (0.8f, K(k, 0, -0.5f, 0.8f)),
                (1, Rest)
            ),
            Turn("hips", (0, Rest), (0.46f, P(0, 14)), (hit, P(0, -16)), (1, Rest)),
            Turn("legR", (0, Rest), (0.46f, P(10)), (hit, P(-24)), (0.8f, P(-22)), (1, Rest)),
            Turn("shinR", (0, Rest), (hit, P(24)), (1, Rest)),
            Turn("legL", (0, Rest), (0.46f, P(-8)), (hit, P(16)), (1, Rest)),
            Turn("shinL", (0, Rest), (0.46f, P(14)), (hit, P(10)), (1, Rest))
        )
        {
            // At 0.58 of 1.95 the event comes 1.131 into the clip, with the arm still travelling;
            // the keys after it are the follow-through.
            Events = [(hit, Hit)],
        };
    }

    /// <summary>The same strike, with the beast's jaws gaping as it rears and snapping shut on the blow.</summary>
    public static AnimationClip Snapping(AnimationClip strike, string jaw)
    {
        // Single throws if the strike has no hit event or more than one. The jaw's keys are set
        // around this time, so it must lie above 0.2 and no later than 0.85: a hit at 0.5 opens
        // the jaw by 0.3, widest at 0.47, and shuts it at 0.5.
        float bite = strike.Events.Single(e => e.Name == Hit).Time;
        return new AnimationClip(
            strike.Length,
            [
                .. strike.Tracks,
                Turn(jaw, (0, Rest), (bite - 0.2f, P(35)), (bite - 0.03f, P(40)), (bite, P(-2)), (bite + 0.15f, Rest)),
            ]
        )
        {
            // The new clip takes only length and tracks from its constructor, so the events must
            // be handed on or the strike would lose its hit.
            Events = strike.Events,
        };
    }

    /// <summary>The same throw, but the stone on the given bone leaves the hand at the hit and a new one is taken up.</summary>
    public static AnimationClip LettingGo(AnimationClip strike, string heldBone, float regained = 0.9f)
    {
        // The held bone keeps full size until this moment, shrinks to nothing within 0.015, and
        // grows back over the last 0.05 before regained. With a release at 0.5 the stone is gone
        // by 0.515 and whole again from 0.85 to 0.9. The release must come before 0.835 for the
        // default regained, or the keys cross.
        float release = strike.Events.Single(e => e.Name == Hit).Time;
        return new AnimationClip(
            strike.Length,
            [
                .. strike.Tracks,
                Grow(heldBone, (0, 1), (release, 1), (release + 0.015f, 0), (regained - 0.05f, 0), (regained, 1)),
            ]
        )
        {
            Events = strike.Events,
        };
    }

    /// <summary>
    /// Angles in degrees about x, y and z; a negative pitch lifts an arm forward and up.
    /// </summary>
    private static Vector3 P(float pitch, float yaw = 0, float roll = 0) => new(pitch, yaw, roll);

    /// <summary>
    /// The scale comes first, then the shift: K(2, 0, -0.1, 0.4) gives (0, -0.2, 0.8).
    /// </summary>
    private static Vector3 K(float k, float x, float y, float z) => new Vector3(x, y, z) * k;
}

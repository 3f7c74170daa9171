namespace Vellmarch.Content;

/// <summary>
/// Tracks for the clips, written as a turn or a shift of one bone. Turns are pitch, yaw and roll in degrees: a
/// positive pitch swings a hanging limb back, a positive yaw turns the right side back, a positive roll lifts the
/// right arm out to the side. Times run from 0 to 1 over the clip.
/// </summary>
public static class Motion
{
    /// <summary>Passes smoothly through the keys and holds the last one.</summary>
    public static AnimationTrack Turn(string bone, params (float Time, Vector3 Degrees)[] keys) =>
        AnimationTrack.Keys(bone, AnimatedProperty.Turn, keys);

    public static AnimationTrack Shift(string bone, params (float Time, Vector3 Offset)[] keys) =>
        AnimationTrack.Keys(bone, AnimatedProperty.Offset, keys);

    public static AnimationTrack Grow(string bone, params (float Time, float Scale)[] keys) =>
        AnimationTrack.Keys(bone, AnimatedProperty.Scale, keys);

    /// <summary>A turn to and fro about a lean, so many times over the clip: for a clip that loops.</summary>
    /// <param name="phase">A share of one swing, by which this one runs ahead.</param>
    public static AnimationTrack Wave(
        string bone,
        Vector3 swing,
        float phase = 0,
        int cycles = 1,
        Vector3 lean = default
    ) => new(bone, AnimatedProperty.Turn, t => (lean + swing * Cosine(t, phase, cycles)).AsVector4());

    /// <summary>A shift to and fro about a place, so many times over the clip: for a clip that loops.</summary>
    public static AnimationTrack Bob(
        string bone,
        Vector3 swing,
        float phase = 0,
        int cycles = 1,
        Vector3 rest = default
    ) => new(bone, AnimatedProperty.Offset, t => (rest + swing * Cosine(t, phase, cycles)).AsVector4());

    /// <summary>A turn that bends one way only, through half of each swing: knees, which never bend backwards.</summary>
    public static AnimationTrack Bend(
        string bone,
        Vector3 most,
        float phase = 0,
        int cycles = 1,
        Vector3 lean = default
    ) => new(bone, AnimatedProperty.Turn, t => (lean + most * MathF.Max(0, Cosine(t, phase, cycles))).AsVector4());

    /// <summary>Turns steadily about one axis, round and round: wheels.</summary>
    public static AnimationTrack Spin(string bone, Vector3 turnsPerClip) =>
        new(bone, AnimatedProperty.Turn, t => (turnsPerClip * 360 * t).AsVector4());

    /// <summary>The same keys for the left twin of a right-hand bone, mirrored.</summary>
    public static AnimationTrack TurnLeft(string rightBone, params (float Time, Vector3 Degrees)[] keys) =>
        Turn(LeftOf(rightBone), [.. keys.Select(key => (key.Time, Mirror(key.Degrees)))]);

    /// <summary>A turn of a right-hand bone and the same, mirrored, of its left twin.</summary>
    public static AnimationTrack[] TurnBoth(string rightBone, params (float Time, Vector3 Degrees)[] keys) =>
        [Turn(rightBone, keys), TurnLeft(rightBone, keys)];

    /// <summary>Yaw and roll change sign in the mirror; pitch does not.</summary>
    public static Vector3 Mirror(Vector3 degrees) => degrees with { Y = -degrees.Y, Z = -degrees.Z };

    public static string LeftOf(string rightBone) => rightBone[..^1] + "L";

    private static float Cosine(float t, float phase, int cycles) => MathF.Cos(MathF.Tau * (t * cycles + phase));
}

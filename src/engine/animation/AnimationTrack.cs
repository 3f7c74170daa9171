namespace Vellmarch.Engine;

/// <summary>Drives one property of one entity over a clip. Times run from 0 to 1, whatever the clip's length.</summary>
/// <param name="Target">A path below the animator's entity, the name of any descendant, or "" for the entity itself.</param>
public sealed record AnimationTrack(string Target, AnimatedProperty Property, Func<float, Vector4> ValueAt)
{
    /// <summary>A single number fills every axis.</summary>
    public static AnimationTrack Hold(string target, AnimatedProperty property, float value) =>
        new(target, property, _ => new(value));

    public static AnimationTrack Hold(string target, AnimatedProperty property, Vector3 value) =>
        new(target, property, _ => value.AsVector4());

    public static AnimationTrack Hold(string target, AnimatedProperty property, Color value) =>
        new(target, property, _ => value.ToVector());

    public static AnimationTrack Keys(string target, AnimatedProperty property, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        return new(target, property, time => new(curve.Evaluate(time)));
    }

    public static AnimationTrack Keys(
        string target,
        AnimatedProperty property,
        params (float Time, Vector3 Value)[] keys
    )
    {
        Curve Axis(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return new(target, property, time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time), 0));
    }
}

namespace Vellmarch.Engine;

/// <summary>A value over time that passes smoothly through its keys and holds still outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    // Flat at a peak or a trough, so the curve does not overshoot its keys; straight between two lone keys.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return SlopeAfter(key == 0 ? 0 : key - 1);
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) =>
        keys[key + 1].Time - keys[key].Time is var span and > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}

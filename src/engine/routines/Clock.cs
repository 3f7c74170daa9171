namespace Vellmarch.Engine;

/// <summary>The frame's time, in seconds.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall makes nothing jump.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>The length of this frame, capped and scaled.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>How fast game time runs; takes effect in the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    internal static double PreciseTime { get; private set; }

    internal static double PreciseUnscaledTime { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        PreciseTime = PreciseUnscaledTime = Delta = UnscaledDelta = Frame = 0;
        Scale = 1;
    }
}

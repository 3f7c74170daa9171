namespace Vellmarch.Engine;

/// <summary>Ways for a script to let time pass.</summary>
public static class HostStepping
{
    private const float DefaultFrame = 1f / 60;

    public static void StepFrames(this Host host, int frames, float frameSeconds = DefaultFrame)
    {
        for (var i = 0; i < frames; i++)
            host.Step(frameSeconds);
    }

    public static void StepSeconds(this Host host, float seconds, float frameSeconds = DefaultFrame) =>
        host.StepFrames(Maths.CeilToInt(seconds / frameSeconds), frameSeconds);

    /// <summary>Steps until a condition holds, and throws when it still does not after that much game time.</summary>
    public static void StepUntil(
        this Host host,
        Func<bool> condition,
        float limitSeconds = 60,
        float frameSeconds = DefaultFrame,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var waited = 0f; !condition(); waited += frameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"Still waiting after {limitSeconds} s for: {awaited}");
            host.Step(frameSeconds);
        }
    }
}

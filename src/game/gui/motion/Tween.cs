namespace Vellmarch.Gui;

/// <summary>The easing that all tweens share: progress, raised to a power.</summary>
internal static class Tween
{
    /// <summary>Anything shorter is a jump.</summary>
    public const float ShortestTime = 0.02f;

    private const float Done = 0.99999f;

    /// <param name="smooth">1 is linear; above it the start is slow, below it the end.</param>
    /// <param name="apply">Takes the progress and the blend factor. Its last call has a factor of exactly 1.</param>
    public static IEnumerator<Wait> Ease(float time, float smooth, Action<float, float> apply)
    {
        float speed = 1 / time;
        float progress = 0;
        while (progress < Done)
        {
            progress += speed * Clock.Delta;
            apply(progress, MathF.Min(1, MathF.Pow(progress, smooth)));
            yield return Wait.Frame;
        }
        apply(progress, 1);
    }
}

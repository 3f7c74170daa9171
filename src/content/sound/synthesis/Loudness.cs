/*
 * Measures a sound by the mean power of its loudest tenth of a second and turns decibels into
 * gain. SoundBank's mastering uses both, scaling a clip by the gap between wanted and measured
 * loudness.
 */
namespace Vellmarch.Content;

/// <summary>How loud sounds are, as the power of their loudest moment in decibels below full scale.</summary>
public static class Loudness
{
    public const float Faint = -31;
    public const float Quiet = -26;
    public const float Normal = -21;
    public const float Strong = -18;

    private const float MomentSeconds = 0.1f;

    public static float Of(ReadOnlySpan<float> samples, int channels = 1)
    {
        var window = Signal.Count(MomentSeconds) * channels;
        double power = 0,
            loudest = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            // The newest square enters the running sum as the one a window back leaves. A sound
            // shorter than the window is still divided by the whole window, so it measures
            // quieter.
            power += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, power);
        }
        return (float)(10 * Math.Log10(loudest / window));
    }

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}

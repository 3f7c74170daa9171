/*
 * Makes a dying sine by turning a complex number once a sample: the imaginary part is the output,
 * the factor's angle the pitch and its magnitude the decay.
 */
namespace Vellmarch.Content;

/// <summary>One mode of something struck or plucked: a sine that dies away.</summary>
public struct Ringing(float hz, float level, float fadeSeconds)
{
    private const float HighestHz = 0.4f * Mixer.SampleRate;
    private const double Inaudible = 1e-5;

    /// <summary>
    /// The magnitude compounds to 0.001, a fall of 60 dB, after fadeSeconds.
    /// </summary>
    private readonly Complex _turn = Complex.FromPolarCoordinates(
        Math.Pow(0.001, 1 / (fadeSeconds * Mixer.SampleRate)),
        Math.Tau * hz / Mixer.SampleRate
    );

    /// <summary>
    /// Starting on the real axis makes the first sample zero, which avoids a click. Pitches from
    /// HighestHz up start at zero, hence already dead.
    /// </summary>
    private Complex _state = hz < HighestHz ? level : 0;

    public readonly bool HasDied => Math.Abs(_state.Real) + Math.Abs(_state.Imaginary) < Inaudible;

    public void AddTo(Span<float> samples)
    {
        if (HasDied)
            return;
        var state = _state;
        foreach (ref var sample in samples)
        {
            sample += (float)state.Imaginary;
            state *= _turn;
        }
        _state = state;
    }
}

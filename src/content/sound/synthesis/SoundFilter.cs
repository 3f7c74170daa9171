namespace Vellmarch.Content;

/// <summary>A two-pole filter that may be retuned while it runs.</summary>
public struct SoundFilter
{
    private float _damping;
    private float _gain;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public SoundFilter(float hz, float resonance = 0.707f) => Tune(hz, resonance);

    public void Tune(float hz, float resonance)
    {
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hz / Mixer.SampleRate, 0.0001f, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>Passes its own frequency at full level.</summary>
    public float Band(float input) => Step(input).Band * _damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - _damping * band - low;
    }

    private (float Low, float Band) Step(float input)
    {
        // The tiny offset keeps a dying tail out of the slow range of denormal numbers.
        var band = _scale * (_bandState + _gain * (input + 1e-18f - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}

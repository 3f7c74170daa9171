namespace Vellmarch.Engine;

/// <summary>A channel that sources play into. Its gain multiplies with its ancestors'.</summary>
public sealed class MixerGroup(float gain = 1, MixerGroup? parent = null) : Asset
{
    private float _from = gain;
    private float _to = gain;
    private double _fadeStart;
    private float _fadeSeconds;

    public float Gain => OwnGain * (parent?.Gain ?? 1);

    // Power, not amplitude, moves evenly, so that a cross-fade has no dip in the middle.
    private float OwnGain =>
        _fadeSeconds > 0
            ? MathF.Sqrt(
                Maths.Lerp(_from * _from, _to * _to, (float)(Clock.PreciseUnscaledTime - _fadeStart) / _fadeSeconds)
            )
            : _to;

    internal void FadeTo(float target, float seconds) =>
        (_from, _to, _fadeStart, _fadeSeconds) = (OwnGain, target, Clock.PreciseUnscaledTime, seconds);
}

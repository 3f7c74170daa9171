namespace Vellmarch.Engine;

/// <summary>A channel that sources play into. Its gain multiplies with its ancestors'.</summary>
public sealed class MixerGroup(float gain = 1, MixerGroup? parent = null) : Asset
{
    private float _from = gain;
    private float _to = gain;
    private double _fadeStart;
    private float _fadeSeconds;
    private float _duck = 1;

    public float Gain => OwnGain * _duck * (parent?.Gain ?? 1);

    /// <summary>How many clips may start in it in one frame; the rest of a crowd that starts together is not heard.</summary>
    public int MostStartsInAFrame { get; init; } = int.MaxValue;

    /// <summary>This group or one of its ancestors is the one given.</summary>
    public bool IsWithin(MixerGroup group) => this == group || (parent != null && parent.IsWithin(group));

    // Power, not amplitude, moves evenly, so that a cross-fade has no dip in the middle.
    private float OwnGain =>
        _fadeSeconds > 0
            ? MathF.Sqrt(
                Maths.Lerp(_from * _from, _to * _to, (float)(Clock.PreciseUnscaledTime - _fadeStart) / _fadeSeconds)
            )
            : _to;

    /// <summary>Moves the ducking, which sits on top of the snapshots' gains, towards a target.</summary>
    internal void DuckTowards(float target, float step) => _duck = Maths.MoveTowards(_duck, target, step);

    internal void FadeTo(float target, float seconds) =>
        (_from, _to, _fadeStart, _fadeSeconds) = (OwnGain, target, Clock.PreciseUnscaledTime, seconds);
}

namespace Vellmarch.Content;

/// <summary>Strings that are plucked, and bells and skins that are struck: overtones that ring out, and a touch of noise.</summary>
/// <param name="Overtones">Each as a multiple of the pitch, with its strength.</param>
/// <param name="RingSeconds">How long the lowest overtone lasts at middle C; higher notes and overtones die sooner.</param>
public sealed record StruckInstrument(string Name, (float Ratio, float Strength)[] Overtones, float RingSeconds)
    : Instrument(Name)
{
    private const float MiddleC = 261.6f;

    /// <summary>The noise of the finger or the beater.</summary>
    public (float Hz, float Level, float Seconds) Touch { get; init; } = (2000, 0.05f, 0.02f);

    /// <summary>The overtones of a string plucked at a fraction of its length.</summary>
    public static (float, float)[] String(int count, float pluckedAt, float mellowness) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(n =>
                    (
                        n * (1 + 0.00008f * (n * n - 1)),
                        MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Sin(MathF.PI * pluckedAt) / MathF.Pow(n, mellowness)
                    )
                ),
        ];

    public override ISoundingNote Play(float hz, float seconds, RandomStream dice) => new Note(this, hz, dice);

    private sealed class Note(StruckInstrument instrument, float hz, RandomStream dice) : ISoundingNote
    {
        private const float RiseStep = 1 / (0.002f * Mixer.SampleRate);

        private readonly Ringing[] _modes = Array.ConvertAll(
            instrument.Overtones,
            overtone => new Ringing(
                hz * overtone.Ratio,
                overtone.Strength * instrument.Level * dice.Range(0.9f, 1.1f),
                instrument.RingSeconds * MathF.Pow(MiddleC / hz, 0.35f) / MathF.Pow(overtone.Ratio, 0.7f)
            )
        );

        private readonly float _touchFade = MathF.Pow(0.001f, 1 / (instrument.Touch.Seconds * Mixer.SampleRate));
        private SoundFilter _touchFilter = new(instrument.Touch.Hz, 0.9f);
        private float _touch = instrument.Touch.Level * instrument.Level;
        private float _rise;

        public bool Render(Span<float> samples)
        {
            var rings = false;
            foreach (ref var mode in _modes.AsSpan())
            {
                mode.AddTo(samples);
                rings |= !mode.HasDied;
            }
            for (var i = 0; i < samples.Length && (_touch > 1e-5f || _rise < 1); i++)
            {
                _rise = MathF.Min(1, _rise + RiseStep);
                samples[i] = (samples[i] + _touchFilter.Band(dice.Range(-3f, 3f)) * (_touch *= _touchFade)) * _rise;
            }
            return rings || _touch > 1e-5f;
        }
    }
}

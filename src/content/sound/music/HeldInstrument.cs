namespace Vellmarch.Content;

/// <summary>Pipes, bowed strings and voices: a steady wave that swells, wavers and brightens as it is played.</summary>
/// <param name="Strength">Of an overtone, given its number and its frequency.</param>
public sealed record HeldInstrument(string Name, Func<int, float, float> Strength) : Instrument(Name)
{
    private const int TableSize = 512;
    private const int MostOvertones = 40;
    private const float HighestOvertoneHz = 15000;

    // A held note opens up as it is played harder, from a little above its pitch to the top of the hearing range.
    private const float BrightestHz = 10000;

    private static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    public float AttackSeconds { get; init; } = 0.06f;

    public float ReleaseSeconds { get; init; } = 0.2f;

    /// <summary>As a fraction of the pitch. It sets in after the start of a note.</summary>
    public float Vibrato { get; init; } = 0.004f;

    /// <summary>Noise near the pitch: the wind in a pipe, the grain of a bow.</summary>
    public float Breath { get; init; } = 0.03f;

    /// <summary>The hiss above it, where the ear hears a real player: air at the lip, rosin on the string.</summary>
    public (float Hz, float Level) Air { get; init; }

    /// <summary>A burst of that hiss as each note begins: the tongue on a pipe, the bite of a bow.</summary>
    public float Onset { get; init; }

    /// <summary>How many play each note, slightly out of tune with one another.</summary>
    public int Players { get; init; } = 1;

    /// <summary>A bump in an instrument's body or a singer's throat, for use in <see cref="Strength"/>.</summary>
    public static float Resonance(float hz, float centre, float width) => 1 / (1 + MathF.Pow((hz - centre) / width, 2));

    public override ISoundingNote Play(float hz, float seconds, RandomStream dice) => new Note(this, hz, seconds, dice);

    private float[] WaveAt(float hz)
    {
        var wave = new float[TableSize + 1];
        var power = 0f;
        for (var n = 1; n <= MostOvertones && n * hz < HighestOvertoneHz; n++)
        {
            var strength = Strength(n, n * hz);
            power += strength * strength;
            for (var i = 0; i <= TableSize; i++)
                wave[i] += strength * SineTable[(n * i + n * n * 37) % TableSize];
        }
        foreach (ref var sample in wave.AsSpan())
            sample *= Level / MathF.Sqrt(power * Players);
        return wave;
    }

    private sealed class Note(HeldInstrument instrument, float hz, float seconds, RandomStream dice) : ISoundingNote
    {
        private const int ControlEvery = 32;
        private const float Detune = 0.003f;
        private const float OnsetSeconds = 0.035f;
        private const float OnsetRiseSeconds = 0.002f;

        private readonly float[] _wave = instrument.WaveAt(hz);
        private readonly float[] _phases =
        [
            .. Enumerable.Range(0, instrument.Players).Select(_ => dice.Range(0f, TableSize)),
        ];
        private readonly float[] _steps = new float[instrument.Players];
        private readonly float _vibratoHz = dice.Range(4.6f, 5.5f);
        private SoundFilter _breath = new(hz * 2, 1.5f);
        private SoundFilter _air = new(instrument.Air.Hz > 0 ? instrument.Air.Hz : 1000, 0.6f);
        private SoundFilter _tone;
        private float _level;
        private float _levelStep;
        private float _onset;
        private int _age;

        public bool Render(Span<float> samples)
        {
            foreach (ref var sample in samples)
            {
                if (_age++ % ControlEvery == 0)
                    Steer((float)_age / Mixer.SampleRate);
                var noise = dice.Range(-4f, 4f);
                var air = _air.Band(noise);
                var sum = (_breath.Band(noise) * instrument.Breath + air * instrument.Air.Level) * instrument.Level;
                for (var player = 0; player < _phases.Length; player++)
                    sum += Advance(ref _phases[player], _steps[player]);
                sample = _tone.Low(sum) * (_level += _levelStep) + air * _onset;
            }
            return _age < Signal.Count(seconds + instrument.ReleaseSeconds) + 2 * ControlEvery;
        }

        private float Advance(ref float phase, float step)
        {
            phase += step;
            if (phase >= TableSize)
                phase -= TableSize;
            var index = (int)phase;
            return _wave[index] + (_wave[index + 1] - _wave[index]) * (phase - index);
        }

        private void Steer(float time)
        {
            var arch = 0.8f + 0.2f * MathF.Sin(MathF.PI * Maths.Clamp01(time / seconds));
            var level =
                Maths.SmoothStep(0, arch, time / instrument.AttackSeconds)
                * Maths.SmoothStep(1, 0, (time - seconds) / instrument.ReleaseSeconds);
            _levelStep = (level - _level) / ControlEvery;
            _onset =
                instrument.Onset
                * instrument.Level
                * Maths.Clamp01(time / OnsetRiseSeconds)
                * MathF.Exp(-time / OnsetSeconds);
            _tone.Tune(hz * 2 + BrightestHz * MathF.Sqrt(level), 0.707f);

            var depth = instrument.Vibrato * Maths.Clamp01((time - 0.15f) * 2);
            for (var player = 0; player < _steps.Length; player++)
            {
                var waver = depth * MathF.Sin(MathF.Tau * time * (_vibratoHz + 0.37f * player) + 2 * player);
                var detune = Detune * (player - (_steps.Length - 1) / 2f);
                _steps[player] = hz * (1 + waver + detune) * TableSize / Mixer.SampleRate;
            }
        }
    }
}

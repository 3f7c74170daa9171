using NWaves.Operations;
using NWaves.Signals;
using NWaves.Windows;

namespace Vellmarch.Tools;

/// <summary>
/// What a sound designer reads off a finished sound: its loudness as a broadcast meter gives it, its true peak, how
/// its energy spreads over the octaves, how wide it stands, and how much of it is silence at the end.
/// </summary>
public static class SoundMeasure
{
    /// <summary>The octave bands, by their centres in hertz.</summary>
    public static readonly float[] BandCentres = [31.5f, 63, 125, 250, 500, 1000, 2000, 4000, 8000, 16000];

    private const float AbsoluteGate = -70;
    private const float RelativeGate = -10;
    private const float BlockSeconds = 0.4f;
    private const float HopSeconds = 0.1f;
    private const int Oversampling = 4;
    private const int FftSize = 8192;
    private const float TailWindowSeconds = 0.01f;
    private const float TailDepth = 50;
    private const float PresenceFromHz = 2000;
    private const float PresenceToHz = 5000;

    public static Figures Of(float[] stereo)
    {
        var (left, right) = Split(stereo);
        var spectrum = PowerSpectrum(left, right);
        return new(
            IntegratedLoudness(stereo),
            TruePeak(left, right),
            Bands(spectrum),
            100 * ShareBetween(spectrum, PresenceFromHz, PresenceToHz),
            Centroid(spectrum),
            Width(left, right),
            100 * DeadTail(left, right),
            Swing(stereo)
        );
    }

    /// <summary>The share of the power below a frequency, in per cent.</summary>
    public static float PercentBelow(ReadOnlySpan<float> stereo, float hz)
    {
        var (left, right) = Split(stereo);
        return 100 * ShareBetween(PowerSpectrum(left, right), 0, hz);
    }

    /// <summary>Loudness in LUFS, K-weighted and gated as the broadcast standard has it.</summary>
    public static float IntegratedLoudness(ReadOnlySpan<float> stereo)
    {
        var blocks = BlockPowers(stereo);
        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return float.NegativeInfinity;
        var gate = Lufs(audible.Average()) + RelativeGate;
        var counted = audible.Where(power => Lufs(power) > gate).ToList();
        return Lufs(counted.Count > 0 ? counted.Average() : audible.Average());
    }

    /// <summary>The highest level between the samples too, in dB below full scale.</summary>
    public static float TruePeak(float[] left, float[] right) =>
        Decibels(new[] { left, right }.Max(channel => Oversampled(channel).Max(MathF.Abs)));

    /// <summary>The loudest and the quietest moment of 0.4 s, apart in loudness units.</summary>
    public static float Swing(ReadOnlySpan<float> stereo)
    {
        var moments = BlockPowers(stereo).Select(Lufs).Where(lufs => lufs > AbsoluteGate).ToList();
        return moments.Count > 1 ? moments.Max() - moments.Min() : 0;
    }

    /// <summary>
    /// Seconds after which the sound starts over sample for sample, looked for from a moment past its start; null
    /// when it never does within the samples given.
    /// </summary>
    public static float? ShortestRepetition(float[] mono, float fromSeconds)
    {
        const int probe = 4096;
        var from = (int)(fromSeconds * Mixer.SampleRate);
        if (from + probe > mono.Length)
            return null;
        var pattern = mono.AsSpan(from, probe);
        for (var at = from + Mixer.SampleRate / 10; at + probe <= mono.Length; at++)
        {
            if (mono[at] == pattern[0] && mono.AsSpan(at, probe).SequenceEqual(pattern))
                return (float)(at - from) / Mixer.SampleRate;
        }
        return null;
    }

    public static (float[] Left, float[] Right) Split(ReadOnlySpan<float> stereo)
    {
        var (left, right) = (new float[stereo.Length / 2], new float[stereo.Length / 2]);
        for (var i = 0; i < left.Length; i++)
            (left[i], right[i]) = (stereo[2 * i], stereo[2 * i + 1]);
        return (left, right);
    }

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    private static float Lufs(double power) => (float)(-0.691 + 10 * Math.Log10(Math.Max(power, 1e-20)));

    // The mean-square power of both weighted channels together, for each block of 0.4 s with a step of 0.1 s; a clip
    // shorter than one block is one block.
    private static List<double> BlockPowers(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        var squares = new double[frames + 1];
        var (left, right) = (KWeighting.Create(), KWeighting.Create());
        for (var i = 0; i < frames; i++)
        {
            var (l, r) = (left.Process(stereo[2 * i]), right.Process(stereo[2 * i + 1]));
            squares[i + 1] = squares[i] + l * l + r * r;
        }
        var (block, hop) = ((int)(BlockSeconds * Mixer.SampleRate), (int)(HopSeconds * Mixer.SampleRate));
        if (frames <= block)
            return frames == 0 ? [] : [squares[frames] / frames];
        var powers = new List<double>();
        for (var start = 0; start + block <= frames; start += hop)
            powers.Add((squares[start + block] - squares[start]) / block);
        return powers;
    }

    private static float[] Oversampled(float[] channel) =>
        Operation.Interpolate(new DiscreteSignal(Mixer.SampleRate, channel), Oversampling).Samples;

    private static float[] PowerSpectrum(float[] left, float[] right)
    {
        float[] Of(float[] channel) =>
            Operation.Welch(
                new DiscreteSignal(Mixer.SampleRate, Padded(channel)),
                FftSize,
                FftSize / 2,
                WindowType.Hann,
                FftSize
            );
        var (l, r) = (Of(left), Of(right));
        return [.. l.Zip(r, (a, b) => a + b)];
    }

    private static float[] Padded(float[] channel) =>
        channel.Length >= FftSize ? channel : [.. channel, .. new float[FftSize - channel.Length]];

    private static float HzOf(int bin) => (float)bin * Mixer.SampleRate / FftSize;

    private static float[] Bands(float[] spectrum)
    {
        var powers = BandCentres
            .Select(centre => ShareBetween(spectrum, centre / MathF.Sqrt(2), centre * MathF.Sqrt(2)))
            .ToArray();
        var strongest = powers.Max();
        return [.. powers.Select(power => 10 * MathF.Log10(MathF.Max(power / strongest, 1e-12f)))];
    }

    private static float ShareBetween(float[] spectrum, float fromHz, float toHz)
    {
        double inside = 0,
            total = 1e-30;
        for (var bin = 1; bin < spectrum.Length; bin++)
        {
            total += spectrum[bin];
            if (HzOf(bin) >= fromHz && HzOf(bin) < toHz)
                inside += spectrum[bin];
        }
        return (float)(inside / total);
    }

    private static float Centroid(float[] spectrum)
    {
        double weighted = 0,
            total = 1e-30;
        for (var bin = 1; bin < spectrum.Length; bin++)
        {
            weighted += HzOf(bin) * spectrum[bin];
            total += spectrum[bin];
        }
        return (float)(weighted / total);
    }

    /// <summary>The side's share of the power, in per cent: 0 for a sound that comes from the middle alone.</summary>
    public static float Width(float[] left, float[] right)
    {
        double mid = 0,
            side = 1e-30;
        for (var i = 0; i < left.Length; i++)
        {
            mid += (left[i] + right[i]) * (left[i] + right[i]);
            side += (left[i] - right[i]) * (left[i] - right[i]);
        }
        return (float)(100 * side / (mid + side));
    }

    // The part of the clip after its last moment of 10 ms that comes within 50 dB of its loudest.
    private static float DeadTail(float[] left, float[] right)
    {
        var window = (int)(TailWindowSeconds * Mixer.SampleRate);
        var count = left.Length / window;
        if (count == 0)
            return 0;
        var levels = new float[count];
        for (var w = 0; w < count; w++)
        {
            var power = 0f;
            for (var i = w * window; i < (w + 1) * window; i++)
                power += left[i] * left[i] + right[i] * right[i];
            levels[w] = 10 * MathF.Log10(MathF.Max(power / window, 1e-20f));
        }
        var threshold = levels.Max() - TailDepth;
        var last = Array.FindLastIndex(levels, level => level > threshold);
        return (float)(count - 1 - last) / count;
    }

    /// <param name="Lufs">Integrated loudness.</param>
    /// <param name="TruePeak">In dBTP.</param>
    /// <param name="Bands">Each octave band's power in dB against the strongest.</param>
    /// <param name="Presence">Per cent of the power between 2 and 5 kHz.</param>
    /// <param name="Centroid">The spectrum's centre of gravity, in hertz.</param>
    /// <param name="Width">Per cent of the power in the side channel.</param>
    /// <param name="DeadTail">Per cent of the clip's length that is silence at its end.</param>
    /// <param name="Swing">Loudness units between the loudest and quietest moment.</param>
    public sealed record Figures(
        float Lufs,
        float TruePeak,
        float[] Bands,
        float Presence,
        float Centroid,
        float Width,
        float DeadTail,
        float Swing
    );

    /// <summary>The two filters that weight a channel as the ear hears loudness: a lift of the treble, a cut of rumble.</summary>
    private struct KWeighting
    {
        private Biquad _shelf;
        private Biquad _highPass;

        public static KWeighting Create()
        {
            const double rate = Mixer.SampleRate;
            var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
            const double q = 0.7071752369554196;
            var vh = Math.Pow(10, 3.999843853973347 / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            var shelf = new Biquad(
                (vh + vb * k / q + k * k) / a0,
                2 * (k * k - vh) / a0,
                (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
            var kh = Math.Tan(Math.PI * 38.13547087602444 / rate);
            const double qh = 0.5003270373238773;
            var ah = 1 + kh / qh + kh * kh;
            var highPass = new Biquad(1, -2, 1, 2 * (kh * kh - 1) / ah, (1 - kh / qh + kh * kh) / ah);
            return new() { _shelf = shelf, _highPass = highPass };
        }

        public double Process(double sample) => _highPass.Process(_shelf.Process(sample));
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1,
            _x2,
            _y1,
            _y2;

        public double Process(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}

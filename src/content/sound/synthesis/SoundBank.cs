namespace Vellmarch.Content;

/// <summary>
/// Turns recipes into clips. A clip is synthesised when it is first heard, off the main thread, brought to its
/// loudness and then kept.
/// </summary>
public static class SoundBank
{
    private const float HighestPeak = 0.7f;
    private const float RumbleHz = 35;
    private const float FadeInSeconds = 0.0005f;
    private const float FadeOutSeconds = 0.02f;
    private const float LoopOverlapSeconds = 1;

    private static readonly List<Entry> Made = [];
    private static int _playings;

    /// <summary>Every clip that has been asked for so far.</summary>
    public static IReadOnlyList<Entry> Entries => Made;

    /// <param name="recipe">Fills the empty signal that it is given, using the dice for all chance.</param>
    public static AudioClip Effect(
        string name,
        float seconds,
        float loudness,
        Func<Signal, RandomStream, Signal> recipe
    ) =>
        Keep(
            name,
            seconds,
            loudness,
            loops: false,
            () => FadeEdges(recipe(new(seconds), DiceFor(name)).High(RumbleHz))
        );

    /// <summary>Several takes of one recipe, which differ as its dice fall.</summary>
    public static AudioClip[] Takes(
        string name,
        int count,
        float seconds,
        float loudness,
        Func<Signal, RandomStream, Signal> recipe
    ) => [.. Enumerable.Range(1, count).Select(take => Effect($"{name} {take}", seconds, loudness, recipe))];

    /// <summary>The recipe is given a little more than the length; the surplus is blended into the start.</summary>
    public static AudioClip Loop(
        string name,
        float seconds,
        float loudness,
        Func<Signal, RandomStream, Signal> recipe
    ) =>
        Keep(
            name,
            seconds,
            loudness,
            loops: true,
            () => Wrap(recipe(new(seconds + LoopOverlapSeconds), DiceFor(name)).High(RumbleHz), seconds)
        );

    /// <summary>
    /// A bed of the land's sound that plays on endlessly and never the same way twice. The recipe makes a stretch of
    /// it, from which the playing is laid afresh each time.
    /// </summary>
    public static AudioClip Bed(string name, float seconds, float loudness, Func<Signal, RandomStream, Signal> recipe)
    {
        var samples = new Lazy<short[]>(() => Master(recipe(new(seconds), DiceFor(name)).High(RumbleHz), loudness));
        AudioClip bed = new(seconds, () => new BedStream(samples.Value, Interlocked.Increment(ref _playings)))
        {
            Name = name,
        };
        return Register(new(bed, loudness, Loops: true) { Endless = true });
    }

    /// <summary>Music is never kept: it is synthesised while it plays, and each playing is a new performance.</summary>
    public static AudioClip Stream(Score score, float loudness) =>
        Register(
            new(
                new(score.Seconds, () => new Performance(score, Interlocked.Increment(ref _playings)))
                {
                    Name = score.Title,
                },
                loudness,
                Loops: false
            )
        );

    private static AudioClip Keep(string name, float seconds, float loudness, bool loops, Func<Signal> make)
    {
        var samples = new Lazy<short[]>(() => Master(make(), loudness));
        return Register(new(new(seconds, () => new KeptSound(samples.Value)) { Name = name }, loudness, loops));
    }

    private static AudioClip Register(Entry entry)
    {
        Made.Add(entry);
        return entry.Clip;
    }

    private static RandomStream DiceFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    private static Signal FadeEdges(Signal signal) =>
        signal.Shape(progress =>
            Maths.Clamp01(signal.Seconds * MathF.Min(progress / FadeInSeconds, (1 - progress) / FadeOutSeconds))
        );

    private static Signal Wrap(Signal source, float seconds)
    {
        var loop = new Signal(seconds);
        var length = loop.Samples.Length;
        var overlap = Math.Min(source.Samples.Length - length, length);
        source.Samples.AsSpan(0, length).CopyTo(loop.Samples);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = source.Samples[i] * rising + source.Samples[length + i] * falling;
        }
        return loop;
    }

    private static short[] Master(Signal signal, float loudness)
    {
        var gain = MathF.Min(Loudness.ToGain(loudness - Loudness.Of(signal.Samples)), HighestPeak / signal.Peak);
        return Array.ConvertAll(signal.Samples, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }

    /// <param name="Loudness">The loudness that the clip is meant to have.</param>
    public sealed record Entry(AudioClip Clip, float Loudness, bool Loops)
    {
        /// <summary>It has no end and no loop point: any length of it is a true playing.</summary>
        public bool Endless { get; init; }
    }

    private sealed class KeptSound(short[] samples) : ISoundStream
    {
        private int _position;

        public int Read(Span<float> stereo)
        {
            var frames = Math.Min(stereo.Length / Mixer.Channels, samples.Length - _position);
            for (var i = 0; i < frames; i++)
                stereo[2 * i] = stereo[2 * i + 1] = samples[_position++] / (float)short.MaxValue;
            return frames * Mixer.Channels;
        }
    }
}

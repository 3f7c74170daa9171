namespace Vellmarch.Content;

/// <summary>
/// A mono sound in the making. Shaping methods change it in place and return it, so that a recipe reads in the order
/// that it is carried out. Where a value moves, it is given as a function of the progress from 0 to 1.
/// </summary>
public sealed partial class Signal(float seconds)
{
    private const int RetuneEvery = 16;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    public float Peak => Samples.Max(MathF.Abs);

    public static int Count(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>A frequency that moves at an even musical pace.</summary>
    public static Func<float, float> Glide(float fromHz, float toHz) =>
        progress => fromHz * MathF.Pow(toHz / fromHz, progress);

    /// <summary>Mixes in a layer, first brought to a peak of <paramref name="level"/>; what overhangs is cut off.</summary>
    public Signal Add(Signal layer, float level = 1, float at = 0)
    {
        var (start, gain) = (Count(at), level / MathF.Max(layer.Peak, 1e-9f));
        for (var i = 0; i < layer.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes in several layers at random moments and levels.</summary>
    public Signal Scatter(RandomStream dice, int count, float from, float to, float level, Func<Signal> layer)
    {
        for (var i = 0; i < count; i++)
            Add(layer(), level * dice.Range(0.35f, 1), dice.Range(from, to));
        return this;
    }

    public Signal Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Samples.Length);
        return this;
    }

    /// <summary>A quick rise, then a fall that reaches silence at the end.</summary>
    public Signal Strike(float riseSeconds = 0.002f) =>
        Shape(progress => MathF.Min(1, progress * Seconds / riseSeconds) * MathF.Exp(-5 * progress) * (1 - progress));

    /// <summary>A smooth rise to a crest and a smooth fall.</summary>
    public Signal Swell(float crest = 0.5f) =>
        Shape(progress => Maths.SmoothStep(0, 1, progress < crest ? progress / crest : (1 - progress) / (1 - crest)));

    public Signal Flutter(float hz, float depth) =>
        Shape(progress => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hz * progress * Seconds)));

    public Signal Low(float hz) => Filter(_ => hz, 0.707f, static (ref filter, sample) => filter.Low(sample));

    public Signal Low(Func<float, float> hz) => Filter(hz, 0.9f, static (ref filter, sample) => filter.Low(sample));

    public Signal High(float hz) => Filter(_ => hz, 0.707f, static (ref filter, sample) => filter.High(sample));

    public Signal Band(float hz, float resonance = 1) => Band(_ => hz, resonance);

    public Signal Band(Func<float, float> hz, float resonance = 1) =>
        Filter(hz, resonance, static (ref filter, sample) => filter.Band(sample));

    public Signal Echo(float fadeSeconds, float level)
    {
        var hall = new Reverb(fadeSeconds);
        foreach (ref var sample in Samples.AsSpan())
            sample += hall.Process(sample).Left * level;
        return this;
    }

    public Signal Duplicate()
    {
        var twin = new Signal(Seconds + 1f / Mixer.SampleRate);
        Samples.AsSpan(0, Math.Min(Samples.Length, twin.Samples.Length)).CopyTo(twin.Samples);
        return twin;
    }

    private Signal Filter(Func<float, float> hz, float resonance, FilterOutput output)
    {
        var filter = new SoundFilter();
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                filter.Tune(hz((float)i / Samples.Length), resonance);
            Samples[i] = output(ref filter, Samples[i]);
        }
        return this;
    }

    private delegate float FilterOutput(ref SoundFilter filter, float sample);
}

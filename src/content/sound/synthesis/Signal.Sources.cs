namespace Vellmarch.Content;

public sealed partial class Signal
{
    public static Signal Noise(RandomStream dice, float seconds)
    {
        var signal = new Signal(seconds);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return signal;
    }

    public static Signal Sine(float seconds, Func<float, float> hz) =>
        Wave(seconds, hz, phase => MathF.Sin(MathF.Tau * phase));

    /// <summary>A bright buzz, for filters to carve: vocal cords, a creaking hinge.</summary>
    public static Signal Buzz(float seconds, Func<float, float> hz) =>
        Wave(seconds, hz, phase => phase < 0.94f ? phase / 0.47f - 1 : MathF.Cos(MathF.PI * (phase - 0.94f) / 0.06f));

    /// <summary>Something struck, given its overtones as multiples of its pitch. Higher ones are weaker and shorter.</summary>
    public static Signal Ring(float seconds, float hz, params ReadOnlySpan<float> overtones)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < overtones.Length; i++)
            new Ringing(hz * overtones[i], 1 / (1 + 0.6f * i), seconds / (1 + 0.35f * i)).AddTo(signal.Samples);
        return signal;
    }

    /// <summary>One note of an instrument, with room for it to die away.</summary>
    public static Signal Note(Instrument instrument, float hz, float seconds, float tail = 1)
    {
        var signal = new Signal(seconds + tail);
        instrument.Play(hz, seconds, new RandomStream((int)hz)).Render(signal.Samples);
        return signal.Shape(progress => MathF.Min(1, (1 - progress) * 5));
    }

    /// <summary>A value from 0 to 1 that drifts between so many random points.</summary>
    public static Func<float, float> Drift(RandomStream dice, int points) =>
        new Curve([.. Enumerable.Range(0, points + 1).Select(i => ((float)i / points, dice.Value))]).Evaluate;

    private static Signal Wave(float seconds, Func<float, float> hz, Func<float, float> shape)
    {
        var signal = new Signal(seconds);
        var phase = 0f;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            signal.Samples[i] = shape(phase);
            phase = (phase + hz((float)i / signal.Samples.Length) / Mixer.SampleRate) % 1;
        }
        return signal;
    }
}

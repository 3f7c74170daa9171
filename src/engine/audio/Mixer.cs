namespace Vellmarch.Engine;

/// <summary>Sums the playing sources for whoever is connected to it. While nobody is, no sound is ever made.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Mixing = [];
    private static float[] _scratch = [];

    /// <summary>Set by a host or a recorder that calls <see cref="Render"/>.</summary>
    public static bool IsConnected { get; set; }

    internal static MixerRecording? Recording { get; set; }

    /// <summary>Writes the next interleaved stereo samples. One thread, any thread, may call it.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (_scratch.Length < stereo.Length)
            _scratch = new float[stereo.Length];
        Mixing.Clear();
        lock (Gate)
            Mixing.AddRange(Voices);
        foreach (var voice in Mixing)
            voice.MixInto(stereo, _scratch);
        foreach (ref var sample in stereo)
            sample = Limited(sample);
    }

    /// <summary>Blocks until every started clip has its samples, for a recorder that runs faster than real time.</summary>
    public static void WaitForClips() => Task.WaitAll(Voices.Select(voice => voice.Opening));

    internal static Voice? Start(AudioSource source, AudioClip clip, float delaySeconds)
    {
        if (!IsConnected)
            return null;
        var voice = new Voice(source, clip, delaySeconds);
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    /// <summary>Passes the frame's changes of gain on to the sounding clips, and lets a recording hear the frame.</summary>
    internal static void AfterFrame(float seconds)
    {
        FollowSources();
        Recording?.Listen(seconds, Voices);
    }

    private static void FollowSources()
    {
        foreach (var voice in Voices)
        {
            voice.FollowSource();
            if (voice.HasEnded && voice.Opening.Exception is { } fault)
                Log.Fault(fault);
        }
        lock (Gate)
            Voices.RemoveAll(static voice => voice.HasEnded);
    }

    internal static void Reset()
    {
        IsConnected = false;
        Recording = null;
        lock (Gate)
            Voices.Clear();
    }

    private static float Limited(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        const float headroom = 1 - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}

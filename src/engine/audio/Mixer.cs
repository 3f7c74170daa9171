namespace Vellmarch.Engine;

/// <summary>Sums the playing sources for whoever is connected to it. While nobody is, no sound is ever made.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the master is softly limited, so that a sample beyond it was held back.</summary>
    public const float LimiterKnee = 0.8f;

    // A crowd that cries out in one frame is heard as a few voices, not as one loud one: each clip starts at most
    // so often in a frame, and sounds started together are spread over a few milliseconds.
    private const int MostCopiesInAFrame = 2;
    private const float StartSpreadSeconds = 0.011f;
    private const int SpreadSteps = 6;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Mixing = [];
    private static readonly Dictionary<object, int> StartedThisFrame = [];
    private static Ducking[] _duckings = [];
    private static float[] _scratch = [];
    private static int _startsThisFrame;

    /// <summary>Set by a host or a recorder that calls <see cref="Render"/>.</summary>
    public static bool IsConnected { get; set; }

    internal static MixerRecording? Recording { get; set; }

    /// <summary>Which groups give way to which; replaces those set before.</summary>
    public static void SetDuckings(params Ducking[] duckings)
    {
        foreach (var ducking in _duckings)
            ducking.Release();
        _duckings = duckings;
    }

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
        if (
            !MayStart(clip, MostCopiesInAFrame)
            || (source.Output is { } group && !MayStart(group, group.MostStartsInAFrame))
        )
            return null;
        var spread = StartSpreadSeconds * (_startsThisFrame++ % SpreadSteps);
        var voice = new Voice(source, clip, delaySeconds + spread);
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    // Counts a start of the clip, or in the group, unless there have been enough of them in this frame.
    private static bool MayStart(object counted, int most)
    {
        var starts = StartedThisFrame.GetValueOrDefault(counted);
        if (starts >= most)
            return false;
        StartedThisFrame[counted] = starts + 1;
        return true;
    }

    /// <summary>Passes the frame's changes of gain on to the sounding clips, and lets a recording hear the frame.</summary>
    internal static void AfterFrame(float seconds)
    {
        FollowSources();
        foreach (var ducking in _duckings)
            ducking.Follow(Voices, seconds);
        StartedThisFrame.Clear();
        _startsThisFrame = 0;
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
        foreach (var ducking in _duckings)
            ducking.Release();
        StartedThisFrame.Clear();
        _startsThisFrame = 0;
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

using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>
/// Hears the mixer as a sound card would, but in step with the frame clock, so that a headless run can be listened
/// to. Each clip that starts meanwhile is noted with how loud it came out of the mix, frame by frame.
/// </summary>
public sealed class MixerRecording : IDisposable
{
    private readonly List<float> _samples = [];
    private readonly List<HeardClip> _heard = [];
    private readonly Dictionary<Voice, HeardClip> _byVoice = [];
    private double _owedFrames;

    /// <summary>Connects the mixer. Start it before the host's first frame to hear everything.</summary>
    public MixerRecording()
    {
        if (Mixer.Recording != null)
            throw new InvalidOperationException("The mixer is already being recorded.");
        Mixer.Recording = this;
        Mixer.IsConnected = true;
    }

    /// <summary>Interleaved stereo, from the first frame heard.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public float Seconds => (float)_samples.Count / Mixer.Channels / Mixer.SampleRate;

    /// <summary>Every clip that was started, in order, also those that the mix left silent.</summary>
    public IReadOnlyList<HeardClip> Clips => _heard;

    public void Dispose()
    {
        if (Mixer.Recording != this)
            return;
        Mixer.Recording = null;
        Mixer.IsConnected = false;
    }

    internal void Listen(float seconds, IReadOnlyList<Voice> voices)
    {
        _owedFrames += seconds * Mixer.SampleRate;
        var frames = (int)_owedFrames;
        _owedFrames -= frames;
        if (frames == 0)
            return;

        var at = Seconds;
        foreach (var voice in voices)
        {
            if (!_byVoice.ContainsKey(voice))
                _heard.Add(_byVoice[voice] = new(voice.Clip, voice.Output, at));
        }
        Mixer.WaitForClips();
        var block = new float[frames * Mixer.Channels];
        Mixer.Render(block);
        _samples.AddRange(block);
        foreach (var (voice, heard) in _byVoice)
            heard.Note(at, MathF.Sqrt((float)(voice.TakeEnergy() / block.Length)));
        foreach (var ended in _byVoice.Keys.Where(static voice => voice.HasEnded).ToList())
            _byVoice.Remove(ended);
    }
}

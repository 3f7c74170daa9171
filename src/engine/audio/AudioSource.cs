namespace Vellmarch.Engine;

/// <summary>Plays one clip at a time. It keeps time by the frame clock and stops when it is deactivated.</summary>
[Copied]
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1;
    private float _pan;
    private float _nearness = 1;

    [NotCopied]
    private double? _startTime;

    [NotCopied]
    private Voice? _voice;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
                Stop();
            _clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set => _volume = Maths.Clamp01(value);
    }

    /// <summary>Where it is heard, from -1 on the left through 0 in the middle to 1 on the right.</summary>
    public float Pan
    {
        get => _pan;
        set => _pan = Math.Clamp(value, -1, 1);
    }

    /// <summary>The share of its volume that carries to the listener, from 0 to 1: less the farther it is.</summary>
    public float Nearness
    {
        get => _nearness;
        set => _nearness = Maths.Clamp01(value);
    }

    public bool Loop { get; set; }

    public MixerGroup? Output { get; set; }

    /// <summary>Also true while it waits out the delay of <see cref="Play"/>.</summary>
    public bool IsPlaying => _startTime != null && _clip != null && (Loop || Elapsed < _clip.Length);

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Time => IsPlaying ? (float)(Math.Max(0, Elapsed) % _clip!.Length) : 0;

    internal float Gain => _volume * _nearness * (Output?.Gain ?? 1);

    private double Elapsed => Clock.PreciseUnscaledTime - (_startTime ?? 0);

    /// <summary>Starts the clip from its beginning. Does nothing without a clip or while inactive.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (_clip == null || !Enabled || !Entity.IsActive)
            return;
        _startTime = Clock.PreciseUnscaledTime + delaySeconds;
        _voice = Mixer.Start(this, _clip, delaySeconds);
    }

    public void Stop()
    {
        _voice?.Release();
        (_voice, _startTime) = (null, null);
    }

    protected override void OnDeactivate() => Stop();
}

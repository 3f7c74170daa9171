namespace Vellmarch.Engine;

/// <summary>One sounding clip. The main thread sets its gain and releases it; the audio thread mixes it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float delaySeconds)
{
    // Gain and place move at a limited rate, so that neither a stop, a volume change nor a turn of the view clicks.
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);
    private const float PanStep = 1 / (0.05f * Mixer.SampleRate);
    private static readonly float Sqrt2 = MathF.Sqrt(2);

    private readonly bool _loops = source.Loop;
    private readonly Task<ISoundStream> _opening = Task.Run(clip.Open);
    private ISoundStream? _stream;
    private int _delay = (int)(MathF.Max(0, delaySeconds) * Mixer.SampleRate) * Mixer.Channels;
    private float _gain = source.Gain;
    private volatile float _targetGain = source.Gain;
    private float _pan = source.Pan;
    private volatile float _targetPan = source.Pan;
    private volatile bool _isReleased;
    private volatile bool _hasEnded;
    private double _energy;

    public bool HasEnded => _hasEnded;

    public Task Opening => _opening;

    public AudioClip Clip => clip;

    public MixerGroup? Output => source.Output;

    /// <summary>Past its delay, not yet let go, and not silenced by its volume or its group.</summary>
    public bool IsHeard => _delay == 0 && !_hasEnded && !_isReleased && _targetGain > 0;

    /// <summary>The power that it has added to the mix since it was last asked, for a recording.</summary>
    public double TakeEnergy()
    {
        var energy = _energy;
        _energy = 0;
        return energy;
    }

    public void FollowSource() => (_targetGain, _targetPan) = (source.Gain, source.Pan);

    public void Release() => _isReleased = true;

    public void MixInto(Span<float> output, Span<float> scratch)
    {
        var waited = Math.Min(_delay, output.Length);
        _delay -= waited;
        if (_stream == null && (_isReleased || _opening.IsFaulted))
            _hasEnded = true;
        if (_hasEnded || waited == output.Length || !_opening.IsCompletedSuccessfully)
            return;

        output = output[waited..];
        var count = Fill(scratch[..output.Length]);
        var target = _isReleased ? 0 : _targetGain;
        var (fromLeft, fromRight) = Sides(_pan);
        _pan = Maths.MoveTowards(_pan, _targetPan, PanStep * count / Mixer.Channels);
        var (toLeft, toRight) = Sides(_pan);
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            var along = (float)i / count;
            var (left, right) = (
                scratch[i] * _gain * Maths.Lerp(fromLeft, toLeft, along),
                scratch[i + 1] * _gain * Maths.Lerp(fromRight, toRight, along)
            );
            output[i] += left;
            output[i + 1] += right;
            _energy += left * left + right * right;
        }
        _hasEnded = count < output.Length || (_isReleased && _gain == 0);
    }

    // Equal power on either side, and unchanged in the middle, so that a centred clip sounds as it was made.
    private static (float Left, float Right) Sides(float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return (left * Sqrt2, right * Sqrt2);
    }

    private int Fill(Span<float> buffer)
    {
        var count = (_stream ??= _opening.Result).Read(buffer);
        if (count < buffer.Length && _loops)
            count += (_stream = clip.Open()).Read(buffer[count..]);
        return count;
    }
}

namespace Vellmarch.Engine;

/// <summary>One sounding clip. The main thread sets its gain and releases it; the audio thread mixes it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float delaySeconds)
{
    // Gain moves at a limited rate, so that neither a stop nor a volume change clicks.
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private readonly bool _loops = source.Loop;
    private readonly Task<ISoundStream> _opening = Task.Run(clip.Open);
    private ISoundStream? _stream;
    private int _delay = (int)(MathF.Max(0, delaySeconds) * Mixer.SampleRate) * Mixer.Channels;
    private float _gain = source.Gain;
    private volatile float _targetGain = source.Gain;
    private volatile bool _isReleased;
    private volatile bool _hasEnded;
    private double _energy;

    public bool HasEnded => _hasEnded;

    public Task Opening => _opening;

    public AudioClip Clip => clip;

    /// <summary>The power that it has added to the mix since it was last asked, for a recording.</summary>
    public double TakeEnergy()
    {
        var energy = _energy;
        _energy = 0;
        return energy;
    }

    public void FollowSource() => _targetGain = source.Gain;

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
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            var (left, right) = (scratch[i] * _gain, scratch[i + 1] * _gain);
            output[i] += left;
            output[i + 1] += right;
            _energy += left * left + right * right;
        }
        _hasEnded = count < output.Length || (_isReleased && _gain == 0);
    }

    private int Fill(Span<float> buffer)
    {
        var count = (_stream ??= _opening.Result).Read(buffer);
        if (count < buffer.Length && _loops)
            count += (_stream = clip.Open()).Read(buffer[count..]);
        return count;
    }
}

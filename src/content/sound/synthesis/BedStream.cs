namespace Vellmarch.Content;

/// <summary>
/// An endless bed of sound, laid from one kept recording: stretches of it a few seconds long, taken from anywhere and
/// joined by slow cross-fades, so that it never comes round again sample for sample. The two ears hear different
/// stretches a little, which gives the bed its width.
/// </summary>
internal sealed class BedStream(short[] material, int playing) : ISoundStream
{
    private const float Spread = 0.3f;
    private static readonly float Balance = 1 / MathF.Sqrt(1 + Spread * Spread);

    private readonly Stretches _middle = new(material, new RandomStream(playing));
    private readonly Stretches _side = new(material, new RandomStream(~playing));

    public int Read(Span<float> stereo)
    {
        var frames = stereo.Length / Mixer.Channels;
        for (var i = 0; i < frames; i++)
        {
            var (middle, side) = (_middle.Next(), _side.Next() * Spread);
            stereo[2 * i] = (middle + side) * Balance;
            stereo[2 * i + 1] = (middle - side) * Balance;
        }
        return frames * Mixer.Channels;
    }

    private sealed class Stretches
    {
        private const float ShortestSeconds = 1.5f;
        private const float LongestSeconds = 4;
        private const float JoinSeconds = 0.4f;
        private static readonly int JoinFrames = Signal.Count(JoinSeconds);

        private readonly short[] _material;
        private readonly RandomStream _dice;
        private int _at;
        private int _left;
        private int _next;
        private int _joining;

        public Stretches(short[] material, RandomStream dice)
        {
            (_material, _dice) = (material, dice);
            (_at, _left) = Draw();
        }

        public float Next()
        {
            var sample = (float)_material[_at++];
            if (_joining > 0)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * (JoinFrames - _joining) / JoinFrames);
                sample = sample * falling + _material[_next++] * rising;
                if (--_joining == 0)
                    _at = _next;
            }
            else if (--_left <= 0)
            {
                (_next, _left) = Draw();
                _joining = JoinFrames;
            }
            return sample / short.MaxValue;
        }

        // A stretch and the join after it always fit in the recording.
        private (int Start, int Length) Draw()
        {
            var longest = Math.Min(Signal.Count(LongestSeconds), _material.Length - 2 * JoinFrames - 1);
            var length = _dice.Range(Math.Min(Signal.Count(ShortestSeconds), longest), longest);
            return (_dice.Range(0, _material.Length - length - 2 * JoinFrames), length);
        }
    }
}

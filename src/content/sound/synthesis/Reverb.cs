namespace Vellmarch.Content;

/// <summary>A hall: eight echoing delay lines that feed each other and lose their treble as they go.</summary>
/// <param name="treble">How much of the treble each echo keeps, from 0 to 1: a wooden room keeps more than a cave.</param>
public sealed class Reverb(float fadeSeconds, float treble = 0.45f)
{
    private static readonly int[] Lengths = [1049, 1327, 1583, 1877, 2203, 2539, 2897, 3271];

    private readonly float[][] _lines = [.. Lengths.Select(length => new float[length])];
    private readonly int[] _cursors = new int[Lengths.Length];
    private readonly float[] _echoes = new float[Lengths.Length];
    private readonly float[] _feedback =
    [
        .. Lengths.Select(length => MathF.Pow(0.001f, length / (fadeSeconds * Mixer.SampleRate))),
    ];

    public (float Left, float Right) Process(float input)
    {
        var sum = 0f;
        for (var i = 0; i < _echoes.Length; i++)
            sum += _echoes[i] += (_lines[i][_cursors[i]] * _feedback[i] - _echoes[i]) * treble;

        var shared = sum * 2 / _echoes.Length;
        for (var i = 0; i < _echoes.Length; i++)
        {
            _lines[i][_cursors[i]] =
                (i % 3 == 0 ? -input : input) + _echoes[(i + 3) % _echoes.Length] - shared + 1e-18f;
            if (++_cursors[i] == Lengths[i])
                _cursors[i] = 0;
        }
        return (
            (_echoes[0] - _echoes[2] + _echoes[4] - _echoes[6]) / 4,
            (_echoes[1] - _echoes[3] + _echoes[5] - _echoes[7]) / 4
        );
    }
}

namespace Vellmarch.Content;

/// <summary>
/// A melody and its chords, in degrees of the score's mode. In the melody a digit is a note of one eighth, a
/// following ' or , moves it an octave up or down, each dash holds it an eighth longer, a dot is a rest, and bars
/// are parted by |. The chords are one digit a bar: the degree on which the triad stands.
/// </summary>
public sealed record Tune(string Chords, string Melody)
{
    public const int DegreesPerOctave = 7;

    public int Bars => Chords.Length;

    /// <summary>The notes of a line, each with its start and length in eighths and its steps above the key note.</summary>
    public static IEnumerable<(int Start, int Length, int Step)> Read(string line, int eighthsPerBar)
    {
        var start = 0;
        foreach (var bar in line.Split('|'))
        {
            var barEnd = start + eighthsPerBar;
            foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var length = 1 + token.Count('-');
                if (token[0] != '.')
                    yield return (
                        start,
                        length,
                        token[0] - '1' + DegreesPerOctave * (token.Count('\'') - token.Count(','))
                    );
                start += length;
            }
            if (start != barEnd)
                throw new FormatException($"The bar \"{bar}\" does not hold {eighthsPerBar} eighths.");
        }
    }

    /// <summary>The first bars' chords without the melody, as an introduction or a breath between verses.</summary>
    public Tune Opening(int bars) => new(Chords[..bars], "");

    public int RootOf(int bar) => Chords[bar] - '1';
}

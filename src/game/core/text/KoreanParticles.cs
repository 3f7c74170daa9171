using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// A Korean particle after a name or a number depends on the sound that the word ends in, which the table cannot
/// know. The table writes such a particle both ways, "을(를)", and this keeps the one that the word before it takes.
/// Where that word ends in a letter it cannot read, such as a Latin one, both ways stay, as Korean games print them.
/// </summary>
public static partial class KoreanParticles
{
    private const int FirstSyllable = 0xAC00;
    private const int LastSyllable = 0xD7A3;
    private const int FinalsPerSyllable = 28;
    private const int RieulFinal = 8;

    /// <summary>Each particle as written both ways, with its form after a final consonant and after a vowel.</summary>
    private static readonly Dictionary<string, (string AfterConsonant, string AfterVowel)> Particles = new()
    {
        ["을(를)"] = ("을", "를"),
        ["를(을)"] = ("을", "를"),
        ["이(가)"] = ("이", "가"),
        ["가(이)"] = ("이", "가"),
        ["은(는)"] = ("은", "는"),
        ["는(은)"] = ("은", "는"),
        ["과(와)"] = ("과", "와"),
        ["와(과)"] = ("과", "와"),
        ["(으)로"] = ("으로", "로"),
        ["(이)나"] = ("이나", "나"),
    };

    /// <summary>How the digits are read at the end of a number: 1 일, 2 이, 3 삼 … 9 구.</summary>
    private static readonly Ending[] DigitEndings =
    [
        Ending.Consonant, // 영, and 십, 백, 천, 만 when the number ends in zeros
        Ending.Rieul,
        Ending.Vowel,
        Ending.Consonant,
        Ending.Vowel,
        Ending.Vowel,
        Ending.Consonant,
        Ending.Rieul,
        Ending.Rieul,
        Ending.Vowel,
    ];

    private enum Ending
    {
        Unknown,
        Vowel,
        Consonant,

        /// <summary>ㄹ, which takes 로 where other consonants take 으로.</summary>
        Rieul,
    }

    public static string Settle(string text) =>
        text.Contains('(') ? BothWays().Replace(text, match => Settled(text, match)) : text;

    private static string Settled(string text, Match match)
    {
        var (afterConsonant, afterVowel) = Particles[match.Value];
        return EndingBefore(text, match.Index) switch
        {
            Ending.Vowel => afterVowel,
            Ending.Rieul when afterVowel == "로" => afterVowel,
            Ending.Consonant or Ending.Rieul => afterConsonant,
            _ => match.Value,
        };
    }

    private static Ending EndingBefore(string text, int index)
    {
        if (index == 0)
            return Ending.Unknown;
        char last = text[index - 1];
        if (last is >= (char)FirstSyllable and <= (char)LastSyllable)
            return ((last - FirstSyllable) % FinalsPerSyllable) switch
            {
                0 => Ending.Vowel,
                RieulFinal => Ending.Rieul,
                _ => Ending.Consonant,
            };
        // 퍼센트
        if (last == '%')
            return Ending.Vowel;
        return char.IsAsciiDigit(last) ? DigitEndings[last - '0'] : Ending.Unknown;
    }

    [GeneratedRegex(@"을\(를\)|를\(을\)|이\(가\)|가\(이\)|은\(는\)|는\(은\)|과\(와\)|와\(과\)|\(으\)로|\(이\)나")]
    private static partial Regex BothWays();
}

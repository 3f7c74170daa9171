using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// Polish and Russian keep a short word, such as Polish "w", "z", "i" or Russian "в", "на", "за", on the line of the
/// word after it: a line never ends on one. The tables write a plain space after it; the game reads a no-break space.
/// </summary>
public static partial class ShortWordTypography
{
    private static readonly string KeptWithNext = "$1" + FrenchTypography.NoBreakSpace;

    /// <summary>Polish keeps its words of one letter.</summary>
    public static string Polish(string text) => PolishShortWord().Replace(text, KeptWithNext);

    /// <summary>Russian keeps its words of one letter and its prepositions, conjunctions and negation of two.</summary>
    public static string Russian(string text) => RussianShortWord().Replace(text, KeptWithNext);

    [GeneratedRegex(@"(?<![\p{L}\p{N}\p{Pc}'’-])([aiouwzAIOUWZ]) (?=\S)")]
    private static partial Regex PolishShortWord();

    [GeneratedRegex(
        @"(?<![\p{L}\p{N}\p{Pc}'’-])([вксуоияа]|на|за|по|до|от|из|об|во|со|ко|не|но|ни) (?=\S)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex RussianShortWord();
}

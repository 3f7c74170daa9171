using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// Polish keeps a word of one letter, such as "w", "z", "i" or "o", on the line of the word after it: a line never ends
/// on one. The table writes a plain space after it; the game reads a no-break space.
/// </summary>
public static partial class PolishTypography
{
    public static string Set(string text) => LoneLetter().Replace(text, "$1" + FrenchTypography.NoBreakSpace);

    [GeneratedRegex(@"(?<![\p{L}\p{N}\p{Pc}'’-])([aiouwzAIOUWZ]) (?=\S)")]
    private static partial Regex LoneLetter();
}

using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// French sets a space before : ; ? ! %, and inside « », and that space must hold its mark to the word, or a line could
/// start with the mark. The table writes plain spaces there; the game reads them as no-break spaces, narrow before
/// ; ? ! % and inside « » where the fonts draw the narrow one.
/// </summary>
public static partial class FrenchTypography
{
    public const char NoBreakSpace = '\u00A0';
    public const char NarrowNoBreakSpace = '\u202F';

    public static string Set(string text, bool narrowDrawn)
    {
        string narrow = (narrowDrawn ? NarrowNoBreakSpace : NoBreakSpace).ToString();
        text = BeforeColon().Replace(text, NoBreakSpace.ToString());
        text = BeforeMark().Replace(text, narrow);
        text = AfterOpeningQuote().Replace(text, "«" + narrow);
        return BeforeClosingQuote().Replace(text, narrow + "»");
    }

    [GeneratedRegex("[ \u00A0\u202F]+(?=:)")]
    private static partial Regex BeforeColon();

    [GeneratedRegex("[ \u00A0\u202F]+(?=[;?!%])")]
    private static partial Regex BeforeMark();

    [GeneratedRegex("«[ \u00A0\u202F]*")]
    private static partial Regex AfterOpeningQuote();

    [GeneratedRegex("[ \u00A0\u202F]*»")]
    private static partial Regex BeforeClosingQuote();
}

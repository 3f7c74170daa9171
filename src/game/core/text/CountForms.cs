namespace Vellmarch.Core;

/// <summary>
/// A word counted by a number takes a form that depends on the number, and Russian and Polish have three of them
/// ("1 очко", "2 очка", "5 очков"). The table writes them as variants of COUNT, "{COUNT:one=очко|few=очка|очков}",
/// and this keeps the one that the shown language's count calls for. Only the texts listed here are worded by a
/// count; the translation check refuses count variants anywhere else, where nothing would choose among them.
/// </summary>
public static class CountForms
{
    public const string Placeholder = "COUNT";
    public const string One = "one";
    public const string Few = "few";
    public const string Many = "many";
    public const string Other = "other";

    /// <summary>The skill point and skill points that a unit gains in battle.</summary>
    public static readonly IReadOnlySet<int> CountedTexts = new HashSet<int> { 1072, 1073 };

    /// <summary>The text with, of its count variants, the one for this many in the shown language.</summary>
    public static string Counted(string text, int count) =>
        Placeholders.Choose(text, Placeholder, Of(LocalizationLibrary.self.SelectedLanguadeIdx, count));

    /// <summary>Which form a language's count takes for a whole number.</summary>
    public static string Of(int language, int count)
    {
        int units = Math.Abs(count) % 10;
        int tens = Math.Abs(count) % 100;
        bool fewEnding = units is >= 2 and <= 4 && tens is < 12 or > 14;
        return language switch
        {
            LanguageColumn.Russian => units == 1 && tens != 11 ? One
            : fewEnding ? Few
            : Many,
            LanguageColumn.Polish => count == 1 ? One
            : fewEnding ? Few
            : Many,
            LanguageColumn.French => count is 0 or 1 ? One : Other,
            LanguageColumn.Japanese
            or LanguageColumn.Korean
            or LanguageColumn.SimplifiedChinese
            or LanguageColumn.TraditionalChinese => Other,
            _ => count == 1 ? One : Other,
        };
    }
}

using System.Text;

namespace Vellmarch.Core;

/// <summary>
/// Every text of the game, by key, in the selected language. The table has a line for each key and tabs between its
/// cells: a free cell, the key, then the eleven languages. Its first line names the languages.
/// </summary>
public sealed partial class LocalizationLibrary : Component
{
    /// <summary>The key of an empty text.</summary>
    public const int NoText = -1;

    private const int KeyColumn = 1;
    private const string LineBreakMark = "(CR)";

    public static LocalizationLibrary self = null!;

    /// <summary>The whole table.</summary>
    public string? LocalizationFile;

    /// <summary>
    /// Makes the table in place of <see cref="LocalizationFile"/> each time a language is read, needing only that
    /// column's cells filled, so that the texts of the other languages are not held.
    /// </summary>
    public Func<int, string>? TableFor;

    // These three are indexed by column.
    public string[] Languages = [];
    public string[] LanguagesCodes = [];
    public Font[] LanguagesFonts = [];

    public int SelectedLanguadeIdx = LanguageColumn.English;
    public LanguageDictionary LocalizedStrings = [];

    /// <summary>Reads a key cell. A character without a numeric value counts as −1, which keeps the header's key clear of real ones.</summary>
    public static int StringToInt(string s)
    {
        int value = 0;
        foreach (char digit in s)
            value = unchecked(value * 10 + (int)char.GetNumericValue(digit));
        return value;
    }

    public string GetLocalizedString(int key)
    {
        if (LocalizedStrings.TryGetValue(key, out string? text))
            return text;
        return key == NoText ? "" : "???";
    }

    /// <summary>A text whose blanks {0}, {1}… the game fills in as it shows it, such as a name and a level.</summary>
    public string GetLocalizedString(int key, params string[] blanks)
    {
        string text = GetLocalizedString(key);
        for (int i = 0; i < blanks.Length; i++)
            text = text.Replace($"{{{i}}}", blanks[i], StringComparison.Ordinal);
        return text;
    }

    public Font GetLocalizedFont() => LanguagesFonts[SelectedLanguadeIdx];

    public bool IsSelectedLanguageSmall() => SelectedLanguadeIdx == LanguageColumn.Russian;

    /// <summary>Reads the selected column. A faulty line is logged and ends the reading; the lines before it stay.</summary>
    /// <returns>Whether the whole table was read.</returns>
    public bool LoadLocalizedText()
    {
        string? table = TableFor != null ? TableFor(SelectedLanguadeIdx) : LocalizationFile;
        if (table == null)
        {
            Log.Error("Cannot find file!");
            return false;
        }

        string[] lines = table.Split('\n');
        Languages = lines[0].Split('\t');
        LocalizedStrings = [];
        int read = 0;
        var typeset = Typesetter();
        while (read < lines.Length && ReadLine(lines[read], number: read + 1, typeset))
            read++;

        if (NameGenerator.self != null)
            NameGenerator.self.ReadNames(LocalizedStrings);
        return read == lines.Length;
    }

    private bool ReadLine(string line, int number, Func<string, string> typeset)
    {
        string[] cells = line.Split('\t');
        if (cells.Length <= Math.Max(KeyColumn, SelectedLanguadeIdx))
        {
            Log.Error($"Line {number} of the text table has no column {SelectedLanguadeIdx}");
            return false;
        }

        int key = StringToInt(cells[KeyColumn]);
        if (LocalizedStrings.TryAdd(key, typeset(cells[SelectedLanguadeIdx].Replace(LineBreakMark, "\n"))))
            return true;
        Log.Error($"Line {number} of the text table repeats the key {key}");
        return false;
    }

    private Func<string, string> Typesetter()
    {
        if (SelectedLanguadeIdx == LanguageColumn.Polish)
            return ShortWordTypography.Polish;
        if (SelectedLanguadeIdx == LanguageColumn.Russian)
            return ShortWordTypography.Russian;
        if (SelectedLanguadeIdx == LanguageColumn.Korean)
            return KoreanTypography.Set;
        if (SelectedLanguadeIdx != LanguageColumn.French)
            return text => text;
        bool narrow = DrawsNarrowSpace();
        return text => FrenchTypography.Set(text, narrow);
    }

    /// <summary>Whether the language's own fonts, for titles and for body text, hold the narrow no-break space.</summary>
    private bool DrawsNarrowSpace()
    {
        if (SelectedLanguadeIdx >= LanguagesFonts.Length)
            return false;
        var (font, narrow) = (LanguagesFonts[SelectedLanguadeIdx], new Rune(FrenchTypography.NarrowNoBreakSpace));
        return font.HasOwnGlyph(narrow, FontFace.Sans) && font.HasOwnGlyph(narrow, FontFace.Serif);
    }

    /// <summary>Texts by key, in the order of the table.</summary>
    public sealed class LanguageDictionary : OrderedDictionary<int, string>;
}

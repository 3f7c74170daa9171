namespace Vellmarch.Tools;

/// <summary>
/// Every language's texts against the English ones. A language whose folder is not there yet is reported as
/// unfinished, which ./dev check counts and the tests let pass; once its folder is there, every rule holds in full.
/// </summary>
public sealed class TranslationCheck : IContentCheck
{
    /// <summary>English words that a language writes as they stand, one a line, in its folder.</summary>
    public const string KeptFile = "kept.txt";

    private static readonly string[] LatinLetters = ["en", "de", "fr", "es", "pl", "pt"];

    public void Run(Findings findings, Host host)
    {
        var folder = DataFiles.PathOf("text");
        var names = KeysOf(Path.Combine(folder, "names.tsv"));
        var rules = new TranslationRules
        {
            English = TextTable.Shipped.English,
            ProperNames = TextCheck.NamesByKey.ToHashSet(),
            UnitNames = names.Except(TextCheck.NamesByKey).ToHashSet(),
        };
        var fonts = LocalizationLibrary.self.LanguagesFonts;
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            var font = fonts[LanguageColumn.English + index];
            bool Drawable(System.Text.Rune letter) =>
                font.HasOwnGlyph(letter) && font.HasOwnGlyph(letter, FontFace.Serif);
            if (index == 0)
            {
                rules.CheckEnglish(Drawable, findings);
                continue;
            }
            var own = Path.Combine(folder, language.Code);
            rules.Check(
                new(
                    language.Code,
                    Directory.Exists(own),
                    TextTable.Shipped.TextsOf(language),
                    KeptWords(Path.Combine(own, KeptFile)),
                    LatinLetters.Contains(language.Code),
                    Drawable
                ),
                findings
            );
        }
    }

    private static HashSet<string> KeptWords(string file) =>
        File.Exists(file)
            ? [.. File.ReadLines(file).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')]
            : [];

    private static IEnumerable<int> KeysOf(string file) =>
        File.ReadLines(file)
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => int.Parse(line.Split('\t')[0], System.Globalization.CultureInfo.InvariantCulture));
}

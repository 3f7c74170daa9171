using System.Text;

namespace Vellmarch.Content;

/// <summary>
/// The game's texts. data/text holds the English ones, a file for each topic, as lines of key, symbol and text; the
/// symbol, which may be empty, becomes a constant of <c>Txt</c>. A folder for each other language holds lines of key
/// and text. Lines that start with # are comments.
/// </summary>
public sealed class TextTable
{
    private static readonly Lazy<TextTable> ShippedTable = new(() => new(DataFiles.PathOf("text")));

    /// <summary>A language is read when it is first asked for: a player needs English and one other.</summary>
    private readonly Dictionary<string, Lazy<SortedDictionary<int, string>>> _textsByLanguage = [];

    public TextTable(string folder)
    {
        foreach (var language in Languages)
        {
            _textsByLanguage[language.Code] =
                language == Languages[0]
                    ? new(Read(folder, cellsPerLine: 3))
                    : new(() => Read(Path.Combine(folder, language.Code), cellsPerLine: 2));
        }
    }

    /// <summary>Makes up a text from others of the same language.</summary>
    public delegate string Wording(Func<int, string> textOf);

    /// <summary>In the order of the table's columns.</summary>
    public static IReadOnlyList<Language> Languages { get; } =
    [
        new("en", "English", "en-GB"),
        new("de", "Deutsch", "de-DE"),
        new("fr", "Français", "fr-FR"),
        new("es", "Español", "es-ES"),
        new("ru", "Русский", "ru-RU"),
        new("pl", "Polski", "pl-PL"),
        new("zh-Hant", "繁體中文", "zh-TW"),
        new("zh-Hans", "简体中文", "zh-CN"),
        new("ko", "한국어", "ko-KR"),
        new("ja", "日本語", "ja-JP"),
        new("pt", "Português", "pt-BR"),
    ];

    public static TextTable Shipped => ShippedTable.Value;

    public IReadOnlyDictionary<int, string> English => TextsOf(Languages[0]);

    public IReadOnlyDictionary<int, string> TextsOf(Language language) => _textsByLanguage[language.Code].Value;

    /// <summary>All languages as one table, laid out as the game reads it. English fills in what is missing.</summary>
    /// <param name="composed">Rows to add, or to put in the place of the table's own.</param>
    public string Join(IReadOnlyDictionary<int, Wording> composed) => Join(composed, _ => true);

    /// <summary>
    /// The same table with the texts of one language alone and the other cells empty, so that the game holds and reads
    /// only what it shows. The first line still names every language.
    /// </summary>
    public string Join(IReadOnlyDictionary<int, Wording> composed, Language only) =>
        Join(composed, language => language == only);

    private string Join(IReadOnlyDictionary<int, Wording> composed, Func<Language, bool> filled)
    {
        var columns = Languages.Select(language => filled(language) ? ReaderOf(language) : null).ToArray();
        var table = new StringBuilder("\tID\t").AppendJoin('\t', Languages.Select(language => language.Name));
        foreach (var key in English.Keys.Union(composed.Keys))
        {
            var wording = composed.GetValueOrDefault(key);
            table.Append("\n\t").Append(key);
            foreach (var textOf in columns)
            {
                table.Append('\t');
                if (textOf != null)
                    table.Append(wording != null ? wording(textOf) : textOf(key));
            }
        }
        return table.ToString();
    }

    private Func<int, string> ReaderOf(Language language)
    {
        var (own, english) = (TextsOf(language), English);
        return key => own.TryGetValue(key, out var text) ? text : english[key];
    }

    private static SortedDictionary<int, string> Read(string folder, int cellsPerLine)
    {
        var texts = new SortedDictionary<int, string>();
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv") : [])
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (line.Length == 0 || line[0] == '#')
                    continue;
                var cells = line.Split('\t');
                if (cells.Length != cellsPerLine)
                    throw new ContentException(
                        file,
                        index + 1,
                        $"\"{line}\" has {cells.Length} cells, not {cellsPerLine}"
                    );
                if (!int.TryParse(cells[0], out var key) || key < 0)
                    throw new ContentException(file, index + 1, $"\"{cells[0]}\" is no key");
                if (!texts.TryAdd(key, cells[^1]))
                    throw new ContentException(file, index + 1, $"the key {key} is taken already");
            }
        }
        return texts;
    }

    /// <param name="Code">The name of its folder.</param>
    /// <param name="Culture">For dates.</param>
    public sealed record Language(string Code, string Name, string Culture);
}

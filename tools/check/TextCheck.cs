/*
 * Holds the joined text table, the keys that game objects ask for and the lists of names against
 * one another. Run checks the table's shape and the requested keys once, then switches the shared
 * LocalizationLibrary through the languages and repeats the checks on records, numbers and names
 * for each. That switch is state shared with whatever reads localized text, so the order of calls
 * in the loop matters. NamesByKey is also used by TranslationCheck to tell proper names from other
 * texts.
 */
using System.Text.RegularExpressions;

namespace Vellmarch.Tools;

/// <summary>The records' texts and the lists of names, in every language.</summary>
public sealed partial class TextCheck : IContentCheck
{
    /// <summary>
    /// Serves twice: as the length of each run of keys in NamesByKey, and as the least number of
    /// unique names that CheckNames accepts in a list for players or places.
    /// </summary>
    private const int NamesDrawnByKey = 10;
    /// <summary>
    /// Two names for each stronghold lord, both in the keys and in the list of the lord's unit
    /// kind.
    /// </summary>
    private const int BossNames = 2;

    /// <summary>Longer lists would not fit into a name code.</summary>
    private const int LongestList = UnitNameCode.RankPrefix;

    /// <summary>The key cell, the free cell before it and the eleven languages.</summary>
    private const int Columns = 13;

    /// <summary>
    /// These keys must have an English text that is not empty, as CheckTable requires.
    /// </summary>
    private static readonly int[] FixedKeys = [1045, 1052, 1059, 2025, 2029, 2010, 2092];

    /// <summary>What players, cities and stronghold lords are called, as the code asks for it by key.</summary>
    internal static readonly int[] NamesByKey =
    [
        .. Series([100_100, 100_200, 100_300], NamesDrawnByKey),
        .. Series([.. Enumerable.Range(0, 9).Select(people => 101_100 + 100 * people)], NamesDrawnByKey),
        .. Series([.. Enumerable.Range(0, 6).Select(lord => 240_100 + 100 * lord)], BossNames),
    ];

    public void Run(Findings findings, Host host)
    {
        CheckTable(findings.About("The text table"));
        CheckAskedFor(findings);
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            // The languages are listed in the order of their columns from English on, so index 0
            // is English and index 2 the second column after it. The switch must precede
            // CheckRecords, whose GetString takes no language.
            LocalizationLibrary.self.ChangeLanguage(LanguageColumn.English + index);
            CheckRecords(findings, language.Name);
            CheckNumbers(findings, language);
            CheckNames(NameGenerator.self, findings.About($"{language.Name} names"));
        }
    }

    private static void CheckTable(Action<bool, string> require)
    {
        var table = DesignTexts.Joined;
        // Split keeps empty cells, so a row passes the count with exactly twelve tabs, even where
        // a language has no text.
        var rows = table.Split('\n').Select(line => line.Split('\t')).ToList();
        require(rows[0] is [_, "ID", ..], "has the key cell \"ID\" in its first line");
        require(rows.TrueForAll(cells => cells.Length == Columns), "has 13 cells on every line");
        require(!table.Contains('\r') && !table.EndsWith('\n'), "has line feeds alone, and none after its last line");
        // Keys are compared as numbers after conversion, so two spellings of one number count as
        // the same key. The heading "ID" is converted along with the rest and takes up one value.
        var keys = rows.ConvertAll(cells => LocalizationLibrary.StringToInt(cells[1]));
        require(keys.Distinct().Count() == keys.Count, "has each key once");

        var english = TextTable.Shipped.English;
        // A missing key yields null, which the pattern rejects just as it rejects an empty text.
        require(
            FixedKeys.All(key => english.GetValueOrDefault(key) is { Length: > 0 }),
            "names the resources, the militia and the rank"
        );
        require(NamesByKey.All(english.ContainsKey), "has the names that are drawn by key");

        var library = LocalizationLibrary.self;
        // Both arrays are indexed by table column, so they also need entries for the two columns
        // that hold no language.
        require(
            library.LanguagesFonts.Length == Columns && library.LanguagesCodes.Length == Columns,
            "has a font and a culture for each of its columns"
        );
    }

    /// <summary>A key without an English row, or a description made up from the design, shows as "???".</summary>
    private static void CheckAskedFor(Findings findings)
    {
        // LocalizedStrings is read after the switch to English, because the rule concerns the
        // English rows.
        LocalizationLibrary.self.ChangeLanguage(LanguageColumn.English);
        var english = LocalizationLibrary.self.LocalizedStrings;
        var design = GameDesign.Shipped;
        IEnumerable<Entity> records =
        [
            .. Scenes.Find("Library")!.Roots,
            .. PrefabLibrary.self.Prefabs,
            MessageList.AddTo(new Entity("Messages")),
        ];
        // Inactive objects are included, since a text on a hidden object may still be shown later.
        var components = records.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        var asked = components
            .SelectMany(component =>
                component switch
                {
                    LocalizedText text => [text.Key],
                    LocalizedMultipleTexts texts => [texts.Key_1, texts.Key_2, texts.Key_3, texts.Key_4, texts.Key_5],
                    _ => Array.Empty<int>(),
                }
            )
            .Concat(design.Units.Keys.SelectMany(id => Both(DesignTexts.Of(id))))
            .Concat(design.Items.Keys.SelectMany(id => Both(DesignTexts.Of(id))))
            .Concat(design.Skills.Keys.SelectMany(id => Both(DesignTexts.Of(id))))
            .Concat(design.Buildings.Keys.SelectMany(id => Both(DesignTexts.Of(id))))
            .Where(key => key != LocalizationLibrary.NoText);
        // A key asked for in several places is reported once.
        foreach (var key in asked.Distinct())
            findings.Require(
                english.ContainsKey(key),
                $"The text {key}",
                "has an English row, since the game asks for it"
            );

        static int[] Both((int Name, int Description) keys) => [keys.Name, keys.Description];
    }

    /// <summary>
    /// Gives a run of consecutive keys from each first key: firsts 100100 and 100200 with a count
    /// of 10 give 100100 to 100109, then 100200 to 100209.
    /// </summary>
    private static IEnumerable<int> Series(int[] firstKeys, int count) =>
        firstKeys.SelectMany(first => Enumerable.Range(first, count));

    private static void CheckRecords(Findings findings, string language)
    {
        var records = Scenes.Find("Library")!.Roots.Concat(PrefabLibrary.self.Prefabs);
        foreach (var texts in records.SelectMany(root => root.GetAllInChildren<LocalizedMultipleTexts>()))
        {
            // Two things fail a text: the mark "???" and a blank such as {0} that was left without
            // its number.
            findings.Require(
                Enumerable.Range(0, 5).Select(texts.GetString).All(text => text != "???" && !Blank().IsMatch(text)),
                texts.Entity,
                $"has all its texts in {language}"
            );
        }
    }

    /// <summary>A description that leaves out a number of the design could not be true for long.</summary>
    private static void CheckNumbers(Findings findings, TextTable.Language language)
    {
        // The raw texts are used here, before numbers are filled in; otherwise there would be no
        // blanks to count.
        var table = TextTable.Shipped.TextsOf(language);
        foreach (var (id, skill) in GameDesign.Shipped.Skills)
            RequireBlanks(id, DesignTexts.Of(id).Description, DesignTexts.NumbersOf(skill).Count);
        foreach (var (id, building) in GameDesign.Shipped.Buildings)
            RequireBlanks(id, DesignTexts.Of(id).Description, DesignTexts.NumbersOf(building.Calls.Calls).Count);

        void RequireBlanks(object id, int key, int count)
        {
            // A key without a text in this language is passed over. Occurrences are counted, not
            // different blanks: "{0} now, {0} later" has two and fails for a skill with one
            // number.
            if (table.TryGetValue(key, out var text))
                findings.Require(Blank().Count(text) == count, id, $"states its {count} numbers in {language.Name}");
        }
    }

    private static void CheckNames(NameGenerator names, Action<bool, string> require)
    {
        // Sorted, the order must be exactly 0 to 15, so no place is left out and none comes twice.
        require(names.NameOrder16.Order().SequenceEqual(Enumerable.Range(0, 16)), "walks a list in a shuffle of 16");
        var design = GameDesign.Shipped;
        // The sequences are compared unsorted, so the lists must also stand in the design's order
        // of peoples. The lists for units, below, may stand in any order.
        require(
            names.Players.NamesLists.ConvertAll(list => list.ForFaction).SequenceEqual(design.PlayablePeoples)
                && names.ZoneCenters.NamesLists.ConvertAll(list => list.ForFaction).SequenceEqual(design.Peoples),
            "has lists for the players of each playable people and for the places of every people"
        );
        require(
            names.Units.NamesLists.ConvertAll(list => list.ForUnit).Order().SequenceEqual(NamedKinds(design)),
            "has a list for each kind that has names"
        );
        require(
            names.Units.NamesLists.TrueForAll(kind => kind.ForUnit < Unit.ID.HumanTitan),
            "calls a titan a warrior"
        );
        foreach (var list in names.Players.NamesLists.Concat(names.ZoneCenters.NamesLists))
            require(list.UniqueNames.Count >= NamesDrawnByKey, $"has ten of each sort for {list.ForFaction}");

        // The unit kinds that lead strongholds, one taken from each faction; several factions may
        // name the same kind.
        var lords = GameDesign.Shipped.Factions.Values.Select(faction => faction.NeutralHero).ToList();
        foreach (var kind in names.Units.NamesLists)
        {
            // The limits apply to unique and ordinary names together, so a list with 2 and 30
            // counts as 32.
            List<string> all = [.. kind.UniqueNames, .. kind.Names];
            require(all.Count is >= BossNames and <= LongestList, $"has names for {kind.ForUnit}");
            // Other kinds may have any number of unique names, but a lord needs exactly as many as
            // NamesByKey reserves keys for.
            require(
                !lords.Contains(kind.ForUnit) || kind.UniqueNames.Count == BossNames,
                $"has two lords for {kind.ForUnit}"
            );
            require(names.Units.PrefixesFor(kind).Count is >= 1 and <= LongestList, $"has prefixes for {kind.ForUnit}");
            require(names.Units.SuffixesFor(kind).Count is >= 1 and <= LongestList, $"has suffixes for {kind.ForUnit}");
        }
    }

    /// <summary>
    /// Sorted, because the caller compares it with a sorted list. A kind with a NameKeys of zero
    /// needs no list.
    /// </summary>
    private static IEnumerable<Unit.ID> NamedKinds(GameDesign design) =>
        design.Units.Where(kind => kind.Value.NameKeys > 0).Select(kind => kind.Key).Order();

    /// <summary>
    /// Matches one digit in braces, as in {0}. A blank such as {10} or {0:N1} would not be counted.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();
}

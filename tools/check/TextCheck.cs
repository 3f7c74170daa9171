using System.Text.RegularExpressions;

namespace Vellmarch.Tools;

/// <summary>The records' texts and the lists of names, in every language.</summary>
public sealed partial class TextCheck : IContentCheck
{
    private const int NamesDrawnByKey = 10;
    private const int BossNames = 2;

    /// <summary>Longer lists would not fit into a name code.</summary>
    private const int LongestList = UnitNameCode.RankPrefix;

    public void Run(Findings findings, Host host)
    {
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            LocalizationLibrary.self.ChangeLanguage(LanguageColumn.English + index);
            CheckRecords(findings, language.Name);
            CheckNumbers(findings, language);
            CheckNames(NameGenerator.self, findings.About($"{language.Name} names"));
        }
    }

    private static void CheckRecords(Findings findings, string language)
    {
        var records = Scenes.Find("Library")!.Roots.Concat(PrefabLibrary.self.Prefabs);
        foreach (var texts in records.SelectMany(root => root.GetAllInChildren<LocalizedMultipleTexts>()))
        {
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
        var table = TextTable.Shipped.TextsOf(language);
        foreach (var (id, skill) in GameDesign.Shipped.Skills)
            RequireBlanks(id, DesignTexts.Of(id).Description, DesignTexts.NumbersOf(skill).Count);
        foreach (var (id, building) in GameDesign.Shipped.Buildings)
            RequireBlanks(id, DesignTexts.Of(id).Description, DesignTexts.NumbersOf(building.Calls.Calls).Count);

        void RequireBlanks(object id, int key, int count)
        {
            if (table.TryGetValue(key, out var text))
                findings.Require(Blank().Count(text) == count, id, $"states its {count} numbers in {language.Name}");
        }
    }

    private static void CheckNames(NameGenerator names, Action<bool, string> require)
    {
        require(names.NameOrder16.Order().SequenceEqual(Enumerable.Range(0, 16)), "walks a list in a shuffle of 16");
        foreach (var list in names.Players.NamesLists.Concat(names.ZoneCenters.NamesLists))
            require(list.UniqueNames.Count >= NamesDrawnByKey, $"has ten of each sort for {list.ForFaction}");

        var lords = GameDesign.Shipped.Factions.Values.Select(faction => faction.NeutralHero).ToList();
        foreach (var kind in names.Units.NamesLists)
        {
            List<string> all = [.. kind.UniqueNames, .. kind.Names];
            require(all.Count is >= BossNames and <= LongestList, $"has names for {kind.ForUnit}");
            require(
                !lords.Contains(kind.ForUnit) || kind.UniqueNames.Count == BossNames,
                $"has two lords for {kind.ForUnit}"
            );
            require(names.Units.PrefixesFor(kind).Count is >= 1 and <= LongestList, $"has prefixes for {kind.ForUnit}");
            require(names.Units.SuffixesFor(kind).Count is >= 1 and <= LongestList, $"has suffixes for {kind.ForUnit}");
        }
    }

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellmarch.Tools;

/// <summary>One chapter's walk. In a window it saves pictures; headless, it only checks the texts.</summary>
public sealed partial class Tour(GameDriver game, string chapter, string? folder = null)
{
    private const float SettlingSeconds = 0.5f;

    public GameDriver Game => game;

    public Pilot Pilot => game.Pilot;

    public int Pictures { get; private set; }

    /// <summary>What was wrong with the texts in the pictures so far.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Lets the screen come to rest, checks every text on it and saves it.</summary>
    public void Picture(string name, float settlingSeconds = SettlingSeconds)
    {
        Pilot.WaitSeconds(settlingSeconds);
        Faults.AddRange(
            InterfaceAudit
                .Faults(text => IsAnotherSidesName(text) || IsOnMapIcon(text))
                .Concat(UnfinishedTexts())
                .Concat(WordsFromNoTable())
                .Select(fault => $"{chapter}-{name}: {fault}")
        );
        Pictures++;
        Save(name);
    }

    /// <summary>Plays a chapter; one that cannot go on is a fault, with a picture of where it stuck.</summary>
    public Tour Through(ITourChapter walk)
    {
        try
        {
            walk.Play(this);
        }
        catch (Exception exception) when (exception is PilotException or TimeoutException)
        {
            Faults.Add($"{chapter} is stuck: {exception.Message}");
            Save("stuck");
        }
        return this;
    }

    /// <summary>The turn strip lays the other sides' names beside the current one, out towards and past the edges.</summary>
    private static bool IsAnotherSidesName(UIText text)
    {
        var strip = HUDTurnInfo.self;
        if (strip == null || strip.CurrentPlayerIdx < 0 || strip.CurrentPlayerIdx >= strip.PlayersInfo.Count)
            return false;
        var current = strip.PlayersInfo[strip.CurrentPlayerIdx].PlayerName;
        var names = strip.PlayersInfo.Select(info => info.PlayerName).ToHashSet();
        for (var entity = text.Entity; entity != null; entity = entity.Parent)
            if (names.Contains(entity))
                return entity != current;
        return false;
    }

    /// <summary>A map icon follows its thing on the map, so one near the edge is cut like the map itself.</summary>
    private static bool IsOnMapIcon(UIText text) => text.GetInParents<IconGUI>() != null;

    private static IEnumerable<string> UnfinishedTexts() =>
        InterfaceAudit
            .VisibleTexts()
            .Where(text => Unfinished().IsMatch(text.Text))
            .Select(text => $"{text.Entity.Path} (\"{text.Text}\") has a missing text or an unfilled placeholder");

    /// <summary>
    /// A word in Latin letters that no text of the shown language holds was written into the code, not taken from
    /// the tables, and so stays English in every language. Only Latin words are looked at, since the code holds no
    /// other script, and Chinese and Japanese have no spaces to tell their words apart. What the player types and the
    /// calendar's names of days and months are the player's own words.
    /// </summary>
    private static IEnumerable<string> WordsFromNoTable()
    {
        var library = LocalizationLibrary.self;
        if (library == null || library.SelectedLanguadeIdx == LanguageColumn.English)
            yield break;
        var words = OwnWords(library);
        foreach (var text in InterfaceAudit.VisibleTexts().Where(text => text.GetInParents<UITextField>() == null))
        {
            var foreign = LatinWord()
                .Matches(text.Text)
                .Select(match => match.Value)
                .FirstOrDefault(word => !words.Contains(word));
            if (foreign != null)
                yield return $"{text.Entity.Path} (\"{text.Text}\") says \"{foreign}\", which is in no text of the table";
        }
    }

    private static HashSet<string> OwnWords(LocalizationLibrary library)
    {
        var calendar = CultureInfo.GetCultureInfo(library.LanguagesCodes[library.SelectedLanguadeIdx]).DateTimeFormat;
        var words = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (
            var text in library
                .LocalizedStrings.Values.Concat(calendar.DayNames)
                .Concat(calendar.MonthGenitiveNames)
                .Concat(calendar.MonthNames)
        )
            words.UnionWith(LatinWord().Matches(text).Select(match => match.Value));
        return words;
    }

    /// <summary>Two letters or more: "v1.0" is a version, "x3" a count.</summary>
    [GeneratedRegex(@"(?:(?=\p{L})[A-Za-z\u00C0-\u024F]){2,}")]
    private static partial Regex LatinWord();

    [GeneratedRegex(
        @"\?\?\?|no lib|invalid string Idx|\(CR\)|\{\d\}|LOCATION|BOSS|FACTION|USERNAME|(?<![A-Za-z])(HE|HIS|HIM)(_C)?(?![A-Za-z])"
    )]
    private static partial Regex Unfinished();

    private void Save(string name)
    {
        if (folder != null && game.Host is DesktopHost window)
            window.Capture(Path.Combine(folder, $"{chapter}-{name}.png"));
    }
}

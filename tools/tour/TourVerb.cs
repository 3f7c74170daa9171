/*
 * Plays each chosen chapter in a game window of its own and adds up pictures and faults into one
 * outcome, which passes only when there are no faults. Options are taken before the plain words,
 * since Arguments.Rest rejects any that are left. A chapter that gets stuck becomes a fault inside
 * Tour, so the later ones still play.
 */
namespace Vellmarch.Tools;

/// <summary>Plays the real game in a window and saves a picture of each page.</summary>
public sealed class TourVerb : IVerb
{
    public string Name => "tour";

    public string Usage =>
        $"DIR [--size WxH] [--language N] [{string.Join('|', Discover.All<ITourChapter>().Select(chapter => chapter.Name))}]...";

    public Outcome Run(Arguments arguments)
    {
        var options = new HostOptions();
        if (arguments.Size("--size") is var (width, height))
            options = options with { Width = width, Height = height };
        var language = arguments.Number("--language") ?? LanguageColumn.English;
        if (!LanguageColumn.Exists(language))
            throw new UsageException(
                $"--language needs a column from {LanguageColumn.English} to {LanguageColumn.Portuguese}."
            );
        var words = arguments.Rest(least: 1);
        var chapters = Discover.Named<ITourChapter>(words.Skip(1), chapter => chapter.Name);
        // Made only after the chapter names are checked, so a mistyped one leaves no new folder
        // behind.
        var folder = Directory.CreateDirectory(words[0]).FullName;

        var (pictures, faults) = (0, 0);
        foreach (var chapter in chapters)
        {
            using var game = GameDriver.InWindow(options);
            Prefs.SetInt(LocalizationLibrary.LanguagePref, language);
            var tour = new Tour(game, chapter.Name, folder).Through(chapter);
            tour.Faults.ForEach(Console.WriteLine);
            (pictures, faults) = (pictures + tour.Pictures, faults + tour.Faults.Count);
        }
        return new(faults == 0, $"{pictures} pictures in {folder}, {faults} faults");
    }
}

namespace Vellmarch.Tests.Tools;

public sealed class TourTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheMenusPagesTheMapsFirstTurnAndTheLessonsAreAllReachedAndReadable(int width, int height)
    {
        foreach (var chapter in new ITourChapter[] { new MenuChapter(), new MapChapter(), new LessonChapter() })
        {
            using var game = GameDriver.Headless(new() { Width = width, Height = height });
            var faults = new Tour(game, chapter.Name).Through(chapter).Faults;
            // Each fault in full, as a collection's message would cut them short.
            Assert.True(faults.Count == 0, $"{chapter.Name} at {width}x{height}:\n{string.Join("\n", faults)}");
        }
    }

    public static TheoryData<int> Languages =>
        [.. Enumerable.Range(LanguageColumn.English, LanguageColumn.Portuguese - LanguageColumn.English + 1)];

    /// <summary>
    /// Every chapter, in every language: so a word that a screen or layout writes itself, rather than taking it from
    /// the tables, fails here in each language but English, as does a text that no longer fits once translated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryChapterReadsWellInEveryLanguage(int language)
    {
        foreach (var chapter in Discover.All<ITourChapter>())
        {
            using var game = GameDriver.Headless();
            Prefs.SetInt(LocalizationLibrary.LanguagePref, language);
            var faults = new Tour(game, chapter.Name).Through(chapter).Faults;
            Assert.True(faults.Count == 0, $"{chapter.Name} in column {language}:\n{string.Join("\n", faults)}");
        }
    }

    [Theory]
    [InlineData("???")]
    [InlineData("The gates of LOCATION")]
    [InlineData("HE_C flees")]
    [InlineData("Deals {0}")]
    [InlineData("Far more words than so small a box could ever hope to hold, at any size")]
    public void AnUnfinishedOrOverflowingTextIsAFault(string words)
    {
        using var game = GameDriver.AtMenu();
        Layout.Canvas("Sample", 0).Label(words).Size(320, 40);
        var tour = new Tour(game, "sample");

        tour.Picture("label");

        Assert.Contains(words, Assert.Single(tour.Faults));
    }

    [Fact]
    public void AWordThatNoTextOfTheShownLanguageHoldsIsAFault()
    {
        using var game = GameDriver.Headless().OpenMenu();
        LocalizationLibrary.self.ChangeLanguage(LanguageColumn.German);
        Layout.Canvas("Sample", 0).Label("Schmiede - Upgrades").Size(320, 40);
        var tour = new Tour(game, "sample");

        tour.Picture("label");

        Assert.Contains("\"Upgrades\"", Assert.Single(tour.Faults));
    }

    /// <summary>The army tabs are the words of the quick battle that the game itself writes.</summary>
    [Theory]
    [InlineData(LanguageColumn.German)]
    [InlineData(LanguageColumn.Russian)]
    [InlineData(LanguageColumn.Japanese)]
    public void TheQuickBattlesPagesSayNothingInEnglish(int language)
    {
        using var game = GameDriver.Headless().OpenMenu();
        LocalizationLibrary.self.ChangeLanguage(language);
        var tour = new Tour(game, "quick");

        tour.Pilot.Click("MainPage/QuickBattle");
        tour.Picture("attacker");
        tour.Pilot.Click("Flags/DarkElf");
        tour.Picture("dark-elves");

        Assert.Empty(tour.Faults);
    }
}

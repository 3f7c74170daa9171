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
            Assert.Empty(new Tour(game, chapter.Name).Through(chapter).Faults);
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
        using var game = GameDriver.Headless().OpenMenu();
        Layout.Canvas("Sample", 0).Label(words).Size(320, 40);
        var tour = new Tour(game, "sample");

        tour.Picture("label");

        Assert.Contains(words, Assert.Single(tour.Faults));
    }
}

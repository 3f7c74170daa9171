/*
 * Starts a whole game without a window and looks at the first moments of its menu, when the page
 * is sorted above the fading curtain so that it can take clicks. Each test begins as the start-up
 * phases end, and PageIsUnderCurtain tells which of the two canvases lies on top.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

/// <summary>The curtain's lift off the menu at the start, which the main page answers through.</summary>
public sealed class FirstLiftTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vellmarch-").FullName;
    private readonly GameDriver _game;

    public FirstLiftTests()
    {
        _game = GameDriver.Headless(new() { DataFolder = _folder });
        Pilot.WaitUntil(() => StartUpPhases.IsOver);
    }

    private Pilot Pilot => _game.Pilot;

    private static LoadingScreen Curtain => LoadingScreen.self;

    /// <summary>
    /// The canvas with the lower sort order is drawn beneath the other.
    /// </summary>
    private static bool PageIsUnderCurtain =>
        MainMenu.self.MainMenuVisibility.Require<Canvas>().SortOrder < Curtain.Require<Canvas>().SortOrder;

    public void Dispose()
    {
        // The game goes first, since it may still use files in the folder that is deleted next.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AClickAsTheLiftBeginsOpensItsPageAndThePageGoesBackUnderTheCurtainOnceItIsGone()
    {
        // A curtain still more than half opaque shows that the click below comes early in the
        // lift.
        Assert.True(Curtain.LoadingScreenFade.Alpha > 0.5f);
        Assert.False(PageIsUnderCurtain);

        Pilot.Click("OptionsButton/Options");
        Pilot.WaitUntil(() => Curtain.LoadingScreenFade.Alpha == 0);
        Pilot.WaitSeconds(1);

        Assert.Equal(MainMenu.Page.Options, MainMenu.self.CurrentPage);
        Assert.True(MainMenu.self.OptionsPageVisibility.IsOpen);
        Assert.True(PageIsUnderCurtain);
    }

    [Fact]
    public void ACurtainThatComesDownAgainDuringTheLiftCoversThePage()
    {
        // The new fade in starts while the first lift is still running, and the page must give up
        // its place on top, or its buttons would stay clickable.
        Routines.Run(Curtain.FadeIn(battle: false, showTip: false));
        Pilot.WaitSeconds(1);

        Assert.True(PageIsUnderCurtain);
        Assert.False(Pilot.CanClick(Pilot.Find("OptionsButton/Options").Require<UIButton>()));
    }
}

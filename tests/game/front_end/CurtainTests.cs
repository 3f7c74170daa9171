/*
 * Checks the loading screen that covers scene changes: it fades in, waits for a tap or key and
 * fades out again. Each caller runs FadeOut as its own routine on the one shared LoadingScreen, so
 * the tests watch both the routines and the curtain's parts. Drop brings the curtain down first,
 * because FadeOut waits only while it is there.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class CurtainTests : MenuTest
{
    private static LoadingScreen Curtain => LoadingScreen.self;

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void OneKeyServesEveryCallerAndALateCallerDoesNotWait(Key key)
    {
        Drop(battle: false);
        var first = Routines.Run(Curtain.FadeOut(true));
        Pilot.WaitSeconds(1.6f);
        // The second caller joins while the first still waits, and a single key press has to
        // release both.
        var second = Routines.Run(Curtain.FadeOut(true));
        Pilot.WaitSeconds(1);
        Assert.True(Curtain.LoadingScreenFade.IsVisible());

        Pilot.PressKey(key);
        Pilot.WaitSeconds(1);

        Assert.False(Routines.IsRunning(first) || Routines.IsRunning(second) || Curtain.LoadingScreenFade.IsOpen);
        // With the curtain already gone, the routine ends within the call that starts it.
        Assert.False(Routines.IsRunning(Routines.Run(Curtain.FadeOut(true))));
    }

    [Theory]
    [InlineData(-9, 1.8f)]
    [InlineData(0, 1.8f)]
    [InlineData(1400, 2.9f)]
    public void TheEnemyRankIsCountedUpWhateverItIs(int rank, float seconds)
    {
        new Entity(BattleSetup.EntityName).Add<BattleSetup>().EnemyRank = rank;
        Drop(battle: true);

        Routines.Run(Curtain.FadeOut(true));
        Pilot.WaitUntil(() => Curtain.WaitingForTap, seconds);

        Assert.Equal(($"{rank}", true, false), (Curtain.EnemyRank.Text, Curtain.VS.IsActive, Curtain.Tip.IsOpen));
    }

    [Fact]
    public void TheCurtainHoldsItsTitleOverTheMainPagesSoThatOneTitleShowsAsItLifts()
    {
        Area Place(Entity holder, string path) => holder.Find(path)!.Require<UIRect>().ScreenBox;

        // Equal screen boxes make the two titles coincide, so no second one appears as the curtain
        // fades.
        Assert.Equal(Place(Menu.Entity, "Menu/Home/MainPage/Title"), Place(Curtain.Entity, "Curtain/Heading/Title"));
    }

    /// <summary>
    /// Once it starts to lift, only the picture fades: the words would float over the field for as long. The title
    /// goes too, unless the menu's own title waits under it.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.Page.MainMenu, true)]
    [InlineData(MainMenu.Page.Battle, false)]
    public void TheCurtainLiftsWithoutItsWords(MainMenu.Page under, bool titleStays)
    {
        Drop(battle: false);
        Menu.CurrentPage = under;
        Routines.Run(Curtain.FadeOut(true));
        Pilot.WaitUntil(() => Curtain.WaitingForTap);
        Curtain.OnTap();
        // Two frames are enough for the lift to begin but not to finish, so the picture is still
        // open.
        Pilot.WaitFrames(2);

        Assert.True(Curtain.LoadingScreenFade.IsOpen);
        Assert.False(Curtain.Tip.IsOpen || Curtain.TapScreenMessage.IsOpen || Curtain.Loading.IsOpen);
        Assert.Equal(titleStays, Curtain.Title.IsActive);
    }

    /// <summary>
    /// Starts the fade in and waits a second, so that callers begin with the curtain fully down.
    /// </summary>
    private void Drop(bool battle)
    {
        Routines.Run(Curtain.FadeIn(battle, showTip: true));
        Pilot.WaitSeconds(1);
    }
}

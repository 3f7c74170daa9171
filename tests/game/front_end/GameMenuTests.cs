namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class GameMenuTests : MenuTest
{
    /// <summary>The battle's copy may have moved the volumes since the map's copy was last open.</summary>
    [Fact]
    public void EscapeOpensAndClosesTheMapsMenuWhichShowsTheVolumesOfNowAndLeavesOnlyOnce()
    {
        Game.StartMap();
        new ScriptedPlayer(Game).Settle();
        Preference.Store(VolumePreference.Sound.Key, 3);

        Pilot.PressKey(Key.Escape);
        Pilot.WaitSeconds(0.5f);
        Assert.True(GameMenu.self.MenuVisibility.IsOpen);
        Assert.False(MapInput.self.IsUnlocked());
        Assert.Equal((3, 3), (GameMenu.self.SoundSlider.Value, GameMenu.self.SoundValue));

        Pilot.PressKey(Key.Escape);
        Pilot.WaitSeconds(0.5f);
        Assert.False(GameMenu.self.MenuVisibility.IsOpen);
        Assert.True(MapInput.self.IsUnlocked());

        Pilot.PressKey(Key.Escape);
        Pilot.WaitSeconds(0.5f);
        Pilot.Click("Exits/Exit");
        GameMenu.self.ExitToMenu();
        Game.AwaitReturn();
        Pilot.WaitSeconds(1);

        Assert.True(Menu.AcceptsClicks);
        OpenChallenges();
    }

    [Fact]
    public void HintsSwitchedOffStayOffAfterARestartAndComeBackAtOnce()
    {
        Game.StartMap();
        new ScriptedPlayer(Game).Settle();
        Pilot.PressKey(Key.Escape);
        Pilot.Click("Hints/Less");
        Assert.False(MapAITutorial.self.IsOn);
        Game.ExitToMenu();

        StartProgramAgain();
        Game.StartMap();
        new ScriptedPlayer(Game).Settle();
        Assert.False(MapAITutorial.self.IsOn);
        Pilot.PressKey(Key.Escape);
        var hints = GameMenu.self.SuggestionTextValue;
        Assert.Equal(hints.LocalizedText(0), hints.Text);

        Pilot.Click("Hints/More");
        Assert.True(MapAITutorial.self.IsOn);
        Assert.Equal(hints.LocalizedText(3), hints.Text);
    }

    /// <summary>
    /// Each map and battle sets its menu's sliders to the stored volumes. The sliders' handlers must not take that for
    /// the music being switched on, which would start it over every time.
    /// </summary>
    [Fact]
    public void SettingTheSlidersToTheStoredVolumesLeavesThePlayingMusicAlone()
    {
        Game.StartMap();
        Pilot.WaitSeconds(2);
        var playing = MusicManager.self.CurrentMusic!.TrackList.Source;
        float heard = playing.Time;
        Assert.True(heard > 1, $"the music has played for {heard} s only");

        AsJustMade(GameMenu.self);
        GameMenu.self.InitSoundMusicBtns();
        Pilot.WaitFrames(2);

        Assert.True(playing.Time > heard, "the music started over");
    }

    /// <summary>Puts the sliders back at nothing, as a map's or a battle's menu comes, without a word to the music.</summary>
    private static void AsJustMade(VolumeSliders menu)
    {
        var (sound, music) = (menu.SoundSlider.Changed, menu.MusicSlider.Changed);
        (menu.SoundSlider.Changed, menu.MusicSlider.Changed) = (null, null);
        (menu.SoundSlider.Value, menu.MusicSlider.Value) = (0, 0);
        (menu.SoundSlider.Changed, menu.MusicSlider.Changed) = (sound, music);
        (menu.SoundValue, menu.MusicValue) = (0, 0);
    }
}

/*
 * Works the options page as a player would and compares what then takes effect, in graphics, sound
 * and language, with what was chosen. Effects reads the running game's values rather than the
 * page's controls, so the same tuple can be compared at the start, after leaving the page and
 * after a restart. Other tests bypass the page, with stored preferences or direct calls, to reach
 * limits and window changes.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class OptionsTests : MenuTest
{
    private static OptionsPage Options => Menu.Options;

    [Fact]
    public void EveryOptionTakesEffectAndSurvivesARestart()
    {
        Assert.Equal((1f, GraphicsSettings.High, false, 1f, 1f, LanguageColumn.English), Effects());
        var chosen = (0.6f, GraphicsSettings.Medium, true, 0.25f, 0f, LanguageColumn.French);

        Pilot.Click("OptionsButton/Options");
        foreach (
            var arrow in new[]
            {
                "Resolution/Less",
                "Resolution/Less",
                "Quality/Less",
                "Textures/Less",
                "Language/More",
                "Language/More",
            }
        )
            Pilot.Click(arrow);
        Pilot.Slide(Options.SoundSlider, 2);
        Pilot.Slide(Options.MusicSlider, 0);
        // Two steps down reach the lowest resolution, 0.6, where the arrow must stop taking
        // clicks.
        Assert.False(Pilot.CanClick(Options.ResolutionLeft));
        var before = Menu;
        Pilot.PressKey(Key.Escape);
        Game.OpenMenu();

        // Leaving with these changes replaces the menu object, so Menu and Options must be read
        // anew.
        Assert.NotSame(before, Menu);
        Assert.Equal(chosen, Effects());
        StartProgramAgain();
        Assert.Equal(chosen, Effects());
        Assert.Equal((2, 0), (Options.SoundSlider.Value, Options.MusicSlider.Value));
        Assert.False(Prefs.HasKey(Preference.FullWidth));
    }

    [Fact]
    public void TheLanguageRowReachesAllElevenAndTexturesChangedBackNeedNoRestart()
    {
        var before = Menu;
        Pilot.Click("OptionsButton/Options");
        Pilot.Click("Textures/Less");
        Pilot.Click("Textures/More");
        // Ten steps lead from English, the first of eleven, to the last. The choice is applied on
        // leaving the page, so English is still selected before Back.
        for (var step = 0; step < 10; step++)
            Pilot.Click("Language/More");
        Assert.False(Pilot.CanClick(Options.LanguageRight));
        Assert.Equal(LanguageColumn.English, LocalizationLibrary.self.SelectedLanguadeIdx);

        Pilot.Click("Options/Panel/Back");
        Game.OpenMenu();

        Assert.Same(before, Menu);
        Assert.Equal(LanguageColumn.Portuguese, LocalizationLibrary.self.SelectedLanguadeIdx);
    }

    [Fact]
    public void AReducedResolutionFollowsTheWindowAndIgnoresTheFocus()
    {
        QualityLevel.self.SetResolutionMedium();
        Assert.Equal(new(1024, 576), QualityLevel.self.GameResolution);

        Game.Host.Resize(1920, 1080);
        Game.Host.SetFocused(false);
        Game.Host.SetFocused(true);
        Pilot.WaitFrames(4);

        // 1440 of 1920 is the 0.75 of the medium setting, worked out again for the new window;
        // losing and regaining focus changes nothing.
        Assert.Equal(new(1440, 810), QualityLevel.self.GameResolution);
        Assert.Equal((new Vector2(1920, 1080), 0.75f), (Display.Size, GraphicsSettings.PictureScale));
    }

    [Fact]
    public void StoredValuesOutOfRangeDoNoHarm()
    {
        const string Stored =
            "Language=13\nMusicVolume=-4\nQuality=99\nResolution=-7\nSoundVolume=50\nTexturesLowRes=0\n";

        StartProgramAgain(() => File.WriteAllText(Path.Combine(DataFolder, "preferences.txt"), Stored));

        // Numbers past either end go to the nearest one, as resolution -7 to 0.6 and sound 50 to
        // 1, but language 13 falls back to English.
        Assert.Equal((0.6f, GraphicsSettings.High, false, 1f, 0f, LanguageColumn.English), Effects());
    }

    [Fact]
    public void EachToggleOfTheLanguagePageSelectsItsOwnLanguage()
    {
        var list = Layout.Canvas("Languages", 0).Group("List").Size(400).As<UIToggleGroup>();
        var page = list.Add<LanguagePage>();
        page.BG = list.Rect;
        page.LanguageToggles = [list.CheckBox("Language", "", page.SwithchToLanguage_1, list).On()];
        page.CrateButtons();
        // A second call must not add the rows again: the count stays at eleven.
        page.CrateButtons();

        Assert.Equal((11, 1184), (page.LanguageToggles.Count, page.BG.Height));
        // The first toggle starts on, so it goes last, once another has taken the selection from
        // it and switching it on is a change.
        foreach (var (row, toggle) in page.LanguageToggles.Index().Reverse())
        {
            toggle.IsOn = true;
            Assert.Equal(LanguageColumn.English + row, LocalizationLibrary.self.SelectedLanguadeIdx);
        }
    }

    private static (float, int, bool, float, float, int) Effects() =>
        (
            GraphicsSettings.PictureScale,
            GraphicsSettings.Level,
            GraphicsSettings.HalfSizeTextures,
            AmbientSoundManager.self.Volume,
            MusicManager.self.Volume,
            LocalizationLibrary.self.SelectedLanguadeIdx
        );
}

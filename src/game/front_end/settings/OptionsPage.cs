/*
 * Steps the picture and language rows with arrows and carries out the changes. Init reads the
 * stored levels, draws the rows and notes the texture setting, so it must run before the arrows or
 * OnBack are used. A picture change goes to QualityLevel through the SetOptions routine, while its
 * row is redrawn at once from the expected value. A language step only moves LanguageIdx, which
 * OnBack hands to the library before it returns to the menu or restarts the game.
 */
namespace Vellmarch.FrontEnd;

/// <summary>Picture, language and volume settings. The language takes effect only when the page is left.</summary>
public sealed class OptionsPage : VolumeSliders
{
    public delegate void SetOptionsLevel();

    public UIText ResolutionTextValue = null!;
    public GUIVisibility ResolutionLeft = null!;
    public GUIVisibility ResolutionRight = null!;
    public UIText QualityTextValue = null!;
    public GUIVisibility QualityLeft = null!;
    public GUIVisibility QualityRight = null!;
    public UIText TexturesTextValue = null!;
    public GUIVisibility TexturesLeft = null!;
    public GUIVisibility TexturesRight = null!;
    public UIText LanguageTextValue = null!;
    public GUIVisibility LanguageLeft = null!;
    public GUIVisibility LanguageRight = null!;
    public GUIVisibility InfoScreen = null!;
    public Entity PleaseWait = null!;
    public int InitialTexturesLow;
    public int LanguageIdx;
    public string PrivacyAddress = BuildConfig.PrivacyAddress;

    private static int TexturesLow => Prefs.GetInt(Preference.TexturesLowRes);

    public void Init()
    {
        InitialTexturesLow = TexturesLow;
        if (LocalizationLibrary.self != null)
            LanguageIdx = LocalizationLibrary.self.SelectedLanguadeIdx;
        RefreshResolution(StoredLevel(Preference.Resolution));
        RefreshQuality(StoredLevel(Preference.Quality));
        // The row runs opposite to the preference: a stored 1, for low textures, shows text 0, and
        // a stored 0 shows text 1.
        RefreshTextures(1 - TexturesLow);
        RefreshLanguage();
    }

    public void InitSound() => ReadStoredVolumes();

    public void OnChangeResolution(bool right)
    {
        // The level is fixed here because the preference changes only when the routine reaches
        // SetResolution, frames later. The redraw therefore uses this value and not the stored
        // one. A step past either end is clamped in both places.
        var level = StoredLevel(Preference.Resolution) + SteppedRow.Step(right);
        Routines.Run(SetOptions(() => QualityLevel.self.SetResolution(level)), Entity);
        RefreshResolution(level);
    }

    public void OnChangeQuality(bool right)
    {
        var level = StoredLevel(Preference.Quality) + SteppedRow.Step(right);
        Routines.Run(SetOptions(() => QualityLevel.self.SetQuality(level)), Entity);
        RefreshQuality(level);
    }

    /// <summary>There are only two sizes, so either arrow leads to the other one.</summary>
    public void OnChangeTextures(bool right)
    {
        // The old flag doubles as the new row index: with 1 stored, the textures go to full size
        // and the row shows index 1. It is read before the routine can change the preference.
        var wasLow = TexturesLow;
        Routines.Run(
            SetOptions(wasLow == 1 ? QualityLevel.self.SetTexturesHigh : QualityLevel.self.SetTexturesLow),
            Entity
        );
        RefreshTextures(wasLow);
    }

    public void OnChangeLanguage(bool right)
    {
        if (LocalizationLibrary.self == null)
            return;
        // Nothing is clamped here. RefreshLanguage hides the arrow that would leave the range from
        // English to the last language, and an index outside the library's arrays would throw.
        LanguageIdx += SteppedRow.Step(right);
        RefreshLanguage();
    }

    public IEnumerator<Wait> SetOptions(SetOptionsLevel callback)
    {
        // The two frames before the callback let the sign be drawn before the work holds up the
        // game; the two after it keep the sign up while the new settings come into use.
        PleaseWait.SetActive(true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        callback();
        yield return Wait.Frame;
        yield return Wait.Frame;
        PleaseWait.SetActive(false);
    }

    public void RefreshResolution(int value) =>
        Redraw(
            Preference.Resolution,
            new(ResolutionTextValue, ResolutionLeft, ResolutionRight),
            value,
            GraphicsSettings.High
        );

    public void RefreshQuality(int value) =>
        Redraw(Preference.Quality, new(QualityTextValue, QualityLeft, QualityRight), value, GraphicsSettings.High);

    public void RefreshTextures(int value) =>
        Redraw(Preference.TexturesLowRes, new(TexturesTextValue, TexturesLeft, TexturesRight), value, last: 1);

    public void RefreshLanguage()
    {
        var library = LocalizationLibrary.self;
        if (library == null)
            return;
        LanguageTextValue.Text = library.Languages[LanguageIdx];
        LanguageTextValue.Font = library.LanguagesFonts[LanguageIdx];
        new SteppedRow(LanguageTextValue, LanguageLeft, LanguageRight).ShowArrows(
            LanguageIdx,
            LanguageColumn.English,
            library.Languages.Length - 1
        );
    }

    public void OnBack()
    {
        if (LocalizationLibrary.self != null)
            LocalizationLibrary.self.ChangeLanguage(LanguageIdx);
        // The stored value is compared with the one noted in Init, so going to low textures and
        // back again needs no restart.
        if (InitialTexturesLow == TexturesLow)
            MainMenu.self.BackToMainMenu();
        else
            MainMenu.self.RestartGame();
    }

    public void ShowPrivacyPolicy() => InfoScreen.Refresh(true, false);

    public void HidePrivacyPolicy() => InfoScreen.Refresh(false, false);

    public void GoToWebsite()
    {
        // Text that is not an absolute address opens nothing.
        if (Uri.TryCreate(PrivacyAddress, UriKind.Absolute, out var address))
            App.OpenLink(address);
    }

    /// <summary>
    /// A stored number outside the known levels counts as the nearest one, so a step starts from a
    /// valid level.
    /// </summary>
    private static int StoredLevel(string key) =>
        Math.Clamp(Prefs.GetInt(key), GraphicsSettings.Low, GraphicsSettings.High);

    /// <summary>
    /// A row whose preference has never been stored keeps its present text and arrows. The clamp
    /// turns a step past the end into the end itself, with the outward arrow hidden.
    /// </summary>
    private static void Redraw(string key, SteppedRow row, int value, int last)
    {
        if (Prefs.HasKey(key))
            row.ShowListed(Math.Clamp(value, 0, last), last);
    }
}

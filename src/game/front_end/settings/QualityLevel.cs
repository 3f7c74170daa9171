/*
 * Applies resolution, quality and texture size to GraphicsSettings and stores each one as it is
 * applied. OnWake publishes the instance and measures the window, the first frame applies the
 * stored levels or the highest ones, and later frames scale again when the window changes size.
 * SetResolution works from FullResolution, which must be up to date by then. SetQuality applies
 * the stored texture size again, so a new texture size has to be stored before it runs.
 */
namespace Vellmarch.FrontEnd;

/// <summary>
/// The three picture settings. The display mode is never changed: a lower resolution draws the 3D picture smaller and
/// stretches it over the window, under an interface that stays sharp.
/// </summary>
public sealed partial class QualityLevel : Component
{
    private const int WideScreen = 1600;
    private const int RichShaders = 990;
    private const int PlainShaders = 190;

    public static QualityLevel self = null!;

    public Resolution FullResolution = new();
    public Resolution GameResolution = new();
    public int Quality = GraphicsSettings.High;

    private Vector2 _measuredWindow;

    public void SetResolutionNative() => SetResolution(GraphicsSettings.High);

    public void SetResolutionMedium() => SetResolution(GraphicsSettings.Medium);

    public void SetResolutionLow() => SetResolution(GraphicsSettings.Low);

    public void SetQualityHigh() => SetQuality(GraphicsSettings.High);

    public void SetQualityMedium() => SetQuality(GraphicsSettings.Medium);

    public void SetQualityLow() => SetQuality(GraphicsSettings.Low);

    public void SetTexturesHigh() => SetTextures(half: false);

    public void SetTexturesLow() => SetTextures(half: true);

    public void SetResolution(int level)
    {
        level = Math.Clamp(level, GraphicsSettings.Low, GraphicsSettings.High);
        // Windows narrower than 1600 give up less. A full size of 1920 x 1080 becomes 1440 x 810
        // at medium and 960 x 540 at low, while 1280 x 720 becomes 1024 x 576 and 768 x 432.
        var (parts, whole) = (level, FullResolution.Width < WideScreen) switch
        {
            (GraphicsSettings.High, _) => (1, 1),
            (GraphicsSettings.Medium, true) => (4, 5),
            (GraphicsSettings.Medium, false) => (3, 4),
            (_, true) => (3, 5),
            (_, false) => (1, 2),
        };
        // Multiplying first matters with whole numbers: 1366 * 3 / 5 is 819, but 3 / 5 on its own
        // would be 0. The scale below is cast to float for the same reason.
        GameResolution = new(FullResolution.Width * parts / whole, FullResolution.Height * parts / whole);
        GraphicsSettings.PictureScale = (float)parts / whole;
        Preference.Store(Preference.Resolution, level);
    }

    public void SetQuality(int level)
    {
        Quality = Math.Clamp(level, GraphicsSettings.Low, GraphicsSettings.High);
        // Medium and low share the plain shaders and differ here only in the level.
        GraphicsSettings.ShaderDetail = Quality == GraphicsSettings.High ? RichShaders : PlainShaders;
        GraphicsSettings.Level = Quality;
        Preference.Store(Preference.Quality, Quality);
        SetTextures(half: Prefs.GetInt(Preference.TexturesLowRes) > 0);
    }

    public void ApplyStoredResolution() => SetResolution(Prefs.GetInt(Preference.Resolution));

    protected override void OnWake()
    {
        self = this;
        MeasureWindow();
        // A stored full size takes the place of the measured one and is deleted at once, so it
        // serves a single start. _measuredWindow keeps the real window size, so OnFrame does not
        // replace the stored size until the window changes.
        if (Prefs.HasKey(Preference.FullWidth) && Prefs.HasKey(Preference.FullHeight))
        {
            FullResolution = new(Prefs.GetInt(Preference.FullWidth), Prefs.GetInt(Preference.FullHeight));
            ForgetRestartSize();
        }
    }

    protected override void OnFirstFrame()
    {
        // Both keys are needed; with either one missing, all the settings go to their highest.
        if (Prefs.HasKey(Preference.Resolution) && Prefs.HasKey(Preference.Quality))
        {
            ApplyStoredResolution();
            SetQuality(Prefs.GetInt(Preference.Quality));
        }
        else
        {
            SetResolutionNative();
            // This stores the texture size that SetQualityHigh reads back in the next step. In the
            // other order an old low setting would be applied first.
            SetTexturesHigh();
            SetQualityHigh();
        }

        if (MainMenu.self != null)
            Routines.Run(MainMenu.self.ResetResolution(), Entity);
    }

    protected override void OnFrame()
    {
        // The comparison is with the last measured window and not with FullResolution, which may
        // have come from the preferences.
        if (_measuredWindow != Display.Size)
        {
            MeasureWindow();
            ApplyStoredResolution();
        }
        WatchDeveloperPanel();
    }

    protected override void OnAppQuit() => ForgetRestartSize();

    protected override void OnDestroyed()
    {
        // A newer instance may have put itself in self already, and that reference must survive
        // the end of this one.
        if (ReferenceEquals(self, this))
            self = null!;
    }

    private static void SetTextures(bool half)
    {
        GraphicsSettings.HalfSizeTextures = half;
        Preference.Store(Preference.TexturesLowRes, half ? 1 : 0);
    }

    private static void ForgetRestartSize()
    {
        // One key alone is enough to go on, so half a stored size is removed too. With neither
        // there, the store is not saved.
        if (!Prefs.HasKey(Preference.FullWidth) && !Prefs.HasKey(Preference.FullHeight))
            return;
        Prefs.Delete(Preference.FullWidth);
        Prefs.Delete(Preference.FullHeight);
        Prefs.Save();
    }

    private void MeasureWindow()
    {
        _measuredWindow = Display.Size;
        FullResolution = new(Display.Width, Display.Height);
    }

    public sealed record Resolution(int Width = 1280, int Height = 720);
}

namespace Vellmarch.FrontEnd;

/// <summary>
/// The front end: which page shows, and the ways into a game. Its entity is switched off while a game runs.
/// </summary>
public sealed partial class MainMenu : Component
{
    /// <summary>How long a page has to fade before the next one appears, in seconds.</summary>
    public const float PageChange = 0.15f;

    private const string MenuScene = "Menu";
    private const string LibraryScene = "Library";
    private const string SupportSubject = "Vellmarch Issue";

    private static MainMenu? privateSelf;

    public UserButtons MainUserButtons = null!;
    public GUIVisibility LogInVisiblility = null!;
    public GUIVisibility MainMenuVisibility = null!;
    public BattlePageRewards Rewards = null!;
    public Entity? Intro;
    public GUIVisibility MainMenuPage = null!;
    public ChallengesPage ChallengesPage = null!;
    public BattlePageChooseArmy BattleChooseArmyPage = null!;
    public BattlePageMyArmy BattleMyArmyPage = null!;
    public GUIVisibility OptionsPageVisibility = null!;
    public OptionsPage Options = null!;
    public GUIVisibility OptionsBtnVisibility = null!;
    public Entity MenuCamera = null!;
    public Entity MenuLight = null!;
    public GUITutorial Tutorial = null!;
    public GUIToolTipManager ToolTips = null!;
    public UIText Version = null!;
    public Page CurrentPage;

    /// <summary>True while no resolution reset is under way.</summary>
    public bool OnlyOnce = true;

    /// <summary>Shown only while the scenario slot holds the game saved last.</summary>
    public Entity ContinueBtn = null!;

    /// <summary>One of the two stands under the way to the challenges page, where all other games are continued.</summary>
    public Entity SavedGameNote = null!;
    public Entity NewPlayerNote = null!;

    /// <summary>The quick battle's pages, which run for as long as this entity is on.</summary>
    public Entity? QuickBattlePage;
    public string SupportAddress = BuildConfig.SupportAddress;

    public enum Page
    {
        None = 0,
        MainMenu = 1,
        NewSlot = 2,
        NewAdventure = 3,
        LoadAdventure = 4,
        Challenges = 5,
        SelectHero = 6,
        Battle = 7,
        MyArmy = 8,
        Options = 9,
        Language = 10,
        Game = 11,
        Rewards = 12,
        ArmyGallery = 13,
    }

    /// <summary>Null while the menu scene is not loaded.</summary>
    public static MainMenu self
    {
        get
        {
            if (privateSelf == null)
                privateSelf = Entity.FindAllActive<MainMenu>().FirstOrDefault();
            return privateSelf!;
        }
    }

    /// <summary>The click lock: while false, no control of the menu reacts.</summary>
    public bool AcceptsClicks
    {
        get => MainMenuVisibility.Require<CanvasGroup>().BlocksRaycasts;
        set => MainMenuVisibility.Require<CanvasGroup>().BlocksRaycasts = value;
    }

    public void OnExit()
    {
        AcceptsClicks = false;
        App.Quit();
    }

    public void OnRestartGameBtn() => RestartGame();

    /// <summary>The game sells nothing, so there is nothing to restore.</summary>
    public void OnRestoreGame() { }

    public void OnEmailBtn()
    {
        var link = $"mailto:{SupportAddress}?subject={Uri.EscapeDataString(SupportSubject)}&body=";
        if (SupportAddress.Length > 0 && Uri.TryCreate(link, UriKind.Absolute, out var address))
            App.OpenLink(address);
    }

    /// <summary>Starts the menu and the libraries afresh, in the same process.</summary>
    public void RestartGame()
    {
        AcceptsClicks = false;
        Routines.StopAll();
        Routines.Run(Restart());
    }

    public IEnumerator<Wait> ResetResolution()
    {
        yield return Wait.Frame;
        if (QualityLevel.self != null)
            QualityLevel.self.ApplyStoredResolution();
        OnlyOnce = true;
    }

    protected override void OnWake() => privateSelf = this;

    protected override void OnFirstFrame()
    {
        Log.Enabled = false;
        SwitchOffLeftOver("MapGUI");
        SwitchOffLeftOver("BattleGUI");
        TurnOffAllPages();
        ShowMainPage(true);
        Routines.Run(StartUp(), Entity);
    }

    protected override void OnAppFocus(bool focused) => StartResolutionReset();

    protected override void OnAppPause(bool paused) => StartResolutionReset();

    private static void SwitchOffLeftOver(string name)
    {
        var leftOver = Entity.FindActive(name);
        if (leftOver != null)
            leftOver.SetActive(false);
    }

    private static IEnumerator<Wait> Restart()
    {
        if (!Prefs.HasKey(Preference.FullWidth) || !Prefs.HasKey(Preference.FullHeight))
        {
            Prefs.SetInt(Preference.FullWidth, QualityLevel.self.FullResolution.Width);
            Prefs.SetInt(Preference.FullHeight, QualityLevel.self.FullResolution.Height);
            Prefs.Save();
        }

        // Loading alone unloads the other scenes, newest first, within one frame: no game runs on without its library.
        foreach (var scene in Scenes.All.Where(scene => scene.Name != MenuScene))
            Log.Info(scene.Name);
        yield return Wait.For(Scenes.LoadAlone(MenuScene));
    }

    private IEnumerator<Wait> StartUp()
    {
        if (!Scenes.IsLoaded(LibraryScene))
            yield return Wait.For(Scenes.LoadBeside(LibraryScene));
        yield return Wait.Frame;
        if (Intro != null)
            Intro.DestroyNow();
        OfferContinue();
        yield return Wait.Frame;

        while (LoadingScreen.self == null)
            yield return Wait.Frame;
        var lifting = LiftCurtain();
        yield return Wait.Frame;
        StartUpPhases.Finish();

        // Once the curtain is up nothing is loading, and what the start or the last game dropped is garbage.
        yield return Wait.For(lifting);
        App.ReturnSpareMemory();
    }

    /// <summary>
    /// The main page is drawn over the curtain as it lifts, and answers from the first frame of it: only the land
    /// behind the page fades into the diorama, under the one title that both show in the same place.
    /// </summary>
    private Routine? LiftCurtain()
    {
        CurrentPage = Page.MainMenu;
        Options.InitSound();
        LoadingScreen.self.ShowOver(MainMenuVisibility.Require<Canvas>());
        return Routines.Run(LoadingScreen.self.FadeOut(false), Entity);
    }

    private void StartResolutionReset()
    {
        if (!OnlyOnce)
            return;
        OnlyOnce = false;
        Routines.Run(ResetResolution(), Entity);
    }
}

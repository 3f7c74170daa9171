namespace Vellmarch.Tools;

/// <summary>
/// The real game in a host of its own, with short cuts to the places where a tool or a test begins. Dispose it before
/// starting another.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private GameDriver(Host host) => Pilot = new(Host = host);

    public Host Host { get; }

    public Pilot Pilot { get; }

    /// <summary>Unless this is set, <see cref="OpenMenu"/> marks every tutorial message as seen.</summary>
    public bool Tutorials { get; set; }

    public static bool IsOnMainPage =>
        MainMenu.self != null
        && MainMenu.self.Entity.IsActive
        && MainMenu.self.CurrentPage == MainMenu.Page.MainMenu
        && MainMenu.self.MainMenuPage.IsVisible()
        && !LoadingScreen.self.IsDown;

    /// <summary>No frame has run yet, so preferences can still be set.</summary>
    public static GameDriver Headless(HostOptions? options = null) =>
        new(new HeadlessHost(GameContent.Definition, options));

    /// <summary>A headless game waiting on its main page.</summary>
    public static GameDriver AtMenu(HostOptions? options = null) => Headless(options).Starting(game => game.OpenMenu());

    /// <summary>
    /// Takes a new game through its first steps. If they fail, the game is disposed, so that the one after it can
    /// start: nobody else holds it yet.
    /// </summary>
    public T Starting<T>(Func<GameDriver, T> steps)
    {
        try
        {
            return steps(this);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Drives a host that runs the game and belongs to the caller.</summary>
    public static GameDriver Of(Host host) => new(host);

    public static GameDriver InWindow(HostOptions? options = null) =>
        new(new DesktopHost(GameContent.Definition, options ?? new()));

    /// <summary>Waits for the main page, after the start or on the way back from a game.</summary>
    public GameDriver OpenMenu()
    {
        Pilot.WaitUntil(() => IsOnMainPage);
        if (!Tutorials)
            MarkTutorialsSeen();
        return this;
    }

    /// <summary>
    /// Chooses a picture quality as the options page does, once the game is under way. On a map the army strip's
    /// portraits start afresh, as they would on a map opened at that quality: below High each is a still.
    /// </summary>
    public void SetQuality(int level)
    {
        QualityLevel.self.SetQuality(level);
        if (GameMap.self != null)
            HUDArmies.self.RefreshArmies();
        Host.Step();
    }

    public static void MarkTutorialsSeen()
    {
        AccountSaveData.self.RefreshTutorialProgrssion();
        Array.Fill(AccountSaveData.self.Progression.Tutorial, true);
    }

    /// <summary>Starts a random map and plays up to the human's first turn.</summary>
    public GameDriver StartMap(MapChoice? choice = null)
    {
        BeginMap(choice ?? new());
        return EnterMap();
    }

    /// <summary>Starts a random map, and returns while the curtain is still falling.</summary>
    public void BeginMap(MapChoice choice)
    {
        OpenMenu();
        var setup = MapSetup.self;
        (setup.Seed, setup.Small, setup.Opponents, setup.Difficulty) = (
            choice.Seed,
            choice.Small,
            choice.Opponents,
            choice.Difficulty
        );
        (setup.PlayerFaction, setup.CentralZone, setup.Campaign) = (
            choice.Faction,
            choice.CentralZone,
            choice.Campaign
        );
        setup.Mission = ChallengesPage.RandomMap;
        AdventureSaveData.self.SetChallengeMission(ChallengesData.self.Challenges.Length);
        MainMenu.self.StartGame();
    }

    /// <summary>Starts a challenge afresh, counted from 1, whether or not it is unlocked.</summary>
    public GameDriver StartChallenge(int number, Faction.ID faction = Faction.ID.Human)
    {
        var page = TurnTo(number - 1, unlockSave: true);
        MapSetup.self.PlayerFaction = faction;
        page.OnContinueChallange();
        return EnterMap();
    }

    /// <summary>Loads a slot, counted from 1; by default the one saved last.</summary>
    public GameDriver Continue(int? slot = null)
    {
        OpenMenu();
        var page = TurnTo((slot ?? Prefs.GetInt(Preference.ChallengeSlot)) - 1, unlockSave: false);
        if (!page.LockedOnSave)
            throw new PilotException("There is no saved game to continue.");
        page.OnContinueChallange();
        return EnterMap();
    }

    /// <summary>Waits for the curtain's prompt and clicks it away.</summary>
    public void LiftCurtain()
    {
        Pilot.WaitUntil(() => LoadingScreen.self.WaitingForTap);
        Pilot.Click(LoadingScreen.self.TapScreenMessage);
        Pilot.WaitUntil(() => !LoadingScreen.self.IsDown);
    }

    /// <summary>Lifts the curtain of a map that is loading and waits for the human's turn. A message may be open.</summary>
    public GameDriver EnterMap()
    {
        LiftCurtain();
        Pilot.WaitUntil(() => GameMap.self.CurrentHumanPlayerStarted);
        return this;
    }

    /// <summary>Calls what the in-game menu's button calls, without opening that menu.</summary>
    public void SaveAndExit()
    {
        GameMenu.self.SaveAndExitToMenu();
        AwaitReturn();
    }

    public void ExitToMenu()
    {
        GameMenu.self.ExitToMenu();
        AwaitReturn();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Waits until the game that is being left is gone and the main page is back.</summary>
    public void AwaitReturn() => Pilot.WaitUntil(() => GameMap.self == null && GameBattle.self == null && IsOnMainPage);

    private ChallengesPage TurnTo(int entry, bool unlockSave)
    {
        OpenMenu();
        var page = MainMenu.self.ChallengesPage;
        page.CurrentChallange = entry < ChallengesData.self.Challenges.Length ? entry : ChallengesPage.RandomMap;
        page.Refresh(page.CurrentChallange, unlockSave);
        return page;
    }
}

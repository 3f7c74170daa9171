namespace Vellmarch.Tests.Game.FrontEnd;

/// <summary>A test that plays the real game from its menu, in a data folder that outlives a restart of the program.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest() => Game = GameDriver.AtMenu(new() { DataFolder = DataFolder });

    protected static MainMenu Menu => MainMenu.self;

    protected static ChallengesPage Challenges => Menu.ChallengesPage;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    protected GameDriver Game { get; private set; }

    protected Pilot Pilot => Game.Pilot;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    protected void StartProgramAgain(Action? whileClosed = null, bool developer = false)
    {
        Game.Dispose();
        whileClosed?.Invoke();
        Game = GameDriver.AtMenu(new() { DataFolder = DataFolder, DeveloperMode = developer });
    }

    protected string SaveFile(string name) => Path.Combine(DataFolder, "Save", name);

    /// <summary>Closes the greetings of a map's first turn, one after another, and waits until the map takes input.</summary>
    protected void CloseMessages()
    {
        var messages = GUIPopUpMessageManager.self;
        Pilot.WaitUntil(() => messages.AwaitsOkay);
        while (messages.AwaitsOkay)
        {
            messages.PopUpClose();
            Pilot.WaitSeconds(1);
        }
        Pilot.WaitUntil(() => MapInput.self.IsUnlocked());
    }

    protected void OpenChallenges()
    {
        Pilot.Click("MainPage/Challenges");
        Pilot.WaitUntil(Challenges.Visibility.IsVisible);
    }
}

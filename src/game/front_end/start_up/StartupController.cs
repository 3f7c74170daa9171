namespace Vellmarch.FrontEnd;

/// <summary>Holds the first scene until the game's data is known to be there, then opens the menu.</summary>
public sealed class StartupController : Component
{
    private const int MenuSceneIndex = 1;
    private const int AnyFileSize = -1;
    private const int DataMissingStatus = 1;
    private const int VersionPlace = 100;

    public string developerKey = BuildConfig.DeveloperKey;
    public bool expansionFileDownloaded;
    public bool shouldQuitGame;

    /// <summary>The full paths of the files that the game cannot start without.</summary>
    public List<string> RequiredFiles = [];

    /// <summary>The version as one rising number: 1.2.3 is 10203.</summary>
    public static int GetVersionCode()
    {
        var version = System.Version.Parse(App.Version);
        return (version.Major * VersionPlace + version.Minor) * VersionPlace + version.Build;
    }

    public void CheckForExpansionFiles()
    {
        if (!BuildConfig.UseAPKExpansionFiles)
        {
            LoadGame();
            return;
        }

        var expansion = GooglePlayExpansionFiles.Instance;
        expansion.RequiredFiles = RequiredFiles;
        expansion.CheckForExpansionFiles(
            developerKey,
            GetVersionCode(),
            AnyFileSize,
            () => expansionFileDownloaded = true,
            () => shouldQuitGame = true
        );
    }

    public void LoadGame() => Scenes.LoadAlone(MenuSceneIndex);

    public void ExitGame() => App.Quit();

    protected override void OnFirstFrame() => CheckForExpansionFiles();

    protected override void OnFrame()
    {
        if (expansionFileDownloaded)
        {
            expansionFileDownloaded = false;
            LoadGame();
        }
        if (shouldQuitGame)
        {
            shouldQuitGame = false;
            App.Quit(DataMissingStatus);
        }
    }
}

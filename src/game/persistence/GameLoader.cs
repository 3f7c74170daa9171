namespace Vellmarch.Persistence;

/// <summary>
/// Takes the game from the menu to a map or a battle and back, behind the curtain. Its routines are bound to nothing,
/// as they outlive the scenes that they work on.
/// </summary>
public sealed partial class GameLoader : Component
{
    private const string MenuScene = "Menu";

    public static GameLoader self = null!;

    /// <summary>What the next map is rebuilt from. With none, a new map is generated.</summary>
    public AdventureSaveData.SaveData? LoadingData;

    protected override void OnWake()
    {
        self = this;
        LoadingData = null;
    }

    private static void HideMenu()
    {
        var menu = MainMenu.self;
        if (menu == null)
            return;
        menu.TurnOffAllPages();
        menu.MenuLight.SetActive(false);
        menu.Entity.SetActive(false);
    }

    /// <summary>The menu's camera draws the curtain's backdrop until the new scene has a camera of its own.</summary>
    private static void SwitchMenuCameraOff()
    {
        if (MainMenu.self != null)
            MainMenu.self.MenuCamera.SetActive(false);
    }

    private static void ShowMenu()
    {
        var menu = MainMenu.self;
        if (menu == null)
            return;
        menu.MenuLight.SetActive(true);
        menu.MenuCamera.SetActive(true);
        menu.Entity.SetActive(true);
    }

    private static void MakeMenuSceneActive()
    {
        if (Scenes.Find(MenuScene) is { } scene)
            Scenes.Active = scene;
    }

    private static void PlayMenuMusic()
    {
        MusicManager.self.SwitchTo(MusicManager.self.Menu, useLongFade: true);
        AmbientSoundManager.self.OnStartMenu();
    }
}

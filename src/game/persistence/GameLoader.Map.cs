namespace Vellmarch.Persistence;

public sealed partial class GameLoader
{
    private const string MapScene = "Map";
    private const string MenuEventsName = "MenuEvents";

    public void StartMap() => Routines.Run(EnterMap(null));

    public void LoadMap(AdventureSaveData.SaveData data) => Routines.Run(EnterMap(data));

    /// <param name="rewards">The game is over: score it and show what it earned. That deletes its save in any case.</param>
    public void ExitMap(bool rewards, bool deleteSave) => Routines.Run(LeaveMap(rewards, deleteSave));

    public void RefreshHero()
    {
        foreach (var hero in GameMap.players.SelectMany(player => player.Entity.GetAllInChildren<Hero>()))
            hero.RefreshRemainingMoves();
    }

    private IEnumerator<Wait> EnterMap(AdventureSaveData.SaveData? data)
    {
        yield return Wait.For(LoadingScreen.self.FadeIn(false, true));
        yield return Wait.Frame;
        HideMenu();
        LoadingData = data;
        if (UIEvents.Current != null)
            UIEvents.Current.Enabled = false;

        yield return Wait.For(Scenes.LoadBeside(MapScene));
        Scenes.Active = Scenes.Find(MapScene)!;
        yield return Wait.For(GameMap.self.OnStartMap());
        if (!GameMap.self.HasMap)
        {
            ReportMissingMap(data);
            yield return Wait.For(CloseMap());
            yield break;
        }

        SwitchMenuCameraOff();
        MusicManager.self.CheckMood(useLongFade: true);
        AmbientSoundManager.self.OnStartMap();
        yield return Wait.For(LoadingScreen.self.FadeOut(true));
    }

    private static void ReportMissingMap(AdventureSaveData.SaveData? data)
    {
        if (data != null)
            AdventureSaveData.self.Reject(data);
        else
            Notices.Post(Notices.Kind.MapFailed);
    }

    /// <summary>Nothing here waits before the rewards are worked out: a beaten human is gone when this frame ends.</summary>
    private static IEnumerator<Wait> LeaveMap(bool rewards, bool deleteSave)
    {
        if (GameBattle.self != null)
        {
            yield return Wait.For(GameBattle.self.ExitBattleAndGoBackToMap(exitGame: true));
            yield return Wait.For(GameMap.self.BackToMapCourutine(exitGame: true));
        }

        // An autosave that is still on its way must not bring a deleted slot back.
        GameMap.self.IsFinishedMap |= rewards || deleteSave;
        if (rewards)
        {
            GameMap.self.DisableMap();
            RewardData.self.CreateMapReward();
            yield return Wait.For(BattleSaveData.self.ExitMapCoroutine(endOnLoadingScreen: true));
        }
        else if (deleteSave)
        {
            AdventureSaveData.self.DeleteSaveSlot();
        }

        yield return Wait.Frame;
        yield return Wait.For(CloseMap());
    }

    private static IEnumerator<Wait> CloseMap()
    {
        ShowMenu();
        GameMap.self.DestroyMap();

        // At once, or its routines would take one more step on a map that is gone.
        GameMap.self.Entity.DestroyNow();
        yield return Wait.For(Scenes.Unload(MapScene));
        MakeMenuSceneActive();
        yield return Wait.Frame;

        PlayMenuMusic();
        var events = Entity.FindActive(MenuEventsName);
        if (events != null)
            events.Require<UIEvents>().Enabled = true;
        if (MainMenu.self != null)
            MainMenu.self.BackToMainMenu();
        yield return Wait.Frame;
        yield return Wait.For(LoadingScreen.self.FadeOut(false));
    }
}

namespace Vellmarch.FrontEnd;

/// <summary>The pause menu. The map and the battle each have one; it locks its scene's input while it is open.</summary>
public sealed class GameMenu : VolumeSliders
{
    private const int HintsOff = 0;
    private const int HintsOn = 3;
    private const int FirstWithoutRightArrow = 2;

    public static GameMenu self = null!;

    public GUIVisibility BtnVisibility = null!;
    public GUIVisibility MenuVisibility = null!;
    public Entity AchievementBtn = null!;
    public Entity LeaderboardsBtn = null!;
    public UIText SuggestionTextValue = null!;
    public GUIVisibility SuggestionLeft = null!;
    public GUIVisibility SuggestionRight = null!;

    private bool _isLeaving;

    public bool IsOpen { get; private set; }

    private static bool InBattle => BSInput.self != null;

    public void Init()
    {
        RefreshSuggestion(Prefs.GetInt(Preference.Suggestion));
        InitSoundMusicBtns();
    }

    public void InitSoundMusicBtns() => ReadStoredVolumes();

    /// <summary>Does nothing while an action or a screen holds the input.</summary>
    public void Show()
    {
        if (!TryLockInput())
            return;
        IsOpen = true;
        MenuVisibility.Refresh(true, false);

        // The other scene's menu may have changed the settings since.
        Init();
    }

    public void Hide() => Routines.Run(Close(), Entity);

    public void HideAndTutorial()
    {
        Hide();
        (BattleHUD.self != null ? BattleHUD.self.Tutorial : GUIManager.self.Tutorial).FullTutorial();
    }

    public void Factions() => Routines.Run(Close(then: GUIManager.self.ShowFactionScreen), Entity);

    public void ExitToMenu()
    {
        if (_isLeaving || MainMenu.self == null)
            return;
        _isLeaving = true;
        if (GameMap.self != null)
            GameLoader.self.ExitMap(false, false);
        else
            GameLoader.self.ExitBattle(false);
    }

    /// <summary>Stays in the game when it could not be saved.</summary>
    public void SaveAndExitToMenu()
    {
        if (!_isLeaving && MainMenu.self != null && AdventureSaveData.self.Save())
            ExitToMenu();
    }

    public void ShowAchievement() => AchievementsAndLeaderboards.self.ShowAchievements();

    public void ShowLeaderboards() => AchievementsAndLeaderboards.self.ShowLeaderboards();

    public void OnChangeSuggestion(bool right)
    {
        var hints = right ? HintsOn : HintsOff;
        Preference.Store(Preference.Suggestion, hints);
        if (InBattle)
            BattleAI.self.RefreshAnimationOnOff(right);
        else if (MapInput.self != null)
            MapAITutorial.self.RefreshAnimationOnOff(right);
        RefreshSuggestion(hints);
    }

    public void RefreshSuggestion(int idx)
    {
        if (Prefs.HasKey(Preference.Suggestion))
            new SteppedRow(SuggestionTextValue, SuggestionLeft, SuggestionRight).ShowListed(
                Math.Clamp(idx, HintsOff, HintsOn),
                FirstWithoutRightArrow
            );
    }

    /// <summary>This and <see cref="SwitchSoundOn_Off"/> have no effect: a slider at 0 is what switches sound off.</summary>
    public void SwitchMusicOn_Off(bool bOn) { }

    public void SwitchSoundOn_Off(bool bOn) { }

    // On activation, so that the map's menu takes the place back after a battle.
    protected override void OnActivate() => self = this;

    private static bool TryLockInput()
    {
        if (InBattle ? !BSInput.self.IsUnlocked() : MapInput.self == null || !MapInput.self.IsUnlocked())
            return false;
        if (InBattle)
            BSInput.self.Lock();
        else
            MapInput.self.Lock();
        return true;
    }

    private IEnumerator<Wait> Close(Action? then = null)
    {
        if (!IsOpen || _isLeaving)
            yield break;
        IsOpen = false;
        MenuVisibility.Refresh(false, false);
        yield return Wait.Seconds(MainMenu.PageChange);

        if (InBattle)
            BSInput.self.Unlock();
        else if (MapInput.self != null)
            MapInput.self.Unlock();
        then?.Invoke();
    }
}

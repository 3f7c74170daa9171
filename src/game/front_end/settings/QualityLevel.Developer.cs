/*
 * Opens and closes the developer's panel and carries out its cheats. OnFrame calls
 * WatchDeveloperPanel, which reads the opening and closing input in each frame but chooses the
 * buttons for battle, map or menu only at intervals. The cheats act directly on the shared battle,
 * map and save objects. FightOut and FirstPlayer check that a battle or a map exists, so the
 * cheats built on them do nothing elsewhere.
 */
namespace Vellmarch.FrontEnd;

// The developer's overlay: opening and closing it, and its cheats.
public sealed partial class QualityLevel
{
    private const int FramesBetweenContextChecks = 10;
    private const int ClosingFingers = 3;
    private const float FastForward = 5;
    private const float FairBlow = 1.5f;
    private const float CrushingBlow = 10;

    public int SkipTurns = FramesBetweenContextChecks;
    public Entity DEBUG_BTN_MENU = null!;
    public Entity DEBUG_BTN_MAP = null!;
    public Entity DEBUG_BTN_BATTLE = null!;
    public bool BorderTrailsDisabled;

    /// <summary>
    /// All three keys must be held and at least one must have gone down in this frame, so a chord
    /// that is kept held counts once.
    /// </summary>
    private static bool IsClosingChordStruck =>
        Controls.IsHeld(Key.Q)
        && Controls.IsHeld(Key.W)
        && Controls.IsHeld(Key.E)
        && (Controls.WasPressed(Key.Q) || Controls.WasPressed(Key.W) || Controls.WasPressed(Key.E));

    public void DEBUGTOGGLE(bool on)
    {
        // The flag and the entity must change together: F3 goes by the entity, while the closing
        // gestures and the button groups go by the flag.
        QualitySwitcher.DEBUG = on;
        QualitySwitcher.self.Entity.SetActive(on);
    }

    public void ToggleSpeedX5(bool on) => Clock.Scale = on ? FastForward : 1;

    public void InstantBattle() => FightOut(FairBlow);

    public void InstantBattleWin() => FightOut(CrushingBlow);

    public void InstantMapKillPlayer()
    {
        // The target is the first player in the list who is not human; once that one is defeated,
        // another press changes nothing.
        var rival = FirstPlayer(human: false);
        if (rival != null && !rival.Defeated)
            rival.Eliminate();
    }

    public void InstantLoseTheGame()
    {
        var human = FirstPlayer(human: true);
        if (human != null)
            human.Require<PlayerHuman>().PopUpEndMessage(PopUpMessage.ID.DefeatedCity, human.StartLocation);
    }

    public void ToggleBorders() => BorderTrailsDisabled = !BorderTrailsDisabled;

    /// <summary>
    /// The limit is an index, so 20 challenges would give 19.
    /// </summary>
    public void UnlockFullGame() =>
        AccountSaveData.self.Progression.MaxChallenge = AdventureSaveData.self.Challenge.Length - 1;

    public void UnlockUnit() => BattleSaveData.self.BtnUnlockUnit();

    public void RankIncrease() => BattleSaveData.self.BtnRankIncrease();

    public void RankDecrease() => BattleSaveData.self.BtnRankDecrease();

    public void GetFreeXP() => BattleSaveData.self.BtnGetFreeXP();

    public void MarkLocalizationIssues() => BattleSaveData.self.BtnGetFreeXP();

    public void ResetAccount()
    {
        // Both saves are reset before the restart, so that the game does not come back up with the
        // old progress.
        BattleSaveData.self.ResetProgression();
        AccountSaveData.self.ResetProgression();
        MainMenu.self.RestartGame();
    }

    /// <summary>Models are built from code when they are first needed, so there is nothing to update.</summary>
    public void UpdateModels() { }

    private static void FightOut(float power)
    {
        if (GameBattle.self != null)
            GameBattle.self.InstantWin(power);
    }

    /// <summary>
    /// Null when there is no map yet or no such player, so callers must check the result.
    /// </summary>
    private static Player? FirstPlayer(bool human) =>
        GameMap.self != null && GameMap.self.HasMap ? GameMap.players.Find(player => player.Human == human) : null;

    private void WatchDeveloperPanel()
    {
        // Opening needs developer mode, but three touches or the key chord close the panel
        // whenever the flag is set.
        if (App.DeveloperMode && Controls.WasPressed(Key.F3))
            DEBUGTOGGLE(!QualitySwitcher.self.Entity.ActiveSelf);
        else if (QualitySwitcher.DEBUG && (Controls.Touches.Count == ClosingFingers || IsClosingChordStruck))
            DEBUGTOGGLE(false);

        // From 10 the counter lets ten frames pass and goes on in the eleventh, when it finds 0.
        // The buttons can thus lag behind the flag by that many frames.
        if (SkipTurns-- > 0)
            return;
        SkipTurns = FramesBetweenContextChecks;
        var (inBattle, onMap) = (BattleFlow.self != null, MapFlow.self != null);
        // A battle takes precedence over the map and the map over the menu, so at most one group
        // is on.
        DEBUG_BTN_BATTLE.SetActive(QualitySwitcher.DEBUG && inBattle);
        DEBUG_BTN_MAP.SetActive(QualitySwitcher.DEBUG && !inBattle && onMap);
        DEBUG_BTN_MENU.SetActive(QualitySwitcher.DEBUG && !inBattle && !onMap);
    }
}

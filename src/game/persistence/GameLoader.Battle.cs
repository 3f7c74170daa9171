/*
 * Carries the game from the menu into a battle scene and back, as two routines made of waits.
 * EnterBattle works behind the loading screen: it hides the menu, loads the scene beside it, then
 * starts the music. LeaveBattle brings the menu back before it destroys the battle and unloads its
 * scene. Both lean on the shared GameBattle.self and BattleSetup.self, which LeaveBattle destroys.
 */
namespace Vellmarch.Persistence;

public sealed partial class GameLoader
{
    private const string BattleScene = "Battle";
    private const int MostUnitsInSmallBattle = 10;

    /// <summary>Starts the battle that <see cref="BattleSetup.self"/> describes.</summary>
    public void LoadBattle() => Routines.Run(EnterBattle());

    public void ExitBattle(bool rewards) => Routines.Run(LeaveBattle(rewards));

    private static IEnumerator<Wait> EnterBattle()
    {
        yield return Wait.For(LoadingScreen.self.FadeIn(battle: !BattleSetup.self.IsQuickBattle, showTip: true));
        yield return Wait.Frame;
        if (!BattleSetup.self.IsQuickBattle)
            RewardData.self.CreateBattleReward();
        HideMenu();

        yield return Wait.For(Scenes.LoadBeside(BattleScene));
        // The menu scene stays loaded, so the battle scene has to be made the active one
        // explicitly, and only once loading is done.
        Scenes.Active = Scenes.Find(BattleScene)!;
        SwitchMenuCameraOff();
        yield return Wait.Frame;
        yield return Wait.Frame;

        PlayBattleMusic();
        yield return Wait.For(LoadingScreen.self.FadeOut(true));
    }

    private static void PlayBattleMusic()
    {
        var music = MusicManager.self;
        // Both sides count together: 4 against 6 makes 10 and plays the small theme, 5 against 6
        // makes 11 and plays the large one.
        int units = GameBattle.self.BSDefendingUnits.Count + GameBattle.self.BSAttackingUnits.Count;
        music.SwitchTo(units <= MostUnitsInSmallBattle ? music.BattleSmall : music.BattleLarge, useLongFade: true);
    }

    private static IEnumerator<Wait> LeaveBattle(bool rewards)
    {
        // Rewards are dealt with while the battle still exists; the steps below tear it down.
        if (rewards)
        {
            GameBattle.self.DisableBattle();
            yield return Wait.For(BattleSaveData.self.ExitBattleCoroutine(endOnLoadingScreen: true));
        }
        yield return Wait.Frame;

        ShowMenu();
        // DestroyBattle is called through the component, so it must come before the entity that
        // carries it is destroyed.
        GameBattle.self.DestroyBattle();
        GameBattle.self.Entity.DestroyNow();
        if (BattleSetup.self != null)
            BattleSetup.self.Entity.DestroyNow();
        yield return Wait.For(Scenes.Unload(BattleScene));
        yield return Wait.Frame;

        ReturnFromBattleToMainPage();
        PlayMenuMusic();
        yield return Wait.Frame;
        yield return Wait.For(LoadingScreen.self.FadeOut(false));
    }

    private static void ReturnFromBattleToMainPage()
    {
        var menu = MainMenu.self;
        if (menu == null)
            return;
        menu.BackToMainMenu();
        MakeMenuSceneActive();
        if (menu.Rewards.ArmyGFX != null)
            menu.Rewards.ArmyGFX.Entity.SetActive(false);
    }
}

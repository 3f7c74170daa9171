/*
 * Runs the pages that follow a battle as coroutines: VictoryCoroutine leads through the title,
 * challenges, rank, unlocked units, experience and the final page, while DefeatCoroutine shows a
 * title and one button. Each step is awaited before the next begins, so the panels appear in the
 * order written. Steps that need the player await Okay, which shares the WaitForOkay flag with
 * OnOkay, so no two such waits may be open at once. Both chains finish in Close, which takes down
 * the army and the page.
 */
namespace Vellmarch.BattleGui;

/// <summary>Plays the outcome of a game or a battle-mode battle as a chain of panels. The reward is settled elsewhere.</summary>
public sealed partial class BattlePageRewards : Component
{
    private const float Beat = 0.15f;
    /// <summary>
    /// The victory chain moves on by itself after this time, whereas DefeatTitleTime is how long
    /// the defeat title stands before its button appears.
    /// </summary>
    private const float VictoryTitleTime = 1;
    private const float DefeatTitleTime = 4;

    public ArmyBattleSetup ArmyGFX = null!;
    public GUIVisibility VictoryText = null!;
    public GUIVisibility DefeatText = null!;
    public GUIVisibility ChallengeDone = null!;
    public GUIVisibility ChallengeUnlocked = null!;
    public GUIVisibility HighestRank = null!;
    public GUIVisibility UnitArmyBG = null!;
    public GUIVisibility UnitUnlocked = null!;
    public GUIVisibility UnitXP = null!;
    public GUIVisibility FinalPage = null!;

    public UIText ChallengeDoneTitle = null!;
    public UIText ChallengeDoneScore = null!;
    public GUIVisibility ChallengeDoneNotSignedIn = null!;
    public GUIVisibility ChallengeDoneLeaderboardsAndroid = null!;
    public GUIVisibility ChallengeDoneLeaderboardsiOS = null!;
    public UIText ChallengeUnlockedText = null!;
    public UIText HighestRankText = null!;
    public GUIVisibility HighestRankNotSignedIn = null!;
    public GUIVisibility HighestRankLeaderboardsAndroid = null!;
    public GUIVisibility HighestRankLeaderboardsiOS = null!;

    /// <summary>The defeat page's button. Every other panel has one of its own.</summary>
    public GUIVisibility OkayBtn = null!;
    public UIText UnitUnlockedName = null!;
    public UIText UnitUnlockedLevel = null!;

    public UIText UnitXPName = null!;
    public UIText UnitXPType = null!;
    public GUIVisibility XPBarVis = null!;
    public GUIBar XP = null!;
    public UIText XPText = null!;

    public Entity NewArmySlot = null!;
    public UnitItem Left = new();
    public UnitItem LeftCenter = new();
    public UnitItem Center = new();
    public UnitItem RightCenter = new();
    public UnitItem Right = new();

    /// <summary>
    /// True while a panel waits for the player. Okay raises it and OnOkay lowers it.
    /// </summary>
    public bool WaitForOkay;

    private static RewardData Reward => RewardData.self;
    private static MainMenu Menu => MainMenu.self!;

    private GUIVisibility Page => Require<GUIVisibility>();

    /// <summary>
    /// As an iterator it does nothing until the returned enumerator is run. It needs a live
    /// MainMenu, because Menu is used without a null check. The panels and the army stage are put
    /// into their starting state before the first wait, so nothing from an earlier run shows behind
    /// the title.
    /// </summary>
    public IEnumerator<Wait> VictoryCoroutine(bool endOnLoadingScreen)
    {
        Menu.MainMenuVisibility.Refresh(false, true);
        Menu.CurrentPage = MainMenu.Page.Rewards;
        Page.Refresh(true, false);
        VictoryText.Refresh(false, true);
        UnitArmyBG.Refresh(false, true);
        ArmyGFX.Entity.SetActive(true);
        ArmyGFX.SetVictory(true);
        ArmyGFX.ShowRoster([], inBanner: RewardsBattleModeArmy);
        ArmyGFX.ZoomUp(true);

        yield return Wait.For(VictoryTextCoroutine());
        yield return Wait.For(ChallangeDoneCoroutine());
        yield return Wait.For(ChallangeUnlockedCoroutine());
        yield return Wait.For(HighestRankCoroutine());

        // The army was zoomed up for the titles, and the steps from here on use the stage itself.
        ArmyGFX.ZoomOut(false);
        yield return Wait.For(UnitUnlockedCoroutine());
        yield return Wait.For(ShowExperience());
        yield return Wait.For(ArmyFinalCoroutine());

        UnitArmyBG.Refresh(false, false);
        yield return Wait.For(Close(endOnLoadingScreen));
    }

    /// <summary>
    /// Leaves the army stage switched off, since no step of this chain shows units.
    /// </summary>
    public IEnumerator<Wait> DefeatCoroutine(bool endOnLoadingScreen)
    {
        Menu.MainMenuVisibility.Refresh(false, false);
        Page.Refresh(true, false);
        ArmyGFX.Entity.SetActive(false);
        UnitArmyBG.Refresh(false, true);
        VictoryText.Refresh(false, true);
        DefeatText.Refresh(true, true);
        SoundManager.self.PlayDefeat();
        yield return Wait.Seconds(DefeatTitleTime);

        OkayBtn.Refresh(true, false);
        yield return Wait.For(Okay());

        OkayBtn.Refresh(false, false);
        DefeatText.Refresh(false, false);
        yield return Wait.For(Close(endOnLoadingScreen));
    }

    /// <summary>
    /// Just lowers the flag; the waiting coroutine notices when it next resumes.
    /// </summary>
    public void OnOkay() => WaitForOkay = false;

    private IEnumerator<Wait> Okay()
    {
        // Raising the flag here discards a press made before the wait began, for example during
        // the beat ahead of it, so an early click can't skip a panel.
        WaitForOkay = true;
        while (WaitForOkay)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Takes 0.15 + 1 + 0.15 = 1.3 seconds in all and asks for no press.
    /// </summary>
    private IEnumerator<Wait> VictoryTextCoroutine()
    {
        yield return Wait.Seconds(Beat);
        VictoryText.Refresh(true, true);
        SoundManager.self.PlayMapVictory();
        yield return Wait.Seconds(VictoryTitleTime + Beat);
    }

    private IEnumerator<Wait> Close(bool endOnLoadingScreen)
    {
        // The loading screen is awaited first, so the army and the page go away after it has faded
        // in rather than in plain view.
        if (endOnLoadingScreen)
            yield return Wait.For(LoadingScreen.self.FadeIn(false, false));
        ArmyGFX.Entity.SetActive(false);
        yield return Wait.For(Page.RefreshCoroutine(false));
    }
}

/*
 * Moves the menu between its pages. A handler checks CurrentPage, hides what is showing and calls
 * Open, which records the new page at once and shows it after the fade. LeaveMainPage joins the
 * check and the hiding for pages entered from the main page. BackToMainMenu hides every page and
 * returns through ReturnToMainPage, which also saves progress.
 */
namespace Vellmarch.FrontEnd;

// A handler acts only from the page that it belongs to, and the page changes at once, so a second click finds it gone.
public sealed partial class MainMenu
{
    /// <summary>Hides every page, and leaves the menu itself shown and clickable.</summary>
    public void TurnOffAllPages()
    {
        // Hiding the pages also releases the click lock, so a caller that wants the menu locked
        // must set it afterwards. CurrentPage is not changed here.
        AcceptsClicks = true;
        MainMenuVisibility.Refresh(true, false);
        ShowMainPage(false);
        ChallengesPage.Hide();
        BattleChooseArmyPage.Hide(false);
        BattleMyArmyPage.Hide();
        OptionsPageVisibility.Refresh(false, false);
        if (QuickBattlePage != null)
            QuickBattlePage.SetActive(false);
    }

    public void BackToMainMenu()
    {
        TurnOffAllPages();
        Open(Page.MainMenu, ReturnToMainPage);
    }

    public void OnChallenges()
    {
        if (LeaveMainPage())
            Open(Page.Challenges, ChallengesPage.Show);
        if (Tutorial != null)
            Tutorial.ActivateTutorial(TutorialMessage.ID.Welcome);
    }

    public void OnBattleChooseHero()
    {
        // Checked directly instead of through LeaveMainPage, as only the main page needs hiding on
        // this way.
        if (CurrentPage != Page.MainMenu)
            return;
        ShowMainPage(false);
        Open(Page.SelectHero, () => BattleChooseArmyPage.Show(false));
        if (Tutorial != null)
            Tutorial.ActivateTutorial(TutorialMessage.ID.BattleMode);
    }

    public void OnBattleMyArmy()
    {
        // The army page is reached only from the hero choice, never straight from the main page.
        if (CurrentPage != Page.SelectHero)
            return;
        BattleChooseArmyPage.ShowOnlyBg(false);
        Open(Page.MyArmy, BattleMyArmyPage.Show);
    }

    public void OnQuickBattle()
    {
        // The null check comes first: LeaveMainPage hides the main page, which would leave an
        // empty menu if there were no quick battle to open.
        if (QuickBattlePage != null && LeaveMainPage())
            Open(Page.Battle, () => QuickBattlePage.SetActive(true));
    }

    public void OnOptions()
    {
        if (LeaveMainPage())
            Open(Page.Options, ShowOptions);
    }

    public void OnNewScenarioGameSlot()
    {
        if (LeaveMainPage())
            CurrentPage = Page.NewSlot;
    }

    public void OnLoadScenarioGameSlot()
    {
        if (LeaveMainPage())
            CurrentPage = Page.LoadAdventure;
    }

    /// <summary>
    /// True means that the pages are already hidden, so the caller must go on to set a new page.
    /// False changes nothing.
    /// </summary>
    private bool LeaveMainPage()
    {
        if (CurrentPage != Page.MainMenu)
            return false;
        TurnOffAllPages();
        return true;
    }

    /// <summary>
    /// The two halves happen at different times: CurrentPage changes before this returns, but show
    /// runs only after PageChange seconds.
    /// </summary>
    private void Open(Page page, Action show)
    {
        CurrentPage = page;
        Routines.Run(AfterFade(), Entity);

        IEnumerator<Wait> AfterFade()
        {
            yield return Wait.Seconds(PageChange);
            show();
        }
    }

    private void ShowOptions()
    {
        Options.Init();
        OptionsPageVisibility.Refresh(true, false);
    }

    private void ReturnToMainPage()
    {
        // Each return to the main page writes the account and battle progress to file.
        AccountSaveData.self.SaveToFile();
        BattleSaveData.self.SaveToFile();
        AcceptsClicks = true;
        MainMenuVisibility.Refresh(true, false);
        OfferContinue();
        ShowMainPage(true);
        Options.InitSound();
    }

    private void OfferContinue()
    {
        var saves = AdventureSaveData.self;
        ContinueBtn.SetActive(saves.HasValidLastScenario());
        SavedGameNote.SetActive(saves.HasValidLastChallange());
        // Reads back the state just set, so exactly one of the two notes is on.
        NewPlayerNote.SetActive(!SavedGameNote.ActiveSelf);
    }

    /// <summary>
    /// These three parts belong to the main page and must change together.
    /// </summary>
    private void ShowMainPage(bool shown)
    {
        MainMenuPage.Refresh(shown, false);
        LogInVisiblility.Refresh(shown, false);
        OptionsBtnVisibility.Refresh(shown, false);
    }
}

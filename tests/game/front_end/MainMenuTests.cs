/*
 * Plays the main menu through the pilot's key presses and clicks, and checks its pages, panels,
 * notices and the lists of achievements and leaderboards. Each test gets a game already at its
 * menu from MenuTest. Tests of what is kept call StartProgramAgain, which disposes of that game
 * and starts another on the same data folder. The static self objects must therefore be read again
 * afterwards, as the Client and Leaderboards properties do.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class MainMenuTests : MenuTest
{
    [Fact]
    public void ContinueIsHiddenWithoutAGameAndLeavesTheMenuAliveIfCalled()
    {
        Assert.False(Menu.ContinueBtn.IsActive);

        // The button is hidden, so no click can reach the handler and it is called directly.
        // Opening the challenges afterwards shows that the menu still responds.
        Menu.OnContinue();

        OpenChallenges();
        Assert.Equal(MainMenu.Page.Challenges, Menu.CurrentPage);
    }

    [Fact]
    public void EscapeClosesOnlyTheFrontmostPanelAndObeysTheClickLock()
    {
        OpenChallenges();
        Pilot.Click("MapInfo/Leaderboard");
        Pilot.WaitSeconds(0.5f);

        // Two layers are open here, so one Escape must take away the leaderboard and leave the
        // challenges page beneath it.
        Pilot.PressKey(Key.Escape);
        Pilot.WaitSeconds(0.5f);
        Assert.False(Leaderboards.Visibility.IsOpen);
        Assert.Equal(MainMenu.Page.Challenges, Menu.CurrentPage);

        // With clicks locked the same key does nothing; unlocking and pressing again goes back a
        // page, so the lock was what held it.
        Menu.AcceptsClicks = false;
        Pilot.PressKey(Key.Escape);
        Assert.Equal(MainMenu.Page.Challenges, Menu.CurrentPage);

        Menu.AcceptsClicks = true;
        Pilot.PressKey(Key.Escape);
        Assert.Equal(MainMenu.Page.MainMenu, Menu.CurrentPage);
    }

    /// <summary>
    /// Challenge 12 has a leaderboard, so its row is marked; -1 and 13 have none, and the list
    /// still opens with no row marked.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(12, 1)]
    [InlineData(13, 0)]
    public void AnEntryWithoutALeaderboardOpensTheListOfAll(int challenge, int marked)
    {
        AchievementsAndLeaderboards.self.ShowChallengeLeaderboardScore(challenge);

        Pilot.WaitUntil(Leaderboards.Visibility.IsVisible);
        Assert.Equal(marked, Leaderboards.Rows.Count(row => row.Mark!.IsActive));
    }

    [Fact]
    public void TheServiceStaysSignedInAndKeepsUnlocksAndBestScores()
    {
        Pilot.WaitSeconds(4);
        var service = AchievementsAndLeaderboards.self;
        service.Achievement_OldOak();
        // The lower 300 must not replace the 700, and 13 and -1 have no leaderboard, so after the
        // restart a single row is reached.
        foreach (var (challenge, score) in new[] { (2, 700), (2, 300), (13, 900), (-1, 900) })
            service.SaveChallengeLeaderboardScore(challenge, score);

        StartProgramAgain();

        Pilot.Click("Desktop/Leaderboards");
        var best = Assert.Single(Leaderboards.Rows, row => row.Reached.ActiveSelf);
        Assert.Equal((service.LeaderboardChallenge[2], "700"), (best.Id, best.Score!.Text));
        Pilot.Click("Leaderboards/Panel/Close");
        Pilot.Click("Desktop/Achievements");
        Assert.Equal(
            service.AchievementsOldOak,
            Assert.Single(Client.Achievements.Rows, row => row.Reached.ActiveSelf).Id
        );
        // Counted by distinct id over both lists: an id used twice would bring the total below 37.
        Assert.Equal(37, Client.Achievements.Rows.Concat(Leaderboards.Rows).DistinctBy(row => row.Id).Count());
    }

    [Fact]
    public void DamagedRecordsAreSetAsideWithANoticeThatGoesAwayByItself()
    {
        var records = Path.Combine(DataFolder, "records.json");

        // Written between the two runs, so the new program meets JSON cut off in mid-name as it
        // starts.
        StartProgramAgain(() => File.WriteAllText(records, "{\"feat"));

        Assert.Equal("{\"feat", File.ReadAllText(records + ".bad"));
        Assert.Contains(".bad", Pilot.Find("Notice/Label").Require<UIText>().Text);
        Pilot.WaitUntil(() => Notices.Pending.Count == 0, limitSeconds: 15);
    }

    /// <summary>Every kind of notice, the last added too, shows the text named after it.</summary>
    [Fact]
    public void EachNoticeSaysItsOwnText()
    {
        var notices = Assert.Single(Entity.FindAllActive<Notices>());
        foreach (var kind in Enum.GetValues<Notices.Kind>())
        {
            // Reflection ties each kind to a constant in Txt named Notice plus the kind; a kind
            // added without one fails here.
            int key = (int)typeof(Txt).GetField($"Notice{kind}")!.GetRawConstantValue()!;
            string text = LocalizationLibrary.self.GetLocalizedString(key);

            Notices.Post(kind);
            var label = Pilot.Find("Notice/Label").Require<UIText>();
            Pilot.WaitUntil(() => label.Text == text, limitSeconds: 2);
            notices.Dismiss();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperCanOpenTheOverlay(bool developer)
    {
        StartProgramAgain(developer: developer);

        Pilot.PressKey(Key.F3);
        Pilot.WaitSeconds(0.5f);

        Assert.Equal(developer, QualitySwitcher.self.Entity.IsActive);
        Assert.Equal(developer, QualityLevel.self.DEBUG_BTN_MENU.IsActive);
    }

    /// <summary>These hide every page with no way back, or hand out ranks for nothing.</summary>
    [Fact]
    public void NoControlLeadsToThePagesThatHaveNoWayBackOrToTheRankCheat()
    {
        string[] forbidden =
        [
            nameof(MainMenu.OnNewScenarioGameSlot),
            nameof(MainMenu.OnLoadScenarioGameSlot),
            nameof(BattlePageMyArmy.OnUnitChange),
        ];
        var roots = Scenes.All.SelectMany(scene => scene.Roots).ToList();
        // Handlers are compared by method name, inactive controls included; a control without a
        // handler gives null, which matches no forbidden name.
        var handlers = roots
            .SelectMany(root => root.GetAllInChildren<UIButton>(includeInactive: true))
            .Select(button => button.Clicked?.Method.Name)
            .Concat(
                roots
                    .SelectMany(root => root.GetAllInChildren<HotKey>(includeInactive: true))
                    .Select(key => key.KeyCallback?.Method.Name)
            )
            .ToList();

        // Proves that the search found real handlers; with an empty list the check for forbidden
        // ones would pass for nothing.
        Assert.Contains(nameof(MainMenu.OnChallenges), handlers);
        Assert.Empty(handlers.Intersect(forbidden));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<CampaignSlotPage>(includeInactive: true)));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<LoadSaveSlots>(includeInactive: true)));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<SelectPage>(includeInactive: true)));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<LanguagePage>(includeInactive: true)));
    }

    private static OfflineGamesClient Client => (OfflineGamesClient)AchievementsAndLeaderboards.self.Client;

    private static RecordList Leaderboards => Client.Leaderboards;
}

namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>Whether the battle whose reward pages are showing was won. The profile does not know of it yet.</summary>
    private bool? _unsettledVictory;

    private static bool IsMapWon =>
        GameMap.self.CurrentHumanPlayer != null && !GameMap.self.CurrentHumanPlayer.Defeated;

    /// <summary>Scores a finished map game and pays out its reward, then shows what it earned.</summary>
    public IEnumerator<Wait> ExitMapCoroutine(bool endOnLoadingScreen)
    {
        // A beaten human is destroyed when this frame ends.
        bool won = IsMapWon;
        ResolveMapAchievements();
        RewardData.self.UpdateMapReward(won);
        UpdateChallengeLeaderboard();
        UnlockChallenge();
        yield return Wait.For(WakeRewardsPage());

        // The game's save goes only when what it earned is on the disk.
        PayOut(RewardData.self.UnlockItems);
        SaveBothProfiles();
        AdventureSaveData.self.DeleteSaveSlot();

        yield return Wait.For(WakeRewardsPage());
        yield return Wait.For(ShowRewards(won, endOnLoadingScreen));
        RewardData.self.Clear();
    }

    /// <summary>Shows a battle's reward against the profile as it was, and only then pays it out.</summary>
    public IEnumerator<Wait> ExitBattleCoroutine(bool endOnLoadingScreen)
    {
        bool won = GameBattle.self.DefendingPlayer.Defeated;
        ResolveBattleAchievements(GameBattle.self.BSAttackingUnits);
        RewardData.self.UpdateBattleReward(won);
        WriteOutcomeAhead(won);
        _unsettledVictory = won;

        BattleHUD.self.GameMenu.BtnVisibility.Refresh(false, true);
        yield return Wait.For(WakeRewardsPage());
        yield return Wait.For(ShowRewards(won, endOnLoadingScreen));
        SettleBattle();
        SaveBothProfiles();
        RewardData.self.Clear();
    }

    public void UnlockChallenge()
    {
        var reward = RewardData.self;
        var account = AccountSaveData.self.Progression;
        if (reward.ChallengeUnlocked >= 0)
            account.MaxChallenge = reward.ChallengeUnlocked - 1;
        if (account.MaxChallengeCompleted < reward.ChallengeNo && reward.ChallengeScore > 0)
            account.MaxChallengeCompleted = reward.ChallengeNo - 1;
        AccountSaveData.self.CountChange();
    }

    public void UpdateChallengeLeaderboard()
    {
        var reward = RewardData.self;
        if (reward.ChallengeNo >= 1 && AchievementsAndLeaderboards.self != null)
            AchievementsAndLeaderboards.self.SaveChallengeLeaderboardScore(
                reward.ChallengeNo - 1,
                reward.ChallengeScore
            );
    }

    /// <summary>Closing the window on the reward pages neither forfeits a win nor escapes a loss.</summary>
    protected override void OnAppQuit()
    {
        if (_unsettledVictory != null)
        {
            SettleBattle();
            AccountSaveData.self.SaveToFile();
        }
        base.OnAppQuit();
    }

    private static IEnumerator<Wait> WakeRewardsPage()
    {
        MainMenu.self.Rewards.Entity.SetActive(true);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> ShowRewards(bool won, bool endOnLoadingScreen)
    {
        var page = MainMenu.self.Rewards;
        return won ? page.VictoryCoroutine(endOnLoadingScreen) : page.DefeatCoroutine(endOnLoadingScreen);
    }

    /// <summary>
    /// Puts the battle's outcome on the disk before its pages are shown, which still show the profile as it was: a
    /// crash or a kill on those pages must not take the win away, nor the loss. The outcome is worked out on a copy,
    /// and the account's count of changes is put back, as settling the battle counts them again.
    /// </summary>
    private void WriteOutcomeAhead(bool won)
    {
        var (shown, changes) = (BattleProgression, AccountSaveData.self.Progression.Version);
        try
        {
            BattleProgression = SaveReader.Read<BattleData_2>(SaveWriter.Write(shown));
            Rng.Rehearse(() => ApplyOutcome(won));
            SaveBothProfiles();
        }
        catch (InvalidDataException exception)
        {
            Log.Fault(exception);
        }
        finally
        {
            BattleProgression = shown;
            AccountSaveData.self.Progression.Version = changes;
        }
    }

    private void SettleBattle()
    {
        if (_unsettledVictory is not bool won)
            return;
        _unsettledVictory = null;
        ApplyOutcome(won);
        if (BattleSetup.self != null)
            BattleSetup.self.Entity.Destroy();
    }

    private void ApplyOutcome(bool won)
    {
        UpdateRank(RewardData.self.RankIncrease);
        CountResult(won);
        PayOut([.. RewardData.self.UnlockUnitItems, .. RewardData.self.UnlockItems]);
    }

    private void PayOut(List<Item.ID> items)
    {
        RewardData.self.UnlockUnits.ForEach(UnlockUnit);
        items.ForEach(UnlockItem);
        foreach (var earned in RewardData.self.XPUnits)
            UpgradeXP(earned.Unit, Maths.RoundToInt(earned.XP));
    }

    private void SaveBothProfiles()
    {
        AccountSaveData.self.SaveToFile();
        SaveToFile();
    }
}

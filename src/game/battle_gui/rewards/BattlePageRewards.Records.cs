/*
 * Announces a finished challenge, an unlocked challenge and a new highest defeated rank, each in
 * its own routine that ends at once when there is nothing to report. The three share Announce,
 * which shows a panel, plays the reward sound and holds until Okay. For the finished challenge and
 * the rank it also runs a callback that shows either the sign-in note or the leaderboards.
 * Challenge numbers below zero mean that there is no challenge.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattlePageRewards
{
    private static int ChallengeCount => ChallengesData.self.Challenges.Length;

    public void OnShowDefeatedArmyRankLeaderboards() =>
        AchievementsAndLeaderboards.self.ShowDefeatedArmyRankLeaderboardScore();

    public void OnShowChallangeLeaderboards()
    {
        // Without a challenge the general leaderboards open. Challenges count from 1 and their
        // leaderboards from 0, so challenge 3 asks for number 2.
        if (Reward.ChallengeNo < 0)
            AchievementsAndLeaderboards.self.ShowLeaderboards();
        else
            AchievementsAndLeaderboards.self.ShowChallengeLeaderboardScore(Reward.ChallengeNo - 1);
    }

    public void AfterLoginForDefeatedArmyRankLeaderboards() =>
        ShowSignIn(HighestRankNotSignedIn, HighestRankLeaderboardsAndroid, HighestRankLeaderboardsiOS);

    public void AfterLoginForChallangeLeaderboards() =>
        ShowSignIn(ChallengeDoneNotSignedIn, ChallengeDoneLeaderboardsAndroid, ChallengeDoneLeaderboardsiOS);

    private static void ShowSignIn(GUIVisibility note, GUIVisibility leaderboards, GUIVisibility otherLeaderboards)
    {
        // A missing leaderboard service counts as not signed in, so the note appears instead of
        // the leaderboards.
        bool signedIn = AchievementsAndLeaderboards.self != null && AchievementsAndLeaderboards.self.IsSignedIn;
        note.Refresh(!signedIn, false);
        leaderboards.Refresh(signedIn, false);
        otherLeaderboards.Refresh(false, false);
    }

    /// <summary>The scenario is number 0, which has no numeral.</summary>
    private static string ChallengeName(int number) =>
        number == 0
            ? BattleGuiTexts.Get(BattleGuiTexts.Challenge)
            : $"{BattleGuiTexts.Get(BattleGuiTexts.Challenge)} {StringHelper.IntegerToRomanNumeral(number)}";

    /// <summary>
    /// The random map comes after the last challenge. A challenge and the word for done agree in every language, but
    /// the random map is of another gender in some, so it has a title of its own.
    /// </summary>
    private static string ChallengeDoneName(int number) =>
        number > ChallengeCount
            ? BattleGuiTexts.Get(BattleGuiTexts.RandomMapCompleted)
            : $"{ChallengeName(number)} {BattleGuiTexts.Get(BattleGuiTexts.Completed)}";

    /// <summary>
    /// With ten challenges, number 4 is titled with the numeral IV and the word for completed,
    /// number 10 likewise with X, and number 11 gets the random map's own title.
    /// </summary>
    private IEnumerator<Wait> ChallangeDoneCoroutine()
    {
        if (Reward.ChallengeNo < 0)
            yield break;

        ChallengeDoneTitle.Text = ChallengeDoneName(Reward.ChallengeNo);
        ChallengeDoneScore.Text = Reward.ChallengeScore.ToString();
        yield return Wait.For(Announce(ChallengeDone, AfterLoginForChallangeLeaderboards));
    }

    private IEnumerator<Wait> ChallangeUnlockedCoroutine()
    {
        if (Reward.ChallengeUnlocked < 0)
            yield break;

        // Unlocking the last challenge has a text of its own; the others are put together from
        // name and numeral.
        ChallengeUnlockedText.Text =
            Reward.ChallengeUnlocked == ChallengeCount
                ? BattleGuiTexts.Get(BattleGuiTexts.LastChallengeUnlocked)
                : $"{ChallengeName(Reward.ChallengeUnlocked)} {BattleGuiTexts.Get(BattleGuiTexts.Unlocked)}";
        yield return Wait.For(Announce(ChallengeUnlocked));
    }

    private IEnumerator<Wait> HighestRankCoroutine()
    {
        var account = AccountSaveData.self.Progression;
        // Only a higher rank counts: with 12 on record another 12 shows nothing, while 13 is
        // announced.
        if (Reward.RankDefeated <= account.MaxRankDefeated)
            yield break;

        // The record is raised before the panel appears, so running this again with the same
        // reward announces nothing.
        account.MaxRankDefeated = Reward.RankDefeated;
        HighestRankText.Text = Reward.RankDefeated.ToString();
        yield return Wait.For(Announce(HighestRank, AfterLoginForDefeatedArmyRankLeaderboards));
    }

    private IEnumerator<Wait> Announce(GUIVisibility panel, Action? onShown = null)
    {
        yield return Wait.Seconds(Beat);
        panel.Refresh(true, true);
        SoundManager.self.PlayReward();
        // Called while the panel is up and before the wait, so the player sees the right sign-in
        // state the whole time the panel is open.
        onShown?.Invoke();
        yield return Wait.For(Okay());
        panel.Refresh(false, false);
        yield return Wait.Seconds(Beat);
    }
}

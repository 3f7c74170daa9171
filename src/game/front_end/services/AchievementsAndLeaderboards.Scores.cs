/*
 * Sends scores to the leaderboards, opens them, and reads back the player's own. Challenge methods
 * take an index from 0 and find the board through BoardOf, which gives null for an index without
 * one; saving and loading then do nothing. Results come back later through callbacks, and a stored
 * challenge score also refreshes the rewards page.
 */
namespace Vellmarch.FrontEnd;

public sealed partial class AchievementsAndLeaderboards
{
    /// <summary>
    /// Sets the size of LeaderboardChallenge, whose ids run from "board.challenge_1" to
    /// "board.challenge_13".
    /// </summary>
    private const int ChallengeBoards = 13;

    /// <summary>
    /// May be called several times for one request, or not at all when the player has no score
    /// above 0.
    /// </summary>
    public delegate void ScoreUpdate(int score);

    public string LeaderboardDefeatedArmyRank = "board.defeated_army_rank";

    /// <summary>Challenge k has element k - 1, which is what the methods here mean by a challenge.</summary>
    public string[] LeaderboardChallenge =
    [
        .. Enumerable.Range(1, ChallengeBoards).Select(number => $"board.challenge_{number}"),
    ];
    public string LeaderboardBiggestOneRoundDamage = "board.biggest_one_round_damage";

    public void SaveDefeatedArmyRankLeaderboardScore(int score) =>
        Client.ReportScore(LeaderboardDefeatedArmyRank, score, LogSubmission);

    public void SaveDamageRoundLeaderboardScore(int score) =>
        Client.ReportScore(LeaderboardBiggestOneRoundDamage, score, LogSubmission);

    public void SaveChallengeLeaderboardScore(int challenge, int score)
    {
        // Challenge 0 goes to "board.challenge_1", while the random map's -1 has no board and is
        // dropped.
        if (IsSignedIn && BoardOf(challenge) is { } board)
            Client.ReportScore(board, score, OnChallengeSubmitted);
    }

    public void ShowLeaderboards()
    {
        if (!Client.IsAuthenticated)
            return;
        Log.Info("show leaderboard");
        Client.ShowLeaderboards();
    }

    public void ShowDefeatedArmyRankLeaderboardScore() => Client.ShowLeaderboards(LeaderboardDefeatedArmyRank);

    public void ShowDamageRoundLeaderboardScore() => Client.ShowLeaderboards(LeaderboardBiggestOneRoundDamage);

    /// <summary>The random map has no leaderboard, and opens the list of them all.</summary>
    public void ShowChallengeLeaderboardScore(int challenge) => Client.ShowLeaderboards(BoardOf(challenge));

    /// <summary>Reports the player's scores above 0 as they rise, so the last call has the best.</summary>
    public void GetScoreFromLeaderboardBoard(int challenge, ScoreUpdate UpdateFn)
    {
        if (IsSignedIn && BoardOf(challenge) is { } board)
            Client.LoadScores(board, scores => ReportBest(scores, UpdateFn));
    }

    private static void LogSubmission(bool success)
    {
        if (success)
            Log.Info("leaderboard score submited");
        else
            Log.Warning("leaderboard sibmission failed!");
    }

    private static void OnChallengeSubmitted(bool success)
    {
        LogSubmission(success);
        // After a failure the rewards page is left as it is.
        if (success)
            RefreshRewardsPage();
    }

    /// <summary>
    /// ElementAtOrDefault returns null for a negative index as well as for one past the end, so no
    /// range check is needed.
    /// </summary>
    private string? BoardOf(int challenge) => LeaderboardChallenge.ElementAtOrDefault(challenge);

    private void ReportBest(IReadOnlyList<(string UserId, long Value)> scores, ScoreUpdate update)
    {
        Log.Info(scores.Count == 0 ? "No scores loaded" : $"Got {scores.Count} scores");
        long best = 0;
        foreach (var (user, value) in scores)
        {
            // Skips other players and anything that does not beat the best so far: own scores of
            // 50, 30 and 80 lead to updates with 50 and 80.
            if (user != Client.UserId || value <= best)
                continue;
            best = value;
            // The service's values are long; one too large for an int becomes int.MaxValue instead
            // of wrapping to a negative score.
            update(int.CreateSaturating(best));
        }
    }
}

namespace Vellmarch.FrontEnd;

/// <summary>A games service: sign-in, achievements and leaderboards. It may answer at once or in a later frame.</summary>
public interface IGamesClient
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    string UserName { get; }

    /// <summary>Called once, before anything else.</summary>
    void Activate();

    /// <summary>A silent request never asks the player anything.</summary>
    void Authenticate(bool silent, Action<bool, string> done);

    void SignOut();

    void ReportProgress(string achievement, double percent, Action<bool> done);

    void IncrementAchievement(string achievement, int steps, Action<bool> done);

    void ReportScore(string leaderboard, long score, Action<bool> done);

    void LoadScores(string leaderboard, Action<IReadOnlyList<(string UserId, long Value)>> done);

    void ShowAchievements();

    /// <summary>One leaderboard, or with none named the list of them all.</summary>
    void ShowLeaderboards(string? leaderboard = null);
}

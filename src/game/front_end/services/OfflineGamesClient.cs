/*
 * Keeps achievements and leaderboard scores in one PersonalBests store, so an achievement is a
 * score capped at 100 and the ids of the two kinds must not clash. Activate creates the store and
 * has to run before a report, a load or a show. Callbacks run before the call returns, and a
 * report gives false, with nothing recorded, while IsAuthenticated is false.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The games service of one computer: no network, one player, and a file of its own.</summary>
public sealed class OfflineGamesClient : Component, IGamesClient
{
    public const long Unlocked = 100;

    public RecordList Achievements = null!;
    public RecordList Leaderboards = null!;

    private PersonalBests _bests = null!;

    public bool IsAuthenticated { get; private set; }

    public string UserId => "local";

    public string UserName => Environment.UserName;

    public void Activate() => _bests = new(Path.Combine(Storage.DataFolder, "records.json"));

    public void Authenticate(bool silent, Action<bool, string> done)
    {
        IsAuthenticated = true;
        done(true, "");
    }

    public void SignOut() => IsAuthenticated = false;

    /// <summary>
    /// The fraction is cut off before the cap: 99.9 becomes 99 and stays locked, 130 becomes 100.
    /// </summary>
    public void ReportProgress(string achievement, double percent, Action<bool> done) =>
        ReportScore(achievement, Math.Min((long)percent, Unlocked), done);

    /// <summary>
    /// Steps add to the stored percentage: 90 and 25 more offers 100.
    /// </summary>
    public void IncrementAchievement(string achievement, int steps, Action<bool> done) =>
        ReportProgress(achievement, (_bests[achievement] ?? 0) + steps, done);

    public void ReportScore(string leaderboard, long score, Action<bool> done) =>
        done(IsAuthenticated && _bests.Offer(leaderboard, score));

    public void LoadScores(string leaderboard, Action<IReadOnlyList<(string UserId, long Value)>> done) =>
        done(_bests[leaderboard] is { } best ? [(UserId, best)] : []);

    public void ShowAchievements() => Achievements.Show(id => _bests[id] >= Unlocked ? Unlocked : null);

    public void ShowLeaderboards(string? leaderboard = null) => Leaderboards.Show(id => _bests[id], leaderboard);
}

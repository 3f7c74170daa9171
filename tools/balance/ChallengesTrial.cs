/*
 * Has a scripted player play challenges and measures wins by people, by challenge and by
 * difficulty. RunCase maps the seed to a people and a challenge, plays up to a turn limit and adds
 * to counters under text keys. Measures rebuilds the same keys to read them, so the wording of a
 * key must change in both methods together.
 */
namespace Vellmarch.Tools;

/// <summary>
/// The challenges played from their start by the scripted player: the first ten times with each playable people,
/// every other one once with each.
/// </summary>
public sealed class ChallengesTrial : Trial
{
    private const int LastTurn = 150;
    private const int FirstTries = 10;
    private const int FewestFirstWins = 8;

    private static readonly Faction.ID[] Peoples = AlliancesTrial.Leaders;

    public override string Name => "challenges";

    /// <summary>
    /// The first challenge takes FirstTries rounds and each later one a single round, a round being
    /// one game per people.
    /// </summary>
    public override int Cases => Peoples.Length * (FirstTries + Ladder.Count - 1);

    private static IReadOnlyList<ChallengesData.MapSetting> Ladder => Vellmarch.Content.ChallengeList.Shipped;

    public override void RunCase(int seed, Tally tally)
    {
        // Wraps the seed into 0 to Cases - 1, also when it is negative, so any run of Cases
        // consecutive seeds normally plays each case once.
        var walk = (int)(unchecked((uint)seed) % (uint)Cases);
        var faction = Peoples[walk % Peoples.Length];
        // Rounds 0 to 9 give 1 or less and are raised to challenge 1; round 10 gives 10 - 10 + 2 =
        // 2. Walk 32 is thus challenge 2 with the third people, and the last round reaches the
        // last challenge.
        var number = Math.Max(1, walk / Peoples.Length - FirstTries + 2);

        using var game = GameDriver.Headless(new() { Seed = seed });
        game.Pilot.FrameSeconds = 0.1f;
        game.StartChallenge(number, faction);
        var difficulty = GameMap.map.Difficulty;
        // The map and the computer's play follow the challenge alone; the tries differ by the player's whims.
        var player = new ScriptedPlayer(game) { Whims = new Random(seed) };
        player.PlayUntil(LastTurn);

        var won = player.Ending == PopUpMessage.ID.Victory;
        // A game without an ending after PlayUntil counts as undecided; an ending other than
        // victory keeps its own name, so each shows up separately in the table.
        var outcome = player.Ending switch
        {
            null => "undecided",
            PopUpMessage.ID.Victory => "won",
            var ending => ending.ToString()!,
        };
        tally.Add($"{outcome} in challenge {number}");
        tally.Add($"ended {outcome}");
        foreach (
            var key in new[] { $"challenge {number}", $"challenge {number} as {faction}", $"difficulty {difficulty}" }
        )
        {
            tally.Add($"{key} tried");
            if (won)
                tally.Add($"{key} won");
        }
        // Adds up turns over all tries; Measures divides by the tries to get the average.
        tally.Add($"challenge {number} turns", GameMap.map.Turn);
    }

    public override IEnumerable<Measure> Measures(Tally tally)
    {
        foreach (var faction in Peoples)
        {
            var (tried, won) = (tally[$"challenge 1 as {faction} tried"], tally[$"challenge 1 as {faction} won"]);
            // Compares the share by multiplying, so shorter runs are judged alike: 4 of 5 passes,
            // as 4 × 10 >= 8 × 5.
            yield return new(
                $"challenge 1 as {faction}",
                $"won {won} of {tried}, wants {FewestFirstWins} of {FirstTries}",
                tried > 0 && won * FirstTries >= FewestFirstWins * tried
            );
        }
        for (int number = 1; number <= Ladder.Count; number++)
        {
            var difficulty = Ladder[number - 1].Difficulty;
            var (tried, won) = (tally[$"challenge {number} tried"], tally[$"challenge {number} won"]);
            // Picks this challenge's outcomes by the end of their key and cuts that end off,
            // leaving for example "won 3". The space and words before the number keep challenge 1
            // from matching challenge 11.
            var endings = string.Join(
                ", ",
                tally
                    .Counts.Where(count => count.Key.EndsWith($" in challenge {number}", StringComparison.Ordinal))
                    .Select(count => $"{count.Key[..^$" in challenge {number}".Length]} {count.Value}")
            );
            // Only challenges of difficulty 1 or less must be won at least once; harder ones get
            // null and merely inform.
            yield return new(
                $"challenge {number}, difficulty {difficulty}",
                $"won {won} of {tried} ({endings}), {tally[$"challenge {number} turns"] / Math.Max(1, tried)} turns on average"
                    + (difficulty <= 1 ? ", wants one" : ""),
                difficulty <= 1 ? tried > 0 && won > 0 : null
            );
        }
        // One rate for each difficulty from 0 to the highest on the ladder, so the list index is
        // the difficulty. One without tries counts as 0 %.
        var rates = Enumerable
            .Range(0, Ladder.Max(setting => setting.Difficulty) + 1)
            .Select(difficulty =>
                Percent(tally[$"difficulty {difficulty} won"], tally[$"difficulty {difficulty} tried"])
            )
            .ToList();
        // Passes when the rate never rises from one step to the next and the last is below the
        // first: 80, 60, 60, 20 passes, while 50, 50, 50 misses.
        yield return new(
            "wins as difficulty rises",
            string.Join(", ", rates.Select((rate, difficulty) => $"{difficulty}: {rate} %"))
                + ", wants fewer each step",
            rates.Zip(rates.Skip(1)).All(pair => pair.First >= pair.Second) && rates[0] > rates[^1]
        );
    }
}

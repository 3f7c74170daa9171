using static Vellmarch.Tests.Desktop.PlayThroughTests;
using static Vellmarch.Tests.Desktop.WindowColors;

namespace Vellmarch.Tests.Desktop;

/// <summary>
/// The real game ended from outside, as a logout, a shutdown or a kill would end it: the next start must find what
/// the player had done.
/// </summary>
public sealed class EndingTests : IDisposable
{
    private const int Terminate = 15;
    private const int Kill = 9;
    private const int Killed = 128 + Kill;
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [LinuxFact]
    public void ATerminatedMapBattleLeavesTheLastSaveTheLessonsAndTheSettings()
    {
        byte[] lastSave;
        byte[] settings;
        using (var game = new GameProcess(_dataFolder))
        {
            WindowTests.OpenChallengesAfterTheWelcome(game);
            EnterMap(game);
            var fresh = LookAtLedger(game);
            Move(game, 530, 250, arrived: () => HasSettledElsewhere(game, fresh));
            Move(game, 580, 505, arrived: () => HasLeftTheMap(game));
            (lastSave, settings) = (File.ReadAllBytes(SaveFile("Challenge1.save")), File.ReadAllBytes(Preferences));

            Assert.Equal(0, game.EndWith(Terminate, QuitPatience));
        }

        Assert.Equal(lastSave, File.ReadAllBytes(SaveFile("Challenge1.save")));
        // No setting is lost, and the map noted on quitting that it was not ended in the background, which only an
        // orderly quit does.
        var before = System.Text.Encoding.UTF8.GetString(settings).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var after = File.ReadAllLines(Preferences);
        Assert.Empty(before.Except(after));
        Assert.Equal((false, true), (before.Contains("Pause=0"), after.Contains("Pause=0")));
        using var next = StartAgain();
        var seen = AccountSaveData.self.Progression.Tutorial;
        Assert.True(seen[(int)TutorialMessage.ID.Welcome] && seen.Count(isSeen => isSeen) > 1);
        Assert.True(AdventureSaveData.self.HasValidLastChallange());
        next.Continue(1);
        Assert.Equal(0, GameMap.map.Turn);
    }

    /// <summary>The pages of a battle-mode result show it being earned; the profile has it on the disk already.</summary>
    [LinuxFact]
    public void ATerminatedBattleModeResultPageKeepsTheResultOnce()
    {
        using (var game = new GameProcess(_dataFolder))
        {
            EnterBattleModeBattle(game);
            // The battle mode's first foe has a full army, which takes longer to beat than a map's first garrison.
            FightToTheEnd(game, _ => Ranked().Fought > 0, patienceSeconds: 300);
            Thread.Sleep(TimeSpan.FromSeconds(1));

            Assert.Equal(0, game.EndWith(Terminate, QuitPatience));
        }

        var (rank, fought) = Ranked();
        Assert.Equal(1, fought);
        using var next = StartAgain();
        var progression = BattleSaveData.self.BattleProgression.Progression;
        Assert.Equal((rank, 1), (progression.BattleRank, progression.TotalWins + progression.ConsecutiveLosses));
    }

    [LinuxFact]
    public void AKilledGameKeepsTheLessonClosedAMomentBefore()
    {
        using (var game = new GameProcess(_dataFolder))
        {
            WindowTests.OpenChallengesAfterTheWelcome(game);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.Equal(Killed, game.EndWith(Kill, QuitPatience));
        }

        using var next = StartAgain();
        Assert.True(AccountSaveData.self.Progression.Tutorial[(int)TutorialMessage.ID.Welcome]);
    }

    [LinuxFact]
    public void ALostDisplayQuitsInOrder()
    {
        using var game = new RealGame(_dataFolder);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(SaveFile("Local.user")) || !game.HasWindow)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The game did not come up.");
            Thread.Sleep(100);
        }

        Assert.Equal(0, game.LoseDisplay(QuitPatience)?.Status);
    }

    private string Preferences => Path.Combine(_dataFolder, "preferences.txt");

    private string SaveFile(string name) => Path.Combine(_dataFolder, "Save", name);

    /// <summary>The next start, headless: the same game reads the same files.</summary>
    private GameDriver StartAgain()
    {
        var game = GameDriver.Headless(new() { DataFolder = _dataFolder });
        game.Tutorials = true;
        game.OpenMenu();
        game.Pilot.WaitUntil(() => BattleSaveData.self.IsLoaded);
        Assert.Empty(Notices.Pending);
        return game;
    }

    /// <summary>The rank and the number of battles fought, as the rank file tells them.</summary>
    private (int Rank, int Fought) Ranked()
    {
        if (!File.Exists(SaveFile("battle_stats")))
            return (0, 0);
        var lines = File.ReadAllLines(SaveFile("battle_stats"))
            .Select(line => line.Split('='))
            .ToDictionary(
                pair => pair[0],
                pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture)
            );
        return (lines["BattleRank"], lines["TotalWins"] + lines["ConsecutiveLosses"]);
    }

    /// <summary>
    /// From the main page through the banner and the army to the battle: each page's button to go on is at the same
    /// place, and lessons come up on the way.
    /// </summary>
    private static void EnterBattleModeBattle(GameProcess game)
    {
        game.WaitForPixel(140, 322, IsBrass);
        // The main page answers while the curtain of the start is still lifting behind it.
        game.WaitUntil("the curtain of the start to lift", () => !IsCurtain(game.PixelAt(1200, 700)));
        game.WaitUntil(
            "the curtain before the battle",
            () => IsCurtain(game.PixelAt(1200, 700)),
            meanwhile: window =>
            {
                if (ClosePage(game, window))
                    return;
                game.Click(IsBrass(window[140, 322]) ? (140, 405) : (1145, 672));
                Thread.Sleep(1500);
            }
        );
        game.WaitUntil(
            "the curtain to lift",
            () => !IsCurtain(game.PixelAt(1200, 700)),
            meanwhile: _ => game.Click(640, 678)
        );
    }
}

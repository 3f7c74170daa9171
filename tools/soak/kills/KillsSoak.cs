using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>
/// Plays the real game in its window with random clicks and keys, from a folder with a saved map, and ends it from
/// outside at a random moment: by SIGTERM, which must quit in order, or by SIGKILL. The next start must find every
/// file whole, in its last state or the one before, and nothing to report.
/// </summary>
public sealed class KillsSoak : Soak
{
    private const int Terminate = 15;
    private const int Kill = 9;
    private const double MostSecondsOfPlay = 30;
    private const int ContinueEvery = 4;
    private const string Terminated = "terminated";
    private const string QuitMilliseconds = "ms of quitting";
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(10);

    /// <summary>The main button, a page's start, the curtain, a lesson's and a message's close, and the battle's round.</summary>
    private static readonly (int X, int Y)[] Buttons =
    [
        (140, 322),
        (969, 618),
        (640, 678),
        (972, 583),
        (640, 657),
        (1160, 677),
    ];

    private static readonly string[] Keys = ["Return", "Return", "space", "space", "Escape"];

    /// <summary>
    /// The way from the main page into the saved map and through its turns: its page's continue, the curtain, the
    /// map's messages, and the keys that move the armies and end the turn.
    /// </summary>
    private static readonly (int X, int Y, string? Key)[] Route =
    [
        (140, 322, null),
        (969, 618, null),
        (640, 678, null),
        (640, 657, null),
        (0, 0, "space"),
        (0, 0, "Return"),
        (640, 657, null),
        (0, 0, "Return"),
    ];

    public override string Name => "kills";

    /// <summary>None: a case takes half a minute of the real game, which the window tests end in the same ways.</summary>
    public override int CasesInTests => 0;

    public override void RunCase(int seed, Tally tally)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("vellmarch-kills-");
        try
        {
            SoundFiles.PutInto(folder.FullName, SoundFiles.Header, SoundFiles.All[SoundFiles.Header]);
            bool terminates = random.Next(2) == 0;
            var history = new FileHistory(folder.FullName);
            PlayAndEnd(folder.FullName, terminates ? Terminate : Kill, random, history, tally);
            Judge(history, tally);
            StartAgain(folder.FullName, continues: seed % ContinueEvery == 0, tally);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public override string Describe(Tally tally) =>
        $"{tally[Terminated]} terminated, quitting in {tally[QuitMilliseconds] / Math.Max(1, tally[Terminated])} ms "
        + $"on average; {tally}";

    private static void PlayAndEnd(string folder, int signal, Random random, FileHistory history, Tally tally)
    {
        var moment = TimeSpan.FromSeconds(1 + random.NextDouble() * (MostSecondsOfPlay - 1));
        using var game = new RealGame(folder);
        bool hadWindow = Play(game, moment, random, history);
        Require(!game.HasExited, $"the game ended by itself, with status {game.ExitStatus}: {game.Errors}");
        history.Look();
        End(game, signal, hadWindow, tally);
    }

    /// <summary>Mostly follows the way into the map and through its turns, now and then strays.</summary>
    /// <returns>Whether the window had come up.</returns>
    private static bool Play(RealGame game, TimeSpan moment, Random random, FileHistory history)
    {
        var clock = Stopwatch.StartNew();
        bool hadWindow = false;
        for (int step = 0; clock.Elapsed < moment && !game.HasExited; step++)
        {
            history.Look();
            hadWindow |= game.HasWindow;
            if (random.Next(10) < 7)
                Follow(game, Route[step % Route.Length]);
            else
                Stray(game, random);
            Thread.Sleep(random.Next(150, 600));
        }
        return hadWindow;
    }

    private static void End(RealGame game, int signal, bool hadWindow, Tally tally)
    {
        var ended = game.End(signal, QuitPatience);
        Require(ended != null, $"signal {signal} did not end the game within {QuitPatience.TotalSeconds} s");
        var (status, took) = ended!.Value;
        // Before the game listens, the runtime ends it on SIGTERM with nothing yet to save.
        bool isEarly = signal == Terminate && status == 128 + Terminate && !hadWindow;
        int expected = signal == Terminate ? 0 : 128 + Kill;
        Require(status == expected || isEarly, $"signal {signal} ended the game with status {status}");
        Require(!game.Errors.Contains("Exception"), $"the game reported {game.Errors}");
        tally.Add(signal == Terminate ? Terminated : "killed");
        tally.Add(
            isEarly ? "terminated at start-up"
            : hadWindow ? "in play"
            : "before the window"
        );
        if (signal == Terminate)
            tally.Add(QuitMilliseconds, (long)took.TotalMilliseconds);
    }

    private static void Follow(RealGame game, (int X, int Y, string? Key) step)
    {
        if (step.Key != null)
            game.Press(step.Key);
        else
            game.Click(step.X, step.Y);
    }

    private static void Stray(RealGame game, Random random)
    {
        switch (random.Next(4))
        {
            case 0:
            case 1:
                var (x, y) = Buttons[random.Next(Buttons.Length)];
                game.Click(x, y);
                break;
            case 2:
                game.Press(Keys[random.Next(Keys.Length)]);
                break;
            default:
                var point = (random.Next(0, 1280), random.Next(0, 720));
                if (!IsOnExitButton(point))
                    game.Click(point.Item1, point.Item2);
                break;
        }
    }

    /// <summary>The main page's exit quits of itself, which the window tests see to; this run ends the game from outside.</summary>
    private static bool IsOnExitButton((int X, int Y) point) => point is { X: > 100 and < 430, Y: > 555 and < 610 };

    private static void Judge(FileHistory history, Tally tally)
    {
        tally.Add("files seen to change", history.Changes);
        foreach (var (name, outcome) in history.Judge())
        {
            Require(outcome is not ("lost" or "older" or "unreadable"), $"{name} is {outcome}");
            tally.Add($"{name} {outcome}");
        }
    }

    /// <summary>The next start, headless: it reads the same files with the same code.</summary>
    private static void StartAgain(string folder, bool continues, Tally tally)
    {
        tally.Add("stale temporary files", Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Length);
        using var game = GameDriver.Headless(new() { Seed = 1, DataFolder = folder });
        game.Tutorials = true;
        game.Pilot.FrameSeconds = 0.1f;
        game.OpenMenu();
        game.Pilot.WaitUntil(() => BattleSaveData.self.IsLoaded);
        Require(Notices.Pending.Count == 0, $"the next start reported {string.Join(", ", Notices.Pending)}");
        var left = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Require(!left.Any(path => path.EndsWith(".bad") || path.EndsWith(".tmp")), "files were left or set aside");
        var header = AdventureSaveData.self.Challenge[^1];
        if (!continues || !header.IsValidSlot())
            return;
        game.Continue(AdventureSaveData.self.Challenge.Length);
        int turn = GameMap.map.Turn;
        Require(turn == header.Turn || turn == header.Turn + 1, $"the header names turn {header.Turn}, the map {turn}");
        tally.Add("maps continued");
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException($"After the game was ended, {otherwise}.");
    }
}

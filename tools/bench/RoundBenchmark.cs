using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>
/// How long the player waits for the first turn of a battle of nine squads a side to be fought, at the slowest and the
/// fastest speed, drawn as the player sees it and timed by the wall clock.
/// </summary>
public sealed class RoundBenchmark : IBenchmark
{
    private const string SpeedKey = "BSpeed";
    private const float LongestRoundSeconds = 120;

    private static readonly (string Name, int Setting)[] Speeds = [("Fast", 2), ("Slow", 0)];

    public string Name => "round";

    public IEnumerable<BenchRow> Measure()
    {
        using var host = new DesktopHost(GameContent.Definition, new HostOptions { Width = 1280, Height = 720 });
        host.Step();
        var game = GameDriver.Of(host);
        foreach (var (name, setting) in Speeds)
        {
            Prefs.SetInt(SpeedKey, setting);
            var hand = game.StartQuickBattle(BattleBenchmark.Army, BattleBenchmark.Army);
            hand.StartBattle();
            hand.GiveOrders();
            hand.PressTurnButton();
            var (seconds, frames) = FightTurn(host);
            yield return new($"first turn of 9 against 9, {name}", seconds, "s");
            yield return new($"  its frames", frames, "frames");
            game.ExitToMenu();
        }
    }

    /// <summary>Steps and draws as the game's own loop does, with each frame as long as the last one took.</summary>
    private static (double Seconds, int Frames) FightTurn(DesktopHost host)
    {
        long start = Stopwatch.GetTimestamp();
        long last = start;
        int frames = 0;
        while (BattleFlow.self.CurrentState == BattleFlow.State.Resolve || !BSInput.self.IsUnlocked())
        {
            if (BattleHand.IsOver || Stopwatch.GetElapsedTime(start).TotalSeconds > LongestRoundSeconds)
                break;
            long now = Stopwatch.GetTimestamp();
            host.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            host.Draw();
            last = now;
            frames++;
        }
        return (Stopwatch.GetElapsedTime(start).TotalSeconds, frames);
    }
}

namespace Vellmarch.Tools;

/// <summary>Headless and warm: making the largest map, and the computer players' turns late in a game on it.</summary>
public sealed class MapTurnsBenchmark : IBenchmark
{
    private const double GenerationBudget = 400;
    private const double ComputerTurnBudget = 50;
    private const int GenerationRuns = 5;
    private const int LateTurn = 30;
    private const int TurnsMeasured = 4;
    private const int IdleFrames = 200;
    private const float TurnsLimitSeconds = 600;

    public string Name => "turns";

    public IEnumerable<BenchRow> Measure()
    {
        using var game = GameDriver.Headless(new() { Seed = 11 });
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        var player = new ScriptedPlayer(game);
        game.StartMap(MapLookout.LargestMap);
        player.Settle();
        yield return new(
            "largest map generated and dressed",
            Timing.MedianMilliseconds(GameMap.self.Generator.GenerateMap, GenerationRuns, warmUps: 2),
            "ms",
            GenerationBudget
        );

        // The map was made afresh under the running game, so a new game begins from it.
        game.ExitToMenu();
        game.StartMap(MapLookout.LargestMap with { Difficulty = 0 });
        // The human keeps house and ends turns but marches nowhere, so that the game lasts.
        while (player.Settle() && GameMap.map.Turn < LateTurn)
        {
            Steward.KeepHouse(GameMap.self.CurrentHumanPlayer!);
            if (player.Settle())
                GameMap.self.OnEndTurnBtn();
        }
        var turns = new List<double>();
        for (int i = 0; i < TurnsMeasured && player.Settle(); i++)
        {
            double idle = IdleFrameMilliseconds(game);
            GameMap.self.OnEndTurnBtn();
            turns.AddRange(ComputerTurns(game, idle));
            player.Settle();
        }
        yield return new(
            $"a computer player's turn after turn {LateTurn}, waits aside",
            turns.Count == 0 ? double.NaN : turns.Max(),
            "ms of cpu",
            ComputerTurnBudget
        );
    }

    /// <summary>
    /// Steps frame by frame until the human's turn is back, and returns the processor time of each computer player's
    /// frames less that of as many idle frames: what the frames of its waits for slides and steps would cost anyway.
    /// </summary>
    private static IEnumerable<double> ComputerTurns(GameDriver game, double idle)
    {
        var spent = new Dictionary<Player, (double Cpu, int Frames)>();
        Player? playing = null;
        double last = ProcessorClock.Milliseconds;
        game.Pilot.WaitUntil(
            () =>
            {
                double now = ProcessorClock.Milliseconds;
                if (playing != null)
                {
                    var (cpu, frames) = spent.GetValueOrDefault(playing);
                    spent[playing] = (cpu + now - last, frames + 1);
                }
                Player? current = GameMap.self.CurrentPlayer;
                playing = current != null && !current.Has<PlayerHuman>() ? current : null;
                bool needsHuman = GUIPopUpMessageManager.self.AwaitsOkay || Captain.IsNeeded;
                last = ProcessorClock.Milliseconds;
                return GameMap.self.CurrentHumanPlayerStarted || needsHuman;
            },
            TurnsLimitSeconds
        );
        // A turn that waits on the human, for a battle or a message, is not the computer's work alone.
        if (playing != null)
            spent.Remove(playing);
        return spent.Values.Select(turn => Math.Max(0, turn.Cpu - idle * turn.Frames));
    }

    private static double IdleFrameMilliseconds(GameDriver game)
    {
        game.Pilot.WaitFrames(IdleFrames);
        double start = ProcessorClock.Milliseconds;
        game.Pilot.WaitFrames(IdleFrames);
        return (ProcessorClock.Milliseconds - start) / IdleFrames;
    }
}

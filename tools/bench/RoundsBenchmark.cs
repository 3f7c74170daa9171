using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tools;

/// <summary>Twenty rounds from the menu into a map, back, into a battle and back: nothing that they leave may pile up.</summary>
public sealed class RoundsBenchmark : IBenchmark
{
    private const int Rounds = 20;
    private const int SettledAfter = 2;

    /// <summary>What the collector's own bookkeeping may drift by without anything being kept.</summary>
    private const double GrowthBudget = 4;

    private static readonly Unit.ID[] Army = [HumanGuards, OrcArcher, DwarfDefender];

    public string Name => "rounds";

    public IEnumerable<BenchRow> Measure()
    {
        using var game = GameDriver.Headless(new() { Seed = 5 });
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        double settled = 0;
        for (int round = 1; round <= Rounds; round++)
        {
            game.StartMap(new() { Seed = round });
            game.ExitToMenu();
            game.StartQuickBattle(Army, Army);
            game.ExitToMenu();
            if (round == SettledAfter)
                settled = LiveMegabytes();
        }
        yield return new(
            $"growth of the heap from round {SettledAfter} to {Rounds}",
            LiveMegabytes() - settled,
            "MB",
            GrowthBudget
        );
    }

    private static double LiveMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
    }
}

using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tools;

/// <summary>A battle of eighteen squads of the largest kinds, nine a side, seen from the battle camera as it opens.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const double LowBudget = 33;
    private const double HighBudget = 70;
    private const double GameWorkBudget = 3;

    /// <summary>The largest kinds of each people, nine squads: the round bench fights the same battle.</summary>
    internal static readonly Unit.ID[] Army =
    [
        HumanGuards,
        DwarfDefender,
        OrcMercenary,
        BarbarianAxemen,
        DarkElfBlade,
        OrcArcher,
        HumanCrossbowmen,
        ElfRanger,
        DwarfElite,
    ];

    public string Name => "battle";

    public IEnumerable<BenchRow> Measure()
    {
        using var host = new DesktopHost(GameContent.Definition, new HostOptions { Width = 1280, Height = 720 });
        host.Step();
        var game = GameDriver.Of(host);
        var opening = System.Diagnostics.Stopwatch.StartNew();
        game.StartQuickBattle(Army, Army).StartBattle();
        host.DrawAndWait();
        yield return new("opening the battle, to its first frame", opening.Elapsed.TotalMilliseconds, "ms");
        host.StepSeconds(2);
        int figures = Entity.FindAllActive<Soldier>().Count;
        game.SetQuality(GraphicsSettings.Low);
        yield return Timing.Frames($"battle of {figures} figures, Low", host, GraphicsSettings.Low, LowBudget);
        game.SetQuality(GraphicsSettings.High);
        yield return Timing.Frames($"battle of {figures} figures, High", host, GraphicsSettings.High, HighBudget);
        yield return new("battle", host.MainPass.Draws, "draws");
        yield return new("battle", host.MainPass.Triangles, "triangles");
        yield return Timing.GameWork("  the game's own work", host, GameWorkBudget);
    }
}

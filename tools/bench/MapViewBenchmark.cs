/*
 * Opens the largest map on a drawing host, reveals it and looks at it from afar, then yields
 * times, draw counts and memory from that one view. The rows come from a lazy iterator, so each
 * measurement runs when the caller asks for the next row, and the host lives until the enumeration
 * ends. The order matters, since each step measures the state that the last one left.
 */
using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>The largest map, revealed and seen from the farthest zoom, as the player's turn waits for a click.</summary>
public sealed class MapViewBenchmark : IBenchmark
{
    private const double LowBudget = 33;
    private const double HighBudget = 70;
    private const int MostDraws = 300;
    private const int MostTriangles = 150_000;
    private const double GameWorkBudget = 3;
    private const double IdleAllocationBudget = 2048;
    private const double ResidentBudget = 450;

    public string Name => "map";

    public IEnumerable<BenchRow> Measure()
    {
        using var host = new DesktopHost(GameContent.Definition, new HostOptions { Width = 1280, Height = 720 });
        var driver = GameDriver.Of(host);
        var opening = Stopwatch.StartNew();
        var game = driver.StartMap(MapLookout.LargestMap);
        // The frame is drawn before the watch is read, so the opening time takes in the first
        // picture and not just the map's making.
        host.DrawAndWait();
        var opened = opening.Elapsed.TotalMilliseconds;
        new ScriptedPlayer(game).Settle();
        var lookout = new MapLookout(game);
        lookout.RevealAll();
        lookout.LookAt(Vector3.Zero, MapLookout.Far);

        yield return new("opening the largest map, to its first frame", opened, "ms");
        game.SetQuality(GraphicsSettings.Low);
        yield return Timing.Frames("largest map, far, Low", host, GraphicsSettings.Low, LowBudget);
        // The pass counts are read from the host after the Low frames are timed and before the
        // quality changes, so they belong to Low; the High pair below works alike.
        yield return new("  its main pass", host.MainPass.Draws, "draws", MostDraws);
        yield return new("  its main pass", host.MainPass.Triangles, "triangles", MostTriangles);
        game.SetQuality(GraphicsSettings.High);
        yield return Timing.Frames("largest map, far, High", host, GraphicsSettings.High, HighBudget);
        yield return new("  its main pass", host.MainPass.Draws, "draws", MostDraws);
        yield return new("  its main pass", host.MainPass.Triangles, "triangles", MostTriangles);
        yield return Timing.GameWork("  the game's own work", host, GameWorkBudget);
        yield return new(
            "  allocated in an idle frame",
            Timing.BytesAllocated(() =>
            {
                host.Step();
                host.Draw();
            }),
            "bytes/frame",
            IdleAllocationBudget
        );
        using var self = Process.GetCurrentProcess();
        // The working set is that of the whole process, so whatever benchmarks run before this one
        // still hold counts too.
        yield return new("  resident", self.WorkingSet64 / (1024.0 * 1024), "MB", ResidentBudget);
    }
}

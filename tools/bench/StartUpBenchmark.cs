namespace Vellmarch.Tools;

/// <summary>
/// A start can be timed only in a new process: the median of a few, on a profile that they share. The budgets are the
/// start and the memory of a well-known strategy game on the same virtual screen, measured on a quiet machine.
/// </summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const double InteractiveBudget = 1250;
    private const double FirstFrameBudget = 1000;
    private const double ResidentBudget = 218;

    public string Name => "startup";

    public IEnumerable<BenchRow> Measure()
    {
        var profile = Directory.CreateTempSubdirectory("vellmarch-start-");
        List<PlayerStart> starts;
        try
        {
            starts = [.. Enumerable.Range(0, Runs).Select(_ => PlayerStart.Run(profile.FullName))];
        }
        finally
        {
            profile.Delete(recursive: true);
        }
        var typical = starts.OrderBy(start => start.Interactive).ElementAt(Runs / 2);
        yield return new(
            "start to the menu's first frame",
            Median(starts, start => start.Until(PlayerStart.FirstFrame)),
            "ms",
            FirstFrameBudget
        );
        yield return new("start until the menu answers", typical.Interactive, "ms", InteractiveBudget);
        yield return new(
            "resident memory at the menu",
            Median(starts, start => start.ResidentMiB),
            "MiB",
            ResidentBudget
        );
        foreach (var row in PhaseRows(typical))
            yield return row;
    }

    /// <summary>The phases of the median start, each as its own length.</summary>
    public static IEnumerable<BenchRow> PhaseRows(PlayerStart start)
    {
        double previous = 0;
        foreach (var (phase, end) in start.Phases)
        {
            yield return new($"  {phase}", end - previous, "ms");
            previous = end;
        }
    }

    private static double Median(List<PlayerStart> starts, Func<PlayerStart, double> value) =>
        starts.Select(value).Order().ElementAt(starts.Count / 2);
}

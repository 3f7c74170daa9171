using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vellmarch.Tools;

/// <summary>A start can be timed only in a new process. The best of a few counts.</summary>
public sealed partial class StartUpBenchmark : IBenchmark
{
    private const int Runs = 3;

    public string Name => "startup";

    public IEnumerable<BenchRow> Measure()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => TimeOneStart()).ToList();
        yield return new("start to the menu's first frame", runs.Min(times => times[0]), "ms", Budget: 1500);
        yield return new("start until the menu's curtain lifts", runs.Min(times => times[1]), "ms");
    }

    private static double[] TimeOneStart()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartUpVerb).Assembly.Location, new StartUpVerb().Name])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        return [.. Milliseconds().Matches(process.StandardOutput.ReadToEnd()).Select(time => double.Parse(time.Value))];
    }

    [GeneratedRegex(@"\d+(?= ms)")]
    private static partial Regex Milliseconds();
}

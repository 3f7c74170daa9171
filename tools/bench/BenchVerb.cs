/*
 * Runs the reference scene and then the chosen benchmarks, printing each row as its benchmark
 * yields it, so a long run shows its results on the way. The first row of all becomes the
 * yardstick for the frame times after it. The rows are also collected, and one over its budget
 * makes the whole outcome a failure that names it.
 */
namespace Vellmarch.Tools;

public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Discover.All<IBenchmark>().Select(benchmark => benchmark.Name))}]...";

    public Outcome Run(Arguments arguments)
    {
        var chosen = Discover.Named<IBenchmark>(arguments.Rest(), benchmark => benchmark.Name);
        double? yardstick = null;
        List<BenchRow> rows = [];
        Console.WriteLine($"{"", -44}{"measured", 12} {"", -12}{"budget", 10}{"x bare", 8}");
        // A chosen reference scene is filtered out before a new one is prepended, so it runs once
        // and first.
        foreach (
            IBenchmark benchmark in chosen
                .Where(benchmark => benchmark is not ReferenceScene)
                .Prepend(new ReferenceScene())
        )
        {
            foreach (BenchRow row in benchmark.Measure())
            {
                // Only the first row sets this: if it took 4 ms, a frame time of 10 ms prints 2.5.
                yardstick ??= row.Value;
                string ratio = row.Unit == BenchRow.FrameTime ? $"{row.Value / yardstick:0.0}" : "";
                Console.WriteLine(
                    $"{row.Label, -44}{row.Value, 12:#,0.#} {row.Unit, -12}{row.Budget, 10:#,0.#}{ratio, 8}{(row.IsOverBudget ? "  OVER" : "")}"
                );
                rows.Add(row);
            }
        }
        string[] missed = [.. rows.Where(row => row.IsOverBudget).Select(row => $"{row.Label} ({row.Unit})")];
        return missed.Length == 0
            ? new(true, $"all {rows.Count(row => row.Budget != null)} budgets met")
            : new(false, $"over budget: {string.Join("; ", missed)}");
    }
}

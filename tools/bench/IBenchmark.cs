namespace Vellmarch.Tools;

/// <summary>Rows of the table that ./dev bench prints. Every class that implements this adds its own.</summary>
public interface IBenchmark
{
    /// <summary>Picks it on the command line.</summary>
    string Name { get; }

    /// <summary>Starts and disposes whatever hosts it needs.</summary>
    IEnumerable<BenchRow> Measure();
}

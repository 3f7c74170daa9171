namespace Vellmarch.Tools;

/// <summary>
/// One kind of seeded play that ./dev balance measures. Its cases run in worker processes as a soak's do; the
/// measures are then read off the whole run's tally.
/// </summary>
public abstract class Trial : Soak
{
    public override string Verb => BalanceVerb.Word;

    /// <summary>How many cases a full measure plays. Consecutive seeds from any start walk through all of them.</summary>
    public abstract int Cases { get; }

    public abstract IEnumerable<Measure> Measures(Tally tally);

    protected static int Percent(long part, long whole) => whole == 0 ? 0 : (int)Math.Round(100.0 * part / whole);
}

/// <summary>A row of the balance table: what is measured, what came out, and whether that passes; null informs.</summary>
public sealed record Measure(string What, string Figure, bool? Passed);

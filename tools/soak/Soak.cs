namespace Vellmarch.Tools;

/// <summary>
/// One kind of endurance run. Every class derived from this is offered by ./dev soak, and the tests play a short
/// slice of each. A case must depend on nothing but its seed.
/// </summary>
public abstract class Soak
{
    public abstract string Name { get; }

    /// <summary>The verb that offers this run, and that its worker processes are started with.</summary>
    public virtual string Verb => "soak";

    /// <summary>How much of --count one case covers, for a run that counts its steps rather than its games.</summary>
    public virtual int CountPerCase => 1;

    /// <summary>How many cases the tests play: a few seconds' worth.</summary>
    public virtual int CasesInTests => 3;

    /// <summary>Plays one case, counts what happened in it, and throws when something is wrong.</summary>
    public abstract void RunCase(int seed, Tally tally);

    /// <summary>The figures for the summary line.</summary>
    public virtual string Describe(Tally tally) => tally.ToString();

    /// <summary>What is wrong with a run as a whole although each case passed, or null.</summary>
    public virtual string? Judge(Tally tally) => null;
}

namespace Vellmarch.Tools;

/// <summary>What a check found wrong.</summary>
public sealed class Findings
{
    private readonly List<string> _faults = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>How many things were looked at.</summary>
    public int Checked { get; private set; }

    /// <param name="rule">What must be so, as in "has six item slots".</param>
    public void Require(bool holds, object subject, string rule)
    {
        Checked++;
        if (!holds)
            Add($"{subject}: expected that it {rule}");
    }

    public void Add(string fault) => _faults.Add(fault);
}

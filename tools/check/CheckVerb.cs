namespace Vellmarch.Tools;

/// <summary>Loads all content and holds it to the rules that the game relies on.</summary>
public sealed class CheckVerb : IVerb
{
    public string Name => "check";

    public string Usage => "";

    /// <summary>Whatever is logged as an error or a warning meanwhile counts as a fault too.</summary>
    public static Findings Run(IContentCheck check)
    {
        var findings = new Findings();
        try
        {
            using var host = LibraryHost.Start(findings.Add);
            check.Run(findings, host);
        }
        catch (Exception exception) when (exception.GetBaseException() is ContentException mistake)
        {
            findings.Add(mistake.Message);
        }
        return findings;
    }

    public Outcome Run(Arguments arguments)
    {
        var results = Discover.All<IContentCheck>().ConvertAll(Run);
        var faults = results.SelectMany(findings => findings.Faults).Distinct().ToList();
        var unfinished = results.SelectMany(findings => findings.Unfinished).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        unfinished.ForEach(finding => Console.WriteLine($"unfinished: {finding}"));
        return new(
            faults.Count + unfinished.Count == 0,
            $"{results.Sum(findings => findings.Checked)} checks, {faults.Count} faults, {unfinished.Count} unfinished"
        );
    }
}

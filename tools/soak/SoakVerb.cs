/*
 * Turns the command line into a run of one soak: finds it by name, has SoakRun play the cases and
 * words the outcome. The soak judges the summed tally only if no seed failed.
 */
namespace Vellmarch.Tools;

public sealed class SoakVerb : IVerb
{
    private readonly List<Soak> _soaks = Discover.All<Soak>().FindAll(soak => soak.Verb == "soak");

    public string Name => "soak";

    public string Usage => $"{string.Join('|', _soaks.Select(soak => soak.Name))} --count N [--seed S] [--jobs J]";

    public Outcome Run(Arguments arguments)
    {
        var count = arguments.Number("--count") ?? throw new UsageException("--count is missing.");
        var firstSeed = arguments.Number("--seed") ?? Random.Shared.Next(1_000_000_000);
        var jobs = arguments.Number("--jobs") ?? Environment.ProcessorCount;
        var name = arguments.Rest(least: 1)[0];
        var soak =
            _soaks.Find(candidate => candidate.Name == name) ?? throw new UsageException($"There is no soak {name}.");

        // Rounds up to whole cases: at 20 per case, a count of 41 gives (41 + 19) / 20 = 3.
        var cases = (count + soak.CountPerCase - 1) / soak.CountPerCase;
        var run = SoakRun.Play(soak, firstSeed, cases, jobs);
        if (run.FailedSeeds.Count > 0)
        {
            // A count of CountPerCase comes to exactly one case, so the command replays the lowest
            // failed seed alone.
            var repeat = $"./dev soak {name} --count {soak.CountPerCase} --seed {run.FailedSeeds.Min()}";
            return new(false, $"{run.FailedSeeds.Count} cases of {name} failed; repeat the first with {repeat}");
        }
        var flaw = soak.Judge(run.Tally);
        return new(
            flaw == null,
            $"{count} {name} from seed {firstSeed}, {flaw ?? "no failure"}; {soak.Describe(run.Tally)}"
        );
    }
}

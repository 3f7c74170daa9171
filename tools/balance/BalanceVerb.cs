/*
 * Runs the chosen trials one after another, gathers their measures into one table and turns misses
 * and failed cases into the verb's outcome. SoakRun plays the seeds of a trial and returns a
 * tally, from which the trial then derives its rows. The run passes only if no measure missed and
 * no case failed.
 */
namespace Vellmarch.Tools;

/// <summary>
/// Measures the game's balance from seeded play and prints one table of measures and verdicts. Battles at equal power
/// are fought in the real battle scene with the computer's tactics on both sides.
/// </summary>
public sealed class BalanceVerb : IVerb
{
    public const string Word = "balance";

    private readonly List<Trial> _trials = Discover.All<Trial>();

    public string Name => Word;

    public string Usage =>
        $"[{string.Join('|', _trials.Select(trial => trial.Name))} ...] [--count N] [--seed S] [--jobs J]";

    public Outcome Run(Arguments arguments)
    {
        var count = arguments.Number("--count");
        var firstSeed = arguments.Number("--seed") ?? 0;
        var jobs = arguments.Number("--jobs") ?? Environment.ProcessorCount;
        var trials = Discover.Named(arguments.Rest(), (Trial trial) => trial.Name);

        List<Measure> measures = [];
        List<string> failures = [];
        foreach (var trial in trials)
        {
            // Each trial starts at the same first seed, and --count replaces the trial's own
            // number of cases.
            var run = SoakRun.Play(trial, firstSeed, count ?? trial.Cases, jobs);
            // Failed cases do not stop the run: the rows are still read from the tally, and the
            // lowest failed seed goes into the command that repeats it alone.
            if (run.FailedSeeds.Count > 0)
                failures.Add(
                    $"{run.FailedSeeds.Count} cases of {trial.Name} failed; repeat the first with ./dev balance {trial.Name} --count 1 --seed {run.FailedSeeds.Min()} --jobs 1"
                );
            measures.AddRange(trial.Measures(run.Tally));
        }
        Print(measures);

        // Rows whose Passed is null only inform and count neither as missed nor in the total: one
        // true, one false and one null give "1 of 2 measures missed".
        var missed = measures.Count(measure => measure.Passed == false);
        var passed = missed == 0 && failures.Count == 0;
        return new(
            passed,
            string.Join(
                "; ",
                [$"{missed} of {measures.Count(measure => measure.Passed != null)} measures missed", .. failures]
            )
        );
    }

    private static void Print(List<Measure> measures)
    {
        // The widest label sets the first column; the verdict is padded to six characters, the
        // length of MISSED, so the figures line up.
        var width = measures.Max(measure => measure.What.Length);
        foreach (var measure in measures)
        {
            var verdict = measure.Passed switch
            {
                true => "ok",
                false => "MISSED",
                null => "",
            };
            Console.WriteLine($"{measure.What.PadRight(width)}  {verdict, -6}  {measure.Figure}");
        }
    }
}

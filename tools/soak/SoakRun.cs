/*
 * Splits a run of consecutive seeds into shares and plays them here, or one share per child
 * process started with --jobs 1. A child prints tab-separated lines as it goes; the parent parses
 * them after the child has ended and adds them to the same Tally and FailedSeeds that play in this
 * process fills directly.
 */
using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>
/// Plays consecutive seeds of a soak. A process holds one game, so a wide run starts this tool again as workers,
/// which report on their standard output.
/// </summary>
public sealed class SoakRun
{
    private const string WorkerVariable = "VELLMARCH_SOAK_WORKER";
    private const string Started = "@started";
    private const string Failed = "@failed";
    private const string Counted = "@counted";
    private const int MostFailures = 5;

    private static readonly bool IsWorker = Environment.GetEnvironmentVariable(WorkerVariable) != null;

    public Tally Tally { get; } = new();

    public List<int> FailedSeeds { get; } = [];

    public static SoakRun Play(Soak soak, int firstSeed, int cases, int jobs)
    {
        var run = new SoakRun();
        // With no more jobs than cases, no worker gets an empty share.
        jobs = Math.Min(jobs, cases);
        if (jobs <= 1)
            run.PlayHere(soak, firstSeed, cases);
        else
            Task.WaitAll(
                Enumerable
                    .Range(0, jobs)
                    .Select(job => run.PlayInWorker(soak, firstSeed + Share(job), Share(job + 1) - Share(job)))
                    .ToList()
            );
        return run;

        // Shares are cut at running totals, so they join without gaps: 10 cases over 3 jobs give
        // bounds 0, 3, 6, 10. The product is taken as a long because cases times job can pass the
        // range of an int.
        int Share(int job) => (int)((long)cases * job / jobs);
    }

    private static void Report(string line)
    {
        if (IsWorker)
            Console.WriteLine(line);
    }

    private void PlayHere(Soak soak, int firstSeed, int cases)
    {
        // The limit counts the failures of this process, so each worker stops on its own account
        // and a wide run can gather more than five.
        for (var seed = firstSeed; seed < firstSeed + cases && FailedSeeds.Count < MostFailures; seed++)
        {
            // Sent before the case starts, so that a process that dies in it has already named the
            // seed.
            Report($"{Started}\t{seed}");
            try
            {
                soak.RunCase(seed, Tally);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"Seed {seed}: {exception}");
                FailedSeeds.Add(seed);
                Report($"{Failed}\t{seed}");
            }
        }
        foreach (var (name, amount) in Tally.Counts)
            Report($"{Counted}\t{name}\t{amount}");
    }

    private async Task PlayInWorker(Soak soak, int firstSeed, int cases)
    {
        string[] words =
        [
            soak.Verb,
            soak.Name,
            "--count",
            $"{cases * soak.CountPerCase}",
            "--seed",
            $"{firstSeed}",
            "--jobs",
            "1",
        ];
        var start = new ProcessStartInfo("dotnet", [typeof(SoakRun).Assembly.Location, .. words])
        {
            RedirectStandardOutput = true,
        };
        start.Environment[WorkerVariable] = "1";
        using var worker = Process.Start(start)!;
        // The output is drained before the wait for the exit; a child blocked on a full pipe would
        // never end.
        var lines = (await worker.StandardOutput.ReadToEndAsync()).ReplaceLineEndings("\n").Split('\n');
        await worker.WaitForExitAsync();
        // Workers finish on different threads, and this lock guards FailedSeeds as well as Tally.
        lock (Tally)
            Collect(lines, firstSeed, crashed: worker.ExitCode is not (0 or 1));
    }

    private void Collect(string[] lines, int firstSeed, bool crashed)
    {
        // A worker that dies before its first line is charged with the first seed of its share.
        var lastStarted = firstSeed;
        foreach (var cells in lines.Select(line => line.Split('\t')))
        {
            if (cells is [Started, var seed])
                lastStarted = int.Parse(seed);
            else if (cells is [Failed, var failedSeed])
                FailedSeeds.Add(int.Parse(failedSeed));
            else if (cells is [Counted, var name, var amount])
                Tally.Add(name, long.Parse(amount));
        }
        if (crashed)
            FailedSeeds.Add(lastStarted);
    }
}

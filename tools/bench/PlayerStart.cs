using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>
/// One start of the build that players get, from its launch until the menu answers, as the game times it in developer
/// mode, and the memory that it holds there.
/// </summary>
public sealed record PlayerStart(IReadOnlyList<(string Phase, double Milliseconds)> Phases, double ResidentMiB)
{
    public const string FirstFrame = "frame 0";

    /// <summary>Long enough for the frames after the fade to have settled what they hold.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public double Until(string phase) => Phases.First(mark => mark.Phase == phase).Milliseconds;

    public double Interactive => Phases[^1].Milliseconds;

    /// <param name="dataFolder">Kept from start to start, as a player's is.</param>
    public static PlayerStart Run(string dataFolder)
    {
        using var game = Process.Start(StartInfo("--dev", "--data-dir", dataFolder))!;
        try
        {
            var phases = ReadPhases(game);
            Thread.Sleep(Settling);
            game.Refresh();
            return new(phases, game.WorkingSet64 / (1024.0 * 1024));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The build that ./dev names, and otherwise the one beside this tool.</summary>
    private static ProcessStartInfo StartInfo(params string[] arguments)
    {
        var start = Environment.GetEnvironmentVariable("VELLMARCH_GAME") is { Length: > 0 } program
            ? new ProcessStartInfo(program, arguments)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vellmarch.dll"), .. arguments]);
        start.RedirectStandardOutput = true;
        return start;
    }

    private static List<(string, double)> ReadPhases(Process game)
    {
        var lines = Task.Run(() => PhaseLines(game.StandardOutput).ToList());
        if (!lines.Wait(Patience))
            throw new TimeoutException($"The game did not reach its menu in {Patience.TotalSeconds:0} s.");
        return lines.Result.Count > 0 ? lines.Result : throw new InvalidOperationException("The game told no start.");
    }

    /// <summary>Ends with the line that the menu's answering ends with, while the game goes on.</summary>
    private static IEnumerable<(string, double)> PhaseLines(StreamReader output)
    {
        while (output.ReadLine() is { } line)
        {
            if (line.Split('\t') is not [DesktopHost.StartUpLine, var milliseconds, var phase])
                continue;
            yield return (phase, double.Parse(milliseconds, System.Globalization.CultureInfo.InvariantCulture));
            if (phase.StartsWith(StartUpPhases.Answering, StringComparison.Ordinal))
                yield break;
        }
    }
}

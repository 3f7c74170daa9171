/*
 * Launches the game once on a fresh temporary profile, prints a line for each phase and sums up
 * the start in its outcome. It judges against no budget, so a start that completes is a success
 * however slow it was.
 */
namespace Vellmarch.Tools;

/// <summary>Starts the build that players get once, and tells how long each phase of its start took.</summary>
public sealed class StartUpVerb : IVerb
{
    public string Name => "startup";

    public string Usage => "";

    public Outcome Run(Arguments arguments)
    {
        arguments.Rest();
        var profile = Directory.CreateTempSubdirectory("vellmarch-start-");
        try
        {
            var start = PlayerStart.Run(profile.FullName);
            // The marks count from the launch and the rows are the gaps: marks at 300 and 450
            // print 300 and 150.
            foreach (var row in StartUpBenchmark.PhaseRows(start))
                Console.WriteLine($"{row.Label, -52}{row.Value, 8:0} ms");
            return new(
                true,
                $"{start.Until(PlayerStart.FirstFrame):0} ms to the menu's first frame, {start.Interactive:0} ms until it answers, {start.ResidentMiB:0} MiB held there"
            );
        }
        finally
        {
            // PlayerStart.Run has killed the game and waited for its exit by now, so it no longer
            // uses the folder.
            profile.Delete(recursive: true);
        }
    }
}

/*
 * Run lets a child process save in a loop, kills it after a delay drawn from the seed, then starts
 * the game on the same folder and continues the slot. The header's turn is read before the game is
 * continued, to be compared with the turn that the data holds.
 */
using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>Kills a process at some moment of a save; the slot must then hold the old game or the new one, whole.</summary>
public static class KilledSave
{
    private const int LongestWaitMilliseconds = 300;

    /// <summary>The header is written after the data, so it may name the turn before.</summary>
    public static void Run(int seed, Tally tally)
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-killed-");
        try
        {
            Kill(folder.FullName, new Random(seed).Next(LongestWaitMilliseconds));
            using var game = GameDriver.Headless(new() { Seed = seed, DataFolder = folder.FullName });
            game.Pilot.FrameSeconds = 0.1f;
            game.OpenMenu();
            // A notice at the start fails the case, even if the game could go on.
            Require(Notices.Pending.Count == 0, $"the start reported {string.Join(", ", Notices.Pending)}");
            int headerTurn = AdventureSaveData.self.Challenge[^1].Turn;
            game.Continue();
            int turn = GameMap.map.Turn;
            // A header at turn 8 with the game at 9 passes; a header at 10 with the game at 9
            // fails.
            Require(
                turn == headerTurn || turn == headerTurn + 1,
                $"the header names turn {headerTurn}, the game turn {turn}"
            );
            tally.Add("killed saves");
            tally.Add(turn == headerTurn ? "header in step" : "header a save behind");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Kill(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(KilledSave).Assembly.Location, new SaveLoopVerb().Name, folder]
        )
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        // Ready is printed after a first complete save, so the slot holds a game before the kill.
        // The loop also ends when the output closes, which the next check turns into a failure.
        while (saver.StandardOutput.ReadLine() is { } line && line != SaveLoopVerb.Ready) { }
        Require(!saver.HasExited, "the saving process ended by itself");
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        // Waits until the process is gone, so that it no longer writes when the folder is opened.
        saver.WaitForExit();
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException($"After a save was killed, {otherwise}.");
    }
}

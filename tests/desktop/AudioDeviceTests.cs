/*
 * Starts the real game with a home folder of its own, in which ALSA is set up to write to a file,
 * and waits until that file holds something other than silence. The test polls the file while the
 * game runs, and kills the game before Dispose deletes both folders.
 */
using System.Diagnostics;

namespace Vellmarch.Tests.Desktop;

public sealed class AudioDeviceTests : IDisposable
{
    /// <summary>
    /// Covers the whole start of the game up to its first sound, and is only used up when the test
    /// fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("vellmarch-home-").FullName;
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    private string Tape => Path.Combine(_home, "speakers.raw");

    public void Dispose()
    {
        Directory.Delete(_home, recursive: true);
        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>The sound card is a file here, which takes whatever the game plays as fast as it comes.</summary>
    [LinuxFact]
    public void TheMenuMusicReachesTheSoundCard()
    {
        File.WriteAllText(
            Path.Combine(_home, ".asoundrc"),
            $$"""
            pcm.!default {
              type file
              slave.pcm "null"
              file "{{Tape}}"
              format "raw"
            }
            """
        );
        var start = GameProcess.StartInfo("--data-dir", _dataFolder);
        // ALSA looks for .asoundrc in the home folder, so this leads the game to the file written
        // above and away from the user's own settings.
        start.Environment["HOME"] = _home;
        using var game = Process.Start(start)!;
        try
        {
            var clock = Stopwatch.StartNew();
            while (!HasSound())
            {
                // A game that has ended will play nothing more, so this fails at once without
                // waiting out the minute.
                Assert.False(game.HasExited, "The game has ended.");
                Assert.True(clock.Elapsed < Patience, "The sound card has heard only silence.");
                Thread.Sleep(100);
            }
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end, and the folders must not be deleted while the game
            // still writes to them.
            game.WaitForExit();
        }
    }

    // Only the newest samples are read, as the file grows quickly.
    private bool HasSound()
    {
        const int newest = 1 << 20;
        // The file may not be there yet when the game has only just started, which counts as
        // silence.
        if (!File.Exists(Tape))
            return false;
        using var tape = File.OpenRead(Tape);
        var buffer = new byte[newest];
        // Starts at most 1 MiB before the end, rounded down to a multiple of 4 bytes: in a file of
        // 1,048,586 bytes that is 8 and not 10. A shorter file is read from its beginning.
        tape.Seek(Math.Max(0, tape.Length - newest) & ~3L, SeekOrigin.Begin);
        var read = tape.Read(buffer);
        return buffer.AsSpan(0, read).ContainsAnyExcept((byte)0);
    }
}

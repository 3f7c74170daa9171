using System.Diagnostics;

namespace Vellmarch.Desktop;

/// <summary>
/// The last chance to keep the player's progress, once the system is about to end the game: everything is written at
/// once, on the thread that was told, and the game ends. A disk that hangs must not hold up a logout or a shutdown, so
/// the game ends anyway when the time given is up; each file then holds its old contents or its new.
/// </summary>
internal static class LastWrite
{
    public const int Written = 0;
    public const int OutOfTime = 1;

    /// <summary>Calls <paramref name="end"/> once, with <see cref="Written"/> or <see cref="OutOfTime"/>.</summary>
    public static void Run(Action write, TimeSpan patience, Action<int> end)
    {
        int hasEnded = 0;
        void EndOnce(int status)
        {
            if (Interlocked.Exchange(ref hasEnded, 1) == 0)
                end(status);
        }
        var clock = Stopwatch.StartNew();
        using var watch = new Timer(
            _ =>
            {
                WaitOut(clock, patience);
                EndOnce(OutOfTime);
            },
            null,
            patience,
            Timeout.InfiniteTimeSpan
        );
        try
        {
            write();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        EndOnce(Written);
    }

    // The system's timers count in coarse ticks and may fire a few milliseconds early; the disk gets all of its time.
    private static void WaitOut(Stopwatch clock, TimeSpan patience)
    {
        while (clock.Elapsed < patience)
            Thread.Sleep(1);
    }
}

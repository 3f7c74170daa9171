/*
 * Tests two things that need no window or console. The rules are plain functions from an event,
 * and whether a quit is under way, to the step to take, so they are checked as tables.
 * LastWrite.Run is given a write, a time limit and a callback in place of the real end of the
 * process, which lets the tests record when and with which status the game would have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vellmarch.Desktop;
using static Vellmarch.Desktop.EndingRules;

namespace Vellmarch.Tests.Desktop;

/// <summary>How the endings that Windows sends are answered, tried here without Windows.</summary>
public sealed class EndingRulesTests
{
    private const uint CloseButtonMessage = 0x0010;
    /// <summary>
    /// The time limit given to the last write where it fails or hangs, kept short because the
    /// hanging test has to sit it out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    /// <summary>Timers count whole milliseconds of a coarser clock than the stopwatch's, so one may ring a little early.</summary>
    private static readonly TimeSpan TimerGrain = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// The statuses follow the shell's custom of 128 plus the signal's number: 130 for an interrupt
    /// (2), 131 for quit (3), 129 for a hang-up (1) and 143 for termination (15). Windows ends the
    /// process once the handler for the last three events returns, so there the quit has to come
    /// before the answer.
    /// </summary>
    [Theory]
    [InlineData(CtrlC, EndingStep.Quit, 130)]
    [InlineData(CtrlBreak, EndingStep.Quit, 131)]
    [InlineData(ConsoleClosed, EndingStep.QuitBeforeAnswering, 129)]
    [InlineData(LoggingOff, EndingStep.QuitBeforeAnswering, 143)]
    [InlineData(ShuttingDown, EndingStep.QuitBeforeAnswering, 143)]
    public void AConsoleEventQuitsAndASecondOneEndsTheGameAtOnce(uint kind, EndingStep first, int statusOfSecond)
    {
        Assert.Equal(first, OfConsoleEvent(kind, isQuitting: false));
        Assert.Equal(EndingStep.EndNow, OfConsoleEvent(kind, isQuitting: true));
        Assert.Equal(statusOfSecond, StatusOfConsoleEvent(kind));
    }

    [Fact]
    public void AConsoleEventThatIsNoEndingIsPassedOn()
    {
        // The kind 3 is none of the endings above, and it stays that way during a quit: an unknown
        // event must not end the game at once.
        Assert.Equal(EndingStep.PassOn, OfConsoleEvent(3, isQuitting: false));
        Assert.Equal(EndingStep.PassOn, OfConsoleEvent(3, isQuitting: true));
    }

    [Fact]
    public void ASecondSignalEndsTheGameAtOnce() =>
        Assert.Equal((EndingStep.Quit, EndingStep.EndNow), (OfSignal(isQuitting: false), OfSignal(isQuitting: true)));

    /// <summary>The query is answered yes and the quit begins; the end message, unless it calls the end off, writes.</summary>
    [Theory]
    [InlineData(SessionMayEndQuery, 0u, EndingStep.Quit)]
    [InlineData(SessionEndsMessage, 1u, EndingStep.WriteAndEnd)]
    [InlineData(SessionEndsMessage, 0u, EndingStep.PassOn)]
    [InlineData(CloseButtonMessage, 0u, EndingStep.PassOn)]
    public void TheSessionsEndReachesTheWindowAsTwoMessages(uint message, uint sessionEnds, EndingStep step) =>
        Assert.Equal(step, OfWindowMessage(message, sessionEnds));

    [Fact]
    public void TheQueryIsAnsweredYes() =>
        Assert.Equal((SessionMayEnd, 0), (AnswerTo(SessionMayEndQuery), AnswerTo(SessionEndsMessage)));

    [Fact]
    public void TheLastWriteIsDoneBeforeTheGameEnds()
    {
        // The write and the end may come from different threads, so the queue has to be safe for
        // both and to keep their order.
        var steps = new ConcurrentQueue<string>();

        LastWrite.Run(
            () => steps.Enqueue("written"),
            TimeSpan.FromSeconds(10),
            status => steps.Enqueue($"end {status}")
        );

        Assert.Equal(["written", $"end {LastWrite.Written}"], steps);
    }

    [Fact]
    public void AFaultInTheLastWriteStillEndsTheGame()
    {
        var ends = new ConcurrentQueue<int>();

        LastWrite.Run(() => throw new InvalidOperationException("broken"), Patience, ends.Enqueue);

        // The exception does not come out of Run, and the status is the same as after a good
        // write. One entry also shows that the game is ended only once.
        Assert.Equal([LastWrite.Written], ends);
    }

    /// <summary>A disk that hangs must not hold up the session's end: the game ends when its time is up, and only then.</summary>
    [Fact]
    public async Task AHangingLastWriteEndsTheGameWhenItsTimeIsUp()
    {
        // Plays the hanging disk: the write waits on it until the test sets it.
        using var disk = new ManualResetEventSlim();
        var ends = new ConcurrentQueue<(int Status, TimeSpan At, bool WasWritten)>();
        var clock = Stopwatch.StartNew();

        // Run goes on a task of its own because it may not return before the write does, and the
        // test must be free to release it.
        var writing = Task.Run(() =>
            LastWrite.Run(() => disk.Wait(), Patience, status => ends.Enqueue((status, clock.Elapsed, disk.IsSet)))
        );
        Assert.True(SpinWait.SpinUntil(() => !ends.IsEmpty, TimeSpan.FromSeconds(10)), "The game did not end.");
        // Released only after the end was recorded, so a callback that saw the disk set would have
        // come too late. Waiting for the task then gives a second, wrong end the chance to show up
        // before Single counts them.
        disk.Set();
        await writing;

        var (status, at, wasWritten) = Assert.Single(ends);
        Assert.Equal((LastWrite.OutOfTime, false), (status, wasWritten));
        // From 195 ms, the limit less the timer's grain, up to 5 s, which leaves room for a busy
        // machine.
        Assert.InRange(at, Patience - TimerGrain, TimeSpan.FromSeconds(5));
    }
}

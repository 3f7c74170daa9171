namespace Vellmarch.Desktop;

/// <summary>What the game does about one ending from outside.</summary>
public enum EndingStep
{
    /// <summary>Not an ending: the system handles it as it would without the game.</summary>
    PassOn,

    /// <summary>The quit that the window's close button makes; the game goes on until it is done.</summary>
    Quit,

    /// <summary>The same quit, waited for, as the system ends the game as soon as it has been answered.</summary>
    QuitBeforeAnswering,

    /// <summary>
    /// The system ends the game as soon as it has been answered, and there may be no frame left: everything is written
    /// at once, and the game ends.
    /// </summary>
    WriteAndEnd,

    /// <summary>A second ending while the game quits: it ends at once, whatever it is doing.</summary>
    EndNow,
}

/// <summary>
/// Which ending leads to which step. A signal on Linux and macOS, or a console's control event on Windows, asks for
/// the quit; a second one ends the game at once. Windows asks the window first whether the session may end, which it
/// may, and then says that it ends, the last moment before the process is ended.
/// </summary>
internal static class EndingRules
{
    public const uint SessionMayEndQuery = 0x0011;
    public const uint SessionEndsMessage = 0x0016;

    /// <summary>What the window answers to the query: that the session may end.</summary>
    public const nint SessionMayEnd = 1;

    public const uint CtrlC = 0;
    public const uint CtrlBreak = 1;
    public const uint ConsoleClosed = 2;
    public const uint LoggingOff = 5;
    public const uint ShuttingDown = 6;

    private const int HangUp = 1;
    private const int Interrupt = 2;
    private const int QuitSignal = 3;
    private const int Terminate = 15;

    /// <summary>
    /// The console's control events on Windows, each with the signal that means the same on Linux, and whether Windows
    /// ends the game as soon as the handler returns.
    /// </summary>
    private static readonly Dictionary<uint, (int Signal, bool EndsOnAnswer)> ConsoleEvents = new()
    {
        [CtrlC] = (Interrupt, false),
        [CtrlBreak] = (QuitSignal, false),
        [ConsoleClosed] = (HangUp, true),
        [LoggingOff] = (Terminate, true),
        [ShuttingDown] = (Terminate, true),
    };

    public static EndingStep OfSignal(bool isQuitting) => isQuitting ? EndingStep.EndNow : EndingStep.Quit;

    public static EndingStep OfConsoleEvent(uint kind, bool isQuitting) =>
        !ConsoleEvents.TryGetValue(kind, out var meaning) ? EndingStep.PassOn
        : isQuitting ? EndingStep.EndNow
        : meaning.EndsOnAnswer ? EndingStep.QuitBeforeAnswering
        : EndingStep.Quit;

    /// <summary>The status with which a second console event ends the game, as its signal would on Linux.</summary>
    public static int StatusOfConsoleEvent(uint kind) => 128 + ConsoleEvents.GetValueOrDefault(kind).Signal;

    /// <summary>
    /// The query may come again, once an ending that another program refused is tried anew, so it never counts as a
    /// second ending. The end message with a zero says that the session goes on after all.
    /// </summary>
    public static EndingStep OfWindowMessage(uint message, nuint sessionEnds) =>
        message switch
        {
            SessionMayEndQuery => EndingStep.Quit,
            SessionEndsMessage when sessionEnds != 0 => EndingStep.WriteAndEnd,
            _ => EndingStep.PassOn,
        };

    /// <summary>What the window answers to a message that it has handled itself.</summary>
    public static nint AnswerTo(uint message) => message == SessionMayEndQuery ? SessionMayEnd : 0;
}

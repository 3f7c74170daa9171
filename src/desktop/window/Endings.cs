using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// Turns an ending from outside into the quit that the window's close button makes, so that it costs the player no
/// more than that: the signals of the system and of a logout, the console's events and the session's end on Windows,
/// and the loss of the display. A second signal while the game quits ends it at once.
/// </summary>
internal static unsafe class Endings
{
    /// <summary>How long the system is kept waiting for the quit: Windows ends the game a few seconds after it asks.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    private static readonly (PosixSignal Signal, int Number)[] Heard =
    [
        (PosixSignal.SIGTERM, 15),
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGHUP, 1),
    ];

    private static readonly ManualResetEventSlim Finished = new();
    private static readonly List<PosixSignalRegistration> Registrations = [];
    private static volatile bool _isQuitAsked;
    private static Action? _writeAll;
    private static bool _isLosingDisplay;

    public static bool IsQuitAsked => _isQuitAsked;

    public static void ListenForSignals()
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsSession.ListenToConsole(OnConsoleEvent);
            return;
        }
        foreach (var (signal, _) in Heard)
            Registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>
    /// Hears of the endings that reach the window: the loss of the display, and the end of the session on Windows.
    /// <paramref name="writeAll"/> writes all that a quit writes; it runs when the game is about to be ended with no
    /// frame to come.
    /// </summary>
    public static void ListenToWindow(nint window, Action writeAll)
    {
        _writeAll = writeAll;
        if (OperatingSystem.IsWindows())
            WindowsSession.ListenToWindow(window, OnWindowMessage);
        else if (OperatingSystem.IsLinux())
            ListenForLostDisplay();
    }

    /// <summary>Says that the game has quit and written everything: Windows ends it once a console's event is answered.</summary>
    public static void Finish() => Finished.Set();

    private static void OnSignal(PosixSignalContext context)
    {
        int number = Array.Find(Heard, heard => heard.Signal == context.Signal).Number;
        Take(EndingRules.OfSignal(_isQuitAsked), 128 + number);
        context.Cancel = true;
    }

    private static bool OnConsoleEvent(uint kind) =>
        Take(EndingRules.OfConsoleEvent(kind, _isQuitAsked), EndingRules.StatusOfConsoleEvent(kind));

    private static nint? OnWindowMessage(uint message, nuint sessionEnds) =>
        Take(EndingRules.OfWindowMessage(message, sessionEnds), 0) ? EndingRules.AnswerTo(message) : null;

    /// <returns>Whether the ending was handled.</returns>
    private static bool Take(EndingStep step, int statusIfEndedNow)
    {
        switch (step)
        {
            case EndingStep.PassOn:
                return false;
            case EndingStep.EndNow:
                EndNow(statusIfEndedNow);
                break;
            case EndingStep.WriteAndEnd:
                _isQuitAsked = true;
                LastWrite.Run(WriteAll, Patience, EndAfterLastWrite);
                break;
            default:
                _isQuitAsked = true;
                if (step == EndingStep.QuitBeforeAnswering)
                    Finished.Wait(Patience);
                break;
        }
        return true;
    }

    private static void WriteAll() => _writeAll?.Invoke();

    private static void EndAfterLastWrite(int status)
    {
        if (status == LastWrite.OutOfTime)
            Console.Error.WriteLine(
                $"Vellmarch ended before it had written everything, after {Patience.TotalSeconds} s."
            );
        EndNow(status);
    }

    /// <summary>Xlib ends the process when it loses the display, whatever the game is doing: this is its last chance.</summary>
    private static void ListenForLostDisplay()
    {
        try
        {
            XSetIOErrorHandler(&OnDisplayLost);
        }
        catch (DllNotFoundException)
        {
            // Without Xlib the window is on some other system, which says goodbye in its own way.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        // Writing the saves may itself touch the lost display, which brings Xlib back here.
        if (_isLosingDisplay)
            EndNow(0);
        _isLosingDisplay = true;
        Take(EndingStep.WriteAndEnd, 0);
        return 0;
    }

    /// <summary>Leaves without waiting for anything: the main thread may be stuck in the window system.</summary>
    private static void EndNow(int status)
    {
        if (!OperatingSystem.IsWindows())
            _exit(status);
        WindowsSession.EndNow(status);
        Environment.Exit(status);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport("libc")]
    private static extern void _exit(int status);
}

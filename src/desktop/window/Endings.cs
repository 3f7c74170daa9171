using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// Turns an ending from outside into the quit that the window's close button makes, so that it costs the player no
/// more than that: the signals of the system and of a logout, and the loss of the display. A second signal while the
/// game quits ends it at once.
/// </summary>
internal static unsafe class Endings
{
    /// <summary>How long Windows is kept waiting for the quit, which it ends the game after anyway.</summary>
    private static readonly TimeSpan WindowsPatience = TimeSpan.FromSeconds(4);

    private static readonly (PosixSignal Signal, int Number)[] Heard =
    [
        (PosixSignal.SIGTERM, 15),
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGHUP, 1),
    ];

    private static readonly ManualResetEventSlim Finished = new();
    private static readonly List<PosixSignalRegistration> Registrations = [];
    private static volatile bool _isQuitAsked;
    private static Action? _beforeLosingDisplay;
    private static bool _isLosingDisplay;

    public static bool IsQuitAsked => _isQuitAsked;

    public static void ListenForSignals()
    {
        foreach (var (signal, _) in Heard)
            Registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>
    /// Xlib ends the process when it loses the display, whatever the game is doing; <paramref name="quit"/> runs just
    /// before, with no window left to draw in.
    /// </summary>
    public static void ListenForLostDisplay(Action quit)
    {
        if (!OperatingSystem.IsLinux())
            return;
        _beforeLosingDisplay = quit;
        try
        {
            XSetIOErrorHandler(&OnDisplayLost);
        }
        catch (DllNotFoundException)
        {
            // Without Xlib the window is on some other system, which says goodbye in its own way.
        }
    }

    /// <summary>Says that the game has quit and written everything: Windows ends it once a signal's handler returns.</summary>
    public static void Finish() => Finished.Set();

    private static void OnSignal(PosixSignalContext context)
    {
        if (_isQuitAsked)
            EndNow(128 + Array.Find(Heard, heard => heard.Signal == context.Signal).Number);
        _isQuitAsked = true;
        context.Cancel = true;
        if (OperatingSystem.IsWindows())
            Finished.Wait(WindowsPatience);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        // Writing the saves may itself touch the lost display, which brings Xlib back here.
        if (!_isLosingDisplay)
        {
            _isLosingDisplay = true;
            try
            {
                _beforeLosingDisplay?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
        EndNow(0);
        return 0;
    }

    /// <summary>Leaves without waiting for anything: the main thread may be stuck in the window system.</summary>
    private static void EndNow(int status)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(status);
        _exit(status);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport("libc")]
    private static extern void _exit(int status);
}

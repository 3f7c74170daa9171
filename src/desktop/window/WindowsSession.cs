using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// The few calls into Windows by which its endings reach the game: the console's control events, and the window's
/// messages at the end of a session. A program with a window hears of logging off and shutting down only through
/// those messages, never through its console.
/// </summary>
internal static unsafe class WindowsSession
{
    /// <summary>Where a window keeps the procedure that its messages go to.</summary>
    private const int ProcedureSlot = -4;

    private static Func<uint, bool>? _onConsoleEvent;
    private static Func<uint, nuint, nint?>? _onWindowMessage;

    /// <summary>The window library's own procedure, which every message that the game leaves alone goes on to.</summary>
    private static nint _passOn;

    /// <param name="onEvent">Says whether it has handled the event.</param>
    public static void ListenToConsole(Func<uint, bool> onEvent)
    {
        _onConsoleEvent = onEvent;
        SetConsoleCtrlHandler(&OnConsoleEvent, add: 1);
    }

    /// <param name="onMessage">Gives the answer to a message that it has handled, and null to pass it on.</param>
    public static void ListenToWindow(nint window, Func<uint, nuint, nint?> onMessage)
    {
        if (window == 0 || _passOn != 0)
            return;
        _onWindowMessage = onMessage;
        _passOn = SetWindowLongPtrW(
            window,
            ProcedureSlot,
            (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&OnMessage
        );
    }

    /// <summary>Ends the process at once, whatever its other threads are doing.</summary>
    public static void EndNow(int status) => TerminateProcess(GetCurrentProcess(), (uint)status);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static int OnConsoleEvent(uint kind) => _onConsoleEvent?.Invoke(kind) == true ? 1 : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nuint first, nint second) =>
        _onWindowMessage?.Invoke(message, first) ?? CallWindowProcW(_passOn, window, message, first, second);

    [DllImport("kernel32.dll")]
    private static extern int SetConsoleCtrlHandler(delegate* unmanaged[Stdcall]<uint, int> handler, int add);

    [DllImport("kernel32.dll")]
    private static extern nint GetCurrentProcess();

    [DllImport("kernel32.dll")]
    private static extern int TerminateProcess(nint process, uint status);

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int slot, nint value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint first, nint second);
}

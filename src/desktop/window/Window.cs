using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Vellmarch.Desktop;

internal sealed unsafe class Window : IDisposable
{
    // The interface shrinks with the window in sixteenths of its full size. Below this size it would take a step
    // under the one at which its smallest texts are 13 pixels high, and those would no longer read well.
    public const int LeastWidth = 1280;
    public const int LeastHeight = 720;

    private const int UsualRefreshRate = 60;

    /// <summary>No display, no OpenGL, too old an OpenGL, and no pixel format to suit.</summary>
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    /// <summary>
    /// A virtual X screen started without -noreset resets when its last client leaves, and a window opened while it
    /// does so finds no display. A tool that opens one window after another keeps this connection for its whole run, so
    /// that closing one window never leaves the screen without clients.
    /// </summary>
    private static nint _heldDisplay;

    private readonly bool _isScripted;

    public Window(int width, int height, WindowMode mode)
    {
        _isScripted = mode == WindowMode.Scripted;
        HoldDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (mode != WindowMode.Scripted)
            flags |= ConfigFlags.VSyncHint;
        // Elsewhere a window is measured in real pixels already.
        if (OperatingSystem.IsMacOS() && mode != WindowMode.Scripted)
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Vellmarch");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        WindowIcon.Apply();
        if (mode == WindowMode.Scripted)
            return;

        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        // Just above the display's rate, so that the cap only bites where the driver does not synchronise.
        Raylib.SetTargetFPS(Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualRefreshRate) + 2);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The window system's own handle of the window.</summary>
    public nint Handle => (nint)Raylib.GetWindowHandle();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>In real pixels.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Returns once the window system has obeyed, or has had ample time to.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (int tries = 0; tries < 100 && (tries < 2 || Size != (width, height)); tries++)
        {
            Thread.Sleep(5);
            BeginFrame();
            EndFrame();
        }
    }

    /// <summary>
    /// Not every window system holds a window to its least size, so one made smaller than that by hand grows back to it.
    /// A full screen is as large as the display allows and is left alone.
    /// </summary>
    public void KeepLeastSize()
    {
        if (_isScripted || Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            return;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (width < LeastWidth || height < LeastHeight)
            Raylib.SetWindowSize(Math.Max(width, LeastWidth), Math.Max(height, LeastHeight));
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame, waits for its turn and takes in the window's events.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    public void Rest(TimeSpan time)
    {
        Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void HoldDisplay()
    {
        if (!OperatingSystem.IsLinux() || _heldDisplay != 0 || Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        try
        {
            _heldDisplay = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            // Without Xlib the window opens on some other system, which has no such reset.
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    // Raylib only warns when it gets no window, then carries on and crashes. This is the last chance to leave in order.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(warning.StartsWith))
            return;
        Console.Error.WriteLine(
            "Vellmarch cannot open its window: it needs a display with OpenGL 3.3 (" + warning + ")."
        );
        Environment.Exit(1);
    }
}

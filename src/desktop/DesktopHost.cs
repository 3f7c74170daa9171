using System.Diagnostics;
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>
/// Runs the game in a window. <see cref="Run"/> plays it with the real clock and devices. A tool steps it like a
/// headless host instead, and draws only the frames that it wants to look at.
/// </summary>
public sealed unsafe class DesktopHost : Host
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly Window _window;
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private readonly TargetWatch _targetWatch = new();
    private readonly bool _isScripted;

    public DesktopHost(GameDefinition game, HostOptions options, WindowMode mode = WindowMode.Scripted)
        : base(game, mode == WindowMode.Scripted ? options with { Seed = options.Seed ?? 1 } : options)
    {
        _isScripted = mode == WindowMode.Scripted;
        NoiseTexture.StartMaking();
        StartUpPhases.Mark("runtime, command line, preferences, host");
        try
        {
            _window = new Window(options.Width, options.Height, mode);
            StartUpPhases.Mark("window and OpenGL context");
            _world = new WorldRenderer();
            _interface = new InterfaceRenderer(_world.Textures.IdOf);
            StartUpPhases.Mark("world and interface renderers");
        }
        catch
        {
            // A window that fails to open leaves no game behind to stop the next one.
            Dispose();
            throw;
        }
        if (!_isScripted)
            Endings.ListenToWindow(_window.Handle, AnnounceQuit);
        if (options.DeveloperMode)
            StartUpPhases.Finished += PrintStartUp;
    }

    /// <summary>The prefix of each line with which the developer's build tells how its start went.</summary>
    public const string StartUpLine = "start-up";

    /// <summary>What the window's cameras drew in the last frame, without shadow and fog maps.</summary>
    public DrawCount MainPass => _world.MainPass;

    /// <summary>Plays until the game quits or the window is closed, and returns the exit status.</summary>
    public int Run()
    {
        using var speakers = new Speakers();
        var input = new DeviceInput();
        var (wasFocused, wasMinimised) = (true, false);
        long lastFrame = Stopwatch.GetTimestamp();
        while (ExitStatus == null && !_window.IsClosing && !Endings.IsQuitAsked)
        {
            if (_window.IsFocused != wasFocused)
                SetFocused(wasFocused = !wasFocused);
            if (_window.IsMinimised != wasMinimised)
                SetPaused(wasMinimised = !wasMinimised);

            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            lastFrame = now;
            if (wasMinimised)
            {
                _window.Rest(MinimisedNap);
                continue;
            }
            _window.KeepLeastSize();
            if (_window.Size is (> 0, > 0) size)
                base.Resize(size.Width, size.Height);
            input.Read();
            Step(seconds);
            Draw();
        }
        return ExitStatus ?? 0;
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        Compose();
        _window.EndFrame();
        StartUpPhases.FrameShown();
    }

    /// <summary>As <see cref="Draw"/>, but returns only when the last pixel is done: for timing.</summary>
    public void DrawAndWait()
    {
        Draw();
        GL.Finish();
    }

    /// <summary>Draws the game as it stands and returns the window's picture.</summary>
    public SKBitmap Capture()
    {
        Compose();
        SKBitmap picture = Picture.Read(Display.Width, Display.Height, SKAlphaType.Opaque);
        _window.EndFrame();
        return picture;
    }

    /// <summary>Draws the game as it stands into a PNG file.</summary>
    public void Capture(string path)
    {
        using SKBitmap picture = Capture();
        picture.SavePng(path);
    }

    /// <summary>Draws one camera into its target, even if it is switched off, and returns the picture.</summary>
    public SKBitmap Capture(Camera camera)
    {
        Surface target = _world.DrawTarget(camera);
        return Picture.Read(target.Width, target.Height, SKAlphaType.Premul);
    }

    public override void Resize(int width, int height)
    {
        _window.Resize(width, height);
        base.Resize(width, height);
    }

    protected override void AfterStep()
    {
        if (_isScripted && _targetWatch.HasNews())
            _world.DrawTargets();
        while (ScreenCapture.TakeRequest() is { } path)
            Capture(path);
    }

    protected override void OpenLink(Uri address)
    {
        if (_isScripted)
            return;
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Error($"Could not open {address}: {exception.Message}");
        }
    }

    /// <summary>
    /// The collector keeps the room that its garbage took, and the C heap keeps the holes between what the driver and
    /// the libraries freed; both go back to the system here.
    /// </summary>
    protected override void ReturnSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    protected override void ReleaseDevices()
    {
        // A host that failed to start may lack either.
        _interface?.Dispose();
        _window?.Dispose();
        Endings.Finish();
    }

    /// <summary>One line a phase, with the time from the launch to its end.</summary>
    private static void PrintStartUp(IReadOnlyList<(string Phase, double Milliseconds)> phases)
    {
        foreach (var (phase, milliseconds) in phases)
            Console.WriteLine($"{StartUpLine}\t{milliseconds:0}\t{phase}");
        Console.Out.Flush();
    }

    private void Compose()
    {
        _window.BeginFrame();
        _interface.Prepare();
        if (_interface.HidesTheWorld)
            _world.DrawNothing();
        else
        {
            _world.DrawTargets();
            _world.DrawWindow();
        }
        _interface.Draw();
    }
}

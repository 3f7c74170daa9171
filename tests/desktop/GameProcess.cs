using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmarch.Tests;

/// <summary>The real executable, driven and watched from outside. Window points are pixels from the top left.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private string? _window;

    public GameProcess(string dataFolder) => _process = Process.Start(StartInfo("--data-dir", dataFolder))!;

    private string Window =>
        _window ??= RunToEnd(new("xdotool", ["search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}"]))
            .Output.Trim();

    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vellmarch.dll"), .. arguments]);

    public static (int Status, string Output, string Errors) RunToEnd(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (process.WaitForExit(Patience))
            return (process.ExitCode, output.Result, errors.Result);
        process.Kill();
        throw new TimeoutException($"{start.FileName} did not end.");
    }

    public void Click(int x, int y) =>
        RunToEnd(new("xdotool", ["mousemove", "--window", Window, $"{x}", $"{y}", "click", "1"]));

    /// <summary>Clicks again and again, as the first clicks may fall on a curtain that is still lifting.</summary>
    public void ClickUntil(int x, int y, int watchedX, int watchedY, Func<Color, bool> isAwaited) =>
        WaitForPixel(watchedX, watchedY, isAwaited, meanwhile: () => Click(x, y));

    public void WaitForPixel(int x, int y, Func<Color, bool> isAwaited, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (PixelAt(x, y) is var color && !isAwaited(color))
        {
            Assert.True(clock.Elapsed < Patience, $"The pixel at {x}, {y} is still {color}.");
            meanwhile?.Invoke();
            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private Color PixelAt(int x, int y)
    {
        const int WholePixels = 2;
        var window = nuint.Parse(Window);
        Assert.False(_process.HasExited, "The game has ended.");
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, x, y, 1, 1, nuint.MaxValue, WholePixels);
        var color = Color.Hex((uint)XGetPixel(image, 0, 0));
        XDestroyImage(image);
        XCloseDisplay(display);
        return color;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display,
        nuint window,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern void XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}

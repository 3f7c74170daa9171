using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vellmarch.Desktop;

namespace Vellmarch.Tests.Desktop;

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

    /// <summary>The build that players get when ./test names it, and otherwise the one beside the tests.</summary>
    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        Environment.GetEnvironmentVariable("VELLMARCH_GAME") is { Length: > 0 } program
            ? new(program, arguments)
            : new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vellmarch.dll"), .. arguments]);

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

    public void Click((int X, int Y) point) => Click(point.X, point.Y);

    public void Click(int x, int y) =>
        RunToEnd(new("xdotool", ["mousemove", "--window", Window, $"{x}", $"{y}", "click", "1"]));

    /// <summary>Rests the pointer on a point without pressing, as a hand does on its way to a button.</summary>
    public void Point(int x, int y) => RunToEnd(new("xdotool", ["mousemove", "--window", Window, $"{x}", $"{y}"]));

    /// <summary>
    /// Clicks again and again, as the first clicks may fall on a curtain that is still lifting. Where a second click
    /// would undo the first, give the time that the page takes to answer.
    /// </summary>
    public void ClickUntil(
        int x,
        int y,
        int watchedX,
        int watchedY,
        Func<Color, bool> isAwaited,
        TimeSpan? between = null
    )
    {
        var lastClick = Stopwatch.StartNew();
        bool clicked = false;
        WaitForPixel(
            watchedX,
            watchedY,
            isAwaited,
            meanwhile: () =>
            {
                if (clicked && lastClick.Elapsed < between)
                    return;
                Click(x, y);
                (clicked, lastClick) = (true, Stopwatch.StartNew());
            }
        );
    }

    /// <summary>As a player would by dragging its edge: the window system hears of it and the game is told afterwards.</summary>
    public void Resize(int width, int height) =>
        RunToEnd(new("xdotool", ["windowsize", Window, $"{width}", $"{height}"]));

    public (int Width, int Height) Size
    {
        get
        {
            var picture = Look(0, 0, 0, 0);
            return (picture.Width, picture.Height);
        }
    }

    public void WaitForPixel(int x, int y, Func<Color, bool> isAwaited, Action? meanwhile = null) =>
        WaitUntil(
            $"the pixel at {x}, {y} to change",
            () => isAwaited(PixelAt(x, y)),
            meanwhile: meanwhile == null ? null : _ => meanwhile()
        );

    /// <summary>
    /// Looks at the window until the condition holds, and each time that it does not, lets <paramref name="meanwhile"/>
    /// act on what it saw. On running out of patience it fails, and keeps what the window last showed.
    /// </summary>
    public void WaitUntil(
        string awaited,
        Func<bool> holds,
        Action<WindowPicture>? meanwhile = null,
        TimeSpan? patience = null
    )
    {
        var clock = Stopwatch.StartNew();
        while (!holds())
        {
            if (clock.Elapsed > (patience ?? Patience))
                Fail($"Waited {clock.Elapsed.TotalSeconds:0} s for {awaited}.");
            meanwhile?.Invoke(Look());
            Thread.Sleep(50);
        }
    }

    /// <summary>Fails the test with a picture of the window beside the message.</summary>
    public void Fail(string message)
    {
        var path = Path.Combine(Path.GetTempPath(), $"vellmarch-window-{DateTime.UtcNow:HHmmss-fff}.png");
        try
        {
            Look().Save(path);
            message += $" The window showed {path}.";
        }
        catch (Exception fault) when (fault is not Xunit.Sdk.XunitException)
        {
            message += $" No picture of the window: {fault.Message}";
        }
        Assert.Fail(message);
    }

    /// <summary>Sends the game a signal, as the system or a user's kill would, and returns its exit status.</summary>
    public int EndWith(int signal, TimeSpan patience)
    {
        Assert.Equal(0, kill(_process.Id, signal));
        if (!_process.WaitForExit(patience))
            Fail($"The game was still running {patience.TotalSeconds:0} s after signal {signal}.");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public Color PixelAt(int x, int y) => Look(x, y, 1, 1)[x, y];

    /// <summary>What the window shows now, or the part of it from the point (x, y) on.</summary>
    public WindowPicture Look(int x = 0, int y = 0, int width = 0, int height = 0)
    {
        const int WholePixels = 2;
        var window = nuint.Parse(Window);
        Assert.False(_process.HasExited, "The game has ended.");
        var display = XOpenDisplay(0);
        try
        {
            if (width == 0)
            {
                XGetGeometry(
                    display,
                    window,
                    out _,
                    out _,
                    out _,
                    out var windowWidth,
                    out var windowHeight,
                    out _,
                    out _
                );
                (width, height) = ((int)windowWidth - x, (int)windowHeight - y);
            }
            var image = XGetImage(display, window, x, y, (uint)width, (uint)height, nuint.MaxValue, WholePixels);
            Assert.True(image != 0, "The window could not be read.");
            var pixels = new int[width * height];
            var head = Marshal.PtrToStructure<XImage>(image);
            for (int row = 0; row < height; row++)
            {
                if (head.BitsPerPixel == 32 && head.ByteOrder == LeastSignificantFirst)
                    Marshal.Copy(head.Data + row * head.BytesPerLine, pixels, row * width, width);
                else
                {
                    for (int column = 0; column < width; column++)
                        pixels[row * width + column] = (int)XGetPixel(image, column, row);
                }
            }
            XDestroyImage(image);
            return new(x, y, width, height, [.. pixels.Select(pixel => (uint)pixel & 0xFFFFFF)]);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const int LeastSignificantFirst = 0;

    /// <summary>The head of an X image, as far as the pixels.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width,
            Height,
            XOffset,
            Format;
        public nint Data;
        public int ByteOrder,
            BitmapUnit,
            BitmapBitOrder,
            BitmapPad,
            Depth,
            BytesPerLine,
            BitsPerPixel;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display,
        nuint drawable,
        out nuint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );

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

/// <summary>Pixels read from the window, as 0xRRGGBB, addressed by window points.</summary>
public sealed class WindowPicture(int left, int top, int width, int height, uint[] pixels)
{
    private readonly uint[] _pixels = pixels;

    public int Width => width;
    public int Height => height;

    public Color this[int x, int y] => Color.Hex(_pixels[(y - top) * width + x - left]);

    /// <summary>The part of this picture from the point (x, y) on, as a picture of its own.</summary>
    public WindowPicture Part(int x, int y, int partWidth, int partHeight)
    {
        var part = new uint[partWidth * partHeight];
        for (int row = 0; row < partHeight; row++)
            Array.Copy(_pixels, (y - top + row) * width + x - left, part, row * partWidth, partWidth);
        return new(x, y, partWidth, partHeight, part);
    }

    /// <summary>The share of pixels, from 0 to 1, that differ plainly in a picture of the same part.</summary>
    public float ChangeFrom(WindowPicture other)
    {
        const int Plainly = 24;
        static bool Differ(uint one, uint another, int shift) =>
            Math.Abs((int)(one >> shift & 0xFF) - (int)(another >> shift & 0xFF)) > Plainly;
        int changed = 0;
        for (int i = 0; i < _pixels.Length; i++)
        {
            var (mine, theirs) = (_pixels[i], other._pixels[i]);
            if (Differ(mine, theirs, 0) || Differ(mine, theirs, 8) || Differ(mine, theirs, 16))
                changed++;
        }
        return (float)changed / _pixels.Length;
    }

    public void Save(string path)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var opaque = _pixels.Select(pixel => (int)(pixel | 0xFF000000)).ToArray();
        Marshal.Copy(opaque, 0, picture.GetPixels(), opaque.Length);
        picture.SavePng(path);
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmarch.Tools;

/// <summary>
/// The game's own executable on a virtual screen of its own, so that runs side by side never take each other's clicks,
/// driven from outside with the pointer and the keys as a player would.
/// </summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan ScreenPatience = TimeSpan.FromSeconds(10);

    private readonly Process _screen;
    private readonly Process _game;
    private readonly string _display;
    private string? _window;

    public RealGame(string dataFolder)
    {
        (_screen, _display) = StartScreen();
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Vellmarch.dll"), "--data-dir", dataFolder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = _display;
        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, _) => { };
        _game.ErrorDataReceived += (_, line) => Errors += line.Data is { } text ? text + "\n" : "";
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    /// <summary>What the game wrote to its error stream.</summary>
    public string Errors { get; private set; } = "";

    public bool HasExited => _game.HasExited;

    public int? ExitStatus => _game.HasExited ? _game.ExitCode : null;

    /// <summary>Whether the window is up; until it is, input has nowhere to go.</summary>
    public bool HasWindow => (_window ??= FindWindow()) != null;

    public void Click(int x, int y)
    {
        if (HasWindow)
            Xdotool("mousemove", "--window", _window!, $"{x}", $"{y}", "click", "1");
    }

    public void Press(string key)
    {
        if (HasWindow)
            Xdotool("windowfocus", _window!, "key", key);
    }

    /// <summary>Sends the signal and waits for the game to end; null when it did not within the time given.</summary>
    public (int Status, TimeSpan Took)? End(int signal, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        if (!_game.HasExited)
            kill(_game.Id, signal);
        return _game.WaitForExit(patience) ? (_game.ExitCode, clock.Elapsed) : null;
    }

    /// <summary>Ends the virtual screen under the game, as a logout or a crashed display server would.</summary>
    public (int Status, TimeSpan Took)? LoseDisplay(TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        _screen.Kill();
        return _game.WaitForExit(patience) ? (_game.ExitCode, clock.Elapsed) : null;
    }

    public void Dispose()
    {
        foreach (var process in new[] { _game, _screen })
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>Starts a virtual screen on the first free display, which it names once it is ready.</summary>
    private static (Process Screen, string Display) StartScreen()
    {
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var screen = Process.Start(start)!;
        screen.ErrorDataReceived += (_, _) => { };
        screen.BeginErrorReadLine();
        var line = screen.StandardOutput.ReadLineAsync();
        if (!line.Wait(ScreenPatience) || line.Result is not { Length: > 0 } number)
        {
            screen.Kill();
            throw new InvalidOperationException("The virtual screen did not start.");
        }
        return (screen, ":" + number.Trim());
    }

    private string? FindWindow()
    {
        var found = Xdotool("search", "--onlyvisible", "--pid", $"{_game.Id}").Trim();
        return found.Length > 0 ? found.Split('\n')[0] : null;
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = _display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return output.Result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}

/*
 * Starts the program: it parses the command line, then either prints help or version or makes the
 * data folder and plays. Main's exit status is BadUsage for a bad option or folder, 0 after
 * printing, and otherwise what the host's Run returns.
 */
using System.Globalization;
using Vellmarch.Content;

namespace Vellmarch.Desktop;

internal static class Program
{
    /// <summary>
    /// Covers arguments that do not parse as well as a data folder that cannot be made.
    /// </summary>
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        CommandLine line;
        try
        {
            line = CommandLine.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"Vellmarch: {exception.Message} (see --help)");
            return BadUsage;
        }

        // Help and version must leave the disk alone, so no folder is made for them. If both are
        // asked for, help wins.
        if (!line.WantsHelp && !line.WantsVersion)
        {
            // A folder that cannot be made would lose every save and preference without a word.
            if (Unusable(line.DataFolder) is { } reason)
            {
                Console.Error.WriteLine($"Vellmarch: --data-dir cannot be {line.DataFolder}: {reason}");
                return BadUsage;
            }
            return Play(line);
        }
        Console.WriteLine(line.WantsHelp ? CommandLine.Usage : $"Vellmarch {App.Version}");
        return 0;
    }

    /// <summary>
    /// Tries the folder out by making it, which does nothing if it already exists. Returns null on
    /// success and the system's message on an I/O or access failure; other exceptions pass through.
    /// </summary>
    private static string? Unusable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static int Play(CommandLine line)
    {
        var options = new HostOptions
        {
            DataFolder = line.DataFolder,
            Width = line.WindowSize.Width,
            Height = line.WindowSize.Height,
            DeveloperMode = line.DeveloperMode,
            SurviveFaults = true,
            SystemCulture = CultureInfo.CurrentUICulture,
        };
        // Comes before the host is built, so that signals are already listened for during its
        // start.
        Endings.ListenForSignals();
        // The curtain is the first thing seen: its land is painted while the window opens.
        if (!line.Fullscreen)
            CurtainLayout.PaintAhead(options.Width, options.Height);
        // The host is disposed once Run has returned, before the status reaches Main.
        using var host = new DesktopHost(
            GameContent.Definition,
            options,
            line.Fullscreen ? WindowMode.Fullscreen : WindowMode.Windowed
        );
        return host.Run();
    }
}

/*
 * Reads the program's options into an immutable record. Parse queues the arguments and takes them
 * one by one; an option with a value draws it from the same queue through ValueOf. Whatever is not
 * given keeps its property's default, and bad input ends in a FormatException whose message is fit
 * to print.
 */
using System.Globalization;

namespace Vellmarch.Desktop;

public sealed record CommandLine
{
    public static readonly string Usage = $"""
        Usage: Vellmarch [options]

          --data-dir DIR   keep saves, preferences and the log in DIR
          --window WxH     open a window of this size (default 1280x720, at least {Window.LeastWidth}x{Window.LeastHeight})
          --fullscreen     fill the screen
          --dev            let F3 open the developer's overlay, and print how long the start took
          --help           show this text
          --version        show the version
        """;

    /// <summary>
    /// The upper limit for width and height alike, itself allowed.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>
    /// DoNotVerify returns the path even when the system's folder does not exist yet. Without it
    /// the result would be empty, and the default would become a relative "Vellmarch".
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vellmarch"
        );

    public (int Width, int Height) WindowSize { get; private init; } = (1280, 720);
    public bool Fullscreen { get; private init; }
    public bool DeveloperMode { get; private init; }
    public bool WantsHelp { get; private init; }
    public bool WantsVersion { get; private init; }

    /// <exception cref="FormatException">Says in one line what is wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out string? option))
        {
            // Each option makes a changed copy, so the last of a repeated option wins. Asking for
            // help does not stop the loop: an unknown option after it still throws.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = Path.GetFullPath(ValueOf(option, rest)) },
                "--window" => line with { WindowSize = ParseSize(ValueOf(option, rest)) },
                "--fullscreen" => line with { Fullscreen = true },
                "--dev" => line with { DeveloperMode = true },
                "--help" => line with { WantsHelp = true },
                "--version" => line with { WantsVersion = true },
                _ => throw new FormatException($"unknown option '{option}'"),
            };
        }
        return line;
    }

    /// <summary>
    /// A following option does not count as a value, so "--data-dir --dev" fails for want of one
    /// instead of naming a folder "--dev".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value");

    /// <summary>
    /// "1920x1080" splits into two sides that are checked against the limits. "1920" and "1x2x3"
    /// fail because they do not give two parts.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        // NumberStyles.None admits digits only, so signs and spaces fail. What cannot be read, or
        // overflows, becomes 0 and is left to the range check.
        static int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side) ? side : 0;

        return
            text.Split('x') is [var width, var height]
            && (Side(width), Side(height))
                is (>= Window.LeastWidth and <= LargestSide, >= Window.LeastHeight and <= LargestSide) size
            ? size
            : throw new FormatException(
                $"--window needs a size from {Window.LeastWidth}x{Window.LeastHeight} to {LargestSide}x{LargestSide}, not '{text}'"
            );
    }
}

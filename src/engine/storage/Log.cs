namespace Vellmarch.Engine;

/// <summary>Plain messages, which the game may switch off, and faults, which always reach the log file.</summary>
public static class Log
{
    private const long LargestFile = 1 << 20;

    /// <summary>Every message, whether or not the log is switched on.</summary>
    public static event Action<string>? Written;

    public static bool Enabled { get; set; } = true;

    public static string FilePath => Path.Combine(Storage.DataFolder, "vellmarch.log");

    /// <summary>In the game a hook's exception is logged and the frame goes on; in tests and tools it escapes.</summary>
    internal static bool SurvivesFaults { get; set; }

    public static void Info(string message) => Write(message);

    public static void Warning(string message) => Write($"Warning: {message}");

    public static void Error(string message) => Write($"Error: {message}");

    public static void Fault(Exception exception) => Append(exception.ToString());

    internal static void Reset()
    {
        Written = null;
        Enabled = true;
    }

    private static void Write(string message)
    {
        Written?.Invoke(message);
        if (Enabled)
            Append(message);
    }

    private static void Append(string text)
    {
        if (Storage.DataFolder.Length == 0)
            return;
        try
        {
            Directory.CreateDirectory(Storage.DataFolder);
            if (!Storage.MayAppendTo(FilePath))
                throw new IOException($"{FilePath} is no plain file.");
            // A fault that repeats every frame must not fill the disk that the saves are on.
            if (new FileInfo(FilePath) is { Exists: true, Length: > LargestFile })
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, $"{DateTime.Now:s} {text}\n");
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Console.Error.WriteLine(text);
        }
    }
}

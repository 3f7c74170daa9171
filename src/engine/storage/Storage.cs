namespace Vellmarch.Engine;

/// <summary>The folder for saves, preferences and the log, and the one safe way to write into it.</summary>
public static class Storage
{
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".bad";

    public static string DataFolder { get; internal set; } = "";

    /// <summary>
    /// Writes a temporary file, flushes it to the disk and renames it over the old one, so that a crash or a full
    /// disk leaves either the old contents or the new. Creates the folder. Throws what <see cref="IsFileError"/> accepts.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents) => WriteAll((path, contents.ToArray()));

    /// <summary>Like <see cref="Write"/>, but replaces none of the files until all are on the disk, and then in order.</summary>
    public static void WriteAll(params ReadOnlySpan<(string Path, byte[] Contents)> files)
    {
        try
        {
            foreach (var (path, contents) in files)
                WriteThrough(path + TemporarySuffix, contents);
            foreach (var (path, _) in files)
                File.Move(path + TemporarySuffix, path, overwrite: true);
        }
        finally
        {
            foreach (var (path, _) in files)
            {
                if (File.Exists(path + TemporarySuffix))
                    File.Delete(path + TemporarySuffix);
            }
        }
    }

    public static void WriteText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file to end in ".bad", never replacing an earlier one. False when that fails.</summary>
    public static bool SetAside(string path)
    {
        var target = path + DamagedSuffix;
        while (Path.Exists(target))
            target += DamagedSuffix;
        try
        {
            File.Move(path, target);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
            return false;
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void WriteThrough(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }
}

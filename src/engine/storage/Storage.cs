namespace Vellmarch.Engine;

/// <summary>The folder for saves, preferences and the log, and the one safe way to read and write in it.</summary>
public static class Storage
{
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".bad";

    public static string DataFolder { get; internal set; } = "";

    /// <summary>
    /// Reads a whole file of at most <paramref name="largest"/> bytes. Only a regular file is read: a pipe never
    /// holds the game up, a device is never read from, and a link counts as what it points at. Throws nothing.
    /// </summary>
    public static StoredFile Read(string path, int largest)
    {
        try
        {
            return OperatingSystem.IsWindows() ? ReadPortably(path, largest) : ReadOnPosix(path, largest);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return StoredFile.Unreadable(exception.Message);
        }
    }

    /// <summary>
    /// Writes a temporary file, flushes it to the disk and renames it over the old one, so that a crash or a full
    /// disk leaves either the old contents or the new. Creates the folder. Throws what <see cref="IsFileError"/> accepts.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents) => WriteAll((path, contents.ToArray()));

    /// <summary>Like <see cref="Write"/>, but replaces none of the files until all are on the disk, and then in order.</summary>
    public static void WriteAll(params ReadOnlySpan<(string Path, byte[] Contents)> files)
    {
        List<string> written = [];
        try
        {
            foreach (var (path, contents) in files)
                WriteThrough(path + TemporarySuffix, contents, written);
            foreach (var (path, _) in files)
                File.Move(path + TemporarySuffix, path, overwrite: true);
            written.Clear();
            FlushFolders(files);
        }
        finally
        {
            written.ForEach(File.Delete);
        }
    }

    public static void WriteText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file to end in ".bad", never replacing an earlier one. False when that fails.</summary>
    public static bool SetAside(string path)
    {
        var target = path + DamagedSuffix;
        while (Path.Exists(target) || IsLink(target))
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

    /// <summary>
    /// Whether a name may be appended to: it holds nothing yet, or a regular file that is no link. Else a planted
    /// link or pipe would carry the writes elsewhere, or hold the game up.
    /// </summary>
    internal static bool MayAppendTo(string path)
    {
        if (OperatingSystem.IsWindows())
            return !Directory.Exists(path) && !IsLink(path);
        return PosixFiles.KindOfName(path) is PosixFiles.Kind.Missing or PosixFiles.Kind.Regular;
    }

    /// <summary>Removes the temporary files that a game ended in the middle of a save left in the folder or its own.</summary>
    internal static void ClearStaleFiles()
    {
        if (!Directory.Exists(DataFolder))
            return;
        var folders = Directory.EnumerateDirectories(DataFolder).Where(folder => !IsLink(folder)).Prepend(DataFolder);
        try
        {
            foreach (var stale in folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*" + TemporarySuffix)))
                File.Delete(stale);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Could not clear what an ended save left: {exception.Message}");
        }
    }

    private static StoredFile ReadOnPosix(string path, int largest)
    {
        var (handle, kind, length, why) = PosixFiles.OpenToRead(path);
        using (handle)
        {
            return kind switch
            {
                PosixFiles.Kind.Missing => StoredFile.Nothing,
                PosixFiles.Kind.Regular => ReadBounded(handle!, length, largest),
                PosixFiles.Kind.Folder => StoredFile.Unreadable("A folder has the file's name."),
                _ when handle == null => StoredFile.Unreadable(why),
                _ => StoredFile.Damaged("It is no regular file."),
            };
        }
    }

    private static StoredFile ReadPortably(string path, int largest)
    {
        if (Directory.Exists(path))
            return StoredFile.Unreadable("A folder has the file's name.");
        if (!File.Exists(path))
            return StoredFile.Nothing;
        using var handle = File.OpenHandle(path);
        return ReadBounded(handle, RandomAccess.GetLength(handle), largest);
    }

    /// <summary>Reads one byte past the limit, since the length reported may not be the length there.</summary>
    private static StoredFile ReadBounded(Microsoft.Win32.SafeHandles.SafeFileHandle handle, long length, int largest)
    {
        if (length > largest)
            return StoredFile.Damaged($"It is larger than {largest} bytes.");
        var bytes = new byte[Math.Min(length, largest) + 1];
        int total = 0;
        while (total < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(total), total) is var read and > 0)
        {
            total += read;
            if (total == bytes.Length && total <= largest)
                Array.Resize(ref bytes, Math.Min(bytes.Length * 2, largest + 1));
        }
        return total > largest
            ? StoredFile.Damaged($"It is larger than {largest} bytes.")
            : new StoredFile(Found.Contents, bytes[..total], "");
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// The new file is made new, never opened through a name that is there already: a link planted in its place
    /// would otherwise carry the save to a file outside the folder.
    /// </summary>
    private static void WriteThrough(string path, byte[] contents, List<string> made)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Path.Exists(path) || IsLink(path))
            File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        made.Add(path);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    private static void FlushFolders(ReadOnlySpan<(string Path, byte[] Contents)> files)
    {
        if (OperatingSystem.IsWindows())
            return;
        HashSet<string> folders = [];
        foreach (var (path, _) in files)
            folders.Add(Path.GetDirectoryName(Path.GetFullPath(path))!);
        foreach (var folder in folders)
            PosixFiles.FlushFolder(folder);
    }
}

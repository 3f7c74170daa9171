namespace Vellmarch.Persistence;

/// <summary>The file work that slots and profiles share. A failure is logged and reported, never thrown.</summary>
internal static class SaveFiles
{
    /// <summary>Many times the largest real save, yet little enough to decode whatever it holds.</summary>
    private const int LargestFile = 8 << 20;

    /// <summary>Returns the save folder, ending in a slash. If it cannot be made, the first save will say so.</summary>
    public static string PrepareFolder()
    {
        string folder = Storage.DataFolder + "/Save/";
        Attempt($"create {folder}", () => Directory.CreateDirectory(folder));
        return folder;
    }

    /// <summary>
    /// The record, if the file holds a sound one of this class. A file that does not is <see cref="Found.Damaged"/>;
    /// one that cannot be read at all is left alone.
    /// </summary>
    public static (T? Record, Found Found) Read<T>(string path)
        where T : class, ISavedRecord
    {
        var file = Storage.Read(path, LargestFile);
        if (file.Found != Found.Contents)
        {
            if (file.Found != Found.Nothing)
                Log.Error($"Could not read {path}: {file.Why}");
            return (null, file.Found);
        }
        T? sound = null;
        Attempt(
            $"read {path}",
            () =>
            {
                var record = SaveReader.Read<T>(file.Bytes);
                record.Check();
                sound = record;
            }
        );
        return (sound, sound == null ? Found.Damaged : Found.Contents);
    }

    /// <summary>
    /// Replaces the files in the order given, once all are safely on the disk. A record that <see cref="Read{T}"/>
    /// would refuse is not written, so a fault in the running game cannot cost the player the last good save.
    /// </summary>
    public static bool Write(params (string Path, ISavedRecord Record)[] files) =>
        Attempt(
            $"write {files[0].Path}",
            () => Storage.WriteAll(Array.ConvertAll(files, file => (file.Path, Encode(file.Record))))
        );

    public static bool WriteText(string path, string text) =>
        Attempt($"write {path}", () => Storage.WriteText(path, text));

    public static void Delete(string path)
    {
        if (File.Exists(path))
            Attempt($"delete {path}", () => File.Delete(path));
    }

    private static byte[] Encode(ISavedRecord record)
    {
        record.Check();
        byte[] bytes = SaveWriter.Write(record);
        Demand.That(bytes.Length <= LargestFile, "The record is too large.");
        return bytes;
    }

    private static bool Attempt(string task, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || Storage.IsFileError(exception))
        {
            // The menu switches plain messages off, and the reason is wanted most in a player's log.
            Log.Error($"Could not {task}: {exception.Message}");
            Log.Fault(exception);
            return false;
        }
    }
}

using System.Text.Json;

namespace Vellmarch.FrontEnd;

/// <summary>The highest value ever reported under each name, kept in a file.</summary>
public sealed class PersonalBests
{
    /// <summary>Thousands of times a real file, which holds a few dozen names.</summary>
    private const int LargestFile = 1 << 20;

    private readonly string _path;
    private readonly SortedDictionary<string, long> _values;

    /// <summary>Set when the file could not be read: it may hold the player's records, so none is written over it.</summary>
    private readonly bool _isHeldBack;

    private bool _isUnsaved;

    public PersonalBests(string path)
    {
        _path = path;
        (_values, _isHeldBack) = Read(path);
    }

    public long? this[string id] => _values.TryGetValue(id, out var value) ? value : null;

    /// <returns>False when the disk refused. The value then still counts, and the next offer tries again.</returns>
    public bool Offer(string id, long value)
    {
        if (!(this[id] >= value))
            (_values[id], _isUnsaved) = (value, true);
        if (_isHeldBack)
            return false;
        try
        {
            if (_isUnsaved)
                Storage.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, BestsFile.Default.Values));
            _isUnsaved = false;
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Log.Fault(exception);
        }
        return !_isUnsaved;
    }

    private static (SortedDictionary<string, long> Values, bool IsHeldBack) Read(string path)
    {
        var file = Storage.Read(path, LargestFile);
        if (file.Found == Found.Unreadable)
        {
            Log.Error($"Could not read {path}: {file.Why}");
            Notices.Post(Notices.Kind.FileUnreadable);
            return ([], true);
        }
        if (file.Found == Found.Nothing)
            return ([], false);
        if (Decode(file) is { } values)
            return (values, false);
        Storage.SetAside(path);
        Notices.Post(Notices.Kind.ProfileDamaged);
        return ([], false);
    }

    private static SortedDictionary<string, long>? Decode(StoredFile file)
    {
        try
        {
            return file.Found == Found.Contents
                ? JsonSerializer.Deserialize(file.Bytes, BestsFile.Default.Values)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

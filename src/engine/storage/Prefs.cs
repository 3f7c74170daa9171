using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>Integer preferences, kept in memory until <see cref="Save"/> writes them as "key=value" lines.</summary>
public static class Prefs
{
    private static readonly SortedDictionary<string, int> Values = new(StringComparer.Ordinal);

    /// <summary>Far above the few hundred bytes of a real file, and little enough to read at every start.</summary>
    private const int LargestFile = 1 << 20;

    private static bool _wasSetAside;
    private static bool _wasUnreadable;

    /// <summary>Set while a file that could not be read stands in the way: the player's settings may be in it.</summary>
    private static bool _isHeldBack;

    /// <summary>Whether the values differ from the file's. A map saves every turn, and its preferences seldom change.</summary>
    private static bool _isChanged;

    private static string FilePath => Path.Combine(Storage.DataFolder, "preferences.txt");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        _isChanged |= !Values.TryGetValue(key, out int old) || old != value;
        Values[key] = value;
    }

    public static void Delete(string key) => _isChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>
    /// False when the disk refuses, or when the file could not be read and so is not written over. The old file then
    /// stays, and the values still hold for this run.
    /// </summary>
    public static bool Save()
    {
        if (_isHeldBack)
            return false;
        if (!_isChanged)
            return true;
        try
        {
            var lines = Values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}\n"));
            Storage.WriteText(FilePath, string.Concat(lines));
            _isChanged = false;
            return true;
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Log.Fault(exception);
            return false;
        }
    }

    /// <summary>Whether the last load found lines that it could not use, and set the file aside; asking clears it.</summary>
    public static bool TakeSetAside()
    {
        bool wasSetAside = _wasSetAside;
        _wasSetAside = false;
        return wasSetAside;
    }

    /// <summary>Whether the last load could not read the file at all, which is then left alone; asking clears it.</summary>
    public static bool TakeUnreadable()
    {
        bool wasUnreadable = _wasUnreadable;
        _wasUnreadable = false;
        return wasUnreadable;
    }

    /// <summary>A line that cannot be used costs only its own setting; the rest are kept and written back.</summary>
    internal static void Load()
    {
        Values.Clear();
        (_wasSetAside, _wasUnreadable, _isHeldBack, _isChanged) = (false, false, false, false);
        var file = Storage.Read(FilePath, LargestFile);
        if (file.Found == Found.Unreadable)
        {
            Log.Error($"Could not read {FilePath}: {file.Why}");
            (_wasUnreadable, _isHeldBack) = (true, true);
        }
        else if (file.Found == Found.Damaged || (file.Found == Found.Contents && !ReadAll(file.Bytes)))
        {
            Log.Error($"Could not use all of {FilePath}. {file.Why}");
            _wasSetAside = Storage.SetAside(FilePath);
            _isChanged = Values.Count > 0;
        }
    }

    /// <summary>Whether every line was a setting.</summary>
    private static bool ReadAll(byte[] bytes)
    {
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        int bad = text.Split('\n')
            .Count(line => line.TrimEnd('\r') is { Length: > 0 } setting && !TryReadLine(setting));
        return bad == 0;
    }

    private static bool TryReadLine(string line) =>
        line.Split('=') is [var key, var text]
        && int.TryParse(text, CultureInfo.InvariantCulture, out var value)
        && Values.TryAdd(key, value);
}

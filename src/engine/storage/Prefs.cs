using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>Integer preferences, kept in memory until <see cref="Save"/> writes them as "key=value" lines.</summary>
public static class Prefs
{
    private static readonly SortedDictionary<string, int> Values = new(StringComparer.Ordinal);

    private static bool _wasSetAside;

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

    /// <summary>False when the disk refuses; the old file then stays, and the values still hold for this run.</summary>
    public static bool Save()
    {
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

    /// <summary>Whether the last load found the file damaged and set it aside; asking clears it.</summary>
    public static bool TakeSetAside()
    {
        bool wasSetAside = _wasSetAside;
        _wasSetAside = false;
        return wasSetAside;
    }

    internal static void Load()
    {
        Values.Clear();
        (_wasSetAside, _isChanged) = (false, false);
        if (!File.Exists(FilePath) || TryRead())
            return;
        Values.Clear();
        _wasSetAside = Storage.SetAside(FilePath);
    }

    private static bool TryRead()
    {
        try
        {
            return File.ReadLines(FilePath).All(line => line.Length == 0 || TryReadLine(line));
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            return false;
        }
    }

    private static bool TryReadLine(string line) =>
        line.Split('=') is [var key, var text]
        && int.TryParse(text, CultureInfo.InvariantCulture, out var value)
        && Values.TryAdd(key, value);
}

namespace Vellmarch.Tools;

/// <summary>
/// Every state of the kept files that was seen while the game ran. Once it has ended, each file must hold the last of
/// them, the one before, or one written too late to be seen, but never an older one, nor half of any.
/// </summary>
public sealed class FileHistory(string folder)
{
    private readonly Dictionary<string, List<byte[]>> _seen = [];

    /// <summary>The files that the game writes, and how the next start reads each.</summary>
    public static readonly IReadOnlyDictionary<string, Func<byte[], bool>> Kept = new Dictionary<
        string,
        Func<byte[], bool>
    >
    {
        [SoundFiles.Account] = Decodes<AccountSaveData.AccountData>,
        [SoundFiles.Roster] = Decodes<BattleSaveData.BattleData_2>,
        [SoundFiles.Header] = Decodes<AdventureSaveData.SaveInfo>,
        // Its full check needs the game's libraries: the next start's continue makes that.
        [SoundFiles.Data] = bytes => Decodes<AdventureSaveData.SaveData>(bytes, check: false),
        [SoundFiles.RankFile] = IsSettings,
        [SoundFiles.Preferences] = IsSettings,
    };

    public void Look()
    {
        foreach (var name in Kept.Keys)
        {
            if (Read(name) is not { } bytes)
                continue;
            var states = _seen.TryGetValue(name, out var known) ? known : _seen[name] = [];
            if (states.Count == 0 || !states[^1].AsSpan().SequenceEqual(bytes))
                states.Add(bytes);
        }
    }

    /// <summary>How many times a file was seen to change while the game ran.</summary>
    public int Changes => _seen.Values.Sum(states => states.Count - 1);

    /// <summary>How each file ended up, or why that is wrong.</summary>
    public IEnumerable<(string Name, string Outcome)> Judge()
    {
        foreach (var (name, decodes) in Kept)
        {
            var states = _seen.GetValueOrDefault(name) ?? [];
            var bytes = Read(name);
            yield return (name, Judge(states, bytes, decodes));
        }
    }

    private static string Judge(List<byte[]> states, byte[]? bytes, Func<byte[], bool> decodes)
    {
        if (bytes == null)
            return states.Count == 0 ? "never written" : "lost";
        int index = states.FindLastIndex(state => state.AsSpan().SequenceEqual(bytes));
        return index switch
        {
            _ when !decodes(bytes) => "unreadable",
            -1 => "newer than seen",
            _ when index == states.Count - 1 => "last seen",
            _ when index == states.Count - 2 => "the one before",
            _ => "older",
        };
    }

    private byte[]? Read(string name)
    {
        try
        {
            var path = SoundFiles.PathOf(folder, name);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException)
        {
            // Renamed away between the look and the read: the next look finds it.
            return null;
        }
    }

    private static bool Decodes<T>(byte[] bytes)
        where T : class, ISavedRecord => Decodes<T>(bytes, check: true);

    private static bool Decodes<T>(byte[] bytes, bool check)
        where T : class, ISavedRecord
    {
        try
        {
            var record = SaveReader.Read<T>(bytes);
            if (check)
                record.Check();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static bool IsSettings(byte[] bytes) =>
        System
            .Text.Encoding.UTF8.GetString(bytes)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .All(line => line.TrimEnd('\r').Split('=') is [{ Length: > 0 }, var value] && int.TryParse(value, out _));
}

using System.Text.Json;

namespace Vellmarch.FrontEnd;

/// <summary>The highest value ever reported under each name, kept in a file.</summary>
public sealed class PersonalBests(string path)
{
    private readonly SortedDictionary<string, long> _values = Read(path);
    private bool _isUnsaved;

    public long? this[string id] => _values.TryGetValue(id, out var value) ? value : null;

    /// <returns>False when the disk refused. The value then still counts, and the next offer tries again.</returns>
    public bool Offer(string id, long value)
    {
        if (!(this[id] >= value))
            (_values[id], _isUnsaved) = (value, true);
        try
        {
            if (_isUnsaved)
                Storage.Write(path, JsonSerializer.SerializeToUtf8Bytes(_values));
            _isUnsaved = false;
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Log.Fault(exception);
        }
        return !_isUnsaved;
    }

    private static SortedDictionary<string, long> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<SortedDictionary<string, long>>(file) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileError(exception))
        {
            Storage.SetAside(path);
            Notices.Post(Notices.Kind.ProfileDamaged);
            return [];
        }
    }
}

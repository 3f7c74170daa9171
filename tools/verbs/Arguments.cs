/*
 * Keeps a verb's words in one list that shrinks as options are read, each taking its value with it
 * if it has one. An absent option gives null or false, while a missing or malformed value throws
 * UsageException. Rest comes last, because it treats whatever still starts with "--" as unknown.
 */
namespace Vellmarch.Tools;

/// <summary>A verb's words. Take the options first; what is then left are the plain words.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Text(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        var value = _words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        // From "--size 800x600 out" this leaves only "out".
        _words.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} needs a whole number, not {text}.");

    public (int Width, int Height)? Size(string name) =>
        Text(name) is not { } text ? null
        : text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? (width, height)
        : throw new UsageException($"{name} needs a size such as 1280x720, not {text}.");

    /// <summary>The plain words, of which there must be at least <paramref name="least"/>.</summary>
    public IReadOnlyList<string> Rest(int least = 0)
    {
        // A repeated option ends here too, as Text removes just the first pair.
        if (_words.Find(word => word.StartsWith("--")) is { } unknown)
            throw new UsageException($"There is no option {unknown}.");
        return _words.Count >= least ? _words : throw new UsageException("An argument is missing.");
    }
}

namespace Vellmarch.Content;

/// <summary>A mistake in a data file.</summary>
public sealed class ContentException(string file, long line, string problem)
    : Exception($"{Path.GetFileName(file)}, line {line}: {problem}");

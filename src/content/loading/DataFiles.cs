namespace Vellmarch.Content;

/// <summary>The data files, which lie in a folder beside the program.</summary>
public static class DataFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string PathOf(string name) => Path.Combine(Folder, name);
}

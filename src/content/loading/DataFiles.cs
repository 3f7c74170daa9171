using System.Reflection;

namespace Vellmarch.Content;

/// <summary>The data files, which lie in a folder beside the program.</summary>
public static class DataFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The path of every data file that the build shipped.</summary>
    public static IEnumerable<string> Shipped =>
        typeof(DataFiles)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "DataFiles")
            .Value!.Split('|')
            .Select(file => Path.GetFullPath(file.Replace('\\', '/'), AppContext.BaseDirectory));

    public static string PathOf(string name) => Path.Combine(Folder, name);
}

namespace Vellmarch.Tests.Game.Persistence;

/// <summary>A test of what happens in the save folder.</summary>
public abstract class SaveFolderTest : IDisposable
{
    protected static readonly byte[] Rubbish = [1, 2, 3];

    protected SaveFolderTest() => Directory.CreateDirectory(PathOf(""));

    protected HeadlessHost Host { get; } = new(new GameDefinition([], StaticState: typeof(Map).Assembly));

    public void Dispose() => Host.Dispose();

    protected static string PathOf(string name) => Path.Combine(Storage.DataFolder, "Save", name);

    protected static byte[] Contents(string name) => File.ReadAllBytes(PathOf(name));

    protected static void Put(string name, object record) =>
        File.WriteAllBytes(PathOf(name), record as byte[] ?? SaveWriter.Write(record));

    protected static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A folder stands where the temporary file has to go. Unlike a missing permission, that stops any user.</summary>
    protected static DirectoryInfo MakeUnwritable(string name) => Directory.CreateDirectory(PathOf(name + ".tmp"));

    protected static T Create<T>()
        where T : Component, new() => new Entity(typeof(T).Name).Add<T>();
}

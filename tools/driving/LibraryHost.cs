namespace Vellmarch.Tools;

/// <summary>A headless game of nothing but the "Library" scene, for looking at records and trying rules.</summary>
public static class LibraryHost
{
    /// <param name="complaints">Receives whatever is logged as an error or a warning.</param>
    public static HeadlessHost Start(Action<string> complaints, HostOptions? options = null)
    {
        var host = new HeadlessHost(new([new("Library", LibraryScene.Build)], typeof(Unit).Assembly), options);
        Log.Written += message =>
        {
            if (message.StartsWith("Error") || message.StartsWith("Warning"))
                complaints(message);
        };
        try
        {
            host.StepFrames(2);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}

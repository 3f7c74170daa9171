namespace Vellmarch.Engine;

public static class ScreenCapture
{
    private static Queue<string>? _requests;

    /// <summary>Has a host with a window write the next picture that it draws to a PNG file.</summary>
    public static void Request(string path) => (_requests ??= new()).Enqueue(path);

    /// <summary>For hosts: the next file that was asked for, if any.</summary>
    public static string? TakeRequest() => _requests?.Count > 0 ? _requests.Dequeue() : null;

    internal static void Reset() => _requests = null;
}

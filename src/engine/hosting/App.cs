using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the command line asked for the developer's tools.</summary>
    public static bool DeveloperMode => Host.Current.Options.DeveloperMode;

    /// <summary>The language of the system's own interface.</summary>
    public static CultureInfo SystemCulture => Host.Current.Options.SystemCulture;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit(int exitStatus = 0) => Host.Current.ExitStatus ??= exitStatus;

    /// <summary>Hands a web or mail address to the system.</summary>
    public static void OpenLink(Uri address) => Host.Current.OpenLink(address);

    /// <summary>
    /// Gives back to the system what a long piece of work, such as the start, left behind and no longer uses. It holds
    /// the game for a frame or two, so call it where no animation that the player follows is running.
    /// </summary>
    public static void ReturnSpareMemory() => Host.Current.ReturnSpareMemory();
}

namespace Vellmarch.Tools;

/// <summary>Opens the game on a battle for two people at one mouse. The menu has no way into one.</summary>
public sealed class HotSeatVerb : IVerb
{
    public string Name => "hotseat";

    public string Usage => "[--size WxH]";

    public Outcome Run(Arguments arguments)
    {
        var options = new HostOptions { SurviveFaults = true };
        if (arguments.Size("--size") is var (width, height))
            options = options with { Width = width, Height = height };
        arguments.Rest();

        using var host = new DesktopHost(Content.GameContent.Definition, options, WindowMode.Windowed);
        Routines.Run(StartFromMenu());
        return new(host.Run() == 0, "the game was closed");
    }

    private static IEnumerator<Wait> StartFromMenu()
    {
        while (!GameDriver.IsOnMainPage)
            yield return Wait.Frame;
        GameDriver.MarkTutorialsSeen();
        GameDriver.BeginHotSeat();
    }
}

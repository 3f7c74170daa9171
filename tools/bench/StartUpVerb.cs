using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>Times this very process on its way to the menu, drawing every frame as the game does.</summary>
public sealed class StartUpVerb : IVerb
{
    public string Name => "startup";

    public string Usage => "";

    public Outcome Run(Arguments arguments)
    {
        arguments.Rest();
        var started = Process.GetCurrentProcess().StartTime;
        using var game = GameDriver.InWindow();
        var window = (DesktopHost)game.Host;

        double MillisecondsUntil(Func<bool> reached)
        {
            while (!reached())
            {
                window.Step();
                window.DrawAndWait();
            }
            return (DateTime.Now - started).TotalMilliseconds;
        }

        var firstFrame = MillisecondsUntil(() => MainMenu.self != null);
        var ready = MillisecondsUntil(() => MainMenu.self.Intro == null);
        return new(true, $"{firstFrame:0} ms to the menu's first frame, {ready:0} ms until its curtain lifts");
    }
}

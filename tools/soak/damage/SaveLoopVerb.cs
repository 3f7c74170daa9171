namespace Vellmarch.Tools;

/// <summary>Saves one game over and over, a turn further each time, until it is killed. The damage soak kills it.</summary>
public sealed class SaveLoopVerb : IVerb
{
    public const string Ready = "@saving";

    public string Name => "saveloop";

    public string Usage => "FOLDER";

    public Outcome Run(Arguments arguments)
    {
        string folder = arguments.Rest(least: 1)[0];
        using var game = GameDriver.Headless(new() { Seed = 7, DataFolder = folder });
        game.Pilot.FrameSeconds = 0.1f;
        game.StartMap(new MapChoice { Seed = 7 });
        if (!AdventureSaveData.self.Save())
            return new(false, "the game could not be saved");

        Console.WriteLine(Ready);
        while (true)
        {
            GameMap.map.Turn++;
            if (!AdventureSaveData.self.Save())
                return new(false, $"turn {GameMap.map.Turn} could not be saved");
        }
    }
}

namespace Vellmarch.Tests;

public class ContinueTests : MenuTest
{
    /// <summary>A win is judged by the map's settings, which a restart forgets, so a load reads them off the map.</summary>
    [Fact]
    public void AContinuedRandomMapGetsBackItsSettings()
    {
        var choice = new MapChoice
        {
            Seed = 4,
            Small = false,
            Opponents = 2,
            Difficulty = 3,
            Faction = Faction.ID.Orc,
        };
        Game.StartMap(choice);
        Game.SaveAndExit();
        StartProgramAgain();

        Game.Continue();

        var setup = MapSetup.self;
        Assert.Equal(
            (choice.Small, choice.Opponents, choice.Difficulty, choice.Faction),
            (setup.Small, setup.Opponents, setup.Difficulty, setup.PlayerFaction)
        );
    }
}

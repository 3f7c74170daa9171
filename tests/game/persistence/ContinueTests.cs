namespace Vellmarch.Tests.Game.Persistence;

public class ContinueTests : MenuTest
{
    /// <summary>The scenery, the cities' incomes, the units' statistics and the sight all come back as they were.</summary>
    [Fact]
    public void AContinuedGameLooksAndCountsAsItDidWhenSaved()
    {
        Pilot.FrameSeconds = 0.1f;
        Game.StartMap(new MapChoice { Seed = 6, Opponents = 2 });
        var player = new ScriptedPlayer(Game);
        player.PlayUntil(turn: 3);
        player.Settle();
        var (record, seen) = (SavedRecord.Take(), PlayersView.Describe());
        Game.SaveAndExit();
        StartProgramAgain();

        Pilot.FrameSeconds = 0.1f;
        Game.Continue();
        new ScriptedPlayer(Game).Settle();

        Assert.Null(Spelling.FirstDifferences(record, SavedRecord.Take()));
        Assert.Null(Spelling.FirstDifferences(seen, PlayersView.Describe()));
        // A save holds no map seed, so the generator that dressed the map again must not claim one.
        Assert.False(GameMap.self.Generator.UseSeed);
    }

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

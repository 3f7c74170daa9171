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

    /// <summary>What makes a unit militia is not saved, so a load swears the militia in again: free, and named so.</summary>
    [Fact]
    public void MilitiaComeBackFreeAndNamedAsMilitia()
    {
        Game.StartMap();
        var names = Militia().ConvertAll(unit => unit.Name);
        Assert.NotEmpty(names);
        Game.SaveAndExit();
        StartProgramAgain();

        Game.Continue();

        var militia = Militia();
        Assert.Equal(names, militia.ConvertAll(unit => unit.Name));
        Assert.All(militia, unit => Assert.Equal((0, new Resources()), (unit.Upkeep, unit.Cost)));
    }

    /// <summary>
    /// A realm that has fallen leaves its hero and its garrisons without an owner: a load files them among the neutral
    /// armies, units and all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnerlessHeroOrGarrisonComesBackAmongTheNeutralArmies(bool hero)
    {
        Game.StartMap();
        var rival = GameMap.players[1];
        var pawn = hero ? rival.MainHero!.Pawn : rival.Garrisons.CList[0].Require<MapPawn>();
        var (name, units) = (pawn.Entity.Name, pawn.Require<Army>().Units.CList.Count);
        pawn.OnNeutralize();
        if (hero)
            rival.MainHero = null;
        else
            rival.Garrisons.Remove(pawn.Require<Garrison>());
        GameMap.map.Armies.Add(pawn.Require<Army>());
        Game.SaveAndExit();
        StartProgramAgain();

        Game.Continue();

        var back = Assert.Single(GameMap.map.Armies.CList, army => army.Entity.Name == name);
        Assert.Equal((hero, !hero), (back.Has<Hero>(), back.Has<Garrison>()));
        Assert.Null(back.Require<MapPawn>().Owner);
        Assert.Equal(units, back.Units.CList.Count);
        Assert.Equal(!hero, GameMap.players[1].MainHero != null);
        Assert.DoesNotContain(GameMap.players[1].Garrisons.CList, kept => kept.Entity.Name == name);
    }

    private static List<Unit> Militia() =>
        [
            .. GameMap
                .players.Select(player => player.Entity)
                .Append(GameMap.map.Entity)
                .SelectMany(holder => holder.GetAllInChildren<Unit>())
                .Where(unit => unit.GarrisonLocked)
                .OrderBy(unit => unit.Name),
        ];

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

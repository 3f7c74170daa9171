/*
 * Plays through the life of the roamers that a stronghold sends out: the wait, the choice of a
 * target city, the march and the ways it ends. The map is shaped before AfterInit runs, whether a
 * test calls it or Spawn does. EndSpawnerTurns lets the countdown run out, whereas Spawn skips it,
 * and Walk then moves the pawn a turn at a time.
 */
namespace Vellmarch.Tests.Game.MapRules;

public class RoamerTests : SmallMapTest
{
    /// <summary>
    /// Equal bounds take the chance out of the wait: it is 6 turns, and 3 for the first roamer,
    /// which comes after half of that.
    /// </summary>
    public RoamerTests()
    {
        Spawner = Stronghold.Require<Spawner>();
        (Spawner.MinSpawnTime, Spawner.MaxSpawnTime) = (6, 6);

        // The harder province is the more coveted.
        Tile(10).Zone.ZoneDifficulty = 1;
    }

    private Spawner Spawner { get; }

    [Fact]
    public void AStrongholdSleepsThenSendsARoamerThatTakesAFortAndStaysThere()
    {
        Tile(6).Zone.ZoneDifficulty = 2;
        Hand(OrcFort, Orcs);
        Spawner.AfterInit();

        // Eight turns of sleep come before the first wait of 3, so 8 + 2 stops one turn short of
        // the roamer.
        EndSpawnerTurns(8 + 2);
        Assert.True(Spawner.SpawnedRoamer == null && Spawner.ShowsCountdown);
        Assert.True(Tile(6).IsUncovered(Orcs.ID));
        EndSpawnerTurns(1);
        var pawn = Spawner.SpawnedRoamer!.Require<MapPawn>();
        LetRoamersWin();

        Walk(pawn);

        Assert.Null(OwnerOf(OrcFort));
        // Once it holds the fort, the pawn loses its Roamer component and frees the spawner, but
        // its army stays on the map's list.
        Assert.True(Tile(8).GarrisonPawn == pawn && pawn.Garrisoned && !pawn.Has<Roamer>());
        Assert.True(Spawner.SpawnedRoamer == null && Map.Roamers.CList.Count == 0);
        Assert.Equal([pawn.Require<Army>()], Map.Armies.CList);
    }

    [Fact]
    public void ARoamerPassesANeutralGuardAndAttacksItsTargetCity()
    {
        var guard = Guard(Tile(8));
        var capital = Orcs.MainCity!;
        March(HeroOf(Orcs), 12);
        var pawn = Spawn();
        LetRoamersWin();

        Walk(pawn);
        Assert.True(pawn.CurrentTile == Tile(8) && guard != null);
        Walk(pawn);

        Assert.Equal((null, pawn), (OwnerOf(capital), Tile(10).GarrisonPawn));
        Assert.True(Orcs.MainCity == null && !Orcs.Defeated);
    }

    [Fact]
    public void ABeatenRoamerLeavesTheListAndFreesItsStronghold()
    {
        March(HeroOf(Orcs), 7);
        MakeInvincible(HeroOf(Orcs));
        var pawn = Spawn();

        Walk(pawn);

        // The variable still holds a reference, so pawn == null is true only because the operator
        // counts a destroyed object as null; an "is null" test would fail here.
        Assert.True(pawn == null && Spawner.SpawnedRoamer == null && !MapPawn.IsCurrentPawnActive);
        Assert.Empty(Map.Roamers.CList);
    }

    [Fact]
    public void ARoamerTurnsHomeWhenItsStrongholdFalls()
    {
        Guard(Tile(8));
        var pawn = Spawn();
        LetRoamersWin();
        Walk(pawn);
        // The stronghold changes hands between two walks, so the roamer is on the road when it
        // loses its home, and the second walk takes it back for the neutrals.
        Hand(Stronghold, DarkElves);

        Walk(pawn);

        Assert.Equal((Tile(6), null), (pawn.CurrentTile, OwnerOf(Stronghold)));
    }

    [Fact]
    public void ARoamersArmyGrowsWithTheTurnAndTheDifficulty()
    {
        (Map.Turn, Map.Difficulty) = (40, 1);

        var units = UnitsOf(Spawn());

        Assert.Equal([8, 2, 2, 2], units.Select(unit => unit.Level - unit.StartingLevel));
        Assert.All(units[..3], unit => Assert.Equal(Unit.ID.ElfRanger, unit.UnitID));
    }

    [Fact]
    public void TheThreatenedHumanIsWarnedInTheStrongholdsOwnTale()
    {
        // A difficulty of 2 outranks the 1 that the constructor gives Tile(10), which turns the
        // roamer on the human.
        Tile(2).Zone.ZoneDifficulty = 2;
        Stronghold.InitSetBoss(Enlist(Guard(Tile(6)), Unit.ID.DruidHero));
        Stronghold.MessageUncover = PopUpMessage.ID.StrongholdGreedFound;

        Spawn();

        Assert.Equal([PopUpMessage.ID.StrongholdGreedAttackUnlock], TakeMessages());
    }

    [Fact]
    public void CitiesOnItsOwnTerrainComeFirstThenTheHarderOnes()
    {
        // The shared grassland lifts the DarkElves above the Orcs, whose harder province only
        // beats the human's; the loop adds them in yet another order.
        Tile(6).TileType = Tile(15).TileType = MapTile.Type.GRASSLAND;

        foreach (var player in new[] { Human, DarkElves, Orcs })
            Spawner.AddTargetWithPriority(player.MainCity!);

        Assert.Equal([DarkElves, Orcs, Human], Spawner.Targets.Select(city => city.Owner));
    }

    [Fact]
    public void TheFirstRoamerComesAfterHalfAWait()
    {
        (Spawner.MinSpawnTime, Spawner.MaxSpawnTime) = (4, 6);
        var (first, later) = (new SortedSet<int>(), new SortedSet<int>());

        // A sorted set drops repeats, so the checks below ask that each allowed wait turn up at
        // least once in 60 rounds, and no other.
        for (var i = 0; i < 60; i++)
        {
            Spawner.Targets.Clear();
            Spawner.AfterInit();
            first.Add(Spawner.TurnsToSpawnMax);
            Spawner.NextTarget();
            later.Add(Spawner.TurnsToSpawnMax);
        }

        Assert.Equal([2, 3], first);
        Assert.Equal([4, 5, 6], later);
    }

    [Fact]
    public void WithoutARoadNothingSetsOutAndTheWaitStartsAgain()
    {
        Tile(9).IsRoad = false;
        Spawner.AfterInit();

        EndSpawnerTurns(3);

        Assert.Empty(Map.Roamers.CList);
        // The first wait of 3 ends without a departure, and a counter of 1 instead of 3 shows that
        // a new wait has begun.
        Assert.Equal(1, Spawner.TurnsCounter);
    }

    [Fact]
    public void WithoutATargetThereIsNoCountdown()
    {
        Tile(6).Zone.ConnectionToZones.Clear();
        Spawner.AfterInit();

        for (var turn = 0; turn < 8; turn++)
        {
            EndSpawnerTurns(1);
            Assert.False(Spawner.ShowsCountdown);
        }
    }

    /// <summary>
    /// Sends a roamer out at once, without the wait. It needs a target that can be reached by road,
    /// since otherwise there is no SpawnedRoamer to take the pawn from.
    /// </summary>
    private MapPawn Spawn()
    {
        Spawner.AfterInit();
        Spawner.Spawn();
        return Spawner.SpawnedRoamer!.Require<MapPawn>();
    }

    /// <summary>Otherwise neutrals never kill more than one unit of a computer player.</summary>
    private void LetRoamersWin() => Map.DEBUG_SuicideAI = true;

    private void Walk(MapPawn pawn) => Finish(pawn.EndTurn(), pawn);

    private void EndSpawnerTurns(int turns)
    {
        for (var i = 0; i < turns; i++)
            Stronghold.Location.EndTurn();
    }
}

/*
 * Checks what changes hands, what is destroyed and what is raised anew when pawns take mines,
 * forts and cities, up to the fall of a player and the end of the game. Most tests arrange
 * ownership with Hand, march a pawn onto a tile and then look at the owners' lists and at the
 * pawns that were there. Where a hero must win, he is made invincible, so that the result does not
 * hang on the strength of the armies.
 */
namespace Vellmarch.Tests.Game.MapRules;

public class ConquestTests : SmallMapTest
{
    [Fact]
    public void AHeroTakesAMineAFortAndACity()
    {
        var hero = HeroOf(Orcs);
        MakeInvincible(hero);
        MapPawn[] guards = [Guard(Tile(11)), Guard(Tile(8)), Guard(Tile(6))];
        Quarry.Pops.Orc = 1;

        March(hero, 11);
        Assert.Equal((Orcs, 0), (OwnerOf(Quarry), Orcs.MainHero!.RemainingMoves));
        // The capture used up the hero's moves. The end of the turn gives him 2 again and brings
        // the quarry's stone into the income.
        EndTurns(Orcs);
        Assert.Equal((3, 2), (Orcs.MainCity!.ResourcesIncome.Stone, Orcs.MainHero.RemainingMoves));

        March(hero, 8);
        Assert.Equal([OrcFort], Orcs.Borders.CList);
        Assert.Equal([true, true], UnitsOf(OrcFort).Select(unit => unit.GarrisonLocked));

        March(hero, 6);
        Assert.Equal([Orcs.MainCity, Stronghold], Orcs.Cities.CList);
        Assert.Contains(Faction.ID.Elf, Orcs.FactionsAvailable);
        Assert.Equal(Stronghold.CityGarrison!.Pawn, Tile(6).GarrisonPawn);
        // Destroyed objects compare equal to null although the variables still refer to them, so
        // the checks use == where Assert.Null would look at the reference.
        Assert.All(guards, guard => Assert.True(guard == null));
        Assert.Empty(Map.Armies.CList);
        // The stronghold has moved from the map's list to the orcs'. The capitals stand but are
        // not listed here, as this list is for cities without an owner.
        Assert.Empty(Map.Cities.CList);
    }

    [Fact]
    public void APlayerWhoLosesCapitalAndHeroIsEliminatedAndTheLastHumanWins()
    {
        Hand(DarkElfFort, DarkElves);
        var stray = Deploy(DarkElves.MainCity!);
        March(stray, 13);
        // Both are kept in variables because the player is gone after the march, and the capital
        // then belongs to someone else.
        var (capital, victim) = (DarkElves.MainCity!, DarkElves);
        MakeInvincible(HeroOf(Orcs));

        March(HeroOf(Orcs), 15);

        Assert.True(victim == null && stray == null);
        Assert.Equal([Human, Orcs], GameMap.players);
        Assert.Equal((Orcs, null), (OwnerOf(capital), OwnerOf(DarkElfFort)));
        Assert.Equal([PopUpMessage.ID.EnemyDefeated], TakeMessages());
        Assert.False(GameMap.self.IsFinishedMap);

        // With the orcs gone only the human is left, so this defeat also brings the victory
        // message and finishes the map.
        Orcs.Eliminate();
        Assert.Equal([PopUpMessage.ID.EnemyDefeated, PopUpMessage.ID.Victory], TakeMessages());
        Assert.True(GameMap.self.IsFinishedMap);
    }

    [Fact]
    public void AHerolessPlayerFallsInTheMiddleOfTheCaptureAndItsMinesSurviveIt()
    {
        Hand(Quarry, Orcs);
        HeroOf(Orcs).KillThisPawn();
        Host.StepFrames(1);
        // Without a hero the player lives on for as long as the capital stands, so the capture
        // below is what ends him.
        Assert.True(Orcs.MainHero == null && !Orcs.Defeated);
        var capital = Orcs.MainCity!;
        MakeInvincible(HeroOf(DarkElves));

        March(HeroOf(DarkElves), 10);

        Assert.True(Orcs == null && capital != null && Quarry != null);
        Assert.Equal([Quarry], DarkElves.Mines.CList);
        // The conqueror's own capital comes first in the list and is skipped.
        Assert.Equal([capital], DarkElves.Cities.CList[1..]);
        Assert.Equal(2, DarkElves.Garrisons.CList.Count);
    }

    [Fact]
    public void ACapturedCityGetsExactlyOneGarrisonWhichTheOldOneCannotTouch()
    {
        Hand(Stronghold, Orcs);
        // The old garrison has to be outside the city when it falls to the dark elves, so that it
        // outlives the loss and can be beaten afterwards.
        var old = Deploy(Stronghold);
        March(old, 7);
        MakeInvincible(HeroOf(DarkElves));
        March(HeroOf(DarkElves), 6);
        var successor = Stronghold.CityGarrison!;
        var recruit = Enlist(successor);

        March(HeroOf(DarkElves), 7);

        Assert.True(old == null);
        // When the old garrison falls, the city must neither drop its new one nor raise another.
        Assert.Equal([DarkElves.MainCity!.CityGarrison!, successor], DarkElves.Garrisons.CList);
        Assert.Equal([recruit], UnitsOf(Stronghold.CityGarrison!));
    }

    [Fact]
    public void ACityReplacesItsOwnFallenGarrison()
    {
        var fallen = Deploy(Orcs.MainCity!);
        March(fallen, 12);
        MakeInvincible(HeroOf(DarkElves));

        March(HeroOf(DarkElves), 12);

        // The fallen garrison has left the player's list, and the one that replaced it stands in
        // the city, not on the tile of the battle.
        Assert.Equal(Orcs.MainCity!.CityGarrison, Assert.Single(Orcs.Garrisons.CList));
        Assert.True(fallen == null && Tile(10).GarrisonPawn != null);
    }

    [Fact]
    public void AGarrisonCannotReturnToACityThatWasLostAndRetaken()
    {
        Hand(Stronghold, Orcs);
        var old = Deploy(Stronghold);
        var command = old.Require<MapCmdDeploy>();
        command.GenerateDeployCmds();
        Assert.True(command.CanGarrison);

        March(old, 7);
        // The owner ends up the same as before, but losing the city once is enough to cut the
        // garrison's tie to it.
        Hand(Stronghold, null);
        Hand(Stronghold, Orcs);
        March(old, 6);

        command.GenerateDeployCmds();
        Assert.False(command.CanGarrison);
    }

    [Fact]
    public void AHeroWhoseCapitalIsLostNeitherFeedsOnItNorEnrichesIt()
    {
        var (hero, capital) = (HeroOf(Orcs), Orcs.MainCity!);
        March(hero, 12);
        Hand(capital, DarkElves);
        var hoard = Place<Treasure>(PrefabLibrary.self.GetTreasure(), Tile(9));
        hoard.Resources.Silver = 9;
        // Read after the handover, because a conquest halves the stockpile and would spoil the
        // comparison.
        var silver = capital.ResourcesStockpile.Silver;

        March(hero, 9);

        Assert.True(hoard == null);
        Assert.Equal(silver, capital.ResourcesStockpile.Silver);
        Assert.Null(hero.Require<Army>().GetUpkeepCity());
    }

    /// <summary>
    /// A fort raises two militia but holds nine units in all: 1 stationed leaves room for both, 8
    /// for one and 9 for none.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void AFortsMilitiaNeitherPilesUpNorOverfillsIt(int stationed, int militia)
    {
        for (var i = 0; i < stationed; i++)
            Enlist(OrcFort);
        Hand(OrcFort, Orcs);

        OrcFort.Require<Army>().GenerateContainers();
        // Raised once more after the handover, the militia must come to the same number, with
        // positions running from 0 without gaps.
        OrcFort.GenerateMillitia();

        Assert.Equal(militia, UnitsOf(OrcFort).Count(unit => unit.GarrisonLocked));
        Assert.Equal(
            Enumerable.Range(0, stationed + militia),
            UnitsOf(OrcFort).Select(unit => unit.ArmyPosition).Order()
        );
    }

    [Fact]
    public void TheLeaderOfABeatenFortDoesNotPassToItsConqueror()
    {
        Hand(DarkElfFort, DarkElves);
        var leader = Enlist(DarkElfFort, Unit.ID.DarkElfBlade);
        MakeInvincible(HeroOf(Orcs));

        March(HeroOf(Orcs), 13);

        Assert.True(leader == null);
        Assert.Equal([true, true], UnitsOf(DarkElfFort).Select(unit => unit.GarrisonLocked));
    }

    [Fact]
    public void AnOwnerlessFortThatHoldsRaisesAPlainMilitia()
    {
        // The bonus is set before the fort is handed over, so that it could reach the militia.
        // Once the fort has no owner, the new militia must show no levels gained.
        DarkElves.RecruitsBonusLevel = 2;
        Hand(DarkElfFort, DarkElves);
        Hand(DarkElfFort, null);

        HeroOf(Orcs).AIvsAIDefeatForThisPawn([DarkElfFort.Require<Army>()], [], [], 0);

        Assert.Equal([0, 0], UnitsOf(DarkElfFort).Select(unit => unit.Level - unit.StartingLevel));
    }

    [Fact]
    public void APawnWithoutUnitsFallsBeforeADefendedFortAndTakesNothing()
    {
        Hand(DarkElfFort, DarkElves);
        var pawn = Deploy(Orcs.MainCity!);
        UnitsOf(pawn)[0].Entity.DestroyNow();

        March(pawn, 13);

        Assert.True(pawn == null);
        Assert.Equal(DarkElves, OwnerOf(DarkElfFort));
    }

    [Fact]
    public void AProvinceIsHeldByItsCityAndEveryFortThatStands()
    {
        var province = Tile(10).Zone;
        Hand(OrcFort, Orcs);
        Assert.False(province.IsFullyConntroled(Orcs));

        // The fort on tile 13 was the one still missing. With the location gone, it no longer
        // counts against the orcs.
        Tile(13).Location = null;

        Assert.True(province.IsFullyConntroled(Orcs));
    }
}

namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>Where the small map's pawns may go in one turn.</summary>
public class MoveListTests : SmallMapTest
{
    private List<int> Ends(MapPawn pawn)
    {
        var moves = pawn.Require<MapCmdMove>();
        moves.GenerateMoveCmds();
        return moves.PossibleCmds.ConvertAll(path => Map.Tiles.CList.IndexOf(path[^1]));
    }

    /// <summary>A neutral mine and a neutral fort are targets that a route stops at; unseen tiles are none.</summary>
    [Fact]
    public void AHeroReachesForeignPlacesButNeverPassesThem()
    {
        var hero = HeroOf(Human);
        hero.Require<Hero>().RemainingMoves = 6;
        Assert.Equal([1, 3], Ends(hero).Order());

        Map.DEBUG_Visible = true;
        GameMap.self.RefreshMapVisibility();
        Assert.Equal([1, 3, 4], Ends(hero).Order());
        Assert.Equal([Tile(2), Tile(3), Tile(4)], hero.Require<MapCmdMove>().GetMoveCmdPath(Tile(4)));

        hero.Require<Hero>().RemainingMoves = 0;
        Assert.Empty(Ends(hero));
        Assert.False(hero.Require<MapCmdMove>().HasMoveCmd(hero.CurrentTile));
    }

    /// <summary>Out of this turn's reach, a place has the way there, through the fort that must be taken first.</summary>
    [Fact]
    public void AWayOverSeveralTurnsLeadsThroughWhatStandsInTheWay()
    {
        var hero = HeroOf(Human);
        hero.Require<Hero>().RemainingMoves = 1;
        var moves = hero.Require<MapCmdMove>();
        // Land that the hero has never seen leads nowhere that he knows of.
        Assert.Empty(moves.FindRouteOverTurns(Tile(6)));

        Map.DEBUG_Visible = true;
        GameMap.self.RefreshMapVisibility();
        moves.GenerateMoveCmds();
        Assert.False(moves.HasMoveCmd(Tile(6)));
        Assert.Equal([Tile(2), Tile(3), Tile(4), Tile(5), Tile(6)], moves.FindRouteOverTurns(Tile(6)));
    }

    /// <summary>It may step onto the crossing into the next province, though no further.</summary>
    [Fact]
    public void ADeployedGarrisonKeepsToItsProvinceAndItsBorders()
    {
        Hand(ElfFort, Human);
        Map.DEBUG_Visible = true;
        GameMap.self.RefreshMapVisibility();
        var garrison = Deploy(Human.MainCity!);
        garrison.Require<Garrison>().RemainingMoves = 6;

        Assert.Equal([1, 3, 4], Ends(garrison).Order());
    }
}

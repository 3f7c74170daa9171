namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>The round of turns on the map, from the human's End turn back to the human.</summary>
public class TurnLoopTests : MenuTest
{
    /// <summary>
    /// The round walks a copy of the list of players: a side that leaves the list while another plays upsets neither
    /// the walk nor the sides after it, and a beaten side is passed over.
    /// </summary>
    [Fact]
    public void ASideThatLeavesTheListDuringAnothersTurnUpsetsNoTurn()
    {
        Game.StartMap(new MapChoice { Opponents = 2 });
        CloseMessages();
        var (human, first, second) = (GameMap.players[0], GameMap.players[1], GameMap.players[2]);
        int turn = GameMap.map.Turn;

        GameMap.self.OnEndTurnBtn();
        Pilot.WaitUntil(() => GameMap.self.CurrentPlayer == first);
        second.Defeated = true;
        GameMap.players.Remove(second);
        Pilot.WaitUntil(() => GameMap.self.CurrentHumanPlayerStarted);

        Assert.Equal(turn + 1, GameMap.map.Turn);
        Assert.Same(human, GameMap.self.CurrentPlayer);
        Assert.Equal([human, first], GameMap.players);
    }

    /// <summary>The strip of names goes to the side that plays, which is not the next name when one is passed over.</summary>
    [Fact]
    public void TheTurnStripGoesToTheSideThatPlaysPastABeatenOne()
    {
        Game.StartMap(new MapChoice { Opponents = 2 });
        CloseMessages();
        var (first, second) = (GameMap.players[1], GameMap.players[2]);
        first.Defeated = true;

        GameMap.self.OnEndTurnBtn();
        Pilot.WaitUntil(() => GameMap.self.CurrentPlayer == second);
        Pilot.WaitFrames(2);

        var strip = HUDTurnInfo.self;
        Assert.Same(second, strip.PlayersInfo[strip.CurrentPlayerIdx].Player);
    }

    [Fact]
    public void TheTurnCounterStopsShortOfWrapping()
    {
        Game.StartMap();
        CloseMessages();
        GameMap.map.Turn = Map.LastTurn;

        GameMap.self.OnEndTurnBtn();
        Pilot.WaitUntil(() => GameMap.self.CurrentPlayer != GameMap.players[0]);
        Pilot.WaitUntil(() => GameMap.self.CurrentHumanPlayerStarted);

        Assert.Equal(Map.LastTurn, GameMap.map.Turn);
        Assert.True(GameMap.map.Turn + 1 > 0);
    }
}

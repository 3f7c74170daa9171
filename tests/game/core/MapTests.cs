/*
 * Checks path finding, sight, messages and the drawing of armies on the small map that
 * SmallMapTest sets up. Tiles are addressed by their x coordinate from 0 to 15, and zones, roads
 * and links are altered in place before a search. Sight follows from where armies stand: marching
 * or refreshing updates it, tiles once seen stay uncovered, and news goes into a queue that
 * TakeMessages empties. Some cases build loose tiles instead, to control which neighbour slots are
 * linked.
 */
namespace Vellmarch.Tests.Game.Core;

public class MapTests : SmallMapTest
{
    /// <summary>
    /// The start counts towards the limit: from 3 to 5 takes tiles 3, 4 and 5, so a limit of 2
    /// finds nothing. A path from a tile to itself holds that one tile.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(5, 3, 3)]
    public void APathsLimitCountsTiles(int toX, int limit, int tiles) =>
        Assert.Equal(tiles, Map.FindPath(Tile(3), Tile(toX), limit).Count);

    [Fact]
    public void APathsLimitsSpareOnlyItsStart()
    {
        var (home, elves) = (Tile(3).Zone, Tile(5).Zone);
        Tile(3).IsRoad = false;

        // The start is neither a road nor in the elves' zone, yet the path is found; the limits
        // apply to the tiles after it.
        Assert.NotEmpty(Map.FindPath(Tile(3), Tile(5), 9, roadOnly: true, limitPathToPrimaryZone: elves));
        // A secondary zone without a primary one does not hold the path back: Tile(5) lies outside
        // home and is still reached.
        Assert.NotEmpty(Map.FindPath(Tile(3), Tile(5), 9, limitPathToSecondaryZone: home));
        // The same road in reverse fails, because Tile(3) is now the goal and is no road.
        Assert.Empty(Map.FindPath(Tile(5), Tile(3), 9, roadOnly: true));
        Assert.Empty(Map.FindPath(Tile(3), Tile(5), 9, limitPathToPrimaryZone: home));
        // Tile(4) is the only way across, so excluding it leaves no path.
        Assert.Empty(Map.FindPath(Tile(3), Tile(5), 9, exceptionTile: Tile(4)));
        // Tile(4) is itself a road in that zone, but the start does not count as the road sought,
        // so the path goes on to Tile(5).
        Assert.Equal([Tile(4), Tile(5)], Map.FindPathToRoad(Tile(4), 9, elves));
    }

    [Fact]
    public void AHopelessSearchOfAWellLinkedMapEnds()
    {
        for (var x = 0; x < 15; x++)
            Tile(x).ConnectionTo.Neighbours = [.. Enumerable.Range(1, 6).Select(step => Tile((x + 2 * step) % 15))];
        var looks = System.Diagnostics.Stopwatch.StartNew();

        Assert.Empty(Map.FindPath(Tile(0), Tile(15), int.MaxValue));
        // With so many links, trying out each separate route would grow out of hand; the time
        // limit catches a search that does not remember visited tiles.
        Assert.InRange(looks.Elapsed.TotalSeconds, 0, 2);
    }

    [Fact]
    public void SightFollowsTheHeroAndWhatWasSeenStaysKnownAndIsToldOnce()
    {
        Stronghold.InitSetBoss(Enlist(Guard(Tile(6)), Unit.ID.DruidHero));
        // The hero stands on Tile(2) and sees one tile to either side.
        Assert.Equal([1, 2, 3], Known(tile => tile.IsVisible(Human.ID)));

        March(HeroOf(Human), 5);
        // From Tile(5) the hero sees 4 to 6, which crosses the border and uncovers the stronghold
        // on Tile(6). Taking the messages empties the queue for the last check.
        Assert.Equal([PopUpMessage.ID.Border, Stronghold.MessageUncover + 3], TakeMessages());
        March(HeroOf(Human), 2);
        // A further refresh without movement must not announce the known tiles again.
        GameMap.self.RefreshMapVisibility();

        Assert.Equal([1, 2, 3], Known(tile => tile.IsVisible(Human.ID)));
        Assert.Equal([1, 2, 3, 4, 5, 6], Known(tile => tile.IsUncovered(Human.ID)));
        Assert.Empty(TakeMessages());
    }

    [Fact]
    public void PriorityMessagesGoFirstAndOtherwiseTheOrderHolds()
    {
        PopUpMessage.ID[] urgent = [PopUpMessage.ID.Victory, PopUpMessage.ID.Defeated];
        // Sets the flag on the whole message library, so that just the two urgent messages have
        // priority.
        foreach (var message in GUIPopUpMessageManager.self.MessagesLib)
            message.MessagePriority = urgent.Contains(message.MessageID);

        foreach (var id in new[] { PopUpMessage.ID.Border, urgent[0], PopUpMessage.ID.BorderWin, urgent[1] })
            Human.Require<PlayerHuman>().PopUpNormalMessage(id, Tile(0));

        // Victory and Defeated move ahead of the border messages, while within both groups the
        // order of raising is kept.
        Assert.Equal([.. urgent, PopUpMessage.ID.Border, PopUpMessage.ID.BorderWin], TakeMessages());
    }

    [Fact]
    public void AnArmyUnderASleepingParentStillFindsItsUnits()
    {
        var army = HeroOf(Human).Require<Army>();
        var units = UnitsOf(army).Count;
        // The count is taken before the parent is switched off, to have a figure that a search
        // skipping inactive entities would miss.
        Human.Entity.SetActive(false);

        army.GenerateContainers();

        Assert.Equal(units, UnitsOf(army).Count);
    }

    /// <summary>
    /// The six slots go round the tile, so the links must fill one slot or two adjacent ones: 2 and
    /// 3 pass, 0 and 2 do not. A tile without links is no dead end.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 2, 3 }, true)]
    [InlineData(new[] { 5 }, true)]
    [InlineData(new[] { 0, 2 }, false)]
    [InlineData(new[] { 1, 3, 4 }, false)]
    public void ADeadEndHasAllItsWaysOutAtOneCorner(int[] linkedSlots, bool isDeadEnd)
    {
        var tile = new Entity("Lone").Add<MapTile>();
        foreach (var slot in linkedSlots)
            tile.ConnectionTo.Neighbours[slot] = Tile(0);

        Assert.Equal(isDeadEnd, tile.EndOfPath());
    }

    [Fact]
    public void OfTwoShortestWaysTheOneThatSetsOutByTheEarlierSlotWins()
    {
        var (start, east, southEast, end) = (Lone("Start"), Lone("East"), Lone("SouthEast"), Lone("End"));
        (start.ConnectionTo.Neighbours[2], start.ConnectionTo.Neighbours[1]) = (southEast, east);
        (southEast.ConnectionTo.Neighbours[1], east.ConnectionTo.Neighbours[2]) = (end, end);

        Assert.Equal([start, east, end], Map.FindPath(start, end, 9));

        static MapTile Lone(string name) => new Entity(name).Add<MapTile>();
    }

    [Fact]
    public void OneArmyIsDrawnOnATileTheSelectedOneWhileItWaitsThereAndTheGuardOnlyAlone()
    {
        var (hero, garrison) = (HeroOf(Human), Deploy(Human.MainCity!));
        Tile(2).RefreshPawn(visible: true, uncovered: true);
        // With nothing selected, the hero is drawn ahead of the garrison.
        Assert.Equal((true, false), (hero.PawnVisible, garrison.PawnVisible));

        MapInput.self.SelectedPawn = garrison;
        Tile(2).RefreshPawn(visible: false, uncovered: true);
        // The selected garrison takes the hero's place, even on a tile that is uncovered but not
        // in sight.
        Assert.Equal((false, true), (hero.PawnVisible, garrison.PawnVisible));
        Assert.Equal([hero, garrison], Tile(2).GettAllTilePawns());

        var guard = Guard(Tile(5));
        Tile(5).RefreshPawn(visible: true, uncovered: false);
        Assert.True(guard.PawnVisible);
        // The hero is added to the tile's list without marching, so no battle or other result of a
        // move gets in the way.
        Tile(5).Pawns.Add(hero);
        Tile(5).RefreshPawn(visible: true, uncovered: false);
        Assert.False(guard.PawnVisible);
        Assert.Equal([hero, guard], Tile(5).GettAllTilePawns());
    }

    [Fact]
    public void ANeutralArmyMeetsNothingAtANeutralPlaceAndAPlayersArmyDoes()
    {
        var guard = Guard(Tile(5));

        // Occupation depends on who asks: Tile(4) is free for the neutral guard and occupied for
        // the player's hero, while Tile(10) is occupied even for the guard.
        Assert.False(Tile(4).IsOccupied(guard.Entity));
        Assert.True(Tile(4).IsOccupied(HeroOf(Human).Entity));
        Assert.True(Tile(10).IsOccupied(guard.Entity));
    }

    [Fact]
    public void WithEverythingInSightEveryTileIsRememberedAndNothingIsAnnounced()
    {
        Map.DEBUG_Visible = true;

        GameMap.self.RefreshMapVisibility();

        // The switch also records the tiles as uncovered, so they stay known after it is turned
        // off.
        Assert.Equal(16, Human.UncoveredTiles.Count);
        Assert.True(Map.Tiles.CList.TrueForAll(tile => tile.IsVisible(Human.ID)));
        Assert.Empty(TakeMessages());
    }

    [Fact]
    public void TheDevelopersSightSwitchRebuildsSightEachTimeItIsFlipped()
    {
        Map.DEBUG_Visible = true;
        // The switch is noticed during a frame, so one must pass before sight is rebuilt.
        Host.StepFrames(1);
        Assert.True(Tile(15).IsVisible(Human.ID));

        Map.DEBUG_Visible = false;
        Host.StepFrames(1);
        Assert.Equal((false, true), (Tile(15).IsVisible(Human.ID), Tile(15).IsUncovered(Human.ID)));
    }

    [Fact]
    public void AStrongholdsTaleNamesItsWarriorsInFull()
    {
        const int GreedFoundText = 4130;
        var tale = GUIPopUpMessageManager.self.MessagesLib.Find(message =>
            message.MessageID == PopUpMessage.ID.StrongholdGreedFound
        )!;
        // Points the message at the tale's text in the table; this must happen before the message
        // is raised, since its description is put together then.
        tale.Require<LocalizedMultipleTexts>().Key_2 = GreedFoundText;
        var warriors = FactionLibrary.self.GetFaction(Faction.ID.Elf)!.LocalizedText(Faction.WarriorsSlot);

        Human
            .Require<PlayerHuman>()
            .PopUpNormalMessageStronghold(tale.MessageID, Tile(6), 1045, 1052, Faction.ID.Elf, true);

        Assert.Equal(
            $"Gold sits in Food on a heap of stolen gold, and pays a band of {warriors} to guard it.",
            Human.Messages.CList.Single().MessageDescription
        );
    }

    /// <summary>
    /// Lists the x coordinates of matching tiles in the order the map holds them, which the
    /// callers' expected lists rely on.
    /// </summary>
    private List<int> Known(Predicate<MapTile> test) => Map.Tiles.CList.FindAll(test).ConvertAll(tile => tile.Coords.X);
}

/*
 * Runs the turn cycle of the map game: the players in list order, then the neutral world, then the
 * next game turn. EndTurn closes the current human's turn and hands over to ProcessEndTurn, which
 * plays computer turns until it has started a human's turn and then returns. Each call begins
 * again at the first player, and TurnFinished marks the humans to skip until EndGameTurn clears
 * it. The input lock taken in EndHumanTurn is given back in StartHumanTurn.
 */
namespace Vellmarch.MapPlay;

public partial class GameMap
{
    /// <summary>Input opens a little before a human's turn has fully started; the button waits for both.</summary>
    public void OnEndTurnBtn()
    {
        // EndHumanTurn clears CurrentHumanPlayerStarted, so further clicks do nothing until a
        // human's turn has started again.
        if (MapInput.self.IsUnlocked() && CurrentHumanPlayerStarted)
            Routines.Run(EndTurn(false), Entity);
    }

    public IEnumerator<Wait> EndTurn(bool RefreshMap)
    {
        if (CurrentPlayer != null && CurrentPlayer.Has<PlayerHuman>())
            yield return Wait.For(EndHumanTurn(CurrentPlayer), Entity);
        yield return Wait.For(ProcessEndTurn(RefreshMap), Entity);
    }

    /// <summary>Plays on from the first player until a human's turn has started.</summary>
    /// <param name="RefreshMap">Whether a human who starts in this game turn needs the camera and fog set up.</param>
    public IEnumerator<Wait> ProcessEndTurn(bool RefreshMap)
    {
        if (MapAITutorial.self != null)
            MapAITutorial.self.HideEndTurnSuggestion();

        // The loop ends only when a human's turn has started. With humans A and B and TurnFinished
        // set on A, the pass skips A and starts B. Once it is set on both, the pass reaches
        // EndGameTurn, which clears the marks, and the next pass starts A.
        while (true)
        {
            // A copy, since a player who is eliminated leaves the list.
            foreach (var player in players.ToArray())
            {
                if (!player.Defeated && player.Has<PlayerHuman>() && !player.TurnFinished)
                {
                    yield return Wait.For(StartHumanTurn(player, RefreshMap), Entity);
                    yield break;
                }

                if (!player.Defeated && player.Has<MapAI>() && player.MainHero != null)
                    yield return Wait.For(PlayComputerTurn(player), Entity);
                HUDArmies.self.Hide();
            }

            yield return Wait.For(EndGameTurn(), Entity);
            RefreshMap = false;
        }
    }

    private IEnumerator<Wait> EndHumanTurn(Player player)
    {
        CurrentHumanPlayerStarted = false;
        MapInput.self.Lock();
        if (HUDLeftDoubleBtns.self != null)
            HUDLeftDoubleBtns.self.Hide();
        HUDTurnInfo.self.Show();

        var shownCity = player.Require<PlayerHuman>().CityOfLastSelectedZone;
        if (shownCity != null)
            GUIHUDTopResourcesPanel.self.Show(shownCity);
        HUDCities.self.RefreshCities();

        yield return Wait.For(player.EndTurn(), Entity);
        // The turn counter is raised only later, in EndGameTurn, so the coming turn is shown by
        // adding one.
        HUDRightEndTurnBtn.self.SetTurnText(map.Turn + 1);

        // A move gives the input back a moment before it ends, and only then can its pawn be deselected.
        while (MapFlow.self.CurrentState == MapFlow.State.Move)
            yield return Wait.Frame;
        yield return Wait.For(MapFlow.self.OnDeselect(), Entity);
    }

    private IEnumerator<Wait> StartHumanTurn(Player player, bool refreshMap)
    {
        // Both fields come first: the ribbon slides to CurrentPlayer, and OnStartHumanPlayerTurn
        // reads CurrentHumanPlayer.
        CurrentPlayer = player;
        CurrentHumanPlayer = player;
        if (player.MainCity != null)
            player.MainCity.RefreshResourcesIncome();
        FocusOnHero(player, refreshMap);
        MapFlow.self.OnStartHumanPlayerTurn();

        // The save is made before the input is unlocked here and before the greeting sets
        // HasStartedGame.
        yield return Wait.For(Autosave(), Entity);
        if (HUDLeftDoubleBtns.self != null)
            HUDLeftDoubleBtns.self.Show();
        MapInput.self.Unlock();

        yield return AdvanceRibbon(hide: true);
        QueueStartMessage(player);
        if (refreshMap)
            RefreshMapVisibility();

        GUIObjectives.self.Refresh();
        GUIReminders.self.Refresh();
        HUDRightEndTurnBtn.self.Show();
        CurrentHumanPlayerStarted = true;
    }

    private IEnumerator<Wait> PlayComputerTurn(Player player)
    {
        // CurrentHumanPlayer stays as it was, so the map goes on being shown through that human's
        // eyes.
        CurrentPlayer = player;
        yield return AdvanceRibbon(hide: false);
        yield return Wait.For(player.Require<MapAI>().ProcessTurn(), Entity);
        if (!player.Defeated)
            yield return Wait.For(player.EndTurn(), Entity);
    }

    private IEnumerator<Wait> EndGameTurn()
    {
        CurrentPlayer = null;
        yield return AdvanceRibbon(hide: false);
        // Stops at Map.LastTurn: once there, the smaller value is LastTurn - 1, and adding one
        // gives LastTurn again. The locations and pawns below already see the new turn.
        map.Turn = Math.Min(map.Turn, Map.LastTurn - 1) + 1;

        EndTurnOfLocations(map.Ruins.CList);
        EndTurnOfLocations(map.Treasures.CList);
        EndTurnOfLocations(map.Borders.CList);
        EndTurnOfLocations(map.Mines.CList);
        EndTurnOfLocations(map.Cities.CList);
        yield return Wait.For(EndTurnOfPawns(map.Armies), Entity);
        yield return Wait.For(EndTurnOfPawns(map.Roamers), Entity);

        foreach (var player in players)
            player.TurnFinished = false;
    }

    private static void EndTurnOfLocations(IEnumerable<Component> locations)
    {
        // Walks the live list, unlike EndTurnOfPawns, so a location's EndTurn must not add to that
        // list or remove from it.
        foreach (var location in locations)
            location.Require<MapLocation>().EndTurn();
    }

    /// <summary>A pawn may fall or settle during its turn, and take others of its container with it.</summary>
    private IEnumerator<Wait> EndTurnOfPawns<T>(Container<T> pawns)
        where T : Component
    {
        // The copy holds the pawns as they were when the loop began. If the first of three armies
        // takes the second with it, the second is no longer in the container and is skipped, and
        // the third still gets its turn. A pawn added meanwhile waits for the next game turn.
        foreach (var pawn in pawns.CList.ToArray())
        {
            if (pawn != null && pawns.CList.Contains(pawn))
                yield return Wait.For(pawn.Require<MapPawn>().EndTurn(), Entity);
        }
    }

    /// <summary>The ribbon slides to <see cref="CurrentPlayer"/>, so set that first.</summary>
    private static Wait AdvanceRibbon(bool hide) =>
        Wait.For(HUDTurnInfo.self.NextPlayer(hide), HUDTurnInfo.self.Entity);

    private static void FocusOnHero(Player player, bool moveCamera)
    {
        var hero = player.MainHero;
        if (hero != null)
            AmbientSoundManager.self.OnSelectMapTile(hero.Require<MapPawn>().CurrentTile);
        MusicManager.self.CheckMood(true);
        if (moveCamera && hero != null)
            MapCamera.self.GoTo(hero.Entity.Position);
    }

    private void QueueStartMessage(Player player)
    {
        var human = player.Require<PlayerHuman>();
        if (human.HasStartedGame || map.Turn != 0)
            return;

        // Marked even when no greeting fits, so the choice is made at most once per human.
        human.HasStartedGame = true;
        if (ChooseStartMessage(player.FactionsAvailable[0]) is { } message)
            human.PopUpStartMessage(message, player.StartLocation);
    }

    /// <summary>The greeting names the rival peoples that are on the map.</summary>
    private PopUpMessage.ID? ChooseStartMessage(Faction.ID faction)
    {
        bool humans = HasPlayerWithFaction(Faction.ID.Human);
        bool orcs = HasPlayerWithFaction(Faction.ID.Orc);
        bool darkElves = HasPlayerWithFaction(Faction.ID.DarkElf);
        // Arms are tried from the top, so those for two rivals must stand before those for one. An
        // orc player facing humans and dark elves gets StartOrcHD, and one facing only dark elves
        // gets StartOrcD. Without a rival the result is null and no greeting is shown.
        return faction switch
        {
            Faction.ID.Human when orcs && darkElves => PopUpMessage.ID.StartHumanOD,
            Faction.ID.Human when orcs => PopUpMessage.ID.StartHumanO,
            Faction.ID.Human when darkElves => PopUpMessage.ID.StartHumanD,
            Faction.ID.Orc when humans && darkElves => PopUpMessage.ID.StartOrcHD,
            Faction.ID.Orc when humans => PopUpMessage.ID.StartOrcH,
            Faction.ID.Orc when darkElves => PopUpMessage.ID.StartOrcD,
            Faction.ID.DarkElf when humans && orcs => PopUpMessage.ID.StartDarkElfHO,
            Faction.ID.DarkElf when orcs => PopUpMessage.ID.StartDarkElfO,
            Faction.ID.DarkElf when humans => PopUpMessage.ID.StartDarkElfH,
            _ => null,
        };
    }
}

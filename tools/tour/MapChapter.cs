namespace Vellmarch.Tools;

/// <summary>
/// The map's first turn: its greeting, HUD, a selected hero, a tool tip, the three screens with their windows and a
/// worker's drag, the end of a turn and a computer's turn.
/// </summary>
public sealed class MapChapter : ITourChapter
{
    public string Name => "map";

    public void Play(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.StartMap();
        tour.Picture("greeting", settlingSeconds: 2);
        pilot.Click("Message/Window/Okay");
        tour.Picture("first-turn", settlingSeconds: 1);

        pilot.Click("TurnBlock/Next");
        tour.Picture("hero-selected", settlingSeconds: 1);

        pilot.Hold(pilot.Find("CityAndArmy/City"), 0.8f, () => tour.Picture("tool-tip"));
        ShowRoutes(tour);

        pilot.Click("CityAndArmy/City");
        tour.Picture("city-screen", settlingSeconds: 1);
        pilot.Click("Plot 3/Build");
        tour.Picture("construction", settlingSeconds: 1);
        CloseWindow();
        pilot.Press(pilot.Find("City/Place 0/Seat/Worker"));
        pilot.GlideTo(pilot.Find("Farms").Require<UIRect>().ScreenBox.Center);
        tour.Picture("worker-dragged");
        pilot.Release();
        tour.Picture("worker-dropped-between-seats");
        pilot.Click("RightBar/BackToMap");

        pilot.Click("CityAndArmy/Army");
        tour.Picture("army-screen", settlingSeconds: 1);
        pilot.Click("Recruit");
        tour.Picture("recruit", settlingSeconds: 1);
        CloseWindow();
        pilot.Click("Details");
        tour.Picture("unit-items", settlingSeconds: 1);
        pilot.Click("Skills");
        tour.Picture("unit-skills", settlingSeconds: 1);
        pilot.Click("RightBar/BackToMap");
        pilot.Click("TurnBlock/Factions");
        tour.Picture("faction-screen", settlingSeconds: 1);
        pilot.Click("Lore/Back");

        // Each garrison still waiting for orders has its turn on the button before the end of the turn does.
        while (!pilot.Find("TurnBlock").Find("EndTurn")!.IsActive)
            pilot.Click("TurnBlock/Next");
        pilot.Click("TurnBlock/EndTurn");
        tour.Picture("end-turn-confirmation");
        pilot.Click("EndTurnConfirmation/Window/Yes");
        pilot.WaitUntil(() => GameMap.self.CurrentPlayer != MapFocus.Human);
        tour.Picture("computer-turn", settlingSeconds: 0.2f);
        pilot.WaitUntil(() => GameMap.self.CurrentPlayer == MapFocus.Human, limitSeconds: 120);
        tour.Picture("second-turn", settlingSeconds: 1.5f);

        // Back to the map stays dead until the window has faded out.
        void CloseWindow()
        {
            pilot.Click("Close");
            pilot.WaitSeconds(0.5f);
        }
    }

    /// <summary>
    /// The selected hero's route to the farthest free tile in its reach, then the red trail to the first fight. A route
    /// is previewed by a click on its end, not by pointing at it.
    /// </summary>
    private static void ShowRoutes(Tour tour)
    {
        var hero = GameMap.self.CurrentHumanPlayer!.MainHero!.Pawn;
        var ends = hero.Require<MapCmdMove>().PossibleCmds.ConvertAll(path => path[^1]);
        var (walk, fight) = (
            ends.FindLast(end => !IsGuarded(end, hero.Owner)),
            ends.Find(end => IsGuarded(end, hero.Owner))
        );
        if (walk == null || fight == null)
            tour.Faults.Add("map-hero-path: the hero has no free tile or no fight within reach");
        if (walk != null)
            PreviewRoute(tour, hero, walk, "hero-path", isFight: false);
        if (fight != null)
            PreviewRoute(tour, hero, fight, "fight-path", isFight: true);

        // A click on the hero drops the preview and keeps it selected.
        tour.Pilot.Click(ScreenPointOf(hero.CurrentTile));
        tour.Pilot.WaitSeconds(0.3f);
    }

    /// <summary>
    /// A guarded place beyond this turn's moves shows the way there in grey. The hero is left one move, as after a first
    /// step, so that a place in sight lies beyond them; his moves are given back after.
    /// </summary>
    internal static void ShowFightOutOfReach(Tour tour, MapPawn hero)
    {
        var (moves, leader) = (hero.Require<MapCmdMove>(), hero.Require<Hero>());
        int movesLeft = leader.RemainingMoves;
        leader.RemainingMoves = 1;
        moves.GenerateMoveCmds();
        try
        {
            var far = GameMap.map.Tiles.CList.Find(tile =>
                IsGuarded(tile, hero.Owner)
                && tile.IsVisibleByCurrentHumanPlayer()
                && !moves.HasMoveCmd(tile)
                && moves.FindRouteOverTurns(tile).Count > 2
            );
            if (far == null)
            {
                tour.Faults.Add("far-fight-path: no guarded place in sight lies beyond the hero's moves");
                return;
            }
            new MapLookout(tour.Game).LookAt(
                Vector3.Lerp(hero.Entity.Position, far.Entity.Position, 0.5f),
                MapLookout.Middle
            );
            tour.Pilot.Click(ScreenPointOf(far));
            var trail = moves.GetTrail()!;
            if (trail.MapTiles.Count == 0 || trail.MapTiles[^1] != far)
                tour.Faults.Add("far-fight-path: a click on a place out of reach showed no way there");
            tour.Picture("far-fight-path");
        }
        finally
        {
            leader.RemainingMoves = movesLeft;
            moves.GenerateMoveCmds();
        }
    }

    private static void PreviewRoute(Tour tour, MapPawn hero, MapTile end, string picture, bool isFight)
    {
        new MapLookout(tour.Game).LookAt(
            Vector3.Lerp(hero.Entity.Position, end.Entity.Position, 0.5f),
            MapLookout.Middle
        );
        tour.Pilot.Click(ScreenPointOf(end));
        var trail = hero.Require<MapCmdMove>().GetTrail()!;
        if (trail.MapTiles.Count == 0 || trail.MapTiles[^1] != end)
            tour.Faults.Add($"map-{picture}: a click on the route's end showed no route there");
        if (isFight != (IconGUI.BattleSim || IconGUI.BattleSimHard))
            tour.Faults.Add($"map-{picture}: the route's colour does not tell whether a fight awaits");
        tour.Picture(picture);
    }

    private static bool IsGuarded(MapTile tile, Player? owner)
    {
        var location = tile.Location;
        bool isForeignPlace = location != null && location.Owner != owner && location.Has<Army>();
        bool hasForeignArmy = tile.GettAllTilePawns().Any(pawn => pawn.Owner != owner && pawn.Has<Army>());
        return isForeignPlace || hasForeignArmy;
    }

    private static Vector2 ScreenPointOf(MapTile tile) =>
        MapCamera.self.CameraComponent.WorldToScreen(tile.Entity.Position).XY();
}

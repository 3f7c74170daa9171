namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>The map's camera and pointer in the real game, as a player drives them.</summary>
public class MapControlsTests : MenuTest
{
    private static MapCamera Camera => MapCamera.self;

    private void Run(IEnumerator<Wait> step)
    {
        var running = Routines.Run(step, MapFlow.self);
        Pilot.WaitUntil(() => !Routines.IsRunning(running));
    }

    private void StartPlaying()
    {
        Game.StartMap();
        Pilot.Click("Message/Window/Okay");
        Pilot.WaitUntil(() => MapInput.self.IsUnlocked() && !GUIPopUpMessageManager.self.MessageLock);
        Pilot.WaitSeconds(1.5f);
    }

    [Fact]
    public void TheCameraStepsOneZoomLevelPerBurstOfTheWheelAndArrowKeysStopAtTheMapsEdge()
    {
        StartPlaying();
        int level = Camera.ZoomLevel;
        for (var notch = 0; notch < 5; notch++)
            Pilot.TurnWheel(-1);
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(level + 1, Camera.ZoomLevel);

        float reach = Camera.MaxEyePositionMagnitude;
        Pilot.PressKey(Key.Left, heldSeconds: 3 * reach / Camera.Settings.arrowCameraSpeed);
        var lookedAt = Camera.Target.PosOffset - Camera.Settings.MapCameraParams[Camera.ZoomLevel].PosOffset;
        Assert.InRange(lookedAt.Length(), reach - 1, reach + 0.01f);
    }

    /// <summary>Each step of the selection holds the input while it runs; one that does not apply leaves it alone.</summary>
    [Fact]
    public void SelectingAndDeselectingLeaveTheMapInputFree()
    {
        StartPlaying();
        var (flow, input) = (MapFlow.self, MapInput.self);
        var hero = MapFocus.Human!.MainHero!.Pawn;
        var strangers = GameMap.map.Tiles.CList.First(tile =>
            tile.Location != null && tile.Location.Owner == null && tile.Pawns.Count == 0
        );

        Run(flow.OnDeselect());
        Run(flow.OnSelectTile(strangers, deselectFirst: false, 0));
        Assert.Equal((MapFlow.State.MapView, 0), (flow.CurrentState, input.Locked));

        Run(flow.OnSelectTile(hero.CurrentTile, deselectFirst: false, 0));
        Run(flow.OnSelectTile(strangers, deselectFirst: false, 0));
        Assert.Equal((MapFlow.State.Selected, 0, hero), (flow.CurrentState, input.Locked, input.SelectedPawn));

        Run(flow.OnDeselect());
        Assert.Equal((MapFlow.State.MapView, 0, null), (flow.CurrentState, input.Locked, input.SelectedPawn));
    }

    /// <summary>The send-workers hint leads to the main city's mines; once that city is lost it stays hidden.</summary>
    [Fact]
    public void WithoutAMainCityTheMineHintStaysHidden()
    {
        StartPlaying();
        var hints = MapAITutorial.self;
        hints.ReminderManager.SendWorkersTo.IsVisible = true;
        MapFocus.Human!.MainCity = null;

        hints.RemoveSuggestion();

        Assert.False(hints.ReminderMine.GetBool("Visible"));
    }

    /// <summary>Spreading two fingers zooms in by one level, however far they spread.</summary>
    [Fact]
    public void APinchZoomsInOneLevel()
    {
        StartPlaying();
        int level = Camera.ZoomLevel;
        var middle = new Vector2(640, 360);
        foreach (var apart in new[] { 100f, 100f, 140f, 200f, 280f })
        {
            InputFeed.SetTouches(
                new Touch(0, middle - new Vector2(apart / 2, 0), default),
                new Touch(1, middle + new Vector2(apart / 2, 0), default)
            );
            Pilot.WaitFrames();
        }
        InputFeed.SetTouches();
        Pilot.WaitSeconds(0.5f);

        Assert.Equal(level - 1, Camera.ZoomLevel);
    }

    /// <summary>At a thousand frames a second, a click held for a third of a second is still a click.</summary>
    [Fact]
    public void AShortPressOffTheMiddleOfATilePreviewsTheRouteThereAtAHighFrameRate()
    {
        StartPlaying();
        var hero = MapFocus.Human!.MainHero!.Pawn;
        Pilot.Click("TurnBlock/Next");
        Pilot.WaitUntil(() => MapInput.self.SelectedPawn == hero && MapInput.self.IsUnlocked());
        // Whatever stands there: most tiles hold a location, and a pawn would take the pointer for itself.
        var target = hero.Require<MapCmdMove>()
            .PossibleCmds.Select(path => path[^1])
            .Last(tile => tile.Pawns.Count == 0);

        // Past the tile's picking sphere, and short of halfway to the next tile.
        var offCentre = target.Entity.Position + Vector3.Normalize(hero.Entity.Position - target.Entity.Position) * 19;
        Camera.GoTo(offCentre);
        Pilot.WaitSeconds(1.5f);

        Pilot.FrameSeconds = 0.001f;
        Pilot.Press(Camera.CameraComponent.WorldToScreen(offCentre).XY());
        Pilot.WaitSeconds(0.3f);
        Pilot.Release();
        Pilot.WaitFrames(3);

        Assert.Equal(target, MapInput.self.HoveredTile);
        Assert.Equal(target, hero.Require<MapCmdMove>().GetTrail()!.MapTiles[^1]);
    }

    /// <summary>
    /// A city's keep and walls stand round the middle of its tile, so most clicks on a city land on them. While the
    /// hero can reach the city they lead him in, as its ground does; while he cannot, they select the city.
    /// </summary>
    [Fact]
    public void ClickingTheCityWallsLeadsTheHeroInWhileHeCanReachIt()
    {
        StartPlaying();
        var (input, hero) = (MapInput.self, MapFocus.Human!.MainHero!.Pawn);
        var (home, moves) = (hero.CurrentTile, hero.Require<MapCmdMove>());
        var keep = home.Location!.Entity.GetAllInChildren<BoxCollider>()[0].Entity;
        var outside = home.ConnectionTo.Neighbours.OfType<MapTile>().First(tile => tile.Pawns.Count == 0);
        // Most tiles hold a location: whatever stands outside becomes the hero's, so that stepping out takes nothing.
        if (outside.Location != null && outside.Location.Owner != hero.Owner)
            MapFlow.self.OnCapture(outside.Location, hero.Owner, auto: false);
        Run(MapFlow.self.OnSelectTile(home, deselectFirst: false, 0));
        Run(MapFlow.self.OnSelectMoveTarget(outside));
        ReadMessages();

        hero.Require<Hero>().RemainingMoves = 0;
        moves.GenerateMoveCmds();
        ClickOn(keep);
        Assert.Equal((null, home.Location), (input.SelectedPawn, input.SelectedLocation));

        hero.Require<Hero>().RemainingMoves = 1;
        Run(MapFlow.self.OnSelectTile(outside, deselectFirst: true, 0));
        ClickOn(keep);
        Assert.Equal((hero, home), (input.SelectedPawn, input.HoveredTile));
        Assert.Equal([outside, home], moves.GetTrail()!.MapTiles);
        ClickOn(keep);
        Pilot.WaitUntil(() => hero.CurrentTile == home && input.IsUnlocked());
    }

    private void ClickOn(Entity model)
    {
        Camera.GoTo(model.Position);
        Pilot.WaitSeconds(1.5f);
        Pilot.Click(Camera.CameraComponent.WorldToScreen(model.Position).XY());
        Pilot.WaitSeconds(0.3f);
        Pilot.WaitUntil(() => MapInput.self.IsUnlocked());
    }

    /// <summary>What the hero sees on his way is told in messages, which hold the map until they are read.</summary>
    private void ReadMessages()
    {
        Pilot.WaitSeconds(1);
        while (GUIPopUpMessageManager.self.MessageLock)
        {
            Pilot.Click("Message/Window/Okay");
            Pilot.WaitSeconds(1);
        }
    }
}

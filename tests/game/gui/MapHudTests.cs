namespace Vellmarch.Tests.Game.Gui;

/// <summary>The map's messages and tutorial, worked faster than a player would.</summary>
public class MapHudTests : MenuTest
{
    [Fact]
    public void ASecondOkayWhileTheMessageClosesUnlocksTheMapOnlyOnceAndLetsTheMessageGo()
    {
        Game.StartMap();
        var messages = GUIPopUpMessageManager.self;
        Pilot.WaitUntil(() => messages.AwaitsOkay);
        // Another hold, as a computer turn's, which the message must not release.
        MapInput.self.Lock();
        int locked = MapInput.self.Locked;

        messages.PopUpClose();
        messages.PopUpClose();
        Pilot.WaitSeconds(1);

        Assert.Equal(locked - 1, MapInput.self.Locked);
        // The closed message is gone, and the window holds no reference to it.
        Assert.True(ReferenceEquals(messages.CurrentMessage, null));
    }

    [Fact]
    public void ATutorialPageClosedBeforeItHasFadedInStaysClosed()
    {
        Game.StartMap();
        var tutorial = GUIManager.self.Tutorial;

        tutorial.ShowMessage(TutorialMessage.ID.Suggestion);
        Pilot.WaitSeconds(0.15f);
        tutorial.MessageClose();
        Pilot.WaitSeconds(1);

        Assert.False(GUITutorial.IsAnyShowing);
        Assert.False(tutorial.CanvasObj.ActiveSelf);
    }

    /// <summary>As when a hero spends its last move on a fort that it takes: the lesson comes with news of the capture.</summary>
    [Fact]
    public void ALessonAskedForWhileMessagesWaitOpensOnlyOnceTheyAreAnswered()
    {
        Game.StartMap();
        CloseMessages();
        var tutorial = GUIManager.self.Tutorial;
        var human = MapFocus.Human!;
        AccountSaveData.self.Progression.Tutorial[(int)TutorialMessage.ID.EndTurn] = false;

        // The move holds the map: the lesson is asked for on arrival, and the capture is told of after it.
        MapInput.self.Lock();
        tutorial.ActivateTutorial(TutorialMessage.ID.EndTurn);
        Pilot.WaitSeconds(0.1f);
        human.Require<PlayerHuman>().PopUpNormalMessage(PopUpMessage.ID.BorderWin, human.StartLocation);
        Pilot.WaitSeconds(1);
        Assert.False(GUITutorial.IsAnyShowing);
        MapInput.self.Unlock();
        Pilot.WaitUntil(() => GUIPopUpMessageManager.self.AwaitsOkay);
        Pilot.WaitSeconds(1);
        Assert.False(GUITutorial.IsAnyShowing);

        CloseMessages();
        Pilot.WaitSeconds(1);
        Assert.True(GUITutorial.IsAnyShowing);
        Assert.Equal(TutorialMessage.ID.EndTurn, tutorial.currentTutorialMessage!.MessageID);
    }

    /// <summary>The city view looks at the map itself, where a route still previewed would lie across the city.</summary>
    [Fact]
    public void OpeningAScreenPutsAwayTheRoutePreviewedOnTheMap()
    {
        Game.StartMap();
        CloseMessages();
        var hero = MapFocus.Human!.MainHero!.Pawn;
        Pilot.Click("TurnBlock/Next");
        Pilot.WaitUntil(() => MapInput.self.SelectedPawn == hero && MapInput.self.IsUnlocked());
        var (moves, target) = (hero.Require<MapCmdMove>(), hero.Require<MapCmdMove>().PossibleCmds[^1][^1]);
        MapInput.self.OnHover(target.Location, null, target);
        Assert.NotEmpty(moves.GetTrail()!.MapTiles);

        // As a click on the walls of the city where the hero stands does, with both selected.
        GUIManager.self.ShowCityScreen();
        Pilot.WaitUntil(() => GUIManager.self.CurrentScreen == GUIManager.Screen.City);
        Assert.Empty(moves.GetTrail()!.MapTiles);
    }

    /// <summary>An icon that would lie under a panel of the HUD goes as one off the screen does, and comes back after.</summary>
    [Fact]
    public void AMapIconUnderTheResourcesBarIsPutAway()
    {
        Game.StartMap();
        CloseMessages();
        var hero = MapFocus.Human!.MainHero!.Pawn;
        var bar = Pilot.Find("Resources/Cells").Require<UIRect>().ScreenBox.Center;

        BringIconTo(hero, bar);
        Assert.False(hero.Icon!.CameraVisible);
        BringIconTo(hero, new(640, 360));
        Assert.True(hero.Icon!.CameraVisible);
    }

    /// <summary>Turns the camera until the pawn's icon stands on the screen point.</summary>
    private void BringIconTo(MapPawn pawn, Vector2 point)
    {
        var (lookout, camera, place) = (new MapLookout(Game), MapCamera.self.CameraComponent, pawn.Entity.Position);
        for (var attempt = 0; attempt < 4; attempt++)
        {
            lookout.LookAt(place, MapLookout.Middle);
            camera.ScreenToRay(pawn.Icon!.Entity.Position.XY()).HitsGround(out var under);
            camera.ScreenToRay(point).HitsGround(out var wanted);
            place += under - wanted;
        }
        lookout.LookAt(place, MapLookout.Middle);
        Pilot.WaitSeconds(0.5f);
    }

    /// <summary>It opens the army on the wounded unit, not on the hero who leads it, who is well.</summary>
    [Fact]
    public void TheHealReminderOpensTheArmyOnTheWoundedUnit()
    {
        Game.StartMap();
        CloseMessages();
        var wounded = MapFocus.Human!.MainHero!.Require<Army>().Units.CList[^1];
        wounded.Health = wounded.FullHealth / 2;
        var reminders = GUIReminders.self;
        reminders.Refresh();
        Pilot.WaitSeconds(1);

        Pilot.Click(reminders.BHealUnits);
        Pilot.WaitUntil(() => GUIManager.self.CurrentScreen == GUIManager.Screen.Army);
        Assert.Equal(wounded, GUIManager.self.SelectedUnit);
    }

    /// <summary>
    /// The lesson promises that holding a number explains it: the army power and the raid countdown on map icons, and
    /// the squad on a card.
    /// </summary>
    [Fact]
    public void HoldingTheNumbersOfTheMapAndTheRecruitCardsExplainsThem()
    {
        Game.StartMap();
        CloseMessages();
        var hero = MapFocus.Human!.MainHero!.Pawn;
        AssertExplains(hero.Icon!.Entity.Find("Body/Power")!, Txt.TipArmyPower);
        var raiders = StrongholdAboutToRaid();
        AssertExplains(raiders.Icon!.SpawnerTextBG.Entity, Txt.TipNextRaid);

        // The first click selects the army, the second opens it.
        Pilot.Click("CityAndArmy/Army");
        Pilot.WaitSeconds(1);
        Pilot.Click("CityAndArmy/Army");
        Pilot.Click("Recruit");
        Pilot.WaitSeconds(1);
        AssertExplains(Pilot.Find("Squad"), Txt.TipSoldiers);
    }

    /// <summary>A request made before the last one has shown replaces it, and only one of the two panels shows.</summary>
    [Fact]
    public void ALaterToolTipRequestReplacesAnEarlierOne()
    {
        Game.StartMap();
        var tips = GUIManager.self.ToolTips;
        bool Shows(GUIToolTip panel) => panel.Require<GUIVisibility>().IsVisible();

        tips.ShowTooltip(ToolTip.ID.Gold, 1);
        tips.ShowTooltip(ToolTip.ID.HeroBtn, 0.2f);
        Pilot.WaitSeconds(1.5f);
        Assert.Equal((true, false), (Shows(tips.Small), Shows(tips.Large)));
        Assert.Equal(LocalizationLibrary.self.GetLocalizedString(Txt.TipHeroBtn), tips.Small.Title.Text);

        tips.ShowTooltip(ToolTip.ID.Gold, 0);
        Pilot.WaitSeconds(1);
        Assert.Equal((false, true), (Shows(tips.Small), Shows(tips.Large)));
    }

    /// <summary>
    /// The numbers on a map icon explain themselves only when held: a click on one selects or targets the army beneath
    /// it, as a click beside it does, and a hold is the tip's alone.
    /// </summary>
    [Fact]
    public void AClickOnTheNumberOfAMapIconIsAClickOnTheMap()
    {
        Game.StartMap();
        CloseMessages();
        var input = MapInput.self;
        var hero = MapFocus.Human!.MainHero!.Pawn;
        var power = hero.Icon!.Entity.Find("Body/Power")!;

        AssertExplains(power, Txt.TipArmyPower);
        Pilot.WaitSeconds(0.5f);
        Assert.Null(input.SelectedPawn);

        var onNumber = ClickedOnAndBeside(power, () => input.SelectedPawn);
        Assert.Equal((hero, hero), onNumber);

        // With the hero chosen, a click on a stranger's number marks it, and shows the way there when there is one.
        Run(MapFlow.self.OnSelectTile(hero.CurrentTile, true, 0));
        var guarded = GameMap
            .map.Tiles.CList.Where(tile =>
                tile.GarrisonPawn != null && tile.Location != null && tile.Location.Owner != hero.Owner
            )
            .MinBy(tile => Vector3.Distance(tile.Entity.Position, hero.Entity.Position))!;
        InSight(guarded);
        var targeted = ClickedOnAndBeside(guarded.Location!.Icon!.ArmyPowerBG!.Entity, () => input.HoveredTile);
        Assert.Equal((guarded, guarded), targeted);

        // A press that moves off a stranger's badge moves the map instead, and keeps the tip away.
        var eye = MapCamera.self.EyePosition;
        var tip = GUIManager.self.ToolTips.Small.Require<GUIVisibility>();
        Pilot.Press(guarded.Location!.Icon!.ArmyPowerBG!.Require<UIRect>().ScreenBox.Center);
        Pilot.GlideTo(Controls.Pointer + new Vector2(Display.Width / 4, 0));
        Pilot.WaitSeconds(1);
        Assert.False(tip.IsVisible());
        Pilot.Release();
        Assert.NotEqual(eye, MapCamera.self.EyePosition);
    }

    private void AssertExplains(Entity badge, int title)
    {
        var tip = GUIManager.self.ToolTips.Small;
        Pilot.Hold(badge, 1, () => Assert.True(tip.Require<GUIVisibility>().IsVisible(), badge.Path));
        Assert.Equal(LocalizationLibrary.self.GetLocalizedString(title), tip.Title.Text);
    }

    private const float Beside = 6;

    /// <summary>What a click on the badge leads to, and what a click just beside it does, each from the same start.</summary>
    private (T OnBadge, T Beside) ClickedOnAndBeside<T>(Entity badge, Func<T> outcome)
    {
        var input = MapInput.self;
        var (selected, hovered) = (input.SelectedPawn, input.HoveredTile);
        var outcomes = new[] { 0f, 0.5f }
            .Select(sideways =>
            {
                var box = badge.Require<UIRect>().ScreenBox;
                Pilot.Click(box.Center + new Vector2(sideways * box.Size.X + (sideways > 0 ? Beside : 0), 0));
                Pilot.WaitSeconds(0.5f);
                Pilot.WaitUntil(() => input.IsUnlocked());
                var result = outcome();
                if (input.SelectedPawn != selected)
                    Run(
                        selected == null
                            ? MapFlow.self.OnDeselect()
                            : MapFlow.self.OnSelectTile(selected.CurrentTile, true, 0)
                    );
                if (input.HoveredTile != hovered)
                    input.OnDehover();
                return result;
            })
            .ToArray();
        return (outcomes[0], outcomes[1]);
    }

    private void Run(IEnumerator<Wait> step)
    {
        var running = Routines.Run(step, MapFlow.self);
        Pilot.WaitUntil(() => !Routines.IsRunning(running));
    }

    /// <summary>A neutral stronghold in sight whose raiders set out next turn, with the camera on it.</summary>
    private MapLocation StrongholdAboutToRaid()
    {
        var spawner = GameMap
            .map.Cities.CList.Select(city => city.Get<Spawner>())
            .First(spawner =>
            {
                if (spawner == null || !spawner.IsNeutral)
                    return false;
                spawner.TurnsCounter = spawner.TurnsToSpawnMax - 1;
                return spawner.ShowsCountdown;
            })!;
        var tile = spawner.Require<MapLocation>().OnTile;
        InSight(tile);
        return tile.Location!;
    }

    private void InSight(MapTile tile)
    {
        tile.ForceUncover(MapFocus.Human, true);
        if (tile.Location != null && tile.Location.Icon != null)
            tile.Location.Icon.Refresh();
        MapCamera.self.GoTo(tile.Entity.Position);
        Pilot.WaitSeconds(1.5f);
    }

    /// <summary>A hold that opens the tip, then a click too short for one, which itself switches its button off.</summary>
    [Fact]
    public void AClickThatSwitchesItsOwnButtonOffIsNotUndoneByItsToolTip()
    {
        Game.StartMap();
        var control = new Entity("Control");
        var button = control.Add<UIButton>();
        var trigger = control.Add<GUIToolTipTrigger>();
        trigger.DisableButton = button;
        button.Interactable = true;
        trigger.OnPointerDown(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.3f);
        trigger.OnPointerUp(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.3f);
        Assert.True(button.Interactable);

        trigger.OnPointerDown(new PointerEvent(Vector2.Zero));
        Pilot.WaitFrames(1);
        button.Interactable = false;
        trigger.OnPointerUp(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.5f);

        Assert.False(button.Interactable);
    }

    /// <summary>A screen left as it opens or once open, and asked for again while it closes.</summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(1f)]
    public void AScreenLeftClosesAndFreesTheMapWhateverIsAskedWhileItCloses(float openFor)
    {
        Game.StartMap();
        CloseMessages();
        var shell = GUIManager.self;

        shell.ShowCityScreen();
        Pilot.WaitSeconds(openFor);
        shell.Exit();
        Pilot.WaitFrames(2);
        shell.ShowArmyScreen();
        Pilot.WaitSeconds(2);

        Assert.Equal(GUIManager.Screen.None, shell.CurrentScreen);
        Assert.Equal(0, shell.CanvasGUI.Alpha);
        Assert.True(MapInput.self.IsUnlocked());
    }

    [Fact]
    public void TheTurnButtonDoesNothingWhileTheMapIsHeld()
    {
        Game.StartMap();
        Pilot.WaitUntil(() => GUIPopUpMessageManager.self.AwaitsOkay);
        var button = HUDRightEndTurnBtn.self;

        button.OnEndTurn();
        Pilot.WaitSeconds(0.5f);

        Assert.False(button.WaitingForConfirmation);
        Assert.False(button.ConfirmMessageVisibility.IsVisible());
    }

    /// <summary>Every refresh sends empty entries away, and one wanted again before it has gone must stay.</summary>
    [Theory]
    [InlineData(nameof(GUIReminders))]
    [InlineData(nameof(GUIObjectives))]
    public void AnEntryShownAgainWhileItLeavesStays(string widget)
    {
        Game.StartMap();
        CloseMessages();
        SlidingEntry entry =
            widget == nameof(GUIReminders) ? GUIReminders.self.LevelUpUnit : GUIObjectives.self.NeutralStronghold;

        entry.MoveAndShow(0);
        Pilot.WaitSeconds(1);
        entry.MoveAndHide();
        Assert.False(entry.IsShown);
        Pilot.WaitSeconds(0.2f);
        entry.MoveAndShow(0);
        Pilot.WaitSeconds(1);

        Assert.True(entry.IsShown);
        Assert.True(entry.Entity.ActiveSelf);
    }

    /// <summary>An objective follows a drag only outwards; a short swipe is no tap, and a long one sends it away.</summary>
    [Fact]
    public void AnObjectiveSwipedFarEnoughStaysAwayUntilThereIsNews()
    {
        Game.StartMap();
        CloseMessages();
        var entry = GUIObjectives.self.NeutralMine;
        Pilot.WaitUntil(() => entry.IsShown);
        Pilot.WaitSeconds(0.5f);
        var place = entry.Entity.LocalPosition;
        var box = entry.Require<UIRect>().ScreenBox;
        var grip = new Vector2(box.Max.X - 8, box.Center.Y);
        int taps = 0;
        var tapped = entry.OnClickCallback;
        entry.OnClickCallback = () =>
        {
            taps++;
            tapped?.Invoke();
        };

        Pilot.Drag(grip, grip + new Vector2(40, 0));
        Pilot.WaitSeconds(0.5f);
        Assert.Equal((1, place), (taps, entry.Entity.LocalPosition));

        // Measured from where the drag begins, a few pixels out, this is past a twentieth of the travel.
        Pilot.Drag(grip, grip - new Vector2(45, 0));
        Pilot.WaitSeconds(0.5f);
        Assert.Equal((1, place, true), (taps, entry.Entity.LocalPosition, entry.IsShown));

        Pilot.Drag(grip, grip - new Vector2(110, 0));
        Pilot.WaitSeconds(1);
        Assert.False(entry.IsVisible || entry.Entity.ActiveSelf);
        GUIObjectives.self.Refresh();
        Pilot.WaitSeconds(1);
        Assert.False(entry.IsVisible);
        Assert.Equal(1, taps);
    }

    /// <summary>The list behind an objective shrinks between refreshes, past the one that the next tap would show.</summary>
    [Fact]
    public void AnObjectiveTapAfterItsListShrankShowsTheFirstAgain()
    {
        Game.StartMap();
        CloseMessages();
        var objectives = GUIObjectives.self;
        var cities = GameMap
            .players.OrderBy(player => player.Human)
            .Take(2)
            .Select(player => player.MainCity!.Require<MapLocation>())
            .ToList();
        objectives.NeutralStrongholds = cities;
        objectives.NeutralStronghold.OnClickIdx = 4;

        objectives.OnNeutralStronghold();

        Assert.Equal(cities[0].Entity.Position, MapCamera.self.EyePosition);
        Assert.Equal(1, objectives.NeutralStronghold.OnClickIdx);
    }

    [Fact]
    public void HoveringAnEnemyOnHisOwnCityPredictsTheFight()
    {
        Game.StartMap();
        CloseMessages();
        var hero = MapFocus.Human!.MainHero!.Require<MapPawn>();
        var enemy = GameMap.players.First(player => !player.Human).MainHero!.Require<MapPawn>();
        Assert.NotNull(enemy.CurrentTile.Location);
        MapFocus.Select(hero.CurrentTile);
        Pilot.WaitSeconds(0.5f);
        Assert.Same(hero, MapFocus.Pawn);

        MapInput.self.HoveredTile = enemy.CurrentTile;
        enemy.CurrentTile.Hover();

        Assert.True(IconGUI.BattleSim);
    }

    /// <summary>The main faction need not be the first one unlocked.</summary>
    [Fact]
    public void APlayerBannerBearsTheMainFactionThenTheFirstTwoAllies()
    {
        Game.StartMap();
        var human = MapFocus.Human!;
        var main = human.MainFaction;
        var allies = Enum.GetValues<Faction.ID>()
            .Where(faction => faction != main && FactionLibrary.self.GetFaction(faction) != null)
            .Take(3)
            .ToList();
        human.FactionsUnlocked = [allies[0], main, allies[1], allies[2]];
        var banner = GUIFactionScreen.self.PlayerBanner;

        banner.Set(human);

        Assert.True(banner.Banner_3.Entity.ActiveSelf);
        Assert.False(banner.Banner_2.Entity.ActiveSelf);
        Assert.Equal(
            new[] { main, allies[0], allies[1] }.Select(faction => FactionLibrary.self.GetFaction(faction)!.IconIdle),
            new[] { banner.Banner_3_Icon_1, banner.Banner_3_Icon_2, banner.Banner_3_Icon_3 }.Select(icon => icon.Sprite)
        );
    }

    /// <summary>A recruit reminder kept for its unit, whose unit is now on offer in another city.</summary>
    [Fact]
    public void ARecruitReminderKeptForItsUnitLeadsToTheCityThatOffersIt()
    {
        Game.StartMap();
        var reminders = GUIReminders.self;
        reminders.RefreshRecruitUnit();
        Assert.NotEmpty(reminders.RecruitUnits);
        var offered = reminders.RecruitUnitsCities.ToList();
        var elsewhere = GameMap.players.First(player => !player.Human).MainCity!;
        reminders.RecruitUnitsCities = [.. offered.Select(_ => elsewhere)];

        reminders.RefreshRecruitUnit();

        Assert.Equal(offered, reminders.RecruitUnitsCities);
    }
}

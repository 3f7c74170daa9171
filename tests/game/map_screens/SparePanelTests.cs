namespace Vellmarch.Tests.Game.MapScreens;

/// <summary>Map panels that the game keeps but that no screen of this desktop build places, run on a started map.</summary>
public class SparePanelTests : MenuTest
{
    private static GUIManager Shell => GUIManager.self;

    [Fact]
    public void TheCityAndArmyPairSelectsOnTheFirstPressAndOpensTheScreenOnTheSecond()
    {
        StartWithGreetingsClosed();
        var pair = new Entity("Pair").Add<GUIButtons>();
        var city = MapFocus.MainCity!;

        pair.OnSelectCity();
        Pilot.WaitSeconds(0.5f);
        Assert.Same(city, MapFocus.City);
        Assert.Equal(GUIManager.Screen.None, Shell.CurrentScreen);

        pair.OnSelectCity();
        Pilot.WaitUntil(() => Shell.CurrentScreen == GUIManager.Screen.City);
    }

    [Fact]
    public void TheLeftPairLeadsFromTheCityToTheArmyAndStepsRoundTheHumansCities()
    {
        StartWithGreetingsClosed();
        var left = new Entity("Left").Add<GUIHUDLeftButton>();
        (left.City, left.Army) = (Button("City"), Button("Army"));
        (left.NextCity, left.PreviousCity, left.CityPips) = (Button("Next"), Button("Previous"), new Entity("Pips"));
        var cities = MapFocus.Human!.Cities.CList;

        left.CurrentIdx = cities.Count;
        left.Previous();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(cities.Count - 1, left.CurrentIdx);
        Assert.Same(cities[^1], MapFocus.City);
        left.Next();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(0, left.CurrentIdx);
        Assert.Same(cities[0], MapFocus.City);

        left.OnSelectCity();
        Pilot.WaitUntil(() => Shell.CurrentScreen == GUIManager.Screen.City);
        left.Refresh();
        Assert.Equal(
            (false, true, true),
            (left.City.Entity.ActiveSelf, left.Army.Entity.ActiveSelf, left.CityPips.ActiveSelf)
        );

        Pilot.WaitSeconds(1);
        left.OnSelectArmy();
        Pilot.WaitUntil(() => Shell.CurrentScreen == GUIManager.Screen.Army);
        left.Refresh();
        Assert.Equal((true, false), (left.City.Entity.ActiveSelf, left.Army.Entity.ActiveSelf));
    }

    [Fact]
    public void AnEventMarkerShowsItsTextOnTheScreenAndAPointerAtTheEdgeForAPlaceOffIt()
    {
        StartWithGreetingsClosed();
        var city = MapFocus.MainCity!;
        MapFocus.LookAt(city);
        Pilot.WaitSeconds(2);
        var marker = new Entity("Marker").Add<EventGUI>();
        marker.AttackText = marker.Entity.AddChild("Text").Add<UIText>();
        marker.TextAnim = Fader("TextFade");
        marker.LocatorAnim = Fader("LocatorFade");

        marker.Init(city.Entity.Position, turnsRemaining: 3);
        Assert.Equal("needs text", marker.AttackText.Text);
        Assert.Equal((true, false), Shown(marker));

        marker.Position3D = city.Entity.Position + new Vector3(100_000, 0, 0);
        Pilot.WaitFrames();
        Assert.Equal((false, true), Shown(marker));
        var size = MapCamera.self.CameraComponent.PixelSize;
        Assert.InRange(marker.Entity.Position.X, 11, size.X - 11);
        Assert.InRange(marker.Entity.Position.Y, 11, size.Y - 11);

        marker.SetVisible(false);
        Pilot.WaitFrames();
        Assert.Equal((false, false), Shown(marker));
    }

    [Fact]
    public void TheSparePagesFadeInAndOutThroughTheAnimatorsBesideThem()
    {
        StartWithGreetingsClosed();
        Shell.SelectedCity = MapFocus.MainCity;
        var menu = Faded<GameMenuMain>("Menu");
        var swap = Faded<MapGUICArmySwap>("Swap");
        var stronghold = Faded<MapGUICSpawner>("Stronghold");
        var standIn = new Entity("No unit");
        standIn.Add<CanvasGroup>();
        var noUnit = standIn.Add<MapGUILNoUnitSelected>(page =>
            page.Visibility = standIn.Add<GUIVisibility>(fader => fader.DefaultOn = false)
        );
        Pilot.WaitFrames();

        menu.Item1.UpdateAndShow();
        swap.Item1.UpdateAndShow();
        stronghold.Item1.UpdateAndShow();
        noUnit.UpdateAndShow();
        Pilot.WaitSeconds(0.5f);
        Assert.True(
            menu.Item2.GetBool("Visible") && swap.Item2.GetBool("Visible") && stronghold.Item2.GetBool("Visible")
        );
        Assert.True(noUnit.Visibility.IsVisible());

        menu.Item1.Hide();
        swap.Item1.Hide();
        stronghold.Item1.Hide();
        noUnit.Hide();
        Pilot.WaitSeconds(0.5f);
        Assert.False(
            menu.Item2.GetBool("Visible") || swap.Item2.GetBool("Visible") || stronghold.Item2.GetBool("Visible")
        );
        Assert.False(noUnit.Visibility.IsVisible());
    }

    [Fact]
    public void TheRecruitPageShowsThePeoplesOfTheCityAndATileOnlyTakesAUnitThatThePoolHolds()
    {
        StartWithGreetingsClosed();
        var city = MapFocus.MainCity!;
        var owner = city.Owner!;
        Shell.SelectedCity = city;
        var screen = Layout.Canvas("Recruits", sortOrder: 0);
        var page = screen.Group("Page").As<CanvasGroup>().Entity.Add<MapGUIRArmyRecruit>();
        page.Visibility = page.Entity.Add<GUIVisibility>();
        var rig = 0;
        foreach (var group in new[] { page.Faction_0, page.Faction_1, page.Faction_2 })
            group.AddRange(Enumerable.Range(0, 3).Select(_ => Tile()));
        (page.Faction_S1, page.Faction_S2, page.Faction_S3, page.Faction_S4) = (Tile(), Tile(), Tile(), Tile());
        (page.Faction_0_BG, page.Faction_0_Text) = Heading("0");
        (page.Faction_1_BG, page.Faction_1_Text) = Heading("1");
        (page.Faction_2_BG, page.Faction_2_Text) = Heading("2");
        (page.Faction_S1_BG, page.Faction_S1_Text) = Heading("S1");
        (page.Faction_S2_BG, page.Faction_S2_Text) = Heading("S2");
        (page.Faction_S3_BG, page.Faction_S3_Text) = Heading("S3");
        (page.Faction_S4_BG, page.Faction_S4_Text) = Heading("S4");
        page.NoUnlockedText = new Entity("None unlocked");
        Pilot.WaitFrames();

        page.UpdateAndShow();

        var main = FactionLibrary.self.GetFaction(owner.MainFaction)!;
        Assert.True(page.Faction_0_BG.ActiveSelf);
        Assert.Equal(main.LocalizedText(Faction.NameSlot), page.Faction_0_Text.Text);
        bool anyUnlocked = owner.FactionsUnlocked.Any(people => people != owner.MainFaction);
        Assert.Equal(!anyUnlocked, page.NoUnlockedText.ActiveSelf);
        Assert.Equal(anyUnlocked, page.Faction_1_BG.ActiveSelf);
        var pool = city.RecruitPool.CList;
        for (int i = 0; i < page.Faction_0.Count; i++)
        {
            var toggle = page.Faction_0[i].Require<UIToggle>();
            var kind = i < main.Units.Count ? main.Units[i] : Unit.ID.None;
            Assert.Equal(pool.Exists(recruit => recruit.UnitID == kind), toggle.Interactable);
        }

        var offered = page.Faction_0.Find(tile => tile.Require<UIToggle>().Interactable)!;
        var chosen = pool.Find(recruit => recruit.UnitID == main.Units[page.Faction_0.IndexOf(offered)]);
        Shell.SelectedUnit = pool[^1];
        offered.Require<UIToggle>().IsOn = false;
        offered.Require<UIToggle>().IsOn = true;
        Assert.Same(chosen, Shell.SelectedUnit);

        GUIHUDUnitIcon Tile()
        {
            var tile = screen.UnitTile($"Tile {rig}", rig++);
            tile.Add<UIToggle>();
            return tile.Part;
        }

        (Entity, UIText) Heading(string name)
        {
            var heading = screen.Group($"Heading {name}");
            return (heading.Entity, heading.Label("").Part);
        }
    }

    [Fact]
    public void TheBuildingPageDescribesTheBuildingInTheSelectedSlotAndShowsOneIconForEachUpgrade()
    {
        StartWithGreetingsClosed();
        var city = MapFocus.MainCity!;
        Shell.SelectedCity = city;
        var page = new Entity("Building");
        page.Add<CanvasGroup>();
        var info = page.Add<MapGUILBuildingInfo>(info =>
        {
            info.Visibility = page.Add<GUIVisibility>(fader => fader.DefaultOn = false);
            info.Icon = page.AddChild("Icon").Add<GUIBuildingIcon>();
            info.Title = page.AddChild("Title").Add<UIText>();
            info.Description = page.AddChild("Description").Add<UIText>();
            info.UpgradeIcons =
            [
                .. Enumerable.Range(0, 4).Select(i => page.AddChild($"Upgrade {i}").Add<GUIBuildingIcon>()),
            ];
        });
        Pilot.WaitFrames();

        Assert.False(info.Visibility.IsVisible());
        Shell.SelectedBuildingSlotIdx = city.Buildings.FindIndex(id => id != Building.ID.None);
        var building = BuildingLibrary.self.GetBuilding(city.Buildings[Shell.SelectedBuildingSlotIdx])!;
        info.Show();
        Pilot.WaitSeconds(0.5f);

        Assert.True(info.Visibility.IsVisible());
        Assert.Equal(building.NameText(), info.Title.Text);
        Assert.Equal(building.DescriptionText(), info.Description.Text);
        var shown = info.UpgradeIcons.Count(icon => icon.Entity.ActiveSelf);
        Assert.Equal(Math.Min(building.UpgradesID.Count, 4), shown);
        info.Hide();
        Pilot.WaitSeconds(0.5f);
        Assert.False(info.Visibility.IsVisible());
    }

    [Fact]
    public void TheRightButtonOverScreensIsOkayAndItsNoKeepsTheTurnAfterAPause()
    {
        StartWithGreetingsClosed();
        var button = new Entity("Right").Add<GUIHUDRightButton>(button =>
        {
            (button.Next, button.Move) = (new Entity("Next"), new Entity("Move"));
            (button.EndTurn, button.Okay) = (new Entity("End turn"), new Entity("Okay"));
            var confirm = new Entity("Confirm");
            confirm.Add<CanvasGroup>();
            button.ConfirmMessageVisibility = confirm.Add<GUIVisibility>(fader => fader.DefaultOn = false);
        });
        Entity[] faces = [button.Next, button.Move, button.EndTurn];
        Pilot.WaitFrames();

        button.Refresh();
        Assert.Equal(1, faces.Count(face => face.ActiveSelf));
        Assert.False(button.Okay.ActiveSelf);

        var turn = GameMap.map.Turn;
        button.OnEndTurn();
        Assert.True(button.WaitingForConfirmation);
        Assert.False(MapInput.self.IsUnlocked());
        button.OnConfirmationNo();
        Pilot.WaitSeconds(0.1f);
        Assert.True(button.WaitingForConfirmation);
        Pilot.WaitSeconds(0.5f);
        Assert.False(button.WaitingForConfirmation);
        Assert.True(MapInput.self.IsUnlocked());
        Assert.Equal(turn, GameMap.map.Turn);

        Shell.ShowCityScreen();
        Pilot.WaitUntil(() => Shell.CurrentScreen == GUIManager.Screen.City);
        button.Refresh();
        Assert.DoesNotContain(faces, face => face.ActiveSelf);
        Assert.True(button.Okay.ActiveSelf);
    }

    private static (T, Animator) Faded<T>(string name)
        where T : Component, new()
    {
        var page = new Entity(name);
        var fader = page.Add<Animator>(animator => animator.Controller = UIMotions.Fade());
        return (page.Add<T>(), fader);
    }

    private static Animator Fader(string name) =>
        new Entity(name).Add<Animator>(animator => animator.Controller = UIMotions.Fade());

    private static (bool Text, bool Locator) Shown(EventGUI marker) =>
        (marker.TextAnim.GetBool("Visible"), marker.LocatorAnim.GetBool("Visible"));

    private static UIButton Button(string name) => new Entity(name).Add<UIButton>();

    private void StartWithGreetingsClosed()
    {
        Game.StartMap();
        CloseMessages();
    }
}

namespace Vellmarch.Tests;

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
        Pilot.WaitFrames();

        menu.Item1.UpdateAndShow();
        swap.Item1.UpdateAndShow();
        stronghold.Item1.UpdateAndShow();
        Assert.True(
            menu.Item2.GetBool("Visible") && swap.Item2.GetBool("Visible") && stronghold.Item2.GetBool("Visible")
        );

        menu.Item1.Hide();
        swap.Item1.Hide();
        stronghold.Item1.Hide();
        Assert.False(
            menu.Item2.GetBool("Visible") || swap.Item2.GetBool("Visible") || stronghold.Item2.GetBool("Visible")
        );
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
        var messages = GUIPopUpMessageManager.self;
        Pilot.WaitUntil(() => messages.AwaitsOkay);
        while (messages.AwaitsOkay)
        {
            messages.PopUpClose();
            Pilot.WaitSeconds(1);
        }
    }
}

namespace Vellmarch.MapScreens;

/// <summary>The city's workers on the left, its building slots on the right, and the construction window over both.</summary>
public sealed class GUICityScreen : Component
{
    public static GUICityScreen self = null!;

    public MapGUILCityInfo CityPage = null!;
    public MapGUILConstruct ConstructWindow = null!;
    public MapGUIRCityView CityView = null!;
    public GUIVisibility Visibility = null!;

    public void Refresh()
    {
        CityPage.UpdateAndShow();
        ConstructWindow.Hide();
        CityView.UpdateAndShow();
        Visibility.Refresh(true, false);
        GUIManager.self.Tutorial.ActivateTutorial(TutorialMessage.ID.YourCity);
    }

    public void Hide()
    {
        CityPage.Hide();
        ConstructWindow.Close();

        // No other screen shows the city, and its last picture lasts through the fade.
        MapLocationCamera.self.Disable();
        Visibility.Refresh(false, false);
    }

    public void ConstructBuildings()
    {
        var city = ScreenContext.City;
        if (city != null && !city.IsBusy())
            ConstructWindow.Show();
    }

    protected override void OnWake() => self = this;
}

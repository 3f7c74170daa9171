/*
 * Steps through the human's cities by CurrentIdx and swaps the City and Army buttons to suit the
 * open screen. Previous and Next work out an index, and StepTo stores it, moves the view and
 * selects the city's tile. The city list is read anew on each use, so CurrentIdx can lie past its
 * end if the list shrinks.
 */
namespace Vellmarch.Gui;

/// <summary>City and Army buttons with arrows that step through the human's cities.</summary>
public sealed class GUIHUDLeftButton : Component
{
    public static GUIHUDLeftButton self = null!;

    public int CurrentIdx;
    public UIButton City = null!;
    public UIButton Army = null!;
    public UIButton NextCity = null!;
    public UIButton PreviousCity = null!;
    public Entity CityPips = null!;

    private static List<City> Cities => MapFocus.Human != null ? MapFocus.Human.Cities.CList : [];

    public void Refresh()
    {
        var screen = GUIManager.self.CurrentScreen;
        if (MapFocus.Human == null || screen == GUIManager.Screen.None)
            return;
        bool leadsToArmy = screen is GUIManager.Screen.City or GUIManager.Screen.Unit;
        City.Entity.SetActive(!leadsToArmy);
        Army.Entity.SetActive(leadsToArmy);

        bool canStep = screen != GUIManager.Screen.Unit;
        NextCity.Entity.SetActive(canStep);
        PreviousCity.Entity.SetActive(canStep);
        CityPips.SetActive(canStep);
    }

    public void ResetBtn() => CurrentIdx = 0;

    /// <summary>
    /// With three cities, index 0 wraps to 2, and a stale index of 5 also goes to 2. With no cities
    /// this passes -1, which StepTo drops.
    /// </summary>
    public void Previous() => StepTo(CurrentIdx > 0 && CurrentIdx <= Cities.Count ? CurrentIdx - 1 : Cities.Count - 1);

    public void Next() => StepTo(CurrentIdx + 1 < Cities.Count ? CurrentIdx + 1 : 0);

    public void OnSelectCity()
    {
        // Also covers a missing human, for whom the city list is empty.
        if (CurrentIdx < Cities.Count)
            MapFocus.SelectOrOpen(Cities[CurrentIdx]);
    }

    public void OnSelectArmy()
    {
        if (MapFocus.Human != null)
            GUIManager.self.ShowArmyScreen();
    }

    protected override void OnWake() => self = this;

    private void StepTo(int index)
    {
        if (Cities.Count == 0)
            return;
        CurrentIdx = index;
        MapFocus.LookAt(Cities[index]);
        MapFocus.Select(Cities[index].Location.OnTile);
    }
}

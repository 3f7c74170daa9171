/*
 * Turns the City and Army buttons into map selections and screens. The City button runs
 * SelectAndShowCity, which selects the city and then opens its screen in one press. The Army
 * button picks its army with ArmyInQuestion and lets IsSelected decide between selecting and
 * opening.
 */
namespace Vellmarch.Gui;

/// <summary>The map's City and Army buttons.</summary>
public sealed class HUDLeftDoubleBtns : Component
{
    public static HUDLeftDoubleBtns self = null!;

    public UIButton City = null!;
    public UIButton Army = null!;
    public Animator Anim = null!;

    public void Show() => Anim.SetBool(GUIAnimation.Visible, true);

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void OnSelectCity()
    {
        // The selected city comes first, then the hovered one, then the main city; with none of
        // them the press does nothing.
        var city =
            MapFocus.City != null ? MapFocus.City
            : MapFocus.HoveredCity != null ? MapFocus.HoveredCity
            : MapFocus.MainCity;
        if (MapFocus.Human != null && city != null)
            Routines.Run(SelectAndShowCity(city), this);
    }

    public IEnumerator<Wait> SelectAndShowCity(City city)
    {
        MapFocus.LookAt(city);
        // Waits for the selection to finish, so that the screen opens with the city already
        // selected.
        yield return Wait.For(MapFocus.Select(city.Location.OnTile));
        GUIManager.self.ShowCityScreen();
    }

    /// <summary>The first press selects the army in question, the second opens its screen.</summary>
    public void OnSelectArmy()
    {
        var army = MapFocus.Human != null ? ArmyInQuestion() : null;
        if (army == null)
            return;
        MapFocus.LookAt(army);
        if (IsSelected(army))
            GUIManager.self.ShowArmyScreen();
        else
            MapFocus.SelectTileOf(army);
    }

    protected override void OnWake() => self = this;

    private static Army? ArmyInQuestion()
    {
        // A selected pawn outranks the selected city's garrison, and the main hero is the last
        // resort.
        if (MapFocus.Pawn != null)
            return MapFocus.Pawn.Get<Army>();
        var garrison = GUIManager.GarrisonAtHome(MapFocus.City);
        if (garrison != null)
            return garrison;
        return MapFocus.MainHero != null ? MapFocus.MainHero.Get<Army>() : null;
    }

    private static bool IsSelected(Army army)
    {
        var garrison = army.Get<Garrison>();
        // A garrison counts as selected along with its city, even when its pawn is not the
        // selected one, so its screen opens on the first press.
        bool guardsSelectedCity = garrison != null && MapFocus.City != null && garrison.ParentCity == MapFocus.City;
        return guardsSelectedCity || army.Get<MapPawn>() == MapFocus.Pawn;
    }
}

/*
 * Places one city's banner, sets its faction icon, and supplies StripEntry with the city to select
 * and look at.
 */
namespace Vellmarch.Gui;

/// <summary>A city in the strip.</summary>
public sealed class HUDCityBanner : StripEntry
{
    public const int Pitch = 192;

    public GUIFactionIcon FactionIcon = null!;

    /// <summary>The selected look.</summary>
    public GUIVisibility Toggled = null!;
    public int CityIdx;
    public City? ForCity;

    protected override Component? Subject => ForCity;

    public void Init(City forCity, int idx, int totalCities)
    {
        (ForCity, CityIdx) = (forCity, idx);
        // Integer division shifts the row left by 96 for each whole pair of cities: two stand at
        // -96 and 96, three at -96, 96 and 288.
        Entity.LocalPosition = new Vector3(Pitch * idx - Pitch / 2 * (totalCities / 2), 0, 0);
        Refresh();
    }

    public void Refresh()
    {
        if (ForCity != null)
            FactionIcon.Set(ForCity.FactionID);
    }

    /// <summary>Does nothing: the toggle lights itself under the pointer.</summary>
    public void OnHover() { }

    /// <inheritdoc cref="OnHover"/>
    public void OnDehover() { }

    protected override void ShowSelected(bool selected) => Toggled.Refresh(selected, false);

    protected override void SelectOnMap()
    {
        // A toggle switched on by Mirror belongs to a city the map has selected already, and this
        // check leaves that selection alone.
        if (ForCity!.Location != MapFocus.Location)
            MapFocus.Select(ForCity.Location.OnTile);
    }
}

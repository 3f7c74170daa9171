/*
 * Keeps the strip's banners in step with the human's cities and lights the one whose city is
 * selected on the map. RefreshCities resizes the list through ShowBanners and then calls
 * RefreshSelected, which passes MapFocus.City to each banner's Mirror. The list must hold the
 * authored banner before the first refresh.
 */
namespace Vellmarch.Gui;

/// <summary>The strip of the human's cities.</summary>
public sealed class HUDCities : Component
{
    public static HUDCities self = null!;

    /// <summary>The first is authored, and the others are copied from it.</summary>
    public List<HUDCityBanner> CitiesBanners = [];
    public GUIVisibility Visibility = null!;

    public void RefreshCities()
    {
        var human = MapFocus.Human;
        if (human != null)
            ShowBanners(human.Cities.CList);
        Visibility.Refresh(human != null, false);
        RefreshSelected();
    }

    public void RefreshSelected()
    {
        // With no location selected and no city hovered, the banners keep the look they have.
        if (MapFocus.Location == null && MapFocus.HoveredCity == null)
            return;
        foreach (var banner in CitiesBanners)
            banner.Mirror(MapFocus.City);
    }

    public void Show() => Visibility.Refresh(true, false);

    public void Hide() => Visibility.Refresh(false, false);

    protected override void OnWake() => self = this;

    private void ShowBanners(List<City> cities)
    {
        var first = CitiesBanners[0];
        first.Entity.SetActive(cities.Count > 0);
        first.ForCity = null;
        // The authored banner stays even with no cities, hidden and without a city, because later
        // copies are made from it.
        while (CitiesBanners.Count > Math.Max(1, cities.Count))
        {
            CitiesBanners[^1].Entity.DestroyNow();
            CitiesBanners.RemoveAt(CitiesBanners.Count - 1);
        }
        while (CitiesBanners.Count < cities.Count)
        {
            var copy = first.Entity.Copy(Entity).Require<HUDCityBanner>();
            copy.Entity.Name = $"City{CitiesBanners.Count}";
            // The first banner may be selected when it is copied, so the copy starts out
            // deselected.
            copy.OnDeselect();
            CitiesBanners.Add(copy);
        }
        for (int i = 0; i < cities.Count; i++)
            CitiesBanners[i].Init(cities[i], i, cities.Count);
    }
}

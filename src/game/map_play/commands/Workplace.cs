/*
 * Gives cities and mines one common shape of location, workers and capacity, so that callers can
 * handle either without asking which it is.
 */
namespace Vellmarch.MapPlay;

/// <summary>A city or a mine, seen as a place that holds workers.</summary>
internal readonly record struct Workplace(MapLocation Location, Population Workers, int Capacity)
{
    public static Workplace Of(City city) => new(city.Require<MapLocation>(), city.PopsAvailable, city.PopMax);

    public static Workplace Of(Mine mine) => new(mine.Require<MapLocation>(), mine.Pops, mine.PopMax);

    /// <summary>
    /// A city is looked for before a mine, and a location with neither gives null, which callers
    /// must expect.
    /// </summary>
    public static Workplace? At(MapLocation location)
    {
        var city = location.Get<City>();
        if (city != null)
            return Of(city);

        var mine = location.Get<Mine>();
        return mine == null ? null : Of(mine);
    }

    public void RefreshLook()
    {
        if (Location.Icon != null)
            Location.Icon.Refresh();

        var mine = Location.Get<Mine>();
        if (mine != null)
            mine.RefreshTrail();
    }
}

namespace Vellmarch.MapRules;

public sealed partial class City
{
    /// <summary>
    /// Two strongholds of one people would otherwise often share a name, a lord or a tale, and their messages would read
    /// as if they told of one place twice. A choice that every other city has taken already is made all the same.
    /// </summary>
    private T PickUnheld<T>(IEnumerable<T> choices, Func<City, T> heldBy)
    {
        var all = choices.ToList();
        var held = OtherCities().Select(heldBy).ToHashSet();
        var free = all.FindAll(choice => !held.Contains(choice));
        return Rng.Pick(free.Count > 0 ? free : all);
    }

    private IEnumerable<City> OtherCities() =>
        GameMap.map == null ? [] : GameMap.map.Cities.CList.Where(city => city != this);
}

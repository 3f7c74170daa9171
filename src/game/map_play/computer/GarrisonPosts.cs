namespace Vellmarch.MapPlay;

/// <summary>Decides which fort of its province a computer city's garrison should march to.</summary>
internal static class GarrisonPosts
{
    private const int UnitsToConquer = 5;
    private const int UnitsToReinforce = 4;
    private const int UnitsToHoldFullFort = 6;

    /// <returns>The fort's tile, or home when no fort needs the garrison or it is too small for the task.</returns>
    public static MapTile Choose(MapTile home, Player player, int units)
    {
        var forts = FortsOf(home.Zone).ToList();
        var unconquered = forts.Find(fort => fort.Owner == null);
        if (unconquered != null)
            return units >= UnitsToConquer ? unconquered.OnTile : home;

        var contested = forts.FindAll(fort => IsContested(fort.Require<Border>(), player));
        var weakest = contested
            .Where(fort => fort.Require<Army>().HasFreeUnitSlot())
            .MinBy(fort => fort.Require<Army>().GetArmyPower());
        if (weakest != null)
            return units >= UnitsToReinforce ? weakest.OnTile : home;

        return contested.Count == 1 && units >= UnitsToHoldFullFort ? contested[0].OnTile : home;
    }

    private static IEnumerable<MapLocation> FortsOf(MapZone province)
    {
        foreach (var tile in province.ZoneBorders)
        {
            if (tile.Location != null && tile.Location.Has<Border>())
                yield return tile.Location;
        }
    }

    /// <summary>The player holds the province on one side of the fort and not that on the other.</summary>
    private static bool IsContested(Border fort, Player player)
    {
        var one = fort.PrimaryZone.ZoneCenter.Location;
        var other = fort.SecondaryZone!.ZoneCenter.Location;
        return one != null && other != null && (one.Owner == player) != (other.Owner == player);
    }
}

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
        MapLocation? unconqueredBorder = null;
        MapLocation? singleBorder = null;
        MapLocation? reinforceBorder = null;
        int realBorders = 0;
        int reinforceBorderArmyPower = 0;
        foreach (var fort in FortsOf(home.Zone))
        {
            if (fort.Owner == null)
            {
                unconqueredBorder = fort;
                break;
            }
            if (!IsContested(fort.Require<Border>(), player))
                continue;

            singleBorder = realBorders == 0 ? fort : null;
            realBorders++;
            var army = fort.Require<Army>();
            if (!army.HasFreeUnitSlot())
                continue;

            // Of equally weak forts, the one listed first.
            int power = army.GetArmyPower();
            if (reinforceBorder == null || power < reinforceBorderArmyPower)
                (reinforceBorder, reinforceBorderArmyPower) = (fort, power);
        }

        if (unconqueredBorder != null)
            return units >= UnitsToConquer ? unconqueredBorder.OnTile : home;
        if (reinforceBorder != null)
            return units >= UnitsToReinforce ? reinforceBorder.OnTile : home;
        return singleBorder != null && units >= UnitsToHoldFullFort ? singleBorder.OnTile : home;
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

namespace Vellmarch.MapPlay;

public partial class MapFlow
{
    /// <summary>The one way in which a location changes hands.</summary>
    /// <param name="location">The location taken or given up.</param>
    /// <param name="newOwner">None when it turns neutral.</param>
    /// <param name="auto">Set when a mine follows the capture of its province's city.</param>
    public void OnCapture(MapLocation location, Player? newOwner, bool auto)
    {
        var formerOwner = location.Owner;
        if (formerOwner == newOwner)
            return;

        ChangeOwner(location, newOwner, auto);

        var spawner = location.Get<Spawner>();
        if (spawner != null)
            spawner.RefreshTarget();

        if (location.OnTile.IsZoneCenter)
        {
            foreach (var stronghold in NeutralSpawners())
                stronghold.OnZoneCenterCapture();
        }

        RefreshIcon(location.Icon);
        RefreshSight(location.OnTile, formerOwner);
        RefreshSight(location.OnTile, newOwner);
    }

    /// <summary>A location watches its neighbours, and a province's centre may watch the whole province.</summary>
    private static void RefreshSight(MapTile tile, Player? player)
    {
        tile.RefreshVisibilityPlusNeighbours(player, false);
        if (player != null && tile.IsZoneCenter)
            tile.RefreshVisibilityZone(player, false);
    }

    public void OnStartHumanPlayerTurn()
    {
        var human = GameMap.self.CurrentHumanPlayer!;
        if (human.MainHero != null)
            RefreshIcon(human.MainHero.Require<MapPawn>().Icon);
        foreach (var city in human.Cities.CList)
            RefreshIcon(city.Require<MapLocation>().Icon);
        foreach (var fort in human.Borders.CList)
            RefreshIcon(fort.Require<MapLocation>().Icon);

        foreach (var spawner in NeutralSpawners())
            spawner.OnStartTurnPlayer();

        HUDCities.self.RefreshCities();
        HUDArmies.self.RefreshArmies();
    }

    /// <summary>A loss handler still sees the old owner; a gain handler sees the new one.</summary>
    private static void ChangeOwner(MapLocation location, Player? newOwner, bool auto)
    {
        var city = location.Get<City>();
        var fort = location.Get<Border>();
        var mine = location.Get<Mine>();
        var treasure = location.Get<Treasure>();
        var ruin = location.Get<Ruin>();
        if (city != null)
        {
            city.OnCaptureLoss();
            location.OnCapture(newOwner);
            city.OnCapture();
        }
        else if (fort != null)
        {
            fort.OnCaptureLoss();
            location.OnCapture(newOwner);
            fort.OnCapture();
        }
        else if (mine != null)
        {
            TakeOrPillage(mine, location, newOwner, auto);
        }
        else if (treasure != null)
        {
            location.OnCapture(newOwner);
            treasure.OnCapture();
        }
        else if (ruin != null)
        {
            location.OnCapture(newOwner);
            ruin.OnCapture();
        }
    }

    /// <summary>Only the lord of a province can work its mines; anyone else pillages them.</summary>
    private static void TakeOrPillage(Mine mine, MapLocation location, Player? newOwner, bool auto)
    {
        if (auto || Provinces.LordOf(location.OnTile.Zone) == newOwner)
        {
            mine.OnCaptureLoss();
            location.OnCapture(newOwner);
            mine.OnCapture(auto);
        }
        else
        {
            mine.OnPillage(newOwner);
        }
    }

    private static IEnumerable<Spawner> NeutralSpawners()
    {
        foreach (var city in GameMap.map.Cities.CList)
        {
            var spawner = city.Get<Spawner>();
            if (spawner != null)
                yield return spawner;
        }
    }

    private static void RefreshIcon(IconGUI? icon)
    {
        if (icon != null)
            icon.Refresh();
    }
}

namespace Vellmarch.MapGeneration;

/// <summary>A tile that might become a border crossing, with the tile of the other province in one of its slots.</summary>
internal readonly struct CrossingSite(MapTile tile, int slot, MapTile across)
{
    // What counts against a site. Forts belong well inside the larger province, away from roads and cities.
    private const int PerOwnNeighbour = -2;
    private const int CloseToCenter = 1;
    private const int NextToCenter = 3;
    private const int InSmallerProvince = 4;
    private const int FlankedByThirdProvince = 5;
    private const int PerRoadNeighbour = 10;
    private const int OnRoad = 35;
    private const int BesideAnyCenter = 100;
    private const int BesideHomeCenter = 150;

    /// <summary>The third tile at the corner that the crossing leads through.</summary>
    private MapTile? Flank => tile.NeighbourAt(TileLinks.Partner(slot));

    /// <summary>No other crossing shares the corner, and the road can go on without doubling back.</summary>
    public bool HasRoom()
    {
        var flank = Flank;
        if (tile.IsBorder || across.IsBorder || (flank != null && flank.IsBorder))
            return false;
        for (var turn = 1; turn < TileLinks.SlotCount; turn += 2)
        {
            if (tile.LinkAt(TileLinks.Turn(slot, turn)) != null)
                return true;
        }
        return false;
    }

    /// <summary>A fort here would cut none of its neighbours off from their own centre.</summary>
    public bool CanBeWalkedAround(int range)
    {
        foreach (var neighbour in tile.Adjacent())
        {
            if (Map.FindPath(neighbour, neighbour.Zone.ZoneCenter, range, false, tile, null, null).Count == 0)
                return false;
        }
        return true;
    }

    /// <summary>A tile halfway between two spaced centres may only join those two.</summary>
    public bool IsBetweenItsOwnCenters(List<MapZone> zones)
    {
        var between = TemplateLayout.ZonesHalfwayFrom(tile, zones);
        return between.Count != 2 || (between.Contains(tile.Zone) && between.Contains(across.Zone));
    }

    /// <summary>Between two centres three tiles apart, all roads of a map take the same one of three shapes.</summary>
    public bool BendsAs(int shape)
    {
        var (toCenter, onward) = (SlotOfCenter(tile), SlotOfCenter(across));
        if (toCenter < 0 || onward < 0)
            return true;
        return shape switch
        {
            0 => slot == onward && slot == TileLinks.Turn(toCenter, 4),
            1 => slot == TileLinks.Turn(onward, 5) && slot == TileLinks.Opposite(toCenter),
            2 => slot == TileLinks.Turn(onward, 1) && slot == TileLinks.Opposite(toCenter),
            _ => false,
        };
    }

    public int Priority() => OwnSideCost() + RoadCost(tile) + RoadCost(across) + NearnessCost() + CityCost();

    private static int SlotOfCenter(MapTile around) =>
        Array.FindLastIndex(around.Neighbours.Neighbours, other => other != null && other.IsZoneCenter);

    private int OwnSideCost()
    {
        var (zone, other, flank) = (tile.Zone, across.Zone, Flank);
        var cost = PerOwnNeighbour * tile.Adjacent().Count(neighbour => neighbour.Zone == zone);
        if (zone.ZoneTiles.Count < other.ZoneTiles.Count)
            cost += InSmallerProvince;
        if (flank != null && flank.Zone != zone && flank.Zone != other)
            cost += FlankedByThirdProvince;
        return cost;
    }

    private static int RoadCost(MapTile side) =>
        (side.IsRoad ? OnRoad : 0) + PerRoadNeighbour * side.Adjacent().Count(neighbour => neighbour.IsRoad);

    private int NearnessCost()
    {
        var ownSide = RangeToCenter(tile) switch
        {
            <= 1 => 2 * CloseToCenter + NextToCenter,
            2 => 2 * CloseToCenter,
            3 => CloseToCenter,
            _ => 0,
        };
        var farSide = RangeToCenter(across) switch
        {
            <= 1 => 2 * CloseToCenter + NextToCenter,
            2 => CloseToCenter,
            _ => 0,
        };
        return ownSide + farSide;
    }

    private static int RangeToCenter(MapTile from) => from.Coords.GetRange(from.Zone.ZoneCenter.Coords);

    private int CityCost()
    {
        var centers = tile.Adjacent().Where(neighbour => neighbour.IsZoneCenter).ToList();
        if (centers.Count == 0)
            return 0;
        var besideHome = centers.Exists(center => GameMap.players.Exists(player => player.StartLocation == center));
        return BesideAnyCenter + (besideHome ? BesideHomeCenter : 0);
    }
}

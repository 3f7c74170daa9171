namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int MaxLayoutAttempts = 500;
    private const int InnerWallTries = 45;

    /// <summary>
    /// Lays out tiles, provinces, crossings and roads, trying seed after seed until all linked provinces are joined by
    /// road. False when the authored tables never allow that.
    /// </summary>
    public bool CreateTiles()
    {
        for (var retry = 0; retry < MaxLayoutAttempts; retry++)
        {
            Rng.Seed(unchecked(StageSeed(SeedMapLayout) + retry));
            if (TryLayout(GameMap.map))
            {
                GameMap.map.Zones.CList.ForEach(AddInnerWalls);
                GameMap.map.Zones.CList.ForEach(GradeLocalDifficulty);
                return true;
            }
            Log.Warning("Bad map. Reseeding.");
        }

        var layout = UseMapTemplates ? $"template {MapTemplateIdx}" : $"the {MapType} ring layout";
        Log.Error($"No map found in {MaxLayoutAttempts} attempts with seed {SeedGeneral} and {layout}.");
        return false;
    }

    /// <summary>Makes every two adjacent tiles of the list each other's neighbours.</summary>
    public void CreateTilesConnectTiles(List<MapTile> tiles)
    {
        var tileAt = tiles.ToDictionary(tile => (tile.Coords.X, tile.Coords.Y));
        foreach (var tile in tiles)
        {
            for (var slot = 0; slot < TileLinks.SlotCount; slot++)
            {
                var step = TileLinks.Steps[slot];
                if (tileAt.TryGetValue((tile.Coords.X + step.X, tile.Coords.Y + step.Y), out var neighbour))
                    tile.Neighbours.Neighbours[slot] = neighbour;
            }
        }
    }

    /// <summary>Resolves the saved ids of each province's links into the provinces themselves.</summary>
    public void CreateTilesConnectZones()
    {
        var zones = GameMap.map.Zones.CList;
        foreach (var zone in zones)
        {
            foreach (var id in zone.ConnectionToZonesIDs)
            {
                var linked = zones.Find(other => other.ZoneID == id);
                if (linked != null)
                    zone.ConnectionToZones.Add(linked);
            }
        }
    }

    /// <summary>The tiles that can be walked to from a province's centre, nearest first, in whatever province.</summary>
    public List<MapTile> CreateTilesGetReachableTiles(MapZone forZone)
    {
        List<MapTile> reached = [forZone.ZoneCenter];
        HashSet<MapTile> seen = [forZone.ZoneCenter];
        for (var next = 0; next < reached.Count; next++)
        {
            foreach (var tile in reached[next].ConnectionTo.Neighbours)
            {
                if (tile != null && seen.Add(tile))
                    reached.Add(tile);
            }
        }
        return reached;
    }

    private bool TryLayout(Map map)
    {
        map.Tiles.DeleteAll();
        map.Zones.DeleteAll();
        var template = Template;
        if (template != null)
            map.Size = template.Radius;
        CreateTileField(map);

        // Only the rings have a use for the coin, but it is tossed for every layout.
        var coin = !MapDraw.CoinFlip();
        ProvinceLayout provinces =
            template != null ? new TemplateLayout(this, map, template) : new RingLayout(this, map, coin);
        if (!provinces.TryBuild())
            return false;

        var crossings = new BorderCrossings(this, map);
        crossings.Build();
        LayRoads(map);
        return crossings.AllHaveRoads();
    }

    private void CreateTileField(Map map)
    {
        var radius = map.Size;
        for (var x = -radius; x <= radius; x++)
        {
            for (var y = -radius; y <= radius; y++)
            {
                if (Math.Abs(x + y) > radius)
                    continue;
                var tile = new Entity("MapTile").Add<MapTile>();
                tile.Coords = new HexCoords(x, y);
                PlaceTile(tile);
                map.Tiles.Add(tile);
            }
        }
        CreateTilesConnectTiles(map.Tiles.CList);
    }

    private static void LayRoads(Map map)
    {
        foreach (var zone in map.Zones.CList)
        {
            foreach (var crossing in zone.ZoneBorders)
            {
                foreach (var tile in Map.FindPathToRoad(crossing, 2 * map.Size, zone, null))
                    tile.IsRoad = true;
            }
        }
    }

    /// <summary>Closes corners at random, wherever that cuts no road and strands no tile.</summary>
    private void AddInnerWalls(MapZone zone)
    {
        var reachable = CreateTilesGetReachableTiles(zone);
        for (var attempt = 0; attempt < InnerWallTries; attempt++)
        {
            var tile = Rng.Pick(reachable);
            var corner = Rng.Pick(TileLinks.Corners);
            if (!IsPathLink(tile, corner) || !IsPathLink(tile, TileLinks.Partner(corner)))
                continue;
            tile.SetCorner(corner, open: false);
            if (CreateTilesGetReachableTiles(zone).Count != reachable.Count)
                tile.SetCorner(corner, open: true);
        }
    }

    private static bool IsPathLink(MapTile tile, int slot)
    {
        var other = tile.LinkAt(slot);
        return other != null && !(tile.IsRoad && other.IsRoad);
    }

    /// <summary>Counts the tiles off the road on the way from the province's centre to each tile.</summary>
    internal static void GradeLocalDifficulty(MapZone zone)
    {
        foreach (var tile in zone.ZoneTiles.Where(tile => !tile.IsRoad))
        {
            // The walls can make the way longer than the map is wide, so the search has no limit.
            var path = Map.FindPath(zone.ZoneCenter, tile, int.MaxValue, false, null, null, null);
            tile.DifficultyLocal = path.Count(step => !step.IsRoad);
        }
    }
}

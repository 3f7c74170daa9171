/*
 * Checks a generated map tile by tile, logs each fault and calls GenerateMap again if there was
 * any. It does so only if TestConnectivity is on and the map's size is at least 3.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int SmallestTestedSize = 3;
    private const int WaysOutOfAFort = 2;

    /// <summary>
    /// A developer's check that every tile leads to the middle and every fort has two ways out. A map that fails is
    /// generated anew.
    /// </summary>
    public void TestMapConnectivity()
    {
        var map = GameMap.map;
        if (!TestConnectivity || map.Size < SmallestTestedSize)
            return;

        var center = map.GetTileAt(new HexCoords(0, 0))!;
        var sound = true;
        foreach (var tile in map.Tiles.CList)
        {
            // The &= evaluates its right side even after a failure, so one pass logs the faults of
            // the whole map.
            sound &= CheckPathToCenter(tile, center, map.Size * map.Size);
            if (tile.Location != null && tile.Location.Get<Border>() != null)
                sound &= CheckFortExits(tile);
        }
        if (!sound)
            GenerateMap();
    }

    private static bool CheckPathToCenter(MapTile tile, MapTile center, int range)
    {
        var path = Map.FindPath(tile, center, range, false, tile, null, null);
        // A path that ends on some other tile counts as a failure too.
        if (path.Count > 0 && path[^1] == center)
            return true;
        // A path shorter than range - 1 gave out before the limit. At size 10 the range is 100, so
        // 98 tiles mean no path was found and 99 that it is too far.
        var fault = path.Count < range - 1 ? "  - path to center not found!" : "  - path to far?";
        Log.Warning("Tile at X:" + Describe(tile.Coords) + fault);
        return false;
    }

    private static bool CheckFortExits(MapTile tile)
    {
        // Exactly two open corners pass; fewer or more both fail.
        var exits = TileLinks.Corners.Count(tile.IsOpenAt);
        if (exits == WaysOutOfAFort)
            return true;
        var fault = exits < WaysOutOfAFort ? "  - does not have 2 outgoing paths!" : "  - has 3 outgoing paths!";
        Log.Warning("Border at X:" + Describe(tile.Coords) + fault);
        return false;
    }

    private static string Describe(HexCoords coords) => $"{coords.X} Y:{coords.Y} Z:{coords.Z}";
}

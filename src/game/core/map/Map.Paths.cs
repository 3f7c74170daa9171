namespace Vellmarch.Core;

public sealed partial class Map
{
    /// <summary>The shortest way between two tiles, both included; empty when there is none.</summary>
    /// <param name="maxRange">The most tiles (not steps) that the path may hold.</param>
    /// <param name="limitPathToSecondaryZone">Widens the primary zone's limit. Alone it sets none.</param>
    /// <remarks>The start tile is exempt from every limit; the end tile is not.</remarks>
    public static List<MapTile> FindPath(
        MapTile startTile,
        MapTile endTile,
        int maxRange,
        bool roadOnly = false,
        MapTile? exceptionTile = null,
        MapZone? limitPathToPrimaryZone = null,
        MapZone? limitPathToSecondaryZone = null
    ) =>
        Search(
            startTile,
            maxRange,
            isGoal: tile => tile == endTile,
            mayEnter: tile =>
                (tile.IsRoad || !roadOnly)
                && tile != exceptionTile
                && (limitPathToPrimaryZone == null || LiesIn(tile, limitPathToPrimaryZone, limitPathToSecondaryZone))
        );

    /// <summary>The shortest way to a road tile other than the start; empty when there is none.</summary>
    public static List<MapTile> FindPathToRoad(
        MapTile startTile,
        int maxRange,
        MapZone limitPathToZone,
        MapZone? limitPathToSecondaryZone = null
    ) =>
        Search(
            startTile,
            maxRange,
            isGoal: tile => tile.IsRoad && tile != startTile,
            mayEnter: tile => LiesIn(tile, limitPathToZone, limitPathToSecondaryZone)
        );

    private static bool LiesIn(MapTile tile, MapZone zone, MapZone? otherZone) =>
        tile.Zone == zone || (otherZone != null && tile.Zone == otherZone);

    // Links are tried in slot order, which settles ties. Roads follow these paths, so a seed's map depends on it.
    private static List<MapTile> Search(
        MapTile start,
        int maxRange,
        Predicate<MapTile> isGoal,
        Predicate<MapTile> mayEnter
    )
    {
        var reached = new HashSet<MapTile> { start };
        var frontier = new Queue<PathNode>();
        frontier.Enqueue(new PathNode(start, 0, null));
        while (frontier.TryDequeue(out var node))
        {
            if (isGoal(node.tile))
                return node.TilesFromStart();
            if (node.range + 1 >= maxRange)
                continue;
            foreach (var next in node.tile.ConnectionTo.Neighbours)
            {
                if (next != null && mayEnter(next) && reached.Add(next))
                    frontier.Enqueue(new PathNode(next, node.range + 1, node));
            }
        }
        Log.Info("Path not found!");
        return [];
    }

    /// <summary>A tile reached by a search, with the way back to where the search began.</summary>
    public sealed class PathNode(MapTile tile, int range, PathNode? previousNode)
    {
        public readonly MapTile tile = tile;
        public readonly int range = range;
        public readonly PathNode? previousNode = previousNode;

        public List<MapTile> TilesFromStart()
        {
            var path = new List<MapTile>(range + 1);
            for (var node = this; node != null; node = node.previousNode)
                path.Add(node.tile);
            path.Reverse();
            return path;
        }
    }
}

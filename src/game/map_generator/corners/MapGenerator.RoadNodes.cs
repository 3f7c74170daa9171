using RoadNodeType = Vellmarch.MapGeneration.MapRoadNode.RoadNodeType;

namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Creates a node on every passage corner and records in it which of its tiles are linked.</summary>
    public List<MapRoadNode> CreateRoadNodes(List<MapTile> tiles)
    {
        var nodes = new List<MapRoadNode>();
        foreach (var tile in tiles)
        {
            // Each tile makes its south corner; along the edge of the map, also those that lie south of no tile.
            nodes.Add(
                CreateRoadNode(
                    tile,
                    RoadNodeOffsetS,
                    tile,
                    tile.NeighbourAt(TileLinks.SE),
                    tile.NeighbourAt(TileLinks.SW)
                )
            );
            if (tile.NeighbourAt(TileLinks.W) == null && tile.NeighbourAt(TileLinks.NW) == null)
                nodes.Add(CreateRoadNode(tile, RoadNodeOffsetNW, null, tile, null));
            if (tile.NeighbourAt(TileLinks.NE) == null)
                nodes.Add(CreateRoadNode(tile, RoadNodeOffsetNE, null, tile.NeighbourAt(TileLinks.E), tile));
        }
        CreateRoadNodesComputeConnectivity(nodes, tiles);
        CreateRoadNodesConnect(nodes, tiles);
        return nodes;
    }

    /// <summary>Sets each node's type from the links between its tiles.</summary>
    public void CreateRoadNodesComputeConnectivity(List<MapRoadNode> roadNodes, List<MapTile> tiles)
    {
        Rng.Seed(StageSeed(SeedRoadsLayout));
        foreach (var node in roadNodes)
        {
            if (node.TileN == null && node.TileSE == null && node.TileSW == null)
                Log.Error("Warning: Isolated tile in map generator!");
            else
                node.Type = TypeFromLinks(node);
        }
    }

    /// <summary>Sets the tiles that each node joins from its type.</summary>
    public void CreateRoadNodesConnect(List<MapRoadNode> roadNodes, List<MapTile> tiles)
    {
        foreach (var node in roadNodes)
        {
            if (node.Type == RoadNodeType.BLOCK_ALL)
                continue;
            if (node.Type != RoadNodeType.BLOCK_N)
                node.ConnectionToTileN = node.TileN;
            if (node.Type != RoadNodeType.BLOCK_SE)
                node.ConnectionToTileSE = node.TileSE;
            if (node.Type != RoadNodeType.BLOCK_SW)
                node.ConnectionToTileSW = node.TileSW;
        }
    }

    /// <summary>Gives the tiles of a loaded map the links that their passage corners record.</summary>
    public void ConnectTilesByRoad(List<MapTile> tiles)
    {
        foreach (var tile in tiles)
        {
            for (var slot = 0; slot < TileLinks.SlotCount; slot++)
            {
                var neighbour = tile.NeighbourAt(slot);
                var node = tile.RoadNodeAt(slot);
                if (neighbour != null && node.Joins(tile) && node.Joins(neighbour))
                    tile.ConnectionTo.Neighbours[slot] = neighbour;
            }
        }
    }

    /// <summary>
    /// Whether the corners' types leave a way between two tiles. <paramref name="range"/> collects the depth at which
    /// each tile was met; 0 stands for not yet.
    /// </summary>
    public bool CreateRoadNodesCanGetFromTileToTile(
        MapTile? tileStart,
        MapTile tileEnd,
        List<MapTile> tiles,
        Dictionary<MapTile, int> range,
        int currentRange,
        bool sameZone
    )
    {
        if (tileStart == null || (sameZone && tileStart.Zone != tileEnd.Zone))
            return false;
        if (tileStart == tileEnd)
            return true;
        var metAt = range.GetValueOrDefault(tileStart);
        if (metAt != 0 && metAt <= currentRange)
            return false;

        range[tileStart] = currentRange;
        for (var slot = 0; slot < TileLinks.SlotCount; slot++)
        {
            var next = tileStart.NeighbourAt(slot);
            if (next == null || !tileStart.RoadNodeAt(slot).Opens(tileStart, next))
                continue;
            if (CreateRoadNodesCanGetFromTileToTile(next, tileEnd, tiles, range, currentRange + 1, sameZone))
                return true;
        }
        return false;
    }

    private static MapRoadNode CreateRoadNode(
        MapTile maker,
        Vector3 offset,
        MapTile? north,
        MapTile? southEast,
        MapTile? southWest
    )
    {
        var node = CreateCornerObject("MapRoadNode", maker, offset).Add<MapRoadNode>();
        (node.TileN, node.TileSE, node.TileSW) = (north, southEast, southWest);
        node.IntroduceToTiles();
        return node;
    }

    /// <summary>A missing tile counts as cut off. A single closed link has no type, and reads as open.</summary>
    private static RoadNodeType TypeFromLinks(MapRoadNode node)
    {
        var northToEast = IsLinked(node.TileN, TileLinks.SE);
        var northToWest = IsLinked(node.TileN, TileLinks.SW);
        var westToEast = IsLinked(node.TileSW, TileLinks.E);
        return (northToEast, northToWest, westToEast) switch
        {
            (false, false, false) => RoadNodeType.BLOCK_ALL,
            (false, false, true) => RoadNodeType.BLOCK_N,
            (false, true, false) => RoadNodeType.BLOCK_SE,
            (true, false, false) => RoadNodeType.BLOCK_SW,
            _ => RoadNodeType.NONE,
        };
    }

    private static bool IsLinked(MapTile? tile, int slot) => tile != null && tile.LinkAt(slot) != null;
}

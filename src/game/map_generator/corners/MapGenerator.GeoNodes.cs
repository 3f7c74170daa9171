namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Creates a node on every decoration corner and links it with the tiles that meet there.</summary>
    public List<MapGeoNode> CreateGeoNodes(List<MapTile> tiles)
    {
        var nodes = new List<MapGeoNode>();
        foreach (var tile in tiles)
        {
            // Each tile makes its north corner; along the edge of the map, also those that lie north of no tile.
            nodes.Add(
                CreateGeoNode(
                    tile,
                    GeoNodeOffsetN,
                    tile.NeighbourAt(TileLinks.NE),
                    tile,
                    tile.NeighbourAt(TileLinks.NW)
                )
            );
            if (tile.NeighbourAt(TileLinks.W) == null && tile.NeighbourAt(TileLinks.SW) == null)
                nodes.Add(CreateGeoNode(tile, GeoNodeOffsetSW, tile, null, null));
            if (tile.NeighbourAt(TileLinks.SE) == null)
                nodes.Add(CreateGeoNode(tile, GeoNodeOffsetSE, tile.NeighbourAt(TileLinks.E), null, tile));
        }
        return nodes;
    }

    private static MapGeoNode CreateGeoNode(
        MapTile maker,
        Vector3 offset,
        MapTile? northEast,
        MapTile? south,
        MapTile? northWest
    )
    {
        var node = CreateCornerObject("MapGeoNode", maker, offset).Add<MapGeoNode>();
        (node.TileNE, node.TileS, node.TileNW) = (northEast, south, northWest);
        if (northEast != null)
            northEast.GeoNodeSW = node;
        if (south != null)
            south.GeoNodeN = node;
        if (northWest != null)
            northWest.GeoNodeSE = node;
        return node;
    }

    private static Entity CreateCornerObject(string name, MapTile tile, Vector3 offset)
    {
        var entity = GameMap.map.Decorations.AddChild(name);
        entity.Position = tile.Entity.Position + offset;
        return entity;
    }
}

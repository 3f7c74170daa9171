namespace Vellmarch.Core;

public sealed partial class MapTile
{
    /// <summary>Tiles around a tile, clockwise from the north-east. The opposite of a slot lies three slots on.</summary>
    public sealed class NeighbourTiles
    {
        public MapTile?[] Neighbours = new MapTile?[HexNeighbours.Count];

        public MapTile? GetMapTile_NE() => Neighbours[0];

        public MapTile? GetMapTile_E() => Neighbours[1];

        public MapTile? GetMapTile_SE() => Neighbours[2];

        public MapTile? GetMapTile_SW() => Neighbours[3];

        public MapTile? GetMapTile_W() => Neighbours[4];

        public MapTile? GetMapTile_NW() => Neighbours[5];
    }
}

namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>A tile that could be a crossing, and its neighbour over the border. The lowest priority is best.</summary>
    public sealed record BorderCandidateTiles(MapTile Tile, MapTile OtherZoneTile, int Priority);
}

namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const float PickingRadius = 15;

    // The steps to a tile's east and south-east neighbours.
    public static readonly Vector3 EOffset = new(45, 0, 8.66f);
    public static readonly Vector3 SEOffset = new(30, 0, -34.64f);

    // From the middle of a tile to its corners, which alternate between scenery and passage.
    public static readonly Vector3 GeoNodeOffsetN = new(-5, 0.002f, 25.98f);
    public static readonly Vector3 GeoNodeOffsetSW = new(-20, 0.002f, -17.32f);
    public static readonly Vector3 GeoNodeOffsetSE = new(25, 0.002f, -8.66f);
    public static readonly Vector3 RoadNodeOffsetS = new(5, 0.002f, -25.98f);
    public static readonly Vector3 RoadNodeOffsetNW = new(-25, 0.002f, 8.66f);
    public static readonly Vector3 RoadNodeOffsetNE = new(20, 0.002f, 17.32f);

    public static Vector3 CalculateHexPos(HexCoords coords) => coords.WorldPosition(EOffset, SEOffset);

    /// <summary>Moves a tile to its coordinates and gives it the sphere that the pointer picks.</summary>
    public static void PlaceTile(MapTile tile)
    {
        tile.Entity.Position = CalculateHexPos(tile.Coords);
        tile.Entity.Add<SphereCollider>().Radius = PickingRadius;
    }

    /// <summary>The tile at an angle, in degrees, on the ring of hexes at that distance from the middle.</summary>
    public MapTile? GetTileFromAngle(List<MapTile> tiles, int ring, float angle)
    {
        while (angle < 0)
            angle += 360;
        while (angle >= 360)
            angle -= 360;

        var side = (int)(angle / 60);
        var along = (int)MathF.Floor((angle - 60 * side) * ring / 60);
        var (x, y) = side switch
        {
            0 => (along, ring - along),
            1 => (ring, -along),
            2 => (ring - along, -ring),
            3 => (-along, along - ring),
            4 => (-ring, along),
            _ => (along - ring, ring),
        };
        return tiles.Find(tile => tile.Coords.X == x && tile.Coords.Y == y);
    }
}

namespace Vellmarch.MapPlay;

/// <summary>Finds the map tile that a ray from the camera points at.</summary>
internal static class TilePicker
{
    /// <param name="ray">A ray from the map camera.</param>
    /// <param name="onLocationModel">Whether the ray struck the model of the tile's location.</param>
    public static MapTile? Pick(Ray ray, out bool onLocationModel)
    {
        onLocationModel = false;
        if (!Picking.Raycast(ray, out var hit))
            return ray.HitsGround(out var point) ? TileAt(point) : null;

        var location = LocationOfModel(hit.Entity);
        onLocationModel = location != null;
        return location != null ? location.OnTile : hit.Entity.Get<MapTile>();
    }

    /// <summary>A location's collider sits two levels below it.</summary>
    private static MapLocation? LocationOfModel(Entity struck)
    {
        var model = struck.Parent;
        return model == null || model.Parent == null ? null : model.Parent.Get<MapLocation>();
    }

    /// <summary>The tiles' picking spheres cover only the middle of each hex.</summary>
    private static MapTile? TileAt(Vector3 groundPoint)
    {
        var east = MapGenerator.EOffset.XZ();
        var southEast = MapGenerator.SEOffset.XZ();
        foreach (var tile in GameMap.map.Tiles.CList)
        {
            var offset = (groundPoint - tile.Entity.Position).XZ();
            if (
                IsShortOfHalfway(offset, east)
                && IsShortOfHalfway(offset, southEast)
                && IsShortOfHalfway(offset, east - southEast)
            )
                return tile;
        }
        return null;
    }

    private static bool IsShortOfHalfway(Vector2 offset, Vector2 stepToNeighbour) =>
        MathF.Abs(Vector2.Dot(offset, stepToNeighbour)) <= stepToNeighbour.LengthSquared() / 2;
}

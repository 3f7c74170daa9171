namespace Vellmarch.Presentation;

/// <summary>The ribbon that previews a pawn's route.</summary>
public class MapTrail : Component
{
    public List<MapTile> MapTiles = [];

    /// <summary>Shows the part of a path between two indices, both included.</summary>
    public void SetPath(
        Color startColor,
        Color endColor,
        List<MapTile> Path,
        int startFromIdx,
        int endAtIdx,
        bool reverse
    )
    {
        MapTiles = [.. Path.Where((_, index) => index >= startFromIdx && index <= endAtIdx)];
        if (reverse)
            MapTiles.Reverse();
        RedrawTrail(startColor, endColor);
    }

    public void ClearPath()
    {
        MapTiles.Clear();
        RedrawTrail(Color.White, Color.White);
    }

    private void RedrawTrail(Color startColor, Color endColor)
    {
        var origin = Entity.Position;
        var points = TileRoute.Points(MapTiles).ConvertAll(point => point - origin);

        // A curve stops at its last point but one; this draws it further into the last tile.
        if (points.Count > 0)
            points.Insert(points.Count - 1, 0.66f * points[^2] + 0.33f * points[^1]);

        var ribbon = Require<SplineRenderer>();
        ribbon.Points = points;
        ribbon.UpdateMesh(startColor, endColor);
    }
}

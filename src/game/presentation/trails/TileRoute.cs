namespace Vellmarch.Presentation;

/// <summary>The control points of a curve that follows the drawn roads along a route of map tiles.</summary>
internal static class TileRoute
{
    private const float Sway = 0.05f;

    private static readonly Vector3 Lift = new(0, 0.5f, 0);

    /// <summary>In world space, just above the ground; none for fewer than two tiles.</summary>
    public static List<Vector3> Points(List<MapTile> route)
    {
        if (route.Count < 2)
            return [];

        List<Vector3> points = [route[0].Entity.Position];
        for (var i = 1; i < route.Count; i++)
            AddStep(points, route[i - 1], route[i], i + 1 < route.Count ? route[i + 1] : null);
        points.Add(route[^1].Entity.Position);
        return points.ConvertAll(point => point + Lift);
    }

    /// <summary>Sways right on the way to the corner and left beyond it, rounding each turn.</summary>
    private static void AddStep(List<Vector3> points, MapTile from, MapTile to, MapTile? next)
    {
        var (start, corner, end) = (from.Entity.Position, CornerBetween(from, to), to.Entity.Position);
        var swayOut = Sway * TurnedRight(corner - start);
        var swayIn = Sway * TurnedLeft(end - corner);

        var leaving = Vector3.Lerp(start, corner, 0.3f) + swayOut;
        var beforeCorner = Vector3.Lerp(start, corner, 0.7f) + swayOut;
        var afterCorner = Vector3.Lerp(corner, end, 0.3f) + swayIn;
        var arriving = Vector3.Lerp(corner, end, 0.7f) + swayIn;
        points.AddRange(
            leaving,
            beforeCorner,
            0.25f * (beforeCorner + afterCorner) + 0.5f * corner,
            afterCorner,
            arriving
        );

        if (next == null)
            return;
        var onward = Vector3.Lerp(end, (end + next.Entity.Position) / 2, 0.3f) + swayOut;
        points.Add(0.35f * (arriving + onward) + 0.3f * end);
    }

    private static Vector3 CornerBetween(MapTile from, MapTile to)
    {
        var slot = Array.IndexOf(from.Neighbours.Neighbours, to);
        return slot >= 0 ? from.RoadNodeAt(slot).Entity.Position : (from.Entity.Position + to.Entity.Position) / 2;
    }

    private static Vector3 TurnedRight(Vector3 v) => new(v.Z, v.Y, -v.X);

    private static Vector3 TurnedLeft(Vector3 v) => new(-v.Z, v.Y, v.X);
}

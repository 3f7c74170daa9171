/*
 * Sculptor describes its solids as stacks of rings, made here by Oval, Rectangle or Along, and
 * Skin turns a stack into polygons for Clay. Rings in a stack must have equally many points in the
 * same order, because Skin joins them index by index. Coinciding points are left in place, and
 * Clay drops them later.
 */
namespace Vellmarch.Content;

/// <summary>Loops of points, clockwise seen from above, and the faces that join them.</summary>
internal static class Rings
{
    /// <summary>Faces between rings of equal length. Points may coincide: the faces between them shrink away.</summary>
    public static List<Vector3[]> Skin(List<Vector3[]> rings, bool closed = true)
    {
        List<Vector3[]> faces = closed
            ?
            [
                [.. Enumerable.Reverse(rings[0])],
                rings[^1],
            ]
            : [];
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                faces.Add([lower[i], lower[next], upper[next], upper[i]]);
            }
        }
        return faces;
    }

    public static Vector3[] Oval(double radiusX, double radiusZ, double y, int sides, double z = 0) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => Math.SinCos((i + 0.5) * Math.Tau / sides))
                .Select(turn => (Spot)(turn.Sin * radiusX, y, z + turn.Cos * radiusZ)),
        ];

    /// <summary>Eight points: a rectangle with its corners cut off.</summary>
    public static Vector3[] Rectangle(double halfWidth, double halfDepth, double corner, double y)
    {
        var (x, z) = (halfWidth, halfDepth);
        // Half sizes 2 and 1 with a corner of 0.5 give cuts at 1.5 and 0.5. A corner of 0 makes
        // the points coincide in pairs, yet there are still eight to match the other rings.
        var (cutX, cutZ) = (Math.Max(x - corner, 0), Math.Max(z - corner, 0));
        Spot[] points =
        [
            (cutX, y, z),
            (x, y, cutZ),
            (x, y, -cutZ),
            (cutX, y, -z),
            (-cutX, y, -z),
            (-x, y, -cutZ),
            (-x, y, cutZ),
            (-cutX, y, z),
        ];
        return [.. points];
    }

    public static Vector3[] Raised(Vector3[] ring, float y) => Array.ConvertAll(ring, point => point with { Y = y });

    /// <summary>The profile of an oval from a latitude up to its top.</summary>
    public static (double Radius, double Y)[] Arc(double radius, double height, double fromDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.Lerp(fromDegrees, 90, (double)i / steps) / 180)
                .Select(halfTurns => (radius * double.CosPi(halfTurns), height * double.SinPi(halfTurns))),
        ];

    /// <summary>Rings square to a curve through the points, each turned as little as possible from the last.</summary>
    public static List<Vector3[]> Along(Vector3[] path, Func<double, double> radiusAt, int sides, int steps)
    {
        // Three points with 2 steps give last = 4 and so five rings. The path needs at least two
        // points.
        int last = (path.Length - 1) * steps;
        Vector3[] middles = [.. Enumerable.Range(0, last + 1).Select(i => OnCurve(path, (float)i / steps))];
        List<Vector3[]> rings = [];
        Vector3 up = Vector3.UnitY;
        for (int i = 0; i <= last; i++)
        {
            Quaternion heading = Rotations.Look(middles[Math.Min(i + 1, last)] - middles[Math.Max(i - 1, 0)], up);
            // Handing each ring's up to the next keeps the tube from twisting along a bend.
            up = heading.Rotate(Vector3.UnitY);
            double radius = radiusAt((double)i / last);
            Vector3 middle = middles[i];
            rings.Add(
                Array.ConvertAll(
                    Oval(radius, radius, 0, sides),
                    point => middle + heading.Rotate(new(point.X, -point.Z, 0))
                )
            );
        }
        return rings;
    }

    private static Vector3 OnCurve(Vector3[] path, float place)
    {
        Vector3 Slope(int i)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, path.Length - 1));
            // Ends have one neighbour, so they divide by 1 and inner points by 2. Both legs at a
            // point use the same slope, so the curve has no kink there.
            return (path[after] - path[before]) / (after - before);
        }

        // The end of the path belongs to the last leg: with three points, place 2 gives leg 1 and
        // t = 1, which lands on the last point.
        int leg = Math.Min((int)place, path.Length - 2);
        float t = place - leg;
        return Vector3.Lerp(path[leg], path[leg + 1], t * t * (3 - 2 * t))
            + t * (1 - t) * ((1 - t) * Slope(leg) - t * Slope(leg + 1));
    }
}

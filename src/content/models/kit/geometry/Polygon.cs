namespace Vellmarch.Content;

internal static class Polygon
{
    /// <summary>Points out of the side from which the corners run clockwise; its length is twice the area.</summary>
    public static Vector3 Normal(Vector3[] corners)
    {
        Vector3 sum = default;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static Vector3[] WithoutRepeats(Vector3[] corners) =>
        [.. corners.Where((corner, i) => !corner.IsNear(corners[(i + 1) % corners.Length]))];

    /// <summary>A plan laid at y = 0, facing up.</summary>
    public static Vector3[] Level((double X, double Z)[] plan)
    {
        Vector3[] corners = WithoutRepeats([.. plan.Select(point => (Spot)(point.X, 0, point.Z))]);
        if (Normal(corners).Y < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Moves every side of a level polygon inwards. Sharp tips are held back, so that sides do not cross.</summary>
    public static Vector3[] Inset(Vector3[] corners, float distance)
    {
        Vector3 Inward(int side) =>
            Vector3.Cross(Vector3.UnitY, corners[(side + 1) % corners.Length] - corners[side]).Normalized();

        return
        [
            .. corners.Select(
                (corner, i) =>
                {
                    Vector3 before = Inward((i + corners.Length - 1) % corners.Length),
                        after = Inward(i);
                    return corner + (before + after) * distance / MathF.Max(1 + Vector3.Dot(before, after), 0.15f);
                }
            ),
        ];
    }

    /// <summary>Cuts off one ear after another, and yields the corners' indices three by three.</summary>
    public static IEnumerable<int> Triangulate(Vector3[] corners, Vector3 normal)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal);
        (int, int, int) TriangleAt(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = TriangleAt(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = TriangleAt(ear);
            yield return a;
            yield return b;
            yield return c;
            left.Remove(b);
        }
    }
}

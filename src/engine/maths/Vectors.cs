namespace Vellmarch.Engine;

public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The direction at length 1; a vector of next to no length gives zero, not NaN.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is var length and > Negligible ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is var length and > Negligible ? v / length : default;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>Equality that forgives rounding.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Negligible * Negligible;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The point of a triangle nearest to this one.</summary>
    public static Vector3 NearestOn(this Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a,
            ac = c - a,
            ap = p - a;
        float d1 = Vector3.Dot(ab, ap),
            d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp),
            d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp),
            d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}

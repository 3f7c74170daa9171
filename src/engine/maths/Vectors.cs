/*
 * Extends the framework's vectors and quaternions with small helpers that return a new value and
 * leave their argument as it was.
 */
namespace Vellmarch.Engine;

public static class Vectors
{
    /// <summary>
    /// A length; IsNear squares it to match a squared distance.
    /// </summary>
    private const float Negligible = 1e-5f;

    /// <summary>The direction at length 1; a vector of next to no length gives zero, not NaN.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is var length and > Negligible ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is var length and > Negligible ? v / length : default;

    /// <summary>
    /// With a max of 2, (3, 4, 0) has length 5 and becomes (1.2, 1.6, 0).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>Equality that forgives rounding.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Negligible * Negligible;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The z lands in the result's Y: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
}

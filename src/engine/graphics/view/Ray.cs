namespace Vellmarch.Engine;

/// <summary>A half line. Its direction has length 1, so distances along it are world units.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>The level plane at height 0.</summary>
    public static Plane Ground => new(Vector3.UnitY, 0);

    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool Hits(Plane plane, out Vector3 point)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        bool hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? PointAt(distance) : default;
        return hits;
    }

    public bool HitsGround(out Vector3 point) => Hits(Ground, out point);
}

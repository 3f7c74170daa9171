namespace Vellmarch.Engine;

/// <summary>A level hexagon with its corners towards ±x. It moves with its entity, but neither turns nor scales.</summary>
public sealed class HexagonCollider : Collider
{
    private const float Cos30 = 0.8660254f;

    /// <summary>From the middle to a corner.</summary>
    public float Radius = 1;

    internal override bool IsHit(Ray ray, out float distance)
    {
        Vector3 origin = ray.Origin - Entity.Position - Center;
        distance = -origin.Y / ray.Direction.Y;
        Vector3 point = Vector3.Abs(origin + ray.Direction * distance);
        return distance >= 0 && MathF.Max(point.Z, point.X * Cos30 + point.Z / 2) <= Radius * Cos30;
    }
}

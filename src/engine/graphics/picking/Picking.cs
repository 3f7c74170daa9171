namespace Vellmarch.Engine;

public static class Picking
{
    /// <summary>Finds the nearest collider on the ray among those that are switched on.</summary>
    public static bool Raycast(Ray ray, out RayHit hit)
    {
        hit = default;
        float nearest = float.PositiveInfinity;
        foreach (Collider collider in Collider.Active)
        {
            if (!collider.IsHit(ray, out float distance) || distance >= nearest)
                continue;
            nearest = distance;
            hit = new RayHit(collider, ray.PointAt(distance), distance);
        }
        return float.IsFinite(nearest);
    }
}

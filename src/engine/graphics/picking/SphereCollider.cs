/*
 * Finds where a ray enters a sphere that stays round under uneven scaling, since the largest axis
 * sets its radius.
 */
namespace Vellmarch.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    internal override bool IsHit(Ray ray, out float distance)
    {
        float radius = Radius * LargestScale(Entity.LocalToWorld);
        Vector3 toCenter = Vector3.Transform(Center, Entity.LocalToWorld) - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        // By Pythagoras, with radius 5 and a ray passing 3 from the centre this is 16, so the ray
        // enters 4 before its nearest point. Below zero it misses.
        float halfChordSquared = radius * radius - (toCenter - ray.Direction * along).LengthSquared();
        distance = along - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        return halfChordSquared >= 0 && distance >= 0;
    }

    private static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
}

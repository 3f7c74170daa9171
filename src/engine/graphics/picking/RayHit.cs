/*
 * Records which collider a ray met, where, and how far along.
 */
namespace Vellmarch.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Entity Entity => Collider.Entity;
}

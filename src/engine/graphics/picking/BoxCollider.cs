/*
 * Tests a ray against a box that turns and scales with its entity. It takes the ray into the box's
 * space and narrows the stretch that lies between all three pairs of faces.
 */
namespace Vellmarch.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    internal override bool IsHit(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Entity.LocalToWorld, out Matrix4x4 toLocal))
            return false;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Left unnormalised, so that distances along it stay world units.
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float enter = float.NegativeInfinity,
            leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            // A ray parallel to these faces never crosses them, so it either misses or leaves the
            // stretch unchanged.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }
            float low = (-half - origin[axis]) / direction[axis];
            float high = (half - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        distance = enter;
        // From 5 in front of a unit box, enter is 4.5 and leave 5.5. A negative enter means the
        // ray starts inside or past the box.
        return enter >= 0 && enter <= leave;
    }
}

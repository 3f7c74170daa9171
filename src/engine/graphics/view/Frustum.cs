/*
 * Tests shapes against six planes, taken from the matrix with their normals pointing inwards. Both
 * tests reject a shape only when it lies wholly outside one plane, so one near a corner may pass
 * unseen.
 */
namespace Vellmarch.Engine;

/// <summary>The space that a camera sees. Tests err on the side of seeing.</summary>
public readonly struct Frustum
{
    private readonly Sides _sides;

    /// <param name="viewProjection">Maps the visible space to -1..1 across and 0..1 in depth.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        // Transposing puts the matrix's columns in X to W, so that -w <= x becomes a plane, W + X.
        // Depth starts at 0, so Z alone is the near plane.
        Matrix4x4 m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        // Unit normals make plane distances comparable with a radius.
        for (int i = 0; i < sides.Length; i++)
            _sides[i] = new Plane(sides[i] / sides[i].AsVector3().Length());
    }

    public bool Sees(BoundingSphere sphere)
    {
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, sphere.Center) < -sphere.Radius)
                return false;
        }
        return true;
    }

    public bool Sees(in Bounds box)
    {
        Vector3 extents = box.Extents;
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, box.Center) < -Vector3.Dot(Vector3.Abs(side.Normal), extents))
                return false;
        }
        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Sides
    {
        private Plane _first;
    }
}

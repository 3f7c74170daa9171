/*
 * Stores a box as its middle and full size and derives the corners from them. Around and Including
 * work on corners and return through Between, while Transformed adds up the reach of each turned
 * edge along the axes.
 */
namespace Vellmarch.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Needs min at or below max on each axis, or the size turns negative.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin, which still counts as a place when
        // passed to Including.
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0],
            max = points[0];
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return Between(min, max);
    }

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one once it is moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z
        );
}

/*
 * Builds the sphere-like solid behind Sculptor's lumps and BakedShade's probe directions. Whole
 * yields the 20 faces, and Split cuts each in four; both wind the corners so that Polygon.Normal
 * points outwards.
 */
namespace Vellmarch.Content;

internal static class Icosahedron
{
    /// <summary>Triangles with their corners on the unit sphere: 20, or 80 when each is split in four.</summary>
    public static IEnumerable<Vector3[]> Faces(bool split) => split ? Whole().SelectMany(Split) : Whole();

    private static IEnumerable<Vector3[]> Whole()
    {
        static Vector3 Corner(int tenth)
        {
            // Wrapping first makes Corner(10) exactly Corner(0), so the last faces meet the first.
            var (sin, cos) = MathF.SinCos(tenth % 10 * MathF.Tau / 10);
            return Vector3.Normalize(new(sin, tenth % 2 == 0 ? 0.5f : -0.5f, cos));
        }

        for (int i = 0; i < 10; i += 2)
        {
            yield return [Corner(i), Corner(i + 2), Vector3.UnitY];
            yield return [Corner(i), Corner(i + 1), Corner(i + 2)];
            yield return [Corner(i + 1), Corner(i + 3), Corner(i + 2)];
            yield return [Corner(i + 3), Corner(i + 1), -Vector3.UnitY];
        }
    }

    private static Vector3[][] Split(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        // Midpoints are pushed out to the sphere. Neighbouring faces get the same one from their
        // shared edge, so no gap opens.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return
        [
            [a, ab, ca],
            [ab, b, bc],
            [ca, bc, c],
            [ab, bc, ca],
        ];
    }
}

namespace Vellmarch.Engine;

/// <summary>
/// A mesh with fewer triangles for where it is seen from afar. Vertices within a cell of a grid are merged when they
/// move with the same bone, face the same way, take the owner's colour alike and are nearly the same colour, so that
/// its outline, its facets and its colours stay as they were down to the size of a cell. On a mesh only a few cells
/// across, which way they face does not matter.
/// </summary>
public static class CoarseMesh
{
    private const int ColourLevels = 3;

    /// <summary>
    /// A mesh only this many cells across shows its facets a few pixels wide, too small to read: only its outline and
    /// colours are kept, and vertices merge whichever way they face. Figures seen from afar are such meshes.
    /// </summary>
    private const float FewestCellsForFacets = 8;

    /// <param name="cell">The side of the grid's cells, in the mesh's own units.</param>
    public static Mesh Of(Mesh mesh, float cell)
    {
        Vector3[] vertices = mesh.Vertices;
        Bounds bounds = mesh.Bounds;
        bool keepsFacets =
            MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) > cell * FewestCellsForFacets;

        var clusters = new Dictionary<ClusterKey, int>();
        var merged = new int[vertices.Length];
        var sums = new List<Vector3>();
        var counts = new List<int>();
        var firsts = new List<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            ClusterKey key = KeyOf(mesh, i, bounds.Min, cell, keepsFacets);
            if (!clusters.TryGetValue(key, out int cluster))
            {
                clusters[key] = cluster = firsts.Count;
                firsts.Add(i);
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }
            merged[i] = cluster;
            sums[cluster] += vertices[i];
            counts[cluster]++;
        }

        var coarse = new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. sums.Select((sum, cluster) => sum / counts[cluster])],
            Normals = Pick(mesh.Normals, firsts),
            Colors = Pick(mesh.Colors, firsts),
            Uv = Pick(mesh.Uv, firsts),
            Uv2 = Pick(mesh.Uv2, firsts),
            Finishes = Pick(mesh.Finishes, firsts),
            BoneIndices = Pick(mesh.BoneIndices, firsts),
            BindPoses = mesh.BindPoses,
        };
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
            coarse.SetTriangles(Remap(mesh.GetTriangles(submesh), merged), submesh);
        coarse.Bounds = bounds;
        return coarse;
    }

    private static ClusterKey KeyOf(Mesh mesh, int vertex, Vector3 origin, float cell, bool keepsFacets)
    {
        Vector3 place = (mesh.Vertices[vertex] - origin) / cell;
        Vector3 normal = vertex < mesh.Normals.Length ? mesh.Normals[vertex] : Vector3.UnitY;
        Color colour = vertex < mesh.Colors.Length ? mesh.Colors[vertex] : Color.White;
        bool isOwners = vertex < mesh.Finishes.Length && mesh.Finishes[vertex].Owner > 0.5f;
        int bone = vertex < mesh.BoneIndices.Length ? mesh.BoneIndices[vertex] : 0;
        int shade = Level(colour.R) * ColourLevels * ColourLevels + Level(colour.G) * ColourLevels + Level(colour.B);
        return new(
            (int)MathF.Floor(place.X),
            (int)MathF.Floor(place.Y),
            (int)MathF.Floor(place.Z),
            keepsFacets ? Facing(normal) : 0,
            bone << 1 | (isOwners ? 1 : 0),
            shade
        );
    }

    private static int Level(float channel) => Math.Clamp((int)(channel * ColourLevels), 0, ColourLevels - 1);

    /// <summary>Which of the six axes the normal leans to most.</summary>
    private static int Facing(Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        float along =
            axis == 0 ? normal.X
            : axis == 1 ? normal.Y
            : normal.Z;
        return axis * 2 + (along < 0 ? 1 : 0);
    }

    private static T[] Pick<T>(T[] values, List<int> firsts) =>
        values.Length == 0 ? [] : [.. firsts.Select(first => values[first])];

    /// <summary>Drops the triangles whose corners fell into fewer than three clusters.</summary>
    private static int[] Remap(int[] triangles, int[] merged)
    {
        var kept = new List<int>(triangles.Length / 2);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = merged[triangles[i]],
                b = merged[triangles[i + 1]],
                c = merged[triangles[i + 2]];
            if (a != b && b != c && a != c)
                kept.AddRange([a, b, c]);
        }
        return [.. kept];
    }

    private readonly record struct ClusterKey(int X, int Y, int Z, int Facing, int Bone, int Shade);
}

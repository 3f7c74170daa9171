namespace Vellmarch.Engine;

/// <summary>
/// Finds the faces of a mesh that lie wholly inside another of its parts, where no eye can see them: the foot of a
/// trunk in its crown, one stone pushed into the next. A part is a piece of surface joined at its corners.
/// </summary>
public static class BuriedFaces
{
    private const float Weld = 1e-3f;

    /// <summary>How far in front of a face its corners are tested, as a share of the mesh's size.</summary>
    private const float Lift = 0.01f;

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, Tuple<int, bool[]>> Found = [];

    /// <summary>Each face, in the order of the submeshes, and whether it is buried. Kept until the mesh changes.</summary>
    public static bool[] Of(Mesh mesh)
    {
        if (!Found.TryGetValue(mesh, out var found) || found.Item1 != mesh.Version)
            Found.AddOrUpdate(mesh, found = new(mesh.Version, Search(mesh)));
        return found.Item2;
    }

    private static bool[] Search(Mesh mesh)
    {
        Vector3[] vertices = mesh.Vertices;
        var faces = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        var corners = new List<int>();
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            int[] triangles = mesh.GetTriangles(submesh);
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                faces.Add((vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]));
                corners.AddRange([triangles[i], triangles[i + 1], triangles[i + 2]]);
            }
        }
        int[] partOf = Parts(vertices, corners, faces.Count);
        int parts = partOf.Length == 0 ? 0 : partOf.Max() + 1;
        var partFaces = new List<int>[parts];
        for (int part = 0; part < parts; part++)
            partFaces[part] = [];
        for (int face = 0; face < faces.Count; face++)
            partFaces[partOf[face]].Add(face);
        var partBounds = partFaces
            .Select(list => Bounds.Around([.. list.SelectMany(f => new[] { faces[f].A, faces[f].B, faces[f].C })]))
            .ToArray();

        bool[] isSolid = Solids(vertices, corners, partOf, parts);
        float lift = mesh.Bounds.Size.Length() * Lift;
        var buried = new bool[faces.Count];
        for (int face = 0; face < faces.Count; face++)
        {
            var (a, b, c) = faces[face];
            Vector3 normal = Vector3.Cross(b - a, c - a).Normalized();
            Vector3[] samples =
            [
                a + normal * lift,
                b + normal * lift,
                c + normal * lift,
                (a + b + c) / 3 + normal * lift,
            ];
            for (int part = 0; part < parts && !buried[face]; part++)
            {
                if (part == partOf[face])
                    continue;
                if (!isSolid[part])
                    continue;
                Bounds bounds = partBounds[part];
                buried[face] = Array.TrueForAll(
                    samples,
                    sample =>
                        sample == Vector3.Clamp(sample, bounds.Min, bounds.Max)
                        && IsInside(sample, partFaces[part], faces)
                );
            }
        }
        return buried;
    }

    /// <summary>Inside by rays upward and slanting, each crossing the part's surface an odd number of times.</summary>
    private static bool IsInside(Vector3 point, List<int> part, List<(Vector3 A, Vector3 B, Vector3 C)> faces)
    {
        ReadOnlySpan<Vector3> rays = [new(0.011f, 1, 0.017f), new(0.6f, 0.7f, -0.3f), new(-0.5f, 0.6f, 0.55f)];
        foreach (Vector3 ray in rays)
        {
            int crossings = 0;
            foreach (int face in part)
            {
                if (Crosses(point, ray, faces[face]))
                    crossings++;
            }
            if (crossings % 2 == 0)
                return false;
        }
        return true;
    }

    private static bool Crosses(Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) face)
    {
        Vector3 ab = face.B - face.A,
            ac = face.C - face.A;
        Vector3 p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        Vector3 t = origin - face.A;
        float u = Vector3.Dot(t, p) / determinant;
        if (u < 0 || u > 1)
            return false;
        Vector3 q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        if (v < 0 || u + v > 1)
            return false;
        return Vector3.Dot(ac, q) / determinant > 0;
    }

    /// <summary>
    /// Parts whose surface closes up, but for an open foot on the ground, so that a ray from inside crosses it an odd
    /// number of times on its way up.
    /// </summary>
    private static bool[] Solids(Vector3[] vertices, List<int> corners, int[] partOf, int parts)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 a = Rounded(vertices[corners[i]]),
                b = Rounded(vertices[corners[i - i % 3 + (i + 1) % 3]]);
            var edge = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        var isSolid = new bool[parts];
        Array.Fill(isSolid, true);
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 a = Rounded(vertices[corners[i]]),
                b = Rounded(vertices[corners[i - i % 3 + (i + 1) % 3]]);
            var edge = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
            bool onGround = MathF.Abs(a.Y) < Weld && MathF.Abs(b.Y) < Weld;
            if (edges[edge] != 2 && !onGround)
                isSolid[partOf[i / 3]] = false;
        }
        return isSolid;
    }

    private static Vector3 Rounded(Vector3 place) => Vector3.Round(place / Weld) * Weld;

    /// <summary>Joins faces that share a corner's place into parts.</summary>
    private static int[] Parts(Vector3[] vertices, List<int> corners, int faceCount)
    {
        var places = new Dictionary<(int, int, int), int>();
        var parent = new List<int>();
        int Find(int x)
        {
            while (parent[x] != x)
                x = parent[x] = parent[parent[x]];
            return x;
        }
        var placeOf = new int[corners.Count];
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 at = vertices[corners[i]] / Weld;
            var key = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
            if (!places.TryGetValue(key, out int place))
            {
                places[key] = place = parent.Count;
                parent.Add(place);
            }
            placeOf[i] = place;
        }
        for (int face = 0; face < faceCount; face++)
        {
            int root = Find(placeOf[face * 3]);
            for (int corner = 1; corner < 3; corner++)
                parent[Find(placeOf[face * 3 + corner])] = root;
        }
        var numbers = new Dictionary<int, int>();
        var partOf = new int[faceCount];
        for (int face = 0; face < faceCount; face++)
        {
            int root = Find(placeOf[face * 3]);
            if (!numbers.TryGetValue(root, out int number))
                numbers[root] = number = numbers.Count;
            partOf[face] = number;
        }
        return partOf;
    }
}

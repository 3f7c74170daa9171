/*
 * Shapes arrive through Add as lists of polygons, and Fire writes the gathered result to a mesh.
 * Add warps and roughens a shape once, then AddPart places it for each frame, cuts it into
 * triangles and appends to the shared vertex and index lists, with Painted working out colour,
 * finish and sway. The length of the vertex list also feeds the random variation, so the order in
 * which shapes are added affects how they look. Fire belongs after the last Add, because baking
 * the shade needs the whole model.
 */
namespace Vellmarch.Content;

/// <summary>A model in the making: turns shapes into painted vertices, and those into a mesh.</summary>
internal sealed class Clay
{
    /// <summary>Every part is a little darker at its foot and lighter at its top, as a painter would shade it.</summary>
    private const float PartFoot = 0.9f,
        PartTop = 1.05f;

    /// <summary>How much one facet's paint may differ from the next one's.</summary>
    private const float Brushwork = 0.03f;
    private const float TopEdgeLight = 0.07f;
    private const float CapSteepness = 0.72f;

    private readonly List<ClayVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Skeleton? _skeleton;
    private readonly bool _grounded;
    private readonly int _seed;

    public Clay(string name, Skeleton? skeleton, bool grounded)
    {
        // Hashing the letters by hand gives a name the same seed in every run, which
        // string.GetHashCode does not promise. "A" gives 17 * 31 + 65 = 592.
        _seed = name.Aggregate(17, (hash, letter) => hash * 31 + letter);
        _skeleton = skeleton;
        _grounded = grounded;
        Dice = new RandomStream(_seed);
    }

    /// <summary>
    /// Sculptors on this clay draw from this one stream, so an extra draw changes the results of
    /// those after it.
    /// </summary>
    public RandomStream Dice { get; }

    public Skeleton Skeleton => _skeleton ?? throw new InvalidOperationException("This model has no skeleton.");

    /// <summary>Depends only on the point, so faces that share a corner stay joined.</summary>
    public static Vector3 Jitter(Vector3 point, int seed)
    {
        var (x, y, z) = Key(point);
        // The seed and the 1 sit in different places for each axis, so that the three offsets
        // differ.
        return new(Noise.Hash(x + seed, y, z), Noise.Hash(x, y + seed, z + 1), Noise.Hash(x + 1, y, z + seed));
    }

    public void Add(List<Vector3[]> faces, Matrix4x4[] frames, Manner manner)
    {
        // Read before any vertex is added, so the frames of this call share one jitter while a
        // later shape gets another.
        int seed = _seed + _vertices.Count;
        Vector3 Worked(Vector3 corner) =>
            (manner.Warp?.Invoke(corner) ?? corner) + Jitter(corner, seed) * manner.Roughness;

        // Repeated corners go before the warp, while they still coincide. At the tip of a cone the
        // side quads become triangles and the top cap, left with no corners, is dropped.
        List<Vector3[]> shape =
        [
            .. faces
                .Select(Polygon.WithoutRepeats)
                .Where(face => face.Length >= 3)
                .Select(face => Array.ConvertAll(face, Worked)),
        ];
        foreach (Matrix4x4 frame in frames)
            AddPart(shape, frame, manner);
    }

    public void Fire(Mesh mesh)
    {
        // Must come before the colours are copied below. It changes _vertices itself, so a second
        // Fire would darken them again.
        BakedShade.Apply(_vertices, _indices, _grounded);
        mesh.Vertices = [.. _vertices.Select(vertex => vertex.Position)];
        mesh.Normals = [.. _vertices.Select(vertex => vertex.Normal)];
        mesh.Colors = [.. _vertices.Select(vertex => vertex.Color)];
        mesh.Finishes = [.. _vertices.Select(vertex => vertex.Finish)];
        mesh.Triangles = [.. _indices];
        if (_skeleton == null)
            return;
        mesh.BoneIndices = [.. _vertices.Select(vertex => vertex.Bone)];
        mesh.BindPoses = _skeleton.BindPoses();
    }

    /// <summary>
    /// Snaps to steps of 1/997, so that corners a rounding error apart count as one: 1 and 1.0004
    /// both give 997.
    /// </summary>
    private static (int X, int Y, int Z) Key(Vector3 point) =>
        (Maths.RoundToInt(point.X * 997), Maths.RoundToInt(point.Y * 997), Maths.RoundToInt(point.Z * 997));

    private static Dictionary<(int, int, int), Vector3> CornerNormals(IEnumerable<Vector3[]> faces)
    {
        Dictionary<(int, int, int), Vector3> sums = [];
        foreach (Vector3[] face in faces)
        {
            Vector3 normal = Polygon.Normal(face).Normalized();
            // Unit normals are added, so a small face bends the light as much as a large one.
            // Faces that AddPart later skips count too.
            foreach (Vector3 corner in face)
                sums[Key(corner)] = sums.GetValueOrDefault(Key(corner)) + normal;
        }
        return sums;
    }

    /// <summary>What rests on the ground is never seen, unless the model can fall over.</summary>
    private bool IsUnderside(Vector3[] face, Vector3 area) =>
        _grounded && _skeleton == null && area.Y < 0 && Array.TrueForAll(face, corner => MathF.Abs(corner.Y) < 1e-3f);

    private void AddPart(List<Vector3[]> shape, Matrix4x4 frame, Manner manner)
    {
        bool mirrored = frame.GetDeterminant() < 0;
        // A mirroring frame turns the winding round, which would point the normals inwards.
        // Reversing the local faces first undoes that, and keeps local and placed corners at
        // matching indices.
        List<Vector3[]> local = mirrored ? [.. shape.Select(face => Enumerable.Reverse(face).ToArray())] : shape;
        List<Vector3[]> placed =
        [
            .. local.Select(face => Array.ConvertAll(face, corner => Vector3.Transform(corner, frame))),
        ];
        var part = new Part(
            manner,
            Bounds.Around([.. local.SelectMany(face => face)]),
            Bounds.Around([.. placed.SelectMany(face => face)]),
            (byte)(manner.Bone == null ? 0 : Skeleton.IndexOf(manner.Bone, mirrored))
        );
        var cornerNormals = manner.IsSmooth ? CornerNormals(placed) : null;
        Dictionary<(int, int, int), int> shared = [];

        foreach (var (face, localFace) in placed.Zip(local))
        {
            Vector3 area = Polygon.Normal(face);
            if (area.LengthSquared() < 1e-16f || IsUnderside(face, area))
                continue;
            Vector3 normal = Vector3.Normalize(area);
            float brushwork = manner.IsSmooth ? 1 : 1 + Brushwork * Noise.Hash(_vertices.Count, _seed, 0);
            // Flat faces share no vertices with each other, since each needs its own normal.
            // Smooth parts keep the table for all their faces.
            if (!manner.IsSmooth)
                shared.Clear();
            foreach (int corner in Polygon.Triangulate(face, normal))
            {
                var key = Key(face[corner]);
                // The count is the index that the new vertex is about to get. A corner already in
                // the table keeps its first paint.
                if (shared.TryAdd(key, _vertices.Count))
                    _vertices.Add(
                        Painted(
                            part,
                            localFace[corner],
                            face[corner],
                            cornerNormals?[key].Normalized() ?? normal,
                            brushwork
                        )
                    );
                _indices.Add(shared[key]);
            }
        }
    }

    private static ClayVertex Painted(Part part, Vector3 local, Vector3 position, Vector3 normal, float brushwork)
    {
        Manner manner = part.Manner;
        // A pattern reads the place in the model, but the blend reads height in the shape's own
        // space, so it turns with the shape.
        Paint paint = manner.Pattern?.Invoke(position) ?? manner.Bottom.Mixed(manner.Top, Rise(part.Local, local));
        if (manner.Cap is { } cap && normal.Y > CapSteepness)
            paint = cap;

        float takesShade = manner.IsPlain ? 0 : 1 - paint.Finish.Glow;
        // Catches slopes such as a 45 degree bevel, whose normal.Y is 0.71: at the top of a part
        // its shade is 1.12 instead of 1.05.
        float topEdge = normal.Y is > 0.35f and < 0.92f ? TopEdgeLight : 0;
        float shade = float.Lerp(PartFoot, PartTop + topEdge, Rise(part.Placed, position)) * brushwork;
        // The distance to the farthest corner of the bounds, measured from the shape's origin, so
        // sway cannot exceed manner.Sway.
        float reach = Vector3.Max(Vector3.Abs(part.Local.Min), Vector3.Abs(part.Local.Max)).Length();
        return new ClayVertex(
            position,
            normal == Vector3.Zero ? Vector3.UnitY : normal,
            paint.Color.Shaded(float.Lerp(1, shade, takesShade)),
            paint.Finish with
            {
                Sway = manner.Sway * local.Length() / reach,
            },
            part.Bone,
            takesShade
        );
    }

    /// <summary>
    /// Gives 0 at the bottom and 1 at the top. A level sheet has no height to divide by; its 0.7
    /// makes a nearly neutral shade of 1.005.
    /// </summary>
    private static float Rise(Bounds bounds, Vector3 point) =>
        bounds.Size.Y > 1e-4f ? (point.Y - bounds.Min.Y) / bounds.Size.Y : 0.7f;

    private sealed record Part(Manner Manner, Bounds Local, Bounds Placed, byte Bone);
}

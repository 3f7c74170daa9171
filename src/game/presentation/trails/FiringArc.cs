namespace Vellmarch.Presentation;

/// <summary>
/// The band on the ground that marks a ranged unit's reach. The texture's v is 1 on the range line and 0 on both rims.
/// </summary>
public class FiringArc : Component
{
    private const float FullRing = 359;
    private const int EdgeVertices = 4;

    /// <summary>The renderer whose mesh is rebuilt.</summary>
    public MeshRenderer Filter = null!;
    public int Sides = 36;

    // The sizes of the last rebuild: one band, one edge strip, and the whole mesh.
    public int arcVertices;
    public int lineVertices = EdgeVertices;
    public int totalVertices;

    /// <summary>Half the width of the band.</summary>
    public float Width = 20;
    public float RangeMax = 100;

    /// <summary>The opening in degrees, centred on the local x axis.</summary>
    public float Arc = 30;

    // Copies of a template would share an authored mesh, so each arc makes its own.
    private readonly Mesh _mesh = new();

    public Mesh Mesh => _mesh;

    /// <summary>Rebuilds the mesh: the outer band, the inner band and a strip at each edge, a submesh each.</summary>
    public void CreateArc()
    {
        lineVertices = EdgeVertices;
        arcVertices = 2 * Sides + 2;
        totalVertices = 2 * arcVertices + 2 * lineVertices;
        var vertices = new List<Vector3>(totalVertices);
        var uv = new List<Vector2>(totalVertices);
        _mesh.Clear();
        _mesh.SetTriangles(AddBand(vertices, uv, (RangeMax, 1), (RangeMax + Width, 0)), 0);
        _mesh.SetTriangles(AddBand(vertices, uv, (RangeMax - Width, 0), (RangeMax, 1)), 1);
        _mesh.SetTriangles(AddEdge(vertices, uv, side: 1, [2, 0, 1, 2, 1, 3]), 2);
        _mesh.SetTriangles(AddEdge(vertices, uv, side: -1, [0, 2, 3, 0, 3, 1]), 3);

        _mesh.Vertices = [.. vertices];
        _mesh.Uv = [.. uv];
        _mesh.Normals = [.. vertices.Select(_ => Vector3.UnitY)];
        _mesh.Bounds = new(Vector3.Zero, new Vector3(2 * RangeMax));
        Filter.Mesh = _mesh;
    }

    private int[] AddBand(
        List<Vector3> vertices,
        List<Vector2> uv,
        (float Radius, float V) inner,
        (float Radius, float V) outer
    )
    {
        var triangles = new List<int>();
        for (var spoke = 0; spoke <= Sides; spoke++)
        {
            var v = vertices.Count;
            if (spoke < Sides)
                triangles.AddRange(v, v + 2, v + 3, v, v + 3, v + 1);

            var closesRing = spoke == Sides && Arc >= FullRing;
            var direction = Direction((closesRing ? 0 : Arc * spoke / Sides) - Arc / 2);
            var u = (float)spoke / Sides;
            vertices.AddRange(direction * inner.Radius, direction * outer.Radius);
            uv.AddRange(new Vector2(u, inner.V), new Vector2(u, outer.V));
        }
        return [.. triangles];
    }

    /// <summary>The strip has no length, so a sector ends without a line towards the unit.</summary>
    private int[] AddEdge(List<Vector3> vertices, List<Vector2> uv, int side, int[] corners)
    {
        var first = vertices.Count;
        var angle = side * Arc / 2;
        var onEdge = Direction(angle) * RangeMax;
        var inside = onEdge + Direction(angle - side * 90) * Width;
        vertices.AddRange(onEdge, onEdge, inside, inside);
        uv.AddRange(Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.UnitX);
        return Array.ConvertAll(corners, corner => first + corner);
    }

    private static Vector3 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(cos, 0, sin);
    }
}

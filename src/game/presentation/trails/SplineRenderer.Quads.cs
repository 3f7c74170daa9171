/*
 * Turns the curve held in spline into the ribbon's mesh. RenderMesh measures the curve, has
 * SampleRibs take one cross-section more than there are quads, and then fills each vertex channel
 * from those ribs. The index of a vertex alone tells its quad, its side and its end, so the
 * channels stay aligned as long as they share that numbering. Init has to run first, as Build
 * makes sure: it empties the mesh, loads the knots and raises width to its minimum.
 */
namespace Vellmarch.Presentation;

// Laying the quads. Each has its own four vertices: left and right at its start, then left and right at its end.
public partial class SplineRenderer
{
    public const int NbVertexPerQuad = 4;
    public const int NbTriIndexPerQuad = 6;

    /// <summary>
    /// At four vertices each this makes 65,000, just below the 65,536 that a 16-bit index can tell
    /// apart. A longer ribbon is cut off at its far end.
    /// </summary>
    private const int MaxQuads = 16_250;
    private const float EndMargin = 0.1f;

    /// <summary>
    /// The two triangles share the edge from right start to left end and wind the same way, so both
    /// face the same side.
    /// </summary>
    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 2, 1, 3];

    private void RenderMesh()
    {
        spline.Parametrize();
        var length = Math.Max(spline.Length() - EndMargin, 0);
        // The cast drops the remainder: a length of 1.1 with a width of 0.2 gives 5 quads and
        // leaves the last 0.1 undrawn.
        var quads = Math.Min((int)(length * (1 / width)), MaxQuads);
        // The mesh stays empty here, and below this point length is above zero, so it can be
        // divided by.
        if (quads == 0)
            return;

        var facing = Facing();
        var ribs = SampleRibs(quads + 1, length, facing);
        var vertexCount = quads * NbVertexPerQuad;
        var fragmented = meshDisposition == MeshDisposition.Fragmented;

        // The rib that a vertex lies on, and the texture's v there.
        Rib RibOf(int vertex) => ribs[vertex / NbVertexPerQuad + (IsAtEnd(vertex) ? 1 : 0)];
        float Across(int vertex) => IsOnLeft(vertex) ? 1 : 0;

        _mesh.Vertices = fragmented
            ? FragmentedVertices(ribs)
            : Fill(vertexCount, v => Entity.ToLocal(RibOf(v).Edge(IsOnLeft(v))));
        // A continuous ribbon repeats its texture each time the distance grows by height; a
        // fragmented one restarts from 0 to 1 in every quad.
        _mesh.Uv = Fill(
            vertexCount,
            v => new Vector2(fragmented ? (IsAtEnd(v) ? 1 : 0) : RibOf(v).Distance / height, Across(v))
        );
        _mesh.Uv2 = Fill(vertexCount, v => new Vector2(RibOf(v).Distance / length, Across(v)));
        _mesh.Colors = Fill(vertexCount, v => RibOf(v).Color);
        _mesh.Normals = Fill(vertexCount, _ => facing);
        // Index 7, for example, is the second corner of quad 1: 1 * 4 + 1 = vertex 5.
        _mesh.Triangles = Fill(
            quads * NbTriIndexPerQuad,
            i => i / NbTriIndexPerQuad * NbVertexPerQuad + QuadIndices[i % NbTriIndexPerQuad]
        );
    }

    private Rib[] SampleRibs(int count, float length, Vector3 facing)
    {
        var ribs = new Rib[count];
        var marker = new CatmullRomSpline.Marker();
        var distance = 0f;
        for (var i = 0; i < count; i++, distance += width)
        {
            spline.MoveMarker(marker, distance);
            var tangent = spline.GetTangent(marker);
            var fade = FadeMultiplier(distance, length);
            var breadth = fadeType is FadeType.MeshShrinking or FadeType.Both ? height * fade : height;
            var color = Color.Lerp(vertexStartColor, vertexEndColor, distance / length);
            if (fadeType is FadeType.Alpha or FadeType.Both)
                color.A *= fade;
            // Half the breadth, because Edge adds it on one side and subtracts it on the other.
            var toLeft = CatmullRomSpline.ComputeBinormal(tangent, facing) * (breadth / 2);
            ribs[i] = new(distance, spline.GetPosition(marker), tangent, toLeft, color);
        }
        return ribs;
    }

    /// <summary>A straight quad centred on each rib, its ends then pulled together with its neighbours'.</summary>
    private Vector3[] FragmentedVertices(Rib[] ribs)
    {
        var vertices = Fill(
            (ribs.Length - 1) * NbVertexPerQuad,
            v =>
            {
                var rib = ribs[v / NbVertexPerQuad];
                return Entity.ToLocal(rib.Edge(IsOnLeft(v)) + rib.Tangent * (IsAtEnd(v) ? width : -width) / 2);
            }
        );
        // Each start vertex meets the end vertex on the same side of the quad before, two places
        // back: 4 with 2, 5 with 3, then 8 with 6. The first quad has none before it, so the loop
        // begins at the second.
        for (var v = NbVertexPerQuad; v < vertices.Length; v++)
        {
            if (!IsAtEnd(v))
                vertices[v] = vertices[v - 2] = (vertices[v] + vertices[v - 2]) / 2;
        }
        return vertices;
    }

    private static bool IsOnLeft(int vertex) => vertex % 2 == 0;

    private static bool IsAtEnd(int vertex) => vertex % NbVertexPerQuad >= 2;

    private static T[] Fill<T>(int count, Func<int, T> valueAt) => [.. Enumerable.Range(0, count).Select(valueAt)];

    /// <summary>The ribbon's cross-section between two quads, in world space.</summary>
    private readonly record struct Rib(float Distance, Vector3 Center, Vector3 Tangent, Vector3 ToLeft, Color Color)
    {
        public Vector3 Edge(bool left) => left ? Center + ToLeft : Center - ToLeft;
    }
}

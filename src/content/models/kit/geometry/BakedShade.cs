/*
 * Apply tints a finished vertex list in place. It lays a cubic grid over the model's bounds, has
 * Fill mark the cells that the triangles pass through, and only then lets Enclosure probe around
 * each vertex, since a vertex may be hidden by a triangle that comes later in the list. The cover
 * found there and the nearness to the ground become one factor, which TakesShade weakens before it
 * multiplies the vertex's colour.
 */
namespace Vellmarch.Content;

/// <summary>Darkens a model in its creases and at its foot, by looking around each vertex in a coarse grid of what is solid.</summary>
internal sealed class BakedShade
{
    private const int CellsAcross = 40;
    private const float FirstStep = 1.9f;
    private const int Steps = 4;

    /// <summary>The foot is this share of the model's height, up to a limit.</summary>
    private const float FootShare = 0.3f,
        TallestFoot = 4;

    // Shade is cool, like the sky that lights it.
    private static readonly Color Crease = new(0.68f, 0.67f, 0.73f);
    private static readonly Color Foot = new(0.82f, 0.81f, 0.84f);
    private static readonly Vector3[] Directions =
    [
        .. Icosahedron.Faces(split: false).Select(face => Polygon.Normal(face).Normalized()),
    ];

    private readonly System.Collections.BitArray _solid = new(CellsAcross * CellsAcross * CellsAcross);
    private readonly Vector3 _origin;
    private readonly float _cell;

    private BakedShade(Bounds bounds)
    {
        _origin = bounds.Min;
        // The longest side spans 39 steps, so CellAt rounds the lowest corner to 0 and the
        // farthest to 39, the last index.
        _cell = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), bounds.Size.Z) / (CellsAcross - 1);
    }

    public static void Apply(List<ClayVertex> vertices, List<int> indices, bool grounded)
    {
        if (!vertices.Exists(vertex => vertex.TakesShade > 0))
            return;
        Bounds bounds = Bounds.Around([.. vertices.Select(vertex => vertex.Position)]);
        var shade = new BakedShade(bounds);
        for (int i = 0; i < indices.Count; i += 3)
            shade.Fill(
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );

        // A model 10 high gets a foot of 3; one 20 high would get 6 and is held to 4. The lower
        // limit keeps the divisor below above zero.
        float footHeight = Math.Clamp(bounds.Max.Y * FootShare, 0.01f, TallestFoot);
        for (int i = 0; i < vertices.Count; i++)
        {
            ClayVertex vertex = vertices[i];
            float foot = grounded
                ? Maths.Clamp01(1 - vertex.Position.Y / footHeight) * (1 - MathF.Max(vertex.Normal.Y, 0))
                : 0;
            Color factor =
                Color.Lerp(Color.White, Crease, shade.Enclosure(vertex)) * Color.Lerp(Color.White, Foot, foot);
            vertices[i] = vertex with { Color = vertex.Color * Color.Lerp(Color.White, factor, vertex.TakesShade) };
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Rounding up from 1.3 samples per cell keeps neighbouring samples along an edge less than
        // 0.77 cells apart.
        int alongB = (int)(Vector3.Distance(a, b) / _cell * 1.3f) + 1;
        int alongC = (int)(Vector3.Distance(a, c) / _cell * 1.3f) + 1;
        for (int i = 0; i <= alongB; i++)
        {
            // This is i / alongB + j / alongC <= 1 in whole numbers, which keeps the samples
            // inside the triangle and on its edges.
            for (int j = 0; j * alongB <= (alongB - i) * alongC; j++)
            {
                if (CellAt(a + (b - a) * i / alongB + (c - a) * j / alongC) is int cell)
                    _solid[cell] = true;
            }
        }
    }

    /// <summary>The share of the vertex's sky that other parts hide, the nearer the more.</summary>
    private float Enclosure(ClayVertex vertex)
    {
        // Starting 1.9 cells out keeps the surface the vertex lies on from counting as its own
        // cover.
        Vector3 start = vertex.Position + vertex.Normal * _cell * FirstStep;
        float hidden = 0,
            all = 0;
        foreach (Vector3 direction in Directions)
        {
            float weight = Vector3.Dot(direction, vertex.Normal);
            if (weight <= 0)
                continue;
            all += weight;
            for (int step = 0; step < Steps; step++)
            {
                if (CellAt(start + direction * _cell * step) is not int cell || !_solid[cell])
                    continue;
                // Only the first solid cell on a ray counts, at 1, 0.875, 0.75 or 0.625 of the
                // ray's weight by step.
                hidden += weight * (1 - 0.5f * step / Steps);
                break;
            }
        }
        return hidden / all;
    }

    private int? CellAt(Vector3 point)
    {
        Vector3 at = Vector3.Round((point - _origin) / _cell);
        bool inside = at == Vector3.Clamp(at, Vector3.Zero, new Vector3(CellsAcross - 1));
        // Cell (1, 2, 3) has the index (1 * 40 + 2) * 40 + 3 = 1683.
        return inside ? ((int)at.X * CellsAcross + (int)at.Y) * CellsAcross + (int)at.Z : null;
    }
}

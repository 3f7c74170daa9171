namespace Vellmarch.Tests;

public sealed class SimplerMeshTests
{
    private static readonly Color Red = new(0.8f, 0.1f, 0.1f),
        Blue = new(0.1f, 0.2f, 0.8f);

    /// <summary>
    /// A flat, finely divided square facing up, red on its left half and blue on its right. Each half has corners of its
    /// own along the seam, as two parts of a model do.
    /// </summary>
    private static Mesh Sheet(int across)
    {
        var vertices = new List<Vector3>();
        var colours = new List<Color>();
        var triangles = new List<int>();
        for (int half = 0; half < 2; half++)
        {
            int first = vertices.Count,
                columns = across / 2 + 1;
            for (int x = 0; x < columns; x++)
            {
                for (int z = 0; z <= across; z++)
                {
                    vertices.Add(new((half * across / 2 + x) / (float)across, 0, z / (float)across));
                    colours.Add(half == 0 ? Red : Blue);
                }
            }
            for (int x = 0; x + 1 < columns; x++)
            {
                for (int z = 0; z < across; z++)
                {
                    int a = first + x * (across + 1) + z,
                        b = a + across + 1;
                    triangles.AddRange([a, a + 1, b, b, a + 1, b + 1]);
                }
            }
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, vertices.Count)],
            Colors = [.. colours],
            Triangles = [.. triangles],
        };
    }

    /// <summary>A closed box of twelve triangles with corners of its own on each side, as a faceted model has.</summary>
    private static IEnumerable<Vector3[]> Box(Vector3 min, Vector3 max)
    {
        Vector3 At(int x, int y, int z) => new(x == 0 ? min.X : max.X, y == 0 ? min.Y : max.Y, z == 0 ? min.Z : max.Z);
        int[][] sides =
        [
            [0b000, 0b010, 0b110, 0b100], // front, -z
            [0b001, 0b101, 0b111, 0b011], // back, +z
            [0b000, 0b001, 0b011, 0b010], // left, -x
            [0b100, 0b110, 0b111, 0b101], // right, +x
            [0b000, 0b100, 0b101, 0b001], // bottom
            [0b010, 0b011, 0b111, 0b110], // top
        ];
        foreach (int[] side in sides)
        {
            Vector3[] corners = [.. side.Select(c => At(c >> 2, (c >> 1) & 1, c & 1))];
            yield return [corners[0], corners[1], corners[2]];
            yield return [corners[0], corners[2], corners[3]];
        }
    }

    private static Mesh Faceted(IEnumerable<Vector3[]> triangles)
    {
        Vector3[][] faces = [.. triangles];
        Vector3 NormalOf(Vector3[] face) => Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]));
        return new Mesh
        {
            Vertices = [.. faces.SelectMany(face => face)],
            Normals = [.. faces.SelectMany(face => Enumerable.Repeat(NormalOf(face), 3))],
            Colors = [.. Enumerable.Repeat(Color.White, faces.Length * 3)],
            Triangles = [.. Enumerable.Range(0, faces.Length * 3)],
        };
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int First)> TrianglesOf(Mesh mesh)
    {
        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
            yield return (mesh.Vertices[corners[i]], mesh.Vertices[corners[i + 1]], mesh.Vertices[corners[i + 2]], i);
    }

    [Fact]
    public void AFlatSheetLosesMostOfItsTrianglesButKeepsItsOutlineAndItsColoursApart()
    {
        Mesh fine = Sheet(across: 16);
        Mesh simpler = new SimplerMesh(fine, greatestTurn: 10).Within(0.02f);

        Assert.InRange(simpler.TriangleCount, 2, fine.TriangleCount / 2);
        // Every corner on the rim or the seam stays, so the square and its two halves keep their shape.
        foreach (Vector3 corner in fine.Vertices.Where(v => v.X is 0 or 1 or 0.5f || v.Z is 0 or 1))
            Assert.Contains(corner, simpler.Vertices);
        float redArea = 0;
        int[] corners = simpler.Triangles;
        foreach (var (a, b, c, first) in TrianglesOf(simpler))
        {
            Color[] colours = [.. corners[first..(first + 3)].Select(corner => simpler.Colors[corner])];
            Assert.Single(colours.Distinct());
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0, "a triangle turned over");
            if (colours[0] == Red)
                redArea += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        Assert.Equal(0.5f, redArea, 1e-4f);
    }

    [Fact]
    public void KeepsAMeshWithThinLayersOfLevelFacesAsItIs()
    {
        // A street laid a hair above a square: any change would let the square show through from afar.
        Mesh square = Sheet(across: 8);
        var layered = new Mesh
        {
            Vertices = [.. square.Vertices, .. square.Vertices.Select(v => v + new Vector3(0, 0.05f, 0))],
            Colors = [.. square.Colors, .. square.Colors],
            Triangles = [.. square.Triangles, .. square.Triangles.Select(i => i + square.Vertices.Length)],
        };

        Assert.Same(layered, new SimplerMesh(layered, greatestTurn: 10).Within(0.02f));
    }

    [Fact]
    public void ACurvedSurfaceStaysWithinTheTolerance()
    {
        // A sheet bent into a low ridge along z: its facets may merge only where that keeps it in place.
        Mesh sheet = Sheet(across: 16);
        Vector3[] bent = [.. sheet.Vertices.Select(v => v with { Y = 0.3f * MathF.Sin(v.X * MathF.PI) })];
        var fine = new Mesh
        {
            Vertices = bent,
            Normals = sheet.Normals,
            Colors = [.. Enumerable.Repeat(Red, bent.Length)],
            Triangles = sheet.Triangles,
        };
        const float Tolerance = 0.01f;
        Mesh simpler = new SimplerMesh(fine, greatestTurn: 45).Within(Tolerance);

        Assert.InRange(simpler.TriangleCount, 1, fine.TriangleCount * 3 / 4);
        foreach (Vector3 corner in fine.Vertices)
        {
            float nearest = TrianglesOf(simpler).Min(t => Vector3.Distance(corner, corner.NearestOn(t.A, t.B, t.C)));
            Assert.InRange(nearest, 0, Tolerance * 1.01f);
        }
    }

    [Fact]
    public void LeavesOutWhatIsBuriedInsideAnotherPartAndUndersidesOnlyWhenAsked()
    {
        // A small box inside a large one, and a third box that floats apart from them.
        Mesh boxes = Faceted([
            .. Box(new(-1, 0, -1), new(1, 2, 1)),
            .. Box(new(-0.5f, 0.5f, -0.5f), new(0.5f, 1.5f, 0.5f)),
            .. Box(new(3, 1, 0), new(4, 2, 1)),
        ]);

        bool[] buried = BuriedFaces.Of(boxes);
        Assert.Equal(
            [.. Enumerable.Repeat(false, 12), .. Enumerable.Repeat(true, 12), .. Enumerable.Repeat(false, 12)],
            buried
        );

        Mesh seenFromAnywhere = new SimplerMesh(boxes, greatestTurn: 10, withoutBuried: true).Within(0.01f);
        Mesh seenFromAbove = new SimplerMesh(boxes, 10, withoutBuried: true, withoutUndersides: true).Within(0.01f);
        Assert.Equal(24, seenFromAnywhere.TriangleCount);
        Assert.Equal(20, seenFromAbove.TriangleCount);
        Assert.DoesNotContain(TrianglesOf(seenFromAbove), t => Vector3.Cross(t.B - t.A, t.C - t.A).Y < -0.5f);
    }
}

/*
 * Checks what CoarseMesh.Of may merge and what it must keep apart. Strips gives two layers that
 * differ in bone and owner, and Folded takes their shape but tells the layers apart by their
 * normals. As both layers share the same positions, distance alone would join them. Each mesh is
 * one unit long, so a cell of 0.1 means ten cells across.
 */
namespace Vellmarch.Tests.Engine.Graphics;

public sealed class CoarseMeshTests
{
    /// <summary>Two dense strips in the same place: one on the first bone, one on the second in the owner's colour.</summary>
    private static Mesh Strips(int across)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int strip = 0; strip < 2; strip++)
        {
            int first = vertices.Count;
            for (int x = 0; x <= across; x++)
            {
                // Vertices come in pairs, so within a strip even offsets lie at z 0 and odd ones
                // at z 1.
                vertices.Add(new(x / (float)across, 0, 0));
                vertices.Add(new(x / (float)across, 0, 1));
            }
            // Each step takes one quad, a to a + 3. With across 2, the first strip has six
            // vertices, a is 0 and then 2, and four triangles result.
            for (int a = first; a < first + across * 2; a += 2)
                triangles.AddRange([a, a + 1, a + 2, a + 1, a + 3, a + 2]);
        }
        int count = vertices.Count;
        // Both strips have the same number of vertices, so the upper half of the indices is the
        // second strip.
        bool IsSecond(int vertex) => vertex >= count / 2;
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, count)],
            Colors = [.. Enumerable.Repeat(Color.White, count)],
            Finishes = [.. Enumerable.Range(0, count).Select(i => new Finish(Owner: IsSecond(i) ? 1 : 0))],
            BoneIndices = [.. Enumerable.Range(0, count).Select(i => (byte)(IsSecond(i) ? 1 : 0))],
            Triangles = [.. triangles],
        };
    }

    [Fact]
    public void MergesCloseVerticesButNeverAcrossBonesOrTheOwnersColour()
    {
        Mesh fine = Strips(across: 64);
        Mesh coarse = CoarseMesh.Of(fine, cell: 0.1f);

        // The fine mesh has 64 * 2 * 2 = 256 triangles, so at most 85 may remain.
        Assert.InRange(coarse.TriangleCount, 1, fine.TriangleCount / 3);
        // Merely averaging the vertices in a cell would draw the ends inwards and shrink the
        // bounds.
        Assert.Equal(fine.Bounds, coarse.Bounds);
        int[] corners = coarse.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            int[] triangle = corners[i..(i + 3)];
            // A triangle whose corners merged has no area left and must be dropped.
            Assert.Equal(3, triangle.Distinct().Count());
            Assert.Single(triangle.Select(corner => coarse.BoneIndices[corner]).Distinct());
            Assert.Single(triangle.Select(corner => coarse.Finishes[corner].Owner).Distinct());
        }
    }

    /// <summary>A dense sheet facing up, and the same sheet again facing sideways.</summary>
    private static Mesh Folded(int across)
    {
        Mesh strips = Strips(across);
        int count = strips.Vertices.Length;
        return new Mesh
        {
            Vertices = strips.Vertices,
            Normals = [.. Enumerable.Range(0, count).Select(i => i < count / 2 ? Vector3.UnitY : Vector3.UnitX)],
            Triangles = strips.Triangles,
        };
    }

    [Theory]
    [InlineData(0.1f, 2)] // ten cells across: its facets show
    [InlineData(0.25f, 1)] // four cells across: they are too small to read
    public void KeepsFacetsApartUnlessTheMeshIsOnlyAFewCellsAcross(float cell, int facings)
    {
        Mesh coarse = CoarseMesh.Of(Folded(across: 64), cell);

        // Two normals mean that the sheets stayed apart, one that they were merged.
        Assert.Equal(facings, coarse.Normals.Distinct().Count());
        Assert.InRange(coarse.TriangleCount, 1, Folded(across: 64).TriangleCount / 3);
    }

    /// <summary>A view's first sight makes all the copies that it lacks on every core at once, several from one mesh.</summary>
    [Fact]
    public void CopiesMadeOnManyCoresAtOnceAreTheSameAsOnesMadeOneByOne()
    {
        Mesh[] meshes = [Strips(across: 64), Folded(across: 64), Strips(across: 256)];
        float[] cells = [0.02f, 0.05f, 0.1f, 0.25f];
        var jobs = meshes.SelectMany(mesh => cells.Select(cell => (Mesh: mesh, Cell: cell))).ToArray();
        var together = new Mesh[jobs.Length];

        // Each job writes only its own slot, so no lock is needed and the results stay in the
        // order of jobs, on which Zip relies.
        Parallel.For(0, jobs.Length, i => together[i] = CoarseMesh.Of(jobs[i].Mesh, jobs[i].Cell));

        Assert.All(
            jobs.Zip(together),
            pair =>
            {
                var (alone, made) = (CoarseMesh.Of(pair.First.Mesh, pair.First.Cell), pair.Second);
                Assert.Equal(alone.Vertices, made.Vertices);
                Assert.Equal(alone.Normals, made.Normals);
                Assert.Equal(alone.Colors, made.Colors);
                Assert.Equal(alone.Finishes, made.Finishes);
                Assert.Equal(alone.BoneIndices, made.BoneIndices);
                Assert.Equal(alone.Triangles, made.Triangles);
            }
        );
    }

    [Fact]
    public void ACellFinerThanTheMeshKeepsEveryTriangle()
    {
        Mesh fine = Strips(across: 8);
        // Columns are 1 / 8 = 0.125 apart, more than twelve cells, so no two vertices of a strip
        // can meet.
        Assert.Equal(fine.TriangleCount, CoarseMesh.Of(fine, cell: 0.01f).TriangleCount);
    }
}

/*
 * Keeps the geometry of one mesh in OpenGL buffers and draws many instances of it in one call. The
 * constructor records the vertex layout in a vertex array, Showing or Stream fills the buffers and
 * the table of submeshes, and Draw looks up its index range in that table, so one of those two has
 * to run before it. Instance data stays in a buffer that the caller names at each draw.
 */
using System.Buffers;

namespace Vellmarch.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Slots 0 to 5 hold the fields of Vertex, so the six vectors of an Instance take slots 6 to
    /// 11.
    /// </summary>
    private const uint FirstInstanceAttribute = 6;

    private readonly uint _array = GL.Make(GL.GenVertexArrays);
    private readonly uint _vertices = GL.Make(GL.GenBuffers);
    private readonly uint _indices = GL.Make(GL.GenBuffers);
    private readonly List<(int First, int Count)> _submeshes = [];
    private int _version = -1;

    public GpuMesh()
    {
        GL.BindVertexArray(_array);
        GL.BindBuffer(GL.ArrayBuffer, _vertices);
        // Order and sizes must match the fields of Vertex, because the offsets are summed from
        // them: 0, 12, 24, 32, 36 and 40. The byte attributes are normalised, so 255 reaches the
        // shader as 1.
        ReadOnlySpan<(int Size, uint Type)> attributes =
        [
            (3, GL.Float),
            (3, GL.Float),
            (2, GL.Float),
            (4, GL.UnsignedByte),
            (4, GL.UnsignedByte),
            (1, GL.Float),
        ];
        uint index = 0;
        int offset = 0;
        foreach (var (size, type) in attributes)
        {
            GL.EnableVertexAttribArray(index);
            GL.VertexAttribPointer(index++, size, type, (byte)(type == GL.Float ? 0 : 1), sizeof(Vertex), offset);
            offset += type == GL.Float ? size * sizeof(float) : size;
        }
        // A divisor of 1 advances these once per instance instead of once per vertex. Their
        // pointers wait for Draw, which knows the instance buffer.
        for (uint i = 0; i < Instance.VectorCount; i++)
        {
            GL.EnableVertexAttribArray(FirstInstanceAttribute + i);
            GL.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Brings it up to date with the mesh.</summary>
    public GpuMesh Showing(Mesh mesh)
    {
        // Only the version numbers are compared, not the meshes, so keep one object to one mesh.
        if (_version == mesh.Version)
            return this;
        _version = mesh.Version;

        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
        int[] indices = ArrayPool<int>.Shared.Rent(mesh.TriangleCount * 3);
        Interleave(mesh, vertices);
        int indexCount = JoinSubmeshes(mesh, indices);
        // Rented arrays can be longer than asked for and hold old data, so just the written part
        // is sent.
        Store(vertices.AsSpan(0, mesh.Vertices.Length), indices.AsSpan(0, indexCount), GL.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        return this;
    }

    /// <summary>For geometry that is new in every frame.</summary>
    public void Stream(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _submeshes.Clear();
        _submeshes.Add((0, indices.Length));
        Store(vertices, indices, GL.StreamDraw);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(int submesh, uint instanceBuffer, int firstInstance, int instanceCount)
    {
        var (first, count) = _submeshes[submesh];
        GL.BindVertexArray(_array);
        GL.BindBuffer(GL.ArrayBuffer, instanceBuffer);
        // The first instance is chosen by moving the pointers. An Instance takes 96 bytes, so
        // vector 2 of instance 10 starts at 10 * 96 + 2 * 16 = 992.
        for (int i = 0; i < Instance.VectorCount; i++)
        {
            int offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            GL.VertexAttribPointer(FirstInstanceAttribute + (uint)i, 4, GL.Float, 0, sizeof(Instance), offset);
        }
        GL.DrawElementsInstanced(GL.Triangles, count, GL.UnsignedInt, first * sizeof(int), instanceCount);
        return count / 3 * instanceCount;
    }

    public void Dispose()
    {
        GL.Free(GL.DeleteVertexArrays, _array);
        GL.Free(GL.DeleteBuffers, _vertices);
        GL.Free(GL.DeleteBuffers, _indices);
    }

    private static void Interleave(Mesh mesh, Vertex[] vertices)
    {
        // An attribute array may be empty or shorter than the positions; the vertices past its end
        // get the fallback.
        static T At<T>(T[] values, int index, T otherwise) => index < values.Length ? values[index] : otherwise;

        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices[i] = new Vertex
            {
                Position = mesh.Vertices[i],
                Normal = At(mesh.Normals, i, Vector3.UnitY),
                Uv = At(mesh.Uv, i, default),
                Color = At(mesh.Colors, i, Color.White).ToRgba32(),
                Finish = Vertex.Pack(At(mesh.Finishes, i, default)),
                Bone = At(mesh.BoneIndices, i, default),
            };
        }
    }

    private int JoinSubmeshes(Mesh mesh, int[] indices)
    {
        _submeshes.Clear();
        int total = 0;
        for (int i = 0; i < mesh.SubmeshCount; i++)
        {
            // Ribbons hand over buffers with room to spare, filled with triangles of no size.
            ReadOnlySpan<int> triangles = mesh.GetTriangles(i);
            // Cuts the zeros at the end but keeps whole triangles: a last nonzero index at
            // position 4 gives (4 + 3) / 3 * 3 = 6. If all are zero the search returns -1 and the
            // length becomes 0.
            triangles = triangles[..((triangles.LastIndexOfAnyExcept(0) + 3) / 3 * 3)];
            triangles.CopyTo(indices.AsSpan(total));
            _submeshes.Add((total, triangles.Length));
            total += triangles.Length;
        }
        return total;
    }

    private void Store(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage)
    {
        // The vertex array remembers its element buffer, and Draw relies on that, so it must be
        // bound before the indices are filled.
        GL.BindVertexArray(_array);
        GL.Fill(GL.ArrayBuffer, _vertices, vertices, usage);
        GL.Fill(GL.ElementBuffer, _indices, indices, usage);
    }
}

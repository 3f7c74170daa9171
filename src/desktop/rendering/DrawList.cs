using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>The renderers of one pass, merged into one instanced draw for each <see cref="Batch"/>.</summary>
internal sealed unsafe class DrawList(GpuCache<Mesh, GpuMesh> meshes, BonePalette bones)
{
    /// <summary>The software renderer fills pixels on other threads, but only begins when it is told to.</summary>
    private const int TrianglesPerFlush = 10_000;

    /// <summary>How many times a pass whose pixels are cheap tells it to begin.</summary>
    private const int FlushesWherePixelsAreCheap = 3;

    private static readonly Vector4 NobodysColor = new(0.46f, 0.45f, 0.43f, 1);

    private readonly bool _isSoftware = GL.IsSoftware;
    private readonly uint _buffer = GL.Make(GL.GenBuffers);
    private readonly List<(Batch Batch, Instance Instance)> _entries = [];
    private readonly List<ulong> _keys = [];
    private readonly List<int> _order = [];
    private readonly List<Instance> _sorted = [];

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>
    /// Whether pixels are costly, as with shadows, so that the software renderer is best told to start on them every
    /// few thousand triangles. Where they are cheap this thread's work on the vertices takes longest, and each start
    /// slows it a little, since the pixel threads then contend with it: a pass then starts them after each third of its
    /// triangles, as many as it drew the last time, and on its last third as soon as it ends, so that the last pixels
    /// do not wait for the vertices of what comes after.
    /// </summary>
    public bool PixelsAreCostly { get; set; } = true;

    private int _lastTriangles;

    public void Clear()
    {
        _entries.Clear();
        _keys.Clear();
        _order.Clear();
    }

    /// <summary>Adds those of the subject's submeshes that have the given shading.</summary>
    public void Add(ref Subject subject, Shading shading)
    {
        MeshRenderer renderer = subject.Renderer;
        Mesh mesh = subject.Mesh;
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            Material material = renderer.MaterialOf(submesh);
            if (material.Shading != shading)
                continue;
            Instance instance = Describe(renderer.Values, material);
            if (shading != Shading.Lit && instance.Color.W <= 0)
                continue;

            ref readonly Matrix4x4 placement = ref renderer.Entity.LocalToWorld;
            var skinned = renderer as SkinnedMeshRenderer;
            if (skinned != null)
                instance.X.X = subject.FirstBone ??= bones.Add(skinned);
            else
                instance.Place(placement);

            int queue = renderer.RenderQueue != 0 ? renderer.RenderQueue : material.RenderQueue;
            var batch = new Batch(mesh, submesh, material, queue, skinned != null, IsMirrored(placement));
            _order.Add(_entries.Count);
            _keys.Add(batch.SortKey);
            _entries.Add((batch, instance));
        }
    }

    /// <param name="prepare">Chooses the shader for a batch.</param>
    public DrawCount Draw(Action<Batch> prepare)
    {
        if (IsEmpty)
            return default;
        Span<(Batch Batch, Instance Instance)> entries = CollectionsMarshal.AsSpan(_entries);
        Span<int> order = CollectionsMarshal.AsSpan(_order);
        CollectionsMarshal.AsSpan(_keys).Sort(order);
        _sorted.Clear();
        foreach (int index in order)
            _sorted.Add(entries[index].Instance);
        GL.Fill<Instance>(GL.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_sorted));

        DrawCount count = default;
        int flushedAt = 0;
        int perFlush = PixelsAreCostly
            ? TrianglesPerFlush
            : Math.Max(TrianglesPerFlush, _lastTriangles / FlushesWherePixelsAreCheap);
        for (int first = 0, end = 0; first < order.Length; first = end)
        {
            Batch batch = entries[order[first]].Batch;
            while (end < order.Length && entries[order[end]].Batch == batch)
                end++;
            prepare(batch);
            GL.FrontFace(batch.IsMirrored ? GL.CounterClockwise : GL.Clockwise);
            count += new DrawCount(
                1,
                meshes[batch.Mesh].Showing(batch.Mesh).Draw(batch.Submesh, _buffer, first, end - first)
            );
            if (_isSoftware && count.Triangles - flushedAt > perFlush)
            {
                GL.Flush();
                flushedAt = count.Triangles;
            }
        }
        if (_isSoftware && !PixelsAreCostly && count.Triangles > flushedAt)
            GL.Flush();
        _lastTriangles = count.Triangles;
        return count;
    }

    private static bool IsMirrored(in Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;

    private static Instance Describe(in PropertyValues values, Material material)
    {
        Vector4 color = values.Get(ShaderProperty.Color, material.Color.ToVector());
        return new Instance
        {
            Color = color with { W = color.W * values.Get(ShaderProperty.Alpha, Vector4.One).X },
            Owner = values.Get(ShaderProperty.UnitColor, NobodysColor) with
            {
                W = values.Get(ShaderProperty.Emission).X,
            },
            Highlight = values.Get(
                material.Shading == Shading.Lit ? ShaderProperty.HighlightColor : ShaderProperty.AlphaOverlay
            ),
        };
    }
}

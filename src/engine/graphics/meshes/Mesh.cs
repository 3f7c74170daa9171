namespace Vellmarch.Engine;

/// <summary>
/// Triangles, clockwise seen from the front. Every array but the vertices may be left empty. Copies of an object share
/// its mesh, so a component that reshapes one makes a mesh of its own first. After changing an array in place, assign
/// it again.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<int[]> _submeshes = [];
    private Action<Mesh>? _fill;
    private volatile bool _isWaiting;
    private bool _isBeingFilled;
    private Bounds? _bounds;
    private int _version;
    private (int Version, bool Sways)? _sways;

    public Mesh() { }

    /// <summary>A mesh that is filled when something first looks at it. Without a window, that may be never.</summary>
    public Mesh(Action<Mesh> fill) => (_fill, _isWaiting) = (fill, true);

    /// <summary>
    /// Fills ahead every mesh that is drawn under the entity, shown or not. A host that draws nothing never looks at
    /// them, so it spends no cores on them.
    /// </summary>
    public static void FillAheadUnder(Entity root)
    {
        if (!Host.Current.Draws)
            return;
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Mesh?.FillAhead();
    }

    /// <summary>
    /// Starts filling a mesh that waits for its first look on a worker thread, for one that will surely be drawn soon.
    /// A fill is pure work, so the worker makes the same mesh as the first look would; a look meanwhile waits for it.
    /// </summary>
    public void FillAhead()
    {
        if (_isWaiting)
            ThreadPool.UnsafeQueueUserWorkItem(static mesh => mesh.FillOnWorker(), this, preferLocal: false);
    }

    public Vector3[] Vertices
    {
        get => Read(ref field);
        set
        {
            Write(ref field, value);
            _bounds = null;
        }
    } = [];

    public Vector3[] Normals
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];
    public Color[] Colors
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];
    public Vector2[] Uv
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];
    public Vector2[] Uv2
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];
    public Finish[] Finishes
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];

    /// <summary>For each vertex, the one bone of a <see cref="SkinnedMeshRenderer"/> that carries it.</summary>
    public byte[] BoneIndices
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];

    /// <summary>For each bone, the way from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses
    {
        get => Read(ref field);
        set => Write(ref field, value);
    } = [];

    /// <summary>The vertex indices of the first submesh.</summary>
    public int[] Triangles
    {
        get => SubmeshCount == 0 ? [] : _submeshes[0];
        set => SetTriangles(value, 0);
    }

    public int SubmeshCount => Filled()._submeshes.Count;

    public int TriangleCount => Filled()._submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Worked out from the vertices, unless it is set after them.</summary>
    public Bounds Bounds
    {
        get => Filled()._bounds ??= Bounds.Around(Vertices);
        set => Filled()._bounds = value;
    }

    /// <summary>Rises with every change.</summary>
    public int Version => Filled()._version;

    /// <summary>Whether the wind moves any of its vertices.</summary>
    public bool Sways
    {
        get
        {
            if (_sways is not { } known || known.Version != Version)
                _sways = known = (Version, Array.Exists(Finishes, static finish => finish.Sway > 0));
            return known.Sways;
        }
    }

    public int[] GetTriangles(int submesh) => Filled()._submeshes[submesh];

    public void SetTriangles(int[] indices, int submesh)
    {
        while (SubmeshCount <= submesh)
            _submeshes.Add([]);
        _submeshes[submesh] = indices;
        _version++;
    }

    public void Clear()
    {
        lock (_submeshes)
            (_fill, _isWaiting) = (null, false);
        Vertices = Normals = [];
        Uv = Uv2 = [];
        Colors = [];
        Finishes = [];
        BoneIndices = [];
        _submeshes.Clear();
    }

    private Mesh Filled()
    {
        if (_isWaiting)
            Fill();
        return this;
    }

    /// <summary>Whoever comes second waits for the first; the fill's own looks at the mesh pass.</summary>
    private void Fill()
    {
        lock (_submeshes)
        {
            if (!_isWaiting || _isBeingFilled)
                return;
            _isBeingFilled = true;
            try
            {
                _fill!(this);
                (_fill, _isWaiting) = (null, false);
            }
            finally
            {
                _isBeingFilled = false;
            }
        }
    }

    /// <summary>A fill that fails is left to fail again where the mesh is first looked at, and reported there.</summary>
    private void FillOnWorker()
    {
        try
        {
            Fill();
        }
        catch (Exception)
        {
            // Seen again at the first look.
        }
    }

    private T[] Read<T>(ref T[] array)
    {
        Filled();
        return array;
    }

    private void Write<T>(ref T[] array, T[] value)
    {
        Filled();
        array = value;
        _version++;
    }
}

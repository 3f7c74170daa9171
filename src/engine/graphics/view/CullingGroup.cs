namespace Vellmarch.Engine;

/// <summary>Watches spheres and reports, once a frame, those that entered or left a camera's view.</summary>
public sealed class CullingGroup : IDisposable
{
    private static List<CullingGroup>? _groups;

    private BoundingSphere[] _spheres = [];
    private bool[] _visible = [];

    public CullingGroup() => (_groups ??= []).Add(this);

    /// <summary>While it is missing or switched off, every sphere keeps its state.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Gets a sphere's index and whether it is now in view.</summary>
    public Action<int, bool>? StateChanged { get; set; }

    /// <summary>Watches the first <paramref name="count"/> spheres, which start out of view. The array is not copied.</summary>
    public void SetSpheres(BoundingSphere[] spheres, int count)
    {
        _spheres = spheres;
        _visible = new bool[count];
    }

    public bool IsVisible(int index) => _visible[index];

    /// <summary>Writes the indices of the spheres in the given state and returns how many there are.</summary>
    public int QueryIndices(bool visible, int[] indices)
    {
        int count = 0;
        for (int i = 0; i < _visible.Length; i++)
        {
            if (_visible[i] == visible)
                indices[count++] = i;
        }
        return count;
    }

    /// <summary>Tests the spheres now instead of at the end of the frame.</summary>
    public void Evaluate()
    {
        if (Camera == null || !Camera.IsRunning)
            return;
        Frustum frustum = Camera.Frustum;
        for (int i = 0; i < _visible.Length; i++)
        {
            if (frustum.Sees(_spheres[i]) == _visible[i])
                continue;
            _visible[i] = !_visible[i];
            StateChanged?.Invoke(i, _visible[i]);
        }
    }

    public void Dispose() => _groups?.Remove(this);

    internal static void Reset() => _groups = null;

    internal static void EvaluateAll()
    {
        for (int i = 0; i < (_groups?.Count ?? 0); i++)
            _groups![i].Evaluate();
    }
}

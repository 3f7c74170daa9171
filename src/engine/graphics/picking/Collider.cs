namespace Vellmarch.Engine;

/// <summary>A shape that <see cref="Picking"/> can hit, in its entity's own space.</summary>
public abstract class Collider : Component
{
    private static ActiveSet<Collider>? _active;

    public Vector3 Center;

    internal static ReadOnlySpan<Collider> Active => _active == null ? [] : _active.Members;

    /// <summary>Where the ray enters the shape; a ray that starts inside does not hit.</summary>
    internal abstract bool IsHit(Ray ray, out float distance);

    protected override void OnActivate() => (_active ??= new()).Add(this);

    protected override void OnDeactivate() => _active?.Remove(this);
}

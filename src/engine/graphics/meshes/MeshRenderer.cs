namespace Vellmarch.Engine;

/// <summary>
/// Draws a mesh at its entity. All renderers of one mesh and material cost a single draw together, whatever their
/// property blocks hold.
/// </summary>
public class MeshRenderer : Component
{
    private static ActiveSet<MeshRenderer>? _active;

    public Mesh? Mesh;

    /// <summary>For the first submesh, and for every other that <see cref="FurtherMaterials"/> does not reach.</summary>
    public Material Material = Material.Standard;

    /// <summary>For the submeshes after the first.</summary>
    public Material[]? FurtherMaterials;

    /// <summary>Replaces the material's queue for this renderer alone; 0 keeps the material's.</summary>
    public int RenderQueue;

    /// <summary>Only lit, solid materials ever cast any.</summary>
    public bool CastsShadow = true;

    /// <summary>How far under the entity the ground lies, in its own units: a flyer's blob shadow goes there.</summary>
    public float HoverHeight;

    [Copied]
    private PropertyValues _values;

    public static ReadOnlySpan<MeshRenderer> Active => _active == null ? [] : _active.Members;

    /// <summary>One for each submesh. The array is a copy: assign it to change anything.</summary>
    public Material[] Materials
    {
        get => [Material, .. FurtherMaterials ?? []];
        set => (Material, FurtherMaterials) = (value[0], value[1..]);
    }

    /// <summary>What the last property block held.</summary>
    public ref readonly PropertyValues Values => ref _values;

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Entity.LocalToWorld);

    public Material MaterialOf(int submesh) =>
        submesh > 0 && submesh <= FurtherMaterials?.Length ? FurtherMaterials[submesh - 1] : Material;

    /// <summary>Replaces all of the renderer's values with those that the block holds now.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => _values = block?.Values ?? default;

    /// <summary>Replaces all of the block's values with the renderer's.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.Values = _values;

    protected override void OnActivate() => (_active ??= new()).Add(this);

    protected override void OnDeactivate() => _active?.Remove(this);
}

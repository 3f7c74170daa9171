namespace Vellmarch.Desktop;

/// <summary>A renderer in a camera's layers. One that is out of sight may still cast a shadow into it.</summary>
/// <param name="Mesh">The renderer's mesh, or a coarser one where it is seen small.</param>
internal record struct Subject(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, bool IsSeen)
{
    /// <summary>Anything lower is ground: its shadow would cost more than it shows.</summary>
    private const float LeastCasterHeight = 0.6f;

    /// <summary>Its place in the <see cref="BonePalette"/>, once a pass has needed it.</summary>
    public int? FirstBone { get; set; }

    public readonly bool CastsShadow =>
        Renderer.CastsShadow && Renderer.Material.Shading == Shading.Lit && Bounds.Size.Y > LeastCasterHeight;
}

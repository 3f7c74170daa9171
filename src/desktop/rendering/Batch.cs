namespace Vellmarch.Desktop;

/// <summary>Everything that the renderers of one draw have in common.</summary>
internal readonly record struct Batch(
    Mesh Mesh,
    int Submesh,
    Material Material,
    int Queue,
    bool IsSkinned,
    bool IsMirrored
)
{
    /// <summary>What moves the vertices before they are placed: bones, and the wind.</summary>
    public ShaderFeatures Motion =>
        (IsSkinned ? ShaderFeatures.Skinned : default) | (Mesh.Sways ? ShaderFeatures.Sway : default);

    /// <summary>Orders by queue and brings equal batches together. A clash of hashes costs a draw, no more.</summary>
    public ulong SortKey =>
        (ulong)(uint)Queue << 48
        | (ulong)(ushort)Material.GetHashCode() << 32
        | (uint)(Mesh.GetHashCode() << 6 | (Submesh & 15) << 2 | (IsSkinned ? 2 : 0) | (IsMirrored ? 1 : 0));
}

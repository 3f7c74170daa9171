namespace Vellmarch.Desktop;

/// <summary>What differs between the renderers of one draw, as mesh.glsl reads it.</summary>
internal struct Instance
{
    public const uint VectorCount = 6;

    /// <summary>The placement's columns. A skinned mesh keeps the index of its first bone in the first x instead.</summary>
    public Vector4 X,
        Y,
        Z;
    public Vector4 Color;

    /// <summary>With the emission in w.</summary>
    public Vector4 Owner;

    /// <summary>A flat material keeps its overlay's strength in x.</summary>
    public Vector4 Highlight;

    public void Place(in Matrix4x4 placement)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(placement);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
    }
}

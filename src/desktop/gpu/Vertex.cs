namespace Vellmarch.Desktop;

/// <summary>As mesh.glsl reads it.</summary>
internal struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;

    /// <summary>A <see cref="Engine.Finish"/>, a byte for each value.</summary>
    public uint Finish;
    public float Bone;

    public static uint Pack(Finish finish) =>
        new Color(finish.Owner, finish.Glow, finish.Gloss, finish.Sway).ToRgba32();
}

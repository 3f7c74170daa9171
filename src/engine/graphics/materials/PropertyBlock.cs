namespace Vellmarch.Engine;

/// <summary>Values that override a material's for one renderer, by <see cref="ShaderProperty"/> id. What was never set reads as zero.</summary>
public sealed class PropertyBlock
{
    internal PropertyValues Values;

    public bool IsEmpty => Values.IsEmpty;

    public void Clear() => Values = default;

    public void SetFloat(int id, float value) => Values.Set(id, new Vector4(value));

    public void SetColor(int id, Color color) => Values.Set(id, color.ToVector());

    public float GetFloat(int id) => Values.Get(id).X;

    public Color GetColor(int id)
    {
        Vector4 value = Values.Get(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }
}

namespace Vellmarch.Engine;

/// <summary>The contents of a <see cref="PropertyBlock"/>. A single number is kept in x.</summary>
public struct PropertyValues
{
    private Slots _slots;
    private int _present;

    public readonly bool IsEmpty => _present == 0;

    public readonly Vector4 Get(int id, Vector4 otherwise = default) =>
        (_present & (1 << id)) != 0 ? _slots[id] : otherwise;

    public void Set(int id, Vector4 value)
    {
        _slots[id] = value;
        _present |= 1 << id;
    }

    [System.Runtime.CompilerServices.InlineArray(ShaderProperty.Count)]
    private struct Slots
    {
        private Vector4 _first;
    }
}

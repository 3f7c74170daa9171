namespace Vellmarch.Engine;

/// <summary>Sets of layers, one bit for each <see cref="Entity.Layer"/>.</summary>
public static class LayerMask
{
    public const int Everything = ~0;

    public static int Only(int layer) => 1 << layer;

    public static int AllBut(int layer) => ~Only(layer);

    public static bool Holds(int mask, int layer) => (mask & Only(layer)) != 0;
}

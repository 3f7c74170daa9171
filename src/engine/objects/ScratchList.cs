namespace Vellmarch.Engine;

/// <summary>A pooled list for a walk that may re-enter itself. Dispose it to hand it back.</summary>
internal readonly struct ScratchList<T>(List<T> items) : IDisposable
{
    private static readonly Stack<List<T>> Pool = [];

    public List<T> Items => items;

    public static ScratchList<T> Rent() => new(Pool.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Pool.Push(items);
    }
}

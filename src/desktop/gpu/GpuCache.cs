using System.Runtime.CompilerServices;

namespace Vellmarch.Desktop;

/// <summary>Keeps the graphics card's copy of an asset for as long as the asset itself lives.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _made = [];
    private int _sweptAtCollection;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out TCopy? copy))
                return copy;
            _copies.Add(asset, copy = make(asset));
            _made.Add((new(asset), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies of assets that the garbage collector has taken.</summary>
    public void Sweep()
    {
        if (_sweptAtCollection == GC.CollectionCount(0))
            return;
        _sweptAtCollection = GC.CollectionCount(0);
        _made.RemoveAll(static made =>
        {
            if (made.Asset.TryGetTarget(out _))
                return false;
            made.Copy.Dispose();
            return true;
        });
    }
}

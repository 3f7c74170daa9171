namespace Vellmarch.Engine;

/// <summary>A picture made on another core ahead of its first showing, at the size that it is surely shown at.</summary>
internal sealed class MadeAhead<T>
    where T : class
{
    private Task<T>? _making;
    private (int Width, int Height) _size;

    public void Start(int width, int height, Func<int, int, T> make)
    {
        if (_making != null)
            return;
        _size = (width, height);
        _making = Task.Run(() => make(width, height));
    }

    /// <summary>
    /// The picture, once made, if it was made at this size. None otherwise, or when making it failed on the other
    /// core, so that it is made again where it is needed and any fault is reported there.
    /// </summary>
    public T? Take(int width, int height, Action<T>? discard = null)
    {
        var making = Interlocked.Exchange(ref _making, null);
        if (making == null)
            return null;
        if (_size == (width, height) && Succeeds(making))
            return making.Result;
        if (discard != null)
            making.ContinueWith(made => discard(made.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        return null;
    }

    private static bool Succeeds(Task making)
    {
        try
        {
            making.Wait();
        }
        catch (AggregateException) { }
        return making.IsCompletedSuccessfully;
    }
}

using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>One sheet of painted glyphs and sprites: premultiplied RGBA, top row first, packed on shelves.</summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private const int Gutter = 2;
    private const int ShelfStep = 8;

    private readonly SKBitmap _bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas _canvas;
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _nextShelfTop;
    private int _changedFrom;
    private int _changedTo;

    internal AtlasPage()
    {
        _canvas = new SKCanvas(_bitmap);
        Clear();
    }

    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    /// <summary>The rows painted since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (_changedFrom, Math.Max(0, _changedTo - _changedFrom));
        (_changedFrom, _changedTo) = (Side, 0);
        return rows;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    internal void Clear()
    {
        _canvas.Clear();
        _shelves.Clear();
        (_nextShelfTop, _changedFrom, _changedTo) = (0, 0, Side);
    }

    /// <summary>Finds room, or returns false when the page is too full.</summary>
    internal bool TryReserve(int width, int height, out SKRectI place)
    {
        int shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = _shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width + Gutter <= Side
        );
        if (index < 0)
        {
            place = default;
            if (_nextShelfTop + shelfHeight > Side)
                return false;
            index = _shelves.Count;
            _shelves.Add((_nextShelfTop, shelfHeight, 0));
            _nextShelfTop += shelfHeight;
        }
        var (top, fullHeight, used) = _shelves[index];
        _shelves[index] = (top, fullHeight, used + width + Gutter);
        place = SKRectI.Create(used + Gutter / 2, top + Gutter / 2, width, height);
        return true;
    }

    internal void Paint(SKRectI place, Action<SKCanvas> painter)
    {
        int saved = _canvas.Save();
        _canvas.ClipRect(place);
        _canvas.Translate(place.Left, place.Top);
        painter(_canvas);
        _canvas.RestoreToCount(saved);
        _changedFrom = Math.Min(_changedFrom, place.Top);
        _changedTo = Math.Max(_changedTo, place.Bottom);
    }
}

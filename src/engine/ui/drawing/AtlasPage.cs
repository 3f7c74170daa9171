using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>
/// One sheet of painted glyphs and sprites: premultiplied RGBA, top row first, packed on shelves. The sheet itself
/// lives only on the graphics card: each picture is painted on a patch of its own, which waits here until it is sent,
/// so that the game does not hold a second copy of every page.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private const int Gutter = 2;
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly List<(SKRectI Area, SKBitmap Pixels)> _unsent = [];
    private int _nextShelfTop;
    private int _sent;

    internal AtlasPage() { }

    /// <summary>How far down the sheet its pictures reach; the rows below hold nothing yet.</summary>
    public int RowsInUse => _nextShelfTop;

    /// <summary>
    /// Hands over the oldest patch painted and not yet taken, with the area of the sheet that it covers; the caller
    /// disposes it. A patch spans its picture's gutter too, cleared, so that nothing painted there before the page was
    /// cleared shows at the edges of the new picture.
    /// </summary>
    public bool TryTakeUnsent(out SKRectI area, [NotNullWhen(true)] out SKBitmap? pixels)
    {
        if (_sent == _unsent.Count)
        {
            ForgetUnsent();
            (area, pixels) = (default, null);
            return false;
        }
        (area, pixels) = _unsent[_sent++];
        return true;
    }

    public void Dispose() => ForgetUnsent();

    internal void Clear()
    {
        ForgetUnsent();
        _shelves.Clear();
        _nextShelfTop = 0;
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
        var area = SKRectI.Inflate(place, Gutter / 2, Gutter / 2);
        var patch = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(patch))
        {
            canvas.Clear();
            canvas.Translate(place.Left - area.Left, place.Top - area.Top);
            canvas.ClipRect(SKRect.Create(place.Width, place.Height));
            painter(canvas);
        }
        _unsent.Add((area, patch));
    }

    private void ForgetUnsent()
    {
        for (int i = _sent; i < _unsent.Count; i++)
            _unsent[i].Pixels.Dispose();
        _unsent.Clear();
        _sent = 0;
    }
}

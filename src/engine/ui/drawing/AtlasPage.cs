using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>
/// One sheet of painted glyphs and sprites: premultiplied RGBA, top row first, each as high up as it fits. The sheet itself
/// lives only on the graphics card: each picture is painted on a patch of its own, which waits here until it is sent,
/// so that the game does not hold a second copy of every page.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private const int Gutter = 2;

    /// <summary>
    /// The first free row under each run of columns, from left to right. A small picture thus fills the room beside a
    /// tall one before any row below it, and the sheet's texture need hold only the rows that pictures reach.
    /// </summary>
    private readonly List<(int Left, int Width, int Top)> _skyline = [(0, Side, 0)];
    private readonly List<(SKRectI Area, SKBitmap Pixels)> _unsent = [];
    private int _sent;

    internal AtlasPage() { }

    /// <summary>How far down the sheet its pictures reach; the rows below hold nothing yet.</summary>
    public int RowsInUse { get; private set; }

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
        _skyline.Clear();
        _skyline.Add((0, Side, 0));
        RowsInUse = 0;
    }

    /// <summary>Finds room, or returns false when the page is too full.</summary>
    internal bool TryReserve(int width, int height, out SKRectI place)
    {
        var (room, best, bestTop) = (width + Gutter, -1, Side - height - Gutter + 1);
        for (int i = 0; i < _skyline.Count && _skyline[i].Left + room <= Side; i++)
        {
            int top = TopUnder(i, room);
            if (top < bestTop)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
        {
            place = default;
            return false;
        }
        int left = _skyline[best].Left;
        Cover(best, room, bestTop + height + Gutter);
        RowsInUse = Math.Max(RowsInUse, bestTop + height + Gutter);
        place = SKRectI.Create(left + Gutter / 2, bestTop + Gutter / 2, width, height);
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

    /// <summary>The first row free across a width of columns from the start of a run.</summary>
    private int TopUnder(int first, int width)
    {
        int right = _skyline[first].Left + width;
        int top = 0;
        for (int i = first; i < _skyline.Count && _skyline[i].Left < right; i++)
            top = Math.Max(top, _skyline[i].Top);
        return top;
    }

    /// <summary>Lays a picture's foot over the runs that it spans, from the start of one, and joins runs that meet level.</summary>
    private void Cover(int first, int width, int foot)
    {
        int left = _skyline[first].Left;
        int right = left + width;
        while (first < _skyline.Count && _skyline[first].Left < right)
        {
            var (runLeft, runWidth, top) = _skyline[first];
            if (runLeft + runWidth > right)
            {
                _skyline[first] = (right, runLeft + runWidth - right, top);
                break;
            }
            _skyline.RemoveAt(first);
        }
        _skyline.Insert(first, (left, width, foot));
        if (first + 1 < _skyline.Count && _skyline[first + 1].Top == foot)
        {
            _skyline[first] = (left, width + _skyline[first + 1].Width, foot);
            _skyline.RemoveAt(first + 1);
        }
        if (first > 0 && _skyline[first - 1].Top == foot)
        {
            _skyline[first - 1] = (_skyline[first - 1].Left, _skyline[first - 1].Width + _skyline[first].Width, foot);
            _skyline.RemoveAt(first);
        }
    }

    private void ForgetUnsent()
    {
        for (int i = _sent; i < _unsent.Count; i++)
            _unsent[i].Pixels.Dispose();
        _unsent.Clear();
        _sent = 0;
    }
}

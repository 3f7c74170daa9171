using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>Paints each glyph and sprite once for every size in pixels that it is shown at.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>A glyph is painted at this many offsets within a pixel, so that small text is evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    public const int LargestPicture = AtlasPage.Side - 16;

    private const int PagesBeforeCleaning = 3;
    private const float HaloWidth = 0.035f;
    private const float HaloBasePixels = 0.8f;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite, int, int), AtlasEntry> _sprites = [];
    private readonly Dictionary<(Glyph, float, int, bool), AtlasEntry> _glyphs = [];
    private AtlasEntry? _white;
    private int _pageLimit = PagesBeforeCleaning;
    private int _pagesInUse;
    private bool _justCleaned;

    /// <summary>A patch of plain white, for images with no picture.</summary>
    public AtlasEntry White => _white ??= Add(4, 4, default, canvas => canvas.DrawColor(SKColors.White));

    /// <summary>Between frames: forgets everything once old sizes and closed screens have filled too many pages.</summary>
    public void Tidy()
    {
        // What one frame needs must fit, or every frame would paint everything anew.
        if (_justCleaned)
            _pageLimit = Math.Max(PagesBeforeCleaning, _pagesInUse + 1);
        _justCleaned = _pagesInUse > _pageLimit;
        if (!_justCleaned)
            return;
        _pages.ForEach(page => page.Clear());
        _sprites.Clear();
        _glyphs.Clear();
        (_white, _pagesInUse) = (null, 0);
    }

    /// <summary>The sprite with its box painted at this many pixels, and its bleed around that.</summary>
    public AtlasEntry Get(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = PaintedSize(sprite, pixels);
        if (!_sprites.TryGetValue((sprite, width, height), out var entry))
            _sprites[(sprite, width, height)] = entry = Paint(sprite, width, height);
        return entry;
    }

    /// <summary>The size in whole pixels that a sprite is painted at to be shown at this size.</summary>
    public static (int Width, int Height) PaintedSize(Sprite sprite, Vector2 pixels)
    {
        var withBleed = pixels * (Vector2.One + new Vector2(2 * sprite.Bleed) / sprite.Size);
        pixels *= Vector2.Min(Vector2.One, new Vector2(LargestPicture) / Vector2.Max(withBleed, Vector2.One));
        return (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }

    /// <summary>The glyph in white, or the soft rim that sets it off from a busy background.</summary>
    public AtlasEntry Get(Glyph glyph, float size, int subpixel, bool halo)
    {
        if (!_glyphs.TryGetValue((glyph, size, subpixel, halo), out var entry))
            _glyphs[(glyph, size, subpixel, halo)] = entry = Paint(glyph, size, subpixel, halo);
        return entry;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasEntry Paint(Sprite sprite, int width, int height)
    {
        var (whole, box) = sprite.Room(width, height);
        using var ahead = sprite.TakePaintedAhead(width, height);
        return Add(
            whole.Width,
            whole.Height,
            new Vector2(box.Left, box.Top),
            canvas =>
            {
                if (ahead != null)
                {
                    using var image = SKImage.FromBitmap(ahead);
                    canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
                }
                else
                    sprite.Paint(canvas, box);
            }
        );
    }

    private AtlasEntry Paint(Glyph glyph, float size, int subpixel, bool halo)
    {
        float rim = halo ? HaloBasePixels + size * HaloWidth : 0;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(glyph.Bounds(size), 1 + 3 * rim, 1 + 3 * rim), outwards: true);
        var origin = new Vector2(-bounds.Left, -bounds.Top);
        float x = origin.X + (float)subpixel / SubpixelSteps;
        return Add(
            bounds.Width,
            bounds.Height,
            origin,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                if (halo)
                    (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                        SKPaintStyle.StrokeAndFill,
                        2 * rim,
                        SKStrokeJoin.Round
                    );
                glyph.Paint(canvas, x, origin.Y, size, paint);
                if (!halo)
                    return;
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.6f);
                (paint.MaskFilter, paint.Color) = (blur, SKColors.White.WithAlpha(130));
                glyph.Paint(canvas, x, origin.Y + rim * 0.8f, size, paint);
            }
        );
    }

    private AtlasEntry Add(int width, int height, Vector2 origin, Action<SKCanvas> painter)
    {
        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage());
            if (
                !_pages[i]
                    .TryReserve(
                        Math.Min(width, LargestPicture + 8),
                        Math.Min(height, LargestPicture + 8),
                        out var place
                    )
            )
                continue;
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            _pages[i].Paint(place, painter);
            return new AtlasEntry(_pages[i], place, origin);
        }
    }
}

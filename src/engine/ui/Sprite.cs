using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>
/// A vector picture, painted when it is first shown and again for each size in pixels that it is shown at. The painter
/// works from (0, 0) at the top left to <see cref="Size"/>, y down.
/// </summary>
public class Sprite(float width, float height, Action<SKCanvas> painter) : Asset
{
    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// How much of each side (x) and of the top and bottom (y) keeps its size while the middle stretches. Zero for a
    /// picture that scales as a whole; a sprite with only x scales with its height and stretches along its width.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the painter reaches outside the picture's box, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    private readonly MadeAhead<SKBitmap> _ahead = new();

    /// <summary>Starts painting on another core, for a picture that is surely shown at this size in pixels soon.</summary>
    public void PaintAhead(Vector2 pixels)
    {
        var (width, height) = Atlas.PaintedSize(this, pixels);
        _ahead.Start(width, height, PaintAlone);
    }

    /// <summary>
    /// The room that the picture takes when painted at this size, with its bleed on every side, and its box within.
    /// </summary>
    internal (SKSizeI Whole, SKRect Box) Room(int width, int height)
    {
        int left = (int)MathF.Ceiling(Bleed * width / Size.X);
        int top = (int)MathF.Ceiling(Bleed * height / Size.Y);
        return (new SKSizeI(width + 2 * left, height + 2 * top), SKRect.Create(left, top, width, height));
    }

    /// <summary>What <see cref="PaintAhead"/> painted, if it was this size; the caller disposes it.</summary>
    internal SKBitmap? TakePaintedAhead(int width, int height) =>
        _ahead.Take(width, height, discard: bitmap => bitmap.Dispose());

    public void Paint(SKCanvas canvas, SKRect box)
    {
        int saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture on a bitmap of its own, the same pixels as on a page of the atlas.</summary>
    private SKBitmap PaintAlone(int width, int height)
    {
        var (whole, box) = Room(width, height);
        var bitmap = new SKBitmap(whole.Width, whole.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, box);
        return bitmap;
    }

    /// <summary>The same picture with another native size.</summary>
    public Sprite Scaled(float factor) =>
        new(Size.X * factor, Size.Y * factor, canvas => Paint(canvas, SKRect.Create(Size.X * factor, Size.Y * factor)))
        {
            Name = Name,
            Border = Border * factor,
            Bleed = Bleed * factor,
        };
}

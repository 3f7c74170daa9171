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

    public void Paint(SKCanvas canvas, SKRect box)
    {
        int saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        painter(canvas);
        canvas.RestoreToCount(saved);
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

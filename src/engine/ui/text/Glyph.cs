using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>One character's shape in one typeface. The advance is in ems, so a layout holds at every size.</summary>
internal sealed class Glyph(SKTypeface typeface, ushort id)
{
    private const float MeasuringSize = 256;

    public float Advance { get; } = Measure(typeface, id);

    public bool IsMissing => id == 0;

    public SKRect Bounds(float size)
    {
        using var font = FontAt(typeface, size);
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([id], stackalloc float[1], bounds);
        return bounds[0];
    }

    /// <summary>Draws the glyph with the left end of its baseline at (x, y).</summary>
    public void Paint(SKCanvas canvas, float x, float y, float size, SKPaint paint)
    {
        using var font = FontAt(typeface, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([id], font);
        using var blob = builder.Build();
        canvas.DrawText(blob, x, y, paint);
    }

    /// <summary>The glyph's shape, with the left end of its baseline at the origin.</summary>
    public SKPath? Outline(float size)
    {
        using var font = FontAt(typeface, size);
        return font.GetGlyphPath(id);
    }

    private static float Measure(SKTypeface typeface, ushort id)
    {
        using var font = FontAt(typeface, MeasuringSize);
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths([id], width, []);
        return width[0] / MeasuringSize;
    }

    private static SKFont FontAt(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
}

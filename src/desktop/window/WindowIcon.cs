/*
 * Draws the window's icon in memory from two SVG outlines and hands the pixels to raylib. Apply
 * paints the shield, its rim and then the tower, so that each lies over the one before, with one
 * call of Draw for each. The window must already be open, as it is when Window's constructor calls
 * Apply.
 */
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>A brass tower on an ink-blue shield.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 64;
    private const string Shield = "M32 3 L57 10 V32 C57 47 45 56 32 61 C19 56 7 47 7 32 V10 Z";
    private const string Tower =
        "M19 16 h6 v5 h4 v-5 h6 v5 h4 v-5 h6 v11 l-4 4 l2 16 h-7 v-7 a4 4 0 0 0 -8 0 v7 h-7 l2 -16 l-4 -4 Z";

    public static void Apply()
    {
        // The byte order, red, green, blue, alpha, has to match the Format given to raylib below.
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, Shield, new SKColor(0xFF252C3A), SKPaintStyle.Fill);
        Draw(canvas, Shield, new SKColor(0xFFC9A557), SKPaintStyle.Stroke);
        Draw(canvas, Tower, new SKColor(0xFFF0D894), SKPaintStyle.Fill);
        Raylib_cs.Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static void Draw(SKCanvas canvas, string outline, SKColor color, SKPaintStyle style)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        // StrokeWidth counts only for the rim, which is centred on the outline: the left edge at x
        // = 7 is painted from 5 to 9.
        using var paint = new SKPaint
        {
            Color = color,
            Style = style,
            StrokeWidth = 4,
            IsAntialias = true,
        };
        canvas.DrawPath(path, paint);
    }
}

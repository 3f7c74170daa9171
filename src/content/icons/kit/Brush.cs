/*
 * Describes paint as a plain value and turns it into an SKPaint on demand. The factory methods
 * build gradients or blurred colours, and a bare colour converts implicitly, so callers can pass
 * one wherever a Brush is expected.
 */
using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>What a vector shape is painted with: a colour or a gradient, sharp or blurred.</summary>
public readonly record struct Brush(Color Color, SKShader? Gradient = null, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(color);

    /// <summary>
    /// The stops are spread evenly: from 10 to 50 with three colours, the second falls at y = 30.
    /// Beyond either end the outer colour continues.
    /// </summary>
    public static Brush Down(float fromY, float toY, params Color[] stops) => Along(0, fromY, 0, toY, stops);

    public static Brush Across(float fromX, float toX, params Color[] stops) => Along(fromX, 0, toX, 0, stops);

    /// <summary>
    /// With a shader, the paint's own colour contributes just its alpha, so opaque white leaves the
    /// stops unchanged.
    /// </summary>
    public static Brush Along(float x0, float y0, float x1, float y1, params Color[] stops) =>
        new(
            Color.White,
            SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(stops), SKShaderTileMode.Clamp)
        );

    public static Brush Around(float x, float y, float radius, params Color[] stops) =>
        new(Color.White, SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(stops), SKShaderTileMode.Clamp));

    public static Brush Soft(Color color, float blur) => new(color, Blur: blur);

    /// <summary>
    /// Creates a new paint on each call, which the caller must dispose. Dithering hides banding in
    /// gradients. A blur of zero or less means sharp edges. Cap and join matter only once
    /// Contours.Pen switches the paint to stroking.
    /// </summary>
    public SKPaint ToPaint() =>
        new()
        {
            IsAntialias = true,
            IsDither = Gradient != null,
            Color = ToSkia(Color),
            Shader = Gradient,
            MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);
}

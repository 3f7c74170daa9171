using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>A picture for the renderer, made when it is first drawn. Texture coordinates start at its bottom left.</summary>
public class Texture : Asset
{
    private readonly Action<SKCanvas>? _paint;
    private readonly MadeAhead<byte[]> _ahead = new();

    private protected Texture(int width, int height, Action<SKCanvas>? paint = null) =>
        (Width, Height, _paint) = (width, height, paint);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Drawn on a transparent canvas whose origin is the top left.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height, paint);

    /// <summary>Worked out pixel by pixel from u and v, which run from 0 to 1.</summary>
    public static Texture Computed(int width, int height, Func<float, float, Color> colorAt) =>
        Painted(width, height, canvas => PaintPixels(canvas, width, height, colorAt));

    /// <summary>Starts rasterising on another core, for a picture that is surely drawn at this size soon.</summary>
    public void RasteriseAhead(int width, int height) => _ahead.Start(width, height, Paint);

    /// <summary>Premultiplied RGBA bytes, bottom row first.</summary>
    public byte[] Rasterise(int width, int height) => _ahead.Take(width, height) ?? Paint(width, height);

    private byte[] Paint(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale((float)width / Width, -(float)height / Height);
        _paint?.Invoke(canvas);
        return bitmap.Bytes;
    }

    private static void PaintPixels(SKCanvas canvas, int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new SKColor[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            Color color = colorAt((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height);
            pixels[i] = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        }
        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}

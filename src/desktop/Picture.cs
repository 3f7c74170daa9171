/*
 * Saves bitmaps as PNG files and reads the bound drawing surface back into a bitmap, turning its
 * rows over on the way.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>Pictures read back from the renderer.</summary>
public static class Picture
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Storage.Write(path, png.AsSpan());
    }

    /// <summary>Whatever is bound for drawing, the right way up.</summary>
    internal static SKBitmap Read(int width, int height, SKAlphaType alpha)
    {
        // The rows arrive from the bottom up: at height 3, picture row 0 comes from source row 2.
        // Source rows are width * 4 bytes long, while the bitmap's may be padded, hence RowBytes.
        byte[] pixels = Surface.ReadPixels(width, height);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        for (int row = 0; row < height; row++)
            Marshal.Copy(
                pixels,
                (height - 1 - row) * width * 4,
                picture.GetPixels() + row * picture.RowBytes,
                width * 4
            );
        return picture;
    }
}

/*
 * Compares the label's text, colour and size each late frame with those last drawn, and on a
 * change builds a new quad and a new material whose texture is the text painted in white with
 * Skia.
 */
using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>One line of text standing in its entity's xy plane, centred, to be read from -z.</summary>
public sealed class WorldLabel : MeshRenderer
{
    private const int LinePixels = 64;

    public string Text = "";
    public Color Color = Color.White;

    /// <summary>The height of the line in the entity's units.</summary>
    public float Size = 8;

    /// <summary>
    /// Starts with a null text, which differs from the empty default, so the first late frame
    /// builds the mesh and material.
    /// </summary>
    private (string Text, Color Color, float Size) _shown;

    protected override void OnLateFrame()
    {
        if (_shown == (Text, Color, Size))
            return;
        var (text, color, size) = _shown = (Text, Color, Size);
        // One square cell per character, at least one so that empty text still has a width: "abc"
        // gives 192 by 64 pixels and, at size 8, a card 24 by 8.
        int width = Math.Max(text.Length, 1) * LinePixels;
        Mesh = Card(new Vector2(size * width / LinePixels, size) / 2);
        Material = new Material
        {
            Shading = Shading.Flat,
            Color = color,
            Texture = Texture.Painted(width, LinePixels, canvas => Write(canvas, text, width)),
        };
    }

    private static Mesh Card(Vector2 half) =>
        new()
        {
            Vertices =
            [
                new(-half.X, -half.Y, 0),
                new(-half.X, half.Y, 0),
                new(half.X, half.Y, 0),
                new(half.X, -half.Y, 0),
            ],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };

    private static void Write(SKCanvas canvas, string text, int width)
    {
        using var font = new SKFont(SKTypeface.Default, LinePixels * 0.8f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The y given is the text's baseline, about 50 pixels down of 64, which leaves room below
        // for descenders.
        canvas.DrawText(text, width / 2f, LinePixels * 0.78f, SKTextAlign.Center, font, paint);
    }
}

using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>A painted picture on a page. The origin is its own (0, 0), in pixels from the top left of its place.</summary>
internal readonly record struct AtlasEntry(AtlasPage Page, SKRectI Place, Vector2 Origin)
{
    public Vector2 Size => new(Place.Width, Place.Height);

    /// <summary>The texture coordinate of a point given in pixels from the bottom left of the place.</summary>
    public Vector2 Uv(Vector2 pixel) => new Vector2(Place.Left + pixel.X, Place.Bottom - pixel.Y) / AtlasPage.Side;
}

namespace Vellmarch.Desktop;

internal enum SurfaceKind
{
    Color,
    ColorAndDepth,

    /// <summary>Colour and depth with four samples a pixel. It has no texture: resolve it into another surface.</summary>
    Multisampled,
    Depth,
}

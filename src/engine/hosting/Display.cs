namespace Vellmarch.Engine;

/// <summary>The window's drawing area, in pixels. It can change between any two frames.</summary>
public static class Display
{
    public static int Width { get; internal set; }

    public static int Height { get; internal set; }

    public static Vector2 Size => new(Width, Height);
}

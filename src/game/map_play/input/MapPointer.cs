namespace Vellmarch.MapPlay;

/// <summary>The first finger when there is one, else the mouse.</summary>
internal static class MapPointer
{
    public static bool IsTouch => Controls.Touches.Count > 0;

    public static Vector2 Position => IsTouch ? Controls.Touches[0].Position : Controls.Pointer;

    /// <summary>A second finger makes a pinch, not a press.</summary>
    public static bool IsDown => Controls.PointerHeld || Controls.Touches.Count == 1;
}

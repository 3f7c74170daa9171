namespace Vellmarch.Engine;

/// <summary>
/// The devices as they stand in this frame. Screen space is in pixels from the bottom left, y up, and the pointer's
/// button is the left one. Hosts and scripts write through <see cref="InputFeed"/>.
/// </summary>
public static class Controls
{
    internal static readonly HashSet<Key> HeldKeys = [];
    internal static readonly HashSet<Key> PressedKeys = [];
    internal static readonly HashSet<Key> ReleasedKeys = [];

    public static Vector2 Pointer { get; internal set; }

    public static bool PointerHeld { get; internal set; }

    /// <summary>The button went down in this frame. It is then also held, however short the click was.</summary>
    public static bool PointerPressed { get; internal set; }

    public static bool PointerReleased { get; internal set; }

    /// <summary>The wheel's turn in this frame: 0.1 a notch, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The fingers on the screen; a desktop has none.</summary>
    public static IReadOnlyList<Touch> Touches { get; internal set; } = [];

    public static bool AnyKeyPressed => PressedKeys.Count > 0;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>-1, 0 or 1 for a pair of opposite keys. The positive one wins when both are held.</summary>
    public static float Axis(Key negative, Key positive)
    {
        if (IsHeld(positive))
            return 1;
        return IsHeld(negative) ? -1 : 0;
    }

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => ReleasedKeys.Contains(key);
}

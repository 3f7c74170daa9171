namespace Vellmarch.Engine;

/// <summary>
/// Queues device events for <see cref="Controls"/>. A frame takes them up to and including one change of the button
/// or a key, so a press and release that arrive together are seen in two frames, each at its own place.
/// </summary>
public static class InputFeed
{
    private const float WheelPerNotch = 0.1f;

    private static readonly Queue<Event> Events = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    public static bool IsDrained => Events.Count == 0;

    public static void MovePointer(Vector2 position) => Events.Enqueue(new(Kind.Move, Amount: position));

    public static void SetButton(bool down) => Events.Enqueue(new(Kind.Button, Down: down));

    public static void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public static void SetKey(Key key, bool down) => Events.Enqueue(new(Kind.Key, Down: down, Key: key));

    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    public static void SetTouches(params Touch[] touches) => Controls.Touches = touches;

    /// <summary>Lets go of the button and every key, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        SetButton(false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    internal static void Deliver()
    {
        ClearFrame();
        while (Events.TryDequeue(out var next) && !Apply(next)) { }
    }

    internal static void Reset()
    {
        Events.Clear();
        ClearFrame();
        Controls.HeldKeys.Clear();
        Controls.Pointer = default;
        Controls.PointerHeld = false;
        Controls.Touches = [];
    }

    private static void ClearFrame()
    {
        Controls.PointerPressed = Controls.PointerReleased = false;
        Controls.Wheel = 0;
        Controls.Typed = "";
        Controls.PressedKeys.Clear();
        Controls.ReleasedKeys.Clear();
    }

    /// <returns>Whether the event changed the button or a key.</returns>
    private static bool Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Controls.Pointer = next.Amount;
                return false;
            case Kind.Wheel:
                Controls.Wheel += next.Amount.Y * WheelPerNotch;
                return false;
            case Kind.Text:
                Controls.Typed += next.Text;
                return false;
            case Kind.Button when next.Down != Controls.PointerHeld:
                Controls.PointerHeld = Controls.PointerPressed = next.Down;
                Controls.PointerReleased = !next.Down;
                return true;
            case Kind.Key when next.Down:
                return Controls.HeldKeys.Add(next.Key) && Controls.PressedKeys.Add(next.Key);
            case Kind.Key:
                return Controls.HeldKeys.Remove(next.Key) && Controls.ReleasedKeys.Add(next.Key);
            default:
                return false;
        }
    }

    private readonly record struct Event(
        Kind Kind,
        Vector2 Amount = default,
        bool Down = false,
        Key Key = Key.None,
        string? Text = null
    );
}

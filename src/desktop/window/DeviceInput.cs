/*
 * Polls Raylib for the mouse and keyboard and passes what it finds to the static InputFeed. Read
 * drains Raylib's queues of characters and pressed keys, so it relies on the window having just
 * taken in its events. Presses and repeats go through Strike, while releases set the key up
 * directly.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;
using Raylib = Raylib_cs.Raylib;

namespace Vellmarch.Desktop;

/// <summary>Hands the mouse and the keyboard to the engine's <see cref="InputFeed"/>.</summary>
internal sealed class DeviceInput
{
    /// <summary>
    /// Pairs are matched by name, so a Key without a KeyboardKey of the same name makes Enum.Parse
    /// throw when the type is initialised.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Device)[] Keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key != Key.None)
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
        (Key.Enter, KeyboardKey.KpEnter),
    ];

    private readonly bool _hearsButton = X11Button.TryListen();

    /// <summary>Call once after each time that the window has taken in its events.</summary>
    public void Read()
    {
        FeedPointer();
        if (!_hearsButton)
            InputFeed.SetButton(Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            InputFeed.TurnWheel(notches);
        // The queue gives code points and then 0 once empty; one above U+FFFF becomes a two-char
        // string.
        while (Raylib.GetCharPressed() is var character and not 0)
            InputFeed.Type(char.ConvertFromUtf32(character));
        FeedKeys();
    }

    private static void FeedPointer()
    {
        // Raylib measures Y downwards: a pointer a quarter of the way down has share.Y 0.25 and is
        // passed on at 0.75 of the display's height.
        Vector2 share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        InputFeed.MovePointer(new Vector2(share.X, 1 - share.Y) * Display.Size);
    }

    private static void FeedKeys()
    {
        // The queue also holds keys that went down and up again within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (key, device) in Keys)
            {
                if (device == pressed)
                    Strike(key, staysDown: Raylib.IsKeyDown(device));
            }
        }
        foreach (var (key, device) in Keys)
        {
            if (Raylib.IsKeyReleased(device))
                InputFeed.SetKey(key, false);
            else if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(device))
                Strike(key, staysDown: true);
        }
    }

    private static void Strike(Key key, bool staysDown)
    {
        // Going up first makes a repeat of a held key a new change to down; a tap within one frame
        // gives up, down, up.
        InputFeed.SetKey(key, false);
        InputFeed.SetKey(key, true);
        InputFeed.SetKey(key, staysDown);
    }
}

namespace Vellmarch.Engine;

/// <summary>The keys that the game and its text field listen to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    F3,
    Q,
    W,
    E,
}

/*
 * Runs KeyCallback when the shortcut fires, and does nothing if none is set.
 */
namespace Vellmarch.Gui;

public sealed class HotKey : Shortcut
{
    public Action? KeyCallback;

    protected override void Fire() => KeyCallback?.Invoke();
}

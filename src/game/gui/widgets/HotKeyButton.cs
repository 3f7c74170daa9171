namespace Vellmarch.Gui;

/// <summary>A key that clicks the button beside it.</summary>
public sealed class HotKeyButton : Shortcut
{
    public UIButton? Btn;

    protected override void OnWake()
    {
        base.OnWake();
        Btn = Get<UIButton>();
    }

    protected override void Fire()
    {
        if (Btn != null)
            Btn.Clicked?.Invoke();
    }
}

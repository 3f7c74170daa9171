namespace Vellmarch.Gui;

/// <summary>Switches the button beside it on and off, and fades its label to match.</summary>
public sealed class ButtonTextLink : Component
{
    public float EnabledTextAlpha = 1;
    public float DisabledTextAlpha = 0.5f;
    public UIButton Button = null!;
    public UIText Text = null!;

    public void Enable() => Set(true, EnabledTextAlpha);

    public void Disable() => Set(false, DisabledTextAlpha);

    protected override void OnFirstFrame()
    {
        Button = Require<UIButton>();
        Text = GetInChildren<UIText>()!;
    }

    private void Set(bool interactable, float alpha)
    {
        Button.Interactable = interactable;
        Text.Color = Text.Color.WithAlpha(alpha);
    }
}

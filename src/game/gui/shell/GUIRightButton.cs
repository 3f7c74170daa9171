/*
 * Ties the map button to the shell's Exit, while the shell shows and hides the bar as screens come
 * and go.
 */
namespace Vellmarch.Gui;

/// <summary>The screens' right side bar, which leads back to the map.</summary>
public sealed class GUIRightButton : Component
{
    public static GUIRightButton self = null!;

    public UIButton Map = null!;
    public Animator MapBtnAnim = null!;
    public Animator Anim = null!;

    public void Show()
    {
        Anim.SetBool(GUIAnimation.Visible, true);
        Map.Interactable = true;
    }

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void OnBackToMap()
    {
        if (GUIManager.self.IsAnyWindowOpen)
            return;
        MapBtnAnim.SetTrigger(GUIAnimation.Normal);
        // One click is enough for a close, so the button stays off until Show runs for a later
        // screen.
        Map.Interactable = false;
        GUIManager.self.Exit();
    }

    protected override void OnWake() => self = this;
}

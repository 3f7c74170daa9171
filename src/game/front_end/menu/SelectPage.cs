/*
 * Sets whether each of two buttons can be clicked, and colours its label to match: white when
 * available, black when not. Refresh sets both on each call, so no earlier state carries over.
 */
namespace Vellmarch.FrontEnd;

/// <summary>A page with two choices, either of which may be unavailable.</summary>
public sealed class SelectPage : Component
{
    public UIButton Btn1 = null!;
    public UIText Btn1Text = null!;
    public UIButton Btn2 = null!;
    public UIText Btn2Text = null!;

    public void Refresh(bool btn1Enabled, bool btn2Enabled)
    {
        Offer(Btn1, Btn1Text, btn1Enabled);
        Offer(Btn2, Btn2Text, btn2Enabled);
    }

    private static void Offer(UIButton button, UIText label, bool enabled)
    {
        button.Interactable = enabled;
        label.Color = enabled ? Color.White : Color.Black;
    }
}

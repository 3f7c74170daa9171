/*
 * Raises Clicked for a click only while the button is usable.
 */
namespace Vellmarch.Engine;

public sealed class UIButton : UIControl, IPointerClickHandler
{
    public Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}

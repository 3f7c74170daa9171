/*
 * Plays one sound as the pointer enters its element and another as it is pressed, not released;
 * without a SoundManager it stays silent.
 */
namespace Vellmarch.Gui;

public sealed class UIButtonSound : Component, IPointerEnterHandler, IPointerDownHandler
{
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (SoundManager.self != null)
            SoundManager.self.PlayButtonHover();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (SoundManager.self != null)
            SoundManager.self.PlayButtonClick();
    }
}

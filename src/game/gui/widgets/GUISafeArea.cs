namespace Vellmarch.Gui;

/// <summary>Marks the part of a canvas that no notch may cover. In a window, that is all of it.</summary>
public sealed class GUISafeArea : Component
{
    public UIRect? Trans { get; private set; }

    public Canvas? CanvasP { get; private set; }

    protected override void OnWake()
    {
        Trans = Get<UIRect>();
        CanvasP = GetInParents<Canvas>();
    }
}

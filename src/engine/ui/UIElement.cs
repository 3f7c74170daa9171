namespace Vellmarch.Engine;

/// <summary>A component that works within its entity's box.</summary>
public abstract class UIElement : Component
{
    private UIRect? _rect;

    public UIRect Rect => _rect != null ? _rect : _rect = Entity.GetOrAdd<UIRect>();
}

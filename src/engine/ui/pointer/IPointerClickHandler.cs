namespace Vellmarch.Engine;

/// <summary>Pressed and released on the same entity, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

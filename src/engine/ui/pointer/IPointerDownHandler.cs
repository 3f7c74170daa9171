namespace Vellmarch.Engine;

/// <summary>Goes to the nearest entity with such a handler, from the one hit upward.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

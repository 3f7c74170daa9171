namespace Vellmarch.Engine;

/// <summary>Goes to the entity that has the <see cref="IDragHandler"/>, once the pointer has moved far enough.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

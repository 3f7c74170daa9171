namespace Vellmarch.Engine;

/// <summary>Goes to the dragged entity last of all, after the drop.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

namespace Vellmarch.Engine;

/// <summary>Goes to the pressed entity wherever the pointer is, before any click, drop or end of drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

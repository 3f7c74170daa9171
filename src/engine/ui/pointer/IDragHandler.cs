namespace Vellmarch.Engine;

/// <summary>Every move of a drag that began on or below this entity, even after it has been re-parented.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

namespace Vellmarch.Engine;

/// <summary>The pointer has left this entity and all below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

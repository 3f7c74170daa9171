namespace Vellmarch.Engine;

/// <summary>The pointer has come over this entity or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

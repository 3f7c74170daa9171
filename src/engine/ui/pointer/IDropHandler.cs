namespace Vellmarch.Engine;

/// <summary>A drag has ended over this entity, or over one below it that takes no drops.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

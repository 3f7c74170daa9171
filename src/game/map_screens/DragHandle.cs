namespace Vellmarch.MapScreens;

/// <summary>An element that can be lifted out of its place and follows the pointer until it is put back.</summary>
public abstract class DragHandle : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    private const int FirstTouch = 0;

    /// <summary>Holds the element during a drag, so that it is drawn over everything else.</summary>
    public Entity TempCanvas = null!;
    public Vector3 StartPosition;
    public Entity? StartParent;

    protected abstract bool IsDragged { get; }

    public abstract void OnBeginDrag(PointerEvent pointer);

    /// <summary>Something was released over this element. It comes before the end of that drag.</summary>
    public abstract void OnDrop(PointerEvent pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged && Counts(pointer))
            Entity.Position = pointer.Position.WithZ(0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsDragged && Counts(pointer))
            EndDrag();
    }

    protected static bool Counts(PointerEvent pointer) => pointer.PointerId is FirstTouch or PointerEvent.LeftButton;

    protected abstract void EndDrag();

    protected void Lift()
    {
        StartPosition = Entity.Position;
        StartParent = Entity.Parent;
        // The drop must reach what lies under the element.
        Require<CanvasGroup>().BlocksRaycasts = false;
        Entity.SetParent(TempCanvas);
    }

    protected void PutBack()
    {
        Require<CanvasGroup>().BlocksRaycasts = true;
        Entity.SetParent(StartParent);
        Entity.Position = StartPosition;
    }

    // Losing the focus lets go of the button, which must not count as a drop.
    protected override void OnAppFocus(bool focused)
    {
        if (!focused && IsDragged)
            EndDrag();
    }
}

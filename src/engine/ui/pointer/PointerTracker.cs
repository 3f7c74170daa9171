/*
 * Compares the pointer with its last known place once a step and sends the resulting events to
 * entities. Step hit tests first, then handles hovering, a press or drag, and last a release, so
 * that each stage works from the entity now under the pointer. Press remembers who may be clicked,
 * dragged or released, and Drag and Release use that memory wherever the pointer has gone since.
 * Events climb from the hovered entity to the nearest ancestor with a running handler.
 */
namespace Vellmarch.Engine;

/// <summary>Turns the pointer's place and button into the events of the handler interfaces.</summary>
internal sealed class PointerTracker
{
    private const float DragThresholdPixels = 10;

    // What lies under a resting pointer matters only to the eye, so it is looked up for each picture and seldom else.
    private const int FramesBetweenIdleLooks = 60;

    private readonly List<Entity> _entered = [];
    private Entity? _hovered;
    private Entity? _pressed;
    private Entity? _clickable;
    private Entity? _draggable;
    private bool _isDragging;
    private Vector2 _position;
    private Vector2 _pressPosition;
    private int _nextLookFrame;

    /// <summary>
    /// The entity found by the last look may have been switched off since, and then counts as
    /// nothing.
    /// </summary>
    public Entity? Hovered => _hovered != null && _hovered.IsActive ? _hovered : null;
    public bool IsIdle { get; private set; }

    public void LookAgain() => _nextLookFrame = 0;

    public void Step()
    {
        var moved = Controls.Pointer != _position;
        _position = Controls.Pointer;
        IsIdle = !(moved || Controls.PointerHeld || Controls.PointerReleased || Controls.Wheel != 0);
        // After a look at frame 100, idle steps return here until frame 160, unless LookAgain sets
        // the limit to 0.
        if (IsIdle && Clock.Frame < _nextLookFrame)
            return;
        _nextLookFrame = Clock.Frame + FramesBetweenIdleLooks;
        Hover(Canvas.HitTest(_position));
        // A press and a release within one step still make a click, as Press runs before Release.
        if (Controls.PointerPressed)
            Press();
        else if (moved && _draggable != null)
            Drag();
        if (Controls.PointerReleased)
            Release();
    }

    private void Hover(Entity? hit)
    {
        if (ReferenceEquals(hit, _hovered))
            return;
        _hovered = hit;
        // Runs backward because entries are removed on the way. Moving from a button to the panel
        // around it exits the button alone.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var left = _entered[i];
            if (hit != null && hit.IsWithin(left))
                continue;
            _entered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        // Stops at the first ancestor already entered, so what the old and new hits share gets no
        // second enter.
        for (var entity = hit; entity != null && !_entered.Contains(entity); entity = entity.Parent)
        {
            _entered.Add(entity);
            Send<IPointerEnterHandler>(entity, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press()
    {
        _pressPosition = _position;
        _clickable = NearestWith<IPointerClickHandler>();
        _draggable = NearestWith<IDragHandler>();
        var listener = NearestWith<IPointerDownHandler>();
        // With no listener for the press, the clickable entity stands in, so that it still gets
        // the release.
        _pressed = listener != null ? listener : _clickable;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (!_isDragging)
        {
            // From a press at (100, 100), (106, 107) is about 9.2 away and waits; (106, 108) is
            // exactly 10 and starts the drag, whose first OnDrag follows in the same step.
            if (Vector2.Distance(_position, _pressPosition) < DragThresholdPixels)
                return;
            _isDragging = true;
            Send<IBeginDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        // Copied and cleared before any handler runs, so an exception that escapes one leaves no
        // press or drag behind.
        var (pressed, clickable, dragged, wasDragging) = (_pressed, _clickable, _draggable, _isDragging);
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
        Send<IPointerUpHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (wasDragging)
        {
            // The drop goes to what lies under the pointer now, the end of the drag to the entity
            // picked at the press.
            Send<IDropHandler>(NearestWith<IDropHandler>(), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IEndDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (clickable == NearestWith<IPointerClickHandler>())
        {
            // Both sides of the test may be null, in which case Send does nothing.
            Send<IPointerClickHandler>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
        // Handlers may have changed what lies under the pointer, so the next step looks even if it
        // is idle.
        LookAgain();
    }

    private Entity? NearestWith<T>()
    {
        for (var entity = Hovered; entity != null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                // Only running components count; an entity whose handler is not running is passed
                // over for its parent.
                if (entity.Components[i] is T && entity.Components[i].IsRunning)
                    return entity;
            }
        }
        return null;
    }

    // The handlers are gathered first: each gets the event even if an earlier one switches the entity off.
    private void Send<T>(Entity? entity, Action<T, PointerEvent> deliver)
    {
        if (entity == null)
            return;
        using var handlers = ScratchList<T>.Rent();
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i].IsRunning && entity.Components[i] is T handler)
                handlers.Items.Add(handler);
        }
        foreach (var handler in handlers.Items)
        {
            // While faults are survived, one failing handler is logged and the rest still get the
            // event; otherwise the exception passes through.
            try
            {
                deliver(handler, new PointerEvent(_position));
            }
            catch (Exception exception) when (Log.SurvivesFaults)
            {
                Log.Fault(exception);
            }
        }
    }
}

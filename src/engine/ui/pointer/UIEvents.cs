namespace Vellmarch.Engine;

/// <summary>
/// A scene's event system. There is only one pointer, so its events are delivered once a frame whichever of these are
/// switched on; the component is what a scene holds, finds and switches.
/// </summary>
public sealed class UIEvents : Component
{
    private static readonly List<UIEvents> Running = [];
    private static PointerTracker _pointer = new();
    private static Vector2 _coveredScreen;

    public static UIEvents? Current => Running.Count > 0 ? Running[0] : null;

    public static bool IsPointerOverInterface() => _pointer.Hovered != null;

    /// <summary>The topmost element that takes ray casts at a point of the screen.</summary>
    public static Entity? Raycast(Vector2 point) =>
        _pointer.IsIdle && point == Controls.Pointer ? _pointer.Hovered : Canvas.HitTest(point);

    internal static bool IsHovering(Entity entity) => _pointer.Hovered != null && _pointer.Hovered.IsWithin(entity);

    internal static void NotePictureShown() => _pointer.LookAgain();

    internal static void Step()
    {
        if (_coveredScreen != Display.Size)
        {
            _coveredScreen = Display.Size;
            Canvas.CoverScreenWithAll();
        }
        _pointer.Step();
    }

    internal static void Reset()
    {
        Running.Clear();
        Canvas.ForgetAll();
        (_pointer, _coveredScreen) = (new PointerTracker(), default);
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);
}

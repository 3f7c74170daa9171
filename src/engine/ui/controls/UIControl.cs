namespace Vellmarch.Engine;

/// <summary>
/// Something that the pointer operates. It is hit through any ray-cast target on or below its entity, and its state
/// shows on everything there: lit under the pointer, sunk when pressed, grey when not interactable.
/// </summary>
public abstract class UIControl : UIElement, IPointerDownHandler, IPointerUpHandler
{
    private const float DisabledSaturation = 0.15f;
    private const float SinkUnits = 2;

    // A held control may be switched off for a moment, to show its tool tip; it should not blink grey for that.
    private const float GraceSeconds = 0.2f;

    public bool Interactable = true;

    /// <summary>The graphic that takes <see cref="ControlColors.Normal"/>.</summary>
    public UIGraphic? Target;

    /// <summary>A graphic that shows only while the pointer is over the usable control.</summary>
    public UIGraphic? Highlight;

    /// <summary>Whether it moves down a little while pressed.</summary>
    public bool Sinks = true;

    [Copied]
    private ControlColors _colors = new(Color.White);
    private double _graceEnds;

    public ControlColors Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            if (Target != null)
                Target.Color = value.Normal;
        }
    }

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.InteractableAt(Entity);

    private protected bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed)
            _graceEnds = Clock.PreciseUnscaledTime + GraceSeconds;
        IsPressed = false;
    }

    /// <summary>Readies its parts for drawing, and returns its saturation, brightness and how many pixels it sinks.</summary>
    internal virtual (Vector2 Tone, float Sink) Present()
    {
        var isHovered = UIEvents.IsHovering(Entity) && IsUsable;
        if (Highlight != null)
            Highlight.Enabled = isHovered;
        if (IsPressed)
            return (new Vector2(1, _colors.Pressed), Sinks ? MathF.Round(SinkUnits * Entity.Scale.Y) : 0);
        if (!Interactable && Clock.PreciseUnscaledTime >= _graceEnds)
            return (new Vector2(DisabledSaturation, _colors.Disabled), 0);
        return (new Vector2(1, isHovered ? _colors.Hover : 1), 0);
    }

    protected override void OnDeactivate() => IsPressed = false;
}

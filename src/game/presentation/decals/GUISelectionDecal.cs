namespace Vellmarch.Presentation;

/// <summary>
/// Animates a mark on the ground. Its level is given as a power: 0 hides it, 1 shows it plainly and 2 makes it glow.
/// The <see cref="GUIMaterialProperty"/> beside it carries the values to the renderer.
/// </summary>
public class GUISelectionDecal : Component
{
    private const float ChangeSpeed = 10;
    private const float FlashSpeed = 0.5f;
    private const float Unnoticeable = 0.01f;
    private const float Finished = 0.99999f;

    /// <summary>A mark that starts hidden must be authored with 0, or its first showing finds nothing to change.</summary>
    public float Alpha = 1;
    public float Emission;
    public float Overlay;

    /// <summary>Set by the first change and never cleared.</summary>
    public bool Changed;
    public GUIMaterialProperty MaterialProp = null!;

    private Routine? _animation;

    // Alpha, emission and overlay as x, y and z.
    private Vector3 _target;

    /// <summary>Fades to a level; with <paramref name="flash"/>, jumps to it and slowly fades back.</summary>
    public void Refresh(float power, float overlay, bool flash)
    {
        Routines.Stop(_animation);
        var (shown, wanted) = (new Vector3(Alpha, Emission, Overlay), Level(power, overlay));
        (var start, _target) = flash ? (wanted, shown) : (shown, wanted);

        var change = Vector3.Abs(_target - start);
        if (change is { X: <= Unnoticeable, Y: <= Unnoticeable, Z: <= Unnoticeable })
            return;
        if (Entity.IsActive)
            _animation = Routines.Run(Animate(start, flash ? FlashSpeed : ChangeSpeed), boundTo: Entity);
        else
            Show(_target);
    }

    /// <summary>Takes a level at once. Power beyond 2 goes to the overlay.</summary>
    public void RefreshInstant(float power, bool flash)
    {
        Routines.Stop(_animation);
        _target = Level(power, power - 2);
        Show(_target);
    }

    /// <summary>Has the present values written to the renderer again.</summary>
    public void Refresh()
    {
        if (MaterialProp == null)
            Link();
        Changed = true;
        MaterialProp!.NeedsRefresh = true;
    }

    public void Link() => MaterialProp = Require<GUIMaterialProperty>();

    /// <summary>The opacity that the mark is heading for.</summary>
    public float GetTarget() => _target.X;

    private static Vector3 Level(float power, float overlay) =>
        new(Maths.Clamp01(power), Maths.Clamp01(power - 1), Maths.Clamp01(overlay));

    private IEnumerator<Wait> Animate(Vector3 start, float speed)
    {
        var progress = 0f;
        while (progress < Finished)
        {
            progress += speed * Clock.Delta;
            Show(Maths.Lerp(start, _target, progress));
            yield return Wait.Frame;
        }
        Show(_target);
    }

    private void Show(Vector3 level)
    {
        (Alpha, Emission, Overlay) = (level.X, level.Y, level.Z);
        Refresh();
    }
}

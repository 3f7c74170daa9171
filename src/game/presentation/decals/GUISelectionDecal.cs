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

    // The animation under way.
    public float StartAlpha;
    public float StartEmission;
    public float StartOverlay;
    public float TargetAlpha;
    public float TargetEmission;
    public float TargetOverlay;
    public float AnimationValue;
    public float AnimationSpeed;

    /// <summary>Set by the first change and never cleared.</summary>
    public bool Changed;
    public GUIMaterialProperty MaterialProp = null!;

    private Routine? LocalCoroutine;

    // A level is alpha, emission and overlay as x, y and z.
    private Vector3 Start
    {
        get => new(StartAlpha, StartEmission, StartOverlay);
        set => (StartAlpha, StartEmission, StartOverlay) = (value.X, value.Y, value.Z);
    }

    private Vector3 Target
    {
        get => new(TargetAlpha, TargetEmission, TargetOverlay);
        set => (TargetAlpha, TargetEmission, TargetOverlay) = (value.X, value.Y, value.Z);
    }

    /// <summary>Fades to a level; with <paramref name="flash"/>, jumps to it and slowly fades back.</summary>
    public void Refresh(float power, float overlay, bool flash)
    {
        Routines.Stop(LocalCoroutine);
        var (shown, wanted) = (new Vector3(Alpha, Emission, Overlay), Level(power, overlay));
        (Start, Target) = flash ? (wanted, shown) : (shown, wanted);
        AnimationSpeed = flash ? FlashSpeed : ChangeSpeed;
        AnimationValue = 0;

        var change = Vector3.Abs(Target - Start);
        if (change is { X: <= Unnoticeable, Y: <= Unnoticeable, Z: <= Unnoticeable })
            return;
        if (Entity.IsActive)
            LocalCoroutine = Routines.Run(Animate(), boundTo: Entity);
        else
            Show(Target);
    }

    /// <summary>Takes a level at once. Power beyond 2 goes to the overlay.</summary>
    public void RefreshInstant(float power, bool flash)
    {
        Routines.Stop(LocalCoroutine);
        Target = Level(power, power - 2);
        Show(Target);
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
    public float GetTarget() => TargetAlpha;

    private static Vector3 Level(float power, float overlay) =>
        new(Maths.Clamp01(power), Maths.Clamp01(power - 1), Maths.Clamp01(overlay));

    private IEnumerator<Wait> Animate()
    {
        while (AnimationValue < Finished)
        {
            AnimationValue += AnimationSpeed * Clock.Delta;
            Show(Maths.Lerp(Start, Target, AnimationValue));
            yield return Wait.Frame;
        }
        Show(Target);
    }

    private void Show(Vector3 level)
    {
        (Alpha, Emission, Overlay) = (level.X, level.Y, level.Z);
        Refresh();
    }
}

/*
 * Eases a marker's colour from the one it has now to a new target, and flags the
 * GUIMaterialProperty beside it, which passes CurrentColor to the renderer late in the frame.
 * Refresh starts an ease and RefreshInstant jumps; both change the colour through Show. Link must
 * run before either, because Show writes to MaterialProp.
 */
namespace Vellmarch.Gui;

/// <summary>An animated colour for a marker in the world.</summary>
public sealed class GUIColor : Component
{
    private const float BlendSpeed = 10;

    public Routine? LocalCoroutine;
    public Color CurrentColor = Color.White;
    public Color StartColor;
    public Color TargetColor;
    public float AnimationValue;

    /// <summary>Whether it has ever been given a colour.</summary>
    public bool Changed;
    public float AnimationSpeed;
    public GUIMaterialProperty MaterialProp = null!;

    public void Link() => MaterialProp = Require<GUIMaterialProperty>();

    public Color GetTarget() => TargetColor;

    public void Refresh(Color color)
    {
        // Stopped first, so that two eases never write CurrentColor in turn. The new one starts
        // from whatever blend was reached.
        Routines.Stop(LocalCoroutine);
        (StartColor, TargetColor) = (CurrentColor, color);
        (AnimationSpeed, AnimationValue) = (BlendSpeed, 0);
        // Returns before Show, so asking a fresh marker for white leaves Changed false.
        if (color == CurrentColor)
            return;
        if (Entity.IsActive)
            LocalCoroutine = Routines.Run(Tween.Ease(1 / AnimationSpeed, 1, Blend), Entity);
        else
            Show(color);
    }

    public void RefreshInstant(Color color)
    {
        Routines.Stop(LocalCoroutine);
        StartColor = TargetColor = color;
        AnimationValue = 1;
        Show(color);
    }

    private void Blend(float progress, float blend)
    {
        AnimationValue = progress;
        // Ends on TargetColor itself, so that rounding in Lerp cannot defeat the equality test in
        // Refresh.
        Show(blend < 1 ? Color.Lerp(StartColor, TargetColor, blend) : TargetColor);
    }

    private void Show(Color color)
    {
        CurrentColor = color;
        Changed = true;
        MaterialProp.NeedsRefresh = true;
    }
}

namespace Vellmarch.Gui;

/// <summary>Fades the canvas group beside it, and decides whether the panel takes the pointer.</summary>
/// <remarks>
/// A hide starts within the call and lets the pointer through at once; a show starts a frame later and takes the
/// pointer only when it is complete. The group's interactable flag is never touched.
/// </remarks>
public sealed class GUIVisibility : Component
{
    private const float LongestStep = 0.05f;
    private const float Opaque = 0.99999f;
    private const float Transparent = 0.00001f;
    private const float OpenAlpha = 0.1f;

    public float TransitionTime = 0.1f;
    public bool DefaultOn = true;
    public bool DisableOnHide = true;
    public float Alpha = 1;
    public CanvasGroup CanvasController = null!;
    public Routine? ShowCoroutine;
    public Routine? HideCoroutine;

    /// <summary>A window counts as open for nearly all of its fade.</summary>
    public bool IsOpen => Alpha > OpenAlpha;

    private bool IsInTransition { get; set; }

    private bool Init { get; set; }

    private float Step => MathF.Min(LongestStep, Clock.Delta) / TransitionTime;

    public void Link() => CanvasController = Require<CanvasGroup>();

    public bool IsVisible() => !IsInTransition && Alpha >= Opaque;

    public void Refresh(bool visible, bool instant)
    {
        if (!Init)
            TakeInitialAlpha();
        else if (!IsInTransition && Alpha == (visible ? 1 : 0))
            return;

        StopFades();
        if (instant)
            Jump(visible);
        else
            StartFade(visible);
    }

    /// <summary>Starts a fade and waits its nominal length; on a slow machine the fade itself ends later.</summary>
    public IEnumerator<Wait> RefreshCoroutine(bool visible)
    {
        Link();
        StopFades();
        StartFade(visible);
        yield return Wait.Seconds(TransitionTime);
    }

    protected override void OnWake() => Link();

    protected override void OnFirstFrame()
    {
        if (Init || IsInTransition)
            return;
        TakeInitialAlpha();
        if (DisableOnHide)
            Entity.SetActive(DefaultOn);
    }

    private void TakeInitialAlpha()
    {
        Link();
        Init = true;
        SetAlpha(DefaultOn ? 1 : 0);
    }

    private void StopFades()
    {
        IsInTransition = false;
        Routines.Stop(ShowCoroutine);
        Routines.Stop(HideCoroutine);
    }

    private void Jump(bool visible)
    {
        SetAlpha(visible ? 1 : 0);
        CanvasController.BlocksRaycasts = visible;
        if (DisableOnHide)
            Entity.SetActive(visible);
    }

    private void StartFade(bool visible)
    {
        IsInTransition = true;
        if (!visible)
        {
            HideCoroutine = Routines.Run(HideCorutine(), Entity);
            return;
        }
        if (DisableOnHide)
            Entity.SetActive(true);
        ShowCoroutine = Routines.Run(ShowCorutine(), Entity);
    }

    private IEnumerator<Wait> ShowCorutine()
    {
        yield return Wait.Frame;
        while (Alpha < Opaque)
        {
            SetAlpha(MathF.Min(1, Alpha + Step));
            yield return Wait.Frame;
        }
        SetAlpha(1);
        CanvasController.BlocksRaycasts = true;
        IsInTransition = false;
    }

    private IEnumerator<Wait> HideCorutine()
    {
        CanvasController.BlocksRaycasts = false;
        while (Alpha > Transparent)
        {
            SetAlpha(MathF.Max(0, Alpha - Step));
            yield return Wait.Frame;
        }
        Jump(false);
        IsInTransition = false;
    }

    private void SetAlpha(float alpha) => CanvasController.Alpha = Alpha = alpha;
}

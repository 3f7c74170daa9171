namespace Vellmarch.Gui;

/// <summary>
/// Shows a tool tip while its entity is pressed and held. The control beside it is switched off for the length of such
/// a hold, so that letting go does not operate it.
/// </summary>
public sealed class GUIToolTipTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float DisableLead = 0.05f;
    private const float EnableLag = 0.1f;

    public float Delay = 0.1f;
    public ToolTip.ID ToolTipID;

    /// <summary>When set, the skill is shown in place of <see cref="ToolTipID"/>.</summary>
    public Skill.ID SkillID;
    public UIToggle? DisableToggle;
    public UIButton? DisableButton;
    public bool OldToggleValue;
    public bool OldButtonValue;
    public bool InteractionDisabled;
    public Routine? LocalCoroutine;

    /// <summary>
    /// A badge over the map: its tip is its own only once held, and a click on it is a click on the map beneath.
    /// </summary>
    public bool LetsClicksThrough;

    private bool _isPressed;
    private float _pressedAt;

    public bool IsPressed => _isPressed;

    /// <summary>Pressed long enough for its tip to show.</summary>
    public bool IsHeld => _isPressed && Clock.Time - _pressedAt >= Delay;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_isPressed, _pressedAt) = (true, Clock.Time);
        var toolTips = GUIToolTipManager.Current;
        if (toolTips != null && SkillID != Skill.ID.None)
            toolTips.ShowTooltip(SkillID, Delay);
        else if (toolTips != null)
            toolTips.ShowTooltip(ToolTipID, Delay);

        Restore();
        Start(DisableAfterDelay());
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnWake()
    {
        DisableToggle = Get<UIToggle>();
        DisableButton = Get<UIButton>();
    }

    // A control that is switched off under the pointer never hears of the release.
    protected override void OnDeactivate()
    {
        if (_isPressed)
            Release();
    }

    private void Release()
    {
        _isPressed = false;
        GUIToolTipManager.HideCurrent();
        Start(RestoreAfterLag());
    }

    private void Start(IEnumerator<Wait> steps)
    {
        Routines.Stop(LocalCoroutine);
        if (DisableToggle != null || DisableButton != null)
            LocalCoroutine = Routines.Run(steps, this);
    }

    private IEnumerator<Wait> DisableAfterDelay()
    {
        yield return Wait.Seconds(Delay - DisableLead);
        OldToggleValue = DisableToggle != null && DisableToggle.Interactable;
        OldButtonValue = DisableButton != null && DisableButton.Interactable;
        SetInteractable(false, false);
        InteractionDisabled = true;
    }

    private IEnumerator<Wait> RestoreAfterLag()
    {
        yield return Wait.Seconds(EnableLag);
        Restore();
    }

    /// <summary>Only after a hold: a plain click may itself have changed the control, and that must stand.</summary>
    private void Restore()
    {
        if (InteractionDisabled)
            SetInteractable(OldToggleValue, OldButtonValue);
        InteractionDisabled = false;
    }

    private void SetInteractable(bool toggle, bool button)
    {
        if (DisableToggle != null)
            DisableToggle.Interactable = toggle;
        if (DisableButton != null)
            DisableButton.Interactable = button;
    }
}

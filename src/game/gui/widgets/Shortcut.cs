namespace Vellmarch.Gui;

/// <summary>
/// A key that acts on release, while the nearest canvas group is interactable. It heeds neither alpha nor a button's
/// own state, so its panel must be switched off or made non-interactable when hidden.
/// </summary>
public abstract class Shortcut : Component
{
    public Key Key;

    /// <summary>Whether the key is dead while a tutorial message shows.</summary>
    public bool CheckTutorial = true;
    public CanvasGroup? ParentGUI;

    /// <summary>
    /// Makes the key obey whatever keeps the pointer from its element: a click lock, a window in front, the curtain.
    /// </summary>
    public bool NeedsReach;

    private bool _isDue;

    protected abstract void Fire();

    protected override void OnWake()
    {
        ParentGUI = GetInParents<CanvasGroup>();
        if (ParentGUI == null)
            Log.Warning("No parent Canvas Group: Hot Key disabled");
    }

    protected override void OnFrame()
    {
        if (!Controls.WasReleased(Key) || ParentGUI == null || !ParentGUI.Interactable)
            return;
        _isDue = !(CheckTutorial && GUITutorial.IsAnyShowing) && (!NeedsReach || IsInReach());
    }

    // All shortcuts decide before any acts, so that the key that closes a window does not reach the one behind it too.
    protected override void OnLateFrame()
    {
        if (!_isDue)
            return;
        _isDue = false;
        Fire();
    }

    protected override void OnDeactivate() => _isDue = false;

    private bool IsInReach()
    {
        var hit = Canvas.HitTest(Require<UIRect>().ScreenBox.Center);
        if (Has<UIControl>())
            return hit != null && hit.IsWithin(Entity) && Require<UIControl>().IsUsable;
        return hit == null || hit.GetInParents<Canvas>()!.SortOrder < GetInParents<Canvas>()!.SortOrder;
    }
}

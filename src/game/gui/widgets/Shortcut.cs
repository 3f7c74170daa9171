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
        if (!CheckTutorial || !GUITutorial.IsAnyShowing)
            Fire();
    }
}

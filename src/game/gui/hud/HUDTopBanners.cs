namespace Vellmarch.Gui;

/// <summary>The banner at the top left, which opens and closes the panel of opponents.</summary>
public sealed class HUDTopBanners : Component
{
    public static HUDTopBanners self = null!;

    public Animator Anim = null!;
    public GUIGameObjectives oGuiObjectines = null!;
    public bool bGameObjectiveOn;

    public void Show() => Anim.SetBool(GUIAnimation.Visible, true);

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void OnFactionsBanner()
    {
        bGameObjectiveOn = !bGameObjectiveOn;
        if (bGameObjectiveOn)
            oGuiObjectines.UpdateAndShow();
        else
            oGuiObjectines.Hide();
    }

    protected override void OnWake() => self = this;
}

namespace Vellmarch.FrontEnd;

/// <summary>Fades a panel through the animator beside it.</summary>
public sealed class GameMenuMain : Component
{
    public Animator FadeAnimation = null!;

    public void UpdateAndShow() => FadeAnimation.SetBool(GUIAnimation.Visible, true);

    public void Hide() => FadeAnimation.SetBool(GUIAnimation.Visible, false);

    protected override void OnFirstFrame() => FadeAnimation = Require<Animator>();
}

namespace Vellmarch.FrontEnd;

/// <summary>Fades a panel through the animator beside it.</summary>
public sealed class GameMenuMain : Component
{
    private const string Visible = "Visible";

    public Animator FadeAnimation = null!;

    public void UpdateAndShow() => FadeAnimation.SetBool(Visible, true);

    public void Hide() => FadeAnimation.SetBool(Visible, false);

    protected override void OnFirstFrame() => FadeAnimation = Require<Animator>();
}

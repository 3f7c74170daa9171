namespace Vellmarch.MapScreens;

/// <summary>A centre page with a hero's and a garrison's tiles.</summary>
public sealed class MapGUICArmySwap : Component
{
    public List<GUIUnitDrag> HeroArmy = [];
    public List<GUIUnitDrag> GarrisonArmy = [];
    public Animator? FadeAnimation;

    public void UpdateAndShow() => FadeAnimation.Signal(true);

    public void Hide() => FadeAnimation.Signal(false);

    protected override void OnWake() => FadeAnimation = Get<Animator>();
}

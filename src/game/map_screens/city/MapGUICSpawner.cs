namespace Vellmarch.MapScreens;

/// <summary>A centre page that looks down on a stronghold.</summary>
public sealed class MapGUICSpawner : Component
{
    public Entity? Attack;
    public Entity? Reinforce;
    public List<GUIHUDUnitIcon> DefaultArmy = [];
    public List<GUIHUDUnitIcon> GarrisonArmy = [];
    public GUIResourceTransfer? ResourceTransfer;
    public Animator? FadeAnimation;

    public void UpdateAndShow()
    {
        MapLocationCamera.self.SetToTileTopDown(ScreenContext.City!.Entity.Position);
        FadeAnimation.Signal(true);
    }

    public void Hide() => FadeAnimation.Signal(false);

    // A stronghold's troops are only there to be looked at: their icons select nothing.
    public void SelectUnit_0() { }

    public void SelectUnit_1() { }

    public void SelectUnit_2() { }

    public void SelectUnit_3() { }

    public void SelectUnit_4() { }

    public void SelectUnit_5() { }

    public void SelectUnit_6() { }

    public void SelectUnit_7() { }

    public void SelectUnit_8() { }

    protected override void OnWake() => FadeAnimation = Get<Animator>();
}

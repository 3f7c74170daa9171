namespace Vellmarch.Presentation;

/// <summary>The marks under a location or an army, and the trail of its caravans or roamers.</summary>
public class MapObjectHUD : Component
{
    public GUISelectionDecal? HoverDecal;
    public GUISelectionDecal? SelectDecal;
    public GUISelectionDecal? IconDecal;
    public GUISelectionDecal? EnemyDecal;
    public ParticleTrail? Trail;
    public float Hovered;

    /// <summary>The power of the selection mark, 0 or 1.</summary>
    public float Selected;

    public void UpdateHUDAnim()
    {
        if (SelectDecal != null)
            SelectDecal.Refresh(Selected, 0, flash: false);
    }

    public void OnHUDSelect()
    {
        Selected = 1;
        UpdateHUDAnim();
    }

    public void OnHUDDeselect()
    {
        Selected = 0;
        UpdateHUDAnim();
    }

    // Hovering is shown by the tile, not by what stands on it.
    public void OnHUDHover() { }

    public void OnHUDDehover() { }
}

namespace Vellmarch.Presentation;

/// <summary>The rig behind the large picture of the unit screen.</summary>
public sealed class GUIUnitCard() : RenderRig(minQualityAnim: 1)
{
    /// <summary>Brings a hovering figure down into the picture.</summary>
    private const float FlyerOffset = -9;

    public void SetGFX(Unit unit, Color playerColor)
    {
        BeginPicture();
        float height = GFX.Position.Y + unit.GFXPrefab.Position.Y + (unit.Stats.Flying ? FlyerOffset : 0);
        PlaceFigure(unit, playerColor, height, unit.CardRotation + FacingTheCamera);
        PoseCamera(unit.CardCamera);
    }
}

namespace Vellmarch.Presentation;

/// <summary>Notes, for whoever frames a building's pictures, the building and the cameras meant for it.</summary>
public class EditorHelper : Component
{
    public Entity? BuildingPrefab;
    public Building.ID Building;
    public Camera? IconCamera;
    public GUIUnitsRender.CameraType IconCameraType;
    public Camera? CardCamera;
    public GUIUnitsRender.CameraType CardCameraType;
}

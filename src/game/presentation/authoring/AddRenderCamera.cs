namespace Vellmarch.Presentation;

/// <summary>Marks an object as the place of one kind of portrait camera.</summary>
public class AddRenderCamera : Component
{
    public bool Worked = true;
    public GUIUnitsRender.CameraType CameraType;
}

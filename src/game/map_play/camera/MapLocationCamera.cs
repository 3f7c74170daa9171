namespace Vellmarch.MapPlay;

/// <summary>Looks down on one location, behind the screens that show it.</summary>
public class MapLocationCamera : Component
{
    public static MapLocationCamera self = null!;

    public CameraSettings.CameraPrameters TopDownParameters = new();

    protected override void OnWake() => self = this;

    public void SetToTileTopDown(Vector3 tile)
    {
        var camera = Require<Camera>();
        TopDownParameters.Around(tile).ApplyTo(camera);
        camera.Enabled = true;
    }

    public void Disable() => Require<Camera>().Enabled = false;
}

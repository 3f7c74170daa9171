namespace Vellmarch.Content;

/// <summary>The camera behind the city screen's picture. The picture's shape is fixed, so the plots keep their places in it.</summary>
internal static class CityCamera
{
    private const float FieldOfView = 24;

    public static readonly RenderTexture Picture = new(1024, 896);

    /// <summary>Adds the camera to the scene.</summary>
    /// <returns>Where it sees the foot of each plot of a city, from 0 to 1 across the picture.</returns>
    public static Vector2[] Place()
    {
        var eye = new Entity("MapLocationCamera");
        var camera = eye.Add<Camera>(part => (part.Target, part.Mask) = (Picture, LayerMask.AllBut(RenderRig.Layer)));
        var view = eye.Add<MapLocationCamera>(part => part.TopDownParameters = CityPlan.View());
        view.TopDownParameters.FOV = FieldOfView;
        view.SetToTileTopDown(Vector3.Zero);
        view.Disable();
        return [.. CityPlan.Slots.Select(plot => camera.WorldToViewport(CityPlan.OnMap(plot)).XY())];
    }
}

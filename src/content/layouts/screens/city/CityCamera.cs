namespace Vellmarch.Content;

/// <summary>The camera behind the city screen's picture. The picture's shape is fixed, so the plots keep their places in it.</summary>
internal static class CityCamera
{
    private const float Pitch = 52;
    private const float Distance = 92;

    public static readonly RenderTexture Picture = new(1024, 896);

    /// <summary>Adds the camera to the scene.</summary>
    /// <returns>Where it sees each plot of a city, from 0 to 1 across the picture.</returns>
    public static Vector2[] Place(int plots)
    {
        var eye = new Entity("MapLocationCamera");
        var camera = eye.Add<Camera>(part => (part.Target, part.Mask) = (Picture, LayerMask.AllBut(RenderRig.Layer)));
        var (rise, run) = MathF.SinCos(Pitch * Maths.DegToRad);
        var view = eye.Add<MapLocationCamera>(part =>
            part.TopDownParameters = new() { PosOffset = Distance * new Vector3(0, rise, -run), RotationEuler = new(Pitch, 0, 0) }
        );

        // All cities share one plan, so any of them will do.
        var city = CityModels.For(Faction.ID.Human);
        view.SetToTileTopDown(city.Position);
        view.Disable();
        return [.. Enumerable.Range(0, plots).Select(plot => camera.WorldToViewport(city.Find($"Building{plot}")!.Position).XY())];
    }
}

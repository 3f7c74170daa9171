/*
 * Moves the camera or uncovers the running map, then steps the game's host so that the change is
 * in place when the call returns. It needs a map that is already loaded.
 */
namespace Vellmarch.Tools;

/// <summary>Points the map's camera for a picture or a measurement.</summary>
public sealed class MapLookout(GameDriver game)
{
    /// <summary>
    /// These index the camera settings' MapCameraParams.
    /// </summary>
    public const int Near = 0,
        Middle = 1,
        Far = 2;

    /// <summary>Has all three lands on the most tiles.</summary>
    public static MapChoice LargestMap { get; } =
        new()
        {
            Small = false,
            Opponents = 2,
            CentralZone = true,
        };

    /// <summary>
    /// Read anew at each enumeration, and only while each player has at least one city.
    /// </summary>
    public static IEnumerable<MapTile> Capitals =>
        GameMap.players.Select(player => player.Cities.CList[0].Location.OnTile);

    public void LookAt(Vector3 place, int zoom)
    {
        var camera = MapCamera.self;
        (camera.EyePosition, camera.ZoomLevel) = (place, zoom);
        camera.Target = camera.Settings.MapCameraParams[zoom].Around(place);
        // Puts the camera at the target directly, before any frame runs.
        camera.Target.ApplyTo(camera.CameraComponent);
        game.Host.StepSeconds(0.6f);
    }

    public void RevealAll()
    {
        GameMap.map.DEBUG_Uncover = GameMap.map.DEBUG_Visible = true;
        game.Host.StepSeconds(1);
    }
}

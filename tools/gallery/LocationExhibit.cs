/*
 * Starts a real game on the largest map, reveals it all and hides its interface, then snaps each
 * capital from the map and from the city view, and last the middle of the map.
 */
namespace Vellmarch.Tools;

/// <summary>Locations among the scenery of a generated map, and each capital as the city screen shows it.</summary>
public sealed class LocationExhibit : IExhibit
{
    public string Name => "locations";

    public GameDefinition Game => GameContent.Definition;

    public void Shoot(Studio studio)
    {
        var game = GameDriver.Of(studio.Host).StartMap(MapLookout.LargestMap);
        new ScriptedPlayer(game).Settle();
        var lookout = new MapLookout(game);
        lookout.RevealAll();
        GameMap.self.GUI.SetActive(false);
        foreach (MapTile capital in MapLookout.Capitals)
        {
            string land = Land.Of(capital.TileType).Name.ToLowerInvariant();
            // Scaling by 0.85 aims nearer the map's origin: (100, 0, 0) becomes (85, 0, 0).
            lookout.LookAt(capital.Entity.Position * 0.85f, MapLookout.Middle);
            studio.Snap($"{land}-province");
            MapCamera.self.Target = CityPlan.View().Around(capital.Entity.Position);
            // Gives the camera time to move to its new target.
            studio.Host.StepSeconds(2);
            studio.Snap($"{land}-capital");
        }
        lookout.LookAt(Vector3.Zero, MapLookout.Middle);
        studio.Snap("heartland");
    }
}

namespace Vellmarch.Tools;

/// <summary>A generated map as the player sees it: under fog, then each land revealed, at each zoom and quality.</summary>
public sealed class MapExhibit : IExhibit
{
    private const int TurnsExplored = 4;

    private static readonly string[] Zooms = ["near", "middle", "far"];

    public string Name => "map";

    public GameDefinition Game => GameContent.Definition;

    public void Shoot(Studio studio)
    {
        var game = GameDriver.Of(studio.Host).StartMap(MapLookout.LargestMap);
        var (player, lookout) = (new ScriptedPlayer(game), new MapLookout(game));
        player.Settle();
        studio.Host.StepSeconds(2);
        List<MapTile> capitals = [.. MapLookout.Capitals];

        void AtEachZoom(string name, Vector3 place)
        {
            foreach (var (zoom, label) in Zooms.Index())
            {
                lookout.LookAt(place, zoom);
                studio.SnapLowAndHigh($"{name}-{label}");
            }
        }

        lookout.LookAt(capitals[0].Entity.Position, MapLookout.Middle);
        studio.Snap("start");
        player.PlayUntil(TurnsExplored);
        MapPawn hero = GameMap.self.CurrentHumanPlayer!.MainHero!.Pawn;
        AtEachZoom("fog", hero.Entity.Position);

        lookout.LookAt(hero.Entity.Position, MapLookout.Middle);
        player.Select(hero);
        // A route is previewed by a click on its end; pointing at it shows nothing.
        game.Pilot.Click(
            MapCamera
                .self.CameraComponent.WorldToScreen(hero.Require<MapCmdMove>().PossibleCmds[^1][^1].Entity.Position)
                .XY()
        );
        studio.Host.StepSeconds(1);
        studio.Snap("route");

        lookout.RevealAll();
        foreach (MapTile capital in capitals)
            AtEachZoom(Land.Of(capital.TileType).Name.ToLowerInvariant(), capital.Entity.Position * 0.8f);
    }
}

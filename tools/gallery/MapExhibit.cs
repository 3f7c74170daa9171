namespace Vellmarch.Tools;

/// <summary>A generated map as the player sees it: under fog, then each land revealed, at each zoom and quality.</summary>
public sealed class MapExhibit : IExhibit
{
    private const int TurnsExplored = 4;

    /// <summary>How far around each rival's capital the human is made to have looked once, to show the dimmed land.</summary>
    private const float SeenBeforeRadius = 200;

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
        Player human = GameMap.self.CurrentHumanPlayer!;
        MapPawn hero = human.MainHero!.Pawn;
        MapTile home = human.Cities.CList[0].Location.OnTile;
        AtEachZoom($"fog-{LandOf(home)}", hero.Entity.Position);

        // Each rival's land as one that was seen once and is out of sight now, amid land never seen.
        foreach (MapTile capital in capitals.Where(capital => capital != home))
        {
            foreach (MapTile tile in GameMap.map.Tiles.CList)
            {
                if (Vector3.Distance(tile.Entity.Position, capital.Entity.Position) < SeenBeforeRadius)
                    tile.ForceUncover(human, firstUncover: false);
            }
            studio.Host.StepSeconds(1);
            AtEachZoom($"fog-{LandOf(capital)}", capital.Entity.Position);
        }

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
            AtEachZoom(LandOf(capital), capital.Entity.Position * 0.8f);
    }

    private static string LandOf(MapTile tile) => Land.Of(tile.TileType).Name.ToLowerInvariant();
}

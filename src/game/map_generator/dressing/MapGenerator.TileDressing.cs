/*
 * Puts a ground model, road pieces, fog and a difficulty label on the tiles of a finished layout.
 * CreateTilesAddGFX walks the provinces and passes their tiles to DressTile, which calls
 * LayRoadThrough for road tiles. It reads ZoneTiles, IsRoad, the links and DifficultyLocal, so
 * CreateTiles has to succeed first.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Dresses the tiles province by province; one whose faction has no terrain stays bare.</summary>
    public void CreateTilesAddGFX(List<MapTile> tiles)
    {
        // The picks below draw from this one seeded sequence, so an added or reordered draw
        // changes the look of the tiles after it.
        Rng.Seed(StageSeed(SeedTilesGFX));
        var debugText = Entity.FindActive("MapGFXLibrary")!.Require<GFXLibrary>().DebugTextPrefab;
        foreach (var zone in GameMap.map.Zones.CList)
        {
            if (GetFactionInfo(zone.Faction) is not { } info)
                continue;
            foreach (var tile in zone.ZoneTiles)
                DressTile(tile, TerrainGFX[info.ZoneGFXIdx], debugText);
        }
    }

    private void DressTile(MapTile tile, ZoneGFX terrain, Entity debugText)
    {
        tile.TileType = terrain.TileType;
        var position = tile.Entity.Position;
        var ground = PlaceModel(Rng.Pick(terrain.Tile), position, MapDraw.HexYaw(), ModelName, GameMap.map.GFX);
        if (tile.IsRoad)
            LayRoadThrough(tile, terrain, ground);
        CoverWithFog(tile.Entity, FogOfWarTile, TileFogHeight);

        var label = debugText.Copy(position, Rotations.Euler(90, 0, 0), ground);
        label.Name = "DebugText";
        label.Require<WorldLabel>().Text = tile.DifficultyLocal.ToString();
        tile.DebugText = label;
    }

    private static void LayRoadThrough(MapTile tile, ZoneGFX terrain, Entity ground)
    {
        const string Name = "Center";
        // A corner spans two slots, and a road behind either makes it an exit, so two road tiles
        // at one corner count once.
        var exits = Array.FindAll(
            TileLinks.Corners,
            corner => LeadsToRoad(tile, corner) || LeadsToRoad(tile, TileLinks.Partner(corner))
        );
        if (tile.IsZoneCenter || exits.Length is 1 or 3)
            PlaceModel(Rng.Pick(terrain.TileCircleAddon), ground.Position, Rng.Range(0f, 360f), Name, ground);
        else if (exits.Length == 2)
            PlaceModel(Rng.Pick(terrain.TileRoadAddon), ground.Position, ThroughRoadYaw(exits), Name, ground);
        else
            Log.Info("ERROR: isolated difficulty 0 Tile");
    }

    /// <summary>
    /// FindAll keeps the order of TileLinks.Corners, so these patterns need the east corner listed
    /// ahead of the other two. A pair without it gets 240.
    /// </summary>
    private static float ThroughRoadYaw(int[] exits) =>
        exits switch
        {
            [TileLinks.EastCorner, TileLinks.WestCorner] => 0,
            [TileLinks.EastCorner, TileLinks.SouthCorner] => 120,
            _ => 240,
        };

    private static bool LeadsToRoad(MapTile tile, int slot)
    {
        var other = tile.LinkAt(slot);
        return other != null && other.IsRoad;
    }
}

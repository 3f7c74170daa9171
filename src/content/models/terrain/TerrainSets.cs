/*
 * Composes one set of tile, junction and corner models for each land, once, and gives them to a
 * map generator along with the fog pieces. Fill also adds a MapMargin to the generator's entity,
 * set up by MapBackdrop.
 */
namespace Vellmarch.Content;

/// <summary>Everything that the generator dresses a map with.</summary>
public static class TerrainSets
{
    /// <summary>In the order of <see cref="MapTile.Type"/>.</summary>
    public static IReadOnlyList<MapGenerator.ZoneGFX> All { get; } = [.. Land.All.Select(Compose)];

    public static void Fill(MapGenerator generator)
    {
        // Each generator gets a list of its own, but the sets in it are shared.
        generator.TerrainGFX = [.. All];
        generator.ZOffset = 0;
        generator.FogOfWarTile = FogPieces.OverTile;
        generator.FogOfWarRoad = generator.FogOfWarDecoration = FogPieces.OverCorner;
        generator.Entity.Add<MapMargin>(MapBackdrop.Fill);
    }

    private static MapGenerator.ZoneGFX Compose(Land land)
    {
        var set = new MapGenerator.ZoneGFX { TileType = land.Type, Tile = TileModels.For(land) };
        Junctions.Fill(set, land);
        CornerModels.Fill(set, land);
        return set;
    }
}

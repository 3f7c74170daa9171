/*
 * Fills each decoration corner either with one model for the whole gap or with up to three thirds
 * plus an extra for each tile present. CreateGeoNodesAddGFX chooses between them from the zones
 * and borders of the corner's tiles, and PlaceThirds then decides which thirds are walls. The
 * models are picked from the random stream, so a loaded map looks the same only if its corners
 * arrive in the same order.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const float ThirdOfATurn = 120;

    /// <summary>Fills the decoration corners with scenery, and with walls where provinces or the map end.</summary>
    public void CreateGeoNodesAddGFX(List<MapGeoNode> geoNodes)
    {
        Rng.Seed(StageSeed(SeedDecorationGFX));
        foreach (var node in geoNodes)
        {
            var holder = node.GFX = CreateModelHolder();
            var position = node.Entity.Position + Vector3.UnitY * ZOffset;
            // Both pairs share the north-east tile, so when they pass, all three tiles exist, lie
            // in one zone and are no borders. The remaining pair needs no test.
            if (IsOpenCountry(node.TileNE, node.TileNW) && IsOpenCountry(node.TileNE, node.TileS))
            {
                PlaceModel(
                    Rng.Pick(TerrainOf(node.TileNE).Decoration),
                    position,
                    MapDraw.CornerYaw(),
                    ModelName,
                    holder
                );
            }
            else
            {
                PlaceThirds(node, position, holder);
                PlaceExtra(node.TileNE, position, 240, holder);
                PlaceExtra(node.TileNW, position, 120, holder);
                PlaceExtra(node.TileS, position, 0, holder);
            }
            // The fog comes last because it collects the renderers already under the holder; a
            // model added later would not be switched off with them.
            node.FogOfWar = CoverWithFog(node.Entity, FogOfWarDecoration, DecorationFogHeight, holder);
        }
    }

    /// <summary>Each third of a corner lies between two of its tiles.</summary>
    private void PlaceThirds(MapGeoNode node, Vector3 position, Entity holder)
    {
        (MapTile? A, MapTile? B)[] thirds =
        [
            (node.TileNE, node.TileNW),
            (node.TileNE, node.TileS),
            (node.TileS, node.TileNW),
        ];
        var core = DrawWallCore(thirds);
        for (var third = 0; third < thirds.Length; third++)
        {
            var (a, b) = thirds[third];
            if (a == null && b == null)
                continue;
            // A missing tile counts as terrain 0, the lowest index, so at the edge of the map the
            // tile that exists decides.
            var terrain = RulingTerrain(a, b);
            var (models, name) = (third == core, NeedsWall(a, b)) switch
            {
                (true, _) => (terrain.RegionWallCoreThird, "GFX_TC"),
                (_, true) => (terrain.RegionWallThird, "GFX_T"),
                _ => (terrain.DecorationThird, "GFX_TS"),
            };
            PlaceModel(Rng.Pick(models), position, ThirdOfATurn * third, name, holder);
        }
    }

    /// <summary>Exactly one of a corner's walls carries the peak in its middle.</summary>
    private static int DrawWallCore((MapTile? A, MapTile? B)[] thirds)
    {
        var core = -1;
        for (var third = 0; third < thirds.Length; third++)
        {
            // The first wall takes the core without a flip, so a lone wall is sure to have it, and
            // each later wall takes it over if its flip succeeds. With walls at 0 and 2, one flip
            // decides whether the core moves from 0 to 2.
            if (NeedsWall(thirds[third].A, thirds[third].B) && (core < 0 || MapDraw.CoinFlip()))
                core = third;
        }
        return core;
    }

    private void PlaceExtra(MapTile? tile, Vector3 position, float yaw, Entity holder)
    {
        if (tile != null)
            PlaceModel(Rng.Pick(TerrainOf(tile).DecorationExtra), position, yaw, "GFXThird", holder);
    }

    private static bool IsOpenCountry(MapTile? a, MapTile? b) =>
        a != null && b != null && a.Zone == b.Zone && !a.IsBorder && !b.IsBorder;

    /// <summary>
    /// One missing tile calls for a wall, two do not. Two tiles of the same zone still get one if
    /// either is a border.
    /// </summary>
    private static bool NeedsWall(MapTile? a, MapTile? b) => (a != null || b != null) && !IsOpenCountry(a, b);
}

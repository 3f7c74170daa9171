/*
 * Builds the ground under the battlefield: it copies the prefab, chooses a terrain, paints both
 * ground parts to match and sets scenery at three fixed places. The terrain comes from the map
 * tile where the battle began when the ground is fixed, and from random draws otherwise. Its
 * number is also the index into the material and scenery lists, so their order must follow
 * MapTile.Type.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleGroundGenerator
{
    private const int Terrains = 3;
    private const int SceneryPerTerrain = 2;
    private const float SceneryScale = 6;

    private static readonly (string Name, Vector3 Position)[] SceneryPlaces =
    [
        ("Decoration_N", new Vector3(0, 0, 165)),
        ("Decoration_E", new Vector3(150, 0, -60)),
        ("Decoration_W", new Vector3(-120, 0, -110)),
    ];

    private static bool HasFixedGround => BattleSetup.self != null && !BattleSetup.self.RandomizeBattleGround;

    public void GenerateGround()
    {
        DestroyNamed(GroundName);
        var ground = BattlegroundPrefab.Copy();
        ground.Name = GroundName;

        var (terrain, hasRoad) = ChooseTerrain();
        ground.Add<BattleGround>().TerrainID = terrain;
        Paint(ground, "Ground", (hasRoad ? GroundRoad : GroundPath)[(int)terrain]);
        Paint(ground, "GroundExtension", GroundExtension[(int)terrain]);
        PlaceScenery(ground.Find("Decoration")!, terrain);
    }

    private (MapTile.Type Terrain, bool HasRoad) ChooseTerrain()
    {
        if (HasFixedGround && InitialBattleGround != null)
        {
            var tile = InitialBattleGround.Require<MapTile>();
            return (tile.TileType, tile.IsRoad);
        }

        // The road is drawn before the terrain; swapping the draws would change the battle that a
        // seed gives.
        bool hasRoad = Rng.Range(0, 2) == 0;
        return ((MapTile.Type)Rng.Range(0, Terrains), hasRoad);
    }

    private static void Paint(Entity ground, string part, Material material) =>
        ground.Find(part)!.Require<MeshRenderer>().Material = material;

    /// <summary>A battle on the map is fought among the woods and crags that stood around its tile.</summary>
    private void PlaceScenery(Entity parent, MapTile.Type terrain)
    {
        foreach (var (name, position) in SceneryPlaces)
        {
            // The map tile's own piece is moved here, not copied. If the tile lacks one of that
            // name, the place stays empty and nothing is drawn instead.
            var piece = InitialBattleGround != null ? InitialBattleGround.Find(name) : DrawScenery(terrain);
            if (piece == null)
                continue;

            piece.SetParent(parent);
            piece.Position = position;
            piece.LocalScale = new Vector3(SceneryScale);

            // On the map, fog or culling may have switched the model off.
            piece.SetActive(true);
            foreach (var model in piece.GetAllInChildren<CornerScenery>())
                model.StandBesideField();
        }
    }

    /// <summary>
    /// The list holds two pieces per terrain, side by side: terrain 2 picks index 4 or 5.
    /// </summary>
    private Entity DrawScenery(MapTile.Type terrain) =>
        DecorationPrefabs[SceneryPerTerrain * (int)terrain + Rng.Range(0, SceneryPerTerrain)].Copy();
}

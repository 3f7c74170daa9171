/*
 * Builds the tiles of the battlefield and puts obstacles on them. GenerateMap replaces the old
 * map, picks a layout, creates a tile for each of its hexes, links the neighbours and only then
 * places obstacles, since these are attached to finished tiles. The obstacle layout depends on the
 * terrain stored in BattleGround, so the ground has to be generated first. Lookups go through the
 * children of Map.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleGroundGenerator
{
    private const string OverlayName = "GUI";
    private const float DegreesPerStep = 60;

    /// <summary>More defenders than one army holds are a garrison.</summary>
    private const int FullArmy = 9;

    public void GenerateMap()
    {
        DestroyNamed(MapName);
        Battle.ClearTiles();
        Map = new Entity(MapName);
        Map.Add<BSObstMapSettings>();

        var grid = ChooseGrid();
        if (grid == null)
            return;

        foreach (var hex in grid.Hexes())
            Battle.RegisterTile(CreateTile(hex, grid, Map));
        // Links need both tiles to exist, so this waits until the whole grid is created.
        InitHexNeighbours();
        if (UseObstaclePrefab)
            PlaceObstacles(Map);
    }

    public Vector3 CalculateHexPos(HexCoords coords) => coords.WorldPosition(XOffset, YOffset);

    public Entity? FindHex(HexCoords coords)
    {
        var found = TilesOnMap().FirstOrDefault(tile => tile.Coords.Equals(coords));
        return found != null ? found.Entity : null;
    }

    public void InitHexNeighbours()
    {
        // Coordinates must be unique, or building the table throws. A step north adds 2 to the row
        // X + 2Y and a step northeast adds 1: from (0, 0), north is (0, 1) in row 2, northeast (1,
        // 0) in row 1 and southeast (1, -1) in row -1.
        var tiles = TilesOnMap().ToDictionary(tile => (tile.Coords.X, tile.Coords.Y));
        foreach (var ((x, y), tile) in tiles)
        {
            tile.Neighbours.SetBattleTile_N(At(x, y + 1));
            tile.Neighbours.SetBattleTile_NE(At(x + 1, y));
            tile.Neighbours.SetBattleTile_SE(At(x + 1, y - 1));
            tile.Neighbours.SetBattleTile_S(At(x, y - 1));
            tile.Neighbours.SetBattleTile_SW(At(x - 1, y));
            tile.Neighbours.SetBattleTile_NW(At(x - 1, y + 1));
        }

        // Past the edge of the grid there is no tile, and the neighbour is set to null.
        Entity? At(int x, int y) => tiles.TryGetValue((x, y), out var tile) ? tile.Entity : null;
    }

    /// <summary>
    /// Scenery off the grid hangs directly under the map too, so children without a BSTile are
    /// skipped.
    /// </summary>
    private IEnumerable<BSTile> TilesOnMap() =>
        Map == null ? [] : Map.Children.Select(child => child.Get<BSTile>()).OfType<BSTile>();

    private BattleGrid? ChooseGrid()
    {
        var setup = BattleSetup.self;
        if (setup == null)
            return BattleGridLibrary.self.GetGridOrStandIn(GridType);

        int attackers = UnitsOf(setup.AttackingArmies).Count;
        int defenders = UnitsOf(setup.DefendingArmies).Count;
        // Counts all units of the armies, before any are left behind for want of room. With 4
        // attackers and 10 defenders the size is 10 and the field is a garrison's; 9 defenders
        // would not be one.
        return BattleGridLibrary.self.GetGrid(Math.Max(attackers, defenders), defenders > FullArmy);
    }

    private BSTile CreateTile(HexCoords hex, BattleGrid grid, Entity map)
    {
        var entity = map.AddChild(FormattableString.Invariant($"HexX{hex.X}Y{hex.Y}"));
        entity.Position = CalculateHexPos(hex);

        var tile = entity.Add<BSTile>();
        tile.Coords = hex;
        tile.IsAttackerDeployZone = grid.IsAttackerZone(hex);
        tile.IsDefenderDeployZone = grid.IsDefenderZone(hex);
        tile.GUI = AttachCopy(HexPrefab, entity, OverlayName).Require<BattleTileGUI>();
        tile.GUI.Init(tile);
        return tile;
    }

    private void PlaceObstacles(Entity map)
    {
        var template = ChooseObstacleLayout();
        if (template == null)
            return;

        var layout = template.Require<BSSavedObstacles>();
        foreach (var obstacle in layout.ObstaclesInfo)
            PlaceObstacle(obstacle, map);

        // Only one level is followed: the secondary layout's own secondary maps are ignored.
        var secondary = DrawFrom(layout.SecondaryObstacleMaps);
        if (secondary == null)
            return;
        foreach (var obstacle in secondary.ObstaclesInfo)
            PlaceObstacle(obstacle, map);
    }

    /// <summary>The draws are made even when their result is overruled, so that a seed gives the same battle either way.</summary>
    private Entity? ChooseObstacleLayout()
    {
        var onGrassland = DrawFrom(RealmMapPrefab);
        // Arid and evil ground make a second draw after the grassland one, which is then
        // discarded.
        var drawn = BattleGround.self.TerrainID switch
        {
            MapTile.Type.ARID => DrawFrom(ClanMapPrefab),
            MapTile.Type.EVIL => DrawFrom(PactMapPrefab),
            _ => onGrassland,
        };
        return HasFixedGround ? BattleSetup.self.BattlefieldObstaclesPrefab : drawn;
    }

    /// <summary>
    /// An empty list gives null and uses up no random number.
    /// </summary>
    private static T? DrawFrom<T>(List<T> choices)
        where T : class => choices.Count > 0 ? Rng.Pick(choices) : null;

    private void PlaceObstacle(BSSavedObstacles.ObstacleInfo info, Entity map)
    {
        var hex = info.Coords.FindHex();
        var rotation = Rotations.Yaw(info.RotationSteps * DegreesPerStep);
        // On the grid the obstacle becomes a child of its hex, otherwise of the map. Two rotation
        // steps turn it by 120 degrees.
        var copy = info.ObjectPrefab.Copy(CalculateHexPos(info.Coords), rotation, hex != null ? hex : map);

        var obstacle = copy.Get<BSObstacle>();
        // Scenery off the grid and decorations stay visible but are not recorded, so their tiles
        // remain open to units.
        if (hex == null || obstacle == null || obstacle.ObsType == BSObstacle.Type.Decoration)
            return;

        var tile = hex.Require<BSTile>();
        tile.WithObstacle = obstacle;
        tile.GUI.Hex.Enabled = false;
    }
}

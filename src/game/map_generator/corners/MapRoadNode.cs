namespace Vellmarch.MapGeneration;

/// <summary>
/// A passage corner: it decides which of its three tiles are joined. Every edge between two tiles ends in exactly one,
/// so together they hold the passability of the whole map.
/// </summary>
public class MapRoadNode : MapRoadNodeDontSave
{
    public enum RoadNodeType
    {
        NONE = 0,
        BLOCK_N = 1,
        BLOCK_SE = 2,
        BLOCK_SW = 3,
        BLOCK_ALL = 4,
    }

    [GameData]
    public long MapObjectID;

    [GameData]
    public RoadNodeType Type;

    [GameData]
    public MapTile? TileSE;

    [GameData]
    public MapTile? TileN;

    [GameData]
    public MapTile? TileSW;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnFirstFrame()
    {
        GFX = MapCorner.FindModel(this, GFX);
        FogOfWar = Get<MapFogOfWar>()!;
    }

    public void RefreshFogOfWar(bool visible, bool uncovered) =>
        MapCorner.RefreshFog(FogOfWar, visible, uncovered, [TileSE, TileN, TileSW]);

    internal void IntroduceToTiles()
    {
        if (TileN != null)
            TileN.RoadNodeS = this;
        if (TileSE != null)
            TileSE.RoadNodeNW = this;
        if (TileSW != null)
            TileSW.RoadNodeNE = this;
    }

    /// <summary>Whether the type leaves the way open between two of this corner's tiles.</summary>
    internal bool Opens(MapTile a, MapTile b) => !CutsOff(a) && !CutsOff(b);

    /// <summary>Whether the tile is among those joined through this corner.</summary>
    internal bool Joins(MapTile tile) =>
        ConnectionToTileN == tile || ConnectionToTileSE == tile || ConnectionToTileSW == tile;

    private bool CutsOff(MapTile tile) =>
        Type switch
        {
            RoadNodeType.NONE => false,
            RoadNodeType.BLOCK_N => tile == TileN,
            RoadNodeType.BLOCK_SE => tile == TileSE,
            RoadNodeType.BLOCK_SW => tile == TileSW,
            _ => true,
        };
}

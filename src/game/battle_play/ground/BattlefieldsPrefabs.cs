namespace Vellmarch.BattlePlay;

/// <summary>The obstacle layouts of open country. The map asks before the battle scene exists, so this lives in the library.</summary>
public class BattlefieldsPrefabs : Component
{
    public static BattlefieldsPrefabs self = null!;

    public Entity? DefaultGrassland;
    public Entity? DefaultArid;
    public Entity? DefaultEvil;

    /// <summary>A location decides for its own tile, and one without a layout is fought over on a bare field.</summary>
    public Entity? GetDefaultObstaclesPrefab(MapTile tile)
    {
        if (tile.Location != null)
            return tile.Location.BattlefieldObstaclesPrefab;

        return tile.TileType switch
        {
            MapTile.Type.ARID => DefaultArid,
            MapTile.Type.GRASSLAND => DefaultGrassland,
            _ => DefaultEvil,
        };
    }

    protected override void OnActivate() => self = this;
}

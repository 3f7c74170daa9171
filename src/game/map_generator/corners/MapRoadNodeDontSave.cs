namespace Vellmarch.MapGeneration;

/// <summary>The half of a passage corner that is rebuilt on loading.</summary>
public class MapRoadNodeDontSave : Component
{
    // The tiles joined through this corner; empty for one that is cut off.
    public MapTile? ConnectionToTileSE;
    public MapTile? ConnectionToTileN;
    public MapTile? ConnectionToTileSW;

    public Entity? GFX;
    public MapFogOfWar FogOfWar = null!;
}

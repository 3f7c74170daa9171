namespace Vellmarch.MapGeneration;

/// <summary>A decoration corner: the scenery in the gap where three tiles meet. Rebuilt on loading.</summary>
public class MapGeoNode : Component
{
    public MapTile? TileNE;
    public MapTile? TileS;
    public MapTile? TileNW;
    public Entity? GFX;
    public MapFogOfWar FogOfWar = null!;

    protected override void OnFirstFrame()
    {
        GFX = MapCorner.FindModel(this, GFX);
        FogOfWar = Get<MapFogOfWar>()!;
    }

    public void RefreshFogOfWar(bool visible, bool uncovered) =>
        MapCorner.RefreshFog(FogOfWar, visible, uncovered, [TileNE, TileS, TileNW]);
}

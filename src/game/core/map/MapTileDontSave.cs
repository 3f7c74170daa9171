namespace Vellmarch.Core;

/// <summary>The half of a tile that is rebuilt after a load rather than saved.</summary>
public abstract class MapTileDontSave : Component
{
    /// <summary>The adjacent tiles, passable or not.</summary>
    public MapTile.NeighbourTiles Neighbours = new();

    /// <summary>The adjacent tiles that can be entered from here. Movement and sight follow only these.</summary>
    public MapTile.NeighbourTiles ConnectionTo = new();

    public MapGeoNode GeoNodeN = null!;
    public MapGeoNode GeoNodeSE = null!;
    public MapGeoNode GeoNodeSW = null!;
    public MapRoadNode RoadNodeNE = null!;
    public MapRoadNode RoadNodeS = null!;
    public MapRoadNode RoadNodeNW = null!;

    /// <summary>The first pawn is the one shown and the one that gives sight.</summary>
    public List<MapPawn> Pawns = [];
    public MapLocation? Location;

    /// <summary>The pawn inside the location. It is not among <see cref="Pawns"/>.</summary>
    public MapPawn? GarrisonPawn;

    public Entity? GFXObj;
    public Entity? FogOfWarObj;
    public Entity? GUIObj;
    public Entity? DebugText;
}

namespace Vellmarch.Core;

/// <summary>One hex of the adventure map.</summary>
public sealed partial class MapTile : MapTileDontSave
{
    public enum Type
    {
        ARID = 0,
        EVIL = 1,
        GRASSLAND = 2,
    }

    [GameData]
    public long MapObjectID;

    [GameData]
    public HexCoords Coords = new();

    [GameData]
    public int DifficultyLocal;

    [GameData]
    public MapZone Zone = null!;

    [GameData]
    public Type TileType;

    [GameData]
    public bool IsZoneCenter;

    [GameData]
    public bool IsBorder;

    [GameData]
    public bool IsRoad;

    [GameData]
    public MapTileGUI GUI = null!;

    private MapPawn? FirstPawn => Pawns.Count > 0 ? Pawns[0] : null;

    public bool IsDirectlyConnected(MapTile toTile) => Array.IndexOf(ConnectionTo.Neighbours, toTile) >= 0;

    /// <summary>A new list of the standing pawns, then the garrison pawn.</summary>
    public List<MapPawn> GettAllTilePawns() => GarrisonPawn != null ? [.. Pawns, GarrisonPawn] : [.. Pawns];

    /// <summary>Whether a moving pawn would meet a pawn or a location of another side here.</summary>
    public bool IsOccupied(Entity forHero)
    {
        var side = forHero.Require<MapPawn>().Owner;
        return (FirstPawn != null && FirstPawn.Owner != side) || (Location != null && Location.Owner != side);
    }

    /// <summary>A dead end: all ways out lead through one of the tile's three passage corners.</summary>
    public bool EndOfPath()
    {
        var links = ConnectionTo.Neighbours;
        int openCorners = 0;
        for (int slot = 0; slot < links.Length; slot += 2)
        {
            if (links[slot] != null || links[slot + 1] != null)
                openCorners++;
        }
        return openCorners == 1;
    }

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);
}

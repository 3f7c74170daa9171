namespace Vellmarch.Core;

/// <summary>The root of a running adventure map: its settings, its tiles and everything on it that no player owns.</summary>
public sealed partial class Map : Component
{
    public enum CentralQuest
    {
        NONE = 0,
        TITAN = 1,
        PORTAL = 2,
    }

    [GameData]
    public long MapObjectID;

    [GameData]
    public int Size;

    [GameData]
    public int Difficulty;

    [GameData]
    public CentralQuest Quest;

    [GameData]
    public int SeedTilesGFX;

    [GameData]
    public int SeedDecorationGFX;

    [GameData]
    public int SeedRoadsGFX;

    /// <summary>The turn counter stops here, one short of wrapping: the turn shown is this one more.</summary>
    public const int LastTurn = int.MaxValue - 1;

    /// <summary>The number of completed rounds.</summary>
    [GameData]
    public int Turn;

    public Entity GFX = null!;
    public Entity FogOfWar = null!;
    public Entity Decorations = null!;

    public Container<MapZone> Zones = new("Zones");
    public Container<MapTile> Tiles = new("Tiles");
    public Container<City> Cities = new("Cities");
    public Container<Border> Borders = new("Borders");
    public Container<Mine> Mines = new("Mines");
    public Container<Ruin> Ruins = new("Ruins");
    public Container<Treasure> Treasures = new("Treasures");
    public Container<Army> Armies = new("Armies");
    public Container<Roamer> Roamers = new("Roamers");

    public bool DEBUG_Visible;
    public bool DEBUG_Uncover;
    public bool DEBUG_InfiniteMoves;
    public bool DEBUG_SuicideAI;

    public void GenerateContainers()
    {
        Zones.Init(this);
        Tiles.Init(this);
        Cities.Init(this);
        Borders.Init(this);
        Mines.Init(this);
        Ruins.Init(this);
        Treasures.Init(this);
        Armies.Init(this);
        Roamers.Init(this);
    }

    public MapTile? GetTileAt(HexCoords coords) => Tiles.CList.Find(tile => tile.Coords == coords);

    /// <summary>Covers every tile. Follow it with <see cref="RefreshVisibilityOnEnterMap"/> for each player.</summary>
    public void ClearVisibility()
    {
        foreach (var tile in Tiles.CList)
            tile.VisibilityReset(DEBUG_Visible, DEBUG_Uncover);
    }

    public void RefreshVisibilityOnEnterMap(Player player)
    {
        foreach (var tile in Tiles.CList)
            tile.RefreshVisibilityOnEnterMap(player);
    }

    protected override void OnWake()
    {
        MapObjectID = GameMap.self.GetID(Entity);
        if (GFX == null)
            GFX = Entity.FindOrAddChild("GFX");
        if (FogOfWar == null)
            FogOfWar = Entity.FindOrAddChild("FogOfWar");
        if (Decorations == null)
            Decorations = Entity.FindOrAddChild("Decorations");
        GenerateContainers();
    }
}

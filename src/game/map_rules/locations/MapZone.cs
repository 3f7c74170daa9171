namespace Vellmarch.MapRules;

/// <summary>A province: the tiles around one city or stronghold, joined to its neighbours by border forts.</summary>
public sealed class MapZone : Component
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public Faction.ID Faction;

    [GameData]
    public Faction.ID EnemyFaction;

    /// <summary>The player whose home province this is. Conquest does not change it.</summary>
    [GameData]
    public Player? Owner;

    [GameData]
    public int ZoneID;

    [GameData]
    public int ZoneDifficulty;

    [GameData]
    public bool QuestZone;

    [GameData]
    public List<int> ConnectionToZonesIDs = [];

    public List<MapZone> ConnectionToZones = [];
    public List<MapTile> ZoneTiles = [];
    public MapTile ZoneCenter = null!;

    /// <summary>The crossings into the province, whichever side of the border they lie on.</summary>
    public List<MapTile> ZoneBorders = [];
    public List<Mine> ZoneMines = [];

    /// <summary>The city or stronghold at the centre; none where a portal stands there.</summary>
    public City? CenterCity =>
        ZoneCenter != null && ZoneCenter.Location != null ? ZoneCenter.Location.Get<City>() : null;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void InitValues(Faction.ID faction, Player? player)
    {
        Owner = player;
        Faction = faction;
        EnemyFaction = Rng.Pick(FactionLibrary.self.GetFaction(faction)!.EnemyFactions);
        ConnectionToZonesIDs = [];
    }

    public void GenerateLinks()
    {
        ZoneTiles.Clear();
        ZoneBorders.Clear();
        ZoneMines.Clear();
        foreach (var tile in GameMap.map.Tiles.CList)
        {
            if (tile.Zone == this)
                Include(tile);
        }
    }

    public bool IsFullyConntroled(Player byPlayer) =>
        ZoneCenter.Location != null
        && ZoneCenter.Location.Owner == byPlayer
        && ZoneBorders.TrueForAll(tile => tile.Location == null || tile.Location.Owner == byPlayer);

    private void Include(MapTile tile)
    {
        ZoneTiles.Add(tile);
        if (tile.IsZoneCenter)
            ZoneCenter = tile;

        foreach (var next in tile.ConnectionTo.Neighbours)
        {
            if (next != null && next.IsBorder && !ZoneBorders.Contains(next))
                ZoneBorders.Add(next);
        }

        var mine = tile.Location != null ? tile.Location.Get<Mine>() : null;
        if (mine != null)
            ZoneMines.Add(mine);
    }
}

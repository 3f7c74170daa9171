namespace Vellmarch.MapGeneration;

/// <summary>One attempt at cutting the field of tiles into linked provinces.</summary>
internal abstract class ProvinceLayout(MapGenerator generator, Map map)
{
    protected MapGenerator Generator { get; } = generator;
    protected Map Map { get; } = map;
    protected List<MapTile> Tiles => Map.Tiles.CList;

    /// <summary>A province's id is its index here.</summary>
    protected List<MapZone> Zones => Map.Zones.CList;

    /// <summary>False when some province could not be founded.</summary>
    public bool TryBuild()
    {
        if (!TryFoundProvinces())
            return false;
        LinkProvinces();
        Generator.CreateTilesConnectZones();
        GrowProvinces();
        foreach (var zone in Zones)
            zone.ZoneTiles = Tiles.FindAll(tile => tile.Zone == zone);
        return true;
    }

    protected abstract bool TryFoundProvinces();

    protected abstract void LinkProvinces();

    /// <summary>Gives every tile a province.</summary>
    protected abstract void GrowProvinces();

    /// <summary>Founds a province on a centre; none when the centre is off the map or taken.</summary>
    protected MapZone? Found(MapTile? center, Faction.ID faction, int difficulty, bool quest = false)
    {
        if (center == null || center.Zone != null)
            return null;

        var zone = new Entity(quest ? "Zone Central" : $"Zone{Zones.Count}").Add<MapZone>();
        zone.InitValues(faction, null);
        zone.ZoneID = Zones.Count;
        zone.ZoneDifficulty = difficulty;
        zone.QuestZone = quest;
        zone.ZoneCenter = center;
        zone.ZoneTiles.Add(center);
        Map.Zones.Add(zone);

        center.Zone = zone;
        center.IsZoneCenter = true;
        center.IsRoad = true;
        return zone;
    }

    protected static void MakeHome(MapZone zone, Player player)
    {
        zone.Owner = player;
        player.StartLocation = zone.ZoneCenter;
    }

    protected Faction.ID HomeFaction(Player player) => Generator.AsPrimaryFaction(player.FactionsAvailable[0]);

    protected static Faction FactionOf(Faction.ID id) => FactionLibrary.self.GetFaction(id)!;

    protected List<MapTile> ShuffledFreeTiles()
    {
        var free = Tiles.FindAll(tile => tile.Zone == null);
        MapDraw.Shuffle(free);
        return free;
    }
}

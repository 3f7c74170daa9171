/*
 * Places strongholds, quest portals and border forts with their guards, and holds PlaceLocation,
 * the shared way to put any location on a tile. Strongholds belong before the mines, because
 * CreateMines checks for a city on the province's centre. Neither public method seeds Rng, so
 * their guards depend on the draws made before.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int StrongholdGuardBonus = 3;
    private const int FortGuardBonus = 2;

    /// <summary>Puts a guarded stronghold on the centre of every neutral province, or a portal for a forced quest.</summary>
    public void CreateStrongholds()
    {
        foreach (var zone in GameMap.map.Zones.CList)
        {
            // The portal is tested first because a quest province without an owner would otherwise
            // get a stronghold.
            if (zone.QuestZone && OverwriteCenterQuest != Map.CentralQuest.NONE)
                CreatePortal(zone);
            else if (zone.Owner == null)
                CreateStronghold(zone);
        }
    }

    /// <summary>Puts a guarded fort on every crossing. Both provinces list a crossing; the one it lies in builds.</summary>
    public void CreateBorders()
    {
        foreach (var zone in GameMap.map.Zones.CList)
        {
            foreach (var tile in zone.ZoneBorders.Where(tile => tile.Zone == zone))
                CreateFort(tile);
        }
    }

    private static void CreatePortal(MapZone zone)
    {
        var template = PrefabLibrary.self.GetRuin(Ruin.ID.Portal);
        if (template == null || zone.ZoneCenter == null)
            return;
        GameMap.map.Ruins.Add(PlaceLocation<Ruin>(template, zone.ZoneCenter));
        // The titan rules out the hero. The level has no bonus, so a province of difficulty 0 has
        // a portal without a guard.
        GenerateEncounter(zone.ZoneCenter, zone.ZoneDifficulty, evil: false, spawnHero: true, spawnTitan: true);
    }

    private static void CreateStronghold(MapZone zone)
    {
        var city = PlaceLocation<City>(PrefabLibrary.self.GetCity(zone.Faction)!, zone.ZoneCenter);
        city.InitValues();
        city.GenerateContainers();
        city.Init();
        city.Require<Spawner>().Init();
        GameMap.map.Cities.Add(city);

        var level = zone.ZoneDifficulty + StrongholdGuardBonus;
        // Comes after the city is set up, because the encounter looks the city up on this tile to
        // attach the army and name the hero its boss.
        GenerateEncounter(zone.ZoneCenter, level, evil: false, spawnHero: true, spawnTitan: false);
    }

    private static void CreateFort(MapTile tile)
    {
        var fort = PlaceLocation<Border>(PrefabLibrary.self.GetBorder(tile.TileType)!, tile);
        fort.InitValues(FortOrientation(tile));
        fort.InitGFX();
        GameMap.map.Borders.Add(fort);
        // The harder side sets the level: provinces of difficulty 1 and 3 give 3 + 2 = 5.
        Guard(tile, Math.Max(fort.PrimaryZone.ZoneDifficulty, fort.SecondaryZone!.ZoneDifficulty) + FortGuardBonus);
    }

    /// <summary>The thirds of a turn that put the fort's back to the closed corner of its tile.</summary>
    private static int FortOrientation(MapTile tile)
    {
        // A closed west corner gives 1 and a closed east corner 2; what remains, such as a closed
        // south corner, needs no turn.
        if (!tile.IsOpenAt(TileLinks.WestCorner))
            return 1;
        return tile.IsOpenAt(TileLinks.EastCorner) ? 0 : 2;
    }

    /// <summary>
    /// The template must carry both a MapLocation and a T. Only the location is initialised here;
    /// the caller sets up the returned component and adds it to the map's list.
    /// </summary>
    private static T PlaceLocation<T>(Entity template, MapTile tile, Player? owner = null)
        where T : Component
    {
        var location = CopyOnto(template, tile).Require<MapLocation>();
        location.InitValues(tile, owner);
        location.Init();
        return location.Require<T>();
    }

    private static Entity CopyOnto(Entity template, MapTile tile) =>
        template.Copy(tile.Entity.Position, Quaternion.Identity);
}

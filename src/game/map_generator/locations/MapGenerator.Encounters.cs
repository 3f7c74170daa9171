/*
 * Creates the neutral armies that guard locations. GenerateEncounter sets up an empty army on the
 * tile, draws a target power from level and difficulty, may add a titan or hero, and lets the army
 * fill up with units towards the target. Guard is the short form for locations without a boss. A
 * city that the army should know must already stand on its tile or province centre, because CityOn
 * looks it up during the call.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int LowestMixedGuardLevel = 5;
    private const int NeutralHeroPower = 10;

    /// <summary>Garrisons a neutral army on the tile. Below level 1 there is none.</summary>
    /// <param name="evil">Raise it from the province's enemy faction instead of its own.</param>
    /// <param name="spawnTitan">Takes precedence over <paramref name="spawnHero"/>.</param>
    public static void GenerateEncounter(MapTile onTile, int encounterLevel, bool evil, bool spawnHero, bool spawnTitan)
    {
        if (encounterLevel < 1)
            return;
        var zone = onTile.Zone;
        var factionId = evil ? zone.EnemyFaction : zone.Faction;
        var faction = FactionLibrary.self.GetFaction(factionId)!;
        var army = CreateGuardArmy(
            $"Z{zone.ZoneID} {factionId} L{encounterLevel}(x:{onTile.Coords.X},y:{onTile.Coords.Y})",
            onTile
        );

        var targetPower = DrawGuardPower(encounterLevel);
        List<Faction.ID> factions = [factionId];
        // The coin is only flipped from level 5 up, so the level also decides how many random
        // draws an encounter uses.
        if (encounterLevel >= LowestMixedGuardLevel && MapDraw.CoinFlip())
            factions.Add(Rng.Pick(faction.CloseFactions));

        // Power already spent. A hero counts as 10 towards the target, while a titan leaves this
        // at 0 and so comes on top of a full guard.
        var power = 0;
        var units = new List<Unit>();
        if (spawnTitan)
        {
            units.Add(army.SpawnUnit(faction.Titan, levelUps: 0, garrison: false));
            army.Require<MapPawn>().IsTitan = true;
        }
        else if (spawnHero && faction.NeutralHero != 0)
        {
            units.Add(SpawnBoss(army, faction.NeutralHero, onTile));
            power = NeutralHeroPower;
        }

        army.AddUnitsFronFactions(ref power, targetPower, factions, units);
        // The leader is chosen anew once the units are in.
        army.RefreshArmyLeader(refreshGFX: false);
        army.Entity.Name += $" P{targetPower} U{units.Count}";
    }

    private static void Guard(MapTile tile, int level, bool evil = false) =>
        GenerateEncounter(tile, level, evil, spawnHero: false, spawnTitan: false);

    private static Army CreateGuardArmy(string name, MapTile tile)
    {
        var entity = new Entity(name) { Position = tile.Entity.Position };
        var pawn = entity.Add<MapPawn>();
        // The pawn gets the city on the province's centre, or null if there is none yet.
        pawn.InitValues(tile, null, CityOn(tile.Zone.ZoneCenter));
        pawn.Init(HeroArmy: false, isGarrison: true);

        var army = entity.Add<Army>();
        army.GenerateContainers();
        GameMap.map.Armies.Add(army);
        return army;
    }

    private static int DrawGuardPower(int level)
    {
        // One draw serves every difficulty but weighs more on the harder ones. Level 5 with luck 2
        // gives 18, 24, 38 and 50 for difficulties 0, 1, 2 and above.
        var luck = Rng.Range(0, level);
        return GameMap.map.Difficulty switch
        {
            0 => 3 * level + 1 + luck,
            1 => 4 * level + 2 + luck,
            2 => 6 * level + 4 + 2 * luck,
            _ => 7 * level + 7 + 4 * luck,
        };
    }

    private static Unit SpawnBoss(Army army, Unit.ID kind, MapTile tile)
    {
        var boss = army.SpawnUnit(kind, levelUps: 0, garrison: false);
        // Only a boss on a city's own tile is made known to that city; elsewhere it is just a unit
        // of the army.
        var stronghold = CityOn(tile);
        if (stronghold != null)
            stronghold.InitSetBoss(boss);
        return boss;
    }

    private static City? CityOn(MapTile tile) => tile.Location != null ? tile.Location.Get<City>() : null;
}

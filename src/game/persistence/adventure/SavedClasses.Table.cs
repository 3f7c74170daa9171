/*
 * Ties each saved component class to the name and the field numbers it has in a save, in four
 * groups: map, players, locations and armies. A record refers to a field by its number, and
 * SaveInspector turns that number back into a field to check its form, type and range. Numbers
 * count within their class only, so 1 is Size in Map but Coords in MapTile. As fields are given
 * through nameof, renaming a member in code leaves its number alone.
 */
namespace Vellmarch.Persistence;

// These names and numbers are the file format. Give a new field a number that its class has never used, and never
// change one: the gaps belong to fields that are not saved.
public static partial class SavedClasses
{
    private static void PinMap()
    {
        // The saved name is a literal apart from the type argument, so renaming the class in code
        // does not touch it.
        Pin<Campaign>(
            "Campaign",
            (0, nameof(Campaign.MapObjectID)),
            (1, nameof(Campaign.Mission)),
            (2, nameof(Campaign.Mission_1_Stronghold)),
            (3, nameof(Campaign.Mission_2_Enemy)),
            (4, nameof(Campaign.Mission_3_Central))
        );
        // Size is relied on twice: SaveInspector bounds the tile coordinates by it, and the map
        // generator compares it with the template radius to recover the settings.
        Pin<Map>(
            "Map",
            (0, nameof(Map.MapObjectID)),
            (1, nameof(Map.Size)),
            (2, nameof(Map.Difficulty)),
            (3, nameof(Map.Quest)),
            (4, nameof(Map.SeedTilesGFX)),
            (5, nameof(Map.SeedDecorationGFX)),
            (6, nameof(Map.SeedRoadsGFX)),
            (7, nameof(Map.Turn))
        );
        // It has nothing but its id to save, yet needs an entry so that a record can name the
        // component.
        Pin<MapVictoryCondition>("MapVictoryCondition", (0, nameof(MapVictoryCondition.MapObjectID)));
        // The lengths of the ConnectionToZonesIDs lists are summed on loading to recognise the
        // template, so they must keep naming each link from both ends.
        Pin<MapZone>(
            "MapZone",
            (0, nameof(MapZone.MapObjectID)),
            (1, nameof(MapZone.Faction)),
            (2, nameof(MapZone.EnemyFaction)),
            (3, nameof(MapZone.Owner)),
            (4, nameof(MapZone.ZoneID)),
            (5, nameof(MapZone.ZoneDifficulty)),
            (6, nameof(MapZone.QuestZone)),
            (7, nameof(MapZone.ConnectionToZonesIDs))
        );
        // Zone must lead to a MapZone and Coords must be unique within the map size, or the record
        // is refused.
        Pin<MapTile>(
            "MapTile",
            (0, nameof(MapTile.MapObjectID)),
            (1, nameof(MapTile.Coords)),
            (2, nameof(MapTile.DifficultyLocal)),
            (3, nameof(MapTile.Zone)),
            (4, nameof(MapTile.TileType)),
            (5, nameof(MapTile.IsZoneCenter)),
            (6, nameof(MapTile.IsBorder)),
            (7, nameof(MapTile.IsRoad)),
            (8, nameof(MapTile.GUI))
        );
        // The numbers do not set the order of use: on loading, a node is placed by TileN if it has
        // one, then TileSE, then TileSW. At least one of them must be present.
        Pin<MapRoadNode>(
            "MapRoadNode",
            (0, nameof(MapRoadNode.MapObjectID)),
            (1, nameof(MapRoadNode.Type)),
            (2, nameof(MapRoadNode.TileSE)),
            (3, nameof(MapRoadNode.TileN)),
            (4, nameof(MapRoadNode.TileSW))
        );

        // Never saved itself, but a tile that lacks one writes an empty link to its class.
        Pin<MapTileGUI>("MapTileGUI");
    }

    private static void PinPlayers()
    {
        // Number 21 is a gap, so a new field would take 23. ID must differ between players and lie
        // between 0 and MaxPlayers - 1. MainCity and MainHero may be empty, but if set they must
        // lead to a City and a Hero.
        Pin<Player>(
            "Player",
            (0, nameof(Player.MapObjectID)),
            (1, nameof(Player.PlayerNameIdx)),
            (2, nameof(Player.PrimaryColorIdx)),
            (3, nameof(Player.SecondaryColorIdx)),
            (4, nameof(Player.FactionsFriendly)),
            (5, nameof(Player.FactionsAvailable)),
            (6, nameof(Player.FactionsUnlocked)),
            (7, nameof(Player.ExtraLockedPops)),
            (8, nameof(Player.RecruitsBonusLevel)),
            (9, nameof(Player.CostRatio)),
            (10, nameof(Player.XPRatio)),
            (11, nameof(Player.SpellPowerBonus)),
            (12, nameof(Player.MagicAttackBonus)),
            (13, nameof(Player.TurnFinished)),
            (14, nameof(Player.ID)),
            (15, nameof(Player.Human)),
            (16, nameof(Player.UncoveredTiles)),
            (17, nameof(Player.Defeated)),
            (18, nameof(Player.StartLocation)),
            (19, nameof(Player.MainCity)),
            (20, nameof(Player.MainHero)),
            (22, nameof(Player.SummonCrawlies))
        );
        // The presence of this component carries meaning of its own: a player must have it exactly
        // when Player.Human is true.
        Pin<PlayerHuman>(
            "PlayerHuman",
            (0, nameof(PlayerHuman.MapObjectID)),
            (1, nameof(PlayerHuman.HumanPlayerID)),
            (2, nameof(PlayerHuman.HasStartedGame)),
            (3, nameof(PlayerHuman.HasUncoveredTheFirstBorder)),
            (4, nameof(PlayerHuman.HasUncoveredTheFirstStronghold)),
            (5, nameof(PlayerHuman.HasUncoveredPlayerHero)),
            (6, nameof(PlayerHuman.HasUncoveredPlayerCity)),
            (7, nameof(PlayerHuman.CityOfLastSelectedZone))
        );
        // No rule of the inspector names this class, so its fields get just the general checks on
        // number, type and finite floats.
        Pin<MapAI>(
            "MapAI",
            (0, nameof(MapAI.MapObjectID)),
            (1, nameof(MapAI.HeroLastVisitedTiles)),
            (2, nameof(MapAI.SaveResForUnit)),
            (3, nameof(MapAI.SaveForUnitLocation)),
            (4, nameof(MapAI.HeroGoToRecruitLocation)),
            (5, nameof(MapAI.SaveForCooldownTurns))
        );
        // Items gets the general checks only, as with MapAI.
        Pin<Inventory>("Inventory", (0, nameof(Inventory.MapObjectID)), (1, nameof(Inventory.Items)));
    }

    private static void PinLocations()
    {
        // OnTile must lead to a tile, while Owner may be empty. Cities, borders, mines, ruins and
        // treasures are refused without this component on the same object.
        Pin<MapLocation>(
            "MapLocation",
            (0, nameof(MapLocation.MapObjectID)),
            (1, nameof(MapLocation.OnTile)),
            (2, nameof(MapLocation.Owner))
        );
        // Numbers 3 to 9 and 19 are gaps, so a new field would take 31. SlotUnderConstruction must
        // stay below the length of Buildings: with 6 entries, slot 5 passes and 6 does not.
        Pin<City>(
            "City",
            (0, nameof(City.MapObjectID)),
            (1, nameof(City.CityGarrison)),
            (2, nameof(City.GarrisonDeployDelay)),
            (10, nameof(City.NameIdx)),
            (11, nameof(City.ResourcesStockpile)),
            (12, nameof(City.ResourcesIncome)),
            (13, nameof(City.ArmyUpkeep)),
            (14, nameof(City.HeroUpkeep)),
            (15, nameof(City.PopsAvailable)),
            (16, nameof(City.PopsTotal)),
            (17, nameof(City.PopGrowth)),
            (18, nameof(City.GrowthFactions)),
            (20, nameof(City.Buildings)),
            (21, nameof(City.SlotUnderConstruction)),
            (22, nameof(City.OriginalBuildingUnderUpgrade)),
            (23, nameof(City.BuildingConstructionTurnsMax)),
            (24, nameof(City.BuildingConstructionTurnsCount)),
            (25, nameof(City.ZoneVisibility)),
            (26, nameof(City.RecruitsBonusLevel)),
            (27, nameof(City.RecruitsCostRatio)),
            (28, nameof(City.MessageUncover)),
            (29, nameof(City.Boss)),
            (30, nameof(City.BossNameIdx))
        );
        // Only PrimaryZone has to lead to a zone; SecondaryZone may be empty.
        Pin<Border>(
            "Border",
            (0, nameof(Border.MapObjectID)),
            (1, nameof(Border.Name)),
            (2, nameof(Border.Orientation)),
            (3, nameof(Border.PrimaryZone)),
            (4, nameof(Border.SecondaryZone))
        );
        // After the id the numbers go on at 6, as 1 to 5 are gaps. A new field would take 10.
        Pin<Mine>(
            "Mine",
            (0, nameof(Mine.MapObjectID)),
            (6, nameof(Mine.Pillaged)),
            (7, nameof(Mine.PillagedRoute)),
            (8, nameof(Mine.Pops)),
            (9, nameof(Mine.Path))
        );
        // Numbers 1 and 2 are gaps, and a new field would take 6.
        Pin<Ruin>(
            "Ruin",
            (0, nameof(Ruin.MapObjectID)),
            (3, nameof(Ruin.ResReward)),
            (4, nameof(Ruin.PopsReward)),
            (5, nameof(Ruin.Visited))
        );
        // The inspector accepts nLevel from -1 upwards, so code that uses it must allow for -1.
        Pin<Treasure>(
            "Treasure",
            (0, nameof(Treasure.MapObjectID)),
            (1, nameof(Treasure.Resources)),
            (2, nameof(Treasure.nLevel))
        );
        // Must share its object with a City. CurrentTargetIdx may be -1, so it cannot be used as
        // an index untested. Numbers 1 and 2 are gaps.
        Pin<Spawner>(
            "Spawner",
            (0, nameof(Spawner.MapObjectID)),
            (3, nameof(Spawner.Targets)),
            (4, nameof(Spawner.SpawnedRoamer)),
            (5, nameof(Spawner.CurrentTargetIdx)),
            (6, nameof(Spawner.TurnsCounter)),
            (7, nameof(Spawner.TurnsToSpawnMax)),
            (8, nameof(Spawner.ActivationDelay))
        );
    }

    private static void PinArmies()
    {
        // Needs an Army on the same object and a CurrentTile that leads to a tile. Garrisoned is
        // passed to the pawn's Init on loading, so it must be restored before that.
        Pin<MapPawn>(
            "MapPawn",
            (0, nameof(MapPawn.MapObjectID)),
            (1, nameof(MapPawn.CurrentTile)),
            (2, nameof(MapPawn.Garrisoned)),
            (3, nameof(MapPawn.Owner)),
            (4, nameof(MapPawn.ParentCity)),
            (5, nameof(MapPawn.IsTitan))
        );
        // MaxUnits may run from 0 to Army.SlotCount, both included.
        Pin<Army>("Army", (0, nameof(Army.MapObjectID)), (1, nameof(Army.MaxUnits)), (2, nameof(Army.Leader)));
        // RemainingMoves may be negative, but MaxMoves may not.
        Pin<Hero>("Hero", (0, nameof(Hero.MapObjectID)), (1, nameof(Hero.RemainingMoves)), (2, nameof(Hero.MaxMoves)));
        // The limits on moves are those of Hero but the numbers differ: RemainingMoves is 2 here
        // and 1 there, so entries cannot be copied between the two.
        Pin<Garrison>(
            "Garrison",
            (0, nameof(Garrison.MapObjectID)),
            (1, nameof(Garrison.ParentCity)),
            (2, nameof(Garrison.RemainingMoves)),
            (3, nameof(Garrison.MaxMoves))
        );
        // PathProgress must be below the count of linked path ids still found in the record: with
        // 5 ids of which 1 is missing, steps 0 to 3 pass. Both targets and RoamerSpawner must lead
        // somewhere, whereas the spawner's SpawnedRoamer may be empty.
        Pin<Roamer>(
            "Roamer",
            (0, nameof(Roamer.MapObjectID)),
            (1, nameof(Roamer.Path)),
            (2, nameof(Roamer.FirstTarget)),
            (3, nameof(Roamer.SecondTarget)),
            (4, nameof(Roamer.PathProgress)),
            (5, nameof(Roamer.Speed)),
            (6, nameof(Roamer.MarkForEncounter)),
            (7, nameof(Roamer.MarkForDestruction)),
            (8, nameof(Roamer.RoamerSpawner))
        );
        // LevelThreshold must be at least 1, while Level may be 0. A unit must also come from a
        // template that has a Unit component, since that supplies what is not saved here.
        Pin<Unit>(
            "Unit",
            (0, nameof(Unit.MapObjectID)),
            (1, nameof(Unit.ParentArmy)),
            (2, nameof(Unit.RecruitInCity)),
            (3, nameof(Unit.IsArmyLeader)),
            (4, nameof(Unit.Name)),
            (5, nameof(Unit.NameIdx)),
            (6, nameof(Unit.GarrisonLocked)),
            (7, nameof(Unit.LevelThreshold)),
            (8, nameof(Unit.Level)),
            (9, nameof(Unit.XP)),
            (10, nameof(Unit.Health)),
            (11, nameof(Unit.PreferHeavy)),
            (12, nameof(Unit.PreferDefend)),
            (13, nameof(Unit.Items)),
            (14, nameof(Unit.SkillUnlocked)),
            (15, nameof(Unit.ArmyPosition))
        );
    }
}

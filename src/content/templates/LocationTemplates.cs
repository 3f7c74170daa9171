/*
 * Builds the templates of the places on the map: a city for each people, three forts, the mines
 * and ruins of the design and one treasure. Each builder starts with Location, which makes the
 * entity with its battlefield and its graphics, and then adds the component of its kind. Cities
 * and forts also get an army through ArmyTemplates.AddArmy. Prefabs matches the results to their
 * numbers by name, so names must be unique, and a new or renamed place needs its entry in
 * prefabs.yaml.
 */
namespace Vellmarch.Content;

internal static class LocationTemplates
{
    /// <summary>
    /// A capital has one seat, two quarters and four plots, seven slots in all; a stronghold has
    /// just its two plots.
    /// </summary>
    private const int QuarterSlots = 2;
    private const int CapitalPlots = 4;
    private const int StrongholdPlots = 2;

    private static readonly (MapTile.Type Terrain, string Name)[] Forts =
    [
        (MapTile.Type.ARID, "AridFort"),
        (MapTile.Type.EVIL, "EvilFort"),
        (MapTile.Type.GRASSLAND, "GrasslandFort"),
    ];

    public static IEnumerable<Entity> Build(GameDesign design) =>
        [
            .. design.Peoples.Select(people => NewCity(people, design)),
            .. Forts.Select(fort => NewFort(fort.Terrain, fort.Name)),
            .. design.Locations.Mines.Select(mine => NewMine(mine.Key, mine.Value)),
            .. design.Locations.Ruins.Select(ruin => NewRuin(ruin.Key, ruin.Value)),
            NewTreasure(),
        ];

    private static Entity NewCity(Faction.ID people, GameDesign design)
    {
        // Playable peoples get the capital's economy and slots, the others those of a stronghold.
        var isCapital = design.Factions[people].IsPlayable;
        var town = isCapital ? design.Locations.Capital : design.Locations.Stronghold;
        var template = Location(
            $"{people}City",
            CityModels.For(people),
            Battlefields.ForCity(people),
            capturable: true
        );

        var city = template.Add<City>();
        city.FactionID = people;
        city.IsStronghold = !isCapital;
        city.BaseGoldIncome = town.Gold;
        city.BaseFoodIncome = town.Food;
        city.PopMax = town.WorkerLimit;
        city.ResourcesStockpile += town.Stockpile;
        city.PopsAvailable.AddPop(Faction.GetPopForFaction(people), town.Workers);
        // Slots depend on FactionID and IsStronghold, so both have to be set before this call.
        LayOutSlots(city);

        ArmyTemplates.AddArmy(template);
        template.Add<MapCmdRecruit>();
        template.Add<MapCmdConstruct>();
        template.Add<MapCmdSwapPop>();

        // A capital needs one too: it may be a map's quest, and turns neutral when its player falls.
        template.Add<Spawner>(spawner => (spawner.MinSpawnTime, spawner.MaxSpawnTime) = town.SpawnTime);
        return template;
    }

    /// <summary>
    /// Fills the city's slots with the empty buildings of its people. The position in the list is
    /// the slot number: in a capital the seat is 0, the quarters are 1 and 2, and the plots are 3
    /// to 6.
    /// </summary>
    private static void LayOutSlots(City city)
    {
        var (seat, quarter, plot) = EmptySlotsOf(city.FactionID);
        city.DefaultBuildings = city.IsStronghold
            ? [.. Enumerable.Repeat(plot, StrongholdPlots)]
            : [seat, .. Enumerable.Repeat(quarter, QuarterSlots), .. Enumerable.Repeat(plot, CapitalPlots)];
        // A list of its own, so that a change to the buildings leaves the defaults as they were.
        city.Buildings = [.. city.DefaultBuildings];
        // Slot n is drawn at the child Building{n} of the city's model, so a capital's model needs
        // Building0 to Building6 and a stronghold's Building0 and Building1.
        city.BuildingGFXSlot = [.. city.Buildings.Select((_, slot) => city.Entity.Find($"GFX/Building{slot}")!)];
        city.ConstructFxPrefab = Effects.Construction;
    }

    /// <summary>
    /// The comparisons rely on the order of Faction.ID, with the same borders as
    /// Battlefields.ForCity. Moving a people in that enum changes both its buildings and its
    /// battlefield.
    /// </summary>
    private static (Building.ID Seat, Building.ID Quarter, Building.ID Plot) EmptySlotsOf(Faction.ID people) =>
        people switch
        {
            < Faction.ID.Orc => (
                Building.ID.RealmMainHQ,
                Building.ID.RealmEmptyHQUpg,
                Building.ID.RealmEmptyBuildingSlot
            ),
            < Faction.ID.DarkElf => (
                Building.ID.ClanMainHQ,
                Building.ID.ClanEmptyHQUpg,
                Building.ID.ClanEmptyBuildingSlot
            ),
            _ => (Building.ID.PactMainHQ, Building.ID.PactEmptyHQUpg, Building.ID.PactEmptyBuildingSlot),
        };

    /// <summary>
    /// One terrain decides the model, the obstacles and the tile type of the border, so the three
    /// stay in agreement.
    /// </summary>
    private static Entity NewFort(MapTile.Type terrain, string name)
    {
        var template = Location(name, LocationModels.Fort(terrain), Battlefields.ForFort(terrain), capturable: true);
        template.Add<Border>().TileType = terrain;
        ArmyTemplates.AddArmy(template);
        return template;
    }

    /// <summary>
    /// The works are taken apart by position: first the resource, then the limit of workers.
    /// </summary>
    private static Entity NewMine(Mine.ID kind, LocationDesign.Works works)
    {
        var template = Location(
            kind.ToString(),
            LocationModels.Mine(kind),
            Battlefields.ForMine(kind),
            capturable: true
        );
        var mine = template.Add<Mine>();
        mine.MineID = kind;
        (mine.Resource, mine.PopMax) = works;
        return template;
    }

    private static Entity NewRuin(Ruin.ID kind, List<MapTile.Type> terrains)
    {
        var template = Location($"{kind}Ruin", LocationModels.Ruin(kind), Battlefields.ForRuin(), capturable: false);
        var ruin = template.Add<Ruin>();
        ruin.Type = kind;
        // The list is copied, so the template doesn't share it with the design.
        ruin.CanSpawnOnTiles = [.. terrains];
        return template;
    }

    private static Entity NewTreasure()
    {
        var template = Location("Treasure", LocationModels.Treasure(), Battlefields.ForTreasure(), capturable: false);
        template.Add<Treasure>();
        return template;
    }

    private static Entity Location(string name, Entity model, Entity? battlefield, bool capturable)
    {
        var template = Entity.NewTemplate(name);
        var location = template.Add<MapLocation>();
        location.Capturable = capturable;
        location.BattlefieldObstaclesPrefab = battlefield;
        // The copy of the model must be called GFX, because LayOutSlots finds the building slots
        // by paths such as GFX/Building0.
        model.Copy(template).Name = "GFX";
        return template;
    }
}

/*
 * Builds a small playable map in the constructor, on the host that LibraryTest starts, and gives
 * tests the helpers to act on it. The order of building matters: controllers first, then the map
 * with its tiles and zones, then players with their capitals and heroes, then neutral places, and
 * last links and visibility. Much of the state lives in statics such as GameMap.map and
 * GameMap.players, which the later steps read. March and EndTurns hand the game's own routines to
 * Finish, which steps the host until they are done.
 */
namespace Vellmarch.Tests.Game;

/// <summary>
/// A hand-made map of one road, with no turn loop and no screens: a test moves pawns and ends turns itself.
/// <code>
///  x   0    1    2    3   |  4    5    6    7   |  8    9    10   11   12  |  13   14   15
///     Farm Gold CITY  .   | Fort  .   HOLD  .   | Fort  .   CITY Stone .   | Fort  .   CITY
///     the human (humans)  | neutral elves       | a computer (orcs)        | a computer (dark elves)
/// </code>
/// </summary>
public abstract class SmallMapTest : LibraryTest
{
    private const float TileSpacing = 45.83f;
    /// <summary>
    /// Indexes into a tile's Neighbours; LayTiles fills both directions of each link.
    /// </summary>
    private const int East = 1;
    private const int West = 4;

    /// <summary>
    /// Kept in order of FirstTile and starting at 0, because LayTiles takes the last entry that
    /// begins at or before a tile: tile 9 falls to the orcs, who begin at 8.
    /// </summary>
    private static readonly (int FirstTile, int Centre, Faction.ID People)[] Provinces =
    [
        (0, 2, Faction.ID.Human),
        (4, 6, Faction.ID.Elf),
        (8, 10, Faction.ID.Orc),
        (13, 15, Faction.ID.DarkElf),
    ];

    protected SmallMapTest()
    {
        // xUnit disposes only what it has made, so a map that fails to build takes its host down with it, or the
        // tests after it would start beside a live host.
        try
        {
            AddControllers();
            Map = GameMap.map = new Entity("Map").Add<Map>();
            Map.Size = 8;
            Map.Entity.Add<MapVictoryCondition>();
            LayTiles(count: 16);

            // NewPlayer numbers players by the length of this list and makes the first one human,
            // so it starts empty and Human is built before the others.
            GameMap.players = [];
            Human = NewPlayer(Faction.ID.Human, Tile(2));
            Orcs = NewPlayer(Faction.ID.Orc, Tile(10));
            DarkElves = NewPlayer(Faction.ID.DarkElf, Tile(15));
            Stronghold = NewCity(Faction.ID.Elf, Tile(6), null);
            Farm = NewMine(Mine.ID.Farm, Tile(0));
            GoldMine = NewMine(Mine.ID.GoldMine, Tile(1));
            Quarry = NewMine(Mine.ID.Quarry, Tile(11));
            (ElfFort, OrcFort, DarkElfFort) = (NewFort(Tile(4)), NewFort(Tile(8)), NewFort(Tile(13)));

            // LayTiles linked the zones while their tiles were bare; this second pass runs with
            // cities, mines and forts in place.
            Map.Zones.CList.ForEach(zone => zone.GenerateLinks());
            GameMap.self.CurrentHumanPlayer = Human;
            GameMap.self.RefreshMapVisibility();
            // Drops whatever the building itself told the human, so a test's first call returns
            // only its own messages.
            TakeMessages();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    protected Map Map { get; }
    protected Player Human { get; }
    protected Player Orcs { get; }
    protected Player DarkElves { get; }
    protected City Stronghold { get; }
    protected Mine Farm { get; }
    protected Mine GoldMine { get; }
    protected Mine Quarry { get; }
    protected Border ElfFort { get; }
    protected Border OrcFort { get; }
    protected Border DarkElfFort { get; }

    protected static MapPawn HeroOf(Player player) => player.MainHero!.Pawn;

    protected static List<Unit> UnitsOf(Component holder) => holder.Require<Army>().Units.CList;

    protected static Player? OwnerOf(Component location) => location.Require<MapLocation>().Owner;

    /// <summary>
    /// Goes through the game's capture step instead of setting the owner, so that what follows from
    /// a capture happens too.
    /// </summary>
    protected static void Hand(Component location, Player? to) =>
        MapFlow.self.OnCapture(location.Require<MapLocation>(), to, auto: false);

    protected static Unit Enlist(Component holder, Unit.ID kind = Unit.ID.OrcMercenary)
    {
        // The holder must already carry an Army. The leader is worked out again once the unit has
        // joined.
        var unit = holder.Require<Army>().SpawnUnit(kind, 0, garrison: false);
        holder.Require<Army>().RefreshArmyLeader(refreshGFX: true);
        return unit;
    }

    /// <summary>The army then wins every fight on the map.</summary>
    protected static void MakeInvincible(Component holder) =>
        UnitsOf(holder).ForEach(unit => Shaped(unit, soldiers: 1, healthEach: 100_000, damage: 1000));

    /// <summary>
    /// Copies the template and sets tile and owner before Init. Only the MapLocation is initialised
    /// here; the caller still has to initialise the T it gets back.
    /// </summary>
    protected static T Place<T>(Entity? template, MapTile tile, Player? owner = null)
        where T : Component
    {
        var location = template!.Copy().Require<MapLocation>();
        location.InitValues(tile, owner);
        location.Init();
        return location.Require<T>();
    }

    /// <summary>A neutral army in the tile's garrison place.</summary>
    protected MapPawn Guard(MapTile tile)
    {
        var pawn = new Entity("Guard").Add<MapPawn>();
        pawn.InitValues(tile, null, tile.Zone.CenterCity);
        pawn.Init(HeroArmy: false, isGarrison: true);
        // Enlist looks for the Army on the pawn, so it has to be added first.
        Map.Armies.Add(pawn.Entity.Add<Army>());
        Enlist(pawn, Unit.ID.ElfRanger);
        pawn.InitGFX();
        return pawn;
    }

    /// <summary>Sends a city's garrison into the field with one unit.</summary>
    protected static MapPawn Deploy(City city)
    {
        // NewPlayer generates a garrison for each capital; NewCity alone does not, so the neutral
        // stronghold gets none that way.
        var garrison = city.CityGarrison!;
        Enlist(garrison);
        garrison.OnDeploy();
        return garrison.Pawn;
    }

    /// <summary>
    /// The index equals x because LayTiles adds one row of tiles from west to east.
    /// </summary>
    protected MapTile Tile(int x) => Map.Tiles.CList[x];

    /// <summary>Only the last tile is fought for or taken.</summary>
    protected void March(MapPawn pawn, int toX) =>
        Finish(pawn.ExecuteMove(Map.FindPath(pawn.CurrentTile, Tile(toX), int.MaxValue), fastMove: true), pawn);

    protected void EndTurns(Player player, int turns = 1)
    {
        // Each turn runs to its end before the next begins, and only this player's turns are
        // ended.
        for (var i = 0; i < turns; i++)
            Finish(player.EndTurn(), player);
    }

    /// <summary>
    /// Runs a routine to its end from ordinary test code. The wrapper waits for it, bound to the
    /// given component's entity, and then sets the flag that StepUntil watches; one more frame
    /// follows before the test looks at the result.
    /// </summary>
    protected void Finish(IEnumerator<Wait> routine, Component boundTo)
    {
        var isDone = false;
        Routines.Run(Awaiting());
        Host.StepUntil(() => isDone, frameSeconds: 0.1f);
        Host.StepFrames(1);

        IEnumerator<Wait> Awaiting()
        {
            yield return Wait.For(routine, boundTo.Entity);
            isDone = true;
        }
    }

    /// <summary>What the human has been told since the last call.</summary>
    protected List<PopUpMessage.ID> TakeMessages()
    {
        // ConvertAll makes a new list, so the ids outlive the deletion.
        var told = Human.Messages.CList.ConvertAll(message => message.MessageID);
        Human.Messages.DeleteAll();
        return told;
    }

    /// <summary>They are switched off, so that they only answer calls.</summary>
    private static void AddControllers()
    {
        var game = new Entity("GameMap");
        // GameMap and MapInput are disabled here, and the message manager below; MapFlow stays
        // enabled.
        game.Add<GameMap>().Enabled = false;
        game.Add<MapInput>().Enabled = false;
        game.Add<MapFlow>();
        game.Add<MapMinesSettings>();
        AudioRig.Build();
        new Entity("Icons").Add<IconGUIContainer>();

        var messages = game.Add<GUIPopUpMessageManager>();
        messages.Enabled = false;
        // One template for each message id, so that the library has an entry whichever message the
        // game raises.
        foreach (var id in Enum.GetValues<PopUpMessage.ID>())
        {
            var template = Entity.NewTemplate(id.ToString());
            template.Add<LocalizedMultipleTexts>();
            messages.MessagesLib.Add(template.Add<PopUpMessage>(message => message.MessageID = id));
        }
    }

    private void LayTiles(int count)
    {
        for (var x = 0; x < count; x++)
        {
            var province = Provinces.Last(province => province.FirstTile <= x);
            // The province is added before its first tile, since the tile takes the newest zone in
            // the list. Tiles 4, 8 and 13 become borders; tile 0 also opens a province but has
            // nothing to its west.
            if (province.FirstTile == x)
                AddProvince(province.People);
            var tile = new Entity($"Tile{x}") { Position = new(x * TileSpacing, 0, 0) }.Add<MapTile>();
            (tile.Coords, tile.Zone, tile.IsRoad) = (new(x, 0), Map.Zones.CList[^1], true);
            (tile.IsZoneCenter, tile.IsBorder) = (x == province.Centre, x > 0 && x == province.FirstTile);
            tile.InitGFX();
            Map.Tiles.Add(tile);
            if (x == 0)
                continue;
            // Both tiles must know each other, or the road would run one way only.
            tile.ConnectionTo.Neighbours[West] = Tile(x - 1);
            Tile(x - 1).ConnectionTo.Neighbours[East] = tile;
        }
        Map.Zones.CList.ForEach(zone => zone.GenerateLinks());
    }

    private void AddProvince(Faction.ID people)
    {
        var zone = new Entity($"{people}Province").Add<MapZone>();
        zone.InitValues(people, null);
        // The count is read before the zone is added, so ids run from 0 to 3 from west to east.
        zone.ZoneID = Map.Zones.CList.Count;
        // The last zone so far is the western neighbour. Adding the new zone first would connect
        // it to itself; the very first zone matches nothing here.
        if (Map.Zones.CList is [.., var western])
        {
            zone.ConnectionToZones.Add(western);
            western.ConnectionToZones.Add(zone);
        }
        Map.Zones.Add(zone);
    }

    private Player NewPlayer(Faction.ID people, MapTile home)
    {
        var player = new Entity($"{people}Player").Add<Player>();
        // Read before the player joins the list: the human gets number 1, the orcs 2, the dark
        // elves 3.
        player.InitValues(GameMap.players.Count + 1, humanPlayer: GameMap.players.Count == 0, people);
        player.InitValues();
        player.Entity.Add<Inventory>();
        player.StartLocation = home;
        GameMap.players.Add(player);

        var capital = player.MainCity = NewCity(people, home, player);
        capital.GenerateRecruits();
        capital.GenerateMillitia();
        capital.GenerateGarrison(generateGFX: true);

        var hero = player.MainHero = ArmyPrefabs
            .self.FindStartingArmy(people, false)
            .Copy(player.Entity)
            .Require<Hero>();
        // The pawn needs the capital, so the city is built before the hero.
        hero.Require<MapPawn>().InitValues(home, player, capital);
        hero.Require<MapPawn>().Init(HeroArmy: true, isGarrison: false);
        hero.Init();
        hero.Pawn.InitGFX();
        capital.RefreshResourcesIncome();
        return player;
    }

    private City NewCity(Faction.ID people, MapTile tile, Player? owner)
    {
        var city = Place<City>(PrefabLibrary.self.GetCity(people), tile, owner);
        (owner != null ? owner.Cities : Map.Cities).Add(city);
        city.InitValues();
        city.GenerateContainers();
        city.Init();
        city.Location.InitGFX();
        return city;
    }

    private Mine NewMine(Mine.ID kind, MapTile tile)
    {
        var mine = Place<Mine>(PrefabLibrary.self.GetMine(kind), tile);
        mine.InitValues(tile);
        mine.Init();
        Map.Mines.Add(mine);
        mine.Location.InitGFX();
        return mine;
    }

    private Border NewFort(MapTile tile)
    {
        // No owner is passed, so every fort starts neutral, even in the orc and dark elf
        // provinces.
        var fort = Place<Border>(PrefabLibrary.self.GetBorder(tile.TileType), tile);
        fort.InitValues(orientation: 0);
        Map.Borders.Add(fort);
        fort.Require<MapLocation>().InitGFX();
        return fort;
    }
}

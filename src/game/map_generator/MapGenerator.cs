namespace Vellmarch.MapGeneration;

/// <summary>
/// Builds an adventure map from a seed. All stages, and whatever they call, draw from one stream of random numbers,
/// so the order of the calls is part of what a seed means.
/// </summary>
public partial class MapGenerator : Component
{
    private const string MapName = "Map";
    private const string PlayersName = "Players";
    private const int DefaultSeed = 123;
    private const int UnchosenSeeds = 100;

    /// <summary>The height of corner scenery above its node.</summary>
    public float ZOffset = 0.1f;
    public GameMap GameMap = null!;
    public List<ZoneGFX> TerrainGFX = [];
    public Entity FogOfWarTile = null!;
    public Entity FogOfWarRoad = null!;
    public Entity FogOfWarDecoration = null!;

    /// <summary>The factions of home and quest provinces.</summary>
    public List<FactionInfo> PrimaryFactions = [];
    public List<FactionInfo> SecondaryFactions = [];
    public List<HexCoords> MapZonesCenterCoords = [];
    public List<HexCoords> MapZonesSpacedCenterCoords = [];
    public List<MapTemplate> MapTemplates = [];
    public int SmallPlayerTilesNo = 16;
    public int MediumPlayerTilesNo = 26;
    public int LargePlayerTilesNo = 42;
    public int MapTemplateIdx;

    /// <summary>Without templates the provinces are laid out in rings around the middle of the map.</summary>
    public bool UseMapTemplates;
    public MapTypes MapType = MapTypes.MEDIUM;
    public int NumberOfPlayers = 3;
    public int MapDifficulty = 3;

    /// <summary>The first player's faction when there is no <see cref="MapSetup"/>.</summary>
    public Faction.ID StartingFaction = Faction.ID.Human;

    /// <summary>The faction of the quest province when <see cref="OverwriteCenterQuest"/> forces a quest.</summary>
    public Faction.ID EnemyFaction = Faction.ID.Orc;
    public bool UseSeed;
    public int SeedGeneral = DefaultSeed;

    // Each stage adds its own offset to the general seed.
    public int SeedMapLayout = DefaultSeed;
    public int SeedRoadsLayout = DefaultSeed;
    public int SeedMines = DefaultSeed;
    public int SeedTreasures = DefaultSeed;
    public int SeedTilesGFX = DefaultSeed;
    public int SeedDecorationGFX = DefaultSeed;
    public int SeedRoadsGFX = DefaultSeed;

    public bool OverwriteMap = true;
    public Map.CentralQuest OverwriteCenterQuest = Map.CentralQuest.NONE;
    public int NumberOfZonesPerPlayer = 3;

    /// <summary>The radius of a map laid out in rings.</summary>
    public int MapSize = 5;

    /// <summary>Lets <see cref="TestMapConnectivity"/> run.</summary>
    public bool TestConnectivity;

    private Faction.ID FirstPlayerFaction => MapSetup.self != null ? MapSetup.self.PlayerFaction : StartingFaction;

    /// <summary>The template in use, or none when the map is laid out in rings.</summary>
    internal MapTemplate? Template =>
        UseMapTemplates ? MapTemplates[Math.Clamp(MapTemplateIdx, 0, MapTemplates.Count - 1)] : null;

    /// <summary>
    /// Builds and dresses the "Map" and "Players" objects. When no layout can be found it logs an error and leaves
    /// neither behind.
    /// </summary>
    public void GenerateMap()
    {
        ChooseSeed();
        ClearMap();
        NameGenerator.self.Init();
        BeginCampaign();
        ChooseSizeAndDifficulty();

        var sceneIsEmpty = Entity.FindActive(MapName) == null && Entity.FindActive(PlayersName) == null;
        if (sceneIsEmpty && TerrainGFX.Count > 0 && !BuildMap())
        {
            DestroyMap();
            return;
        }
        InitGFXAll();
    }

    public void ClearMap()
    {
        if (OverwriteMap)
            DestroyMap();
    }

    /// <summary>The entry of a faction, the primary list taking precedence; none when it is in neither list.</summary>
    public FactionInfo? GetFactionInfo(Faction.ID faction) =>
        PrimaryFactions.Find(info => info.Faction == faction)
        ?? SecondaryFactions.Find(info => info.Faction == faction);

    /// <summary>The faction itself if it may have a home province, else the first one that may.</summary>
    internal Faction.ID AsPrimaryFaction(Faction.ID faction) =>
        PrimaryFactions.Exists(info => info.Faction == faction) ? faction : PrimaryFactions[0].Faction;

    private int StageSeed(int offset) => unchecked(SeedGeneral + offset);

    private void ChooseSeed()
    {
        if (!UseSeed)
            SeedGeneral = Rng.FreshSeed() % UnchosenSeeds;
        if (MapSetup.self != null)
        {
            UseSeed = true;
            SeedGeneral = MapSetup.self.Seed;
        }
        Rng.Seed(SeedGeneral);
    }

    private static void DestroyMap()
    {
        foreach (var name in (string[])[MapName, PlayersName])
        {
            var root = Entity.FindActive(name);
            if (root != null)
                root.DestroyNow();
        }
        IconGUIContainer.world.Clear(true);
    }

    private void BeginCampaign()
    {
        if (MapSetup.self == null || !MapSetup.self.Campaign || GameMap.campaign != null)
            return;
        GameMap.campaign = new Entity("Campaign").Add<Campaign>();
        GameMap.campaign.SetupNewCampaign(FirstPlayerFaction);
    }

    private bool BuildMap()
    {
        var map = CreateMapObject();
        CreatePlayers();
        if (!CreateTiles())
            return false;

        // The terrain comes before the locations, whose templates depend on each tile's terrain type.
        var tiles = map.Tiles.CList;
        var geoNodes = CreateGeoNodes(tiles);
        var roadNodes = CreateRoadNodes(tiles);
        CreateTerrainGFX(tiles, geoNodes, roadNodes);

        foreach (var player in GameMap.players)
            SettlePlayer(player);
        CreateStrongholds();
        CreateBorders();
        CreateMines();
        CreateRuins();
        CreateTreasures();

        foreach (var zone in map.Zones.CList)
            zone.GenerateLinks();
        foreach (var city in map.Cities.CList)
        {
            var spawner = city.Get<Spawner>();
            if (spawner != null)
                spawner.AfterInit();
        }
        return true;
    }

    private Map CreateMapObject()
    {
        var map = new Entity(MapName).Add<Map>();
        map.Size = MapSize;

        // A save does not hold the general seed, so the map keeps the whole seed of each dressing pass.
        map.SeedTilesGFX = StageSeed(SeedTilesGFX);
        map.SeedDecorationGFX = StageSeed(SeedDecorationGFX);
        map.SeedRoadsGFX = StageSeed(SeedRoadsGFX);
        map.Quest = GameMap.campaign != null ? GameMap.campaign.GetCentralQuest() : Map.CentralQuest.NONE;
        map.Difficulty = MapDifficulty;
        map.GenerateContainers();
        GameMap.map = map;
        map.Entity.Add<MapCulling>();
        map.Entity.Add<MapVictoryCondition>();
        return map;
    }
}

/*
 * Holds the state of a city, on which construction, economy, troops and capture all work, and sets
 * it up. InitValues draws the name, and for a stronghold the tale, by chance. Init then derives
 * models, income and the province outline from the state as it stands, so buildings, workers and
 * owner have to be in place before it if they are to show.
 */
namespace Vellmarch.MapRules;

/// <summary>The centre of a province: a player's city or a neutral stronghold.</summary>
public sealed partial class City : Component
{
    /// <summary>
    /// Lies below the valid slot indexes, so no real slot equals it and a test for less than 0
    /// means that nothing is being built.
    /// </summary>
    private const int NoSlot = -1;
    private const int NewGarrisonDelay = 7;
    private const int CityNamesPerFaction = 10;
    private const int BossNamesPerFaction = 2;

    private static readonly PopUpMessage.ID[] StrongholdTales =
    [
        PopUpMessage.ID.StrongholdCultFound,
        PopUpMessage.ID.StrongholdGreedFound,
        PopUpMessage.ID.StrongholdLordFound,
        PopUpMessage.ID.StrongholdThreatFound,
    ];

    [GameData]
    public long MapObjectID;

    [GameData]
    public Garrison? CityGarrison;

    [GameData]
    public int GarrisonDeployDelay = NewGarrisonDelay;

    /// <summary>
    /// Capture does not change it, so it can differ from the owner's main faction. Militia, growth
    /// and the city's name go by it.
    /// </summary>
    public Faction.ID FactionID = Faction.ID.Human;

    /// <summary>One anchor for each building slot.</summary>
    public List<Entity> BuildingGFXSlot = [];
    public Entity? ConstructFxPrefab;
    public bool IsStronghold;
    public int BaseGoldIncome = 10;
    public int BaseFoodIncome = 12;
    /// <summary>
    /// Grow compares it with the workers in the city, not with those in the mines.
    /// </summary>
    public int PopMax;

    [GameData]
    public int NameIdx = 101100;

    /// <summary>Food is never stored: that field holds the upkeep.</summary>
    [GameData]
    public Resources ResourcesStockpile = new();

    [GameData]
    public Resources ResourcesIncome = new();

    [GameData]
    public int ArmyUpkeep;

    [GameData]
    public int HeroUpkeep;

    /// <summary>The workers in the city itself.</summary>
    [GameData]
    public Population PopsAvailable = new();

    /// <summary>The city's workers and those of its working mines.</summary>
    [GameData]
    public Population PopsTotal = new();

    /// <summary>
    /// Points saved towards the next worker; Grow takes off the required number and keeps the rest.
    /// </summary>
    [GameData]
    public int PopGrowth;

    [GameData]
    public List<Faction.ID> GrowthFactions = [];

    /// <summary>
    /// Indexed by slot like Buildings, so it needs an entry for any slot that can be emptied.
    /// </summary>
    public List<Building.ID> DefaultBuildings = [];

    /// <summary>What each slot holds. A building is listed from the moment its construction starts.</summary>
    [GameData]
    public List<Building.ID> Buildings = [];

    [GameData]
    public int SlotUnderConstruction = NoSlot;

    /// <summary>
    /// Has a meaning only while SlotUnderConstruction names a slot.
    /// </summary>
    [GameData]
    public Building.ID OriginalBuildingUnderUpgrade;

    [GameData]
    public int BuildingConstructionTurnsMax;

    [GameData]
    public int BuildingConstructionTurnsCount;

    [GameData]
    public bool ZoneVisibility;

    [GameData]
    public int RecruitsBonusLevel;

    [GameData]
    public float RecruitsCostRatio = 1;

    [GameData]
    public PopUpMessage.ID MessageUncover;

    [GameData]
    public Unit? Boss;

    [GameData]
    public int BossNameIdx = 240100;

    public ParticleTrail? BorderGFXTrail;
    public MapBorder? BorderGfx;
    /// <summary>
    /// Null until InitValues or Init has run, which is why RefreshResourcesIncome checks it.
    /// </summary>
    public MapLocation Location = null!;
    public Container<Unit> RecruitPool = new("RecruitPool");

    /// <summary>
    /// Looks the location up afresh, so unlike ProvinceMines it does not depend on the Location
    /// field.
    /// </summary>
    public Player? Owner => Require<MapLocation>().Owner;

    private List<Mine> ProvinceMines => Location.OnTile.Zone.ZoneMines;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void InitValues()
    {
        Location = Require<MapLocation>();
        // An Orc city draws from 101200 to 101209, avoiding names held in the map's own list,
        // where CitiesOf looks for ownerless cities. A faction without a range keeps the NameIdx
        // it has.
        if (FirstCityName(FactionID) is int firstName)
            NameIdx = PickUnheld(Enumerable.Range(firstName, CityNamesPerFaction), city => city.NameIdx);
        if (IsStronghold)
            MessageUncover = PickUnheld(StrongholdTales, city => city.MessageUncover);
        BuildingConstructionTurnsCount = 1;
    }

    public void GenerateContainers() => RecruitPool.Init(this);

    public void Init()
    {
        // Comes first, as income and outline read it. PlaceBuildingModels only adds copies, so a
        // second Init would double the models.
        Location = Require<MapLocation>();
        PlaceBuildingModels();
        RefreshResourcesIncome();
        GenerateProvinceTrail();
    }

    public void InitSetBoss(Unit boss)
    {
        Boss = boss;
        // Goes by the boss's faction, which may differ from the city's: an Elf boss gets 240200 or
        // 240201.
        if (FirstBossName(boss.FactionID) is int firstName)
            BossNameIdx = PickUnheld(Enumerable.Range(firstName, BossNamesPerFaction), city => city.BossNameIdx);
        boss.NameIdx = BossNameIdx;
        boss.Name = LocalizationLibrary.self.GetLocalizedString(BossNameIdx);
    }

    public void GenerateProvinceTrail()
    {
        var outline = GFXLibrary.self.BorderGUITrailPrefab.Copy(GameMap.map.GFX);
        outline.Position = Entity.Position;
        BorderGfx = outline.Require<MapBorder>();
        BorderGfx.SetRegion(Location.OnTile, true);
        ColourProvinceOutline();
    }

    private void ColourProvinceOutline()
    {
        // Without an owner the outline keeps its present colour; Occupy calls this again for a new
        // owner.
        if (Owner != null && BorderGfx != null)
            BorderGfx.SetMaterialColor(Owner.GetPrimaryColor(true));
    }

    private static int? FirstCityName(Faction.ID faction) =>
        faction switch
        {
            Faction.ID.Human => 101100,
            Faction.ID.Orc => 101200,
            Faction.ID.DarkElf => 101300,
            Faction.ID.Elf => 101400,
            Faction.ID.Dwarf => 101500,
            Faction.ID.Troll => 101600,
            Faction.ID.Barbarian => 101700,
            Faction.ID.Shadow => 101800,
            Faction.ID.Gargoyle => 101900,
            _ => null,
        };

    private static int? FirstBossName(Faction.ID faction) =>
        faction switch
        {
            Faction.ID.Barbarian => 240100,
            Faction.ID.Elf => 240200,
            Faction.ID.Troll => 240300,
            Faction.ID.Dwarf => 240400,
            Faction.ID.Shadow => 240500,
            Faction.ID.Gargoyle => 240600,
            _ => null,
        };
}

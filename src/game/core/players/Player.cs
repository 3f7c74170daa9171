/*
 * Keeps the state of one side of the game: its identity, factions, hero, main city and the
 * containers of what it owns. On wake it takes its map id and binds the containers to itself. For
 * a new side, the InitValues overload with arguments sets id, factions and name; the one without
 * arguments then reads Human to add the component that plays the side. The main faction is the
 * first entry of FactionsAvailable, and the rules on allies, enemies and computer colours all
 * start from it.
 */
namespace Vellmarch.Core;

/// <summary>One side of a map game. Its object also carries the side's <see cref="Inventory"/>.</summary>
public sealed partial class Player : Component
{
    /// <summary>Ids index each tile's visibility flags and must stay below this.</summary>
    public const int MaxPlayers = 10;

    private const int HumanNamesKey = 100100;
    private const int OrcNamesKey = 100200;
    private const int DarkElfNamesKey = 100300;
    private const int NamesPerFaction = 10;
    private const int MaxUnlockedAllies = 2;
    private const float WorldColorShade = 0.33f;

    [GameData]
    public long MapObjectID;

    [GameData]
    public int PlayerNameIdx = HumanNamesKey;

    [GameData]
    public int PrimaryColorIdx;

    [GameData]
    public int SecondaryColorIdx;

    /// <summary>The factions whose units and workers the player may recruit.</summary>
    [GameData]
    public List<Faction.ID> FactionsFriendly = [];

    /// <summary>The first entry is the main faction.</summary>
    [GameData]
    public List<Faction.ID> FactionsAvailable = [];

    [GameData]
    public List<Faction.ID> FactionsUnlocked = [];

    [GameData]
    public int ExtraLockedPops;

    [GameData]
    public int RecruitsBonusLevel;

    [GameData]
    public float CostRatio = 1;

    [GameData]
    public float XPRatio = 1;

    [GameData]
    public int SpellPowerBonus;

    [GameData]
    public int MagicAttackBonus;

    [GameData]
    public bool TurnFinished;

    [GameData]
    public int ID;

    [GameData]
    public bool Human;

    [GameData]
    public List<HexCoords> UncoveredTiles = [];

    /// <summary>
    /// Eliminate sets this before it releases any holding, so a second call made during those
    /// captures returns at once.
    /// </summary>
    [GameData]
    public bool Defeated;

    [GameData]
    public MapTile StartLocation = null!;

    [GameData]
    public City? MainCity;

    [GameData]
    public Hero? MainHero;

    public bool IsCurrentPawnAlive = true;

    /// <summary>Creatures summoned in this game, counted for an achievement.</summary>
    [GameData]
    public int SummonCrawlies;

    public Container<City> Cities = new("Cities");
    public Container<Border> Borders = new("Borders");
    public Container<Mine> Mines = new("Mines");
    public Container<Garrison> Garrisons = new("Garrisons");
    /// <summary>
    /// Kept in display order by PlayerHuman.Enqueue, with priority messages in front; adding to it
    /// directly could break that order.
    /// </summary>
    public Container<PopUpMessage> Messages = new("Messages");

    /// <summary>
    /// None when no faction is available, in which case IsEnemyOfFaction is false for every
    /// faction.
    /// </summary>
    public Faction.ID MainFaction => FactionsAvailable.Count > 0 ? FactionsAvailable[0] : Faction.ID.None;

    public void GenerateContainers()
    {
        Cities.Init(this);
        Borders.Init(this);
        Mines.Init(this);
        Garrisons.Init(this);
        Messages.Init(this);
    }

    public void InitValues(int id, bool humanPlayer, Faction.ID startingFaction)
    {
        // The id doubles as the primary colour index.
        PrimaryColorIdx = ID = id;
        Human = humanPlayer;

        var faction = FactionLibrary.self.GetFaction(startingFaction)!;
        // Both faction lists are appended to, not replaced, so a second call on the same player
        // would enter the factions twice and leave the first call's main faction in place.
        FactionsFriendly.AddRange([startingFaction, .. faction.CloseFactions, .. faction.TolaratedFactions]);
        FactionsAvailable.Add(startingFaction);

        // Rng.Range leaves out its upper bound, so an Orc side gets a key from 100200 to 100209. A
        // faction without a block of names keeps the key that PlayerNameIdx already has, by
        // default the first human one.
        if (FirstNameKey(startingFaction) is int firstKey)
            PlayerNameIdx = firstKey + Rng.Range(0, NamesPerFaction);
        SummonCrawlies = 0;
    }

    /// <summary>Adds the component that plays this side.</summary>
    public void InitValues()
    {
        // Human alone decides here, so it must be set before this call.
        if (Human)
            Entity.Add<PlayerHuman>();
        else
            Entity.Add<MapAI>();
    }

    /// <summary>
    /// The main faction counts as allied even when FactionsUnlocked does not list it.
    /// </summary>
    public bool IsAlliedToFaction(Faction.ID faction) => faction == MainFaction || FactionsUnlocked.Contains(faction);

    /// <summary>Picks messages and colours. Who may be recruited is <see cref="FactionsFriendly"/>, which can differ.</summary>
    public bool IsEnemyOfFaction(Faction.ID faction) =>
        MainFaction switch
        {
            Faction.ID.Human => faction
                is Faction.ID.Orc
                    or Faction.ID.Troll
                    or Faction.ID.DarkElf
                    or Faction.ID.Shadow,
            Faction.ID.Orc => faction
                is Faction.ID.Human
                    or Faction.ID.Dwarf
                    or Faction.ID.DarkElf
                    or Faction.ID.Gargoyle,
            Faction.ID.DarkElf => faction
                is Faction.ID.Human
                    or Faction.ID.Elf
                    or Faction.ID.Orc
                    or Faction.ID.Barbarian,
            _ => false,
        };

    public bool CouldUnlockFaction(Faction.ID faction)
    {
        // Enmity is tested first, so free ally slots never make an enemy faction unlockable.
        if (IsEnemyOfFaction(faction))
            return false;
        // The main faction may stand in FactionsUnlocked but takes up no ally slot. With the main
        // faction and one ally listed, 2 - 1 = 1 is below MaxUnlockedAllies and another ally fits;
        // with two allies, 3 - 1 = 2 and only the main faction still passes.
        int allies = FactionsUnlocked.Count - (FactionsUnlocked.Contains(MainFaction) ? 1 : 0);
        return faction == MainFaction || allies < MaxUnlockedAllies;
    }

    /// <param name="worldGUI">The darker shade used by icons and markers over the map.</param>
    public Color GetPrimaryColor(bool worldGUI)
    {
        // A human side has fixed colours whatever its faction; only computer sides are coloured by
        // their faction record.
        if (Human)
            return worldGUI ? GFXLibrary.self.HumanWorldGUIColor : GFXLibrary.self.HumanPlayerColor;
        var color = FactionLibrary.self.GetFaction(MainFaction)!.PlayerColor;
        // Moves each channel 33% of the way to black, so a channel of 1.0 becomes 0.67.
        return worldGUI ? Color.Lerp(color, Color.Black, WorldColorShade) : color;
    }

    public Color GetSecondaryColor() => Color.White;

    protected override void OnWake()
    {
        MapObjectID = GameMap.self.GetID(Entity);
        GenerateContainers();
    }

    /// <summary>
    /// An eliminated player leaves the list here, because Eliminate ends by destroying the entity.
    /// The null check covers a destruction while no player list exists.
    /// </summary>
    protected override void OnDestroyed() => GameMap.players?.Remove(this);

    private static int? FirstNameKey(Faction.ID faction) =>
        faction switch
        {
            Faction.ID.Human => HumanNamesKey,
            Faction.ID.Orc => OrcNamesKey,
            Faction.ID.DarkElf => DarkElfNamesKey,
            _ => null,
        };
}

namespace Vellmarch.BattlePlay;

/// <summary>Builds the battlefield in one pass: the ground, the grid, the obstacles and the two armies.</summary>
public partial class BattleGroundGenerator : Component
{
    public const string GroundName = "BattleGround";
    public const string MapName = "BattleMap";

    private const float HexScale = 1.6f;

    /// <summary>Where a field laid out by hand keeps its obstacles.</summary>
    private const string LaidOutObstacles = "BattleMap/Obstacle";

    public Vector3 XOffset = new Vector3(15, 0, 8.66f) * HexScale;
    public Vector3 YOffset = new Vector3(0, 0, 17.32f) * HexScale;

    // A battle that nobody handed over is fought on this grid, between these two armies.
    public BattleGrid.ID GridType;
    public bool HumanAttacker;
    public bool HumanDefender;
    public Entity? FriendlyArmyPrefab;
    public Entity? EnemyArmyPrefab;

    public Entity HexPrefab = null!;
    public bool UseObstaclePrefab;

    // The obstacle layouts drawn from for grassland, arid and evil ground.
    public List<Entity> RealmMapPrefab = [];
    public List<Entity> ClanMapPrefab = [];
    public List<Entity> PactMapPrefab = [];

    public Entity BattlegroundPrefab = null!;

    // By terrain: arid, evil, grassland. The scenery has two entries for each.
    public Material[] GroundPath = [];
    public Material[] GroundRoad = [];
    public Material[] GroundExtension = [];
    public Entity[] DecorationPrefabs = [];

    public Entity UnitGUIPrefab = null!;
    public Entity? Map;

    /// <summary>The copy of the map tile fought on.</summary>
    public Entity? InitialBattleGround;

    private static GameBattle Battle => GameBattle.self;

    /// <summary>The way in for a battle on the adventure map.</summary>
    public void GenerateBattle()
    {
        if (BattleSetup.self != null && BattleSetup.self.InitialTile != null)
            InitialBattleGround = BattleSetup.self.InitialTile.Entity;
        Generate(forceNewGeneration: true);
        BattleLight.TurnAtRandom();
    }

    /// <summary>Unless forced, builds only what the scene lacks.</summary>
    public void Generate(bool forceNewGeneration)
    {
        Battle.CreateListSoldiersPos();
        if (NeedsBuilding(GroundName))
            GenerateGround();
        if (NeedsBuilding(MapName))
            GenerateMap();

        // A field laid out by hand keeps the map object that it was given.
        if (forceNewGeneration || Entity.FindActive(LaidOutObstacles) == null)
        {
            Map = Entity.FindActive(MapName);
            if (Map == null)
                return;
        }
        if (!NeedsBuilding(BattlePlayer.AttackerName) && !NeedsBuilding(BattlePlayer.DefenderName))
            return;

        if (BattleSetup.self != null)
        {
            HumanAttacker = BattleSetup.self.AttackingHuman;
            HumanDefender = BattleSetup.self.DefendingHuman;
        }
        GenerateArmies(forceNewGeneration);

        bool NeedsBuilding(string name) => forceNewGeneration || Entity.FindActive(name) == null;
    }

    public IEnumerator<Wait> GenerateCoroutine(bool forceNewGeneration)
    {
        yield return Wait.For(GameBattle.EnsureLibrary());
        Generate(forceNewGeneration);
    }

    public void Clear()
    {
        DestroyNamed(BattlePlayer.DefenderName);
        DestroyNamed(BattlePlayer.AttackerName);
        DestroyNamed(MapName);
        DestroyNamed(GroundName);
    }

    private static void DestroyNamed(string name)
    {
        var found = Entity.FindActive(name);
        if (found != null)
            found.DestroyNow();
    }

    private static Entity AttachCopy(Entity template, Entity parent, string name)
    {
        var copy = template.Copy(parent.Position, Quaternion.Identity, parent);
        copy.Name = name;
        return copy;
    }
}

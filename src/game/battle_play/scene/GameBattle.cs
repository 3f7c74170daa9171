namespace Vellmarch.BattlePlay;

/// <summary>The root of the battle scene: its parts, the two sides, and the lists of tiles and units.</summary>
public partial class GameBattle : Component
{
    public const string EntityName = "GameBattle";

    private const int GridReach = 7;
    private const int GridWidth = 2 * GridReach + 1;
    private const int TypicalLevel = 10;

    public static GameBattle self = null!;

    /// <summary>This scene's own library object, destroyed with the battle; never the shared library scene.</summary>
    public Entity Library = null!;
    public Entity TempLibrary = null!;
    public Entity Settings = null!;
    public Entity Events = null!;
    public Entity Camera = null!;
    public Entity Light = null!;
    public Entity GUI = null!;
    public Entity GUI_HUD = null!;
    public Entity GUI_Icons = null!;
    public Entity DEBUG_GUI_MENUBTN = null!;
    public Entity Ground = null!;
    public Entity Input = null!;
    public Entity Generator = null!;
    public Entity IconsContainer = null!;
    public Entity? BattleMap;
    public Entity? BattleGround;

    // "Friendly" is the attacker and "Enemy" the defender, whichever of them is human.
    public BattlePlayer AttackingPlayer = null!;
    public Color FriendlyArmyColor = new(0, 0, 1, 1);
    public BattlePlayer DefendingPlayer = null!;
    public Color EnemyArmyColor = new(1, 0, 0, 1);

    public List<BSTile> BSTiles = [];
    public BSTile?[] BSTilesGrid15x15 = new BSTile?[GridWidth * GridWidth];
    public List<BSUnit> BSUnits = [];
    public List<BSUnit> BSAttackingUnits = [];
    public List<BSUnit> BSDefendingUnits = [];

    /// <summary>The range against which the health bars grade a unit's level.</summary>
    public int MinLevel = TypicalLevel;
    public int MaxLevel = TypicalLevel;

    public bool IsHotseat() => AttackingPlayer.Human && DefendingPlayer.Human;

    public BattlePlayer Side(bool attacker) => attacker ? AttackingPlayer : DefendingPlayer;

    public void ClearTiles()
    {
        BSTiles.Clear();
        Array.Clear(BSTilesGrid15x15);
    }

    public void RegisterTile(BSTile tile)
    {
        BSTiles.Add(tile);
        BSTilesGrid15x15[(tile.Coords.Y + GridReach) * GridWidth + tile.Coords.X + GridReach] = tile;
    }

    /// <summary>Paints the deployment zones as the current player sees them.</summary>
    public void RefreshDeployZones()
    {
        foreach (var tile in BSTiles)
            tile.GUI.RefreshDeployMaterial();
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame() => Routines.Run(StartUp(), boundTo: Entity);
}

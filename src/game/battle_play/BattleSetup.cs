namespace Vellmarch.BattlePlay;

/// <summary>
/// What the battle scene is to fight. Whoever starts a battle builds this record before the scene loads, and destroys
/// it after taking over the result.
/// </summary>
public class BattleSetup : Component
{
    public const string EntityName = "BattleSetup";

    public static BattleSetup self = null!;

    public bool AttackingHuman = true;
    public bool DefendingHuman;
    public List<Army> AttackingArmies = [];
    public Color AttackingArmyColor = new(1, 1, 1, 1);
    public List<Army> DefendingArmies = [];
    public Color DefendingArmyColor = new(0, 0, 0, 1);

    /// <summary>The computer army's rank in the battle mode; 0 in every other battle.</summary>
    public int EnemyRank;
    public Entity? BattlefieldObstaclesPrefab;
    public bool RandomizeBattleGround;

    /// <summary>A battle with nothing at stake: it gives no rewards and changes no profile.</summary>
    public bool IsQuickBattle;

    /// <summary>A copy of the map tile fought on, carrying the three pieces of scenery around it.</summary>
    public MapTile? InitialTile;

    public List<Army> ArmiesOf(bool attacker) => attacker ? AttackingArmies : DefendingArmies;

    protected override void OnWake() => self = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(self, this))
            self = null!;
    }
}

namespace Vellmarch.BattlePlay;

/// <summary>
/// What the battle scene is to fight. Whoever starts a battle builds this record before the scene loads, and destroys
/// it after taking over the result.
/// </summary>
public class BattleSetup : Component
{
    public const string EntityName = "BattleSetup";

    private const int RenamingTries = 8;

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

    /// <summary>
    /// A name is kept apart only from the squad's comrades, so two squads of one kind may meet in battle under one
    /// name and the player could not tell their panels apart. The computer's squad then takes another name, one that
    /// neither army uses. Heroes keep theirs.
    /// </summary>
    public void RenameFoesNamedAsThePlayers()
    {
        if (AttackingHuman == DefendingHuman)
            return;

        var players = Present(ArmiesOf(AttackingHuman));
        var playersUnits = players.SelectMany(army => army.Units.CList).Where(unit => unit != null).ToList();
        foreach (var army in Present(ArmiesOf(!AttackingHuman)))
        {
            foreach (var unit in army.Units.CList.Where(unit => unit != null && !unit.IsHero))
            {
                // A draw gives up after a few tries, so it is asked again until the name is free.
                for (int tries = 0; tries < RenamingTries && playersUnits.Exists(own => SharesName(own, unit)); tries++)
                    unit.Name = Rename(unit, [army, .. players]);
            }
        }
    }

    private static List<Army> Present(List<Army> armies) => armies.FindAll(army => army != null);

    private static bool SharesName(Unit one, Unit other) =>
        one.UnitID == other.UnitID && UnitNameCode.Unpack(one.NameIdx).Name == UnitNameCode.Unpack(other.NameIdx).Name;

    private static string Rename(Unit unit, List<Army> armies) =>
        NameGenerator.self.GetUnitName(ref unit.NameIdx, unit.UnitID, unit.Level - unit.StartingLevel, armies);

    protected override void OnWake() => self = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(self, this))
            self = null!;
    }
}

/*
 * Creates the two sides and stands their units on the tiles of a map that must already be
 * generated. Units come from the armies in BattleSetup or, without one, from an army generated
 * from a prefab; both ways end in AddUnitsFromMapArmy, which pairs units with free tiles and
 * equips them through PopulateUnit. The battle's unit lists are then rebuilt from the sides'
 * entities, and the starting experience is worked out from those lists.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleGroundGenerator
{
    /// <summary>Units that reach further than this stand at the back.</summary>
    private const int FrontLineReach = 2;

    /// <summary>Creates the sides that are missing, or both when forced, and puts their units on the field.</summary>
    public void GenerateArmies(bool forceNewGeneration)
    {
        // Without an active map there are no tiles to stand on, so the sides are left as they are.
        Map = Entity.FindActive(MapName);
        if (Map == null)
            return;

        bool newAttacker = forceNewGeneration || Battle.AttackingPlayer == null;
        bool newDefender = forceNewGeneration || Battle.DefendingPlayer == null;
        if (newAttacker)
            Battle.AttackingPlayer = CreateSide(attacker: true);
        if (newDefender)
            Battle.DefendingPlayer = CreateSide(attacker: false);
        if (newAttacker)
            FieldUnits(attacker: true);
        if (newDefender)
            FieldUnits(attacker: false);

        // The lists must be filled before InitBSUnits, which reads both sides' health from them.
        ListUnits();
        InitBSUnits();
        // Writes back the value just read, so the one effect is that a missing key is stored as 1.
        Prefs.SetInt(BattleTimer.BattlesKey, Prefs.GetInt(BattleTimer.BattlesKey, 1));
        Prefs.Save();
    }

    /// <summary>Those who fight. One tile of the zone stays free; the weakest are left behind, but never a hero.</summary>
    public List<Unit> GetBestUnits(List<Army> armies, bool attacker)
    {
        // A zone of 12 tiles with 2 obstacles gives 9 places.
        int places = Battle.BSTiles.Count(tile => IsInZone(tile, attacker) && tile.WithObstacle == null) - 1;
        var units = UnitsOf(armies);
        // Each pass drops one random unit of the lowest level among those who are not heroes. With
        // 9 places and 11 units, three of them at level 1, two of those three stay behind. Heroes
        // alone may still exceed the places. UnitsOf built a new list, so the armies themselves
        // lose nobody here.
        while (units.Count > places && units.Exists(unit => !unit.IsHero))
        {
            int lowestLevel = units.Where(unit => !unit.IsHero).Min(unit => unit.Level);
            units.Remove(DrawFrom(units.FindAll(unit => !unit.IsHero && unit.Level == lowestLevel))!);
        }
        return units;
    }

    /// <summary>Lines the units up in their zone. One for which there is no tile stays in its army.</summary>
    public void AddUnitsFromMapArmy(Entity parent, List<Unit> units, bool friendly)
    {
        var fighters = units.Where(unit => unit.ParentArmy != null).OrderBy(unit => unit.ArmyPosition).ToList();
        var melee = fighters.FindAll(unit => unit.Stats.RangeMax <= FrontLineReach);
        var ranged = fighters.FindAll(unit => unit.Stats.RangeMax > FrontLineReach);

        var free = TilesOnMap()
            .Where(tile => IsInZone(tile, friendly) && tile.WithObstacle == null && tile.WithUnit == null);
        var plan = new DeploymentPlan(free, friendly, hasHero: fighters.Exists(unit => unit.IsHero));
        // ChooseTiles is given the melee count first, so the units must be joined in the same
        // order. Zip stops at the shorter sequence: when tiles run out, the units at the end,
        // ranged ones first, are not fielded.
        foreach (var (unit, tile) in melee.Concat(ranged).Zip(plan.ChooseTiles(melee.Count, ranged.Count)))
        {
            unit.Entity.SetParent(parent);
            PopulateUnit(unit, tile.Entity, friendly);
        }
    }

    public void AddUnitsFromPrefabArmy(Entity parent, bool friendly)
    {
        var template = friendly ? FriendlyArmyPrefab : EnemyArmyPrefab;
        if (template == null)
            return;

        // The copied army only serves to produce units. Those who got a tile hang under the side
        // by the time it is destroyed, so they outlive it.
        var army = template.Copy(Vector3.Zero, Quaternion.Identity);
        army.Require<ArmyGenerator>().GenerateArmy(false);
        AddUnitsFromMapArmy(parent, army.GetAllInChildren<Unit>(), friendly);
        army.DestroyNow();
    }

    /// <summary>Each side starts with the enemy's total health as experience, shared among its units.</summary>
    public void InitBSUnits()
    {
        ShareExperience(Battle.BSAttackingUnits, Battle.BSDefendingUnits);
        ShareExperience(Battle.BSDefendingUnits, Battle.BSAttackingUnits);
    }

    private static List<Unit> UnitsOf(List<Army> armies) =>
        [.. armies.Where(army => army != null).SelectMany(army => army.Units.CList)];

    private static bool IsInZone(BSTile tile, bool attacker) =>
        attacker ? tile.IsAttackerDeployZone : tile.IsDefenderDeployZone;

    private BattlePlayer CreateSide(bool attacker)
    {
        string name = attacker ? BattlePlayer.AttackerName : BattlePlayer.DefenderName;
        var present = Battle.Side(attacker);
        // A side the battle no longer refers to may still stand in the scene, so it is then looked
        // for by name.
        if (present != null)
            present.Entity.DestroyNow();
        else
            DestroyNamed(name);

        var side = new Entity(name).Add<BattlePlayer>();
        side.Init(attacker, attacker ? HumanAttacker : HumanDefender);
        return side;
    }

    private void FieldUnits(bool attacker)
    {
        // Tiles may still point to units of the side that was replaced, and a tile with a unit is
        // not offered for deployment.
        foreach (var tile in TilesOnMap().Where(tile => IsInZone(tile, attacker)))
            tile.WithUnit = null;

        var side = Battle.Side(attacker).Entity;
        if (BattleSetup.self != null)
            AddUnitsFromMapArmy(side, GetBestUnits(BattleSetup.self.ArmiesOf(attacker), attacker), attacker);
        else
            AddUnitsFromPrefabArmy(side, attacker);
    }

    private static void ListUnits()
    {
        Battle.BSAttackingUnits = Battle.AttackingPlayer.Entity.GetAllInChildren<BSUnit>();
        Battle.BSDefendingUnits = Battle.DefendingPlayer.Entity.GetAllInChildren<BSUnit>();
        Battle.BSUnits = [.. Battle.BSAttackingUnits, .. Battle.BSDefendingUnits];
        if (MainMenu.self != null)
            return;

        // The scene runs on its own, for study: tell the units apart in the log.
        foreach (var (index, unit) in Battle.BSUnits.Index())
            unit.Entity.Name += $"_{index}";
    }

    private static void ShareExperience(List<BSUnit> units, List<BSUnit> enemies)
    {
        // The division is between whole numbers: 100 health shared by 3 units gives 33 each, and
        // the remainder is dropped. A side without units skips the loop, so nothing is divided by
        // zero.
        int enemyHealth = enemies.Sum(enemy => enemy.m_oUnit.Health);
        foreach (var unit in units)
            unit.m_XP += enemyHealth / units.Count;
    }
}

namespace Vellmarch.MapRules;

// Fights in which no human takes part are settled on the map, at once.
public sealed partial class MapPawn
{
    private const int ShieldedBelowUnits = 3;
    private const float MinXPPerHealth = 1.5f;
    private const float MaxXPPerHealth = 2.5f;

    public void AIvsAIPrepareBattleSim(
        List<Army> defendingArmies,
        out bool hasAttackerHasOwner,
        out List<Unit> AttackingUnits,
        out List<Unit> DefendingUnits,
        out int totalAttackingHealth,
        out int totalDefendingHealth
    )
    {
        hasAttackerHasOwner = Owner != null;
        AttackingUnits = [.. Require<Army>().Units.CList];
        DefendingUnits = [.. defendingArmies.SelectMany(army => army.Units.CList)];
        totalAttackingHealth = AttackingUnits.Sum(unit => unit.Health);
        totalDefendingHealth = DefendingUnits.Sum(unit => unit.Health);
    }

    /// <summary>Trades blows until one of the two lists is empty.</summary>
    public void AIvsAIBattleSim(
        bool hasDefenderHasOwner,
        Player? defendingPlayer,
        bool hasAttackerHasOwner,
        List<Unit> AttackingUnits,
        List<Unit> DefendingUnits
    )
    {
        var attackers = new Skirmish.Side(AttackingUnits, hasAttackerHasOwner, hasAttackerHasOwner);
        var defenders = new Skirmish.Side(DefendingUnits, defendingPlayer != null, hasDefenderHasOwner);
        new Skirmish(GameMap.map.Difficulty, GameMap.map.DEBUG_SuicideAI).Fight(attackers, defenders);
    }

    /// <summary>Neutrals cannot hurt a player's army that is down to its last units.</summary>
    public static bool SaveEnemyHero(bool attacherHasOwner, bool defenderHasOwner, List<Unit> DefendingUnits) =>
        defenderHasOwner && !attacherHasOwner && DefendingUnits.Count < ShieldedBelowUnits;

    public void AIvsAIVictoryForThisPawn(
        MapTile toTile,
        List<Army> defendingArmies,
        List<MapPawn> markedToDestroy,
        List<Unit> AttackingUnits,
        int totalDefendingHealth
    )
    {
        CondemnDefenders(toTile, defendingArmies, markedToDestroy);

        // The leader of a location's army withdrew alive, and must not pass to the conqueror.
        foreach (var army in defendingArmies)
        {
            if (!army.Has<MapPawn>())
                army.DestroyAllUnits();
        }

        RewardSurvivors(AttackingUnits, totalDefendingHealth, Owner != null ? Owner.XPRatio : 1);
        SetBattleLootVictory(AttackingUnits);
    }

    public void AIvsAIDefeatForThisPawn(
        List<Army> defendingArmies,
        List<MapPawn> markedToDestroy,
        List<Unit> DefendingUnits,
        int totalAttackingHealth
    )
    {
        MarkArmyForDestruction(markedToDestroy, this);
        RewardSurvivors(DefendingUnits, totalAttackingHealth, 1);
        SetBattleLootDefeat(defendingArmies[0]);
        RebuildMilitias(defendingArmies);
    }

    private static void RewardSurvivors(List<Unit> survivors, int enemyHealth, float xpRatio)
    {
        foreach (var unit in survivors)
        {
            // A unit can end the exchange at exactly 0, and would enter its next battle without a soldier.
            unit.Health = Math.Max(unit.Health, 1);
            float xp = xpRatio * Rng.Range(MinXPPerHealth, MaxXPPerHealth) * enemyHealth / survivors.Count;
            unit.AddXPandLevelUp(Maths.RoundToInt(xp));
        }
    }
}

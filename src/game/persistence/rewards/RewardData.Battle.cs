namespace Vellmarch.Persistence;

public sealed partial class RewardData
{
    private const int RankPerWinInStreak = 5;
    private const int XPOfRepeatedKind = 1;

    // The roster grows ever more slowly with the wins; between new units, a battle earns items.
    private const float RosterGrowth = 0.625f;
    private const int RosterBeforeGrowth = 9;

    private static bool HasEarnedUnit =>
        MathF.Pow(Profile.Progression.TotalWins, RosterGrowth) > Profile.Army.Units.Count - RosterBeforeGrowth;

    /// <summary>Settles, before the battle, what is at stake in it.</summary>
    public void CreateBattleReward()
    {
        Clear();
        var own = TroopsOf(BattleSetup.self.AttackingArmies);
        var enemy = TroopsOf(BattleSetup.self.DefendingArmies);
        float share = RosterXPShare * enemy.Sum(unit => unit.Health) / Math.Max(enemy.Count, 1);
        foreach (var unit in own)
            AddXpToUnit(unit.UnitID, EntryOf(unit.UnitID) != null ? XPOfRepeatedKind : Maths.CeilToInt(share));

        if (HasEarnedUnit)
            UnlockUnitOf([.. own.Concat(enemy).Select(unit => unit.FactionID).Distinct()]);
        else
            UnlockRandomItem();
    }

    /// <summary>Only the kinds that were fielded at the start earn experience by their blows.</summary>
    public void UpdateXPReward(Unit.ID unitID, float xpBonus)
    {
        if (EntryOf(unitID) is not { } entry)
            return;
        entry.XP += xpBonus;
        if (unitID == Unit.ID.DarkElfHero)
            Log.Info($"!!!RewardData.UnitXP.XP update_______________{entry.XP}");
    }

    /// <summary>A lost battle forfeits the new unit, but not the item or the experience.</summary>
    public void UpdateBattleReward(bool won)
    {
        RankIncrease = BattleSaveData.DrawRankChange(won);
        if (!won)
        {
            UnlockUnits.Clear();
            return;
        }

        RankIncrease += RankPerWinInStreak * Profile.Progression.ConsecutiveWins;
        RankDefeated = BattleSetup.self.EnemyRank;
        if (AchievementsAndLeaderboards.self != null)
            AchievementsAndLeaderboards.self.SaveDefeatedArmyRankLeaderboardScore(RankDefeated);
        SlotUnlocked =
            BattleSaveData.SlotsAt(Profile.Progression.BattleRank + RankIncrease) > Profile.Army.SlotsUnlocked;
    }

    private static List<Unit> TroopsOf(List<Army> side) => side.Count > 0 ? side[0].Units.CList : [];
}

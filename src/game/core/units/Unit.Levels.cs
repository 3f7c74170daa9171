namespace Vellmarch.Core;

public sealed partial class Unit
{
    private const int UnitBaseXP = 100;
    private const int HeroBaseXP = 50;
    private const int XPPerLevel = 10;

    private const int HeroSkillsPerRow = 3;
    private const int UnitSkillTreeSize = 7;

    /// <summary>A hero's last row of skills adds map moves. Battle mode has no map and presets it as unlocked.</summary>
    private int PresetSkills => IsHero && GameMap.self == null ? HeroSkillsPerRow : 0;

    /// <summary>The fewer the figures, the more each of them grows.</summary>
    private (int Health, int Damage) GrowthPerLevel =>
        MaxSoldiers switch
        {
            >= 4 => (1, 1),
            3 => (2, 1),
            2 => (2, 2),
            _ when Stats.Flying => (3, 2),
            1 => (5, 3),
            _ => (0, 0),
        };

    public void AddXPandLevelUp(int value)
    {
        if (GarrisonLocked)
            return;
        XP += value;
        while (XP >= LevelThreshold)
        {
            XP -= LevelThreshold;
            Level++;
            LevelThreshold += Level * XPPerLevel;
            LevelUpStats();
            if (XP >= LevelThreshold)
                ReportDoubleLevel();
        }
        TraceExperience("!!!Unit.XP Unit.LevelThreshold add_______________");
    }

    /// <summary>The dark elves' hero is the one whose experience the log follows, from its first level on.</summary>
    private void TraceExperience(string heading)
    {
        if (UnitID == ID.DarkElfHero)
            Log.Info($"{heading}{XP}/{LevelThreshold}");
    }

    /// <summary>The growth of one level. It also brings one fallen soldier back.</summary>
    public void LevelUpStats()
    {
        int living = GetNrOfSoldiers();
        var growth = GrowthPerLevel;
        RaiseSoldierHealth(growth.Health);
        Stats.Damage += growth.Damage;
        if (living < MaxSoldiers)
            Health += Stats.Health;
    }

    /// <summary>Makes every soldier tougher, and the living ones that much healthier.</summary>
    public void RaiseSoldierHealth(int amount)
    {
        Health += amount * GetNrOfSoldiers();
        Stats.Health += amount;
    }

    public string LevelToString() => (Level != 0 ? Level : StartingLevel).ToString();

    public int GetTotalSkillPoints() => Skills.Count - PresetSkills;

    public int GetAvailableSkillPoints()
    {
        int spent = -PresetSkills;
        foreach (bool unlocked in SkillUnlocked)
            spent += unlocked ? 1 : 0;
        return Math.Min(Level - StartingLevel, GetTotalSkillPoints()) - spent;
    }

    public bool CanUnlockSkill(int skillIdx) =>
        GetAvailableSkillPoints() >= 1
        && !SkillUnlocked[skillIdx]
        && (SkillBefore(skillIdx) is not int required || SkillUnlocked[required]);

    /// <summary>A hero's tree is rows of three; any other unit's is one root with three branches of two.</summary>
    private int? SkillBefore(int skillIdx)
    {
        if (IsHero)
            return skillIdx % HeroSkillsPerRow == 0 ? null : skillIdx - 1;
        if (skillIdx is 0 or >= UnitSkillTreeSize)
            return null;
        bool startsBranch = skillIdx % 2 == 1;
        return startsBranch ? 0 : skillIdx - 1;
    }

    private void ReportDoubleLevel()
    {
        bool earnedByHuman = GameMap.self == null || GetMapPlayer() != null;
        if (earnedByHuman && AchievementsAndLeaderboards.self != null)
            AchievementsAndLeaderboards.self.Achievement_DoubleUp();
    }
}

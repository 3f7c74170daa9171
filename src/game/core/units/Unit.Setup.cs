namespace Vellmarch.Core;

public sealed partial class Unit
{
    public void Init() => LatestHighlight = BaseOrder.eKey.BO_NO;

    /// <summary>Sets up a unit fresh from its template, as a member of an army or as a city's recruit.</summary>
    public void InitValues(int armyPosIdx, Army? inArmy, City? recruitInCity)
    {
        ArmyPosition = armyPosIdx;
        Health = FullHealth;

        var comrades = Enlist(inArmy, recruitInCity);
        Name = NameGenerator.self.GetUnitName(ref NameIdx, UnitID, levelUps: 0, comrades);

        while (SkillUnlocked.Count < Skills.Count)
            SkillUnlocked.Add(false);
        Level = StartingLevel;
        LevelThreshold = StartingLevel * XPPerLevel + (IsHero ? HeroBaseXP : UnitBaseXP);
        TraceExperience("!!!Unit.XP Unit.LevelThreshold init_______________");
        ApplyWornItems();
    }

    /// <summary>
    /// Rebuilds a loaded unit's statistics from its template, levels, items and skills. Run it once, before the unit is
    /// put under its army: extra soldiers and a hero's extra moves would otherwise be counted twice.
    /// </summary>
    public void RecalculateStats(bool loadBseStatsFromPrefab = false)
    {
        int savedHealth = Health;
        var template = PrefabLibrary.self.Prefabs[Require<MapPrefabID>().ID];
        Stats = new SoldierStats(template.Require<Unit>().Stats);

        for (int level = StartingLevel; level < Level; level++)
            LevelUpStats();
        ApplyWornItems();
        ApplyUnlockedSkills();
        Health = savedHealth;
    }

    /// <returns>The armies whose names this unit should not repeat.</returns>
    private List<Army> Enlist(Army? inArmy, City? recruitInCity)
    {
        if (recruitInCity != null)
        {
            ParentArmy = null;
            RecruitInCity = recruitInCity;
            return WithHeroArmy(recruitInCity.Require<Army>(), recruitInCity.Require<MapLocation>().Owner);
        }
        if (inArmy != null)
        {
            ParentArmy = inArmy;
            RecruitInCity = null;
            var pawn = inArmy.Get<MapPawn>();
            return WithHeroArmy(inArmy, pawn != null ? pawn.Owner : null);
        }
        return [];
    }

    private static List<Army> WithHeroArmy(Army army, Player? owner) =>
        owner != null && owner.MainHero != null ? [army, owner.MainHero.Require<Army>()] : [army];

    private void ApplyUnlockedSkills()
    {
        for (int i = 0; i < Math.Min(Skills.Count, SkillUnlocked.Count); i++)
        {
            var skill = SkillUnlocked[i] ? SkillLibrary.self.GetSkill(Skills[i]) : null;
            if (skill != null)
                skill.OnLevelUp(this);
        }
    }
}

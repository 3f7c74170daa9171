namespace Vellmarch.BattleGui;

public sealed partial class BattlePageMyArmy
{
    private const int MostSpareExperience = 5;

    public void RefreshSlot(BattleSaveData.BDArmyUnitIdx_2 entry, int slotIdx, bool GUIGFX = false)
    {
        if (entry.UnitIdx < 0)
        {
            Units[slotIdx] = null;
            return;
        }

        var record = Profile.Units[entry.UnitIdx];
        var unit = CopyOf(record.UnitID, UnitContainer!);
        Equip(unit, entry.itemsOn);
        unit.InitValues(slotIdx, null, null);
        unit.Init();
        Teach(unit, entry.UnlockedSkills);
        unit.Name = entry.Name;
        unit.NameIdx = entry.NameIdx;

        for (int i = 0; i < record.BonusLevel; i++)
            unit.AddXPandLevelUp(unit.LevelThreshold);
        unit.XP = record.XP;
        if (entry.UnlockedSkills.Count == unit.SkillUnlocked.Count)
            unit.SkillUnlocked = [.. entry.UnlockedSkills];

        Units[slotIdx] = unit;
        if (slotIdx == 0)
            BaseFaction = unit.FactionID;
    }

    /// <summary>Every unlocked kind that the hero may lead, by faction and then by starting level.</summary>
    public List<Unit> RecruiteCandidates()
    {
        ClearRecruiteCandidates();
        RecruitContainerContainer = Entity.AddChild("Recruits");
        Recruits.AddRange(
            Profile
                .Units.ConvertAll(CandidateOf)
                .Where(unit => !unit.IsHero && Faction.GetUnitOrder(Profile.CurrentHeroFaction, unit.FactionID) >= 0)
                .OrderBy(unit => (unit.FactionID, unit.StartingLevel))
        );
        return Recruits;
    }

    public void ClearRecruiteCandidates()
    {
        if (RecruitContainerContainer != null)
            RecruitContainerContainer.DestroyNow();
        Recruits.Clear();
    }

    private static Unit CopyOf(Unit.ID kind, Entity container) =>
        PrefabLibrary.self.GetUnit(kind)!.Copy(container).Require<Unit>();

    /// <summary>Where nothing is saved, the unit keeps what its kind comes with.</summary>
    private static void Equip(Unit unit, List<Item.ID> saved)
    {
        if (saved.Count != unit.Items.Count)
            return;
        foreach (var (position, item) in saved.Index().Where(entry => entry.Item != Item.ID.None))
            unit.Items[position] = item;
    }

    private static void Teach(Unit unit, List<bool> learnt)
    {
        int count = Math.Min(learnt.Count, Math.Min(unit.Skills.Count, unit.SkillUnlocked.Count));
        foreach (int index in Enumerable.Range(0, count).Where(index => learnt[index]))
        {
            unit.SkillUnlocked[index] = true;
            var skill = SkillLibrary.self.GetSkill(unit.Skills[index]);
            if (skill != null)
                skill.OnLevelUp(unit);
        }
    }

    private void BuildUnits()
    {
        if (UnitContainer != null)
            UnitContainer.DestroyNow();
        UnitContainer = Entity.AddChild("Units");

        var roster = Profile.GetCurrentArmy();
        Units.Clear();
        Units.AddRange(new Unit?[roster.Length]);
        foreach (var (slot, entry) in roster.Index().Where(place => place.Item.IsOccupied()))
            RefreshSlot(entry, slot);
    }

    private Unit CandidateOf(BattleSaveData.BDUnitInfo_2 record)
    {
        var unit = CopyOf(record.UnitID, RecruitContainerContainer!);
        unit.InitValues(0, null, null);
        unit.Init();
        for (int i = 0; i < record.BonusLevel; i++)
            unit.AddXPandLevelUp(unit.LevelThreshold + Rng.Range(1, MostSpareExperience + 1));
        return unit;
    }
}

namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>Builds the fielded army of the roster under <paramref name="parent"/>.</summary>
    public static Army GenerateUserArmy(Entity parent)
    {
        var army = parent.AddChild("PlayerArmy").Add<Army>();
        army.GenerateContainers();
        foreach (var slot in self.Roster.GetCurrentArmy().Where(slot => slot.IsOccupied()))
            Muster(slot, army);
        army.RefreshArmyLeader(refreshGFX: false);
        return army;
    }

    private static void Muster(BDArmyUnitIdx_2 slot, Army army)
    {
        var kind = self.Roster.Units[slot.UnitIdx];
        var unit = PrefabLibrary
            .self.GetUnit(kind.UnitID)!
            .Copy(army.Entity.Position, Quaternion.Identity)
            .Require<Unit>();
        HandOutItems(slot, unit);
        unit.InitValues(army.GetFreeUnitSlot(), null, null);
        unit.Init();
        // The army page shows the slot's name, and the player may have drawn it anew there: the field shows the same.
        if (slot.Name != "")
            (unit.Name, unit.NameIdx) = (slot.Name, slot.NameIdx);
        unit.ParentArmy = army;
        unit.ArmyPosition = army.Units.CList.Count;
        army.Units.Add(unit);
        for (int level = 0; level < kind.BonusLevel; level++)
            Army.GrantLevel(unit);
        TeachSkills(slot, unit);
    }

    /// <summary>Only fills the slots. Setting the unit up puts on whatever they hold, and must do so just once.</summary>
    private static void HandOutItems(BDArmyUnitIdx_2 slot, Unit unit)
    {
        if (unit.Items.Count != slot.itemsOn.Count)
            return;
        for (int i = 0; i < unit.Items.Count; i++)
        {
            if (slot.itemsOn[i] != Item.ID.None)
                unit.Items[i] = slot.itemsOn[i];
        }
    }

    private static void TeachSkills(BDArmyUnitIdx_2 slot, Unit unit)
    {
        int count = Math.Min(Math.Min(unit.Skills.Count, unit.SkillUnlocked.Count), slot.UnlockedSkills.Count);
        foreach (int idx in Enumerable.Range(0, count).Where(idx => slot.UnlockedSkills[idx]))
        {
            unit.SkillUnlocked[idx] = true;
            var skill = SkillLibrary.self.GetSkill(unit.Skills[idx]);
            if (skill != null)
                skill.OnLevelUp(unit);
        }
    }
}

/*
 * Lists the skills that a unit can unlock now, by their index in its skill list, and unlocks a
 * requested one only if it is listed, rebuilding the list afterwards.
 */
namespace Vellmarch.MapPlay;

/// <summary>Spends a unit's skill points.</summary>
public class MapCmdLevelUpUnit : Component
{
    /// <summary>Indexes into the unit's skill list.</summary>
    public List<int> PossibleCmds = [];

    public static List<int> GetAllUnlockableSkillIdxes(Unit unit) =>
        [.. Enumerable.Range(0, unit.Skills.Count).Where(unit.CanUnlockSkill)];

    public void GenerateLevelUpUnitCmds()
    {
        ClearLevelUpUnitCmds();
        PossibleCmds.AddRange(GetAllUnlockableSkillIdxes(Require<Unit>()));
    }

    public void ClearLevelUpUnitCmds() => PossibleCmds.Clear();

    public bool CanLevelUpUnitCmd(int skillIdx) => PossibleCmds.Contains(skillIdx);

    public void ExecuteLevelUpUnitCmd(int skillIdx)
    {
        if (CanLevelUpUnitCmd(skillIdx))
            ResolveLevelUpUnitCmd(skillIdx);
    }

    public void ResolveLevelUpUnitCmd(int skillIdx)
    {
        var unit = Require<Unit>();
        var skill = SkillLibrary.self.GetSkill(unit.Skills[skillIdx]);
        if (skill != null)
            skill.OnLevelUp(unit);

        // Set after OnLevelUp has run, and set even when the library has no such skill. The list
        // is rebuilt next, since the unlock can change what else is open.
        unit.SkillUnlocked[skillIdx] = true;
        GenerateLevelUpUnitCmds();
    }
}

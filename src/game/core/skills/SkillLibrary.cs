namespace Vellmarch.Core;

public sealed partial class SkillLibrary : RecordLibrary<Skill>
{
    public static SkillLibrary self = null!;

    /// <summary>The template of the marker that pulses over a target being followed in battle.</summary>
    public Entity PermanentTargetIcon = null!;

    /// <summary>The unit that the effects change.</summary>
    public Unit CurrentUnit = null!;

    public Skill? GetSkill(Skill.ID skillId)
    {
        var skill = FindRecord(skillId, static record => record.SkillID);
        if (skill == null)
            Log.Warning($"Skill {skillId} not found");
        return skill;
    }

    public List<Skill> GetAllSkills() => AllRecords();

    public void SetUnitForLevelUp(Unit UnitInfo) => CurrentUnit = UnitInfo;

    protected override void OnWake() => self = this;
}

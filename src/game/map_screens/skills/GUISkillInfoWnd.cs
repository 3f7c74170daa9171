/*
 * Shows one skill of a unit and carries out its unlocking. UpdateAndShow remembers the unit and
 * the skill's index, fills the texts and chooses the buttons. UnlockSlill later acts on that
 * remembered pair, through the level-up command on the map or by editing the roster elsewhere, and
 * then refreshes the unit screen and closes the window through it.
 */
namespace Vellmarch.MapScreens;

/// <summary>Describes a skill and offers to unlock it. The names of the four types are in the texts beside it.</summary>
public sealed class GUISkillInfoWnd : Component
{
    public GUISkillIcon Icon = null!;
    public UIText Name = null!;
    public UIText Type = null!;
    public UIText Description = null!;
    public Entity CancelBtnBg = null!;
    public Entity OkayBtnBg = null!;
    public Entity UnlockBtnBg = null!;
    public UIButton UnlockBtn = null!;
    public GUIVisibility Visibility = null!;
    public Unit? SelectedUnit;
    public int SelectedSkillIdx;

    public void UpdateAndShow(Unit unit, int skillIdx)
    {
        SelectedUnit = unit;
        SelectedSkillIdx = skillIdx;
        var skill = SkillLibrary.self.GetSkill(unit.Skills[skillIdx]);
        if (skill == null)
            return;

        // Both flags are set whatever the unit has learnt, so the picture is lit and does not
        // pulse.
        Icon.Set(skill.SkillID, unlocked: true, unlockable: true, hideActiveIcon: false);
        Name.Write(skill.NameText());
        Type.Write(this.LocalizedText((int)NamedType(skill.SkillType)));
        Description.Write(skill.DescriptionText());

        bool unlocked = unit.SkillUnlocked[skillIdx];
        OkayBtnBg.SetActive(unlocked);
        CancelBtnBg.SetActive(!unlocked);
        UnlockBtnBg.SetActive(!unlocked);
        var command = unit.Require<MapCmdLevelUpUnit>();
        // Must precede CanLevelUpUnitCmd, which is asked about the generated commands.
        command.GenerateLevelUpUnitCmds();
        UnlockBtn.Interactable = command.CanLevelUpUnitCmd(skillIdx);
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);

    public void OnOkay() => ScreenContext.UnitScreen.HideSkillsWindow();

    public void UnlockSlill()
    {
        if (SelectedUnit == null)
            return;

        if (ScreenContext.OnMap)
        {
            SelectedUnit.Require<MapCmdLevelUpUnit>().ExecuteLevelUpUnitCmd(SelectedSkillIdx);
        }
        else
        {
            // The army page applies the skill's effect when it next builds the unit from the roster.
            ScreenContext.RosterEntry.UnlockedSkills[SelectedSkillIdx] = true;
            // The roster entry and the displayed unit are separate records, so both are marked.
            // Without this line the refreshes below would draw the skill as still locked.
            SelectedUnit.SkillUnlocked[SelectedSkillIdx] = true;
        }

        var screen = ScreenContext.UnitScreen;
        screen.Skills.Refresh();
        screen.StatsBottom.Refresh(SelectedUnit);
        // Closing through the screen also resets the screen's own SelectedSkillIdx.
        screen.HideSkillsWindow();
    }

    /// <summary>
    /// Types without a name of their own are called passive.
    /// </summary>
    private static Skill.Type NamedType(Skill.Type type) =>
        type is Skill.Type.Active or Skill.Type.Magic or Skill.Type.Hero ? type : Skill.Type.Passive;
}

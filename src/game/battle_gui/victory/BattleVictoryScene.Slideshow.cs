/*
 * Shows the winning units one after another, with a bar that fills from the experience each had on
 * entering the battle to what it has on leaving. PlaySlideshow presents a unit, runs UpdateBar as
 * a second routine and waits for it, then moves on and ends with ShowWholeRow. UpdateBar uses the
 * unit's own enterLevel and enterXp as its running position, so they change while it plays, and
 * PassLevel renames the unit at each level passed. StopSlideshow has to be called before anything
 * else takes over the camera midway.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattleVictoryScene
{
    /// <summary>
    /// With the bar's own time left out, a unit takes 1 + 0.5 + 1.25 + 0.25 = 3 seconds.
    /// </summary>
    private const float CameraTravelTime = 1;
    private const float PauseBeforeBar = 0.5f;
    private const float PauseAfterBar = 1.25f;
    private const float PanelFadeTime = 0.25f;
    /// <summary>
    /// A whole level takes four seconds to fill, whatever its threshold.
    /// </summary>
    private const float LevelsPerSecond = 0.25f;

    private Routine? _slideshow;
    private Routine? _bar;

    /// <summary>
    /// The two spaces separate one gain from the next. SetSkillText trims the last pair, and a gain
    /// of zero leaves no gap.
    /// </summary>
    private static string Gain(int amount, int key) => amount == 0 ? "" : BattleGuiTexts.Gain(amount, key) + "  ";

    /// <summary>A name should not repeat one of the unit's own army, nor one of its owner's hero's army.</summary>
    private static List<Army> ArmiesOfComrades(Unit unit)
    {
        // A unit without an army has no comrades to be kept apart from.
        var army = unit.ParentArmy;
        if (army == null)
            return [];

        var pawn = army.Get<MapPawn>();
        var location = army.Get<MapLocation>();
        var owner =
            pawn != null ? pawn.Owner
            : location != null ? location.Owner
            : null;
        var heroArmy = owner != null && owner.MainHero != null ? owner.MainHero.Get<Army>() : null;
        // The hero may lead this very army, which is then listed once.
        return heroArmy != null && heroArmy != army ? [army, heroArmy] : [army];
    }

    private IEnumerator<Wait> PlaySlideshow()
    {
        foreach (var (slot, unit) in UnitPrefabs.Index())
        {
            if (unit == null)
                continue;

            Present(slot, unit, unit.enterLevel);
            SetBarStart(unit);
            yield return Wait.Seconds(CameraTravelTime);

            UnitGUIBG.Refresh(true, false);
            yield return Wait.Seconds(PauseBeforeBar);

            SoundManager.self.StartTicking();
            _bar = Routines.Run(UpdateBar(unit), boundTo: Entity);
            yield return Wait.For(_bar);
            SoundManager.self.StopTicking();
            yield return Wait.Seconds(PauseAfterBar);

            UnitGUIBG.Refresh(false, false);
            yield return Wait.Seconds(PanelFadeTime);
        }
        ShowWholeRow();
    }

    /// <summary>
    /// The bar is a routine of its own, so it is stopped along with the slideshow, and the ticking
    /// is silenced because the line that would do so is no longer reached. _bar is still null if
    /// the player continues before the first bar.
    /// </summary>
    private void StopSlideshow()
    {
        Routines.Stop(_slideshow);
        Routines.Stop(_bar);
        SoundManager.self.StopTicking();
    }

    private void Present(int slot, Unit unit, int level)
    {
        // RefreshCamera reads the index to tell a single unit from the whole row, so it is set
        // first.
        CurrentUnitIdx = slot;
        CurrentUnit = unit;
        RefreshCamera();
        SetSkillText(unit);
        // The level is passed in because the slideshow starts at enterLevel, while a unit picked
        // from the row shows exitLevel.
        SeTitleText(unit, level);
    }

    /// <summary>The line stays unseen until the unit's bar passes a level.</summary>
    private void SetSkillText(Unit unit)
    {
        int pointsKey = unit.deltaSkillPoints == 1 ? BattleGuiTexts.SkillPoint : BattleGuiTexts.SkillPoints;
        string gains =
            Gain(unit.deltaDamage, BattleGuiTexts.Damage)
            + Gain(unit.deltaHealth, BattleGuiTexts.Health)
            + Gain(unit.deltaSkillPoints, pointsKey);
        oSkills.Enabled = false;
        oSkills.Text = gains.TrimEnd();
    }

    private void SeTitleText(Unit unit, int level)
    {
        if (UnitName != null)
            UnitName.Text = BattleGuiTexts.Title(unit, unit.Name);
        if (UnitType != null)
            UnitType.Text = BattleGuiTexts.LevelLine(unit, level);
    }

    private void SetBarStart(Unit unit)
    {
        oXP.Refresh(unit.enterXp / unit.LevelThreshold, 1);
        oXPText.Text = BattleGuiTexts.Experience(unit.enterXp, unit.LevelThreshold);
    }

    /// <summary>Every level on the way is measured by the threshold that the unit has now.</summary>
    private IEnumerator<Wait> UpdateBar(Unit unit)
    {
        // With a threshold of 200 the bar gains 50 a second. From level 2 with 150 to level 3 with
        // 40, it reaches the threshold in about one second, restarts at 0 and stops at 40 after
        // another 0.8. A unit that gained nothing skips the loop.
        while (unit.enterLevel < unit.exitLevel || unit.enterXp < unit.exitXp)
        {
            unit.enterXp += Clock.Delta * LevelsPerSecond * unit.LevelThreshold;
            // On the last level the value is capped at exitXp, so the bar can't overshoot and the
            // loop ends exactly there.
            if (unit.enterLevel >= unit.exitLevel)
                unit.enterXp = MathF.Min(unit.enterXp, unit.exitXp);
            else if (unit.enterXp > unit.LevelThreshold)
                PassLevel(unit);

            SetBarStart(unit);
            yield return Wait.Frame;
        }
    }

    private void PassLevel(Unit unit)
    {
        unit.enterLevel++;
        unit.enterXp = 0;
        PlayLevelUpSFX();
        oSkills.Enabled = true;

        bool keepName = true;
        // Counted from the level the unit has now, not from enterLevel, so it stays the same at
        // each level the bar passes.
        int levelUps = unit.Level - unit.StartingLevel;
        var comrades = ArmiesOfComrades(unit);
        // NameIdx is passed by reference so that the stored index stays in step with the new name.
        unit.Name = NameGenerator.self.GetUnitName(ref unit.NameIdx, unit.UnitID, levelUps, comrades, ref keepName);
        SeTitleText(unit, unit.enterLevel);
        UnitNameAnim.SetTrigger(BattleGuiParameters.Change);
        UnitTypeAnim.SetTrigger(BattleGuiParameters.Change);
    }

    private void PlayLevelUpSFX()
    {
        PlayOverCurrentUnit(LevelUpSFX.Require<ParticleSystem>());
        SoundManager.self.PlayLevelUp();
    }
}

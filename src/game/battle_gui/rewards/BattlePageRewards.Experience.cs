/*
 * Shows the army after a battle and plays an experience bar for each unit that has a panel.
 * ShowExperience picks one of two sources, the battle-mode profile or the list of units that
 * earned experience on the map, and both are turned into panels for VisitLeftToRight. That routine
 * moves the camera from unit to unit and lets PlayPanel fill each bar. WaitForOkay links this to
 * the player: while it is true the bars run at normal speed and finished panels stay open.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattlePageRewards
{
    private const int RosterSize = 7;
    private const float PauseBeforeBar = 0.5f;

    private static BattleSaveData.BDArmy_2 Profile => BattleSaveData.self.BattleProgression.Army;

    /// <summary>
    /// Turns a place in the roster into the slot where the unit stands; both the visiting order and
    /// the camera rely on it.
    /// </summary>
    public static int IdxTransform(int idx) => ArmyBattleSetup.SlotOfRosterPlace(idx);

    public void RefreshArmy() => ArmyGFX.ShowCurrentArmy();

    public void RefreshArmyMap()
    {
        // The sorted copy must be complete before the list is cleared, since sorting is lazy and
        // would otherwise find nothing. The list itself is reordered, lowest experience first, so
        // that UnitXPCoroutineMap later takes the same units in the same places as the roster
        // shown here.
        var earners = Reward.XPUnits.OrderBy(entry => entry.XP).ToList();
        Reward.XPUnits.Clear();
        Reward.XPUnits.AddRange(earners);
        ArmyGFX.ShowRoster(
            earners
                .Take(RosterSize)
                .Select(entry => new ArmyBattleSetup.UnitConf(entry.Unit, TemplateOf(entry.Unit).Items))
        );
    }

    /// <summary>After a battle-mode battle the profile does not hold the new experience yet.</summary>
    public IEnumerator<Wait> UnitXPCoroutine() =>
        VisitLeftToRight(Profile.GetCurrentArmy().Select(entry => entry.UnitIdx >= 0 ? PanelFor(entry) : null));

    /// <summary>After a map game it does, and the bars work back from it.</summary>
    public IEnumerator<Wait> UnitXPCoroutineMap() => VisitLeftToRight(Reward.XPUnits.Take(RosterSize).Select(PanelFor));

    public void SetUnitNameAndLevel(Unit unit, int startLevel) =>
        UnitXPType.Text = BattleGuiTexts.LevelLine(unit, startLevel);

    private static ExperiencePanel PanelFor(BattleSaveData.BDArmyUnitIdx_2 entry)
    {
        // The roster entry holds an index into the profile's units, so it must not be negative;
        // UnitXPCoroutine turns such entries into null before they get here.
        var record = Profile.Units[entry.UnitIdx];
        var unit = TemplateOf(record.UnitID);
        int earned = Maths.RoundToInt(Reward.GetXpForUnit(record.UnitID));
        return new(unit, new ExperienceTally(unit, record.BonusLevel, record.XP, earned), entry);
    }

    private static ExperiencePanel PanelFor(RewardData.UnitXP entry)
    {
        var record = Profile.GetUnitInfo(entry.Unit);
        var unit = TemplateOf(entry.Unit);
        // A unit without a record is treated as ending at bonus level 0 with 0 experience.
        var tally = ExperienceTally.EndingAt(
            unit,
            record?.BonusLevel ?? 0,
            record?.XP ?? 0,
            Maths.RoundToInt(entry.XP)
        );
        return new(unit, tally, null);
    }

    /// <summary>A battle-mode battle, or a map game whose units earned nothing: the battle-mode army takes the stage.</summary>
    private static bool RewardsBattleModeArmy => Reward.ChallengeNo < 0 || Reward.XPUnits.Count == 0;

    /// <summary>
    /// Not an iterator itself: the army is drawn as soon as this is called, and only the returned
    /// routine runs over time. On the map the refresh has to come first because it sorts the list
    /// the routine reads.
    /// </summary>
    private IEnumerator<Wait> ShowExperience()
    {
        if (RewardsBattleModeArmy)
        {
            RefreshArmy();
            return UnitXPCoroutine();
        }
        RefreshArmyMap();
        return UnitXPCoroutineMap();
    }

    private IEnumerator<Wait> VisitLeftToRight(IEnumerable<ExperiencePanel?> byRosterPlace)
    {
        UnitArmyBG.Refresh(true, false);
        bool first = true;
        // Places are numbered before sorting, and null panels count too, so each panel keeps its
        // own roster place. If places 0, 1 and 2 stood in slots 1, 0 and 2, the visit would go 1,
        // 0, 2.
        foreach (var (place, panel) in byRosterPlace.Index().OrderBy(entry => IdxTransform(entry.Index)))
        {
            if (panel == null)
                continue;

            // The camera goes to where the unit stands, even when the roster has gaps.
            ArmyGFX.ZoomInToUnit(IdxTransform(place), false, instant: first);
            // The camera jumps to the first unit shown and travels to the later ones. Skipped
            // places do not use up the jump.
            first = false;
            yield return Wait.For(PlayPanel(panel));
        }
        WaitForOkay = true;
        yield return Wait.Seconds(Beat);
    }

    /// <summary>One press of Okay both completes the bar and closes the panel.</summary>
    private IEnumerator<Wait> PlayPanel(ExperiencePanel panel)
    {
        UnitXP.Refresh(true, false);
        XPBarVis.Refresh(true, false);
        WaitForOkay = true;
        Draw(panel);
        yield return Wait.Seconds(PauseBeforeBar);

        SoundManager.self.StartTicking();
        while (!panel.Tally.IsDone)
        {
            // Once Okay is pressed the step is infinite, so the rest of the bar fills in a single
            // call. That call may pass several levels, and the loop below celebrates each one.
            int levels = panel.Tally.Advance(WaitForOkay ? Clock.Delta : float.PositiveInfinity);
            for (int i = 0; i < levels; i++)
                PassLevel(panel);
            Draw(panel);
            yield return Wait.Frame;
        }
        SoundManager.self.StopTicking();

        // If Okay was pressed while the bar was filling, the flag is already false and the panel
        // closes without a second press.
        while (WaitForOkay)
            yield return Wait.Frame;
        XPBarVis.Refresh(false, false);
        yield return Wait.Seconds(Beat);
        UnitXP.Refresh(false, false);
        yield return Wait.Seconds(Beat);
    }

    private void PassLevel(ExperiencePanel panel)
    {
        ArmyGFX.LevelUp();
        bool keepName = true;
        // Units from a map game have no roster entry and so no name to renew.
        if (BattleGuiTexts.ShowsNames)
            panel.RosterEntry?.RegenerateName(ref keepName);
    }

    private void Draw(ExperiencePanel panel)
    {
        var (unit, tally, entry) = panel;
        // Only a roster entry carries a name; without one the unit's type stands in its place.
        UnitXPName.Text = entry != null ? BattleGuiTexts.Title(unit, entry.Name) : unit.GetLocalizedType();
        SetUnitNameAndLevel(unit, tally.Level);
        XP.Refresh(tally.Current / tally.Threshold, 1);
        XPText.Text = BattleGuiTexts.Experience(tally.Current, tally.Threshold);
    }

    private sealed record ExperiencePanel(
        Unit Template,
        ExperienceTally Tally,
        BattleSaveData.BDArmyUnitIdx_2? RosterEntry
    );
}

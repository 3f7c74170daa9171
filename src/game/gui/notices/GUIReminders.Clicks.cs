/*
 * Turns clicks on the reminders into coroutines, which Start runs only while the map input is
 * unlocked. Each coroutine works out a tile and hands it to Attend, which waits for the selection
 * to finish before it opens a screen. The three city reminders also wait for Attend itself and
 * then set their click index back to 0.
 */
namespace Vellmarch.Gui;

// A click selects the place where the work is done, opens the screen for it and dismisses the reminder.
public sealed partial class GUIReminders
{
    private static MapTile? HeroTile =>
        MapFocus.MainHero != null ? MapFocus.MainHero.Require<MapPawn>().CurrentTile : null;

    public void OnLevelUpUnit() => Start(OnLevelUpUnitCoroutine());

    public void OnHealUnit() => Start(OnHealUnitCoroutine());

    public void OnImproveCity() => Start(OnImproveCityCoroutine());

    public void OnRecruitUnit() => Start(OnRecruitUnitCoroutine());

    public void OnSendWorkersTo() => Start(OnSendWorkersToCoroutine());

    private static MapTile? TileOf(City? city) => city != null ? city.Location.OnTile : null;

    /// <param name="unit">The unit that the army screen opens on, when the reminder is about one.</param>
    private static IEnumerator<Wait> Attend(
        MapTile? tile,
        GUIManager.Screen screen,
        GUISlideUpDown panel,
        UIButton button,
        Unit? unit = null
    )
    {
        // Without a human or a tile there is nothing to select or open, but the reminder is still
        // dismissed below.
        if (MapFocus.Human != null && tile != null)
        {
            yield return Wait.For(MapFocus.Select(tile));
            if (unit != null && unit.ParentArmy != null)
                GUIManager.self.SelectedUnit = unit;
            GUIManager.self.ShowScreen(screen);
        }
        // Last, because selecting refreshes the reminders.
        Dismiss(panel, button);
    }

    private void Start(IEnumerator<Wait> click)
    {
        if (MapInput.self.IsUnlocked())
            Routines.Run(click, this);
    }

    private IEnumerator<Wait> OnLevelUpUnitCoroutine() =>
        Attend(HeroTile, GUIManager.Screen.Army, LevelUpUnit, BLevelUpUnits, LevelUpUnits.FirstOrDefault());

    private IEnumerator<Wait> OnHealUnitCoroutine() =>
        Attend(HeroTile, GUIManager.Screen.Army, HealUnit, BHealUnits, HealUnits.FirstOrDefault());

    private IEnumerator<Wait> OnImproveCityCoroutine()
    {
        // The index is reset after this wait because selecting refreshes the reminders, and that
        // refresh works on the index too.
        yield return Wait.For(
            Attend(TileOf(MapFocus.MainCity), GUIManager.Screen.City, ImproveCity, BImproveCity),
            this
        );
        ICOnClickIdx = 0;
    }

    private IEnumerator<Wait> OnRecruitUnitCoroutine()
    {
        // Read before Attend selects anything, since the refresh that follows can replace the
        // list. An index past the end gives null, which TileOf passes on, so Attend just dismisses
        // the reminder.
        var tile = TileOf(RecruitUnitsCities.ElementAtOrDefault(RUOnClickIdx));
        yield return Wait.For(Attend(tile, GUIManager.Screen.Army, RecruitUnit, BRecruitUnit), this);
        RUOnClickIdx = 0;
    }

    private IEnumerator<Wait> OnSendWorkersToCoroutine()
    {
        var mine = SendWorkersToMines.ElementAtOrDefault(SWOnClickIdx);
        // The click selects the centre of the mine's zone, not the mine's own tile.
        var tile = mine != null ? mine.Location.OnTile.Zone.ZoneCenter : null;
        yield return Wait.For(Attend(tile, GUIManager.Screen.City, SendWorkersTo, BSendWorkersTo), this);
        SWOnClickIdx = 0;
    }
}

/*
 * Fills the left page from the selected unit and carries out its heal and delete buttons.
 * UpdateAndShow takes a unit without an army as a recruit, with its cost, and one with an army as
 * a member who may be disbanded. Deleting takes two steps: OnDelete opens the confirmation, and
 * OnDeleteYes disbands on the map or edits the roster elsewhere. Healing runs as a routine that
 * keeps the button off for a moment.
 */
namespace Vellmarch.MapScreens;

/// <summary>
/// The selected unit's statistics, with healing and disbanding. In the main menu only the confirmation is used, and
/// deletes from the battle-mode roster.
/// </summary>
public sealed class MapGUILStats : Component
{
    private const float HealPauseSeconds = 0.33f;
    private const int HeroRosterSlot = 0;
    private const int NoUnitType = -1;

    public GUIUnitStats StatsPanel = null!;
    public UIButton? HealBtn;
    public GUIVisibility? HealBtnCost;
    public UIText? UpkeepFood;
    public UIButton? DeleteBtn;
    public GUIVisibility? DeletePanel;
    public Entity? XPBg;
    public Entity? RecruitBg;
    public GUIHUDResourcesPanel? CostPanel;
    public UIButton? RecruitBtn;
    public GUIVisibility Visibility = null!;

    public bool IsAskingToDelete => DeletePanel != null && DeletePanel.IsOpen;

    public void UpdateAndShow()
    {
        // The caller must make sure that a unit is selected, as GUIArmyScreen.OnSelectUnit does.
        var unit = GUIManager.self.SelectedUnit!;
        var army = unit.ParentArmy;
        if (army == null)
            ShowAsRecruit(unit);
        else
            ShowAsMember(unit, army);
        XPBg.ShowIf(army != null);
        RecruitBg.ShowIf(army == null);
        OfferHeal(CanHeal(unit), instant: true);

        StatsPanel.Refresh(unit);
        ShowDeletePanel(false);
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);

    public void OnHeal()
    {
        if (ScreenContext.OnMap && GUIManager.self.SelectedUnit != null)
            Routines.Run(Heal(GUIManager.self.SelectedUnit), Entity);
    }

    public void RefreshHealth()
    {
        if (ScreenContext.OnMap && StatsPanel.Health != null)
            StatsPanel.Health.RefreshInstant();
    }

    public void OnDelete() => ShowDeletePanel(true);

    public void OnDeleteNo() => ShowDeletePanel(false);

    /// <summary>
    /// The hero in roster slot 0 is not deleted, but the panel closes in every case.
    /// </summary>
    public void OnDeleteYes()
    {
        if (ScreenContext.OnMap)
            GUIManager.self.OnDisband();
        else if (ScreenContext.RosterSlot != HeroRosterSlot)
            DeleteFromRoster(ScreenContext.RosterSlot);
        ShowDeletePanel(false);
    }

    public void CloseDeletePanel() => ShowDeletePanel(false, instant: true);

    private static bool CanHeal(Unit unit)
    {
        var heal = unit.ParentArmy != null ? unit.ParentArmy.Get<MapCmdHeal>() : null;
        if (heal == null)
            return false;
        // The commands are generated just before the question, so that the answer fits the present
        // state and not that of the last renewal.
        heal.GenerateHealCmds();
        return heal.CanHealUnit(unit);
    }

    /// <summary>The units behind move up, and the last of them leaves an open, empty slot.</summary>
    private static void DeleteFromRoster(int deleted)
    {
        var slots = ScreenContext.Roster.GetCurrentArmy();
        // Moves units forward until the next slot is locked, empty or past the end. With units in
        // slots 1 to 4 of five and slot 2 deleted, 3 goes to 2, 4 goes to 3, and slot 4 is
        // emptied. If nothing follows, the deleted slot itself is emptied.
        int vacated = deleted;
        for (; vacated + 1 < slots.Length && slots[vacated + 1] is { Unlocked: true, UnitIdx: >= 0 }; vacated++)
            slots[vacated] = slots[vacated + 1];
        slots[vacated] = new BattleSaveData.BDArmyUnitIdx_2(NoUnitType, false);

        // Slots before the deleted one have not changed. The selection then returns to the hero,
        // because the deleted slot may now be empty or hold another unit.
        for (int slot = deleted; slot < slots.Length; slot++)
            ScreenContext.RedrawRosterSlot(slot);
        ScreenContext.ArmyPage.ArmyPanel.SelectUnit(HeroRosterSlot);
        ScreenContext.ArmyPage.RefreshArmyPower();
    }

    private void ShowAsRecruit(Unit unit)
    {
        ShowUpkeep($" {unit.Upkeep}", GUILibrary.self.White);
        DeleteBtn.ShowIf(false);
        CostPanel.ShowIf(true);

        var city = ScreenContext.City;
        // Only a unit that needs a pop names its faction as the worker's; for others the cost is
        // shown with no worker.
        var worker = unit.RequiredPop ? unit.FactionID : Faction.ID.None;
        if (CostPanel != null && city != null)
            CostPanel.RefreshAsCost(city.ResourcesStockpile, city.PopsAvailable, unit.Cost, worker);
    }

    /// <summary>
    /// An upkeep of 3 reads " 3" for an army with a pawn and "0(3)" for one without. An army that
    /// lacks the disband command gets no delete button.
    /// </summary>
    private void ShowAsMember(Unit unit, Army army)
    {
        RecruitBtn.ShowIf(false);
        var disband = army.Get<MapCmdDisband>();
        DeleteBtn.ShowIf(disband != null && disband.CanDisbandUnit(unit));

        // The troops of a city or a fort cost no food.
        if (army.Has<MapPawn>())
            ShowUpkeep($" {unit.Upkeep}", GUILibrary.self.White);
        else
            ShowUpkeep($"0({unit.Upkeep})", GUILibrary.self.TextHealthColor);
    }

    private void ShowUpkeep(string text, Color color)
    {
        if (UpkeepFood == null)
            return;
        UpkeepFood.Write(text);
        UpkeepFood.Color = color;
    }

    private IEnumerator<Wait> Heal(Unit patient)
    {
        GUIManager.self.OnHeal();
        StatsPanel.Refresh(patient);
        RefreshHealth();
        // The offer is withdrawn before the pause, so a second click cannot start another heal
        // meanwhile.
        OfferHeal(false, instant: false);
        yield return Wait.Seconds(HealPauseSeconds);

        // During the pause the player may have chosen another unit or left the map. The selection
        // is therefore read again, and the button returns only if the unit selected now can be
        // healed.
        var selected = ScreenContext.OnMap ? GUIManager.self.SelectedUnit : null;
        if (selected != null && CanHeal(selected))
            OfferHeal(true, instant: false);
    }

    private void OfferHeal(bool offered, bool instant)
    {
        if (HealBtn != null)
            HealBtn.Interactable = offered;
        if (HealBtnCost != null)
            HealBtnCost.Refresh(offered, instant);
    }

    private void ShowDeletePanel(bool shown, bool instant = false)
    {
        if (DeletePanel != null)
            DeletePanel.Refresh(shown, instant);
    }
}

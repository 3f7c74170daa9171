/*
 * Fills the rows of the slot list and acts on a click. UpdateAndShow must run first: it asks
 * EntryFor for the one text that the rows share, and stores in NewSave whether the list is for a
 * new game or for loading. SelectSlot reads that flag, and either loads the scenario or, for a new
 * game, asks before a valid save is overwritten.
 */
using System.Globalization;

namespace Vellmarch.FrontEnd;

/// <summary>Lists the scenario slot, to load it or to pick it for a new game.</summary>
public sealed class LoadSaveSlots : Component
{
    /// <summary>
    /// Rows beyond this number are left as they are; a shorter list is filled as far as it goes.
    /// </summary>
    private const int RowsFilled = 4;
    private const string Unused = "New Save";

    public List<SaveContainer> SaveContainers = [];
    public bool NewSave;
    public GUIVisibility Visibility = null!;
    public GUIVisibility OverwriteVisibility = null!;

    private static AdventureSaveData.SaveInfo Slot => AdventureSaveData.self.Scenario;

    public void UpdateAndShow(bool campaign, bool newSave)
    {
        // Null means that there is nothing to offer, and hides the rows.
        var entry = EntryFor(campaign, newSave);
        foreach (var row in SaveContainers.Take(RowsFilled))
        {
            row.Container.SetActive(entry != null);
            if (entry != null)
                (row.Name.Text, row.Turn.Text, row.Date.Text) = entry.Value;
        }
        NewSave = newSave;
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);

    /// <summary>Every row stands for the one scenario slot.</summary>
    public void SelectSlot(int idx)
    {
        // Selected first, so that the slot is set whether a load or a new game follows.
        AdventureSaveData.self.SetScenarioSlot();
        if (NewSave)
        {
            if (Slot.IsValidSlot())
                OverwriteVisibility.Refresh(true, false);
            return;
        }

        // The lock stays on after a successful load; a failed one hands the menu back through
        // OnNothingLoaded.
        MainMenu.self.AcceptsClicks = false;
        if (!AdventureSaveData.self.LoadScenario())
            MainMenu.self.OnNothingLoaded();
    }

    public void OverwriteYes() => OverwriteVisibility.Refresh(false, false);

    public void OverwriteNo() => OverwriteVisibility.Refresh(false, false);

    private static (string Name, string Turn, string Date)? EntryFor(bool campaign, bool newSave)
    {
        // No campaign save is listed, so a campaign has an entry only when a new one is wanted.
        if (campaign)
            return newSave ? ("Start new Campaign", Unused, "") : null;
        if (Slot.IsEmptySlot())
            return newSave ? ("Start new Scenario", Unused, "") : null;

        var date = Slot.Date.ToString(CultureInfo.CurrentCulture);
        // Stored turns start at 0, so turn 4 is shown as "Turn 5".
        return newSave
            ? ("Overwrite old Scenario", $"{Slot.Name} - Turn {Slot.Turn + 1}", date)
            : (Slot.Name ?? "", $"Scenario - Turn {Slot.Turn + 1}", date);
    }

    public sealed class SaveContainer
    {
        public Entity Container = null!;
        public UIText Name = null!;
        public UIText Turn = null!;
        public UIText Date = null!;
    }
}

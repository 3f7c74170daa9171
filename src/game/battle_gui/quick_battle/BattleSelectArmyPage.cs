/*
 * Turns clicks on flags and army tabs into one side's choice and passes it to BattlePage. Choosing
 * a flag records the faction, recolours the flags, relabels the tabs and then selects the first
 * army. Selecting an army calls BattlePage.RefreshArmy and afterwards reads the resulting army
 * back to fill in the unit names, so these two steps depend on their order.
 */
namespace Vellmarch.BattleGui;

/// <summary>One side's choice of faction and army for a quick battle.</summary>
public sealed class BattleSelectArmyPage : Component
{
    // The tabs' labels, in the table's words: each faction's own army, then its alliance's.
    private const int HumanKey = 7405;
    private const int RealmKey = 7406;
    private const int OrcKey = 7407;
    private const int ClanKey = 7408;
    private const int DarkElfKey = 7409;
    private const int PactKey = 7410;
    private const int LockedKey = 7411;

    public BattlePage BattlePage = null!;
    public UIButton HumanFlag = null!;
    public UIButton OrcFlag = null!;
    public UIButton DarkElfFlag = null!;
    public UIToggle Army1 = null!;
    public UIToggle Army2 = null!;
    public UIToggle Army3 = null!;
    public UIToggle Army4 = null!;
    public UIToggle Army5 = null!;
    public List<UIText> UnitNames = [];

    /// <summary>The colour of the chosen flag, and of this side in the battle.</summary>
    public Color Selected;
    public Color Unselected;
    public Faction.ID SelectedFaction = Faction.ID.Human;

    /// <summary>
    /// The button's colours are replaced as a whole, with only the normal one changed; the other
    /// states keep theirs.
    /// </summary>
    public static void UpdateFlagColor(UIButton flag, Color color) => flag.Colors = flag.Colors with { Normal = color };

    public void OnFactionSelectHuman() => Choose(Faction.ID.Human, HumanFlag, HumanKey, RealmKey);

    public void OnFactionSelectOrc() => Choose(Faction.ID.Orc, OrcFlag, OrcKey, ClanKey);

    public void OnFactionSelectDarkElf() => Choose(Faction.ID.DarkElf, DarkElfFlag, DarkElfKey, PactKey);

    /// <summary>
    /// This only records the faction. Tabs, portraits and names stay as they are until an army is
    /// selected.
    /// </summary>
    public void OnFactionSelect(Faction.ID faction) => SelectedFaction = faction;

    public void OnArmy1Select(bool toggle) => SelectArmy(1, toggle);

    public void OnArmy2Select(bool toggle) => SelectArmy(2, toggle);

    public void OnArmy3Select(bool toggle) => SelectArmy(3, toggle);

    public void OnArmy4Select(bool toggle) => SelectArmy(4, toggle);

    public void OnArmy5Select(bool toggle) => SelectArmy(5, toggle);

    private void SelectArmy(int number, bool isOn)
    {
        // A tab also reports being switched off. Ignoring that leaves only the newly chosen tab to
        // load an army.
        if (!isOn)
            return;

        BattlePage.RefreshArmy(SelectedFaction, number, Selected);
        // Labels and units are paired by place, and pairing stops at the shorter list. An empty
        // place blanks its label. A number without an army, such as 3, lists the units of the army
        // chosen before.
        foreach (var (label, unit) in UnitNames.Zip(BattlePage.SelectedArmyPrefab!.Require<ArmyGenerator>().Units))
            label.Text = unit != null ? unit.Require<Unit>().GetLocalizedType() : "";
    }

    private void Choose(Faction.ID faction, UIButton chosenFlag, int ownArmy, int alliedArmy)
    {
        // The faction has to be set before any army is selected, because SelectArmy looks the army
        // up by SelectedFaction.
        OnFactionSelect(faction);
        foreach (var flag in (UIButton[])[HumanFlag, OrcFlag, DarkElfFlag])
            UpdateFlagColor(flag, flag == chosenFlag ? Selected : Unselected);

        UIToggle[] armies = [Army1, Army2, Army3, Army4, Army5];
        // One label per tab, in order: for the orcs 7407, 7408 and then 7411 three times.
        int[] labels = [ownArmy, alliedArmy, LockedKey, LockedKey, LockedKey];
        foreach (var (army, label) in armies.Zip(labels))
        {
            army.GetInChildren<UIText>(includeInactive: true)!.Text = LocalizationLibrary.self.GetLocalizedString(
                label
            );
            army.IsOn = army == Army1;
        }
        // Called directly because the first tab may already have been on, in which case setting it
        // again changes nothing, yet the new faction's army still has to be loaded.
        OnArmy1Select(true);
    }
}

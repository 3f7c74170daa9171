/*
 * Shows a city from above and keeps its build, upgrade and info buttons in step with what stands
 * in each slot. UpdateAndShow aims the camera, fills the page and then makes it visible, while
 * RefreshConstructingButtons can also run alone to rebuild the commands and buttons. Buttons are
 * numbered by screen position, which SlotAt turns into an index into the city's buildings and
 * commands. The toggle handlers pass the pressed position on to GUIManager.
 */
namespace Vellmarch.MapScreens;

/// <summary>The city from above, with one button on each building slot.</summary>
public sealed class MapGUIRCityView : Component
{
    private const int FirstUpgradePosition = 3;
    /// <summary>
    /// Position 4 is slot 0 in a stronghold, so positions 0 to 3 give the negative slots -4 to -1.
    /// </summary>
    private const int FirstStrongholdPosition = 4;

    public UIText Title = null!;
    public Entity ConstructingBG = null!;
    public UIText ConstructingTurns = null!;
    public bool TogglesEnabled = true;
    public List<Entity> BuildButtons = [];
    /// <summary>
    /// Shares its indexes with BuildButtons, so both lists must be extended together.
    /// </summary>
    public List<Animator> BuildButtonsSuggestion = [];

    /// <summary>Begins at position 3: the headquarters slots have no upgrades.</summary>
    public List<Entity> UpgradeButtons = [];
    public List<Animator> UpgradeButtonsSuggestion = [];
    public List<Entity> InfoButtons = [];
    public List<Animator> InfoButtonsSuggestion = [];
    public List<UIImage> HQIconIdle = [];
    public List<UIImage> HQIconHighlight = [];
    public GUIVisibility Visibility = null!;

    public void UpdateAndShow()
    {
        var city = ScreenContext.City;
        if (city == null)
            return;

        MapLocationCamera.self.SetToTileTopDown(city.Entity.Position);
        Title.Write(LocalizationLibrary.self.GetLocalizedString(city.NameIdx));
        RefreshConstructingButtons(city);
        ConstructingBG.SetActive(city.IsBusy());
        // Writes the turns that remain: with a maximum of 5 and a count of 2 it shows 3.
        if (city.IsBusy())
            ConstructingTurns.Write(city.BuildingConstructionTurnsMax - city.BuildingConstructionTurnsCount);
        Visibility.Refresh(true, false);
    }

    public void RefreshConstructingButtons(City city)
    {
        // Items, heals and disbands change the city's means behind the list's back.
        CommandLists.Construct(city);
        // The suggestions read PossibleCmds through Offers, so the commands have to be rebuilt
        // before the buttons are refreshed.
        RefreshBuildButtons(city);
        RefreshUpgradeButtons(city);
        RefreshInfoButtons(city);
        // In a stronghold position and slot differ by 4, whereas the icons below are paired with
        // city.Buildings by plain index.
        if (city.IsStronghold)
            return;
        RefreshQuarterIcons(city, HQIconIdle, faction => faction.IconIdle);
        RefreshQuarterIcons(city, HQIconHighlight, faction => faction.IconHighlight);
    }

    public void Hide()
    {
        MapLocationCamera.self.Disable();
        Visibility.Refresh(false, false);
    }

    public void OnConstruct(City city, int slot) => SoundManager.self.PlayConstruct();

    public void ToggleBuilding_0() => SelectPosition(0);

    public void ToggleBuilding_1() => SelectPosition(1);

    public void ToggleBuilding_2() => SelectPosition(2);

    public void ToggleBuilding_3() => SelectPosition(3);

    public void ToggleBuilding_4() => SelectPosition(4);

    public void ToggleBuilding_5() => SelectPosition(5);

    public void ToggleBuilding_6() => SelectPosition(6);

    /// <summary>
    /// Position 5 is slot 1 in a stronghold and slot 5 in another city. The result may be negative
    /// or too large, so callers look it up with ElementAtOrDefault, which accepts both.
    /// </summary>
    private static int SlotAt(City city, int position) =>
        city.IsStronghold ? position - FirstStrongholdPosition : position;

    /// <summary>What decides a position's button: nothing where the city has no slot, and nothing while it builds.</summary>
    private static Building.ID BuildingAt(City city, int position) =>
        city.IsBusy() ? Building.ID.None : city.Buildings.ElementAtOrDefault(SlotAt(city, position));

    /// <summary>
    /// A slot outside PossibleCmds yields no list and therefore false. Otherwise one offered id
    /// that passes the test is enough.
    /// </summary>
    private static bool Offers(City city, int position, Predicate<Building.ID> wanted) =>
        city.Require<MapCmdConstruct>().PossibleCmds.ElementAtOrDefault(SlotAt(city, position)) is { } offers
        && offers.Exists(wanted);

    /// <summary>
    /// Depends on the declaration order of Building.ID: an id inserted between HumanI and GargoyleI
    /// would count as a faction building as well.
    /// </summary>
    private static bool IsFactionBuilding(Building.ID id) => id is >= Building.ID.HumanI and <= Building.ID.GargoyleI;

    /// <summary>
    /// The same dependence on enum order holds for the range from HumanIUpg to GargoyleIUpg.
    /// </summary>
    private static bool IsFactionUpgrade(Building.ID id) =>
        id is >= Building.ID.HumanIUpg and <= Building.ID.GargoyleIUpg;

    private static void RefreshQuarterIcons(City city, List<UIImage> icons, Func<Faction, Sprite> spriteOf)
    {
        // Zip stops at the shorter sequence, so surplus icons or buildings are passed over.
        foreach (var (icon, id) in icons.Zip(city.Buildings))
        {
            // Only an upgraded headquarters leads to a faction. For other buildings the result is
            // null and the icon keeps its current sprite.
            var quarter = Building.IsIDHQUpg(id) ? BuildingLibrary.self.GetBuilding(id) : null;
            var faction = quarter != null ? FactionLibrary.self.GetFaction(quarter.FactionID) : null;
            if (faction != null)
                icon.Sprite = spriteOf(faction);
        }
    }

    // The page is filled before its screen is switched on, so the marker is told a frame later.
    private static IEnumerator<Wait> Suggest(Animator marker, bool suggest)
    {
        yield return Wait.Frame;
        // HintsOn is read after the wait, so a change of that setting during the frame still
        // counts.
        marker.Signal(suggest && ScreenContext.HintsOn);
    }

    private void RefreshBuildButtons(City city)
    {
        for (int position = 0; position < BuildButtons.Count; position++)
        {
            bool isEmpty = Building.IsEmptyBuilding(BuildingAt(city, position));
            BuildButtons[position].SetActive(isEmpty);
            // A hidden button gets no routine, so its suggestion marker is left alone.
            if (!isEmpty)
                continue;
            bool suggest = Offers(city, position, id => IsFactionBuilding(id) || Building.IsIDHQUpg(id));
            Routines.Run(Suggest(BuildButtonsSuggestion[position], suggest), Entity);
        }
    }

    private void RefreshUpgradeButtons(City city)
    {
        for (int i = 0; i < UpgradeButtons.Count; i++)
        {
            // Entry 0 of the upgrade lists stands for position 3, and entry 2 for position 5. The
            // buttons and their markers use i, the city lookups use the position.
            int position = i + FirstUpgradePosition;
            bool isBase = Building.IsIDBuildingBase(BuildingAt(city, position));
            UpgradeButtons[i].SetActive(isBase);
            if (isBase)
                Routines.Run(Suggest(UpgradeButtonsSuggestion[i], Offers(city, position, IsFactionUpgrade)), Entity);
        }
    }

    private void RefreshInfoButtons(City city)
    {
        for (int position = 0; position < InfoButtons.Count; position++)
        {
            var building = BuildingAt(city, position);
            // Upgraded headquarters and upgraded buildings get the info button.
            bool isFinal = Building.IsIDHQUpg(building) || Building.IsIDBuildingUpg(building);
            InfoButtons[position].SetActive(isFinal);
            if (isFinal)
                InfoButtonsSuggestion[position].Signal(false);
        }
    }

    private void SelectPosition(int position)
    {
        // Passes the raw screen position without SlotAt, so a stronghold's first slot is reported
        // as 4 and not 0.
        if (TogglesEnabled)
            GUIManager.self.OnSelectBuilding(position);
    }
}

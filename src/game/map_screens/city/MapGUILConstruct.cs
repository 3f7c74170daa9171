/*
 * Lets the player browse the buildings that may replace the one in the selected slot, and order
 * one of them. Show regenerates the city's construction commands, fills BuildingList and
 * BuildingListAvailable, and opens the carousel, which reaches the entries through the overridden
 * Render, SetTile and DescribeSelected. Describing an entry also decides whether the build button
 * works and which single reason is shown if it does not. OnBuild starts the command for the
 * selected entry and hides the window. City and slot are read anew from ScreenContext and
 * GUIManager at each use, so both must be set before Show.
 */
namespace Vellmarch.MapScreens;

/// <summary>The window in which the player chooses what is to stand in the selected slot of a city.</summary>
public sealed partial class MapGUILConstruct : PortraitCarousel
{
    public GUIBuildingIcon LeftBuildingIcon = null!;
    public GUIBuildingIcon CenterBuildingIcon = null!;
    public GUIBuildingIcon RightBuildingIcon = null!;
    public Animator? TutorialSuggestionBuildingLeft;
    public Animator? TutorialSuggestionBuildingCenter;
    public Animator? TutorialSuggestionBuildingRight;
    public Animator? TutorialSuggestionBuild;

    public UIButton BuildBtn = null!;
    public UIText Title = null!;
    public UIText Description = null!;
    public UIText NeedResourcesText = null!;
    public UIText NeedAllyText = null!;
    public UIText NeedBuildingText = null!;

    /// <summary>
    /// Shares its indexes with BuildingListAvailable. Show replaces both lists together, and a
    /// change to one alone would pair tiles with the wrong availability.
    /// </summary>
    public List<Building.ID> BuildingList = [];
    public List<bool> BuildingListAvailable = [];
    public int SelectedBuildingIdx;

    protected override int Count => BuildingList.Count;

    protected override int SelectedIdx
    {
        get => SelectedBuildingIdx;
        set => SelectedBuildingIdx = value;
    }

    protected override float OffScreen => 1.5f * LATERAL_OFFSET;

    protected override int RingSize => GUIUnitsRender.self.BuildingPortrait.Length;

    protected override Animator? ActionMarker => TutorialSuggestionBuild;

    /// <summary>
    /// The null-forgiving mark does no check at run time, so the window may be used only while
    /// ScreenContext holds a city.
    /// </summary>
    private static City City => ScreenContext.City!;

    private static int Slot => GUIManager.self.SelectedBuildingSlotIdx;

    private static MapCmdConstruct Command => City.Require<MapCmdConstruct>();

    private static Building? SlotBuilding => Record(City.GetBuildingInSlot(Slot));

    public void Show()
    {
        Command.GenerateConstructCmds();
        var present = SlotBuilding;
        // Without a record for what stands in the slot there are no upgrades to read, so the
        // window stays as it was.
        if (present == null)
            return;
        // Candidates come from the record of the present occupant, so an empty slot can offer
        // something only if its id has a record too. FindAll makes a new list and leaves the
        // record's own list unchanged.
        BuildingList = present.UpgradesID.FindAll(IsOffered);
        BuildingListAvailable = BuildingList.ConvertAll(id => Command.CanConstructBuilding(id, Slot));
        TutorialSuggestionIdx =
            MapAITutorial.self != null
                ? Suggest(MapAITutorial.self.BuildingPriority, BuildingList, BuildingListAvailable)
                : NoSuggestion;

        ShowHeader(present);
        FillAndOpen();
        // An empty list has no entry for DescribeSelected to index, so the texts and the button
        // are cleared directly.
        if (Count == 0)
            DescribeNothing();
    }

    public void Hide()
    {
        if (!CarouselInMotion)
            Visibility.Refresh(false, false);
    }

    public void OnBuild()
    {
        // The count check also protects the index into BuildingList below.
        if (CarouselInMotion || Count == 0)
            return;
        // The routine is tied to the city's entity and not to this window, which is hidden in the
        // next step.
        Routines.Run(Command.ExecuteConstructCmd(BuildingList[SelectedBuildingIdx], Slot), City.Entity);
        Visibility.Refresh(false, false);
    }

    public void SetDescriptionText(Building.ID buildingID)
    {
        var building = Record(buildingID);
        if (building == null)
            return;
        Title.Write(building.NameText());
        Description.Write(building.DescriptionText());
        // Asks the command again instead of reading BuildingListAvailable, so the button follows
        // the state at the moment of selection, while the tile keeps the answer from Show.
        BuildBtn.Interactable = Command.CanConstructBuilding(buildingID, Slot);
        ShowReason(BuildBtn.Interactable ? null : WordReason(building));
        ShowUpgrades(buildingID);
    }

    protected override PortraitTile TileOf(CarouselSlot slot) => IconOf(slot);

    protected override Animator? MarkerOf(CarouselSlot slot) =>
        Pick(slot, TutorialSuggestionBuildingLeft, TutorialSuggestionBuildingCenter, TutorialSuggestionBuildingRight);

    /// <summary>
    /// The two indexes are independent: ringIdx picks one of the portrait renderers, entry picks a
    /// building from the list.
    /// </summary>
    protected override void Render(int ringIdx, int entry) =>
        GUIUnitsRender.self.BuildingPortrait[ringIdx].SetGFX(BuildingList[entry]);

    protected override void SetTile(CarouselSlot slot, int entry, int portraitShift) =>
        IconOf(slot).Set(BuildingList[entry], BuildingListAvailable[entry], portraitShift);

    protected override void DescribeSelected() => SetDescriptionText(BuildingList[SelectedBuildingIdx]);

    protected override void OnStepBegun(CarouselSlot toward)
    {
        HidePositionMarkers();
        base.OnStepBegun(toward);
    }

    /// <summary>A unique building is not offered where its base stands already.</summary>
    private static bool IsOffered(Building.ID id)
    {
        // An id without a record is dropped here, so the entries that reach the list can be
        // described.
        var building = Record(id);
        return building != null && !(building.UniqueBase && City.HasBaseBuilding(id));
    }

    /// <summary>The library logs an id that it lacks, and the window then leaves that building out.</summary>
    private static Building? Record(Building.ID id) => BuildingLibrary.self.GetBuilding(id);

    /// <summary>
    /// None means that no ally is required. Otherwise the people may be in either of the owner's
    /// two lists to satisfy this.
    /// </summary>
    private static bool LacksAlly(Faction.ID ally, Player owner) =>
        ally != Faction.ID.None && !owner.FactionsAvailable.Contains(ally) && !owner.FactionsUnlocked.Contains(ally);

    /// <summary>
    /// Stricter than LacksAlly, because FactionsAvailable does not count here. A stronghold of the
    /// required people does satisfy it.
    /// </summary>
    private static bool LacksQuarter(Faction.ID people, Player owner) =>
        people != Faction.ID.None
        && !owner.FactionsUnlocked.Contains(people)
        && !(City.IsStronghold && City.FactionID == people);

    private GUIBuildingIcon IconOf(CarouselSlot slot) =>
        Pick(slot, LeftBuildingIcon, CenterBuildingIcon, RightBuildingIcon);

    /// <summary>Fills in the first reason why the building cannot be built, and returns its text field.</summary>
    private UIText? WordReason(Building building)
    {
        // The checks run in the order ally, quarter, resources, and the first match wins: a
        // building that lacks both an ally and gold shows only NeedAllyText. A city without an
        // owner goes straight to the resources.
        var owner = City.Owner;
        if (owner != null && LacksAlly(building.RequireAvailableFaction, owner))
        {
            var ally = FactionLibrary.self.GetFaction(building.RequireAvailableFaction)!;
            NeedAllyText.Write(ally.LocalizedText(Faction.RequirementSlot));
            return NeedAllyText;
        }
        if (owner != null && LacksQuarter(building.RequireUpgradedFaction, owner))
        {
            NeedBuildingText.NameMissingBuilding(ScreenWidgets.HomeQuarter(building.FactionID));
            return NeedBuildingText;
        }
        if (!City.ResourcesStockpile.EnoughResources(building.Cost))
            return NeedResourcesText;

        // Reached when the command refuses for a cause that none of the checks covers. Null then
        // leaves the button disabled with no reason beside it.
        Log.Info("Unknown cannot construct building reason!");
        return null;
    }

    private void ShowReason(UIText? shown)
    {
        // At most one reason stays visible, and null hides all three.
        foreach (var reason in new[] { NeedAllyText, NeedBuildingText, NeedResourcesText })
            reason.ShowIf(reason == shown);
    }

    private void DescribeNothing()
    {
        Title.Write("");
        Description.Write("");
        BuildBtn.Interactable = false;
        ShowReason(null);
        ShowUpgradesRow([]);
    }
}

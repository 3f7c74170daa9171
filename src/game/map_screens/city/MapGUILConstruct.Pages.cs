/*
 * Switches the construction window between the page about the slot's present building and the
 * carousel of entries, and keeps titles and upgrade icons in step. ShowHeader picks the page to
 * begin with from whether the slot is empty and whether there are entries; ShowInfoPage and
 * ShowCarouselPage then swap the two through TurnPage.
 */
namespace Vellmarch.MapScreens;

// The header, the page about the slot's present building, and the two rows of upgrade icons.
public sealed partial class MapGUILConstruct
{
    private const int UpgradesTitleKey = 2095;
    private const float HeaderHeight = 128;
    private const float ShiftPerEmptyIcon = 96;

    /// <summary>The icon rigs before this one serve the selected entry's upgrades.</summary>
    private const int FirstSlotUpgradeRig = 4;

    public Entity BuildingTitle = null!;
    public UIText CurrentBuildingTitle = null!;
    public Entity CurrentBuildingInfoBtn = null!;
    public Entity CurrentBuildingUpgradesBtn = null!;
    public UIText CurrentBuildingUpgradesNoneText = null!;
    public UIRect CurrentBuildingUpgradesBg = null!;
    public List<Entity> CurrentBuildingUpgradeIcons = [];
    public UIRect BuildingCarouselPosition = null!;
    public Entity BuildingInfo = null!;
    public Entity BuildingCarousel = null!;
    public UIText InfoTitle = null!;
    public UIText InfoDescription = null!;
    public UIText UpgradesText = null!;
    public UIRect UpgradesBg = null!;
    public List<Entity> UpgradeIcons = [];

    public void ShowInfoPage()
    {
        TurnPage(toCarousel: false);
        var present = SlotBuilding;
        if (present == null)
            return;
        CurrentBuildingTitle.Write(present.NameText());
        // Gives the upgrade row to the present building; ShowCarouselPage hands it back to the
        // selected entry.
        ShowUpgrades(present.BuildingID);
    }

    public void ShowCarouselPage()
    {
        // Without entries there is no carousel to turn to and no selected entry to look up below.
        if (Count == 0)
            return;
        TurnPage(toCarousel: true);
        var present = SlotBuilding;
        if (present != null)
            CurrentBuildingTitle.Write(UpgradesTitle(present));
        ShowUpgrades(BuildingList[SelectedBuildingIdx]);
    }

    public void ShowUpgrades(Building.ID buildingID)
    {
        var building = Record(buildingID);
        // A building without a record counts as having no upgrades, which hides the row.
        ShowUpgradesRow(building != null ? building.UpgradesID : []);
    }

    private static string UpgradesTitle(Building building) =>
        LocalizationLibrary.self.GetLocalizedString(UpgradesTitleKey, building.NameText());

    /// <summary>
    /// Icon i draws on rig firstRig + i of one shared list. The selected entry's row starts at 0
    /// and the present building's at 4, so a fifth upgrade icon in the first row would overwrite a
    /// rig of the second.
    /// </summary>
    private static void FillIcons(List<Entity> icons, List<Building.ID> upgrades, int firstRig)
    {
        for (int i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i < upgrades.Count);
            if (i < upgrades.Count)
                GUIUnitsRender.self.BuildingIcon[firstRig + i].SetGFX(upgrades[i]);
        }
    }

    private void ShowHeader(Building present)
    {
        bool isEmpty = Building.IsEmptyBuilding(present.BuildingID);
        BuildingTitle.SetActive(!isEmpty);
        BuildingCarouselPosition.Entity.LocalPosition = new Vector3(0, isEmpty ? 0 : -HeaderHeight, 0);
        // An empty slot shows only the carousel, a building with entries shows the carousel below
        // its title, and a building without entries shows only the info page.
        BuildingCarousel.SetActive(isEmpty || Count > 0);
        BuildingInfo.SetActive(!isEmpty && Count == 0);
        if (isEmpty)
            return;

        CurrentBuildingTitle.Write(Count > 0 ? UpgradesTitle(present) : present.NameText());
        CurrentBuildingInfoBtn.SetActive(Count > 0);
        CurrentBuildingUpgradesBtn.SetActive(false);
        // Done even while the carousel is in front, because ShowInfoPage turns to this page
        // without filling it.
        FillInfoPage(present);
    }

    private void FillInfoPage(Building present)
    {
        GUIUnitsRender.self.BuildingPortraitSingle.SetGFX(present.BuildingID);
        InfoTitle.Write(present.NameText());
        InfoDescription.Write(present.DescriptionText());
        CurrentBuildingUpgradesNoneText.ShowIf(present.UpgradesID.Count == 0);
        CurrentBuildingUpgradesBg.ShowIf(present.UpgradesID.Count > 0);
        FillIcons(CurrentBuildingUpgradeIcons, present.UpgradesID, FirstSlotUpgradeRig);
    }

    private void TurnPage(bool toCarousel)
    {
        BuildingCarousel.SetActive(toCarousel);
        CurrentBuildingInfoBtn.SetActive(toCarousel);
        BuildingInfo.SetActive(!toCarousel);
        CurrentBuildingUpgradesBtn.SetActive(!toCarousel);
    }

    private void ShowUpgradesRow(List<Building.ID> upgrades)
    {
        UpgradesBg.ShowIf(upgrades.Count > 0);
        UpgradesText.ShowIf(upgrades.Count > 0);
        // Leaves the icons and the row's position untouched, as the background and text are
        // hidden.
        if (upgrades.Count == 0)
            return;

        FillIcons(UpgradeIcons, upgrades, firstRig: 0);
        var row = UpgradesBg.Entity;
        // Each unused icon shifts the row by 96: with 4 icons, one upgrade gives X = 288 and four
        // give 0.
        row.LocalPosition = row.LocalPosition with { X = (UpgradeIcons.Count - upgrades.Count) * ShiftPerEmptyIcon };
    }
}

/*
 * Looks up the building in the current city's selected slot and fills the icon, the texts and the
 * row of upgrade icons before the page is shown. If the slot's building has no record, Show
 * returns early and leaves both contents and visibility as they were.
 */
namespace Vellmarch.MapScreens;

/// <summary>A page about the building in the selected slot.</summary>
public sealed class MapGUILBuildingInfo : Component
{
    public GUIBuildingIcon Icon = null!;
    public UIText Title = null!;
    public UIText Description = null!;
    public List<GUIBuildingIcon> UpgradeIcons = [];
    public GUIVisibility Visibility = null!;

    public void Show()
    {
        var id = ScreenContext.City!.GetBuildingInSlot(GUIManager.self.SelectedBuildingSlotIdx);
        var building = BuildingLibrary.self.GetBuilding(id);
        if (building == null)
            return;

        Icon.Set(id, available: true, offset: 0);
        Title.Write(building.NameText());
        Description.Write(building.DescriptionText());
        for (int i = 0; i < UpgradeIcons.Count; i++)
        {
            // Icons beyond the last upgrade are hidden, and upgrades beyond the last icon are left
            // out.
            UpgradeIcons[i].ShowIf(i < building.UpgradesID.Count);
            if (i < building.UpgradesID.Count)
                UpgradeIcons[i].Set(building.UpgradesID[i], available: true, offset: 0);
        }
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);
}

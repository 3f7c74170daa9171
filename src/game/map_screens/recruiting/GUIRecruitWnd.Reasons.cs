namespace Vellmarch.MapScreens;

public sealed partial class GUIRecruitWnd
{
    public UIText NeedMoreReosurcesText = null!;
    public UIText NeedMoreFoodText = null!;
    public UIText NeedPopulationText = null!;
    public UIText NeedBuildingText = null!;

    /// <summary>Fills in the first reason why the unit cannot be recruited, and returns its text field.</summary>
    private UIText? WordReason(City city, Unit unit)
    {
        if (!MapCmdRecruit.HasRequiredBuilding(city, unit))
        {
            // Any one of them would do, so the city lacks them all.
            NeedBuildingText.NameMissingBuilding(unit.RequiredOneOfBuildings.FirstOrDefault());
            return NeedBuildingText;
        }
        if (!MapCmdRecruit.HasRequiredUnlockedFaction(city, unit))
        {
            NeedBuildingText.NameMissingBuilding(ScreenWidgets.HomeQuarter(unit.FactionID));
            return NeedBuildingText;
        }
        if (!MapCmdRecruit.HasEnoughPop(city, unit))
            return NeedPopulationText;
        if (!MapCmdRecruit.HasEnoughResorces(city, unit))
            return NeedMoreReosurcesText;
        return MapCmdRecruit.HasEnoughUpkeep(city, unit) ? null : NeedMoreFoodText;
    }

    private void ShowReason(UIText? shown)
    {
        foreach (var reason in new[] { NeedBuildingText, NeedPopulationText, NeedMoreReosurcesText, NeedMoreFoodText })
            reason.ShowIf(reason == shown);
    }
}

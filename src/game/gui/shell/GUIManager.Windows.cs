namespace Vellmarch.Gui;

// The side bars wait while one of the screens has a window open over it.
public sealed partial class GUIManager
{
    internal bool IsUnitWindowOpen =>
        UnitScreen.SkillInfoWindow.Visibility.IsOpen || UnitScreen.UpgradeItemWindow.Visibility.IsOpen;

    internal bool IsAnyWindowOpen =>
        IsUnitWindowOpen
        || CityScreen.ConstructWindow.Visibility.IsOpen
        || ArmyScreen.RecruitWnd.Visibility.IsOpen
        || ArmyScreen.StatsPage.IsAskingToDelete;
}

namespace Vellmarch.MapScreens;

/// <summary>
/// The unit screen and several windows serve both the map and the battle-mode army page of the main menu. Which one
/// it is shows in whether the map's screen shell exists, and is asked afresh each time.
/// </summary>
internal static class ScreenContext
{
    public static bool OnMap => GUIManager.self != null;

    public static bool HintsOn => MapAITutorial.self != null && MapAITutorial.self.IsOn;

    /// <summary>The city that the shell has selected; none in the main menu.</summary>
    public static City? City => OnMap ? GUIManager.self.SelectedCity : null;

    public static Unit? SelectedUnit => OnMap ? GUIManager.self.SelectedUnit : ArmyPage.GetSelectedUnit();

    public static GUIUnitScreen UnitScreen => OnMap ? GUIManager.self.UnitScreen : ArmyPage.UnitScreen;

    public static GUITutorial Tutorial => OnMap ? GUIManager.self.Tutorial : MainMenu.self.Tutorial;

    public static BattlePageMyArmy ArmyPage => MainMenu.self.BattleMyArmyPage;

    public static BattleSaveData.BDArmy_2 Roster => BattleSaveData.self.BattleProgression.Army;

    public static int RosterSlot => ArmyPage.ArmyPanel.UnitSlotSelected;

    public static BattleSaveData.BDArmyUnitIdx_2 RosterEntry => Roster.GetCurrentArmy()[RosterSlot];

    /// <summary>Rebuilds the unit of a changed roster slot, and its icon in the army bar.</summary>
    public static void RedrawRosterSlot(int slot)
    {
        ArmyPage.RefreshSlot(Roster.GetCurrentArmy()[slot], slot, true);
        ArmyPage.ArmyPanel.RefreshIcon(slot);
    }
}

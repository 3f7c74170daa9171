/*
 * Opens and closes the army screen and passes its recruit buttons on with the army they stand for.
 * Refresh fills the statistics page, then the army rows, and closes the recruit window; Hide takes
 * the same pieces down. The selection is kept in GUIManager, and the handlers read it anew at each
 * call.
 */
namespace Vellmarch.MapScreens;

/// <summary>The selected unit's statistics on the left, the armies of the place on the right.</summary>
public sealed class GUIArmyScreen : Component
{
    public static GUIArmyScreen self = null!;

    public MapGUILStats StatsPage = null!;
    public MapGUIRArmySwap ArmySwapPage = null!;
    public GUIRecruitWnd RecruitWnd = null!;
    public Entity NoUnitSelected = null!;
    public GUIVisibility Visibility = null!;

    private static GUIManager Shell => GUIManager.self;

    public void Refresh()
    {
        // The statistics page asks the army's commands about the selected unit, so the lists must
        // be renewed before OnSelectUnit; the army page renews them again only afterwards.
        MapGUIRArmySwap.RenewCommandLists();
        if (Shell.SelectedUnit != null)
        {
            OnSelectUnit();
        }
        else
        {
            StatsPage.Hide();
            NoUnitSelected.SetActive(true);
        }

        ArmySwapPage.UpdateAndShow();
        RecruitWnd.Hide(instant: true);
        Visibility.Refresh(true, false);
        Shell.Tutorial.ActivateTutorial(TutorialMessage.ID.ArmyMenu1);
    }

    public void Hide()
    {
        ArmySwapPage.OnHide();
        RecruitWnd.Close();
        StatsPage.CloseDeletePanel();
        Visibility.Refresh(false, false);

        // Reached when the garrison army exists but stands outside the walls as the screen closes.
        var garrison = Shell.SelectedGarrisonArmy;
        if (garrison != null && !garrison.Require<MapPawn>().Garrisoned)
            Shell.Tutorial.ActivateTutorial(TutorialMessage.ID.Armies);
    }

    /// <summary>Also called when a computer player deploys a garrison, and then no unit is selected.</summary>
    public void OnSelectUnit()
    {
        if (Shell.SelectedUnit == null)
            return;
        StatsPage.UpdateAndShow();
        NoUnitSelected.SetActive(false);
    }

    public void OnRecruitInHero() => RecruitInto(Shell.SelectedHeroArmy);

    public void OnRecruitInArmyLeft() =>
        RecruitInto(Shell.SelectedBorderArmy != null ? Shell.SelectedProvinceArmy_1 : Shell.SelectedProvinceArmy_2);

    public void OnRecruitInArmyRight() => RecruitInto(Shell.SelectedProvinceArmy_1);

    public void OnRecruitInGarrison() => RecruitInto(Shell.SelectedGarrisonArmy);

    public void OnRecruitInBorder() => RecruitInto(Shell.SelectedBorderArmy);

    protected override void OnWake() => self = this;

    /// <summary>
    /// A null army is passed on too, and the window opens all the same.
    /// </summary>
    private void RecruitInto(Army? army)
    {
        RecruitWnd.Show();
        Shell.SelectedRecruitArmy = army;
    }
}

namespace Vellmarch.BattleGui;

/// <summary>The battle mode's army page. Its units are built afresh from the roster whenever it shows.</summary>
public sealed partial class BattlePageMyArmy : Component
{
    private const float PageChangeTime = 0.15f;
    private const float WindowShowing = 0.1f;
    private const int CheatSteps = 6;

    public GUIVisibility Visibility = null!;
    public GUIVisibility ArmyScreenVisibility = null!;
    public ArmyPanel ArmyPanel = null!;
    public GUIUnitScreen UnitScreen = null!;
    public GUIVisibility UnitScreenVisibility = null!;
    public GUIVisibility UnitScreenBackBtnVisibility = null!;
    public ArmyBattleSetup ArmyGFX = null!;
    public GUIVisibility ArmyGFXHUD = null!;
    public Entity? UnitContainer;

    /// <summary>One entry for each of the roster's seven places.</summary>
    public List<Unit?> Units = [];
    public Entity? RecruitContainerContainer;
    public List<Unit> Recruits = [];
    public UIText ArmyPower = null!;
    public Entity RenameBtn = null!;
    public Faction.ID BaseFaction = Faction.ID.Human;

    private (Vector2 Rename, Vector2 Disband)? _actionPlaces;

    /// <summary>The place whose unit <see cref="RegenerateName"/> renames.</summary>
    public int SlotIdx;

    private static MainMenu Menu => MainMenu.self!;
    private static BattleSaveData.BDArmy_2 Profile => BattleSaveData.self.BattleProgression.Army;

    public void Show()
    {
        ArmyScreenVisibility.Refresh(true, true);
        UnitScreenVisibility.Refresh(false, true);
        UnitScreenBackBtnVisibility.Refresh(false, true);
        Visibility.Refresh(true, false);

        PlaceActions();
        BuildUnits();
        RefreshArmyPower();
        ArmyPanel.SelectUnit(0);
        ArmyPanel.SetArmy();
    }

    /// <summary>
    /// Units bear names in English alone, so elsewhere the button that draws one goes, and the button below it moves up
    /// into its place rather than leave a hole in the column.
    /// </summary>
    private void PlaceActions()
    {
        var (rename, disband) = (RenameBtn.Require<UIRect>(), ArmyPanel.DisbandBtn.Require<UIRect>());
        _actionPlaces ??= (rename.AnchoredPosition, disband.AnchoredPosition);
        bool named = BattleGuiTexts.ShowsNames;
        RenameBtn.SetActive(named);
        disband.AnchoredPosition = named ? _actionPlaces.Value.Disband : _actionPlaces.Value.Rename;
    }

    public void Hide()
    {
        if (Visibility.Alpha > 0)
            Visibility.Refresh(false, false);
    }

    public void RefreshArmyPower() => ArmyPower.Text = Units.Sum(unit => unit != null ? unit.Level : 0).ToString();

    public Unit? GetSelectedUnit() => Units.ElementAtOrDefault(ArmyPanel.UnitSlotSelected);

    public void OnBattle() => Menu.OnBattleStart();

    public void OnShowArmy()
    {
        if (Menu.CurrentPage == MainMenu.Page.Battle)
            return;

        ShowGallery(true);
        ArmyGFX.SetVictory(false);
        ArmyGFX.ShowCurrentArmy();
        ArmyGFX.ZoomOut(false);
    }

    public void OnShowArmyBack()
    {
        ArmyGFX.ShowRoster([]);
        ShowGallery(false);
    }

    public void OnUnitInfo()
    {
        if (GetSelectedUnit() != null)
            Routines.Run(OpenUnitScreen(), boundTo: Entity);
    }

    public void OnUnitInfoBackToArmy() => Routines.Run(CloseUnitScreen(), boundTo: Entity);

    /// <summary>Leaves the unit screen by rebuilding the army, so that newly learnt skills take effect.</summary>
    public void OnBackToArmyPanel()
    {
        if (!IsOpen(UnitScreen.SkillInfoWindow.Visibility) && !IsOpen(UnitScreen.UpgradeItemWindow.Visibility))
            Routines.Run(Rebuild(), boundTo: Entity);
    }

    public void OnBackToMenu()
    {
        if (!IsOpen(ArmyPanel.ArmyRecruit.Visibility) && Menu.CurrentPage != MainMenu.Page.Battle)
            Routines.Run(LeaveForFactionPage(), boundTo: Entity);
    }

    /// <summary>The rename button.</summary>
    public void OnRename()
    {
        SlotIdx = ArmyPanel.UnitSlotSelected;
        RegenerateName();
        ArmyPanel.SelectUnit(SlotIdx);
    }

    public void RegenerateName()
    {
        var unit = Units.ElementAtOrDefault(SlotIdx);
        if (unit == null)
            return;

        var entry = Profile.GetCurrentArmy()[SlotIdx];
        bool keepName = false;
        entry.RegenerateName(ref keepName);
        unit.Name = entry.Name;
        unit.NameIdx = entry.NameIdx;
    }

    /// <summary>A developer's shortcut up the ranks. No control leads here.</summary>
    public void OnUnitChange()
    {
        for (int i = 0; i < CheatSteps; i++)
            BattleSaveData.self.BtnRankIncrease();
        ArmyPanel.SetArmy();
    }

    private static bool IsOpen(GUIVisibility window) => window.Alpha > WindowShowing;

    private void ShowGallery(bool shown)
    {
        Menu.CurrentPage = shown ? MainMenu.Page.ArmyGallery : MainMenu.Page.MyArmy;
        Menu.MainMenuVisibility.Refresh(!shown, false);
        ArmyScreenVisibility.Refresh(!shown, false);
        ArmyGFXHUD.Refresh(shown, false);
        ArmyGFX.Entity.SetActive(shown);
    }

    private IEnumerator<Wait> OpenUnitScreen()
    {
        ArmyScreenVisibility.Refresh(false, false);
        Menu.BattleChooseArmyPage.Hide(false);
        yield return Wait.Seconds(PageChangeTime);
        UnitScreen.Refresh();
        UnitScreenVisibility.Refresh(true, false);
        UnitScreenBackBtnVisibility.Refresh(true, false);
    }

    private IEnumerator<Wait> CloseUnitScreen()
    {
        UnitScreenVisibility.Refresh(false, false);
        UnitScreenBackBtnVisibility.Refresh(false, false);
        yield return Wait.Seconds(PageChangeTime);
        Menu.BattleChooseArmyPage.ShowOnlyBg(false);
        ArmyScreenVisibility.Refresh(true, false);
    }

    private IEnumerator<Wait> Rebuild()
    {
        Menu.BattleChooseArmyPage.ShowOnlyBg(false);
        yield return Wait.Seconds(PageChangeTime);
        Show();
    }

    private IEnumerator<Wait> LeaveForFactionPage()
    {
        Visibility.Refresh(false, false);
        yield return Wait.Seconds(PageChangeTime);
        Menu.BattleChooseArmyPage.Show(false);
        Menu.CurrentPage = MainMenu.Page.SelectHero;
    }
}

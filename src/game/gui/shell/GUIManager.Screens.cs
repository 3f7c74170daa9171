/*
 * Moves the player between the map and the four screens by means of timed routines. From the map,
 * ShowScreen runs SwitchToGUI, which locks map input, takes over the map's selection, starts the
 * screen's own switch and fades the canvas in. With a screen already up, it goes straight to
 * SwitchToScreen. Exit stops either and runs SwitchToMap, which fades out and ends in ReturnToMap,
 * where the lock is given back. Visible decides which way a request goes, and the routine fields
 * let a later step stop or await an earlier one.
 */
namespace Vellmarch.Gui;

// Opening, switching and closing. From the start of an open to the end of the close, the shell holds one map input lock.
public sealed partial class GUIManager
{
    private const float FadeSpeed = 5;
    private const float SwitchPause = 0.15f;
    private const float ClosePause = 0.12f;
    private const float GlidePause = 0.05f;
    private const int HighestQuality = 2;

    private Routine? _opening;
    private Routine? _switching;
    private Routine? _closing;
    private bool _holdsMapInput;

    /// <summary>From the end of the fade in to the end of the fade out.</summary>
    private bool Visible { get; set; }

    private bool IsClosing => Routines.IsRunning(_closing);

    public void ShowFactionScreen() => ShowScreen(Screen.Faction);

    public void ShowCityScreen() => ShowScreen(Screen.City);

    public void ShowArmyScreen() => ShowScreen(Screen.Army);

    public void ShowUnitScreen() => ShowScreen(Screen.Unit);

    /// <summary>
    /// A request during the fade in is dropped: Visible is still false, and the shell's own lock
    /// keeps IsUnlocked from being true. One made during a switch is taken, and StartSwitch
    /// abandons the switch under way.
    /// </summary>
    public void ShowScreen(Screen screen)
    {
        if (!ButtonsEnabled || screen == CurrentScreen || IsClosing)
            return;
        if (Visible)
            StartSwitch(screen, false);
        else if (MapInput.self.IsUnlocked())
            _opening = Routines.Run(SwitchToGUI(screen), this);
    }

    public void Exit()
    {
        if (IsClosing)
            return;
        // Both are stopped first: a fade in still running would raise the alpha that SwitchToMap
        // lowers, and a switch in its first pause would set CurrentScreen again after the close
        // had cleared it.
        Routines.Stop(_opening);
        Routines.Stop(_switching);
        _closing = Routines.Run(SwitchToMap(), this);
    }

    public void Exit(Vector3 goToPos)
    {
        if (!IsClosing)
            Routines.Run(ExitToMapPos(goToPos), this);
    }

    private static void ShowSideBars(bool shown)
    {
        if (GUILeftButton.self == null || GUIRightButton.self == null)
            return;
        if (shown)
        {
            GUILeftButton.self.Show();
            GUIRightButton.self.Show();
        }
        else
        {
            GUILeftButton.self.Hide();
            GUIRightButton.self.Hide();
        }
    }

    private static void HidePortraits()
    {
        if (GUIUnitsRender.self != null)
            GUIUnitsRender.self.HideAll();
    }

    private static void ShowResourcesOf(City? city)
    {
        if (city != null)
            GUIHUDTopResourcesPanel.self.Refresh(city);
    }

    private static void RefreshHeroMoves()
    {
        var hero = MapFocus.MainHero;
        if (hero == null)
            return;
        hero.Require<MapPawn>().RefreshIcon();
        HUDArmies.self.RefreshMoves(hero.Require<Army>());
    }

    private static void HideMapHud()
    {
        HUDLeftDoubleBtns.self.Hide();
        HUDRightEndTurnBtn.self.Hide();
        HUDTopBanners.self.Hide();
    }

    private static void ShowMapHud()
    {
        HUDLeftDoubleBtns.self.Show();
        HUDRightEndTurnBtn.self.Show();
        HUDArmies.self.RefreshArmies();
        HUDTopBanners.self.Show();
        GUIReminders.self.Refresh();
        if (MapAITutorial.self == null)
            return;
        MapAITutorial.self.SuggestMoveForHero();
        MapAITutorial.self.SuggestEndTurn();
    }

    private IEnumerator<Wait> SwitchToGUI(Screen screen)
    {
        MapInput.self.Lock();
        _holdsMapInput = true;
        CanvasGUI.BlocksRaycasts = true;
        // The city view looks at the map itself, where a route still previewed would lie across the city.
        MapInput.self.OnDehover();

        // The selection comes first, since the resources below and the screen that StartSwitch
        // refreshes both depend on it.
        TakeOverMapSelection();
        bool isHeroAfield = SelectedCity == null && SelectedHeroArmy != null;
        ShowResourcesOf(isHeroAfield ? SelectedHeroArmy!.GetUpkeepCity() : SelectedCity);
        if (SoundManager.self != null)
            SoundManager.self.PlayOpenGUI();
        StartSwitch(screen, true);
        CoverMap(true);

        while (CanvasGUI.Alpha < 1)
        {
            // At a FadeSpeed of 5 a fade takes about 0.2 seconds: a frame of 0.02 seconds adds
            // 0.1, so ten frames lead from 0 to 1. Min keeps a long frame from overshooting.
            CanvasGUI.Alpha = MathF.Min(1, CanvasGUI.Alpha + FadeSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        Visible = true;
        CanvasGUI.Interactable = true;

        // Kept in _opening, so that an Exit within the one-frame wait stops it too. At quality 2
        // and above the background camera stays on.
        if (QualityLevel.self != null && QualityLevel.self.Quality < HighestQuality)
            _opening = Routines.Run(AutoDisableCamBG(), this);
    }

    private IEnumerator<Wait> AutoDisableCamBG()
    {
        yield return Wait.Frame;
        CamBG.Entity.SetActive(false);
    }

    private void StartSwitch(Screen screen, bool instant)
    {
        Routines.Stop(_switching);
        _switching = Routines.Run(SwitchToScreen(screen, instant), this);
    }

    /// <summary>
    /// An instant switch has no pauses. Any other takes 0.3 seconds: 0.15 with the screens hidden
    /// and CurrentScreen still the old one, then 0.15 with the new one refreshed but the canvas not
    /// yet interactable.
    /// </summary>
    private IEnumerator<Wait> SwitchToScreen(Screen screen, bool instant)
    {
        Interrupt();
        HidePortraits();
        HideMapHud();
        SelectedPlayer = MapFocus.Human;
        if (screen == Screen.Army && SelectedUnit == null)
            AutoSelectUnit(null);
        HideScreens();
        if (!instant)
            yield return Wait.Seconds(SwitchPause);

        CurrentScreen = screen;
        RefreshCurrentScreen();
        ShowSideBars(screen != Screen.Faction);
        if (!instant)
            yield return Wait.Seconds(SwitchPause);
        CanvasGUI.Interactable = true;
    }

    private IEnumerator<Wait> SwitchToMap()
    {
        yield return Wait.Frame;
        Interrupt();
        // Already None during the fade out, while the map is still locked, so the map's tutorial
        // viewer can hold new pages back until it is free. IsClosing keeps ShowScreen from opening
        // anything meanwhile.
        CurrentScreen = Screen.None;
        CoverMap(false);
        RefreshHeroMoves();
        if (SoundManager.self != null)
            SoundManager.self.PlayCloseGUI();
        yield return Wait.Seconds(ClosePause);

        HideScreens();
        ShowSideBars(false);
        // The slot, the units and the recruit army are dropped here, but SelectedCity and
        // SelectedHeroArmy stay, because ReturnToMap still reads them.
        SelectedBuildingSlotIdx = NoSlot;
        SelectedUnitPrefab = SelectedUnit = null;
        SelectedRecruitArmy = null;
        HidePortraits();

        while (CanvasGUI.Alpha > 0)
        {
            CanvasGUI.Alpha = MathF.Max(0, CanvasGUI.Alpha - FadeSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        ReturnToMap();
    }

    private void ReturnToMap()
    {
        CanvasGUI.BlocksRaycasts = false;
        MapLocationCamera.self.Disable();
        Visible = false;

        // On opening, a hero with no city selected brought up the figures of GetUpkeepCity; on
        // return the panel goes by the zone of the tile he stands on.
        if (SelectedCity == null && SelectedHeroArmy != null)
            ShowResourcesOf(SelectedHeroArmy.Require<MapPawn>().CurrentTile.Zone.CenterCity);
        ShowMapHud();

        // With no screen open, any hold on the input is somebody else's.
        if (_holdsMapInput)
            MapInput.self.Unlock();
        _holdsMapInput = false;
    }

    private IEnumerator<Wait> ExitToMapPos(Vector3 goToPos)
    {
        // Exit sets _closing before it returns, so the wait below is on this very close, and the
        // camera moves 0.05 seconds after it has ended.
        Exit();
        yield return Wait.For(_closing);
        yield return Wait.Seconds(GlidePause);
        MapCamera.self.GoTo(goToPos);
    }

    /// <summary>Ends whatever the pointer is in the middle of.</summary>
    private void Interrupt()
    {
        // Turned on again at the end of a switch or of the fade in. After a close it stays off
        // until the next screen opens.
        CanvasGUI.Interactable = false;
        ToolTips.Hide();
        if (GUIPopDrag.ItemBeingDragged != null)
            GUIPopDrag.ItemBeingDragged.OnForcedEnd();
        if (GUIUnitDrag.ItemBeingDragged != null)
            GUIUnitDrag.ItemBeingDragged.OnForcedEnd();
    }

    private void CoverMap(bool covered)
    {
        foreach (var part in DisableUpdate)
            part.SetActive(!covered);
        CamBG.Entity.SetActive(covered);
        CamGUI.Entity.SetActive(covered);
        CamMap.Enabled = !covered;
    }

    private void HideScreens()
    {
        FactionScreen.Hide();
        CityScreen.Hide();
        ArmyScreen.Hide();
        UnitScreen.Hide();
    }

    private void RefreshCurrentScreen()
    {
        switch (CurrentScreen)
        {
            case Screen.Faction:
                FactionScreen.Refresh();
                break;
            case Screen.City:
                CityScreen.Refresh();
                break;
            case Screen.Army:
                ArmyScreen.Refresh();
                break;
            case Screen.Unit:
                UnitScreen.Refresh();
                break;
        }
    }
}

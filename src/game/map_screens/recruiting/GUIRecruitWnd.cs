/*
 * Offers recruits on a carousel and hands the chosen one on. Show fills RecruitsList and
 * RecruitsAvailableList, from the city's pool on the map or from the army page elsewhere, and then
 * opens the window. The carousel base class works with indices, which Render, SetTile and
 * DescribeSelected turn into units through those lists. DescribeSelected leads to SetCurrentUnit,
 * which decides whether the button works and which reason is worded. OnRecruit gives the unit to
 * GUIManager or writes it into the roster, and then hides the window.
 */
namespace Vellmarch.MapScreens;

/// <summary>The window in which a recruit is chosen: from a city's pool, or in the main menu for the battle-mode roster.</summary>
public sealed partial class GUIRecruitWnd : PortraitCarousel
{
    public Animator? TutorialSuggestionRecruitLeft;
    public Animator? TutorialSuggestionRecruitCenter;
    public Animator? TutorialSuggestionRecruitRight;
    public Animator? TutorialSuggestionRecruit;
    public GUIRecruitIcon LeftRecruitIcon = null!;
    public GUIRecruitIcon CenterRecruitIcon = null!;
    public GUIRecruitIcon RightRecruitIcon = null!;
    public UIButton RecruitBtn = null!;
    public GUIVisibility StatsVisibility = null!;
    public GUIVisibility DescriptionVisibility = null!;
    public UIToggle? DescriptionToggle;
    public GUIUnitStats Stats = null!;

    /// <summary>The units belong to the city's pool, or to the menu's army page.</summary>
    public List<Unit> RecruitsList = [];
    /// <summary>
    /// Runs alongside RecruitsList, index for index, so the two must be replaced together.
    /// </summary>
    public List<bool> RecruitsAvailableList = [];
    public int SelectedRecruitIdx;

    protected override int Count => RecruitsList.Count;

    protected override int SelectedIdx
    {
        get => SelectedRecruitIdx;
        set => SelectedRecruitIdx = value;
    }

    protected override float OffScreen => 640;

    protected override int RingSize => GUIUnitsRender.self.PortraitRecruit.Length;

    protected override Animator? ActionMarker => TutorialSuggestionRecruit;

    /// <summary>Stays closed when there is nobody to choose from.</summary>
    public void Show()
    {
        // Comes before the lists are replaced, because the carousel's indices point into them.
        StopMotion();
        if (ScreenContext.OnMap)
            ListPool(ScreenContext.City!);
        else
            ShowMyArmy();
        if (Count == 0)
            return;

        var types = RecruitsList.ConvertAll(unit => unit.UnitID);
        TutorialSuggestionIdx =
            MapAITutorial.self != null
                ? Suggest(MapAITutorial.self.RecruitPriority, types, RecruitsAvailableList)
                : NoSuggestion;

        if (DescriptionToggle != null)
            DescriptionToggle.IsOn = false;
        ShowDescription(false, instant: true);
        FillAndOpen();
    }

    public void ShowMyArmy()
    {
        RecruitsList = ScreenContext.ArmyPage.RecruiteCandidates();
        RecruitsAvailableList = RecruitsList.ConvertAll(_ => true);
    }

    public void Hide(bool instant)
    {
        // A call during a turn of the carousel is dropped, not postponed: the window stays open
        // and the candidates are kept.
        if (CarouselInMotion)
            return;
        if (!ScreenContext.OnMap)
            ScreenContext.ArmyPage.ClearRecruiteCandidates();
        // IsOpen has to be read before the Refresh below closes the window. The panel is thus not
        // told of a closing when the window was not open.
        if (!ScreenContext.OnMap && Visibility.IsOpen)
            ScreenContext.ArmyPage.ArmyPanel.OnRecruitClosed();
        Visibility.Refresh(false, instant);
    }

    public void SetCurrentUnit(Unit unit)
    {
        Stats.Refresh(unit);
        var city = ScreenContext.City;
        // Without a city nothing restricts the choice, so the button works. A disabled button
        // therefore implies a city, which is what lets the next line pass city! to WordReason.
        RecruitBtn.Interactable = city == null || city.Require<MapCmdRecruit>().CanRecruitUnit(unit.UnitID);
        ShowReason(RecruitBtn.Interactable ? null : WordReason(city!, unit));
    }

    public void OnDecriptionToggle(bool on) => ShowDescription(on, instant: false);

    public void OnRecruit()
    {
        if (CarouselInMotion || Count == 0)
            return;

        var recruit = RecruitsList[SelectedRecruitIdx];
        if (ScreenContext.OnMap)
            GUIManager.self.OnRecruit(recruit);
        else
            AddToRoster(recruit.UnitID, ScreenContext.RosterSlot);
        Hide(instant: false);
    }

    protected override PortraitTile TileOf(CarouselSlot slot) => IconOf(slot);

    protected override Animator? MarkerOf(CarouselSlot slot) =>
        Pick(slot, TutorialSuggestionRecruitLeft, TutorialSuggestionRecruitCenter, TutorialSuggestionRecruitRight);

    protected override void Render(int ringIdx, int entry) =>
        GUIUnitsRender.self.PortraitRecruit[ringIdx].SetGFX(RecruitsList[entry], Color.White);

    protected override void SetTile(CarouselSlot slot, int entry, int portraitShift) =>
        IconOf(slot).Set(RecruitsList[entry], RecruitsAvailableList[entry], portraitShift);

    protected override void DescribeSelected() => SetCurrentUnit(RecruitsList[SelectedRecruitIdx]);

    /// <summary>
    /// Overrules the base class when the right-hand side is asked about and the suggested entry is
    /// the selected one or EntryAt(1): the suggestion then does not count as lying to the left. In
    /// other cases the base class's answer stands.
    /// </summary>
    protected override bool SuggestionLiesLeft(CarouselSlot toward)
    {
        bool isInView = TutorialSuggestionIdx == SelectedIdx || TutorialSuggestionIdx == EntryAt(1);
        return base.SuggestionLiesLeft(toward) && !(toward == CarouselSlot.Right && isInView);
    }

    private static void AddToRoster(Unit.ID unitID, int slot)
    {
        var slots = ScreenContext.Roster.GetCurrentArmy();
        // The slot gets a clone, not the LastUsedArmyUnitIdx object that the roster's unit info
        // refers to.
        slots[slot] = ScreenContext.Roster.GetUnitInfo(unitID)!.LastUsedArmyUnitIdx.GetClone();
        ScreenContext.RedrawRosterSlot(slot);
        // The empty slot behind a filled one offers the next recruit button.
        if (slot + 1 < slots.Length)
            ScreenContext.RedrawRosterSlot(slot + 1);
        ScreenContext.ArmyPage.ArmyPanel.SelectUnit(slot);
        ScreenContext.ArmyPage.RefreshArmyPower();
    }

    private void ListPool(City city)
    {
        var command = city.Require<MapCmdRecruit>();
        // The commands are generated first, since CanRecruitUnit is asked about them below.
        command.GenerateRecruitCmds();
        // The spread makes a new list, so a later change to the pool's order does not shift the
        // entries under the carousel's indices.
        RecruitsList = [.. city.RecruitPool.CList];
        RecruitsAvailableList = RecruitsList.ConvertAll(unit => command.CanRecruitUnit(unit.UnitID));
    }

    private GUIRecruitIcon IconOf(CarouselSlot slot) =>
        Pick(slot, LeftRecruitIcon, CenterRecruitIcon, RightRecruitIcon);

    /// <summary>
    /// The statistics and the description share the choice: one is hidden whenever the other is
    /// shown.
    /// </summary>
    private void ShowDescription(bool shown, bool instant)
    {
        StatsVisibility.Refresh(!shown, instant);
        DescriptionVisibility.Refresh(shown, instant);
    }
}

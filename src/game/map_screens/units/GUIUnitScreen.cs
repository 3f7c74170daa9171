/*
 * Coordinates the unit's card, its statistics, the item panel, the skill tree and two pop-up
 * windows around one selected unit. Refresh fills the card and opens one of the two tabs. Each tab
 * shows its page, or a substitute if the unit has nothing for it, and slides the background.
 * OnSelectItem changes the item page through a timed routine kept in _slotChange, which ShowPage
 * and Hide stop. Handlers fetch SelectedUnit afresh from ScreenContext before they use it.
 */
namespace Vellmarch.MapScreens;

/// <summary>
/// One unit's card, with its equipment and its skills on two tabs. The map has one of these screens and the main
/// menu's army page another.
/// </summary>
public sealed partial class GUIUnitScreen : Component
{
    public const int NoSkill = -1;
    public const float TabX = 672;
    public const float TabY = 80;
    private const float TabSlideSeconds = 0.2f;
    private const float TabSlideExponent = 2;
    private const float PageFadeSeconds = 0.12f;

    /// <summary>
    /// The order in which the equipment tab looks for an item to show first.
    /// </summary>
    private static readonly int[] SlotsByInterest =
    [
        Item.WeaponSlot,
        Item.ShieldSlot,
        Item.MountSlot,
        Item.RingSlot,
        Item.AmuletSlot,
        Item.SecondRingSlot,
    ];

    /// <summary>Whichever of the two woke last. Reach a screen through the shell or the army page instead.</summary>
    public static GUIUnitScreen self = null!;

    public Animator SkillsTab = null!;
    public Animator InventoryTab = null!;
    public AnimatedTransform BGPos = null!;
    public GUIVisibility SkillsVisibility = null!;
    public GUIVisibility NoSkillsVisibility = null!;
    public GUIVisibility InventoryVisibility = null!;
    public GUIVisibility NoInventoryVisibility = null!;
    public MapGUILSkills Skills = null!;
    public MapGUIRUnitCard UnitCard = null!;
    public MapGUILItemInfo ItemInfo = null!;
    public GUIUnitStats StatsBottom = null!;
    public GUISkillInfoWnd SkillInfoWindow = null!;
    public GUIItemUpgradeWnd UpgradeItemWindow = null!;
    public int SelectedSkillIdx = NoSkill;
    public int SelectedItemSlot = Item.NoSlot;
    public Unit? SelectedUnit;
    public GUIVisibility Visibility = null!;

    /// <summary>
    /// The change of slot last started. It ends by showing the item page, so whatever shows another
    /// page or closes the screen has to stop it.
    /// </summary>
    private Routine? _slotChange;

    public void SetSelectedUnit() => SelectedUnit = ScreenContext.SelectedUnit;

    public void Refresh()
    {
        SetSelectedUnit();
        SelectedItemSlot = Item.NoSlot;
        // Skills come first if the unit wears nothing or has points to spend. A unit with a sword
        // and no points opens on its equipment, and with one point on its skills.
        if (SelectedUnit != null)
            Refresh(openSkillPage: FirstFilledSlot() == Item.NoSlot || SelectedUnit.GetAvailableSkillPoints() > 0);
    }

    public void Refresh(bool openSkillPage)
    {
        SetSelectedUnit();
        if (SelectedUnit == null)
            return;

        UnitCard.Refresh();
        SkillInfoWindow.Hide();
        UpgradeItemWindow.Hide();
        if (openSkillPage)
            GoToSkillsTab(instant: true);
        else
            GoToInventoryTab(instant: true);
        StatsBottom.Refresh(SelectedUnit);
        Visibility.Refresh(true, false);
    }

    public void Hide()
    {
        // Otherwise a pending change of slot would show the item page after the screen was closed.
        Routines.Stop(_slotChange);
        ItemInfo.StopMotion();
        SkillInfoWindow.Visibility.Refresh(false, true);
        UpgradeItemWindow.Visibility.Refresh(false, true);
        Visibility.Refresh(false, false);
    }

    public void OnSkillsTab(bool isOn)
    {
        // The tab that is being left reports too, with false, and must not act.
        if (isOn)
            GoToSkillsTab(instant: false);
    }

    public void OnInventoryTab(bool isOn)
    {
        if (isOn)
            GoToInventoryTab(instant: false);
    }

    public void GoToInventoryTab(bool instant)
    {
        SetSelectedUnit();
        // Entering the tab forgets the slot chosen before and starts again from the first filled
        // one.
        SelectedItemSlot = FirstFilledSlot();
        bool hasItems = SelectedItemSlot != Item.NoSlot;
        UnitCard.MarkSlot(SelectedItemSlot);
        ShowPage(hasItems ? InventoryVisibility : NoInventoryVisibility, instant);
        SlideTo(skills: false, instant);
        if (hasItems)
        {
            ItemInfo.Refresh();
            ExplainEquipment();
        }
    }

    public void GoToSkillsTab(bool instant)
    {
        SetSelectedUnit();
        SelectedItemSlot = Item.NoSlot;
        bool hasSkills = SelectedUnit != null && SelectedUnit.Skills.Count > 0;
        UnitCard.MarkSlot(Item.NoSlot);
        ShowPage(hasSkills ? SkillsVisibility : NoSkillsVisibility, instant);
        SlideTo(skills: true, instant);
        if (hasSkills)
        {
            Skills.Refresh();
            ScreenContext.Tutorial.ActivateTutorial(TutorialMessage.ID.Skills);
        }
    }

    public void OnSelectItem(int slotIdx)
    {
        SetSelectedUnit();
        // A click on an empty slot changes nothing, not even the page on view.
        if (ItemIn(slotIdx) == Item.ID.None)
            return;

        SelectedItemSlot = slotIdx;
        // Fades out the current page and stops an earlier change of slot. It has to run before the
        // new routine is stored, or it would stop that one.
        ShowPage(null, instant: false);
        _slotChange = Routines.Run(ChangeSlot(), Entity);
        SlideTo(skills: false, instant: false);
    }

    public void ShowSkillsWindow(int skillIdx)
    {
        SetSelectedUnit();
        if (SelectedUnit == null)
            return;
        SelectedSkillIdx = skillIdx;
        SkillInfoWindow.UpdateAndShow(SelectedUnit, skillIdx);
    }

    public void HideSkillsWindow()
    {
        SkillInfoWindow.Hide();
        SelectedSkillIdx = NoSkill;
    }

    protected override void OnWake() => self = this;

    private static void ExplainEquipment()
    {
        if (ScreenContext.OnMap)
            ScreenContext.Tutorial.ActivateTutorial(TutorialMessage.ID.Equipment1);
    }

    private static void MarkTab(Animator tab, bool toggled)
    {
        tab.SetBool(GUIAnimation.Toggled, toggled);
        tab.SetTrigger(GUIAnimation.Normal);
    }

    /// <summary>
    /// An index outside the list, including a negative one, gives the default value and does not
    /// throw.
    /// </summary>
    private Item.ID ItemIn(int slot) =>
        SelectedUnit != null ? SelectedUnit.Items.ElementAtOrDefault(slot) : Item.ID.None;

    /// <summary>
    /// With a shield and a ring but no weapon, this gives the shield's slot. With none of the
    /// listed slots filled it gives NoSlot.
    /// </summary>
    private int FirstFilledSlot() => SlotsByInterest.FirstOrDefault(slot => ItemIn(slot) != Item.ID.None, Item.NoSlot);

    /// <summary>Shows one of the four pages, or none. A change of slot that is under way must not bring its own back.</summary>
    private void ShowPage(GUIVisibility? shown, bool instant)
    {
        // Every change of page comes through here, so a quick second click on a slot or a tab
        // cancels the first.
        Routines.Stop(_slotChange);
        foreach (var page in new[] { InventoryVisibility, NoInventoryVisibility, SkillsVisibility, NoSkillsVisibility })
            page.Refresh(page == shown, instant);
    }

    private void SlideTo(bool skills, bool instant)
    {
        // The two tabs lie mirrored about the centre: x is 672 for the skills and -672 for the
        // equipment.
        BGPos.SetLocal(new Vector3(skills ? TabX : -TabX, TabY, 0), instant ? 0 : TabSlideSeconds, TabSlideExponent);
        // This routine is not kept in _slotChange, so stopping a change of slot does not stop the
        // marking of the tabs.
        Routines.Run(MarkTabs(skills), Entity);
    }

    // The screen is filled before it is switched on, so the tabs are told a frame later.
    private IEnumerator<Wait> MarkTabs(bool skills)
    {
        yield return Wait.Frame;
        MarkTab(SkillsTab, skills);
        MarkTab(InventoryTab, !skills);
    }

    /// <summary>
    /// Replaces the item while no page is visible: 0.12 seconds to fade out, then the refresh, then
    /// another 0.12 before the page returns, 0.24 in all.
    /// </summary>
    private IEnumerator<Wait> ChangeSlot()
    {
        yield return Wait.Seconds(PageFadeSeconds);
        ItemInfo.Refresh();
        yield return Wait.Seconds(PageFadeSeconds);
        InventoryVisibility.Refresh(true, false);
        ExplainEquipment();
    }
}

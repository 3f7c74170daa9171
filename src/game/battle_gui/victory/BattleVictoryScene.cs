/*
 * Drives the victory screen from ScreenOn, which poses the winners and starts the slideshow, to
 * ExitBattle, which leaves the battle. CurrentUnitIdx decides what is seen: a slot shows one unit,
 * and WholeRow shows the closing page with its loot and unit buttons. RefreshCamera acts on that
 * index and also fills the closing page, so the index must be set before it is called. The bSkip
 * flag gives the Continue button its two meanings, and SelectUnit leads from the row back to a
 * single unit.
 */
namespace Vellmarch.BattleGui;

/// <summary>
/// The stage on which the winners of a map battle line up. Their experience has been given already; here the loot is
/// settled, and a unit earns its new name as its bar passes a level.
/// </summary>
public sealed partial class BattleVictoryScene : UnitStage
{
    public static BattleVictoryScene self = null!;

    public Camera SceneCamera = null!;
    public GUIVisibility VictoryPagesVisibility = null!;
    public Entity Objects = null!;
    public Entity oUnitButtons = null!;

    public GUIVisibility UnitGUIBG = null!;
    public GUIBar oXP = null!;
    public UIText oXPText = null!;

    /// <summary>Holds the title, level and gains lines, which show whenever the camera is on one unit.</summary>
    public GUIVisibility UnitLines = null!;
    public UIText? UnitName;
    public Animator UnitNameAnim = null!;
    public UIText? UnitType;
    public Animator UnitTypeAnim = null!;
    public UIText oSkills = null!;
    public Entity LevelUpSFX = null!;

    public GUIVisibility FinalGUIBG = null!;
    /// <summary>
    /// Both arrays are indexed by slot, in step with UnitPrefabs.
    /// </summary>
    public UIText[] LevelUps = new UIText[SlotCount];
    public Entity[] LevelUpsBg = new Entity[SlotCount];
    public Item.ID LootedItemID;
    public GUIItemIcon LootedItemIcon = null!;
    public UIText LootedItemName = null!;
    public UIRect StoneBG = null!;
    public UIText StoneValue = null!;
    public UIRect LenyaBG = null!;
    public UIText LenyaValue = null!;
    public UIRect SilverBG = null!;
    public UIText SilverValue = null!;
    public UIRect GoldBG = null!;
    public UIText GoldValue = null!;
    public UIText FallenList = null!;

    /// <summary>Continue leads to the whole row, rather than out of the battle.</summary>
    public bool bSkip = true;

    /// <summary>Centres a row of up to nine, with the hero in the middle and the others in their order around.</summary>
    public static Unit?[] LineUp(List<Unit> units)
    {
        // With several heroes the last takes the middle and the rest queue up with the others.
        var hero = units.FindLast(unit => unit.IsHero);
        var others = new Queue<Unit>(units.Where(unit => unit != hero));
        int count = Math.Min(units.Count, SlotCount);
        // Four units of nine slots give first = (9 - 4) / 2 = 2, so slots 2 to 5 are filled: the
        // hero stands in 4 and the others take 2, 3 and 5. Any row of at least one unit covers the
        // centre slot, so the queue can't run dry. Units beyond the ninth are left out.
        int first = (SlotCount - count) / 2;

        var row = new Unit?[SlotCount];
        for (int slot = first; slot < first + count; slot++)
            row[slot] = hero != null && slot == CentreSlot ? hero : others.Dequeue();
        return row;
    }

    public void ScreenOn()
    {
        BattleHUD.self.GameMenu.BtnVisibility.Refresh(false, false);
        // Without a map there is no stage to show, so the slots are emptied and the battle is left
        // at once.
        if (GameMap.self == null)
        {
            for (int slot = 0; slot < SlotCount; slot++)
                ClearSlot(slot);
            GameBattle.self.ExitBattle();
            return;
        }

        GameBattle.self.DisableBattle();
        Objects.SetActive(true);
        SceneCamera.Entity.SetActive(true);
        VictoryPagesVisibility.Refresh(true, false);
        UnitGUIBG.Refresh(true, true);
        FinalGUIBG.Refresh(false, true);
        // The row must stand before the arrows are set, because SetLevelUpArrows reads
        // UnitPrefabs.
        InitPrefabs();
        SetLevelUpArrows();
        oUnitButtons.SetActive(false);
        SoundManager.self.PlayBattleVictory();

        // Chosen before the slideshow starts, because the closing page reads the item and the gold
        // from the sale. If the winner keeps one of a stack of three worth 20 each, the other two
        // add 40 gold. The choice empties the list, so asking again would give None.
        if (BattleLoot.self != null)
            LootedItemID = BattleLoot.self.ChooseItem();
        _slideshow = Routines.Run(PlaySlideshow(), boundTo: Entity);
    }

    /// <summary>The Continue button.</summary>
    public void ExitBattle()
    {
        // During the slideshow or with one unit in view, Continue leads to the row. The slideshow
        // is stopped first, or it would go on to move the camera to the next unit.
        if (bSkip)
        {
            StopSlideshow();
            ShowWholeRow();
        }
        else
        {
            ExitDefeatBattle();
        }
    }

    public void ExitDefeatBattle()
    {
        GameBattle.self.ExitBattle();
        VictoryPagesVisibility.Refresh(false, false);
    }

    /// <summary>
    /// The index is that of a slot, and an empty slot is ignored. The buttons are hidden until
    /// Continue brings the row back, so one unit is chosen at a time.
    /// </summary>
    public void SelectUnit(int buttonIdx)
    {
        var unit = UnitPrefabs[buttonIdx];
        if (unit == null)
            return;

        UnitGUIBG.Refresh(false, false);
        FinalGUIBG.Refresh(true, false);
        bSkip = true;
        oUnitButtons.SetActive(false);
        Present(buttonIdx, unit, unit.exitLevel);
        // Present hides the gains line, so it is shown afterwards; no bar runs here to reveal it.
        oSkills.Enabled = true;
    }

    public bool SkipToWholePanel() => CurrentUnitIdx == WholeRow;

    /// <summary>
    /// Beyond moving the camera, this prepares the closing page whenever the index is WholeRow. A
    /// further call in that state therefore sets the loot and resolves the achievements once more.
    /// </summary>
    public override void RefreshCamera()
    {
        base.RefreshCamera();
        UnitLines.Refresh(!SkipToWholePanel(), false);
        if (!SkipToWholePanel())
            return;

        // From here the next Continue leaves the battle, until SelectUnit raises the flag again.
        bSkip = false;
        SetLootedItem();
        SetFallen();
        ResolveAchievements();
        oUnitButtons.SetActive(true);
    }

    protected override void OnWake() => self = this;

    private static Color ColorOf(BattlePlayer winner)
    {
        var setup = BattleSetup.self;
        if (setup == null)
            return GameBattle.self.FriendlyArmyColor;
        return setup.DefendingHuman && !winner.Attacker ? setup.DefendingArmyColor : setup.AttackingArmyColor;
    }

    private void InitPrefabs()
    {
        // Cleared before the winner is looked up, so without a winner the row is empty and the
        // slideshow goes straight to the closing page.
        for (int slot = 0; slot < SlotCount; slot++)
            ClearSlot(slot);

        var winner = BattleCmd.self.GetVictoryPlayer();
        if (winner == null)
            return;

        foreach (var (slot, unit) in LineUp(winner.GetAllInChildren<Unit>()).Index())
        {
            if (unit != null)
                Pose(slot, unit, ColorOf(winner));
        }
    }

    private void SetLevelUpArrows()
    {
        foreach (var (slot, unit) in UnitPrefabs.Index())
        {
            // Must be read before the slideshow runs, because the bar raises enterLevel towards
            // exitLevel and the difference shrinks to 0. Entering at 3 and leaving at 5 gives
            // "+2".
            int gained = unit != null ? unit.exitLevel - unit.enterLevel : 0;
            LevelUpsBg[slot].SetActive(gained > 0);
            LevelUps[slot].Text = $"+{gained}";
        }
    }

    /// <summary>
    /// Reached both when the slideshow ends by itself and when the player cuts it short.
    /// </summary>
    private void ShowWholeRow()
    {
        UnitGUIBG.Refresh(false, false);
        FinalGUIBG.Refresh(true, false);
        CurrentUnitIdx = WholeRow;
        RefreshCamera();
    }
}

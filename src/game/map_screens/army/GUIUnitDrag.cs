namespace Vellmarch.MapScreens;

/// <summary>One place of an army's row. Dropped on another tile, the two units change places.</summary>
public sealed class GUIUnitDrag : DragHandle
{
    public static GUIUnitDrag? ItemBeingDragged;

    public Unit? UnitOnSlot;

    /// <summary>The tile can be neither dragged nor dropped on.</summary>
    public bool Disable;

    /// <summary>The overlay of a unit that may not leave its army.</summary>
    public Animator? HideForLocked;
    public Army? ParentArmy;

    /// <summary>The army position that the tile shows.</summary>
    public int SlotNo;

    internal GUIHUDUnitIcon Icon => Require<GUIHUDUnitIcon>();

    internal UIToggle Toggle => Require<UIToggle>();

    protected override bool IsDragged => ItemBeingDragged == this;

    private static MapGUIRArmySwap Page => GUIManager.self.ArmyScreen.ArmySwapPage;

    public void Init(Army army)
    {
        ParentArmy = army;
        UnitOnSlot = null;
        Icon.ClearGFX();
    }

    public void Set(Unit unit)
    {
        Hold(unit);
        if (!ScreenContext.OnMap || unit != GUIManager.self.SelectedUnit)
            return;

        // The tile is marked without the unit being selected once more.
        bool wereEnabled = GUIManager.ButtonsEnabled;
        GUIManager.ButtonsEnabled = false;
        Toggle.IsOn = true;
        GUIManager.ButtonsEnabled = wereEnabled;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (ItemBeingDragged != null || !Counts(pointer) || Disable || UnitOnSlot == null)
            return;
        ItemBeingDragged = this;
        Lift();
        HideForLocked.Signal(false);
        if (ScreenContext.OnMap)
            Page.OnStartDrag(UnitOnSlot);
    }

    public override void OnDrop(PointerEvent pointer)
    {
        var dragged = ItemBeingDragged;
        if (dragged == null || dragged.UnitOnSlot == null || !Counts(pointer) || !Accepts(dragged.UnitOnSlot))
            return;

        if (UnitOnSlot != null)
        {
            if (ParentArmy != dragged.ParentArmy)
                Toggle.ForceOff();
            TakeUnitFrom(dragged);
            Page.OnDropInOtherArmy();
        }
        Page.RefreshGarrisonDeploy(instant: false);
    }

    /// <summary>Ends a drag without a drop, and without telling the page.</summary>
    public void OnForcedEnd()
    {
        if (!IsDragged)
            return;
        ItemBeingDragged = null;
        PutBack();
        RefreshLock();
    }

    /// <summary>The tiles show the move at once. Whether the rules allowed it shows when the page is redrawn.</summary>
    internal void TakeUnitFrom(GUIUnitDrag dragged)
    {
        var unit = dragged.UnitOnSlot!;
        dragged.ParentArmy!.Require<MapCmdSwapUnit>().ExecuteTransferUnitCmd(unit, ParentArmy!, SlotNo);
        dragged.Hold(UnitOnSlot);
        Hold(unit);
    }

    protected override void EndDrag()
    {
        OnForcedEnd();
        if (ScreenContext.OnMap)
            Page.OnEndDrag(UnitOnSlot);
    }

    private bool Accepts(Unit unit)
    {
        bool holdsLockedUnit = UnitOnSlot != null && UnitOnSlot.GarrisonLocked;
        return !Disable && (ParentArmy == unit.ParentArmy || !(unit.GarrisonLocked || holdsLockedUnit));
    }

    private void Hold(Unit? unit)
    {
        UnitOnSlot = unit;
        Icon.SetGFX(unit);
        RefreshLock();
    }

    private void RefreshLock() => HideForLocked.Signal(UnitOnSlot != null && UnitOnSlot.GarrisonLocked);
}

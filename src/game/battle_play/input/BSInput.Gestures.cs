/*
 * Decides what a click or a drag means from the flow's current state, then passes the work to the
 * flow, mostly as routines. Dispatch calls PrimaryAction for a click; for a drag it calls
 * StartDraging once, Draging in each frame while it lasts and EndDraging at the release.
 * DragStartOnUnit, which holds StartDraging's result, ties these together: when it is false, the
 * later steps only touch the highlight. Tile and unit are null when the pointer meets none.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellmarch.BattlePlay;

public partial class BSInput
{
    private static BattleFlow Flow => BattleFlow.self;

    /// <summary>A click. True when it did more than move the highlight.</summary>
    public bool PrimaryAction(BSTile? tile, BSUnit? unit)
    {
        switch (Flow.CurrentState)
        {
            case BattleFlow.State.Deploy:
                return ClickToPickUp(tile, unit);
            case BattleFlow.State.DeployUnitSelected:
                return ClickToPutDown(tile);
            case BattleFlow.State.Orders:
                return ClickToSelect(tile, unit);
            case BattleFlow.State.OrdersUnitSelected:
                ClickWithUnitSelected(tile, unit);
                return true;
            default:
                Highlight(tile);
                return false;
        }
    }

    /// <summary>True when the drag took hold of a unit.</summary>
    public bool StartDraging(BSTile? tile, BSUnit? unit)
    {
        if (unit == null || !unit.Owner.IsActiveHuman())
            return false;

        switch (Flow.CurrentState)
        {
            case BattleFlow.State.Deploy:
                Highlight(tile);
                Flow.Deploy_OnDrag(unit);
                return true;
            // With a unit selected, only that unit can be dragged; a drag on another falls through
            // to false and leaves the selection alone.
            case BattleFlow.State.Orders
            or BattleFlow.State.OrdersUnitSelected
                when TakesOrders(unit) && (SelectedUnit == null || unit == SelectedUnit):
                Highlight(tile);
                Routines.Run(Flow.Orders_OnSelect(unit));
                return true;
            default:
                return false;
        }
    }

    public bool Draging(BSTile? tile)
    {
        if (Flow.CurrentState != BattleFlow.State.OrdersUnitSelected || !DragStartOnUnit)
            return false;

        Highlight(tile);
        // The highlight follows the pointer everywhere, but only a tile that offers an order
        // becomes a target.
        if (tile == null || tile.TargetForPossibleOrder == null)
            return false;

        Routines.Run(Flow.OrdersUnitSelected_OnSelectTarget(tile, forceNotFinal: true));
        return true;
    }

    /// <summary>
    /// True tells that a unit was selected, not that one was dropped: a drag begun elsewhere clears
    /// the highlight and still returns true.
    /// </summary>
    public bool EndDraging(BSTile? tile)
    {
        switch (Flow.CurrentState)
        {
            case BattleFlow.State.DeployUnitSelected:
                Dehighlight();
                // A drop outside the field or on an obstacle falls back to the unit's own tile, so
                // the routine always receives one.
                if (DragStartOnUnit)
                    Routines.Run(Flow.DeployUnitSelected_OnSelectTarget(IsOpen(tile) ? tile : SelectedUnit!.m_Tile));
                return true;
            case BattleFlow.State.OrdersUnitSelected:
                Dehighlight();
                // No target is passed here, because Draging already named it while the pointer
                // hovered.
                if (DragStartOnUnit)
                    Routines.Run(Flow.OrdersUnitSelected_OnDeselect());
                return true;
            default:
                return false;
        }
    }

    private static bool TakesOrders(BSUnit unit) => !unit.m_oUnit.Stats.Berserk;

    /// <summary>
    /// A tile that holds a unit still counts as open; only null or an obstacle closes it.
    /// </summary>
    private static bool IsOpen([NotNullWhen(true)] BSTile? tile) => tile != null && tile.WithObstacle == null;

    private bool ClickToPickUp(BSTile? tile, BSUnit? unit)
    {
        if (unit == null)
            return false;

        Highlight(tile);
        Flow.Deploy_OnSelect(unit);
        return true;
    }

    private bool ClickToPutDown(BSTile? tile)
    {
        if (!IsOpen(tile))
            return false;

        Highlight(tile);
        Routines.Run(Flow.DeployUnitSelected_OnSelectTarget(tile));
        return true;
    }

    private bool ClickToSelect(BSTile? tile, BSUnit? unit)
    {
        if (unit == null)
            return false;
        if (!TakesOrders(unit))
        {
            // A berserk unit can be inspected but not selected, so the state and the ground
            // highlight stay as they were.
            HUDHighlight(tile);
            return false;
        }

        Highlight(tile);
        Routines.Run(Flow.Orders_OnSelect(unit));
        return true;
    }

    private void ClickWithUnitSelected(BSTile? tile, BSUnit? unit)
    {
        var selected = SelectedUnit!;
        if (tile != null && IsNewTarget(selected, tile, unit))
        {
            Highlight(tile);
            Routines.Run(Flow.OrdersUnitSelected_OnSelectTarget(tile, forceNotFinal: false));
            return;
        }

        // Deselecting comes first, so one click can move the selection from one unit to another. A
        // click on the selected unit, if it is no target, just lets it go.
        Routines.Run(Flow.OrdersUnitSelected_OnDeselect());
        Highlight(tile);
        if (unit != null && unit != selected && TakesOrders(unit))
            Routines.Run(Flow.Orders_OnSelect(unit));
    }

    /// <summary>A second click on the chosen target is no new order: it confirms the one given and lets the unit go.</summary>
    private static bool IsNewTarget(BSUnit selected, BSTile tile, BSUnit? unit)
    {
        if (selected.PreparedOrder != null && selected.PreparedOrder.GetTarget() == tile)
            return false;
        // Without the null test, a click on an empty tile would match a missing permanent target,
        // null against null, and pass for a confirmation.
        if (selected.PermanentTarget != null && selected.PermanentTarget == unit)
            return false;
        return tile.TargetForPossibleOrder != null || (unit != null && unit.PossiblePermanentTargetOf != null);
    }
}

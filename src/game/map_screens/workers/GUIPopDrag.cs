namespace Vellmarch.MapScreens;

/// <summary>Lets a worker be dragged out of its slot. Dropped on a worker of another place, the two change places.</summary>
public sealed class GUIPopDrag : DragHandle
{
    public static GUIPopDrag? ItemBeingDragged;

    public int SlotIdx;
    public Faction.ID Pop;
    public GUILocationPanel? ParentLocationPanel;
    public MapGUILCityInfo CityPage = null!;

    internal MapLocation? Location => ParentLocationPanel != null ? ParentLocationPanel.Location : null;

    protected override bool IsDragged => ItemBeingDragged == this;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (ItemBeingDragged != null || !Counts(pointer) || Pop == Faction.ID.None)
            return;
        ItemBeingDragged = this;
        Lift();
        CityPage.OnBeginDrag(this, Location);
    }

    // The end of the drag follows, and redraws the page.
    public override void OnDrop(PointerEvent pointer)
    {
        var dragged = ItemBeingDragged;
        if (dragged != null && Counts(pointer) && dragged.ParentLocationPanel != ParentLocationPanel)
            dragged.TransferTo(Location, SlotIdx);
    }

    public void OnForcedEnd()
    {
        if (IsDragged)
            EndDrag();
    }

    /// <summary>Asks the city to move this worker. Nothing happens unless the transfer is a legal one.</summary>
    internal void TransferTo(MapLocation? target, int targetIdx)
    {
        var (city, source) = (ScreenContext.City, Location);
        if (city == null || source == null || target == null)
            return;

        var command = city.Require<MapCmdSwapPop>();
        // Recruiting takes workers out of the city behind the list's back.
        command.GenerateTransferPopCmds();
        command.ExecuteTransferPopCmd(source, target, SlotIdx, targetIdx);
    }

    protected override void EndDrag()
    {
        ItemBeingDragged = null;
        PutBack();
        CityPage.OnEndDrag(Location);
    }
}

namespace Vellmarch.MapScreens;

/// <summary>Lies behind a row during a drag. A unit dropped on it goes to the row's first free place.</summary>
public sealed class GUIUnitDropArea : Component, IDropHandler
{
    private const float DropAlpha = 0.5f;
    private const int NoException = -1;

    public enum Type
    {
        Hero = 0,
        LeftArmy = 1,
        RightArmy = 2,
        Garrison = 3,
        Border = 4,
    }

    public MapGUIRArmySwap ArmySwap = null!;
    public Type ArmyType;
    public GUIVisibility Visibility = null!;
    public List<Entity> OccupiedTiles = [];
    public List<Entity> EmptyTiles = [];

    public void OnDrop(PointerEvent pointer)
    {
        var dragged = GUIUnitDrag.ItemBeingDragged;
        var target = ArmySwap.FirstFreeTile(ArmyType);
        if (dragged == null || dragged.UnitOnSlot == null || target == null || Visibility.Alpha <= DropAlpha)
            return;

        target.TakeUnitFrom(dragged);
        dragged.Toggle.ForceOff();
        dragged.OnForcedEnd();
        ArmySwap.OnDropInOtherArmy();
        ArmySwap.OnEndDrag(target.UnitOnSlot);
        ArmySwap.RefreshGarrisonDeploy(instant: false);
    }

    public void Show(int occupiedSlots, bool showEmpty) => ShowMarkers(occupiedSlots, NoException, showEmpty);

    /// <summary>Hides only the free places, and the marker that the dragged unit left: the zone itself is shown.</summary>
    public void Hide(int occupiedSlots, int exception) => ShowMarkers(occupiedSlots, exception, showEmpty: false);

    public void Hide() => Visibility.Refresh(false, false);

    private void ShowMarkers(int occupiedSlots, int exception, bool showEmpty)
    {
        for (int i = 0; i < Math.Min(OccupiedTiles.Count, EmptyTiles.Count); i++)
        {
            OccupiedTiles[i].SetActive(i < occupiedSlots && i != exception);
            EmptyTiles[i].SetActive(i >= occupiedSlots && showEmpty);
        }
        Visibility.Refresh(true, false);
    }
}

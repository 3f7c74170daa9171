namespace Vellmarch.MapPlay;

public partial class MapInput
{
    private const float LongestTap = 0.75f;
    private const float DragScreenWidths = 0.066f;

    /// <summary>A press ages this much faster than the clock, counted over at most sixty frames a second.</summary>
    private const float ExtraTimePerFrame = 0.01f;
    private const float ReferenceFrameRate = 60;

    /// <summary>The badge that the current press began on, if any.</summary>
    private GUIToolTipTrigger? _pressedBadge;

    protected override void OnFrame()
    {
        if (!IsUnlocked() || MapCamera.self == null || UIEvents.Current == null)
            return;

        Action = DragStart = DragEnd = false;
        bool isPressing = MapPointer.IsDown || DragTime > 0;
        if (DragTime == 0)
            _pressedBadge = MapPointer.IsDown ? BadgeUnderPointer() : null;
        // Up to the tip, the badge's press is the map's; its release may come before or after the badge hears of it.
        bool overInterface = isPressing && (_pressedBadge != null ? _pressedBadge.IsHeld : IsPointerOverUIObject());
        bool holdsForTip = _pressedBadge != null && _pressedBadge.IsPressed;
        if (MapPointer.IsDown && (DragInProgress || !overInterface))
            ContinuePress(MapPointer.Position, holdsForTip);
        else
            EndPress(MapPointer.Position, overInterface);

        // A drag that sets out from a badge moves the map, and the badge's tip would only be in the way.
        if (DragStart && holdsForTip)
            GUIToolTipManager.HideCurrent();

        if (Action || DragInProgress || DragEnd)
            HandleGesture(overInterface);
    }

    public bool IsPointerOverUIObject() => UIEvents.Raycast(MapPointer.Position) != null;

    /// <summary>
    /// A badge on a map icon that explains itself: a click on it is the map's, a hold is its own. A press on one
    /// therefore never turns into a drag by lasting, only by moving.
    /// </summary>
    private static GUIToolTipTrigger? BadgeUnderPointer()
    {
        for (var element = UIEvents.Raycast(MapPointer.Position); element != null; element = element.Parent)
        {
            var trigger = element.Get<GUIToolTipTrigger>();
            if (trigger != null && trigger.LetsClicksThrough)
                return trigger;
        }
        return null;
    }

    private void ContinuePress(Vector2 pointer, bool holdsForTip)
    {
        if (DragTime == 0 || DragInProgress)
            CursorLocation = pointer.WithZ(0);

        if (!DragInProgress)
        {
            float travelled = Vector2.Distance(CursorLocation.XY(), pointer);
            DragStart = (DragTime > LongestTap && !holdsForTip) || travelled > DragScreenWidths * Display.Width;
            DragInProgress = DragStart;
        }
        DragTime += Clock.Delta + ExtraTimePerFrame * MathF.Min(1, ReferenceFrameRate * Clock.Delta);
    }

    private void EndPress(Vector2 pointer, bool overInterface)
    {
        CursorLocation = pointer.WithZ(0);
        DragEnd = DragInProgress;
        Action = !DragInProgress && DragTime > 0 && !overInterface;
        DragTime = 0;
        DragInProgress = false;
    }

    private void HandleGesture(bool overInterface)
    {
        var tile = TilePicker.Pick(MapCamera.self.CameraComponent.ScreenToRay(CursorLocation.XY()), out bool onModel);
        if (Action)
            PrimaryAction(tile, onModel);

        if (DragStart)
        {
            DragStartOnUnit = StartDraging(tile);
            TerrainDrag = !DragStartOnUnit && !overInterface;
        }

        if (DragInProgress)
            Draging(tile);

        if (DragEnd)
        {
            EndDraging(tile);
            DragStartOnUnit = false;
            TerrainDrag = false;
        }
    }
}

namespace Vellmarch.MapPlay;

public partial class MapInput
{
    private const float LongestTap = 0.75f;
    private const float DragScreenWidths = 0.066f;

    /// <summary>A press ages this much faster than the clock, counted over at most sixty frames a second.</summary>
    private const float ExtraTimePerFrame = 0.01f;
    private const float ReferenceFrameRate = 60;

    protected override void OnFrame()
    {
        if (!IsUnlocked() || MapCamera.self == null || UIEvents.Current == null)
            return;

        Action = DragStart = DragEnd = false;
        bool isPressing = MapPointer.IsDown || DragTime > 0;
        bool overInterface = isPressing && IsPointerOverUIObject();
        if (MapPointer.IsDown && (DragInProgress || !overInterface))
            ContinuePress(MapPointer.Position);
        else
            EndPress(MapPointer.Position, overInterface);

        if (Action || DragInProgress || DragEnd)
            HandleGesture(overInterface);
    }

    public bool IsPointerOverUIObject() => UIEvents.Raycast(MapPointer.Position) != null;

    private void ContinuePress(Vector2 pointer)
    {
        if (DragTime == 0 || DragInProgress)
            CursorLocation = pointer.WithZ(0);

        if (!DragInProgress)
        {
            float travelled = Vector2.Distance(CursorLocation.XY(), pointer);
            DragStart = DragTime > LongestTap || travelled > DragScreenWidths * Display.Width;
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

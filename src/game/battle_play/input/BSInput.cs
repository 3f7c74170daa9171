namespace Vellmarch.BattlePlay;

/// <summary>Turns the left mouse button into clicks and drags on the battle's tiles.</summary>
public partial class BSInput : Component
{
    private const float LongPressTime = 0.75f;
    private const float DragScreenWidths = 0.066f;

    // A press ages a little faster than the clock: by this much in a frame of a sixtieth of a second or longer.
    private const float PressTimeBonus = 0.01f;
    private const float BonusFrameRate = 60;

    public static BSInput self = null!;

    public BSUnit? SelectedUnit;
    public BSTile? HighlightedTile;

    /// <summary>Input is taken only while this is exactly 0. The flow gives back the first hold when the battle opens.</summary>
    public int Locked = 1;
    public float DragTime;
    public bool Action;
    public bool DragStart;
    public bool DragStartOnUnit;
    public bool DragInProgress;
    public bool DragEnd;

    /// <summary>The pointer drags the ground, which moves the camera. Always true while input is locked.</summary>
    public bool OnlyTerrain;

    /// <summary>Where the press began, until it becomes a drag; otherwise where the pointer is.</summary>
    public Vector2 CursorLocation;

    public static Vector2 GetCurrentCursorPos() => MapPointer.Position;

    public void Lock() => Locked++;

    public void Unlock()
    {
        Locked--;
        if (Locked < 0)
            Log.Warning($"{Clock.Frame} - unlock - {Locked}");
    }

    public bool IsUnlocked() => Locked == 0;

    public bool IsPointerOverUIObject() => UIEvents.IsPointerOverInterface();

    protected override void OnActivate() => self = this;

    protected override void OnFrame()
    {
        if (!IsUnlocked())
        {
            OnlyTerrain = true;
            return;
        }
        if (BattleCamera.self == null)
            return;

        ReadButton();
        var tile = Action || DragInProgress || DragEnd ? PickTile() : null;
        var unit = tile != null ? tile.WithUnit : null;
        Dispatch(tile, unit);
        OnlyTerrain = DragInProgress && unit == null && !DragStartOnUnit;
    }

    private void ReadButton()
    {
        Action = DragStart = DragEnd = false;

        if (MapPointer.IsDown && (DragInProgress || !IsPointerOverUIObject()))
            ContinuePress();
        else
            EndPress();
    }

    private void ContinuePress()
    {
        var cursor = GetCurrentCursorPos();
        if (DragTime == 0 || DragInProgress)
            CursorLocation = cursor;

        if (!DragInProgress)
        {
            bool movedAway = Vector2.Distance(CursorLocation, cursor) > DragScreenWidths * Display.Width;
            DragInProgress = DragStart = DragTime > LongPressTime || movedAway;
        }
        DragTime += Clock.Delta + PressTimeBonus * MathF.Min(1, BonusFrameRate * Clock.Delta);
    }

    private void EndPress()
    {
        CursorLocation = GetCurrentCursorPos();
        DragEnd = DragInProgress;
        Action = !DragInProgress && DragTime > 0 && !IsPointerOverUIObject();
        DragTime = 0;
        DragInProgress = false;
    }

    private BSTile? PickTile()
    {
        var ray = BattleCamera.self.CameraComponent.ScreenToRay(CursorLocation);
        if (!Picking.Raycast(ray, out var hit))
            return null;

        var tile = hit.Entity.Parent;
        return tile != null ? tile.Get<BSTile>() : null;
    }

    private void Dispatch(BSTile? tile, BSUnit? unit)
    {
        if (Action)
            PrimaryAction(tile, unit);
        if (DragStart)
            DragStartOnUnit = StartDraging(tile, unit);
        if (DragInProgress)
            Draging(tile);
        if (DragEnd)
        {
            EndDraging(tile);
            DragStartOnUnit = false;
        }
    }
}

namespace Vellmarch.Gui;

/// <summary>A sliding entry that the player can click, hold for its tool tip, or swipe away.</summary>
public sealed class GUISlideOff
    : SlidingEntry,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    private const float FollowTime = 0.05f;

    // Shares of the travel. The slower the swipe, the further it has to go.
    private const float NoLongerAClick = 0.05f;
    private const float QuickSwipe = 0.1f;
    private const float SlowSwipe = 0.5f;

    public Action? OnClickCallback;
    public Vector3 StartDragPosition;

    /// <summary>Raised once the entry has slid out and been switched off.</summary>
    public Action? OnSlideCallback;

    /// <summary>The seconds after which a press is a hold, and shows the tool tip.</summary>
    public float Delay = 0.1f;
    public ToolTip.ID ToolTipID;
    public Routine? LocalCoroutine;
    public bool Hold;
    public bool DraggedOff;

    /// <summary>The owner's note of which of its things the next click goes to.</summary>
    public int OnClickIdx;
    public float DragTime;

    public GUISlideOff() => (Offset, OrderOffset) = (512, 80);

    private float SwipeDistance => Outwards * (MapPointer.Position.X - StartDragPosition.X);

    public override void MoveAndShow(int newOrder)
    {
        base.MoveAndShow(newOrder);
        DraggedOff = false;
    }

    public override void MoveAndHide()
    {
        DraggedOff = true;
        base.MoveAndHide();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Hold = false;
        var toolTips = GUIToolTipManager.Current;
        if (toolTips != null)
            toolTips.ShowTooltip(ToolTipID, Delay);
        Routines.Stop(LocalCoroutine);
        LocalCoroutine = Routines.Run(TimeHold(), Entity);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        GUIToolTipManager.HideCurrent();
        Routines.Stop(LocalCoroutine);
        if (!Hold && !DraggedOff)
            OnClickCallback?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StartDragPosition = MapPointer.Position.WithZ(0);
        DragTime = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (MapInput.self != null)
            MapInput.self.TerrainDrag = false;
        if (IsLeaving)
            return;

        float pulled = Outwards * Maths.Clamp(SwipeDistance, 0, Offset);
        TransformAnim.SetPosition(GetShowPos() + new Vector3(pulled, 0, 0), FollowTime, Easing);
        DragTime += Clock.Delta;
        if (SwipeDistance > NoLongerAClick * Offset)
        {
            DraggedOff = true;
            GUIToolTipManager.HideCurrent();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsLeaving || SwipeDistance > Maths.Clamp(DragTime, QuickSwipe, SlowSwipe) * Offset)
        {
            MoveAndHide();
            return;
        }
        DraggedOff = false;
        SlideIn();
    }

    protected override void OnGone()
    {
        OnClickIdx = 0;
        OnSlideCallback?.Invoke();
    }

    private IEnumerator<Wait> TimeHold()
    {
        yield return Wait.Seconds(Delay);
        Hold = true;
    }
}

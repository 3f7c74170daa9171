namespace Vellmarch.Gui;

/// <summary>An entry of a stack at the screen's edge. It slides in to its place, and out again to be switched off.</summary>
public abstract class SlidingEntry : Component
{
    protected const float Easing = 2;
    private const float SlideTime = 0.25f;
    private const float LeaveTime = 0.5f;

    /// <summary>Whether it sits at the left edge.</summary>
    public bool Left;

    /// <summary>The travel between shown and hidden, half of it to each side of the parent's origin.</summary>
    public float Offset;
    public int Order;
    public float OrderOffset;

    /// <summary>Still true while the entry is leaving.</summary>
    public bool IsVisible;
    public AnimatedTransform TransformAnim = null!;

    private Routine? _leave;

    /// <summary>On the screen and staying there.</summary>
    public bool IsShown => IsVisible && !IsLeaving;

    protected bool IsLeaving => Routines.IsRunning(_leave);

    /// <summary>The direction along x in which the entry leaves.</summary>
    protected float Outwards => Left ? -1 : 1;

    protected virtual float PlaceHeight => OrderOffset * Order;

    public void Link() => TransformAnim = Require<AnimatedTransform>();

    public Vector3 GetShowPos() => new(-Outwards * Offset / 2, PlaceHeight, 0);

    public Vector3 GetHidePos() => new(Outwards * Offset / 2, PlaceHeight, 0);

    public virtual void MoveAndShow(int newOrder)
    {
        // Every refresh sends empty entries away, so one may well be wanted again before it is gone.
        Routines.Stop(_leave);
        Order = newOrder;
        if (!IsVisible)
        {
            TransformAnim.SetPosition(GetHidePos(), 0, Easing);
            Entity.SetActive(true);
        }
        SlideIn();
        IsVisible = true;
    }

    public virtual void MoveAndHide()
    {
        if (!IsLeaving)
            _leave = Routines.Run(Leave(), Entity);
    }

    protected void SlideIn() => TransformAnim.SetPosition(GetShowPos(), SlideTime, Easing);

    protected virtual void OnGone() { }

    private IEnumerator<Wait> Leave()
    {
        TransformAnim.SetPosition(GetHidePos(), SlideTime, Easing);
        yield return Wait.Seconds(LeaveTime);
        Entity.SetActive(false);
        IsVisible = false;
        OnGone();
    }
}

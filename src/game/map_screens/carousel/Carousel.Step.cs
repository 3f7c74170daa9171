namespace Vellmarch.MapScreens;

public abstract partial class Carousel
{
    protected const float QuickSeconds = 0.1f;
    private const float QuickExponent = 2;
    private const float SlideSeconds = 0.2f;
    private const float SlideExponent = 1.5f;

    protected virtual bool FadesOutLeaving(CarouselSlot leaving) => true;

    /// <param name="toward">The side whose entry is sliding into the centre.</param>
    protected virtual void OnStepBegun(CarouselSlot toward) { }

    /// <summary>The slots have arrived, and jump back to their homes in the next frame.</summary>
    protected virtual void OnStepArrived(CarouselSlot toward) { }

    protected virtual void OnStepDealt(CarouselSlot toward) { }

    protected virtual void OnStepEnded(CarouselSlot toward) { }

    private IEnumerator<Wait> CarouselLeftCoroutine() => Step(CarouselSlot.Left, leaving: CarouselSlot.Right);

    private IEnumerator<Wait> CarouselRightCoroutine() => Step(CarouselSlot.Right, leaving: CarouselSlot.Left);

    private IEnumerator<Wait> Step(CarouselSlot toward, CarouselSlot leaving)
    {
        OnStepBegun(toward);
        SlideAlong(toward, leaving);
        yield return Wait.Seconds(QuickSeconds);

        SelectedIdx = EntryAt((int)toward);
        AnnounceSelected();
        BringRound(toward, leaving);
        yield return Wait.Seconds(QuickSeconds);

        OnStepArrived(toward);
        yield return Wait.Frame;

        Deal(toward, leaving);
        OnStepDealt(toward);
        yield return Wait.Seconds(QuickSeconds);

        OnStepEnded(toward);
        CarouselInMotion = false;
    }

    private void SlideAlong(CarouselSlot toward, CarouselSlot leaving)
    {
        Move(toward, 0, SelectedScale, SlideSeconds, SlideExponent);
        Move(CarouselSlot.Center, (int)leaving * Spacing, 1, SlideSeconds, SlideExponent);
        Move(leaving, (int)leaving * OffScreen, 1, QuickSeconds);
        if (FadesOutLeaving(leaving))
            FaderOf(leaving).Refresh(false, false);
    }

    /// <summary>The slot that left comes back in at the other end, three entries further on.</summary>
    private void BringRound(CarouselSlot toward, CarouselSlot leaving)
    {
        int direction = (int)toward;
        FaderOf(leaving).Refresh(false, true);
        Move(leaving, direction * OffScreen, 1);
        FaderOf(leaving).Refresh(true, false);
        Move(leaving, direction * Spacing, 1, QuickSeconds);
        SetTile(leaving, EntryAt(direction), 3 * direction);
    }

    /// <summary>Each tile ends one entry further on than it began, so the one that went round takes two back.</summary>
    private void Deal(CarouselSlot toward, CarouselSlot leaving)
    {
        int direction = (int)toward;
        foreach (var slot in Slots)
        {
            SetTile(slot, EntryAt((int)slot), slot == leaving ? -2 * direction : direction);
            MoveHome(slot);
        }
    }
}

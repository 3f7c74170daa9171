namespace Vellmarch.MapScreens;

/// <summary>
/// A window round a carousel of rendered portraits. A ring of rigs holds the three visible entries and the next one on
/// either side, so that no tile waits for its picture and a step renders only one.
/// </summary>
public abstract class PortraitCarousel : Carousel
{
    public const float LATERAL_OFFSET = 456;
    public const int NoSuggestion = -1;
    private const int RingReach = 2;

    public GUIVisibility Visibility = null!;
    public UIText CurrentNumber = null!;
    public Animator? TutorialSuggestionLeft;
    public Animator? TutorialSuggestionRight;
    public int TutorialSuggestionIdx = NoSuggestion;

    protected override UIText Counter => CurrentNumber;

    protected override float Spacing => LATERAL_OFFSET;

    protected abstract int RingSize { get; }

    protected abstract Animator? ActionMarker { get; }

    /// <summary>Closes the window at once, also in the middle of a step.</summary>
    public void Close()
    {
        StopMotion();
        Visibility.Refresh(false, true);
    }

    /// <summary>The first of the wanted entries that is listed and available.</summary>
    protected static int Suggest<T>(List<T> priorities, List<T> entries, List<bool> available)
    {
        foreach (var wanted in priorities)
        {
            for (int i = 0; i < entries.Count; i++)
            {
                if (available[i] && EqualityComparer<T>.Default.Equals(entries[i], wanted))
                    return i;
            }
        }
        return NoSuggestion;
    }

    protected abstract PortraitTile TileOf(CarouselSlot slot);

    protected abstract Animator? MarkerOf(CarouselSlot slot);

    protected abstract void Render(int ringIdx, int entry);

    protected void FillAndOpen()
    {
        SelectedIdx = 0;
        RenderFirstPortraits();
        Fill();
        Visibility.Refresh(true, false);
        Highlight(SelectedSlot);

        int suggested = TutorialSuggestionIdx;
        MarkArrows(left: false, right: suggested >= RingReach && suggested < Count - 1);
        MarkTiles();
    }

    protected override void OnPairChoice()
    {
        Highlight(SelectedSlot);
        MarkTiles();
    }

    protected override void OnStepBegun(CarouselSlot toward) => Highlight(toward);

    // The selected look passes to the centre slot without a blend, as the slots swap back unseen.
    protected override void OnStepArrived(CarouselSlot toward)
    {
        Trigger(CarouselSlot.Center, GUIAnimation.SelectedInstant);
        Trigger(toward, GUIAnimation.DeselectedInstant);
    }

    protected override void OnStepDealt(CarouselSlot toward)
    {
        Highlight(CarouselSlot.Center);
        int suggested = TutorialSuggestionIdx;
        MarkArrows(
            left: SuggestionLiesLeft(toward),
            right: suggested > EntryAt(1) && suggested != EntryAt(-1) && suggested != SelectedIdx
        );
        MarkTiles();
    }

    protected override void OnStepEnded(CarouselSlot toward) =>
        Render(Wrap(TileOf(toward).RingIdx + (int)toward, RingSize), EntryAt(RingReach * (int)toward));

    /// <summary>Goes by the list and not by the ring, so both arrows can be marked at once.</summary>
    protected virtual bool SuggestionLiesLeft(CarouselSlot toward) =>
        TutorialSuggestionIdx >= 0 && TutorialSuggestionIdx < EntryAt(-1);

    protected void HidePositionMarkers()
    {
        MarkArrows(left: false, right: false);
        foreach (var slot in Slots)
            Mark(MarkerOf(slot), false);
    }

    private static void Mark(Animator? marker, bool suggested) => marker.Signal(suggested && ScreenContext.HintsOn);

    private void RenderFirstPortraits()
    {
        int rendered = IsRing ? 2 * RingReach + 1 : Count;
        for (int ringIdx = 0; ringIdx < rendered; ringIdx++)
            Render(ringIdx, IsRing ? EntryAt(ringIdx - RingReach) : ringIdx);

        foreach (var slot in Slots)
            TileOf(slot).RingIdx = IsRing ? RingReach + (int)slot : Math.Max(0, (int)slot);
    }

    private void MarkArrows(bool left, bool right)
    {
        Mark(TutorialSuggestionLeft, left);
        Mark(TutorialSuggestionRight, right);
    }

    /// <summary>Marks the suggested entry's tile, or the window's action once that entry is selected.</summary>
    private void MarkTiles()
    {
        int suggested = TutorialSuggestionIdx;
        bool elsewhere = Count > 1 && suggested != SelectedIdx;
        Mark(MarkerOf(CarouselSlot.Left), elsewhere && suggested == (IsPair ? 0 : EntryAt(-1)));
        Mark(MarkerOf(CarouselSlot.Center), false);
        Mark(MarkerOf(CarouselSlot.Right), elsewhere && suggested == (IsPair ? 1 : EntryAt(1)));
        Mark(ActionMarker, suggested == SelectedIdx);
    }

    private void Highlight(CarouselSlot selected)
    {
        foreach (var slot in Slots)
        {
            var look = LookOf(slot);
            if (look != null)
                look.SetBool(GUIAnimation.Selected, slot == selected);
        }
    }

    private void Trigger(CarouselSlot slot, string trigger)
    {
        var look = LookOf(slot);
        if (look != null)
            look.SetTrigger(trigger);
    }

    private Animator? LookOf(CarouselSlot slot) => Pick(slot, LeftSelected, CenterSelected, RightSelected);
}

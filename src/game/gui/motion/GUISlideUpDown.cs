namespace Vellmarch.Gui;

/// <summary>A sliding entry whose places count from the bottom of its column or from the top.</summary>
public sealed class GUISlideUpDown : SlidingEntry
{
    private const int TopPlace = 4;
    private const float UpperStackLift = 100;

    /// <summary>Whether its places count down from the top.</summary>
    public bool Up;

    public GUISlideUpDown() => (Offset, OrderOffset) = (260, 150);

    protected override float PlaceHeight => (Up ? UpperStackLift : 0) + base.PlaceHeight;

    public override void MoveAndShow(int newOrder) => base.MoveAndShow(Up ? TopPlace - newOrder : newOrder);
}

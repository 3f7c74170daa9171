namespace Vellmarch.FrontEnd;

/// <summary>The labels of four campaign slots. Choosing one has no effect.</summary>
public sealed class CampaignSlotPage : Component
{
    public UIText Slot1Text = null!;
    public UIText Slot2Text = null!;
    public UIText Slot3Text = null!;
    public UIText Slot4Text = null!;

    public void OnMap1Select(bool toggle) { }

    public void OnMap2Select(bool toggle) { }
}

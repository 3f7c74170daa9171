namespace Vellmarch.MapScreens;

/// <summary>Lies over a worker's slot, shows what the worker in hand would yield there, and takes the drop.</summary>
public sealed class GUIPopDropArea : Component, IDropHandler
{
    private static readonly Color GoodText = new(1, 1, 0.66f);
    private static readonly Color BadText = new(1, 0.66f, 0.66f);

    /// <summary>The slot that the area covers.</summary>
    public int PositionIdx;
    public UIImage? DropAreaMargin;
    public UIText ValueText = null!;
    public GUIVisibility ValueVisibility = null!;
    public GUIVisibility Visibility = null!;
    public UIImage Neutral = null!;
    public Animator? NeutralSuggestion;
    public UIImage Good = null!;
    public Animator? GoodSuggestion;
    public UIImage Bad = null!;
    public Animator? BadSuggestion;
    public GUILocationPanel? LocationPanel;
    public MapGUILCityInfo CityPage = null!;

    /// <summary>Whether the area takes drops. As a hint it is seen and takes none.</summary>
    public bool Visible;

    public void OnDrop(PointerEvent pointer)
    {
        var dragged = GUIPopDrag.ItemBeingDragged;
        if (dragged == null || LocationPanel == null || LocationPanel.Location == null || !Visible)
            return;
        dragged.TransferTo(LocationPanel.Location, MapCmdSwapPop.Append);
        dragged.OnForcedEnd();
    }

    public void ShowDropArea(int value, int bonus, bool suggested, bool plusSign)
    {
        ShowPotentialValue(value, bonus, plusSign);
        Require<UIImage>().Enabled = true;
        bool pulses = suggested && ScreenContext.HintsOn;
        NeutralSuggestion.Signal(pulses && bonus == 0);
        GoodSuggestion.Signal(pulses && bonus > 0);
    }

    public void ShowPotentialValue(int value, int bonus, bool plusSign)
    {
        Visible = true;
        Visibility.Refresh(true, false);
        ValueVisibility.Refresh(true, false);
        ValueText.Write(plusSign && value >= 0 ? $"+{value}" : value.ToString());
        ValueText.Color =
            bonus > 0 ? GoodText
            : bonus < 0 ? BadText
            : Color.White;
        ShowLook(bonus);
    }

    public void HidePotentialValue() => Hide();

    /// <summary>The idle look of a city worker for whom there is work in the province.</summary>
    public void ShowAsBG()
    {
        Visible = false;
        Visibility.Refresh(true, false);
        ValueVisibility.Refresh(false, false);
        ShowLook(bonus: 0);
        NeutralSuggestion.Signal(ScreenContext.HintsOn);
    }

    public void Hide()
    {
        Visible = false;
        Visibility.Refresh(false, false);
        ValueVisibility.Refresh(false, false);
    }

    private void ShowLook(int bonus)
    {
        NeutralSuggestion = ShowLook(Neutral, bonus == 0);
        GoodSuggestion = ShowLook(Good, bonus > 0);
        BadSuggestion = ShowLook(Bad, bonus < 0);
    }

    /// <returns>The look's pulse, stopped. It is found here because the page may be filled before the area wakes.</returns>
    private static Animator? ShowLook(UIImage look, bool shown)
    {
        look.Enabled = shown;
        var pulse = look.Get<Animator>();
        pulse.Signal(false);
        return pulse;
    }
}

/*
 * Sizes a fill to the share CurrentValue has of MaxValue and spreads pips evenly between the two
 * end marks. The overloads of Refresh store their arguments and pass on to the one without any,
 * which draws.
 */
namespace Vellmarch.Gui;

/// <summary>A continuous fill with a pip between its steps.</summary>
public sealed class GUILinearProgressBar : Component
{
    private const float FrameWidth = 4;

    public int MaxValue = 9;
    public int CurrentValue = 3;
    public bool LeftToRight = true;
    public UIImage BG = null!;
    public UIImage? Fill;

    /// <summary>The mark at the left end, which the pips are copied from.</summary>
    public Entity? LeftBar;
    public Entity? RightBar;
    public List<Entity> Bars = [];

    public void Refresh(int value, int maxValue)
    {
        // At least 1, because the drawing divides by it.
        MaxValue = Math.Max(1, maxValue);
        Refresh(Maths.Clamp(value, 0, maxValue));
    }

    public void Refresh(int value)
    {
        CurrentValue = value;
        Refresh();
    }

    public void Refresh()
    {
        if (Fill != null)
            Fill.Rect.Width = (BG.Rect.Width - FrameWidth) * CurrentValue / MaxValue;
        if (LeftBar == null || RightBar == null)
            return;

        Dividers.Fit(Bars, MaxValue, LeftBar, Entity);
        // A maximum of 4 gives three pips, at 1/4, 1/2 and 3/4 of the way.
        for (int i = 0; i < Bars.Count; i++)
            Bars[i].LocalPosition = Vector3.Lerp(LeftBar.LocalPosition, RightBar.LocalPosition, (i + 1f) / MaxValue);
    }
}

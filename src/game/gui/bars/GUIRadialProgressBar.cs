/*
 * Shows a value as part of an arc cut from a full radial image, with separators turned to the step
 * boundaries. The overloads of Refresh store the value, maximum and start, then end in the one
 * without arguments, which redraws the arc from those fields.
 */
namespace Vellmarch.Gui;

/// <summary>A gauge along an arc, with a separator between its steps.</summary>
public sealed class GUIRadialProgressBar : Component
{
    /// <summary>The arc, in degrees.</summary>
    public float MaxRadius = 90;
    public int MaxValue = 9;
    public int CurrentValue = 3;
    public int CurrentStartValue;
    public bool Clockwise = true;
    public UIImage BG = null!;
    public UIImage? Fill;

    /// <summary>The separator at the start of the arc, which the others are copied from.</summary>
    public Entity? BottomBar;
    public Entity? TopBar;
    public List<Entity> Bars = [];

    public void Refresh(int value, int maxValue, int startValue)
    {
        // Kept at 1 or more, since fill and angles are divided by it.
        MaxValue = Math.Max(1, maxValue);
        CurrentStartValue = Math.Max(0, startValue);
        Refresh(Maths.Clamp(value, startValue, maxValue));
    }

    public void Refresh(int value)
    {
        CurrentValue = value;
        Refresh();
    }

    public void Refresh()
    {
        BG.FillClockwise = Clockwise;
        BG.FillAmount = MaxRadius / 360;
        if (Fill != null)
        {
            Fill.FillClockwise = Clockwise;
            // Only the stretch above the start is filled: with a 90 degree arc, value 6, start 3
            // and maximum 9 it is 0.25 * 3 / 9, or 30 degrees.
            Fill.FillAmount = BG.FillAmount * (CurrentValue - CurrentStartValue) / MaxValue;
            Turn(Fill.Entity, MaxRadius * CurrentStartValue / MaxValue);
        }
        if (BottomBar != null)
            PlaceSeparators(BottomBar);
    }

    private static void Turn(Entity part, float degrees) => part.LocalRotation = Rotations.Euler(0, 0, degrees);

    private void PlaceSeparators(Entity template)
    {
        float arc = Clockwise ? -MaxRadius : MaxRadius;
        // Copied on the first refresh only; later ones turn the same entity.
        if (TopBar == null)
            TopBar = template.Copy(Entity);
        Turn(TopBar, arc);

        Dividers.Fit(Bars, MaxValue, template, Entity);
        // A maximum of 9 over 90 degrees puts eight separators at 10 to 80 degrees, negated when
        // clockwise.
        for (int i = 0; i < Bars.Count; i++)
            Turn(Bars[i], arc * (i + 1) / MaxValue);
    }
}

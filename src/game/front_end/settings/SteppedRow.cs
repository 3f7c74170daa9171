namespace Vellmarch.FrontEnd;

/// <summary>A value between two arrows. The arrows are its only bounds: one that leads nowhere is hidden.</summary>
internal readonly record struct SteppedRow(UIText Value, GUIVisibility Left, GUIVisibility Right)
{
    public static int Step(bool right) => right ? 1 : -1;

    /// <summary>Shows one of the texts listed beside the value's label.</summary>
    public void ShowListed(int index, int last)
    {
        Value.Text = Value.LocalizedText(index);
        ShowArrows(index, 0, last);
    }

    public void ShowArrows(int value, int first, int last)
    {
        Left.Refresh(value > first, false);
        Right.Refresh(value < last, false);
    }
}

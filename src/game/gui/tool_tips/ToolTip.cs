namespace Vellmarch.Gui;

/// <summary>One tool tip. Its title and body are the first two of the localised texts beside it.</summary>
public sealed partial class ToolTip : Component
{
    public ID ToolTipID;
    public Sprite Icon = null!;
    public Color IconColor = Color.White;
    public Vector2 IconSize;
    public string Name = "";
    public string Description = "";
    public bool Large;

    /// <summary>How far the tip's icon is blended towards black.</summary>
    public float Darken = 0.5f;
}

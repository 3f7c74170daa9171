namespace Vellmarch.Content;

/// <summary>A point of a box, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

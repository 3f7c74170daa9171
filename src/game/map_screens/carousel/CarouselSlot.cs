namespace Vellmarch.MapScreens;

/// <summary>A slot's value is its distance from the centre, and so also the direction of the step that selects it.</summary>
public enum CarouselSlot
{
    Left = -1,
    Center = 0,
    Right = 1,
}

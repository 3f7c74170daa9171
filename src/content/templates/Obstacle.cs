namespace Vellmarch.Content;

/// <summary>What can stand on a battlefield.</summary>
public enum Obstacle
{
    Tree,
    Crag,
    Pillar,
    Tent,
    Tower,
    Boulder,
    Thicket,
    Wall,
    Fence,
    Crates,
    Tufts,
}

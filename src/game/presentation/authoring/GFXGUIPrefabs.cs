namespace Vellmarch.Presentation;

/// <summary>Holds the template of a tile's marks for a scene.</summary>
public class GFXGUIPrefabs : Component
{
    public Entity? TileGUI;
}

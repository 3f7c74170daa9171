namespace Vellmarch.Core;

/// <summary>Tells the hex of a piece of fog that has no tile beneath it.</summary>
public sealed class MapTileFogOnly : Component
{
    public HexCoords Coords = new();
}

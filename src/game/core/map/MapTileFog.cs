namespace Vellmarch.Core;

/// <summary>Tells which hex a piece of fog covers.</summary>
public sealed class MapTileFog : Component
{
    public HexCoords Coords = new();
}

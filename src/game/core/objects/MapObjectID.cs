namespace Vellmarch.Core;

/// <summary>The identity by which a save refers to a map object. Issued by <see cref="GameMap"/>.</summary>
public sealed class MapObjectID : Component
{
    public long ID;
}

namespace Vellmarch.Core;

/// <summary>The index of an object's template in <see cref="PrefabLibrary.Prefabs"/>.</summary>
public sealed class MapPrefabID : Component
{
    public int ID;
}

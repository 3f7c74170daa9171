namespace Vellmarch.Engine;

/// <summary>Something that copies of an object share instead of duplicating: a mesh, a sprite, a sound.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}

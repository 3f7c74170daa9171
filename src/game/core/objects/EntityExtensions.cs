namespace Vellmarch.Core;

public static class EntityExtensions
{
    /// <summary>The direct child of that name; an empty one is made when there is none.</summary>
    public static Entity FindOrAddChild(this Entity parent, string name)
    {
        var child = parent.Find(name);
        return child != null ? child : parent.AddChild(name);
    }
}

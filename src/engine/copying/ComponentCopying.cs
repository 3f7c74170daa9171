namespace Vellmarch.Engine;

public static class ComponentCopying
{
    /// <summary>Copies the component's whole entity and returns the component's counterpart on the copy.</summary>
    public static T Copy<T>(this T source, Entity? parent = null)
        where T : Component => source.Entity.Copy(parent).Require<T>();

    public static T Copy<T>(this T source, Vector3 position, Quaternion rotation, Entity? parent = null)
        where T : Component => source.Entity.Copy(position, rotation, parent).Require<T>();
}

namespace Vellmarch.Engine;

/// <summary>A set of root entities that load and unload together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built, when nothing in it wakes, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];

    public override string ToString() => Name;

    internal void Wake()
    {
        IsLoaded = true;
        var components = new List<Component>();
        foreach (var root in RootList)
            root.SettleActiveFlags(components);
        foreach (var component in components)
            component.SyncActivation();
    }

    internal void DestroyAll()
    {
        // Destroy hooks may detach children, which then become roots of this scene too.
        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.DestroyNow();
            RootList.Remove(root);
        }
        IsLoaded = false;
    }
}

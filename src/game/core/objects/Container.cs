namespace Vellmarch.Core;

/// <summary>
/// Components owned by a map, player, army or city. They hang under one named child of the owner, so that the object
/// tree is the ownership graph that a save walks. The list notices changes made behind its back only at the next
/// <see cref="Init"/>.
/// </summary>
public sealed class Container<T>(string name)
    where T : Component
{
    public string CName = name;
    public Entity CObj = null!;
    public List<T> CList = [];

    /// <summary>Binds to the owner's child of this name, making it if need be, and lists what it holds.</summary>
    public void Init(Component parent)
    {
        if (CObj == null)
            CObj = parent.Entity.FindOrAddChild(CName);
        CList.Clear();
        // Ancestors may be switched off: armies are rebound under the inactive battle set-up.
        CObj.CollectInChildren(CList);
    }

    public void Add(T component) => Insert(CList.Count, component);

    /// <summary>Only the list takes the position; the next <see cref="Init"/> goes back to the tree's order.</summary>
    public void Insert(int idx, T component)
    {
        CList.Insert(idx, component);
        component.Entity.SetParent(CObj);
    }

    /// <summary>Detaches a listed component without destroying it. Any other stays where it is.</summary>
    public void Remove(T component)
    {
        if (CList.Remove(component))
            component.Entity.SetParent(null);
    }

    /// <summary>Destroys everything held at once, first to last.</summary>
    public void DeleteAll()
    {
        while (CList.Count > 0)
        {
            var first = CList[0];
            CList.RemoveAt(0);
            if (first != null)
                first.Entity.DestroyNow();
        }
    }
}

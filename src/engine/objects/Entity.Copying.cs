namespace Vellmarch.Engine;

// See Copier for what a copy takes from its source. A copy keeps the source's name and wakes inside the call.
public sealed partial class Entity
{
    /// <summary>Copies this tree under a parent, or as a root of the active scene, keeping its local placement.</summary>
    public Entity Copy(Entity? parent = null) => Place(CopyAsTemplate(), parent);

    /// <summary>Copies this tree to a place in the world.</summary>
    public Entity Copy(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = CopyAsTemplate();
        copy.LocalPosition = parent == null ? position : parent.ToLocal(position);
        copy.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Copies this tree without waking it.</summary>
    public Entity CopyAsTemplate()
    {
        var copier = new Copier();
        var copy = CopyStructure(copier);
        copier.CopyFields();
        return copy;
    }

    private static Entity Place(Entity copy, Entity? parent)
    {
        if (parent != null)
            copy.SetParent(parent, keepWorldPlacement: false);
        else
            copy.MoveToScene(Scenes.HomeOfNewRoots);
        return copy;
    }

    private Entity CopyStructure(Copier copier)
    {
        var copy = new Entity(Name, null)
        {
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localScale = _localScale,
        };
        copier.Pair(this, copy);
        foreach (var component in _components)
            copy.Attach(copier.BlankCopyOf(component));
        foreach (var child in _children)
        {
            var childCopy = child.CopyStructure(copier);
            childCopy.Parent = copy;
            copy._children.Add(childCopy);
        }
        return copy;
    }
}

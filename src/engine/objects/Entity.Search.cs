using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

// The type searched for may be a component class or an interface.
public sealed partial class Entity
{
    /// <summary>An active entity of any scene, by name or by a path that starts at one.</summary>
    public static Entity? FindActive(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', 2);
        foreach (var scene in Scenes.All)
        {
            if (
                FindActiveAmong(scene.RootList, parts[0], parts.Length > 1 ? parts[1] : null) is var found
                && found != null
            )
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on the active entities of all scenes, in tree order.</summary>
    public static List<T> FindAllActive<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Scenes.All.SelectMany(scene => scene.RootList).Where(root => root.IsActive))
            root.CollectInChildren(found);
        return found;
    }

    /// <summary>A child by name, or a descendant by a path such as "GUI/Trail". Inactive ones are found too.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (!name.SequenceEqual(child.Name))
                continue;
            var found = slash < 0 ? child : child.Find(path[(slash + 1)..]);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name, depth first. Inactive ones are found too.</summary>
    public Entity? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            var found = child.Name == name ? child : child.FindDescendant(name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type, in the order added.</summary>
    /// <remarks>
    /// This and the searches below are compiled for speed at once: a save asks them for each of its thousand objects, at
    /// a turn's end, long before the runtime would have found them hot amid all else that a session starts with.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Component? Get(Type componentType)
    {
        foreach (var component in _components)
        {
            if (componentType.IsInstanceOfType(component))
                return component;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence would be a mistake in the content.</summary>
    public T Require<T>()
        where T : class
    {
        var found = Get<T>();
        if (IsGone(found))
            throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");
        return found;
    }

    public bool Has<T>()
        where T : class => !IsGone(Get<T>());

    // A destroyed entity keeps its destroyed components in the list, and a null test on a generic type compares
    // references only, so it would take them for live ones.
    private static bool IsGone<T>([NotNullWhen(false)] T? found)
        where T : class => found is null || found is EngineObject { IsDestroyed: true };

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest component of a type on this entity or an ancestor, active or not.</summary>
    public T? GetInParents<T>()
        where T : class
    {
        var own = Get<T>();
        return !IsGone(own) ? own
            : Parent == null ? null
            : Parent.GetInParents<T>();
    }

    /// <summary>
    /// The first component of a type on this entity or below, depth first. Only the entities' own switches count,
    /// from this one downward, so the search also works on templates and under an inactive ancestor.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!ActiveSelf && !includeInactive)
            return null;
        var found = Get<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Every match of <see cref="GetInChildren{T}"/>, in the same order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches of <see cref="GetAllInChildren{T}"/> to a list that the caller reuses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (!ActiveSelf && !includeInactive)
            return;
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.CollectInChildren(found, includeInactive);
    }

    private static Entity? FindActiveAmong(List<Entity> entities, string name, string? pathBelow)
    {
        foreach (var entity in entities)
        {
            if (!entity.IsActive)
                continue;
            var found =
                entity.Name != name ? null
                : pathBelow == null ? entity
                : entity.Find(pathBelow);
            if (found == null || !found.IsActive)
                found = FindActiveAmong(entity._children, name, pathBelow);
            if (found != null)
                return found;
        }
        return null;
    }
}

/*
 * Passes each search straight to Entity with the same type and flag, adding no cache or check.
 * Entity starts as null, so a search works only once it has been assigned, and a constructor is
 * too early.
 */
namespace Vellmarch.Engine;

// Short ways to the searches of the component's own entity.
public abstract partial class Component
{
    public T? Get<T>()
        where T : class => Entity.Get<T>();

    public T Require<T>()
        where T : class => Entity.Require<T>();

    public bool Has<T>()
        where T : class => Entity.Has<T>();

    public List<T> GetAll<T>()
        where T : class => Entity.GetAll<T>();

    public T? GetInParents<T>()
        where T : class => Entity.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetAllInChildren<T>(includeInactive);
}

namespace Vellmarch.Engine;

/// <summary>
/// A named node of the object tree, with a placement and components. Child order is stable and is game data.
/// An entity outside any scene is a template: it never wakes, but can be read, searched and copied.
/// </summary>
public sealed partial class Entity : EngineObject
{
    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    /// <summary>Makes a root in the active scene, or in the scene that is being built.</summary>
    public Entity(string name)
        : this(name, Scenes.HomeOfNewRoots) { }

    private Entity(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        scene?.RootList.Add(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and rays choose what they see by a mask of layers.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene == null;

    public Entity? Parent { get; private set; }

    public Entity Root => Parent == null ? this : Parent.Root;

    public IReadOnlyList<Entity> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The entity's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True while it is in a loaded scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings. Setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    private List<Entity>? Siblings => Parent != null ? Parent._children : Scene?.RootList;

    private bool ShouldBeActive =>
        ActiveSelf && !_isBeingDestroyed && (Parent != null ? Parent.IsActive : Scene is { IsLoaded: true });

    public static Entity NewTemplate(string name) => new(name, null);

    /// <summary>Appends a new child at this entity's origin and on its layer.</summary>
    public Entity AddChild(string name)
    {
        var child = new Entity(name, null) { Layer = Layer };
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adds a component. On an active entity it wakes inside this call, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.SyncActivation();
        return component;
    }

    public Component Add(Type componentType)
    {
        var component = (Component)Activator.CreateInstance(componentType)!;
        Attach(component);
        component.SyncActivation();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new()
    {
        var component = Get<T>();
        return component != null ? component : Add<T>();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>
    /// Appends this to a parent's children and moves it into that parent's scene. With no parent it becomes a root
    /// of the scene it is in. Naming the parent it already has changes nothing.
    /// </summary>
    public void SetParent(Entity? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent != null ? parent : null;
        if (Parent != null)
            SetScene(Parent.Scene);
        Siblings?.Add(this);
        InvalidatePlacement();
        if (keepWorldPlacement)
            SetWorldPlacement(position, rotation, scale);

        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyReparented();
        RefreshActivation();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Entity ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent != null && Parent.IsWithin(ancestor));

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivation();
        RunDestroyHooks();
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Makes this a root of another scene.</summary>
    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        Scene?.RootList.Remove(this);
        SetScene(scene);
        scene.RootList.Add(this);
        RefreshActivation();
    }

    /// <summary>Settles the flags of the whole subtree first, so that every hook sees the final state.</summary>
    internal void RefreshActivation()
    {
        if (IsActive == ShouldBeActive)
            return;
        using var affected = ScratchList<Component>.Rent();
        SettleActiveFlags(affected.Items);
        foreach (var component in affected.Items)
            component.SyncActivation();
    }

    internal void SettleActiveFlags(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SettleActiveFlags(affected);
    }

    private void Attach(Component component)
    {
        component.Entity = this;
        _components.Add(component);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    // A hook may destroy, add or rescue parts of the tree, so both walks go over snapshots.
    private void RunDestroyHooks()
    {
        foreach (var component in _components.ToArray())
            component.RunDestroyHook();
        foreach (var child in _children.ToArray())
        {
            if (ReferenceEquals(child.Parent, this))
                child.RunDestroyHooks();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
        _children.Clear();
        Parent = null;
    }
}

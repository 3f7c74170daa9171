namespace Vellmarch.Engine;

/// <summary>The loaded scenes. A scene's index is its place in the game's list of definitions.</summary>
public static class Scenes
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<SceneOperation> Pending = [];
    private static IReadOnlyList<SceneDefinition> _definitions = [];
    private static Scene? _underConstruction;
    private static Scene? _persistent;
    private static Scene? _active;

    /// <summary>Every loaded scene, the one of the persistent entities first.</summary>
    public static IReadOnlyList<Scene> All => Loaded;

    /// <summary>The scene that receives new root entities.</summary>
    public static Scene Active
    {
        get => _active ?? throw new InvalidOperationException("No host is running.");
        set => _active = value;
    }

    internal static Scene HomeOfNewRoots => _underConstruction ?? Active;

    public static Scene? Find(string name) => Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Find(name) != null;

    /// <summary>Loads a scene next to the others; the active scene stays the same.</summary>
    public static SceneOperation LoadBeside(string name) => Request(() => Build(DefinitionOf(name)).Wake());

    public static SceneOperation LoadBeside(int index) => LoadBeside(_definitions[index].Name);

    /// <summary>Destroys everything but the persistent entities, then loads a scene as the active one.</summary>
    public static SceneOperation LoadAlone(string name) => Request(() => ReplaceAll(DefinitionOf(name)));

    public static SceneOperation LoadAlone(int index) => LoadAlone(_definitions[index].Name);

    /// <summary>Unloading a scene that is not loaded does nothing.</summary>
    public static SceneOperation Unload(string name) => Request(() => Remove(Find(name)));

    /// <summary>Makes an entity a root that survives every load and unload.</summary>
    public static void MakePersistent(Entity entity) => entity.MoveToScene(_persistent!);

    /// <summary>Makes an entity a root of the given scene.</summary>
    public static void Move(Entity entity, Scene scene) => entity.MoveToScene(scene);

    internal static void Start(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        _active = _persistent = new Scene("Persistent") { IsLoaded = true };
        Loaded.Add(_persistent);
    }

    internal static void CarryOutPending()
    {
        for (var remaining = Pending.Count; remaining > 0; remaining--)
            Pending.Dequeue().CarryOut();
    }

    internal static void DestroyAll()
    {
        while (Loaded.Count > 0)
            Remove(Loaded[^1]);
    }

    internal static void Reset()
    {
        Loaded.Clear();
        Pending.Clear();
        _definitions = [];
        _active = _persistent = _underConstruction = null;
    }

    private static SceneOperation Request(Action work)
    {
        var operation = new SceneOperation(work);
        Pending.Enqueue(operation);
        return operation;
    }

    private static SceneDefinition DefinitionOf(string name) =>
        _definitions.FirstOrDefault(definition => definition.Name == name)
        ?? throw new ArgumentException($"There is no scene named {name}.");

    private static void ReplaceAll(SceneDefinition definition)
    {
        while (Loaded.Count > 1)
            Remove(Loaded[^1]);
        Active = Build(definition);
        Active.Wake();
    }

    private static Scene Build(SceneDefinition definition)
    {
        var scene = _underConstruction = new Scene(definition.Name);
        try
        {
            definition.Build();
        }
        finally
        {
            _underConstruction = null;
        }
        StartUpPhases.Mark($"scene {definition.Name} built");
        Loaded.Add(scene);
        return scene;
    }

    private static void Remove(Scene? scene)
    {
        if (scene == null)
            return;
        scene.DestroyAll();
        Loaded.Remove(scene);
        if (_active == scene)
            _active = Loaded.ElementAtOrDefault(1) ?? _persistent;
    }
}

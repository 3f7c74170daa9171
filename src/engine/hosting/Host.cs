namespace Vellmarch.Engine;

/// <summary>
/// Steps the engine. The game's singletons are static, so a process holds one host at a time; disposing it quits the
/// game, destroys everything and resets all static state.
/// </summary>
public abstract class Host : IDisposable
{
    private static Host? _current;

    private readonly GameDefinition _game;

    protected Host(GameDefinition game, HostOptions options)
    {
        if (_current != null)
            throw new InvalidOperationException("Another host is still running.");
        (_current, _game, Options) = (this, game, options);
        try
        {
            Start();
        }
        catch
        {
            // A host that fails to start is disposed, so that the next one can start after it.
            Dispose();
            throw;
        }
    }

    private void Start()
    {
        Storage.DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("vellmarch-").FullName;
        Log.SurvivesFaults = Options.SurviveFaults;
        (Display.Width, Display.Height) = (Options.Width, Options.Height);
        Rng.Start(Options.Seed);
        Storage.ClearStaleFiles();
        Prefs.Load();
        Scenes.Start(_game.Scenes);
        if (_game.Scenes.Count > 0)
            Scenes.LoadAlone(0);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }

    /// <summary>Whether anybody can see the frames. For the engine alone: the game runs the same either way.</summary>
    internal virtual bool Draws => true;

    /// <summary>Set once the game has asked to quit.</summary>
    public int? ExitStatus { get; internal set; }

    /// <summary>Runs one frame of the given length, up to but not including its drawing.</summary>
    public void Step(float seconds = 1f / 60)
    {
        Clock.Advance(seconds);
        Scenes.CarryOutPending();
        InputFeed.Deliver();
        UIEvents.Step();
        Lifecycle.RunFirstFrames();
        Lifecycle.Frame.Run();
        Routines.ResumeNormal();
        Lifecycle.Animate.Run();
        Lifecycle.LateFrame.Run();
        Routines.ResumeLate();
        Lifecycle.DestroyDoomed();
        CullingGroup.EvaluateAll();
        Mixer.AfterFrame(seconds);
        AfterStep();
    }

    public virtual void Resize(int width, int height) => (Display.Width, Display.Height) = (width, height);

    public void SetPaused(bool paused) => Broadcast(component => component.NotifyPause(paused));

    public void SetFocused(bool focused)
    {
        if (!focused)
            InputFeed.ReleaseAll();
        Broadcast(component => component.NotifyFocus(focused));
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        try
        {
            AnnounceQuit();
            Scenes.DestroyAll();
        }
        finally
        {
            ResetStaticState();
            ReleaseDevices();
            GC.SuppressFinalize(this);
        }
    }

    protected internal abstract void OpenLink(Uri address);

    /// <summary>Nothing by default: only a player's process is long-lived enough for its memory to matter.</summary>
    protected internal virtual void ReturnSpareMemory() { }

    /// <summary>Lets the game write what it keeps, as it does on any quit. Dispose does this first.</summary>
    protected void AnnounceQuit() => Broadcast(component => component.NotifyQuit());

    protected virtual void AfterStep() { }

    protected virtual void ReleaseDevices() { }

    private static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Entity.FindAllActive<Component>())
        {
            if (component != null)
                notify(component);
        }
    }

    private void ResetStaticState()
    {
        _current = null;
        Scenes.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Clock.Reset();
        InputFeed.Reset();
        UIEvents.Reset();
        Mixer.Reset();
        Log.Reset();
        CullingGroup.Reset();
        GraphicsSettings.Reset();
        ScreenCapture.Reset();
        StartUpPhases.Reset();
        if (_game.StaticState != null)
            StaticState.Zero(_game.StaticState);
        if (Options.DataFolder == null && Directory.Exists(Storage.DataFolder))
            Directory.Delete(Storage.DataFolder, recursive: true);
        Storage.DataFolder = "";
    }
}

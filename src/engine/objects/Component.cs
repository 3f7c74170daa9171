namespace Vellmarch.Engine;

/// <summary>
/// A piece of behaviour or data on an entity. It is made by <see cref="Entity.Add{T}"/> or by copying; a copy takes
/// the public fields and those marked <see cref="CopiedAttribute"/>, and everything else starts fresh.
/// </summary>
public abstract partial class Component : EngineObject
{
    private static long _created;

    private bool _enabled = true;
    private bool _isAwake;
    private bool _isBeingDestroyed;
    private bool _destroyHookRan;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>A disabled component still wakes and is still found, but gets no other hook until it is enabled.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncActivation();
        }
    }

    /// <summary>True while it is enabled and its entity is active.</summary>
    public bool IsRunning { get; private set; }

    internal long CreationOrder { get; } = ++_created;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The frame phases whose lists hold this component now.</summary>
    internal FramePhases ListedIn { get; set; }

    private bool ShouldRun => _enabled && !_isBeingDestroyed && Entity.IsActive;

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        SyncActivation();
        RunDestroyHook();
        Entity.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Once, inside the call that creates, copies or adds it, or else at its entity's first activation.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever it starts running, also through a parent's activation.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Whenever it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, at the start of the first frame in which it runs; in creation order, before any routine resumes.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the routines and the animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Only if it has woken. The object does not equal null yet.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>The engine's own phase between the routines and the late hooks.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>Its entity has a new parent. Reaches templates and inactive entities too.</summary>
    private protected virtual void OnReparented() { }

    internal void NotifyReparented() => OnReparented();

    internal void NotifyQuit() => Guarded(static self => self.OnAppQuit());

    internal void NotifyPause(bool paused) => Guarded(self => self.OnAppPause(paused));

    internal void NotifyFocus(bool focused) => Guarded(self => self.OnAppFocus(focused));

    internal void RunFrame() => Guarded(static self => self.OnFrame());

    internal void RunAnimate() => Guarded(static self => self.OnAnimate());

    internal void RunLateFrame() => Guarded(static self => self.OnLateFrame());

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        Guarded(static self => self.OnFirstFrame());
    }

    internal void CopyEnabledFrom(Component source) => _enabled = source._enabled;

    /// <summary>Brings the hooks in line with the switches. Any hook may flip them again, so each is read afresh.</summary>
    internal void SyncActivation()
    {
        if (!_isAwake && !_isBeingDestroyed && Entity.IsActive)
        {
            _isAwake = true;
            Guarded(static self => self.OnWake());
        }
        if (IsRunning == ShouldRun)
            return;
        IsRunning = ShouldRun;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Guarded(static self => self.OnActivate());
        }
        else
        {
            Guarded(static self => self.OnDeactivate());
        }
    }

    internal void RunDestroyHook()
    {
        if (!_isAwake || _destroyHookRan)
            return;
        _destroyHookRan = true;
        Guarded(static self => self.OnDestroyed());
    }

    internal void MarkDestroyed() => IsDestroyed = _isBeingDestroyed = true;

    private void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception) when (Log.SurvivesFaults)
        {
            Log.Fault(exception);
        }
    }
}

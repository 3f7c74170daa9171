namespace Vellmarch.Engine;

/// <summary>
/// Plays a controller on its entity's tree. Parameters and states survive deactivation, an unknown parameter is
/// ignored, and a trigger stays set until a transition takes it. Every clip event fires exactly once, seen or not
/// and however long the frame: battle rounds wait on them.
/// </summary>
public sealed class Animator : Component
{
    [Copied]
    private AnimatorController? _controller;

    [Copied]
    private float[] _values = [];

    private LayerPlayer[]? _players;

    /// <summary>Swapping it puts everything back at rest and starts the new one afresh.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value)
                return;
            foreach (var player in _players ?? [])
                player.RestoreRest();
            (_controller, _players) = (value, null);
            _values = [.. Parameters.Select(parameter => parameter.Default)];
        }
    }

    [field: Copied]
    public float Speed { get; set; } = 1;

    /// <summary>Set when nothing but the picture depends on the pose, so that a host that draws nothing can skip it.</summary>
    [field: Copied]
    public bool PoseIsOnlySeen { get; set; }

    public IReadOnlyList<AnimatorParameter> Parameters => _controller?.Parameters ?? [];

    private LayerPlayer[] Players =>
        _players ??= [.. (_controller?.Layers ?? []).Select(layer => new LayerPlayer(this, layer))];

    public bool HasParameter(string name) => IndexOf(name) >= 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public float GetFloat(string name) => IndexOf(name) is var index and >= 0 ? _values[index] : 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is not (var index and >= 0) || _values[index] == value)
            return;
        _values[index] = value;
        foreach (var player in _players ?? [])
            player.Unsettle();
    }

    /// <summary>Jumps into a state on the first layer that has it, without a blend and past any earlier events.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        foreach (var player in Players)
        {
            if (player.TryPlay(state, normalizedTime))
                return;
        }
    }

    public bool IsIn(string state) => Players.Any(player => player.StateName == state);

    /// <summary>Writes the current pose at once instead of in the frame's animation phase.</summary>
    public void ApplyPose()
    {
        foreach (var player in Players)
            player.ApplyPose();
    }

    internal bool IsTrigger(string name) =>
        IndexOf(name) is var index and >= 0 && Parameters[index].Kind == AnimatorParameter.Kinds.Trigger;

    internal void RaiseClipEvent(string name)
    {
        var components = Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipEventListener listener)
                listener.OnClipEvent(name);
        }
    }

    private protected override void OnAnimate()
    {
        var poses = !PoseIsOnlySeen || Host.Current.Draws;
        foreach (var player in Players)
            player.Advance(Clock.Delta * Speed, poses);
    }

    private int IndexOf(string name) => _controller?.IndexOf(name) ?? -1;
}

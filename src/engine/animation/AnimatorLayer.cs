namespace Vellmarch.Engine;

/// <summary>
/// One state machine of a controller. It starts in its first state and takes at most one transition a frame: the
/// first, in the order added, whose conditions all hold.
/// </summary>
public sealed class AnimatorLayer : Asset
{
    internal List<StateDefinition> States { get; } = [];

    internal List<TransitionDefinition> Transitions { get; } = [];

    /// <param name="speedParameter">A float parameter that multiplies the clip's speed.</param>
    public AnimatorLayer State(string name, AnimationClip clip, string? speedParameter = null)
    {
        States.Add(new(name, clip, speedParameter));
        return this;
    }

    public AnimatorLayer Transition(string from, string to, float blendSeconds, params When[] conditions) =>
        Add(new(Require(from), Require(to), blendSeconds, conditions, WaitsForClip: false));

    /// <summary>A transition that also waits until the clip has played through.</summary>
    public AnimatorLayer AfterClip(string from, string to, float blendSeconds, params When[] conditions) =>
        Add(new(Require(from), Require(to), blendSeconds, conditions, WaitsForClip: true));

    /// <summary>A transition from every other state; with a trigger among its conditions, from the state itself too.</summary>
    public AnimatorLayer FromAny(string to, float blendSeconds, params When[] conditions) =>
        Add(new(null, Require(to), blendSeconds, conditions, WaitsForClip: false));

    internal int IndexOf(string state) => States.FindIndex(candidate => candidate.Name == state);

    private int Require(string state) =>
        IndexOf(state) is var index and >= 0 ? index : throw new ArgumentException($"Add the state {state} first.");

    private AnimatorLayer Add(TransitionDefinition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record StateDefinition(string Name, AnimationClip Clip, string? SpeedParameter);

    internal sealed record TransitionDefinition(
        int? From,
        int To,
        float BlendSeconds,
        When[] Conditions,
        bool WaitsForClip
    );
}

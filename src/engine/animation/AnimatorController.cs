/*
 * Gathers the layers and named parameters that an Animator plays; the calls that add a parameter
 * return the controller, so they chain. A parameter's place in the list is also its index into the
 * Animator's own array of values. That array is sized when the controller is assigned, so
 * parameters must be added before then.
 */
namespace Vellmarch.Engine;

/// <summary>Parameters and the layers that they steer side by side. Give each layer properties of its own.</summary>
public sealed class AnimatorController(params AnimatorLayer[] layers) : Asset
{
    private readonly List<AnimatorParameter> _parameters = [];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    /// <summary>
    /// Where two layers have a state of this name, the earlier layer's clip is returned.
    /// </summary>
    public AnimationClip? ClipOf(string state) =>
        layers.SelectMany(layer => layer.States).FirstOrDefault(candidate => candidate.Name == state)?.Clip;

    public AnimatorController Bool(string name, bool initial = false) =>
        Add(new(name, AnimatorParameter.Kinds.Bool, initial ? 1 : 0));

    public AnimatorController Int(string name, int initial = 0) => Add(new(name, AnimatorParameter.Kinds.Int, initial));

    public AnimatorController Float(string name, float initial = 1) =>
        Add(new(name, AnimatorParameter.Kinds.Float, initial));

    public AnimatorController Trigger(string name) => Add(new(name, AnimatorParameter.Kinds.Trigger));

    /// <summary>
    /// The first match wins, so a second parameter of the same name is never found; -1 means
    /// unknown.
    /// </summary>
    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name == parameter)
                return i;
        }
        return -1;
    }

    private AnimatorController Add(AnimatorParameter parameter)
    {
        _parameters.Add(parameter);
        return this;
    }
}

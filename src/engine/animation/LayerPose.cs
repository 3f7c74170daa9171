/*
 * Turns a state and a time into property values on the entities of one tree. A channel is a pair
 * of target and property that some state of the layer drives; a binding ties it to the entity
 * found and its rest value. LayerPlayer calls RememberAsBlendStart before it blends into a new
 * state, so that Apply can start from the values last written.
 */
using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

/// <summary>A layer's tracks, bound to the entities of one tree.</summary>
internal sealed class LayerPose
{
    /// <summary>
    /// Worked out once per layer and shared by its poses, so states added after the first pose are
    /// not seen.
    /// </summary>
    private static readonly ConditionalWeakTable<AnimatorLayer, Channel[]> ChannelsByLayer = [];

    private readonly Binding[] _bindings;

    /// <summary>
    /// Reads the rest values as the entities stand, so it must run before the layer moves them; a
    /// target not found is skipped.
    /// </summary>
    public LayerPose(Entity root, AnimatorLayer layer)
    {
        var bindings = new List<Binding>();
        foreach (var channel in ChannelsByLayer.GetValue(layer, ChannelsOf))
        {
            var target = Resolve(root, channel.Target);
            if (target != null)
                bindings.Add(new(channel, target, channel.Property.ReadRest(target)));
        }
        _bindings = [.. bindings];
    }

    public void RememberAsBlendStart()
    {
        foreach (ref var binding in _bindings.AsSpan())
            binding.BlendStart = binding.Current;
    }

    public void Apply(int state, float time, float blend)
    {
        foreach (ref var binding in _bindings.AsSpan())
        {
            // A state without this track takes the property back to rest instead of keeping the
            // last state's value.
            var value = binding.Channel.TrackByState[state]?.ValueAt(time) ?? binding.ValueAtRest;
            binding.Write(blend < 1 ? Vector4.Lerp(binding.BlendStart, value, blend) : value);
        }
    }

    public void RestoreRest()
    {
        foreach (ref var binding in _bindings.AsSpan())
            binding.Write(binding.ValueAtRest);
    }

    private static Entity? Resolve(Entity root, string target)
    {
        var found = target.Length == 0 ? root : root.Find(target);
        return found != null ? found : root.FindDescendant(target);
    }

    /// <summary>
    /// Each channel's tracks are lined up by state index, with null where a state has none; of two
    /// for the same key in a clip, the last wins.
    /// </summary>
    private static Channel[] ChannelsOf(AnimatorLayer layer) =>
        [
            .. layer
                .States.SelectMany(state => state.Clip.Tracks)
                .Select(track => (track.Target, track.Property))
                .Distinct()
                .Select(key => new Channel(
                    key.Target,
                    key.Property,
                    [
                        .. layer.States.Select(state =>
                            state.Clip.Tracks.LastOrDefault(track => (track.Target, track.Property) == key)
                        ),
                    ]
                )),
        ];

    private sealed record Channel(string Target, AnimatedProperty Property, AnimationTrack?[] TrackByState);

    /// <summary>
    /// This is a struct, so the loops above take it by ref; a copy would lose Current and
    /// BlendStart.
    /// </summary>
    private record struct Binding(Channel Channel, Entity Target, Vector4 Rest)
    {
        public Vector4 BlendStart;
        public Vector4 Current;

        public readonly Vector4 ValueAtRest => Channel.Property.ValueAtRest(Rest);

        public void Write(Vector4 value)
        {
            Current = value;
            if (Target != null)
                Channel.Property.Write(Target, Rest, value);
        }
    }
}

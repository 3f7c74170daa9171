namespace Vellmarch.Engine;

/// <summary>A motion and the events along it. One of no length is a still pose.</summary>
public sealed class AnimationClip(float length, params AnimationTrack[] tracks) : Asset
{
    /// <summary>In seconds, at speed 1.</summary>
    public float Length => length;

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>In ascending order, at times from 0 up to, but not including, 1.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];
}

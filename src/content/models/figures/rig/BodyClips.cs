namespace Vellmarch.Content;

/// <summary>The clips of one body that fights in one way.</summary>
/// <param name="Cast">None for a figure that casts with its attack.</param>
public sealed record BodyClips(
    AnimationClip Idle,
    AnimationClip Walk,
    AnimationClip Attack,
    AnimationClip? Cast,
    AnimationClip Die
)
{
    public IEnumerable<(string State, AnimationClip Clip)> All =>
        new (string, AnimationClip?)[]
        {
            (FigureAnimation.IdleState, Idle),
            (Motions.Walk, Walk),
            (Motions.Attack, Attack),
            (Motions.Cast, Cast),
            (Motions.Die, Die),
        }
            .Where(entry => entry.Item2 != null)
            .Select(entry => (entry.Item1, entry.Item2!));
}

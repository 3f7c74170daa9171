/*
 * Gives position, rotation and scale the same treatment through three separate sets of fields.
 * Each setter stops its own running routine, notes the target, takes the present value as the
 * start and hands Start a callback that applies the blend. A new move therefore leaves a turn or a
 * growth under way untouched. The SetLocal overloads just combine the setters, with one time and
 * smoothing for all parts.
 */
namespace Vellmarch.Gui;

/// <summary>Eases its entity's local position, rotation and scale, each on its own. It runs on while hidden.</summary>
public sealed class AnimatedTransform : Component
{
    public Vector3 InitialPosition;
    public Vector3 TargetPosition;
    public float PositionAnimationValue;
    public Quaternion InitialRotation = Quaternion.Identity;
    public Quaternion TargetRotation = Quaternion.Identity;
    public float RotationAnimationValue;
    public Vector3 InitialScale;
    public Vector3 TargetScale;
    public float ScaleAnimationValue;
    public Routine? PositionCoroutine;
    public Routine? RotationCoroutine;
    public Routine? ScaleCoroutine;

    public void SetLocal(Vector3 position, float time, float smooth) => SetPosition(position, time, smooth);

    public void SetLocal(Vector3 position, Quaternion rotation, float time, float smooth)
    {
        SetPosition(position, time, smooth);
        SetRotation(rotation, time, smooth);
    }

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale, float time, float smooth)
    {
        SetLocal(position, rotation, time, smooth);
        SetScale(scale, time, smooth);
    }

    /// <summary>
    /// Can be called in mid-move: going from x 0 to 100 and sent back to 0 when at 25, it starts
    /// the new move from 25.
    /// </summary>
    public void SetPosition(Vector3 position, float time, float smooth)
    {
        Routines.Stop(PositionCoroutine);
        TargetPosition = position;
        // Must come before the start is read below, so that after a jump the start equals the
        // target.
        if (time < Tween.ShortestTime)
            Entity.LocalPosition = position;
        InitialPosition = Entity.LocalPosition;
        PositionCoroutine = Start(time, smooth, Move);
    }

    public void SetRotation(Quaternion rotation, float time, float smooth)
    {
        Routines.Stop(RotationCoroutine);
        TargetRotation = rotation;
        if (time < Tween.ShortestTime)
            Entity.LocalRotation = rotation;
        InitialRotation = Entity.LocalRotation;
        RotationCoroutine = Start(time, smooth, Turn);
    }

    public void SetScale(Vector3 scale, float time, float smooth)
    {
        Routines.Stop(ScaleCoroutine);
        TargetScale = scale;
        if (time < Tween.ShortestTime)
            Entity.LocalScale = scale;
        InitialScale = Entity.LocalScale;
        ScaleCoroutine = Start(time, smooth, Grow);
    }

    /// <summary>
    /// Returns null when the setter has already jumped to the target, which leaves the routine
    /// field empty.
    /// </summary>
    private Routine? Start(float time, float smooth, Action<float, float> apply) =>
        time < Tween.ShortestTime ? null : Routines.Run(Tween.Ease(time, smooth, apply), this);

    private void Move(float progress, float blend)
    {
        PositionAnimationValue = progress;
        // From a blend of 1 on, the target itself is used, so the end is exact and free of
        // rounding.
        Entity.LocalPosition = blend < 1 ? Maths.Lerp(InitialPosition, TargetPosition, blend) : TargetPosition;
    }

    private void Turn(float progress, float blend)
    {
        RotationAnimationValue = progress;
        // The same exact finish matters for turns, where small errors would add up as each new
        // turn starts from the last rotation.
        Entity.LocalRotation = blend < 1 ? Maths.Lerp(InitialRotation, TargetRotation, blend) : TargetRotation;
    }

    private void Grow(float progress, float blend)
    {
        ScaleAnimationValue = progress;
        Entity.LocalScale = blend < 1 ? Maths.Lerp(InitialScale, TargetScale, blend) : TargetScale;
    }
}

/*
 * Runs one layer's state machine for one Animator. Advance first tries the transitions, then moves
 * the time, writes the pose and fires the events passed, in that order. Transitions and TryPlay
 * both go through Enter, which restarts the time and the blend. The LayerPose is made on first
 * use, so a figure whose pose is skipped need not bind any entities. A finished layer settles and
 * does no work until Unsettle or Enter wakes it.
 */
namespace Vellmarch.Engine;

/// <summary>Where one animator stands in one of its controller's layers.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private LayerPose? _pose;
    private int _state;
    /// <summary>
    /// Counted in laps of the clip: 1.25 is a quarter into the second lap.
    /// </summary>
    private float _time;
    private float _blendSeconds;
    private float _blendElapsed;
    private bool _isSettled;
    private int _entries;

    public string StateName => layer.States[_state].Name;

    private AnimationClip Clip => layer.States[_state].Clip;

    private LayerPose Pose => _pose ??= new(animator.Entity, layer);

    /// <summary>
    /// A blend of 0 seconds gives 1 without reaching the division.
    /// </summary>
    private float Blend => _blendElapsed < _blendSeconds ? Maths.SmoothStep(0, 1, _blendElapsed / _blendSeconds) : 1;

    public void Unsettle() => _isSettled = false;

    public void RestoreRest() => _pose?.RestoreRest();

    public void ApplyPose() => Pose.Apply(_state, Clip.Loops ? _time % 1 : _time, Blend);

    public bool TryPlay(string state, float normalizedTime)
    {
        var index = layer.IndexOf(state);
        if (index >= 0)
            Enter(index, normalizedTime, blendSeconds: 0);
        return index >= 0;
    }

    public void Advance(float seconds, bool poses)
    {
        if (_isSettled)
            return;
        // Judged before the time moves, so the frame that reaches the end still writes the last
        // pose, and the layer settles on a later one.
        var hadEnded = !Clip.Loops && _time >= 1 && _blendElapsed >= _blendSeconds;
        if (!TakeTransition() && hadEnded && _pose != null)
        {
            _isSettled = true;
            return;
        }

        var from = _time;
        _blendElapsed += seconds;
        // In a 2 second clip, 0.1 seconds at speed 1 adds 0.05; a clip of no length is over at
        // once.
        _time = Clip.Length > 0 ? _time + seconds * StateSpeed() / Clip.Length : 1;
        if (!Clip.Loops)
            _time = MathF.Min(_time, 1);
        if (poses)
            ApplyPose();
        FireEvents(from, _time);
        // One lap is kept on the count, for the transitions that wait for the clip.
        if (_time >= 2)
            _time = 1 + _time % 1;
    }

    private float StateSpeed() =>
        layer.States[_state].SpeedParameter is { } parameter ? MathF.Max(0, animator.GetFloat(parameter)) : 1;

    private bool TakeTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            foreach (var condition in transition.Conditions)
            {
                if (animator.IsTrigger(condition.Parameter))
                    animator.ResetTrigger(condition.Parameter);
            }
            Enter(transition.To, 0, transition.BlendSeconds);
            return true;
        }
        return false;
    }

    private bool IsOpen(AnimatorLayer.TransitionDefinition transition)
    {
        if ((transition.From is { } from && from != _state) || (transition.WaitsForClip && _time < 1))
            return false;
        // A transition from any state may re-enter the current one only with a trigger among its
        // conditions; a lasting condition would otherwise restart it every frame.
        var mayEnter = transition.From != null || transition.To != _state;
        foreach (var (parameter, value, isEqual) in transition.Conditions)
        {
            if ((animator.GetFloat(parameter) == value) != isEqual)
                return false;
            mayEnter = mayEnter || animator.IsTrigger(parameter);
        }
        return mayEnter;
    }

    /// <summary>
    /// The old pose is remembered before the state changes. The time starts below 1, so a
    /// transition that waits for the clip is not open at once.
    /// </summary>
    private void Enter(int state, float time, float blendSeconds)
    {
        if (blendSeconds > 0 && (_pose != null || !animator.PoseIsOnlySeen))
        {
            // Before its first frame the layer has shown nothing yet; it then blends from where it would have stood.
            if (_pose == null)
                ApplyPose();
            Pose.RememberAsBlendStart();
        }
        (_state, _time, _blendSeconds, _blendElapsed) = (
            state,
            MathF.Min(time, 0.9999f),
            _pose != null ? blendSeconds : 0,
            0
        );
        _isSettled = false;
        _entries++;
    }

    private void FireEvents(float from, float to)
    {
        var (events, entry) = (Clip.Events, _entries);
        // The span includes its start but not its end, so no event fires twice. From 0.9 to 1.2,
        // an event at 0.1 fires on lap 1 as 1.1, while one at 0.2 waits for the next frame.
        for (var lap = MathF.Floor(from); events.Length > 0 && lap < to; lap++)
        {
            foreach (var (time, name) in events)
            {
                // A listener may destroy the figure or jump to another state.
                if (animator == null || entry != _entries)
                    return;
                if (lap + time >= from && lap + time < to)
                    animator.RaiseClipEvent(name);
            }
        }
    }
}

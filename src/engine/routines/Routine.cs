/*
 * Advances an enumerator step by step and keeps the wait it yielded last. Routines calls Advance
 * once at the start, then in later frames when IsDue holds, and drops the routine once IsRunning
 * is false.
 */
namespace Vellmarch.Engine;

/// <summary>A started sequence of steps.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly EngineObject? _owner;
    /// <summary>
    /// Needed because a destroyed owner equals null, just as a missing one does.
    /// </summary>
    private readonly bool _isBound;
    private Wait _wait;
    private int _lastFrame;
    private bool _hasEnded;

    internal Routine(IEnumerator<Wait> steps, EngineObject? owner) =>
        (_steps, _owner, _isBound) = (steps, owner, !ReferenceEquals(owner, null));

    /// <summary>False once it has finished, been stopped, or lost the object that it was bound to.</summary>
    public bool IsRunning => !_hasEnded && !(_isBound && _owner == null);

    internal bool IsDue => _lastFrame < Clock.Frame && IsRunning && _wait.IsOver;

    public void Stop() => _hasEnded = true;

    public override string ToString() => $"{_steps.GetType().DeclaringType?.Name}.{_steps.GetType().Name}";

    internal void Advance()
    {
        // Keeps IsDue false for the rest of this frame, even when the new wait is already over.
        _lastFrame = Clock.Frame;
        try
        {
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception) when (Log.SurvivesFaults)
        {
            Stop();
            Log.Fault(exception);
        }
    }
}

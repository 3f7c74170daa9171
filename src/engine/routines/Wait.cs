namespace Vellmarch.Engine;

/// <summary>What a routine yields. Whatever it waits for, it resumes in a later frame, never in the same one.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly Routine? _routine;
    private readonly SceneOperation? _operation;

    private Wait(double until, Routine? routine = null, SceneOperation? operation = null) =>
        (_until, _routine, _operation) = (until, routine, operation);

    public static Wait Frame => default;

    internal bool IsOver =>
        Clock.PreciseTime >= _until && _routine is not { IsRunning: true } && _operation is not { IsDone: false };

    /// <summary>Counts scaled time.</summary>
    public static Wait Seconds(float seconds) => new(seconds > 0 ? Clock.PreciseTime + seconds : 0);

    /// <summary>Until a routine has finished or been stopped. With none, or one that is over, it waits one frame.</summary>
    public static Wait For(Routine? routine) => new(0, routine);

    /// <summary>Starts a routine and waits for it.</summary>
    public static Wait For(IEnumerator<Wait>? steps, EngineObject? boundTo = null) => For(Routines.Run(steps, boundTo));

    public static Wait For(SceneOperation operation) => new(0, operation: operation);
}

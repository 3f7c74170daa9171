namespace Vellmarch.Engine;

/// <summary>
/// Runs work that spans frames. A routine's first step runs inside the call that starts it, and those due in one
/// frame resume in start order. A bound routine runs on while its object is inactive and ends when that is destroyed;
/// an unbound one survives even the unloading of its scene.
/// </summary>
public static class Routines
{
    private static readonly List<Routine> Normal = [];
    private static readonly List<Routine> Late = [];

    public static IEnumerable<Routine> Running => Normal.Concat(Late).Where(routine => routine.IsRunning);

    public static Routine? Run(IEnumerator<Wait>? steps, EngineObject? boundTo = null) => Start(Normal, steps, boundTo);

    /// <summary>Runs a routine whose later steps come after the frame's late hooks.</summary>
    public static Routine? RunLate(IEnumerator<Wait>? steps, EngineObject? boundTo = null) =>
        Start(Late, steps, boundTo);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static bool IsRunning(Routine? routine) => routine is { IsRunning: true };

    /// <summary>Stops every routine, the calling one included, which still runs on to its next wait.</summary>
    public static void StopAll()
    {
        foreach (var routine in Running)
            routine.Stop();
    }

    internal static void ResumeNormal() => Resume(Normal);

    internal static void ResumeLate() => Resume(Late);

    internal static void Reset()
    {
        Normal.Clear();
        Late.Clear();
    }

    private static Routine? Start(List<Routine> segment, IEnumerator<Wait>? steps, EngineObject? owner)
    {
        if (steps == null)
            return null;
        var routine = new Routine(steps, owner);
        segment.Add(routine);
        if (routine.IsRunning)
            routine.Advance();
        return routine;
    }

    private static void Resume(List<Routine> segment)
    {
        for (var i = 0; i < segment.Count; i++)
        {
            if (segment[i].IsDue)
                segment[i].Advance();
        }
        segment.RemoveAll(static routine => !routine.IsRunning);
    }
}

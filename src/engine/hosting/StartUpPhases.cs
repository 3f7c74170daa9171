using System.Diagnostics;

namespace Vellmarch.Engine;

/// <summary>
/// How long the start took, phase by phase, counted from the launch of the process until the menu answers. Each mark
/// ends the phase that it names.
/// </summary>
public static class StartUpPhases
{
    private static readonly object Guard = new();
    private static readonly List<(string Phase, double Milliseconds)> Marks = [];
    private static readonly DateTime Launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private static int _frames;

    /// <summary>
    /// The menu answers within a few dozen frames even on a slow machine. A host that never reaches it, as a test or a
    /// bench, stops timing there, so that its frames cost nothing and its marks do not pile up.
    /// </summary>
    private const int TimedFrames = 120;

    /// <summary>Names the last phase.</summary>
    public const string Answering = "curtain lifting: the menu answers";

    /// <summary>Called once, with every phase, as the menu begins to answer.</summary>
    public static event Action<IReadOnlyList<(string Phase, double Milliseconds)>>? Finished;

    public static bool IsOver { get; private set; }

    public static void Mark(string phase)
    {
        if (!IsTiming)
            return;
        lock (Guard)
            Add(phase);
    }

    /// <summary>Ends the phase of a frame that has just been shown, naming it by its number.</summary>
    public static void FrameShown()
    {
        if (!IsTiming)
            return;
        lock (Guard)
            Add($"frame {_frames++}");
    }

    /// <summary>Ends the start, once the menu answers clicks.</summary>
    public static void Finish()
    {
        if (IsOver)
            return;
        List<(string, double)> marks;
        lock (Guard)
        {
            Add(Answering);
            IsOver = true;
            marks = [.. Marks];
        }
        Finished?.Invoke(marks);
    }

    private static bool IsTiming => !IsOver && _frames < TimedFrames;

    private static void Add(string phase) => Marks.Add((phase, (DateTime.UtcNow - Launched).TotalMilliseconds));

    internal static void Reset()
    {
        lock (Guard)
        {
            Marks.Clear();
            (IsOver, _frames, Finished) = (false, 0, null);
        }
    }
}

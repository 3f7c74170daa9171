using System.Diagnostics;

namespace Vellmarch.Tools;

public static class Timing
{
    public const int WarmUps = 30;

    /// <summary>A whole frame, stepped and drawn at a quality level.</summary>
    public static BenchRow Frames(string label, DesktopHost host, int quality, double? budget = null)
    {
        GraphicsSettings.Level = quality;
        double time = MedianMilliseconds(() =>
        {
            host.Step();
            host.DrawAndWait();
        });
        return new(label, time, BenchRow.FrameTime, budget);
    }

    /// <summary>What a frame costs before anything is drawn: the scenes, routines, animators and culling.</summary>
    public static BenchRow GameWork(string label, Host host, double? budget = null) =>
        new(label, MedianMilliseconds(() => host.Step()), "ms", budget);

    public static double MedianMilliseconds(Action work, int runs = 41, int warmUps = WarmUps) =>
        Median(Milliseconds(work, warmUps + runs), runs);

    /// <summary>The time of each run in turn, the warm-ups first.</summary>
    public static List<double> Milliseconds(Action work, int runs)
    {
        var times = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>The median of the last <paramref name="runs"/> times, those before them being warm-ups.</summary>
    public static double Median(List<double> times, int runs) =>
        times.Skip(times.Count - runs).Order().ElementAt(runs / 2);

    /// <summary>The bytes that one run allocates on this thread, once it is warm.</summary>
    public static double BytesAllocated(Action work, int runs = 20)
    {
        for (int i = 0; i < WarmUps; i++)
            work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmarch.Tools;

/// <summary>
/// The processor time of the calling thread. The process's own total is counted in ticks of ten milliseconds on
/// Linux, too coarse for a frame, and it takes in the collector's threads as well.
/// </summary>
public static class ProcessorClock
{
    private const int ThreadClock = 3;

    public static double Milliseconds
    {
        get
        {
            if (OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out TimeSpec time) == 0)
                return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
            using var self = Process.GetCurrentProcess();
            return self.TotalProcessorTime.TotalMilliseconds;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}

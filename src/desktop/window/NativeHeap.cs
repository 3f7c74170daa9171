using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>The C heap that the window system, the driver and the picture library allocate from.</summary>
internal static class NativeHeap
{
    /// <summary>Hands its free pages back to the system, where the C library can; elsewhere it does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and keeps its own counsel.
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}

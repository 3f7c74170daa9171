using System.Runtime.InteropServices;

namespace Vellmarch.Tests.Game.Persistence;

/// <summary>
/// Root reads and writes past any file's mode, as a player cannot. For as long as this lasts, the calling thread
/// obeys the modes like any user: Linux keeps those rights for each thread.
/// </summary>
public sealed class Unprivileged : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const uint PastModes = 1u << 1 | 1u << 2;

    private readonly Rights[]? _kept;

    private Unprivileged(Rights[]? kept) => _kept = kept;

    public static Unprivileged OnThisThread()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return new(null);
        var header = new Header { Version = Version3 };
        var kept = new Rights[2];
        Assert.Equal(0, capget(ref header, kept));
        var lowered = (Rights[])kept.Clone();
        lowered[0].Effective &= ~PastModes;
        Assert.Equal(0, capset(ref header, lowered));
        return new(kept);
    }

    public void Dispose()
    {
        if (_kept == null)
            return;
        var header = new Header { Version = Version3 };
        capset(ref header, _kept);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rights
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(ref Header header, [Out] Rights[] rights);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(ref Header header, Rights[] rights);
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vellmarch.Engine;

/// <summary>
/// What .NET does not offer on Linux and macOS: opening a name without waiting on a pipe that nobody writes, learning
/// whether it is a regular file, and flushing a folder after a rename.
/// </summary>
internal static class PosixFiles
{
    private const int ReadOnly = 0;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int LinkKind = 0xA000;

    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public enum Kind
    {
        Missing,
        Regular,
        Folder,
        Link,
        Other,
    }

    /// <summary>Opens a name for reading, or says why not. A pipe opens at once and a device is never read.</summary>
    public static (SafeFileHandle? Handle, Kind Kind, long Length, string Why) OpenToRead(string path)
    {
        int descriptor = open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            var kind = error is NoSuchEntry or NotAFolder ? Kind.Missing : Kind.Other;
            return (null, kind, 0, Marshal.GetPInvokeErrorMessage(error));
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (SystemNative_FStat(descriptor, out var status) != 0)
        {
            handle.Dispose();
            return (null, Kind.Other, 0, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        return (handle, KindOf(status.Mode), status.Size, "");
    }

    /// <summary>The kind of the name itself, a link being a link whatever it points at.</summary>
    public static Kind KindOfName(string path) =>
        SystemNative_LStat(path, out var status) == 0 ? KindOf(status.Mode) : Kind.Missing;

    /// <summary>Puts the folder's list of names on the disk, so that a rename in it outlives a power cut.</summary>
    public static void FlushFolder(string folder)
    {
        int descriptor = open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return;
        // Some file systems refuse to flush a folder; the rename has still been made.
        fsync(descriptor);
        close(descriptor);
    }

    private static Kind KindOf(int mode) =>
        (mode & KindMask) switch
        {
            RegularKind => Kind.Regular,
            FolderKind => Kind.Folder,
            LinkKind => Kind.Link,
            _ => Kind.Other,
        };

    // Called with two arguments only: the third, which the C library reads as varargs, is for new files.
    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    // The runtime's own layer over stat, which has one layout on every system, unlike the C library's.
    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_FStat(nint descriptor, out Status status);

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_LStat(string path, out Status status);

    /// <summary>The head of the runtime's file status, padded beyond its full size.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint Owner;
        public uint Group;
        public long Size;
    }
}

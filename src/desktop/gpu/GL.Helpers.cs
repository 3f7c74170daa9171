/*
 * Wraps raw OpenGL calls for the renderer: making and freeing single objects, filling buffers,
 * switching capabilities and finding the address of a function by name.
 */
using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

internal static unsafe partial class GL
{
    /// <summary>Whether the picture is worked out by the processor, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8((nint)GetString(Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// The generating functions write an array of names; this asks for one and lets it land in a
    /// local. Free is the counterpart and passes a count of 1 too.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>Gives the buffer fresh storage, so that draws which still read the old contents need not be waited for.</summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> contents, uint usage = StreamDraw)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* data = contents)
            BufferData(target, contents.Length * sizeof(T), data, usage);
    }

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// On Windows and Linux the library's own exports are tried first, because wglGetProcAddress
    /// does not return the old core functions that opengl32.dll exports. Only a name missing there
    /// goes to the finder, which on Windows needs a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
            return NativeLibrary.GetExport(
                NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"),
                name
            );

        var (file, finder) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;
        fixed (byte* text = Terminated(name))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }

    /// <summary>
    /// C functions read a string up to its zero byte, which .NET strings do not pass along: "GL"
    /// becomes 71, 76, 0.
    /// </summary>
    public static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}

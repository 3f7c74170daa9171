/*
 * Wraps a framebuffer with the textures or renderbuffers that its kind calls for. Construction
 * makes just the OpenGL names; storage is allocated and attached by Resize, which must come before
 * drawing. The static record of the bound framebuffer is shared by all surfaces and the window,
 * and lets Resize and CopyRows put the binding back when they finish. Code that binds a
 * framebuffer by other means leaves that record out of date.
 */
namespace Vellmarch.Desktop;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class Surface(SurfaceKind kind) : IDisposable
{
    private readonly uint _framebuffer = GL.Make(GL.GenFramebuffers);
    private readonly uint _colors = GL.Make(GL.GenRenderbuffers);
    private readonly uint _depths = GL.Make(GL.GenRenderbuffers);

    // The interface asks for render textures in the middle of its own drawing, which must go on where it was.
    private static uint _bound;

    /// <summary>
    /// Multisampled has no texture since its colours live in a renderbuffer. For the Depth kind
    /// this holds depths, not colours.
    /// </summary>
    public GpuTexture? Texture { get; } = kind == SurfaceKind.Multisampled ? null : new();

    /// <summary>The depths of a surface of colour and depth, which a later pass may read.</summary>
    public GpuTexture? Depths { get; } = kind == SurfaceKind.ColorAndDepth ? new(GL.Nearest) : null;
    public int Width { get; private set; }
    public int Height { get; private set; }

    public static void BindWindow()
    {
        GL.BindFramebuffer(GL.Framebuffer, _bound = 0);
        GL.Viewport(0, 0, Display.Width, Display.Height);
    }

    /// <summary>Copies the first rows of one colour texture into another, and leaves bound what was.</summary>
    public static void CopyRows(uint from, uint to, int width, int rows)
    {
        // Textures can be blitted only through framebuffers, so two short-lived ones serve as
        // source and target.
        uint reading = GL.Make(GL.GenFramebuffers);
        uint writing = GL.Make(GL.GenFramebuffers);
        GL.BindFramebuffer(GL.ReadFramebuffer, reading);
        GL.FramebufferTexture2D(GL.ReadFramebuffer, GL.ColorAttachment, GL.Texture2D, from, 0);
        GL.BindFramebuffer(GL.DrawFramebuffer, writing);
        GL.FramebufferTexture2D(GL.DrawFramebuffer, GL.ColorAttachment, GL.Texture2D, to, 0);
        // The scissor test would clip the blit, so it is switched off for the copy and restored
        // after.
        bool scissored = GL.IsEnabled(GL.ScissorTest) != 0;
        GL.Disable(GL.ScissorTest);
        GL.BlitFramebuffer(0, 0, width, rows, 0, 0, width, rows, GL.ColorBit, GL.Nearest);
        if (scissored)
            GL.Enable(GL.ScissorTest);
        // This target sets both the reading and the drawing framebuffer, undoing both bindings
        // above.
        GL.BindFramebuffer(GL.Framebuffer, _bound);
        GL.Free(GL.DeleteFramebuffers, reading);
        GL.Free(GL.DeleteFramebuffers, writing);
    }

    /// <summary>Premultiplied RGBA from the bound surface or the window, bottom row first.</summary>
    public static byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        fixed (byte* data = pixels)
            GL.ReadPixels(0, 0, width, height, GL.Rgba, GL.UnsignedByte, data);
        return pixels;
    }

    public static void Clear(Color color, uint buffers = GL.ColorBit | GL.DepthBit)
    {
        // OpenGL skips the depth clear while depth writes are masked. The mask stays on
        // afterwards.
        GL.DepthMask(1);
        // Colours are stored premultiplied: white at half alpha clears to 0.5 in all four
        // channels.
        GL.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        GL.Clear(buffers);
    }

    public void Bind()
    {
        GL.BindFramebuffer(GL.Framebuffer, _bound = _framebuffer);
        GL.Viewport(0, 0, Width, Height);
    }

    /// <summary>A new size leaves it transparent.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        // Binds directly and not through Bind, so that the record and the viewport stay as they
        // were for whoever is drawing.
        GL.BindFramebuffer(GL.Framebuffer, _framebuffer);
        Attach();
        Clear(Color.Clear);
        GL.BindFramebuffer(GL.Framebuffer, _bound);
    }

    /// <summary>Copies the colours, and the depths where the other keeps them for reading.</summary>
    public void ResolveInto(Surface other)
    {
        // Bind sets both targets, so it has to come before the reading side is pointed at this
        // surface. The second call sets reading back, and the other surface stays bound.
        other.Bind();
        GL.BindFramebuffer(GL.ReadFramebuffer, _framebuffer);
        uint buffers = other.Depths == null ? GL.ColorBit : GL.ColorBit | GL.DepthBit;
        // Source and target rectangles are equal because a multisampled blit cannot scale; the
        // other surface should have this size. Depths also need Nearest and matching formats,
        // which is why both sides use Depth24.
        GL.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, GL.Nearest);
        other.Bind();
    }

    public void Dispose()
    {
        Texture?.Dispose();
        Depths?.Dispose();
        GL.Free(GL.DeleteFramebuffers, _framebuffer);
        GL.Free(GL.DeleteRenderbuffers, _colors);
        GL.Free(GL.DeleteRenderbuffers, _depths);
    }

    private void Attach()
    {
        if (kind == SurfaceKind.Depth)
        {
            Texture!.StoreDepths(Width, Height);
            GL.FramebufferTexture2D(GL.Framebuffer, GL.DepthAttachment, GL.Texture2D, Texture.Id, 0);
            // With no colour attachment, drawing and reading of colours are set to none, or the
            // framebuffer would count as incomplete.
            GL.DrawBuffer(0);
            GL.ReadBuffer(0);
            return;
        }
        if (Texture == null)
        {
            AttachBuffer(_colors, GL.Rgba8, GL.ColorAttachment);
        }
        else
        {
            Texture.StoreColors(Width, Height);
            GL.FramebufferTexture2D(GL.Framebuffer, GL.ColorAttachment, GL.Texture2D, Texture.Id, 0);
        }
        // ColorAndDepth takes this branch, Multisampled gets a renderbuffer instead, and Color is
        // left without depths.
        if (Depths != null)
        {
            Depths.StoreReadableDepths(Width, Height);
            GL.FramebufferTexture2D(GL.Framebuffer, GL.DepthAttachment, GL.Texture2D, Depths.Id, 0);
        }
        else if (kind != SurfaceKind.Color)
            AttachBuffer(_depths, GL.Depth24, GL.DepthAttachment);
    }

    private void AttachBuffer(uint buffer, uint format, uint attachment)
    {
        GL.BindRenderbuffer(GL.Renderbuffer, buffer);
        GL.RenderbufferStorageMultisample(
            GL.Renderbuffer,
            kind == SurfaceKind.Multisampled ? 4 : 0,
            format,
            Width,
            Height
        );
        GL.FramebufferRenderbuffer(GL.Framebuffer, attachment, GL.Renderbuffer, buffer);
    }
}

/*
 * Owns one OpenGL texture and the storage behind it. The constructor sets filtering and wrapping,
 * and the Store methods then allocate the pixels in a format that suits colours, vectors or
 * depths. They go through Bind with the Picture slot, which leaves the texture bound on the active
 * unit, so callers can follow with further texture calls.
 */
namespace Vellmarch.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(uint filter = GL.Linear, uint wrap = GL.ClampToEdge)
    {
        Bind(TextureSlot.Picture);
        GL.TexParameteri(GL.Texture2D, GL.MinFilter, filter);
        // Magnification accepts no mipmap filters, so anything but Nearest becomes Linear here.
        GL.TexParameteri(GL.Texture2D, GL.MagFilter, filter == GL.Nearest ? GL.Nearest : GL.Linear);
        GL.TexParameteri(GL.Texture2D, GL.WrapS, wrap);
        GL.TexParameteri(GL.Texture2D, GL.WrapT, wrap);
    }

    public uint Id { get; } = GL.Make(GL.GenTextures);
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Bind(TextureSlot slot)
    {
        // Unit 0 is made active again because texture calls elsewhere act on the active unit.
        GL.ActiveTexture(GL.Texture0 + (uint)slot);
        GL.BindTexture(GL.Texture2D, Id);
        GL.ActiveTexture(GL.Texture0);
    }

    /// <summary>With no pixels, the contents are undefined.</summary>
    public void StoreColors(int width, int height, ReadOnlySpan<byte> rgba = default) =>
        Store(width, height, GL.Rgba8, GL.Rgba, GL.UnsignedByte, rgba);

    public void StoreVectors(int width, int height, ReadOnlySpan<Vector4> vectors) =>
        Store(width, height, GL.Rgba32F, GL.Rgba, GL.Float, vectors);

    /// <summary>Depths that a shader compares with instead of reading them.</summary>
    public void StoreDepths(int width, int height)
    {
        Store<float>(width, height, GL.Depth32F, GL.DepthComponent, GL.Float, default);
        // Sampling now yields the result of a comparison, not the depth itself.
        GL.TexParameteri(GL.Texture2D, GL.CompareMode, GL.CompareToTexture);
    }

    /// <summary>Depths that a shader reads, kept as a multisampled picture keeps them so that they can be resolved.</summary>
    public void StoreReadableDepths(int width, int height) =>
        Store<uint>(width, height, GL.Depth24, GL.DepthComponent, GL.UnsignedInt, default);

    public void Dispose() => GL.Free(GL.DeleteTextures, Id);

    private void Store<T>(int width, int height, uint storage, uint format, uint type, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        (Width, Height) = (width, height);
        Bind(TextureSlot.Picture);
        // An empty span pins to null, which allocates storage without filling it. Otherwise the
        // span must cover the full size, as only its address is passed on.
        fixed (T* data = pixels)
            GL.TexImage2D(GL.Texture2D, 0, storage, width, height, 0, format, type, data);
    }
}

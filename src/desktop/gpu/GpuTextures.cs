namespace Vellmarch.Desktop;

/// <summary>The engine's textures on the graphics card: premultiplied, with v = 0 at the bottom.</summary>
internal sealed unsafe class GpuTextures
{
    private readonly GpuCache<Texture, GpuTexture> _painted = new(_ => new(GL.LinearMipmapNearest, GL.Repeat));
    private readonly GpuCache<RenderTexture, Surface> _targets = new(_ => new(SurfaceKind.Color));

    public uint IdOf(Texture texture) => Of(texture).Id;

    public GpuTexture Of(Texture texture)
    {
        if (texture is RenderTexture target)
            return (_targets[target].Width == 0 ? SurfaceOf(target) : _targets[target]).Texture!;

        GpuTexture copy = _painted[texture];
        var (width, height) = SizeOf(texture);
        if (copy.Width != width)
        {
            copy.StoreColors(width, height, texture.Rasterise(width, height));
            GL.GenerateMipmap(GL.Texture2D);
        }
        return copy;
    }

    /// <summary>Paints a texture that is surely drawn soon on another core, at the size that it is drawn at.</summary>
    public void RasteriseAhead(Texture texture)
    {
        var (width, height) = SizeOf(texture);
        texture.RasteriseAhead(width, height);
    }

    /// <summary>For drawing into: a change of the texture size setting empties it.</summary>
    public Surface SurfaceOf(RenderTexture target)
    {
        Surface surface = _targets[target];
        var (width, height) = SizeOf(target);
        surface.Resize(width, height);
        return surface;
    }

    public void Sweep()
    {
        _painted.Sweep();
        _targets.Sweep();
    }

    private static (int Width, int Height) SizeOf(Texture texture) =>
        GraphicsSettings.HalfSizeTextures
            ? ((texture.Width + 1) / 2, (texture.Height + 1) / 2)
            : (texture.Width, texture.Height);
}

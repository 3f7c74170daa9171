namespace Vellmarch.Desktop;

/// <summary>Draws every camera: those with a target into their textures, the others into the window.</summary>
internal sealed unsafe class WorldRenderer
{
    private static readonly Color NoCamera = Color.Hex(0x141820);

    private readonly CameraRenderer _cameraRenderer;
    private readonly List<Camera> _cameras = [];
    private readonly Surface _picture = new(SurfaceKind.ColorAndDepth);
    private readonly Surface _finePicture = new(SurfaceKind.Multisampled);
    private readonly Dictionary<(int Width, int Height), Surface> _fineTargets = [];
    private readonly Shader _finish = new("finish");
    private readonly ScreenTriangle _screen = new();
    private readonly bool _isSoftware = GL.IsSoftware;

    public WorldRenderer()
    {
        _cameraRenderer = new CameraRenderer(Textures);
        // The particles' sheet is first drawn with the world, some frames after the start.
        Textures.RasteriseAhead(SpriteSheet.Texture);
    }

    public GpuTextures Textures { get; } = new();

    /// <summary>What the window's cameras drew last, without shadow and fog maps.</summary>
    public DrawCount MainPass { get; private set; }

    /// <summary>A processor smooths a whole window far faster afterwards than by sampling each pixel four times.</summary>
    private bool Multisamples => !_isSoftware && GraphicsSettings.Level > GraphicsSettings.Low;

    public void DrawTargets()
    {
        foreach (Camera camera in CamerasInOrder(withTarget: true))
            DrawTarget(camera);
    }

    /// <summary>Leaves the camera's target bound.</summary>
    public Surface DrawTarget(Camera camera)
    {
        Surface target = Textures.SurfaceOf(camera.Target!);
        if (!_fineTargets.TryGetValue((target.Width, target.Height), out Surface? fine))
            _fineTargets[(target.Width, target.Height)] = fine = new Surface(SurfaceKind.Multisampled);
        fine.Resize(target.Width, target.Height);
        _cameraRenderer.Draw(camera, fine);
        fine.ResolveInto(target);
        return target;
    }

    /// <summary>For a frame in which the interface covers the window: the software renderer's costliest work is skipped.</summary>
    public void DrawNothing()
    {
        Surface.BindWindow();
        Surface.Clear(NoCamera);
        RestoreRaylibState();
    }

    public void DrawWindow()
    {
        Textures.Sweep();
        _cameraRenderer.Sweep();
        MainPass = default;
        List<Camera> cameras = CamerasInOrder(withTarget: false);
        if (cameras.Count == 0)
        {
            Surface.BindWindow();
            Surface.Clear(NoCamera);
        }
        else
        {
            DrawPicture(cameras);
            Present();
        }
        RestoreRaylibState();
    }

    private static void RestoreRaylibState()
    {
        GL.Disable(GL.DepthTest);
        GL.DepthMask(1);
        GL.Enable(GL.CullFace);
        GL.FrontFace(GL.CounterClockwise);
        GL.Enable(GL.Blend);
        GL.BlendFunc(GL.SourceAlpha, GL.OneMinusSourceAlpha);
        GL.BindVertexArray(0);
        GL.UseProgram(0);
    }

    private List<Camera> CamerasInOrder(bool withTarget)
    {
        _cameras.Clear();
        foreach (Camera camera in Camera.Active)
        {
            if (camera.Target != null == withTarget)
                _cameras.Add(camera);
        }
        _cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return _cameras;
    }

    private void DrawPicture(List<Camera> cameras)
    {
        Vector2 size = Vector2.Max(Vector2.Round(Display.Size * GraphicsSettings.PictureScale), Vector2.One);
        Surface surface = Multisamples ? _finePicture : _picture;
        _picture.Resize((int)size.X, (int)size.Y);
        surface.Resize(_picture.Width, _picture.Height);

        // A camera that starts from its background wipes out all before it.
        int first = cameras.FindLastIndex(static camera => camera.Clear == CameraClear.Background);
        if (first < 0)
        {
            surface.Bind();
            Surface.Clear(NoCamera);
        }
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
            MainPass += _cameraRenderer.Draw(cameras[i], surface);
        if (Multisamples)
            surface.ResolveInto(_picture);
    }

    /// <summary>
    /// Lays the last camera's fog over the picture as it goes: the cloud and the view are still bound. The software
    /// renderer is told to start on it at once, so that its pixels are filled while the interface is laid out and
    /// its triangles are set up, rather than all together when the frame is shown.
    /// </summary>
    private void Present()
    {
        Surface.BindWindow();
        _picture.Texture!.Bind(TextureSlot.Picture);
        _picture.Depths!.Bind(TextureSlot.Depths);
        _finish.Use(
            (Multisamples ? default : ShaderFeatures.SmoothEdges)
                | (_cameraRenderer.SawFog ? ShaderFeatures.Fog : default),
            new Vector4(1f / _picture.Width, 1f / _picture.Height, 0, 0)
        );
        _screen.Draw();
        if (_isSoftware)
            GL.Flush();
    }
}

/*
 * Draws a camera's view in a fixed order. Plan gathers the subjects, sorts them into the lit and
 * flat lists, lets the shadow and fog passes claim their own, and only then uploads the uniforms
 * and bone poses that they all share. Draw next fills the shadow and fog maps, binds the caller's
 * surface and lays down background, lit solids, flat things, blob shadows and particles. Both main
 * lists call back into Prepare, which sets shader, texture and blending for each batch that
 * differs from the one before.
 */
namespace Vellmarch.Desktop;

/// <summary>Draws what one camera sees into a surface.</summary>
internal sealed unsafe class CameraRenderer
{
    /// <summary>
    /// A lead reaches the shader in X of its first vector, and any lead but zero also switches on
    /// ShaderFeatures.Lead.
    /// </summary>
    private const float RaisedDepthLead = 22;
    private const float ParticleDepthLead = 2.5f;
    private const float PaintDepthLead = 0.3f;
    private const float BlobDepthLead = 0.6f;
    private const int LeastShaderDetailForGrain = 150;

    /// <summary>Pictures narrower than these do without shadows, and with coarse ones.</summary>
    private const int NarrowestShadowed = 200,
        NarrowestFinelyShadowed = 600;

    private readonly GpuTextures _textures;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh());
    private readonly GpuTexture _noise = NoiseTexture.Make();
    private readonly uint _uniformBuffer = GL.Make(GL.GenBuffers);
    private readonly Shader _lit = new("lit");
    private readonly Shader _flat = new("flat");
    private readonly Shader _sky = new("sky");
    private readonly View _view = new();
    private readonly BonePalette _bones = new();
    private readonly SpriteBatch _sprites = new();
    private readonly ParticleQuads _particles = new();
    private readonly ScreenTriangle _screen = new();
    private readonly DrawList _solids;
    private readonly DrawList _flats;
    private readonly ShadowPass _shadows;
    private readonly FogPass _fog;
    /// <summary>
    /// Kept in a field because turning an instance method into a delegate allocates, and Draw needs
    /// it twice for each camera.
    /// </summary>
    private readonly Action<Batch> _prepare;

    /// <summary>
    /// None when the current view has no shadows; Plan sets it, and Draw and Prepare go by it.
    /// </summary>
    private ShaderFeatures _shadowFeatures;
    /// <summary>
    /// The batch set up last. Mesh, submesh and mirroring are left out, as they change nothing that
    /// Prepare sets.
    /// </summary>
    private (Material? Material, int Queue, ShaderFeatures Motion) _prepared;

    public CameraRenderer(GpuTextures textures)
    {
        _textures = textures;
        // The lists share one bone palette: a skinned subject's bones are added by the first list
        // that takes it, and the others reuse that index.
        _solids = new DrawList(_meshes, _bones);
        _flats = new DrawList(_meshes, _bones);
        _shadows = new ShadowPass(new DrawList(_meshes, _bones));
        _fog = new FogPass(new DrawList(_meshes, _bones));
        _prepare = Prepare;
    }

    public void Sweep() => _meshes.Sweep();

    /// <summary>
    /// Whether the camera drawn last saw fog. Its cloud is then bound, and the view's uniforms place it, for the pass
    /// that lays it over the picture.
    /// </summary>
    public bool SawFog { get; private set; }

    /// <returns>The cost of the main pass, without the shadow and fog maps.</returns>
    public DrawCount Draw(Camera camera, Surface surface)
    {
        // Comes first, since it decides whether the two maps are drawn and fills the lists they
        // draw from.
        Plan(camera);
        if (_shadowFeatures != ShaderFeatures.None)
            _shadows.Draw();
        if (SawFog)
            _fog.Draw(_screen);

        // Bound only now, because the shadow and fog passes each bind surfaces of their own.
        surface.Bind();
        DrawBackground(camera);
        // Operands run from left to right, so the solids' colors and depths are in place before
        // anything blends over them.
        return DrawSolids() + DrawSeeThroughThings();
    }

    private static int ShadowTexels(Camera camera)
    {
        // Without a target the comparison with null is false, so the settings decide. A target 512
        // wide gets Low whatever the settings say; one 600 wide does not.
        if (camera.Target?.Width < NarrowestFinelyShadowed)
            return (int)ShadowResolution.Low;
        bool isHigh = GraphicsSettings.Level == GraphicsSettings.High;
        return (int)(GraphicsSettings.ShadowResolution ?? (isHigh ? ShadowResolution.High : ShadowResolution.Medium));
    }

    private void Plan(Camera camera)
    {
        _view.Gather(camera);
        _bones.Clear();
        _solids.Clear();
        _flats.Clear();
        // Unseen subjects are skipped here but stay in the view, where the shadow and fog passes
        // may still take them.
        foreach (ref Subject subject in _view.Subjects)
        {
            if (!subject.IsSeen)
                continue;
            _solids.Add(ref subject, Shading.Lit);
            _flats.Add(ref subject, Shading.Flat);
        }

        var uniforms = new ViewUniforms(_view);
        bool wantsShadows = GraphicsSettings.Level > GraphicsSettings.Low && camera.PixelSize.X >= NarrowestShadowed;
        ShaderFeatures softness =
            GraphicsSettings.Level == GraphicsSettings.High ? ShaderFeatures.SoftShadows : default;
        // When shadows are not wanted, the shadow pass is not planned at all. Softness counts only
        // together with Shadows.
        _shadowFeatures =
            wantsShadows && _shadows.Plan(_view, ShadowTexels(camera), ref uniforms)
                ? ShaderFeatures.Shadows | softness
                : default;
        // Planned at every level, since it also writes the fog's area into the uniforms.
        SawFog = _fog.Plan(_view, ref uniforms);
        _solids.PixelsAreCostly = _flats.PixelsAreCostly = _shadowFeatures != ShaderFeatures.None;

        // Must follow both plans, which write into the uniforms through ref. The bones likewise go
        // up only once each list has added its own.
        GL.Fill(GL.UniformBuffer, _uniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms));
        GL.BindBufferBase(GL.UniformBuffer, 0, _uniformBuffer);
        _bones.Upload();
        _noise.Bind(TextureSlot.Noise);
    }

    private void DrawBackground(Camera camera)
    {
        // Depth is cleared in either case; a camera that does not clear its background draws over
        // the colors already there.
        bool clears = camera.Clear == CameraClear.Background;
        Surface.Clear(camera.Background, clears ? GL.ColorBit | GL.DepthBit : GL.DepthBit);
        if (clears && camera.Sky is { } sky)
        {
            _sky.Use(first: camera.Background.ToVector(), second: sky.ToVector());
            _screen.Draw();
        }
    }

    private DrawCount DrawSolids()
    {
        GL.Enable(GL.DepthTest);
        GL.Enable(GL.CullFace);
        // Other shaders have run since the last batch was prepared. No batch has a null material,
        // so this makes the first one set everything up again.
        _prepared = default;
        return _solids.Draw(_prepare);
    }

    private DrawCount DrawSeeThroughThings()
    {
        GL.Disable(GL.CullFace);
        // The depth test stays on from the solids, so they still hide what lies behind them.
        Overlay(true);
        DrawCount count = _flats.Draw(_prepare);

        // The patches go over the marks on the ground, which lie in the shade as the ground does.
        if (GraphicsSettings.Level == GraphicsSettings.Low)
            BlobShadows.AddTo(_sprites, _view);
        else
            BlobShadows.AddUnderFigures(_sprites, _view);
        // Blobs and particles share one sprite batch but need different leads, so the blobs are
        // flushed before the particles are added.
        count += DrawSprites(BlobDepthLead);
        _particles.AddTo(_sprites, _view.Camera);
        return count + DrawSprites(ParticleDepthLead);
    }

    private DrawCount DrawSprites(float depthLead)
    {
        if (_sprites.IsEmpty)
            return default;
        _textures.Of(SpriteSheet.Texture).Bind(TextureSlot.Picture);
        _flat.Use(ShaderFeatures.Textured | Leading(depthLead), new Vector4(depthLead, 0, 0, 0));
        return _sprites.Flush();
    }

    private void Prepare(Batch batch)
    {
        Material material = batch.Material;
        ShaderFeatures features = batch.Motion;
        if (_prepared == (material, batch.Queue, features))
            return;
        // Stored before further flags are added to features, because the check above compares the
        // batch's bare Motion.
        _prepared = (material, batch.Queue, features);

        if (material.Texture != null)
        {
            features |= ShaderFeatures.Textured;
            _textures.Of(material.Texture).Bind(TextureSlot.Picture);
        }
        Vector2 scrolled = material.Scroll * Clock.Time;
        // Only the fraction is kept, so the offset stays small as time grows: a scroll of 0.3 at
        // time 5 gives 1.5, hence 0.5.
        var drift = new Vector4(scrolled.X % 1, scrolled.Y % 1, 0, 0);
        if (material.Shading == Shading.Flat)
        {
            // Flat materials take the shadows but not their softness.
            features |= _shadowFeatures & ShaderFeatures.Shadows;
            _flat.Use(
                features | Leading(material.DepthLead),
                new Vector4(material.DepthLead, 0, 0, material.Additive ? 1 : 0),
                drift
            );
            return;
        }
        if (material.Grain > 0 && GraphicsSettings.ShaderDetail >= LeastShaderDetailForGrain)
            features |= ShaderFeatures.Grain;
        if (material.Patchiness > 0)
            features |= ShaderFeatures.Patches;
        // At Low the vertices' light, which the software renderer works out on this thread, keeps to sun, fill and rim.
        if (GraphicsSettings.Level > GraphicsSettings.Low)
            features |= ShaderFeatures.FineLight;
        bool isPaint = material.Feather > 0;
        if (isPaint)
            features |= ShaderFeatures.Feathered;
        // Set for each lit batch, since paint and opaque solids share one list and must switch
        // blending and depth writing back and forth.
        Overlay(isPaint);
        // Paint goes before the queue: a feathered material in a raised queue still gets the paint
        // lead.
        float depthLead =
            isPaint ? PaintDepthLead
            : batch.Queue >= Material.RaisedQueue ? RaisedDepthLead
            : 0;
        _lit.Use(
            features | _shadowFeatures | Leading(depthLead),
            new Vector4(depthLead, material.Grain, material.Rim, material.Patchiness),
            drift with
            {
                Z = material.Feather,
            }
        );
    }

    private static ShaderFeatures Leading(float depthLead) => depthLead != 0 ? ShaderFeatures.Lead : default;

    /// <summary>Whether what is drawn next blends over the picture and leaves its depths alone.</summary>
    private static void Overlay(bool on)
    {
        // The blend function expects colors already multiplied by their alpha, so a pixel with
        // color but zero alpha purely adds light.
        if (on)
            GL.Enable(GL.Blend);
        else
            GL.Disable(GL.Blend);
        GL.BlendFunc(GL.One, GL.OneMinusSourceAlpha);
        GL.DepthMask(on ? (byte)0 : (byte)1);
    }
}

/*
 * Fits a square depth map to the part of the view that can receive shadows, looking along the
 * sunlight. Plan turns everything into the sun's axes, picks the casters and writes the matrix and
 * texel sizes into the uniforms. Draw then renders those casters and binds the map, so it belongs
 * after a Plan that returned true.
 */
namespace Vellmarch.Desktop;

/// <summary>The sun's depth map, fitted to the shadows that a camera can see.</summary>
internal sealed unsafe class ShadowPass
{
    /// <summary>
    /// One map for each resolution, so cameras that differ in it do not keep resizing the same
    /// surface.
    /// </summary>
    private readonly Dictionary<int, Surface> _maps = [];
    private readonly Shader _shader = new("caster");
    private readonly DrawList _casters;
    private readonly Action<Batch> _prepare;
    private int _texels;

    public ShadowPass(DrawList casters)
    {
        _casters = casters;
        _prepare = batch => _shader.Use(batch.Motion);
    }

    /// <returns>False when nothing casts a shadow into the view.</returns>
    public bool Plan(View view, int texels, ref ViewUniforms uniforms)
    {
        _casters.Clear();
        _texels = texels;
        if (view.SeenSolids is not { } solids)
            return false;

        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.SunRotation));
        Bounds seen = SeenFromTheSun(view, solids, toSunSpace);
        Bounds receivers = solids.Transformed(toSunSpace);
        // Covers only where the seen space and the solids overlap: 0 to 100 seen and solids from
        // 20 to 300 leave 20 to 100.
        var square = TexelSquare.Around(
            Vector2.Max(seen.Min.XY(), receivers.Min.XY()),
            Vector2.Min(seen.Max.XY(), receivers.Max.XY()),
            texels
        );

        float nearest = receivers.Min.Z;
        foreach (ref Subject subject in view.Subjects)
        {
            if (!subject.CastsShadow)
                continue;
            Bounds caster = subject.Bounds.Transformed(toSunSpace);
            // Z grows away from the sun, so a caster that begins beyond all that is seen can shade
            // none of it.
            if (caster.Min.Z > seen.Max.Z || !square.Touches(caster.Min.XY(), caster.Max.XY()))
                continue;
            nearest = MathF.Min(nearest, caster.Min.Z);
            _casters.Add(ref subject, Shading.Lit);
        }

        // Maps the square to 0 to 1, with one unit spare at either end of the depth: from 10 to 50
        // the length is 42, and 10 lands at 1/42.
        uniforms.ToShadow =
            toSunSpace
            * Matrix4x4.CreateTranslation(-new Vector3(square.Min, nearest - 1))
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(square.Side, square.Side, receivers.Max.Z - nearest + 2));
        uniforms.ToSun.W = square.Side / texels;
        uniforms.Sun.W = 1f / texels;
        return !_casters.IsEmpty;
    }

    public void Draw()
    {
        if (!_maps.TryGetValue(_texels, out Surface? map))
            _maps[_texels] = map = new Surface(SurfaceKind.Depth);
        map.Resize(_texels, _texels);
        map.Bind();
        // Cleared before the scissor goes on, since the scissor would keep the clear off the
        // border too.
        Surface.Clear(Color.Clear, GL.DepthBit);
        GL.Enable(GL.DepthTest);
        GL.Enable(GL.CullFace);
        GL.Disable(GL.Blend);

        // An empty border is what the ground beyond the map reads, so no shadow smears out from the edge.
        GL.Enable(GL.ScissorTest);
        GL.Scissor(1, 1, _texels - 2, _texels - 2);
        _casters.Draw(_prepare);
        // Left on, it would clip the passes that follow.
        GL.Disable(GL.ScissorTest);
        map.Texture!.Bind(TextureSlot.Shadows);
    }

    private static Bounds SeenFromTheSun(View view, Bounds solids, in Matrix4x4 toSunSpace)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        view.Outline(solids.Min.Y, solids.Max.Y, MathF.Min(view.Daylight.ShadowDistance, view.Camera.Far), corners);
        foreach (ref Vector3 corner in corners)
            corner = Vector3.Transform(corner, toSunSpace);
        return Bounds.Around(corners);
    }
}

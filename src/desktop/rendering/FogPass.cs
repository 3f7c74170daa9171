namespace Vellmarch.Desktop;

/// <summary>
/// Draws the fog pieces from above into a small map of cloud. The last pass lays it over the picture, looking it up
/// where each pixel's depth places it, so it dims woods and towers as well as the ground, and costs one look-up for
/// each pixel however many layers were drawn there.
/// </summary>
internal sealed unsafe class FogPass
{
    private const int DensityTexels = 192;
    private const int CloudTexels = 384;
    private const float TallestScenery = 60;
    private const float LongestRange = 1400;

    /// <summary>Room for the cloud's frayed edge to read beyond what is seen.</summary>
    private static readonly Vector2 Margin = new(16);

    private readonly Surface _density = new(SurfaceKind.Color);
    private readonly Surface _cloud = new(SurfaceKind.Color);
    private readonly Shader _pieceShader = new("fog_piece");
    private readonly Shader _cloudShader = new("cloud");
    private readonly DrawList _pieces;
    private readonly Action<Batch> _prepare;
    private Color _color;

    public FogPass(DrawList pieces)
    {
        _pieces = pieces;
        _prepare = batch =>
        {
            _color = batch.Material.Color;
            _pieceShader.Use();
        };
    }

    /// <returns>False when there is no fog in the view.</returns>
    public bool Plan(View view, ref ViewUniforms uniforms)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        view.Outline(0, TallestScenery, MathF.Min(view.Camera.Far, LongestRange), corners);
        Bounds seen = Bounds.Around(corners);
        var square = TexelSquare.Around(seen.Min.XZ() - Margin, seen.Max.XZ() + Margin, DensityTexels);
        uniforms.FogArea = new Vector4(square.Min, 1 / square.Side, 0);

        _pieces.Clear();
        foreach (ref Subject subject in view.Subjects)
        {
            if (
                subject.Renderer.Material.Shading == Shading.Fog
                && square.Touches(subject.Bounds.Min.XZ(), subject.Bounds.Max.XZ())
            )
                _pieces.Add(ref subject, Shading.Fog);
        }
        return !_pieces.IsEmpty;
    }

    public void Draw(ScreenTriangle screen)
    {
        _density.Resize(DensityTexels, DensityTexels);
        _density.Bind();
        Surface.Clear(Color.Clear);
        GL.Disable(GL.CullFace);
        GL.Enable(GL.Blend);
        GL.BlendEquation(GL.Max);
        _pieces.Draw(_prepare);
        GL.BlendEquation(GL.Add);

        _cloud.Resize(CloudTexels, CloudTexels);
        _cloud.Bind();
        _density.Texture!.Bind(TextureSlot.Picture);
        _cloudShader.Use(first: _color.ToVector());
        screen.Draw();
        _cloud.Texture!.Bind(TextureSlot.Fog);
    }
}

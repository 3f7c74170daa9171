namespace Vellmarch.Desktop;

/// <summary>What all shaders know of the camera and the light; view.glsl explains the fourth components.</summary>
internal struct ViewUniforms
{
    /// <summary>Takes the engine's depths, 0 to 1, to OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 ToClipDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 Sun;
    public Vector4 Sky;
    public Vector4 Bounce;
    public Vector4 Haze;
    public Vector4 FogArea;

    /// <summary>From the clip space back to the world, for a pass that looks at depths.</summary>
    public Matrix4x4 FromClip;

    public ViewUniforms(View view)
    {
        Daylight light = view.Daylight;
        ToClip = view.Camera.View * view.Camera.Projection * ToClipDepth;
        Matrix4x4.Invert(ToClip, out FromClip);
        Eye = new Vector4(view.Camera.Entity.Position, Clock.Time);
        ToSun = new Vector4(-view.SunRotation.Rotate(Vector3.UnitZ), 0);
        // Squared, or the blue of the sky would cancel its warmth wherever both fall.
        Sun = (light.Sun * light.Sun).ToVector() * light.SunStrength;
        Sky = (light.Sky.ToVector() * light.FillStrength) with { W = light.HazeStart };
        Bounce = (light.Bounce.ToVector() * light.FillStrength) with
        {
            W = 1 / MathF.Max(light.HazeEnd - light.HazeStart, 1),
        };
        Haze = light.Haze.ToVector();
    }
}

namespace Vellmarch.Desktop;

/// <summary>Runs the shader in use over the whole of the bound target.</summary>
internal sealed unsafe class ScreenTriangle
{
    private readonly uint _noVertices = GL.Make(GL.GenVertexArrays);

    public void Draw()
    {
        GL.Disable(GL.DepthTest);
        GL.Disable(GL.CullFace);
        GL.Disable(GL.Blend);
        GL.BindVertexArray(_noVertices);
        GL.DrawArrays(GL.Triangles, 0, 3);
    }
}

using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>Quads from the <see cref="SpriteSheet"/>, in world space, drawn at once.</summary>
internal sealed unsafe class SpriteBatch
{
    private readonly GpuMesh _mesh = new();
    private readonly uint _plainInstance = GL.Make(GL.GenBuffers);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public SpriteBatch()
    {
        var instance = new Instance { Color = Vector4.One };
        instance.Place(Matrix4x4.Identity);
        GL.Fill(GL.ArrayBuffer, _plainInstance, [instance], GL.StaticDraw);
    }

    public bool IsEmpty => _vertices.Count == 0;

    /// <param name="right">From the middle to the right edge.</param>
    /// <param name="up">From the middle to the top edge.</param>
    public void Add(ParticleSprite sprite, Vector3 middle, Vector3 right, Vector3 up, Color color, float additive)
    {
        int first = _vertices.Count;
        // On a flat material, gloss is read as how much the vertex adds light.
        var vertex = new Vertex { Color = color.ToRgba32(), Finish = Vertex.Pack(new Finish(Gloss: additive)) };
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i & 1, i >> 1);
            vertex.Position = middle + right * (corner.X * 2 - 1) + up * (corner.Y * 2 - 1);
            vertex.Uv = SpriteSheet.Uv(sprite, corner);
            _vertices.Add(vertex);
        }
        // Held on the stack: a blob shadow is added for everything that stands, each frame.
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
        _indices.AddRange(corners);
    }

    public DrawCount Flush()
    {
        _mesh.Stream(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        _vertices.Clear();
        _indices.Clear();
        return new DrawCount(1, _mesh.Draw(0, _plainInstance, 0, 1));
    }
}

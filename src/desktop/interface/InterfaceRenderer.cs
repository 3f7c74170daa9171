using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Vellmarch.Desktop;

/// <summary>Draws the canvases over whatever the bound framebuffer holds. Needs the window's OpenGL context.</summary>
/// <param name="textureId">The OpenGL name of a texture: premultiplied, with v = 0 at the bottom.</param>
public sealed unsafe class InterfaceRenderer(Func<Texture, uint> textureId) : IDisposable
{
    private const int GlUnsignedByte = 0x1401;
    private const int GlFloat = 0x1406;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec2 toneIn;
        layout(location = 3) in vec4 tintIn;
        uniform vec2 screen;
        out vec2 uv;
        flat out vec2 tone;
        flat out vec4 tint;
        void main()
        {
            uv = uvIn;
            tone = toneIn;
            tint = vec4(tintIn.rgb * tintIn.a, tintIn.a);
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec2 tone;
        flat in vec4 tint;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            vec4 color = texture(picture, uv) * tint;
            float grey = dot(color.rgb, vec3(0.3, 0.59, 0.11));
            result = vec4(min(mix(vec3(grey), color.rgb, tone.x) * tone.y, color.a), color.a);
        }
        """;

    private static readonly int Stride = Unsafe.SizeOf<UIVertex>();

    private readonly UIDrawList _list = new();
    private readonly Dictionary<AtlasPage, uint> _pageIds = [];
    private readonly List<uint> _batchTextures = [];
    private readonly Raylib_cs.Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    /// <summary>How many draws the last frame took.</summary>
    public int DrawCount => _list.Batches.Length;

    /// <summary>Whether the interface that <see cref="Prepare"/> laid out hides the world wholly.</summary>
    public bool HidesTheWorld => _list.HidesTheWorld;

    /// <summary>Lays out the interface for <see cref="Draw"/>.</summary>
    public void Prepare() => _list.Build();

    public void Draw()
    {
        if (_list.Batches.IsEmpty)
            return;
        Rlgl.DrawRenderBatchActive();
        _batchTextures.Clear();
        foreach (var batch in _list.Batches)
            _batchTextures.Add(batch.Page != null ? Upload(batch.Page) : textureId(batch.Texture!));
        Raylib.SetShaderValue(
            _shader,
            Raylib.GetShaderLocation(_shader, "screen"),
            Display.Size,
            ShaderUniformDataType.Vec2
        );
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        Upload(_list.Vertices);
        Rlgl.ActiveTextureSlot(0);
        for (var i = 0; i < _batchTextures.Count; i++)
        {
            Rlgl.EnableTexture(_batchTextures[i]);
            Rlgl.DrawVertexArray(_list.Batches[i].FirstVertex, _list.Batches[i].VertexCount);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var id in _pageIds.Values)
            Rlgl.UnloadTexture(id);
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
        _list.Dispose();
    }

    private uint Upload(AtlasPage page)
    {
        const int Side = AtlasPage.Side;
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        if (!_pageIds.TryGetValue(page, out var id))
        {
            _pageIds[page] = id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
            Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
        }
        while (page.TryTakeUnsent(out var area, out var patch))
        {
            using (patch)
                Rlgl.UpdateTexture(id, area.Left, area.Top, area.Width, area.Height, Format, (void*)patch.GetPixels());
        }
        return id;
    }

    private void Upload(ReadOnlySpan<UIVertex> vertices)
    {
        if (vertices.Length > _capacity)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            _capacity = 2 * vertices.Length;
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * Stride, true);
            for (uint attribute = 0; attribute < 4; attribute++)
            {
                var isColor = attribute == 3;
                var offset = (int)attribute * sizeof(Vector2);
                Rlgl.SetVertexAttribute(
                    attribute,
                    isColor ? 4 : 2,
                    isColor ? GlUnsignedByte : GlFloat,
                    isColor,
                    Stride,
                    offset
                );
                Rlgl.EnableVertexAttribute(attribute);
            }
        }
        fixed (UIVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * Stride, 0);
    }
}

/*
 * Draws the laid-out interface as textured batches of vertices in a single pass. Prepare builds
 * the draw list and Draw consumes it, so they run in that order each frame. Draw first brings the
 * textures up to date, growing atlas sheets where needed, then uploads the vertices and issues one
 * draw per batch. Sheets and the vertex buffer persist between frames and are replaced when they
 * become too small.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Vellmarch.Desktop;

/// <summary>Draws the canvases over whatever the bound framebuffer holds. Needs the window's OpenGL context.</summary>
/// <param name="textureId">The OpenGL name of a texture: premultiplied, with v = 0 at the bottom.</param>
public sealed unsafe class InterfaceRenderer(Func<Texture, uint> textureId) : IDisposable
{
    private const int GlUnsignedByte = 0x1401;
    private const int GlFloat = 0x1406;

    /// <summary>
    /// Positions run from 0 at the bottom left to the screen size at the top right. The tint is
    /// premultiplied here, and sheetScale stretches v to match a sheet shorter than its page.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec2 toneIn;
        layout(location = 3) in vec4 tintIn;
        uniform vec2 screen;
        uniform float sheetScale;
        out vec2 uv;
        flat out vec2 tone;
        flat out vec4 tint;
        void main()
        {
            uv = vec2(uvIn.x, uvIn.y * sheetScale);
            tone = toneIn;
            tint = vec4(tintIn.rgb * tintIn.a, tintIn.a);
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The first tone value blends from grey to full colour and the second scales brightness.
    /// Capping by alpha keeps the result a valid premultiplied colour when brightness exceeds 1.
    /// </summary>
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

    private const PixelFormat SheetFormat = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// A page's texture holds only the rows that its shelves have reached, in steps of this many, and grows as they do:
    /// the menu's few pictures need not keep a whole empty sheet on the graphics card.
    /// </summary>
    private const int SheetGrowth = 256;

    private static readonly int Stride = Unsafe.SizeOf<UIVertex>();

    private readonly UIDrawList _list = new();
    /// <summary>
    /// These textures belong to this object, unlike those that textureId names, so Dispose unloads
    /// them.
    /// </summary>
    private readonly Dictionary<AtlasPage, (uint Id, int Rows)> _sheets = [];
    /// <summary>
    /// Runs parallel to the batches of the list: entry i is the texture and scale for batch i.
    /// </summary>
    private readonly List<(uint Id, float Scale)> _batchTextures = [];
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
        // Flushes what Raylib has queued, so that it lands beneath the interface and under its own
        // state.
        Rlgl.DrawRenderBatchActive();
        _batchTextures.Clear();
        // Textures are settled before any drawing state is set, because uploads and sheet copies
        // change texture and framebuffer bindings.
        foreach (var batch in _list.Batches)
            _batchTextures.Add(batch.Page != null ? Upload(batch.Page) : (textureId(batch.Texture!), 1));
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
        // Must be bound before the vertices are uploaded, since a new buffer records its
        // attributes in it.
        Rlgl.EnableVertexArray(_vertexArray);
        Upload(_list.Vertices);
        Rlgl.ActiveTextureSlot(0);
        int scaleLocation = Raylib.GetShaderLocation(_shader, "sheetScale");
        for (var i = 0; i < _batchTextures.Count; i++)
        {
            var (id, scale) = _batchTextures[i];
            Raylib.SetShaderValue(_shader, scaleLocation, scale, ShaderUniformDataType.Float);
            Rlgl.EnableTexture(id);
            Rlgl.DrawVertexArray(_list.Batches[i].FirstVertex, _list.Batches[i].VertexCount);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        // Culling is switched on again and blending returns to Raylib's default, but the depth
        // test stays off.
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var (id, _) in _sheets.Values)
            Rlgl.UnloadTexture(id);
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
        _list.Dispose();
    }

    /// <returns>The page's texture, and how much its rows stretch the page's texture coordinates.</returns>
    private (uint Id, float Scale) Upload(AtlasPage page)
    {
        // The sheet is fetched first so that it has room for the rows that the patches write to.
        var (id, rows) = Sheet(page);
        while (page.TryTakeUnsent(out var area, out var patch))
        {
            using (patch)
                Rlgl.UpdateTexture(
                    id,
                    area.Left,
                    area.Top,
                    area.Width,
                    area.Height,
                    SheetFormat,
                    (void*)patch.GetPixels()
                );
        }
        // Texture coordinates are relative to the full page, so a sheet with a quarter of its rows
        // gives 4.
        return (id, (float)AtlasPage.Side / rows);
    }

    private (uint Id, int Rows) Sheet(AtlasPage page)
    {
        // Rounds up to whole steps: 300 rows need (300 + 255) / 256 * 256 = 512. An empty page
        // still gets 256, and no sheet outgrows the page.
        int needed = Math.Clamp(
            (page.RowsInUse + SheetGrowth - 1) / SheetGrowth * SheetGrowth,
            SheetGrowth,
            AtlasPage.Side
        );
        if (_sheets.TryGetValue(page, out var sheet) && sheet.Rows >= needed)
            return sheet;
        uint id = Rlgl.LoadTexture(null, AtlasPage.Side, needed, SheetFormat, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
        // A page seen for the first time leaves the default entry with zero rows, so there is
        // nothing to copy. Otherwise the old rows move across on the graphics card, and the old
        // texture is unloaded after that.
        if (sheet.Rows > 0)
        {
            Surface.CopyRows(sheet.Id, id, AtlasPage.Side, sheet.Rows);
            Rlgl.UnloadTexture(sheet.Id);
        }
        return _sheets[page] = (id, needed);
    }

    private void Upload(ReadOnlySpan<UIVertex> vertices)
    {
        if (vertices.Length > _capacity)
        {
            // The first time the buffer is 0, whose deletion OpenGL ignores.
            Rlgl.UnloadVertexBuffer(_buffer);
            // Doubling leaves room to grow: 1000 vertices reserve 2000, and the next allocation
            // waits until more than that arrive.
            _capacity = 2 * vertices.Length;
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * Stride, true);
            // Attribute pointers refer to the buffer bound when they are set, so a new buffer
            // needs them again. Three pairs of floats sit at 0, 8 and 16, and four normalised
            // colour bytes at 24.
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

/*
 * Walks the canvases in the order of Canvas.All and turns their graphics into one list of vertices
 * and a list of batches over it. Visit goes depth first, a parent's graphics before its
 * children's, and hands down a Look of alpha, tone and shift. Each graphic calls back into AddQuad
 * or AddPolygon, which read the current look and the stack of cuts from fields, so both must be
 * set before a graphic draws. Build starts over each time.
 */
using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>All canvases as triangles, back to front, for a host to draw. Only a change of texture starts a batch.</summary>
public sealed class UIDrawList : IDisposable
{
    private const float Unseen = 0.002f;

    private readonly List<UIVertex> _vertices = [];
    private readonly List<UIBatch> _batches = [];
    private readonly List<Cut> _cuts = [];
    private Look _look;

    /// <summary>
    /// A view of the list's own storage, so it is good only until the next Build or added polygon.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Atlas Atlas { get; } = new();

    /// <summary>Whether an opaque picture covers the whole window, as the curtain does while the game starts.</summary>
    public bool HidesTheWorld { get; private set; }

    public void Build()
    {
        _vertices.Clear();
        _batches.Clear();
        HidesTheWorld = false;
        Atlas.Tidy();
        // Has the pointer's next step hit test again, even if it rests.
        UIEvents.NotePictureShown();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var root = Canvas.All[i].Entity;
            // The alpha starts from the canvas's parent, because Visit multiplies in the root's
            // own group.
            Visit(root, root, new Look(CanvasGroup.AlphaAt(root.Parent), Vector2.One, Vector2.Zero));
        }
    }

    public void Dispose() => Atlas.Dispose();

    internal void PushCuts(ReadOnlySpan<Cut> cuts) => _cuts.AddRange(cuts);

    internal void PopCuts(int count) => _cuts.RemoveRange(_cuts.Count - count, count);

    /// <summary>
    /// Takes its colour through the atlas's white entry, so plain boxes can share a batch with
    /// pictures on that page.
    /// </summary>
    internal void AddPlain(PixelFrame frame, Color color) =>
        AddQuad(Atlas.White, frame, new Area(default, frame.Size), new Area(new(2), new(2)), color);

    /// <summary>Shows a part of an atlas entry in a part of a frame, both in pixels from the bottom left.</summary>
    internal void AddQuad(AtlasEntry entry, PixelFrame frame, Area to, Area from, Color color)
    {
        if (to.Size.X <= 0 || to.Size.Y <= 0)
            return;
        Corner At(float x, float y) => new(frame.ToScreen(to.At(new(x, y))), entry.Uv(from.At(new(x, y))));
        AddPolygon(entry.Page, null, [At(0, 0), At(1, 0), At(1, 1), At(0, 1)], color);
    }

    internal void AddPolygon(AtlasPage? page, Texture? texture, scoped ReadOnlySpan<Corner> polygon, Color color)
    {
        var room = _cuts.Count == 0 ? 0 : polygon.Length + 2 * _cuts.Count;
        // Two halves serve in turn, so that no cut writes over the corners it is reading. A cut
        // adds at most one corner to a convex polygon: a quad under one mask has room for 4 + 2 *
        // 4 = 12 and needs at most 8.
        Span<Corner> scratch = stackalloc Corner[2 * room];
        for (var i = 0; i < _cuts.Count; i++)
        {
            var kept = scratch.Slice(i % 2 * room, room);
            polygon = kept[.._cuts[i].Apply(polygon, kept)];
        }
        if (polygon.Length < 3)
            return;
        if (_batches.Count == 0 || _batches[^1].Page != page || _batches[^1].Texture != texture)
            _batches.Add(new UIBatch(page, texture, _vertices.Count, 0));
        var packed = color.WithAlpha(color.A * _look.Alpha).ToRgba32();
        // Fans out from the first corner: a quad becomes corners 0, 1, 2 and 0, 2, 3, six
        // vertices.
        for (var i = 2; i < polygon.Length; i++)
        {
            // The shift comes after the cuts, so masks clip a graphic where it lies unshifted.
            foreach (var corner in (ReadOnlySpan<Corner>)[polygon[0], polygon[i - 1], polygon[i]])
                _vertices.Add(new UIVertex(corner.Position + _look.Shift, corner.Uv, _look.Tone, packed));
        }
        _batches[^1] = _batches[^1] with { VertexCount = _vertices.Count - _batches[^1].FirstVertex };
    }

    private void Visit(Entity root, Entity entity, Look look)
    {
        // A nested canvas is left to its own turn in Build, or it would be drawn twice.
        if (!entity.IsActive || (entity != root && entity.Has<Canvas>()))
            return;
        var cutsBefore = _cuts.Count;
        // All components act before anything is drawn, so a group or mask also affects graphics
        // listed ahead of it on the same entity.
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i].Enabled)
                look = Apply(entity.Components[i], look);
        }
        if (look.Alpha > Unseen)
        {
            DrawGraphics(entity, look);
            for (var i = 0; i < entity.Children.Count; i++)
                Visit(root, entity.Children[i], look);
        }
        // Drops the cuts of this entity's masks, so that its siblings are not clipped by them.
        PopCuts(_cuts.Count - cutsBefore);
    }

    private bool CoversTheWindow(UIGraphic graphic)
    {
        var (box, screen) = (graphic.Rect.ScreenBox, Area.Screen);
        return _look.Alpha >= 1
            && graphic.Color.A >= 1
            && _cuts.Count == 0
            && box.Min.X <= screen.Min.X
            && box.Min.Y <= screen.Min.Y
            && box.Max.X >= screen.Max.X
            && box.Max.Y >= screen.Max.Y;
    }

    private Look Apply(Component component, Look look)
    {
        switch (component)
        {
            case CanvasGroup group:
                return look with { Alpha = look.Alpha * Maths.Clamp01(group.Alpha) };
            case UIControl control:
                var (tone, sink) = control.Present();
                return look with { Tone = look.Tone * tone, Shift = look.Shift - new Vector2(0, sink) };
            case UIMask mask:
                var (min, max) = mask.Rect.ScreenBox;
                // The normals point inward. For a right edge at 300 the normal is -X and the
                // offset -300, so a corner at 310 has depth -10 and goes.
                PushCuts([Cut.Facing(Vector2.UnitX, min), Cut.Facing(Vector2.UnitY, min)]);
                PushCuts([Cut.Facing(-Vector2.UnitX, max), Cut.Facing(-Vector2.UnitY, max)]);
                return look;
            default:
                return look;
        }
    }

    private void DrawGraphics(Entity entity, Look look)
    {
        const float WidestBleed = 200;
        _look = look;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not UIGraphic graphic || !graphic.Enabled || graphic.Color.A <= Unseen)
                continue;
            // The margin keeps graphics that paint somewhat outside their own box, up to 200
            // beyond the screen.
            if (graphic.Rect.ScreenBox.Overlaps(Area.Screen.Grown(WidestBleed)))
                graphic.Draw(this);
            var image = graphic as UIImage;
            HidesTheWorld |= image != null && image.IsOpaque && CoversTheWindow(image);
        }
    }

    /// <summary>What groups and controls pass down to the graphics below them.</summary>
    private readonly record struct Look(float Alpha, Vector2 Tone, Vector2 Shift);
}

/*
 * Draw settles the box and its frame in pixels, then calls DrawWhole, which picks the way to paint
 * by what is set. DrawWhole knows nothing of the fill: a partial FillAmount is only a set of cuts
 * that DrawCut pushes on the draw list around it. Sprites are painted through the list's atlas at
 * a size from SizeToPaint, while a texture is handed over as a polygon.
 */
namespace Vellmarch.Engine;

/// <summary>Shows a texture if it has one, else its sprite, else a plain box of its colour.</summary>
public sealed class UIImage : UIGraphic
{
    private const int RoundCorners = 48;

    public Sprite? Sprite;
    public Texture? Texture;

    /// <summary>
    /// Keeps the picture's proportions: a sprite is fitted into the box, a texture is cropped to cover it, and with
    /// neither nothing is drawn.
    /// </summary>
    public bool PreserveAspect;

    /// <summary>Cuts a texture to the ellipse inside the box. The cut is not smoothed: put a frame over it.</summary>
    public bool Round;

    /// <summary>
    /// The picture has no see-through pixel, so that while it is drawn whole over the window, the world behind it need
    /// not be drawn at all.
    /// </summary>
    public bool IsOpaque;

    /// <summary>Enlarges the borders of a sliced sprite.</summary>
    public float BorderScale = 1;

    public ImageFill Fill;
    public bool FillClockwise = true;

    [Copied]
    private float _fillAmount = 1;

    /// <summary>
    /// Clamped on the way in, because Draw compares with exactly 0 to skip the image and exactly 1
    /// to draw it without cuts.
    /// </summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Maths.Clamp01(value);
    }

    public void SetNativeSize()
    {
        if (Texture != null)
            Rect.Size = new Vector2(Texture.Width, Texture.Height);
        else if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    internal override void Draw(UIDrawList list)
    {
        if (PreserveAspect && Texture == null && Sprite == null)
            return;
        // Only a sprite gets a smaller box here; a texture keeps the full one and is cropped in
        // DrawTexture.
        var box = PreserveAspect && Texture == null ? Fitted(Sprite!.Size) : Rect.Box;
        var frame = PixelFrame.Of(Entity, box);
        if (_fillAmount == 0 || frame.Size.X < 0.01f || frame.Size.Y < 0.01f)
            return;
        if (_fillAmount == 1)
            DrawWhole(list, frame);
        else if (Fill == ImageFill.Horizontal)
            DrawCut(list, frame, [Cut.Facing(-frame.Right, frame.ToScreen(frame.Size * _fillAmount))]);
        else
        {
            DrawWedge(list, frame, 0, MathF.Min(_fillAmount, 0.5f));
            if (_fillAmount > 0.5f)
                DrawWedge(list, frame, 0.5f, _fillAmount);
        }
    }

    private Area Fitted(Vector2 native)
    {
        // The smaller ratio lets both sides fit: 200 by 100 in a box of 100 by 100 becomes 100 by
        // 50, centred.
        var room = Rect.Size / native;
        var size = native * MathF.Min(room.X, room.Y);
        return new Area(Rect.Box.Center - size / 2, Rect.Box.Center + size / 2);
    }

    /// <summary>
    /// Keeps what lies past the hand at fromTurn and short of the hand at toTurn. Two cuts can
    /// bound at most half a turn, so Draw splits a larger fill: 0.75 becomes 0 to 0.5 and 0.5 to
    /// 0.75.
    /// </summary>
    private void DrawWedge(UIDrawList list, PixelFrame frame, float fromTurn, float toTurn)
    {
        var center = frame.ToScreen(frame.Size / 2);
        var across = FillClockwise ? frame.Right : -frame.Right;
        // The way the hand is moving at this turn: sideways at 0, down at 0.25.
        Vector2 Onward(float turn) => across * MathF.Cos(turn * MathF.Tau) - frame.Up * MathF.Sin(turn * MathF.Tau);
        DrawCut(list, frame, [Cut.Facing(Onward(fromTurn), center), Cut.Facing(-Onward(toTurn), center)]);
    }

    private void DrawCut(UIDrawList list, PixelFrame frame, ReadOnlySpan<Cut> cuts)
    {
        list.PushCuts(cuts);
        DrawWhole(list, frame);
        list.PopCuts(cuts.Length);
    }

    private void DrawWhole(UIDrawList list, PixelFrame frame)
    {
        if (Texture != null)
            DrawTexture(list, frame.WithEdgesSnapped(), Texture);
        else if (Sprite == null)
            list.AddPlain(frame.WithEdgesSnapped(), Color);
        else if (Sprite.Border == Vector2.Zero)
            DrawScaled(list, frame, Sprite);
        else
            DrawSliced(list, frame, Sprite);
    }

    private void DrawTexture(UIDrawList list, PixelFrame frame, Texture texture)
    {
        var cover = frame.Size / new Vector2(texture.Width, texture.Height);
        // The fraction of the texture shown each way: 200 by 100 in a square of 100 has cover 0.5
        // and 1, so half its width shows.
        var shown = PreserveAspect ? cover / MathF.Max(cover.X, cover.Y) : Vector2.One;
        Span<Corner> corners = stackalloc Corner[Round ? RoundCorners : 4];
        for (var i = 0; i < corners.Length; i++)
        {
            // The half step puts four corners on the diagonals, where the signs of cosine and sine
            // pick out the box's corners.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / corners.Length);
            var fromCenter = (Round ? new Vector2(cos, sin) : new Vector2(MathF.Sign(cos), MathF.Sign(sin))) / 2;
            var half = new Vector2(0.5f);
            corners[i] = new Corner(frame.ToScreen(frame.Size * (half + fromCenter)), half + fromCenter * shown);
        }
        list.AddPolygon(null, texture, corners, Color);
    }

    private void DrawScaled(UIDrawList list, PixelFrame frame, Sprite sprite)
    {
        var pixels = SizeToPaint(frame.Size);
        var entry = list.Atlas.Get(sprite, pixels);
        if (pixels == frame.Size)
            frame = frame.WithSizeSnapped();
        // Origin is the bleed in painted pixels, so it scales with the box: 4 around 100 painted,
        // shown at 110, becomes 4.4.
        var bleed = entry.Origin * frame.Size / (entry.Size - 2 * entry.Origin);
        list.AddQuad(entry, frame, new Area(-bleed, frame.Size + bleed), new Area(default, entry.Size), Color);
    }

    private void DrawSliced(UIDrawList list, PixelFrame frame, Sprite sprite)
    {
        // Without a top and bottom border the height sets the scale: 32 shown at 64 gives 2.
        // Otherwise it is pixels per unit times BorderScale, whatever the box's size.
        var scale = sprite.Border.Y == 0 ? frame.Size.Y / sprite.Size.Y : BorderScale * frame.Size.Y / Rect.Height;
        frame = frame.WithEdgesSnapped();
        var wanted = Vector2.Round(sprite.Size * scale);
        var entry = list.Atlas.Get(sprite, SizeToPaint(Vector2.Max(wanted, Vector2.One)));
        var painted = entry.Size - 2 * entry.Origin;
        var stretch = wanted / painted;
        var paintedBorder = Vector2.Round(sprite.Border * painted / sprite.Size);
        // At most half the frame, so that opposite borders cannot overlap in a small box.
        var border = Vector2.Min(paintedBorder * stretch, frame.Size / 2);
        var bleed = entry.Origin * stretch;
        ReadOnlySpan<Vector2> to = [-bleed, border, frame.Size - border, frame.Size + bleed];
        var edge = entry.Origin + paintedBorder;
        ReadOnlySpan<Vector2> from = [Vector2.Zero, edge, entry.Size - edge, entry.Size];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                list.AddQuad(entry, frame, Cell(to, column, row), Cell(from, column, row), Color);
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
        new(new Vector2(grid[column].X, grid[row].Y), new Vector2(grid[column + 1].X, grid[row + 1].Y));
}

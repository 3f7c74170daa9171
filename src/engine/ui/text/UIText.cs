namespace Vellmarch.Engine;

/// <summary>A text in a box. It is laid out only when it is drawn or measured, so writing to it costs nothing.</summary>
public sealed class UIText : UIGraphic
{
    private const float LargestGlyph = 600;

    public string Text = "";

    /// <summary>With none, <see cref="Font.Default"/>.</summary>
    public Font? Font;
    public FontFace Face;
    public int FontSize = 24;
    public TextAlign Align = TextAlign.Center;
    public bool Wrap = true;

    /// <summary>Shrinks a text that does not fit its box, down to <see cref="MinFontSize"/>.</summary>
    public bool BestFit;
    public int MinFontSize = 10;

    /// <summary>The colour of an outline and shadow, for a text over the world. Transparent for none.</summary>
    public Color Outline = Color.Clear;

    private TextLayout? _layout;
    private (string, Font, FontFace) _shapedFor;
    private (Vector2, int, int, bool) _brokenFor;
    private int _fittedSize;

    /// <summary>The width that the text would take at its full size, with no wrapping.</summary>
    public float PreferredWidth => BrokenAt(float.MaxValue).Width * FontSize;

    /// <summary>The height that the text would take at its full size, in a box of the present width.</summary>
    public float PreferredHeight => BrokenAt(WrapWidth / FontSize).Height * FontSize;

    /// <summary>The size that it is drawn at, in canvas units.</summary>
    public int FittedSize
    {
        get
        {
            LayOut();
            return _fittedSize;
        }
    }

    /// <summary>True when, even after shrinking, it sticks out of its box or has a word cut in two.</summary>
    public bool Overflows => !LayOut().Fits(Rect.Size / _fittedSize);

    public int LineCount => LayOut().Lines.Count;

    /// <summary>What the lines cover, in the entity's own space.</summary>
    public Area TextBox
    {
        get
        {
            var layout = LayOut();
            var size = new Vector2(layout.Width, layout.Height) * _fittedSize;
            var min = Rect.Box.Min + (Rect.Size - size) * Alignment;
            return new Area(min, min + size);
        }
    }

    private float WrapWidth => Wrap ? Rect.Width : float.MaxValue;

    private Vector2 Alignment => new((int)Align % 3 / 2f, 1 - (int)Align / 3 / 2f);

    internal override void Draw(UIDrawList list)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var frame = PixelFrame.Of(Entity, TextBox);
        var em = frame.Scale * _fittedSize;
        if (em.X < 1 || em.Y < 1)
            return;
        var painted = MathF.Round(4 * MathF.Min(SizeToPaint(em).Y, LargestGlyph)) / 4;
        if (Outline.A > 0)
            DrawGlyphs(list, frame, em, painted, Outline.WithAlpha(Outline.A * Color.A), halo: true);
        DrawGlyphs(list, frame, em, painted, Color, halo: false);
    }

    private void DrawGlyphs(UIDrawList list, PixelFrame frame, Vector2 em, float painted, Color color, bool halo)
    {
        var layout = _layout!;
        var isCrisp = frame.IsUpright && MathF.Abs(em.X - painted) < 0.2f && MathF.Abs(em.Y - painted) < 0.2f;
        var stretch = isCrisp ? Vector2.One : em / painted;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var x = (layout.Width - line.Width) * Alignment.X;
            var y = layout.Height - row * TextLayout.LineHeight - TextLayout.Baseline;
            for (var i = line.Start; i < line.End; x += layout.Glyphs[i++].Advance)
            {
                var pen = frame.ToScreen(new Vector2(x, y) * em);
                var subpixel = isCrisp ? SnapPen(ref pen) : 0;
                var entry = list.Atlas.Get(layout.Glyphs[i], painted, subpixel, halo);
                var min = new Vector2(-entry.Origin.X, entry.Origin.Y - entry.Size.Y);
                var box = new Area(min * stretch, (min + entry.Size) * stretch);
                list.AddQuad(entry, frame with { Origin = pen }, box, new Area(default, entry.Size), color);
            }
        }
    }

    /// <returns>The part of a pixel that was rounded away, in the atlas's steps.</returns>
    private static int SnapPen(ref Vector2 pen)
    {
        var steps = MathF.Round(pen.X * Atlas.SubpixelSteps);
        pen = new Vector2(MathF.Floor(steps / Atlas.SubpixelSteps), MathF.Round(pen.Y));
        return (int)(steps - pen.X * Atlas.SubpixelSteps);
    }

    private TextLayout LayOut()
    {
        var layout = Shaped();
        var smallest = BestFit ? Math.Clamp(MinFontSize, 1, Math.Max(1, FontSize)) : FontSize;
        if (_brokenFor == (Rect.Size, FontSize, smallest, Wrap))
            return layout;
        _brokenFor = (Rect.Size, FontSize, smallest, Wrap);
        for (_fittedSize = FontSize; ; _fittedSize--)
        {
            layout.Break(WrapWidth / _fittedSize);
            if (_fittedSize <= smallest || layout.Fits(Rect.Size / _fittedSize))
                return layout;
        }
    }

    private TextLayout BrokenAt(float width)
    {
        var layout = Shaped();
        layout.Break(width);
        _brokenFor = default;
        return layout;
    }

    private TextLayout Shaped()
    {
        _layout ??= new TextLayout();
        var (text, font) = (Text ?? "", Font ?? Font.Default);
        if (_shapedFor != (text, font, Face))
        {
            _layout.Shape(text, font, Face);
            (_shapedFor, _brokenFor) = ((text, font, Face), default);
        }
        return _layout;
    }
}

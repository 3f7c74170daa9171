/*
 * Offers the brush strokes that tutorial pictures are composed of. Picture wraps a painter in a
 * Sprite; when that paints, a new LessonSketch is made on the canvas and handed to the painter.
 * The painter calls a background first (Meadow, Field, Town or Hall), since it would cover what
 * came before, and then the staging methods, each of which returns this sketch for chaining. Most
 * places are centres, but Panel and Lines take a top left corner and Pointer takes its tip.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

/// <summary>
/// Paints a tutorial picture: a painted view of the march with the game's own icons and controls staged on it, and the
/// mouse doing what the page says. Places are in picture units, from the top left.
/// </summary>
internal sealed class LessonSketch(SKCanvas canvas, int seed)
{
    public const float Width = LessonPicture.Width;
    public const float Height = LessonPicture.Height;

    /// <summary>
    /// Drawn around an origin near the ground: the trunk ends 4 below it and the tip stands 34
    /// above, so a tree can be set down by its foot.
    /// </summary>
    private const string Pine =
        "M-1.5 4 V-3 H-10 L-4 -13 H-7.5 L-2.5 -22 H-5 L0 -34 L5 -22 H2.5 L7.5 -13 H4 L10 -3 H1.5 V4 Z";
    private static readonly Color Ink = IconSketch.InkColor;
    private static readonly Color Trail = Color.Hex(0xF1E6CC);

    private readonly Landscape _land = new(canvas, Width, Height, seed);

    /// <summary>
    /// The callback builds its own sketch with the same seed each time it runs, so nothing carries
    /// over from one painting to the next.
    /// </summary>
    public static Sprite Picture(string name, int seed, Action<LessonSketch> paint) =>
        new(
            Width,
            Height,
            canvas =>
            {
                var frame = Box(0, 0, Width, Height, 6);
                // The backgrounds are filled 4 units beyond each edge, and the frame trims them to
                // its rounded corners. The glow follows, so that it darkens the rim of whatever
                // was painted.
                canvas.Inside(frame, () => paint(new LessonSketch(canvas, seed)));
                canvas.InnerGlow(frame, 14, Theme.Night.WithAlpha(0.6f));
            }
        )
        {
            Name = name,
        };

    /// <summary>The map in late afternoon: sky, far peaks, and meadow that fills the lower two thirds.</summary>
    public LessonSketch Meadow()
    {
        // The layers go from far to near, each covering the foot of the one behind it.
        _land.Sky(120, 0x5C8CCB, 0xA8C8E4, 0xFFE9C4);
        _land.Sun(1380, 44, 16, 0xFFF0C8);
        _land.Clouds(7, 16, 80, Color.White.WithAlpha(0.6f));
        _land.Mountains(124, 70, 9, 0x7C90B8, 0xC2D2D8);
        // The returned hill is what the pines are scattered on. They keep to 0 to 260 and 1180 to
        // 1500, so the middle stays open, and the nearer hill comes after them.
        var far = _land.Hill(132, 8, 300, 0x8FB45A, 0x6C9A48);
        _land.Scatter(Pine, far, 0, 260, 10, 1.1f, 0x4A7A50);
        _land.Scatter(Pine, far, 1180, 1500, 12, 1.1f, 0x4A7A50);
        _land.Hill(150, 6, 900, 0x86AE52, 0x5F8E42);
        // Starts at the level of the nearer hill and fills the rest down past the lower edge,
        // which gives the staged icons a plain ground.
        canvas.Fill(Box(-4, 150, Width + 8, Height), Brush.Down(150, Height, Color.Hex(0x80A650), Color.Hex(0x5C8A3E)));
        return this;
    }

    /// <summary>A battlefield seen from above: grass under a faint grid of hexes.</summary>
    public LessonSketch Field()
    {
        canvas.Fill(
            Box(-4, -4, Width + 8, Height + 8),
            Brush.Around(
                Width / 2,
                Height / 2,
                Width * 0.6f,
                Color.Hex(0x8CB45A),
                Color.Hex(0x6E9A46),
                Color.Hex(0x557E38)
            )
        );
        // The grid starts outside the top left corner and runs on past the right and bottom edges,
        // so hexes are cut by the frame and no border of bare grass is left.
        for (float y = -20; y < Height + 60; y += HexStep.Y)
        {
            // One row covers only every second column, hence the step of 156; rows shifted by 78
            // fill the columns between. The radius of 52 must match HexStep, or the hexes would
            // overlap or part.
            for (float x = -40; x < Width + 80; x += HexStep.X * 2)
            {
                float shift = (int)((y + 20) / HexStep.Y) % 2 == 0 ? 0 : HexStep.X;
                canvas.Stroke(HexPath(x + shift, y, 52), 2, Color.White.WithAlpha(0.16f));
            }
        }
        return this;
    }

    /// <summary>Inside the walls: a paved square, and the earthen plots that buildings go on.</summary>
    public LessonSketch Town()
    {
        canvas.Fill(
            Box(-4, -4, Width + 8, Height + 8),
            Brush.Down(0, Height, Color.Hex(0x88AE56), Color.Hex(0x628E42))
        );
        var square = Box(60, 40, Width - 120, Height - 80, 40);
        // The shadow is the same shape moved 6 down, and has to be painted before the square that
        // covers most of it.
        canvas.Fill(square.Moved(0, 6), Brush.Soft(Color.Black.WithAlpha(0.25f), 10));
        canvas.Fill(square, Brush.Down(40, Height - 40, Color.Hex(0xEAE3D2), Color.Hex(0xCFC6B0)));
        canvas.Inside(
            square,
            () =>
            {
                // The lines run the whole width of the picture and rely on Inside to end them at
                // the square's rounded edge.
                for (float y = 40; y < Height; y += 34)
                    canvas.Stroke(
                        Svg(FormattableString.Invariant($"M0 {y} H{Width}")),
                        2,
                        Color.Hex(0xB8AE96).WithAlpha(0.5f)
                    );
                // Joints are staggered like brickwork: for x 40 and y 40 one runs from 40 to 74 at
                // x 40, and the next from 74 to 108 at x 74. Slabs are thus 68 wide and 34 high,
                // and both loops must start at y 40 to meet the horizontal lines.
                for (float x = 40; x < Width; x += 68)
                {
                    for (float y = 40; y < Height; y += 68)
                        canvas.Stroke(
                            Svg(FormattableString.Invariant($"M{x} {y} V{y + 34} M{x + 34} {y + 34} V{y + 68}")),
                            2,
                            Color.Hex(0xB8AE96).WithAlpha(0.5f)
                        );
                }
            }
        );
        // Stroked last, so the edge covers the ends of the paving lines.
        canvas.Stroke(square, 5, Color.Hex(0x9A9078));
        return this;
    }

    /// <summary>An earthen plot of the city, where a building stands or may go.</summary>
    public LessonSketch Plot(float x, float y, float radius)
    {
        var plot = Polygon([
            .. Enumerable
                .Range(0, 8)
                .Select(corner =>
                {
                    // The half step puts the first corner at 22.5 degrees, so that flat sides face
                    // up, down, left and right. The factor 0.7 flattens the plot as if seen at a
                    // slant: radius 110 reaches about 102 sideways and 71 up or down.
                    var (sin, cos) = MathF.SinCos((corner + 0.5f) * MathF.PI / 4);
                    return new SKPoint(x + cos * radius, y + sin * radius * 0.7f);
                }),
        ]);
        canvas.Fill(plot, Color.Hex(0xA8905E));
        canvas.Stroke(plot, 4, Color.Hex(0x7A6440));
        return this;
    }

    /// <summary>The ink blue of the interface, for pictures of a screen.</summary>
    public LessonSketch Hall()
    {
        canvas.Fill(
            Box(-4, -4, Width + 8, Height + 8),
            Brush.Down(0, Height, Color.Hex(0x2E3648), Color.Hex(0x141820))
        );
        // A second fill lays a pale light over the gradient; it fades to nothing at half the width
        // from its centre, so it leaves no visible edge.
        canvas.Fill(
            Box(-4, -4, Width + 8, Height + 8),
            Brush.Around(Width / 2, Height * 0.4f, Width * 0.5f, Color.Hex(0x4A5A7A, 0.5f), Color.Hex(0x4A5A7A, 0))
        );
        return this;
    }

    /// <summary>
    /// The icon is centred on x, y. Its shadow is a disc squashed to 0.3 of its height about its
    /// own centre, so it stays in place near the icon's foot: at size 120 it lies 50 below the
    /// centre and is about 86 wide and 26 high.
    /// </summary>
    public LessonSketch Icon(Sprite icon, float x, float y, float size = 120)
    {
        var box = SKRect.Create(x - size / 2, y - size / 2, size, size);
        canvas.Fill(
            Disc(x, y + size * 0.42f, size * 0.36f).Mapped(SKMatrix.CreateScale(1, 0.3f, x, y + size * 0.42f)),
            Brush.Soft(Color.Black.WithAlpha(0.35f), size * 0.06f)
        );
        icon.Paint(canvas, box);
        return this;
    }

    /// <summary>A control of the interface at its own proportions, the given height, with an icon on it.</summary>
    public LessonSketch Button(float x, float y, float height, Sprite? icon = null, bool main = false)
    {
        var face = main ? Skin.MainButton : Skin.PlainButton;
        // The width follows the skin's own proportions, so a face twice as wide as it is high
        // gives 180 for a height of 90. The icon is sized by the height alone and stays square.
        float width = height * face.Size.X / face.Size.Y;
        face.Paint(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        if (icon != null)
            icon.Paint(canvas, SKRect.Create(x - height * 0.4f, y - height * 0.4f, height * 0.8f, height * 0.8f));
        return this;
    }

    /// <summary>
    /// The icon takes 0.66 of the size, less than on a tile, because the corners of its square must
    /// keep within the round face.
    /// </summary>
    public LessonSketch Round(float x, float y, float size, Sprite icon, bool main = false)
    {
        (main ? Skin.RoundMainButton : Skin.RoundButton).Paint(
            canvas,
            SKRect.Create(x - size / 2, y - size / 2, size, size)
        );
        icon.Paint(canvas, SKRect.Create(x - size * 0.33f, y - size * 0.33f, size * 0.66f, size * 0.66f));
        return this;
    }

    /// <summary>A tile of the interface, as units and items sit in.</summary>
    public LessonSketch Tile(float x, float y, float size, Sprite? icon = null, bool chosen = false)
    {
        (chosen ? Skin.Chosen : Skin.Tile).Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
        // Without an icon the tile stays an empty slot. With one, the icon takes 0.72 of the size
        // and leaves 14 percent free on each side.
        if (icon != null)
            icon.Paint(canvas, SKRect.Create(x - size * 0.36f, y - size * 0.36f, size * 0.72f, size * 0.72f));
        return this;
    }

    /// <summary>A panel of the interface, top to bottom in its two blues, with a brass edge.</summary>
    public LessonSketch Panel(float x, float y, float width, float height)
    {
        // Here x and y are the top left corner. The shadow goes first, then the face, and last the
        // two brass lines, the thin one set 6 inside the edge.
        var shape = Box(x, y, width, height, 8);
        canvas.Fill(shape.Moved(0, 6), Brush.Soft(Color.Black.WithAlpha(0.45f), 10));
        canvas.Fill(shape, Brush.Down(y, y + height, Theme.PanelTop, Theme.PanelBottom));
        canvas.Stroke(shape, 3, Theme.Brass);
        canvas.Stroke(Box(x + 6, y + 6, width - 12, height - 12, 5), 1.2f, Theme.Brass.WithAlpha(0.6f));
        return this;
    }

    /// <summary>Grey lines that stand for the words of a tip or a message.</summary>
    public LessonSketch Lines(float x, float y, float width, int count, Color? colour = null)
    {
        for (int line = 0; line < count; line++)
        {
            // The last line is cut to 0.6 like the end of a paragraph. The others take 0.85, 0.925
            // or 1 of the width, chosen by line and seed: with seed 1 the first three get 0.925, 1
            // and 0.85. A count of 1 gives just the short line, and 0 gives none.
            float length = line == count - 1 ? width * 0.6f : width * (0.85f + 0.15f * ((line * 7 + seed) % 3) / 2);
            canvas.Fill(Box(x, y + line * 22, length, 9, 4.5f), colour ?? Theme.QuietText.WithAlpha(0.8f));
        }
        return this;
    }

    public LessonSketch Number(string digits, float x, float y, float size, Color? colour = null, bool outlined = true)
    {
        // If the family can't be matched, the default typeface takes over, so the shapes and width
        // of the digits can differ between machines.
        using var typeface = SKFontManager.Default.MatchFamily("Open Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, size);
        using var path = font.GetTextPath(digits, new SKPoint(0, 0));
        var bounds = path.TightBounds;
        // Centres the visible shape and not the text's baseline box. If the bounds run from 2 to
        // 42, MidX is 22, so for x = 100 the text moves by 78 and covers 80 to 120.
        var placed = path.Moved(x - bounds.MidX, y - bounds.MidY);
        // The outline goes under the fill, which hides its inner half: at size 44 the stroke is
        // about 7 wide and 3.5 of it shows.
        if (outlined)
            canvas.Stroke(placed, size * 0.16f, Ink);
        canvas.Fill(placed, colour ?? Theme.Text);
        return this;
    }

    /// <summary>A hexagon of the map or the battlefield, flat side up.</summary>
    public LessonSketch Hex(float x, float y, float radius, Color edge, Color? fill = null, float width = 4)
    {
        // A null fill leaves whatever lies beneath visible. The edge comes after the fill, so it
        // keeps its full width.
        var shape = HexPath(x, y, radius);
        if (fill is { } inside)
            canvas.Fill(shape, inside);
        canvas.Stroke(shape, width, edge);
        return this;
    }

    /// <summary>A bold brass arrow from one place to another, bowed to the left by the given share of its length.</summary>
    public LessonSketch Arrow(float x0, float y0, float x1, float y1, float bow = 0.15f, Color? colour = null)
    {
        var (from, to) = (new SKPoint(x0, y0), new SKPoint(x1, y1));
        var along = to - from;
        // The control point is the midpoint pushed sideways by bow times the length. From 0, 0 to
        // 100, 0 with bow 0.15 it is 50, -15, which is above the line because y grows downwards; a
        // negative bow puts it below.
        var bend = new SKPoint(from.X + along.X / 2 + along.Y * bow, from.Y + along.Y / 2 - along.X * bow);
        // The head follows the direction from the control point to the end, which is where the
        // curve is heading, and not the straight line between the ends.
        var heading = to - bend;
        // At least 1, so that an arrow whose ends coincide divides by 1 and not by zero.
        float length = MathF.Max(heading.Length, 1);
        var (dx, dy) = (heading.X / length, heading.Y / length);
        // The shaft stops 30 short of the end, where the base of the head begins, so it does not
        // show past the tip. The head is 44 wide, 22 to each side.
        var neck = new SKPoint(to.X - dx * 30, to.Y - dy * 30);
        using var shaft = Svg(FormattableString.Invariant($"M{from.X} {from.Y} Q{bend.X} {bend.Y} {neck.X} {neck.Y}"));
        var head = Polygon(to, new(neck.X - dy * 22, neck.Y + dx * 22), new(neck.X + dy * 22, neck.Y - dx * 22));
        // Shaft and head become one shape, so the ink runs round the whole arrow with no line
        // where they meet.
        var shape = shaft.Thickened(14).Plus(head);
        canvas.Fill(shape.Moved(0, 5), Brush.Soft(Color.Black.WithAlpha(0.35f), 6));
        canvas.Stroke(shape, 6, Ink);
        canvas.Fill(shape, colour ?? Theme.BrassLight);
        return this;
    }

    /// <summary>The dotted trail of a march, pale for a safe way and red for one that ends in a fight.</summary>
    public LessonSketch Route(bool fight, params (float X, float Y)[] points)
    {
        var colour = fight ? Theme.Bad : Trail;
        // Each pass covers the stretch from the previous point to this one, so fewer than two
        // points paint nothing.
        for (int step = 1; step < points.Length; step++)
        {
            var (a, b) = (points[step - 1], points[step]);
            float length = MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));
            // Spacing starts anew at each point. A stretch of 100 gets dots at 0, 26, 52 and 78,
            // and the next begins with a dot on the corner. The end of the route itself gets none,
            // and a stretch of no length is skipped before anything is divided by it.
            for (float along = 0; along < length; along += 26)
            {
                var (x, y) = (a.X + (b.X - a.X) * along / length, a.Y + (b.Y - a.Y) * along / length);
                // The larger ink disc under each dot leaves a dark rim of 2, which keeps the pale
                // trail readable on grass.
                canvas.Fill(Disc(x, y, 7.5f), Ink.WithAlpha(0.55f));
                canvas.Fill(Disc(x, y, 5.5f), colour);
            }
        }
        return this;
    }

    /// <summary>A soft ring of light that points something out.</summary>
    public LessonSketch Glow(float x, float y, float radius, Color? colour = null)
    {
        // The light is clear at the centre and again at the rim, so only a ring shows and the
        // thing pointed out is not washed over.
        var light = colour ?? Theme.BrassLight;
        canvas.Fill(
            Disc(x, y, radius),
            Brush.Around(
                x,
                y,
                radius,
                light.WithAlpha(0),
                light.WithAlpha(0.05f),
                light.WithAlpha(0.55f),
                light.WithAlpha(0)
            )
        );
        return this;
    }

    /// <summary>The mouse, its left button lit. Held, a ring fills round it; a drag leaves a dashed line behind.</summary>
    public LessonSketch Mouse(float x, float y, float size = 110, bool held = false)
    {
        if (held)
        {
            canvas.Stroke(Disc(x, y, size * 0.72f), size * 0.1f, Ink.WithAlpha(0.45f));
            float r = size * 0.72f;
            // The arc goes clockwise from the top to the left side, three quarters of the circle,
            // over the full ink ring, so the hold looks partly done.
            using var arc = Svg(FormattableString.Invariant($"M{x} {y - r} A{r} {r} 0 1 1 {x - r} {y}"));
            canvas.Stroke(arc, size * 0.07f, Theme.BrassLight);
        }
        LessonIcons.Mouse.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
        return this;
    }

    /// <summary>The pointer itself, its tip at the place.</summary>
    public LessonSketch Pointer(float x, float y, float size = 84)
    {
        // The offsets put the tip on x, y: at size 84 the image starts 18.5 to the left and 8.4
        // above. They belong to the pointer's artwork and must change with it.
        LessonIcons.Pointer.Paint(canvas, SKRect.Create(x - size * 0.22f, y - size * 0.1f, size, size));
        return this;
    }

    /// <summary>
    /// Draws a straight dashed line and sets the pointer at its end, so callers need not add one
    /// there.
    /// </summary>
    public LessonSketch Drag(float x0, float y0, float x1, float y1)
    {
        using var line = Svg(FormattableString.Invariant($"M{x0} {y0} L{x1} {y1}"));
        // Dashes of 16 and gaps of 14; the round caps of the 6 wide pen add 3 at each end, so they
        // appear as 22 and 8.
        using var dashes = SKPathEffect.CreateDash([16, 14], 0);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            PathEffect = dashes,
            Color = new SKColor(241, 230, 204, 220),
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(line, pen);
        return Pointer(x1, y1);
    }

    /// <summary>
    /// The distance between neighbouring hexes of radius 52: 1.5 * 52 = 78 across, and half a
    /// flattened hex, 52 * 0.866 * 0.62 = 27.92, down.
    /// </summary>
    private static readonly SKPoint HexStep = new(78, 27.92f);

    private static SKPath HexPath(float x, float y, float radius) =>
        Polygon([
            .. Enumerable
                .Range(0, 6)
                .Select(corner =>
                {
                    // Corners lie at multiples of 60 degrees, beginning on the right, which gives
                    // the flat top and bottom. Heights are multiplied by 0.62 to lay the hex on
                    // the ground, so radius 72 gives 144 by about 77.
                    var (sin, cos) = MathF.SinCos(corner * MathF.PI / 3);
                    return new SKPoint(x + cos * radius, y + sin * radius * 0.62f);
                }),
        ]);
}

using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>
/// Draws an icon from back to front. Say only what the shapes are and what they are made of: the sketch gives each an
/// ink edge, light from the upper left and shade to the lower right, and the whole a bold outline. Paths are SVG data.
/// </summary>
public sealed partial class IconSketch
{
    private const float Middle = Icon.Grid / 2;

    private readonly List<Piece> _pieces = [];
    private readonly List<Action<SKCanvas>> _behind = [];
    private readonly List<Action<SKCanvas>> _inFront = [];
    private SKMatrix _placement = SKMatrix.Identity;

    private Piece Last => _pieces[^1];

    public IconSketch Shape(Hue hue, string path) => Shape(hue, Contours.Svg(path));

    public IconSketch Shape(Hue hue, SKPath shape)
    {
        _pieces.Add(new Piece(hue, shape.Mapped(_placement)));
        return this;
    }

    /// <summary>One shape from its left half, which starts and ends on the middle line x = 32.</summary>
    public IconSketch Symmetric(Hue hue, string leftHalf)
    {
        // The halves overlap by a hair, or they might not fuse.
        var half = Contours.Svg(leftHalf).Moved(0.02f, 0);
        return Shape(hue, half.Plus(half.MirroredAt(Middle)));
    }

    public IconSketch Disc(Hue hue, float x, float y, float radius) => Shape(hue, Contours.Disc(x, y, radius));

    public IconSketch Oval(Hue hue, float x, float y, float radiusX, float radiusY) =>
        Shape(hue, Contours.Oval(x, y, radiusX, radiusY));

    public IconSketch Ring(Hue hue, float x, float y, float radius, float width) =>
        Shape(hue, Contours.Disc(x, y, radius + width / 2).Minus(Contours.Disc(x, y, radius - width / 2)));

    public IconSketch Box(Hue hue, float x, float y, float width, float height, float radius = 1.5f) =>
        Shape(hue, Contours.Box(x, y, width, height, radius));

    public IconSketch Star(Hue hue, float x, float y, float outer, float inner, int points = 5) =>
        Shape(hue, Contours.Star(x, y, outer, inner, points));

    /// <summary>A thick line with round ends, shaded like any shape.</summary>
    public IconSketch Line(Hue hue, float width, string path) => Shape(hue, Contours.Svg(path).Thickened(width));

    /// <summary>Cuts a hole in the last shape.</summary>
    public IconSketch Cut(string path) => Cut(Contours.Svg(path));

    public IconSketch Cut(SKPath hole)
    {
        Last.Shape = Last.Shape.Minus(hole.Mapped(_placement));
        return this;
    }

    /// <summary>A lit facet of the last shape; like all marks, it is kept inside that shape.</summary>
    public IconSketch Light(string path) => Patch(Last.Hue.Light, path);

    public IconSketch Shade(string path) => Patch(Last.Hue.Dark.WithAlpha(0.85f), path);

    /// <summary>An opening in the last shape: a door, an eye, a keyhole.</summary>
    public IconSketch Dark(string path) => Patch(InkColor, path);

    public IconSketch Patch(Color color, string path) => Mark(Contours.Svg(path), color);

    public IconSketch Dot(Color color, float x, float y, float radius) => Mark(Contours.Disc(x, y, radius), color);

    /// <summary>A line of ink on the last shape.</summary>
    public IconSketch Ink(string path, float width = 1.8f) => Stripe(InkColor, width, path);

    /// <summary>A line in the last shape's dark tone: grain, a fold, an engraving.</summary>
    public IconSketch Groove(string path, float width = 1.8f) => Stripe(Last.Hue.Dark, width, path);

    public IconSketch Gleam(string path, float width = 2.4f) => Stripe(Color.White.WithAlpha(0.8f), width, path);

    public IconSketch Stripe(Color color, float width, string path) => Mark(Contours.Svg(path).Thickened(width), color);

    /// <summary>A soft light behind the whole icon.</summary>
    public IconSketch Aura(Hue hue, float x = Middle, float y = Middle, float radius = Middle)
    {
        var (center, reach) = (_placement.MapPoint(x, y), _placement.MapRadius(radius));
        var light = Brush.Around(center.X, center.Y, reach, hue.Light, hue.Base.WithAlpha(0.6f), hue.Base.WithAlpha(0));
        _behind.Add(canvas => canvas.Fill(Contours.Disc(center.X, center.Y, reach), light));
        return this;
    }

    /// <summary>A white glint in front of the whole icon.</summary>
    public IconSketch Sparkle(float x, float y, float radius = 6)
    {
        var glint = Contours.Star(x, y, radius, radius / 4, 4).Mapped(_placement);
        _inFront.Add(canvas => canvas.Fill(glint, Color.White));
        return this;
    }

    /// <summary>Draws something turned clockwise about the middle. The light stays where it is.</summary>
    public IconSketch Turned(float degrees, Action<IconSketch> draw) => Placed(Middle, Middle, 1, degrees, draw);

    /// <summary>Draws something with its middle moved to (x, y), scaled and turned clockwise.</summary>
    public IconSketch Placed(float x, float y, float scale, float degrees, Action<IconSketch> draw) =>
        Mapped(
            SKMatrix
                .CreateTranslation(x, y)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateScale(scale, scale))
                .PreConcat(SKMatrix.CreateTranslation(-Middle, -Middle)),
            draw
        );

    /// <summary>Draws something with its middle moved to (x, y), and scaled.</summary>
    public IconSketch At(float x, float y, float scale, Action<IconSketch> draw) => Placed(x, y, scale, 0, draw);

    /// <summary>Draws something small over the lower right corner, to qualify the main picture.</summary>
    public IconSketch Badge(Action<IconSketch> draw) => At(47, 47, 0.48f, draw);

    public IconSketch With(Action<IconSketch> draw) => Mapped(SKMatrix.Identity, draw);

    public IconSketch If(bool wanted, Action<IconSketch> draw) => wanted ? With(draw) : this;

    public IconSketch Put(Icon icon, float x = Middle, float y = Middle, float scale = 1, float degrees = 0) =>
        Placed(x, y, scale, degrees, icon.Draw);

    /// <summary>Draws something with left and right exchanged.</summary>
    public IconSketch Flipped(Action<IconSketch> draw) => Mapped(SKMatrix.CreateScale(-1, 1, Middle, 0), draw);

    /// <summary>Draws something and then its mirror image.</summary>
    public IconSketch Pair(Action<IconSketch> draw) => Mapped(SKMatrix.Identity, draw).Flipped(draw);

    private IconSketch Mapped(SKMatrix matrix, Action<IconSketch> draw)
    {
        var outer = _placement;
        _placement = outer.PreConcat(matrix);
        draw(this);
        _placement = outer;
        return this;
    }

    private IconSketch Mark(SKPath shape, Color color)
    {
        Last.Marks.Add((shape.Mapped(_placement), color));
        return this;
    }

    private sealed class Piece(Hue hue, SKPath shape)
    {
        public Hue Hue => hue;
        public SKPath Shape { get; set; } = shape;
        public List<(SKPath Shape, Color Color)> Marks { get; } = [];
    }
}

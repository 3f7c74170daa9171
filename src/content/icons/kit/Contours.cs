/*
 * Builds, combines and paints Skia paths. Constructors and transforms go through Built and return
 * a new path, leaving their input as it was. The painting methods make a paint from a Brush, use
 * it and dispose it, while the path stays with the caller. Effects such as inner glow combine
 * those fills and strokes with a temporary clip from Clipped.
 */
using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>Vector shapes, y down, and the few ways in which icons and panels paint them.</summary>
public static class Contours
{
    /// <summary>From SVG path data, such as "M8 8 H56 L32 56 Z".</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Polygon(params SKPoint[] corners) => Built(path => path.AddPoly(corners, true));

    /// <summary>With one point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(corner =>
                {
                    // Sine for x and minus cosine for y put corner 0 at the top and proceed
                    // clockwise. Even corners lie on the outer radius and odd ones on the inner:
                    // with 4 points and an inner radius of 5, corner 1 is at 45 degrees, about
                    // (3.5, -3.5) from the centre.
                    var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
                    var radius = corner % 2 == 0 ? outer : inner;
                    return new SKPoint(x + sin * radius, y - cos * radius);
                }),
        ]);

    public static SKPath Diamond(float x, float y, float reachX, float reachY) =>
        Polygon(new(x - reachX, y), new(x, y - reachY), new(x + reachX, y), new(x, y + reachY));

    /// <summary>
    /// Skia returns null when it cannot combine two paths. This and the next two methods then fall
    /// back to the first path, so the result may be the very instance passed in.
    /// </summary>
    public static SKPath Plus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Union) ?? path;

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference) ?? path;

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect) ?? path;

    public static SKPath Moved(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// Scales by -1 around x, so a point p lands at 2 * x - p: mirrored at 32, 10 becomes 54.
    /// </summary>
    public static SKPath MirroredAt(this SKPath path, float x) => path.Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    public static SKPath TurnedAbout(this SKPath path, float x, float y, float degrees) =>
        path.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public static SKPath Mapped(this SKPath path, SKMatrix matrix) =>
        Built(mapped =>
        {
            // Adding a path copies its contour but not its fill rule. Without the next line, holes
            // that depend on the even-odd rule could fill up.
            mapped.AddPath(path, in matrix);
            mapped.FillType = path.FillType;
        });

    /// <summary>The shape that a round pen leaves along a line.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        // Has Skia approximate curves as finely as if the shape were shown eight times larger, so
        // they stay smooth when scaled up.
        const float Precision = 8;
        using var pen = Pen(Color.White, width);
        var shape = pen.GetFillPath(line, Precision);
        // Merges the overlaps that a thick line makes where it bends or crosses itself, and keeps
        // the raw outline if that fails.
        return shape.Simplify() ?? shape;
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The pen is centred on the line, so half the width falls on either side.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, SKPath line, float width, Brush brush)
    {
        using var pen = Pen(brush, width);
        canvas.DrawPath(line, pen);
    }

    /// <summary>Keeps what <paramref name="paint"/> does inside a shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint) =>
        canvas.Clipped(shape, SKClipOperation.Intersect, paint);

    public static void Outside(this SKCanvas canvas, SKPath shape, Action paint) =>
        canvas.Clipped(shape, SKClipOperation.Difference, paint);

    /// <summary>Paints the crescent of a shape that a copy of it, moved by (x, y), leaves uncovered.</summary>
    public static void Rim(this SKCanvas canvas, SKPath shape, float x, float y, Brush brush) =>
        canvas.Outside(shape.Moved(x, y), () => canvas.Fill(shape, brush));

    /// <summary>A soft band along the inside of a shape's edge.</summary>
    public static void InnerGlow(this SKCanvas canvas, SKPath shape, float depth, Color color) =>
        canvas.Inside(shape, () => canvas.Stroke(shape, depth, Brush.Soft(color, depth / 2)));

    /// <summary>
    /// Paints the whole moved shape, not just the visible part, so call it before filling the shape
    /// itself.
    /// </summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float drop, float blur, float strength) =>
        canvas.Fill(shape.Moved(0, drop), Brush.Soft(Color.Black.WithAlpha(strength), blur));

    /// <summary>
    /// Save and Restore confine the clip to the paint callback. Clips accumulate, so a nested call
    /// can only narrow the area further.
    /// </summary>
    private static void Clipped(this SKCanvas canvas, SKPath shape, SKClipOperation side, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, side, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// Changes the brush's paint from filling to stroking. The caller owns the result and must
    /// dispose it.
    /// </summary>
    private static SKPaint Pen(Brush brush, float width)
    {
        var pen = brush.ToPaint();
        (pen.Style, pen.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return pen;
    }

    /// <summary>
    /// Detach hands the finished path to the caller, so it outlives the builder disposed here.
    /// </summary>
    private static SKPath Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }
}

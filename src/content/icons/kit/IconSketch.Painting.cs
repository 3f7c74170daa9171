/*
 * Turns a sketch into pixels. The drawing callback runs first and only fills the lists of pieces,
 * marks and paint actions; the canvas is touched after it returns, so a later Cut or mark can
 * still change a piece. Thickness then sets how deep each piece's rims go.
 */
using SkiaSharp;

namespace Vellmarch.Content;

public sealed partial class IconSketch
{
    private const float OutlineWidth = 2.7f;
    private const float EdgeWidth = 1.3f;
    private const float DeepestShade = 3.2f;

    public static readonly Color InkColor = Color.Hex(0x1A1520);

    internal static void Paint(SKCanvas canvas, Action<IconSketch> draw)
    {
        var sketch = new IconSketch();
        draw(sketch);
        sketch._behind.ForEach(paint => paint(canvas));
        // All outlines come before any fill. In a single loop, the outline of a later piece would
        // run over the pieces below it; this way it shows only around the whole.
        foreach (var piece in sketch._pieces)
            canvas.Stroke(piece.Shape, 2 * OutlineWidth, InkColor);
        foreach (var piece in sketch._pieces)
            Paint(canvas, piece);
        sketch._inFront.ForEach(paint => paint(canvas));
    }

    private static void Paint(SKCanvas canvas, Piece piece)
    {
        var (shape, hue, box) = (piece.Shape, piece.Hue, piece.Shape.TightBounds);
        // A long bar 8 wide gets 0.3 * 8 = 2.4; a disc of radius 24 would get 7.2 and is held to
        // 3.2.
        var depth = MathF.Min(DeepestShade, 0.3f * Thickness(shape));
        var (lit, shaded) = (Color.Lerp(hue.Base, hue.Light, 0.35f), Color.Lerp(hue.Base, hue.Dark, 0.2f));
        canvas.Stroke(shape, 2 * EdgeWidth, InkColor);
        canvas.Fill(shape, Brush.Along(box.Left, box.Top, box.Right, box.Bottom, lit, hue.Base, shaded));
        canvas.Rim(shape, -0.75f * depth, -depth, hue.Dark);
        canvas.Rim(shape, 0.5f * depth, 0.6f * depth, hue.Light);
        canvas.Inside(shape, () => piece.Marks.ForEach(mark => canvas.Fill(mark.Shape, mark.Color)));
    }

    // Twice the area over the perimeter: the width of a bar, the radius of a disc.
    private static float Thickness(SKPath shape)
    {
        const int Samples = 48;
        var (area, perimeter) = (0f, 0f);
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var last = measure.GetPosition(0);
            for (var i = 1; i <= Samples; i++)
            {
                var next = measure.GetPosition(measure.Length * i / Samples);
                // Signed, so a hole wound the other way is taken off the area.
                area += (last.X * next.Y - next.X * last.Y) / 2;
                last = next;
            }
            perimeter += measure.Length;
        } while (measure.NextContour());
        // An empty path has no length, and zero avoids dividing by it.
        return perimeter > 0 ? 2 * MathF.Abs(area) / perimeter : 0;
    }
}

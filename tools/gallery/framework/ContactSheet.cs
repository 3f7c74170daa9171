/*
 * Computes a grid from the column count and the cells' aspect, and draws one page of it at a time.
 * Studio cuts its cells into chunks of CellsPerPage, makes each picture at CellWidth by
 * CellHeight, and passes Compose a callback that yields them one by one. The caller owns the
 * returned page.
 */
using SkiaSharp;

namespace Vellmarch.Tools;

/// <summary>Lays labelled pictures out in a grid, on pages small enough to be looked at whole.</summary>
internal sealed class ContactSheet(int columns, float aspect)
{
    private const int PageWidth = 1680;
    private const int TallestPage = 1260;
    private const int LabelHeight = 22;
    private const int Gap = 4;

    public int CellWidth => PageWidth / columns - Gap;
    public int CellHeight => (int)(CellWidth / aspect);
    /// <summary>
    /// Six square columns give cells 276 wide, rows of 276 + 22 = 298 and 1260 / 298 = 4 rows, so
    /// 24 cells. A row taller than the limit still gets a page.
    /// </summary>
    public int CellsPerPage => columns * Math.Max(TallestPage / RowHeight, 1);

    private int RowHeight => CellHeight + LabelHeight;

    public SKBitmap Compose(int count, Func<int, (SKBitmap Picture, string Label, string Note)> cellAt)
    {
        var page = new SKBitmap(
            Math.Min(count, columns) * (CellWidth + Gap),
            (count + columns - 1) / columns * RowHeight
        );
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.FromFamilyName("Open Sans"), 14);
        using var bright = new SKPaint { Color = new SKColor(0xFFF1E6CC) };
        using var quiet = new SKPaint { Color = new SKColor(0xFF80889A) };
        canvas.Clear(new SKColor(0xFF141820));
        for (int i = 0; i < count; i++)
        {
            var (picture, label, note) = cellAt(i);
            var (x, y) = (i % columns * (CellWidth + Gap) + Gap / 2, i / columns * RowHeight);
            // Takes ownership of the cell's picture, so the callback must return a fresh bitmap
            // each time.
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            float baseline = y + CellHeight + 16;
            // The font is shared, so the last cell's squeeze must be undone before measuring.
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, (CellWidth - 2 * Gap) / font.MeasureText($"{label} {note}"));
            canvas.DrawText(label, x + Gap, baseline, SKTextAlign.Left, font, bright);
            canvas.DrawText(note, x + CellWidth - Gap, baseline, SKTextAlign.Right, font, quiet);
        }
        return page;
    }
}

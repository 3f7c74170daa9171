/*
 * Paints a small hexagon map on a ragged sheet, layer over layer: the sheet, the washed tiles, a
 * dotted road, the landmark icons and last a red star in a circle. ChartPlace turns a column and
 * row into the centre of a tile, and tiles, road and icons all go through it, so they stay aligned
 * when the grid changes. The star alone is placed by hand.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

public static partial class MenuArt
{
    private const float ChartHex = 34;

    // . unexplored, ~ water, g grass, s sand, a ash.
    private static readonly string[] ChartRows =
    [
        "..gg~~..",
        ".gggg~s.",
        ".ggggsss",
        "~ggasss.",
        ".~aasss.",
        ".aaaas..",
        "..aa~...",
    ];

    /// <summary>A half-drawn map on parchment, to stand for a land that nobody has seen yet.</summary>
    public static readonly Sprite Chart = new(560, 448, PaintChart) { Bleed = 24 };

    private static void PaintChart(SKCanvas canvas)
    {
        var sheet = Svg(
            "M8 14 L120 6 L132 16 L146 5 L420 9 L552 3 L548 150 L538 162 L555 172 L551 440 L330 444 L318 432 L304 443 L5 439 L11 290 L20 280 L6 268 Z"
        );
        canvas.Shadow(sheet, 6, 8, 0.6f);
        canvas.Fill(sheet, Brush.Around(250, 190, 400, Hue.Bone.Light, Theme.Parchment, Hue.Bone.Dark));
        canvas.InnerGlow(sheet, 22, Hue.Wood.Base.WithAlpha(0.55f));

        foreach (var (row, line) in ChartRows.Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                var tile = Hex(ChartPlace(column, row).X, ChartPlace(column, row).Y, ChartHex);
                canvas.Fill(tile, WashOf(mark));
                canvas.Stroke(tile, 1.4f, Theme.Ink.WithAlpha(mark == '.' ? 0.12f : 0.4f));
            }
        }

        (int Column, int Row)[] road = [(2, 1), (2, 2), (2, 3), (3, 3), (4, 3), (5, 3), (6, 2)];
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            for (var step = 0; step < 4; step++)
            {
                // Steps 0 to 3 stop at three quarters of a leg, since the next leg draws its own
                // start. The final place, (6, 2), gets no dot and is left to the banner.
                var dot = Vector2.Lerp(ChartPlace(from.Column, from.Row), ChartPlace(to.Column, to.Row), step / 4f);
                canvas.Fill(Disc(dot.X, dot.Y, 3.4f), Theme.RedInk);
            }
        }

        (Sprite Icon, int Column, int Row)[] landmarks =
        [
            (CommonIcons.City, 2, 1),
            (CommonIcons.Pickaxe, 4, 2),
            (CommonIcons.Banner, 6, 2),
            (CommonIcons.CrossedSwords, 3, 3),
            (CommonIcons.Chest, 6, 4),
            (CommonIcons.Skull, 2, 5),
        ];
        foreach (var (icon, column, row) in landmarks)
            icon.Paint(canvas, SKRect.Create(ChartPlace(column, row).X - 26, ChartPlace(column, row).Y - 28, 52, 52));
        canvas.Fill(Star(490, 376, 40, 9, 4), Theme.RedInk);
        canvas.Stroke(Disc(490, 376, 24), 2, Theme.RedInk);
    }

    /// <summary>
    /// Odd rows shift right by half a tile and rows lie 1.5 radii apart, so upright hexagons
    /// interlock without gaps. Column 2, row 1 gives x = 60 + 2.5 × 58.9, about 207, and y = 70 +
    /// 51 = 121.
    /// </summary>
    private static Vector2 ChartPlace(int column, int row) =>
        new(60 + (column + row % 2 / 2f) * ChartHex * MathF.Sqrt(3), 70 + row * ChartHex * 1.5f);

    /// <summary>
    /// A mark outside the legend stays clear too, though only '.' gets the faint outline.
    /// </summary>
    private static Color WashOf(char land) =>
        land switch
        {
            'g' => Hue.Green.Base.WithAlpha(0.6f),
            's' => Hue.Copper.Base.WithAlpha(0.5f),
            'a' => Hue.Violet.Dark.WithAlpha(0.42f),
            '~' => Hue.Blue.Base.WithAlpha(0.45f),
            _ => Color.Clear,
        };
}

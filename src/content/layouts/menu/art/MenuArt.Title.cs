/*
 * Draws the title picture from outlines. PaintTitle lays down the crest, then the sword, and the
 * lettering last so that it lies over both. Nearly all of their parts go through Cast, which gives
 * them one metal look scaled by the bevel. TitleMiddle is the axis that the word is centred on and
 * the crest is mirrored at, while Baseline sets the height of the word only.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

public static partial class MenuArt
{
    private const float TitleMiddle = 340;
    private const float Baseline = 262;

    /// <summary>The game's name in brass under its crest, with a sword for an underline.</summary>
    public static readonly Sprite Title = new(680, 340, PaintTitle) { Bleed = 32 };

    private static void PaintTitle(SKCanvas canvas)
    {
        Crest(canvas);
        Sword(canvas);
        Cast(canvas, Lettering(), Hue.Brass, bevel: 2.2f);
    }

    // The first and last letters are taller, and hang below the line.
    private static SKPath Lettering()
    {
        (string Letters, float Size, float Drop, float Tuck)[] runs =
        [
            ("V", 140, 14, -13),
            ("ELLMARC", 100, 0, 1),
            ("H", 140, 14, 0),
        ];
        var (word, x) = (new SKPath(), 0f);
        foreach (var (letters, size, drop, tuck) in runs)
        {
            // The tuck is added to the measured width of a run, so -13 draws the E in under the
            // slanting V.
            word = word.Plus(GameFonts.European.Outline(letters, FontFace.Serif, size).Moved(x, drop));
            x += GameFonts.European.Measure(letters, FontFace.Serif, size) + tuck;
        }

        // Typefaces differ from system to system, so the word is fitted to its place.
        var box = word.TightBounds;
        var scale = 640 / box.Width;
        // The word is centred on x = 0 before it is scaled and moved after, so it grows evenly
        // about its middle and its y = 0 line lands on Baseline. A box 800 wide gives a scale of
        // 0.8 across and 0.928 down, and the word then spans 20 to 660.
        return word.Moved(-box.MidX, 0).Mapped(SKMatrix.CreateScale(scale, scale * 1.16f)).Moved(TitleMiddle, Baseline);
    }

    private static void Crest(SKCanvas canvas)
    {
        var wing = Svg(
            "M290 92 C250 66 200 62 150 78 C176 80 190 86 198 94 C180 94 166 98 152 106 C186 104 206 108 218 116 C206 118 196 122 188 130 C226 122 260 128 292 140 Z"
        );
        foreach (var side in (SKPath[])[wing, wing.MirroredAt(TitleMiddle)])
            Cast(canvas, side, Hue.Of(0xD8604E, 0xA8302E, 0x5E1820), bevel: 2);
        var folds = Svg("M284 106 C256 94 228 90 198 94 M284 124 C262 116 240 114 218 116");
        canvas.Stroke(folds, 2, Night(0.45f));
        canvas.Stroke(folds.MirroredAt(TitleMiddle), 2, Night(0.45f));

        var field = Hex(TitleMiddle, 100, 60);
        canvas.Fill(field, Brush.Down(40, 160, Color.Hex(0x1E3566), Color.Hex(0x5E6FA6), Color.Hex(0xF2B168)));
        // The walls run down to y = 162, past the field's lowest corner at 160, and the clip trims
        // them and their shadow to the hexagon.
        canvas.Inside(
            field,
            () =>
            {
                Cast(
                    canvas,
                    Svg(
                        "M304 162 V102 H311 V108 H317 V102 H324 V70 H331 V77 H336.5 V70 H343.5 V77 H349 V70 H356 V102 H363 V108 H369 V102 H376 V162 Z"
                    ),
                    Hue.Bone,
                    bevel: 1.4f
                );
                canvas.Fill(
                    Svg("M330 162 V132 A10 10 0 0 1 350 132 V162 Z M337 102 V90 A3 3 0 0 1 343 90 V102 Z"),
                    Theme.Night
                );
            }
        );
        // The ring's inner radius of 58 overlaps the field's 60, which hides the clipped edge.
        Cast(canvas, Hex(TitleMiddle, 100, 68).Minus(Hex(TitleMiddle, 100, 58)), Hue.Brass, bevel: 1.6f);
        Cast(canvas, Svg("M314 44 L306 12 L326 26 L340 2 L354 26 L374 12 L366 44 L340 31 Z"), Hue.Gold, bevel: 1.6f);
    }

    private static void Sword(SKCanvas canvas)
    {
        // Keep this whole: a fraction would go into the interpolated path below in the current
        // culture's style, perhaps with a decimal comma.
        const float Y = 304;
        var blade = Polygon(new(168, Y - 8), new(590, Y - 6), new(628, Y), new(590, Y + 6), new(168, Y + 8));
        Cast(canvas, blade, Hue.Steel, bevel: 1);
        // The box is deeper than half the blade, and the clip leaves just the half below Y
        // darkened.
        canvas.Inside(blade, () => canvas.Fill(Box(168, Y, 470, 10), Hue.Iron.Base.WithAlpha(0.55f)));
        Cast(canvas, Box(104, Y - 6, 58, 12, 3), Hue.Leather, bevel: 1.2f);
        Cast(
            canvas,
            Svg($"M172 {Y - 26} Q156 {Y} 172 {Y + 26}").Thickened(9).Plus(Diamond(166, Y, 15, 12)),
            Hue.Brass,
            bevel: 1.4f
        );
        Cast(canvas, Diamond(96, Y, 15, 13), Hue.Brass, bevel: 1.4f);
    }

    /// <summary>Paints a shape as a bevelled casting with a dark edge and a shadow.</summary>
    private static void Cast(SKCanvas canvas, SKPath shape, Hue hue, float bevel)
    {
        var box = shape.TightBounds;
        canvas.Shadow(shape, 3 * bevel, 4 * bevel, 0.75f);
        canvas.Stroke(shape.Moved(0, bevel), 3.2f * bevel, Theme.Night);
        // Strokes are centred on the outline, so the fill hides their inner half: a bevel of 2.2
        // strokes 7.04 wide and leaves 3.52 showing.
        canvas.Stroke(shape, 3.2f * bevel, Theme.Night);
        canvas.Fill(
            shape,
            Brush.Down(
                box.Top,
                box.Bottom,
                hue.Light,
                hue.Light,
                hue.Base,
                Color.Lerp(hue.Base, hue.Dark, 0.7f),
                hue.Base
            )
        );
        canvas.Rim(shape, -0.8f * bevel, -bevel, hue.Dark.Shaded(0.8f));
        canvas.Rim(shape, 0.5f * bevel, 0.6f * bevel, Color.Lerp(hue.Light, Color.White, 0.6f));
    }
}

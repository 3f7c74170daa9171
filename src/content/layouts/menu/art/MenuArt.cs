/*
 * Paints the menu's side shade, two hexagonal plaques and a halo to go round them. Plaque draws at
 * a radius of 30 in a 64-unit frame and the halo is sized to match, so the two must change
 * together. Night and Hex also serve the class's other pictures.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

/// <summary>The title, and the menu's own plaques and shades.</summary>
public static partial class MenuArt
{
    public static readonly Sprite SideShade = new(
        256,
        16,
        canvas =>
            canvas.Fill(
                Box(-8, -8, 264, 32),
                Brush.Across(0, 256, Night(0.88f), Night(0.84f), Night(0.72f), Night(0.46f), Night(0.15f), Night(0))
            )
    );

    public static readonly Sprite Hexagon = new(64, 64, canvas => Plaque(canvas, Theme.Slate, Hue.Brass)) { Bleed = 6 };

    public static readonly Sprite DullHexagon = new(
        64,
        64,
        canvas => Plaque(canvas, Theme.PanelTop, Hue.Of(0x6A7488, 0x4A5468, 0x323A4C))
    )
    {
        Bleed = 6,
    };

    public static readonly Sprite HexagonHalo = new(
        64,
        64,
        canvas =>
        {
            var rim = Hex(32, 32, 36);
            // The clip at radius 31 keeps the glow off the plaque's face. The rim at 36 passes the
            // edge of the frame, hence the wide Bleed.
            canvas.Outside(Hex(32, 32, 31), () => canvas.Stroke(rim, 9, Brush.Soft(Color.Hex(0xFFAE42), 5)));
            canvas.Stroke(rim, 2.5f, Hue.Brass.Light);
        }
    )
    {
        Bleed = 22,
    };

    private static Color Night(float alpha) => Theme.Night.WithAlpha(alpha);

    /// <summary>
    /// Equal outer and inner radii turn a three-pointed star into a hexagon with a corner at the
    /// top.
    /// </summary>
    private static SKPath Hex(float x, float y, float radius) => Star(x, y, radius, radius, 3);

    private static void Plaque(SKCanvas canvas, Color face, Hue rim)
    {
        var shape = Hex(32, 32, 30);
        canvas.Stroke(shape, 6, Theme.Night);
        canvas.Fill(shape, Brush.Down(2, 62, face, Theme.PanelBottom));
        canvas.InnerGlow(shape, 6, Night(0.6f));
        canvas.Stroke(shape, 2.8f, Brush.Down(2, 62, rim.Light, rim.Base, rim.Dark));
    }
}

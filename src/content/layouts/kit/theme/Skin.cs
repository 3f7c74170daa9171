using System.Runtime.CompilerServices;
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

/// <summary>The pictures that panels and controls are made of. This file holds the white ones, which take a tint.</summary>
public static partial class Skin
{
    /// <summary>The face of a control that shows only its children.</summary>
    public static readonly Sprite Nothing = Art(1, 1, _ => { }, new(0.25f));

    public static readonly Sprite Circle = Art(64, 64, canvas => canvas.Fill(Disc(32, 32, 32), Color.White));

    /// <summary>For radial gauges.</summary>
    public static readonly Sprite Ring = Art(64, 64, canvas => canvas.Stroke(Disc(32, 32, 28.5f), 7, Color.White));

    public static readonly Sprite Rounded = Art(
        32,
        32,
        canvas => canvas.Fill(Box(0, 0, 32, 32, 6), Color.White),
        new(8)
    );

    /// <summary>A soft spot of light.</summary>
    public static readonly Sprite Glow = Art(
        64,
        64,
        canvas =>
            canvas.Fill(
                Disc(32, 32, 32),
                Brush.Around(32, 32, 32, White(1), White(0.7f), White(0.28f), White(0.07f), White(0))
            )
    );

    /// <summary>A band that fades out to both sides, to put under a line of text over the world.</summary>
    public static readonly Sprite Band = Art(
        256,
        32,
        canvas =>
            canvas.Fill(
                Box(0, 0, 256, 32),
                Brush.Across(0, 256, White(0), White(0.9f), White(1), White(0.9f), White(0))
            )
    );

    /// <summary>The filled part of a bar.</summary>
    public static readonly Sprite BarFill = Art(
        48,
        16,
        canvas =>
        {
            var bar = Box(0, 0, 48, 16, 3);
            canvas.Fill(bar, Brush.Down(0, 16, Color.White, Grey(0.92f), Grey(0.74f), Grey(0.62f)));
            canvas.Rim(bar, 0, -1.5f, Grey(0.5f));
        },
        new(6, 0)
    );

    public static readonly Sprite Pill = Art(
        64,
        32,
        canvas =>
        {
            var pill = Box(0, 0, 64, 32, 16);
            canvas.Fill(pill, Brush.Down(0, 32, Color.White, Grey(0.62f)));
        },
        new(16, 0)
    );

    /// <summary>A hanging cloth for a player's colour; <see cref="PennantTrim"/> goes over it.</summary>
    public static readonly Sprite Pennant = Art(
        96,
        144,
        canvas =>
        {
            var cloth = PennantCloth(0);
            canvas.Shadow(cloth, 4, 4, 0.5f);
            canvas.Fill(cloth, Brush.Across(6, 90, Grey(0.8f), Color.White, Grey(0.84f), Grey(0.95f), Grey(0.66f)));
            canvas.Fill(cloth, Brush.Down(0, 40, Black(0.35f), Black(0)));
            canvas.Stroke(cloth, 1.5f, Black(0.7f));
        },
        bleed: 14
    );

    public static readonly Sprite PennantTrim = Art(
        96,
        144,
        canvas =>
        {
            canvas.Stroke(PennantCloth(6), 2, Theme.BrassLight.WithAlpha(0.85f));
            Metal(canvas, Box(0, 0, 96, 9, 4.5f).Plus(Disc(2, 4.5f, 6)).Plus(Disc(94, 4.5f, 6)));
        },
        bleed: 8
    );

    private static SKPath PennantCloth(float inset) =>
        Polygon(
            new(6 + inset, 4),
            new(90 - inset, 4),
            new(90 - inset, 118 - inset * 0.55f),
            new(48, 144 - inset * 1.2f),
            new(6 + inset, 118 - inset * 0.55f)
        );

    private static Sprite Art(
        float width,
        float height,
        Action<SKCanvas> paint,
        Vector2 border = default,
        float bleed = 0,
        [CallerMemberName] string name = ""
    ) =>
        new(width, height, paint)
        {
            Border = border,
            Bleed = bleed,
            Name = name,
        };

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Color Black(float alpha) => Color.Black.WithAlpha(alpha);

    private static Color Grey(float level) => new(level, level, level);

    private static Brush Polished(float top, float bottom) =>
        Brush.Down(
            top,
            bottom,
            Theme.BrassLight,
            Theme.Brass,
            Theme.Brass.Shaded(0.9f),
            Color.Lerp(Theme.BrassDark, Theme.Brass, 0.3f)
        );

    /// <summary>A solid piece of brass.</summary>
    private static void Metal(SKCanvas canvas, SKPath shape)
    {
        var box = shape.TightBounds;
        canvas.Stroke(shape, 2.5f, Theme.Night);
        canvas.Fill(shape, Polished(box.Top, box.Bottom));
        canvas.Rim(shape, -0.8f, -1, Theme.BrassDark);
        canvas.Rim(shape, 0.7f, 0.9f, Hue.Brass.Light);
    }

    /// <summary>A brass wire along a shape's edge.</summary>
    private static void Edge(SKCanvas canvas, SKPath shape, float width)
    {
        canvas.Stroke(shape, width + 2.5f, Theme.Night);
        canvas.Stroke(shape, width, Polished(shape.Bounds.Top, shape.Bounds.Bottom));
    }

    /// <summary>Paints a shape that is drawn for the top left corner of a square in all four.</summary>
    private static void InCorners(SKPath shape, float side, Action<SKPath> paint)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            paint(shape.Mapped(SKMatrix.CreateScale(x, y, side / 2, side / 2)));
    }

    /// <summary>The light around a control that is hovered or chosen.</summary>
    private static void Halo(SKCanvas canvas, SKPath shape, float wire)
    {
        canvas.Outside(shape, () => canvas.Stroke(shape, 8, Brush.Soft(Color.Hex(0xFFAE42, 0.85f), 5)));
        canvas.Stroke(shape, wire, Color.Hex(0xFFD896));
    }
}

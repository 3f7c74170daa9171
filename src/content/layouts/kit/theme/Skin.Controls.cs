/*
 * Declares the sprites of buttons, tiles, tabs and small controls, with the outlines and painters
 * they share. Each field gives Art a size, a painting callback, often a border that keeps its size
 * when the picture is stretched, and a bleed, the room outside the picture for shadow and glow.
 * Callbacks paint from back to front, so a brass edge put on last hides the seam where the face
 * ends. The halos are separate sprites with the size and border of their control, so that they
 * line up when laid over it.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

// A control's pressed and disabled looks come from the toolkit; the halos are its hovered and chosen looks.
public static partial class Skin
{
    /// <summary>
    /// Half of a halo's 8-wide stroke, 4 units, falls outside the outline before its softness
    /// carries it further. The bleed must hold both, or the glow ends in a hard line.
    /// </summary>
    private const float HaloReach = 20;

    public static readonly Sprite MainButton = Art(160, 64, canvas => PaintButton(canvas, BrassFace), new(36, 0), 14);
    public static readonly Sprite PlainButton = Art(160, 64, canvas => PaintButton(canvas, BlueFace), new(36, 0), 14);
    public static readonly Sprite DangerButton = Art(160, 64, canvas => PaintButton(canvas, RedFace), new(36, 0), 14);
    public static readonly Sprite ButtonHalo = Art(
        160,
        64,
        canvas => Halo(canvas, ButtonShape(2), 2.5f),
        new(36, 0),
        HaloReach
    );

    public static readonly Sprite RoundButton = Art(72, 72, canvas => PaintRound(canvas, BlueFace), bleed: 14);
    public static readonly Sprite RoundMainButton = Art(72, 72, canvas => PaintRound(canvas, BrassFace), bleed: 14);
    public static readonly Sprite RoundHalo = Art(
        72,
        72,
        canvas => Halo(canvas, Disc(36, 36, 34.5f), 2.5f),
        bleed: HaloReach
    );

    /// <summary>A button of any proportions: an icon, a unit, an entry of a list.</summary>
    public static readonly Sprite Tile = Art(
        72,
        72,
        canvas =>
        {
            canvas.Shadow(TileShape, 3, 3, 0.55f);
            PaintFace(canvas, TileShape, Hue.Of(0x66789C, 0x333F58, 0x1B2130));
            Edge(canvas, TileShape, 2);
        },
        new(16),
        14
    );

    public static readonly Sprite TileHalo = Art(72, 72, canvas => Halo(canvas, TileShape, 2), new(16), HaloReach);

    /// <summary>Over the tile or portrait that is chosen. Its corner marks tell it from a mere hover.</summary>
    public static readonly Sprite Chosen = Art(
        72,
        72,
        canvas =>
        {
            canvas.InnerGlow(TileShape, 9, Color.Hex(0xFFCF66, 0.55f));
            Halo(canvas, TileShape, 3.5f);
            // The marks start 4 outside the picture, within the bleed, and reach 17 into it. That
            // is less than the border of 22, so they keep their shape on a tile of any size.
            InCorners(Svg("M-4 -4 H17 L12 2 H2 V12 L-4 17 Z"), 72, corner => Metal(canvas, corner));
        },
        new(22),
        HaloReach
    );

    public static readonly Sprite Tab = Art(
        128,
        56,
        canvas =>
        {
            canvas.Fill(TabShape(6), Brush.Down(6, 56, Color.Hex(0x262E3E), Color.Hex(0x12161E)));
            canvas.Stroke(TabShape(6), 1.6f, Theme.Brass.WithAlpha(0.5f));
        },
        new(28, 0),
        2
    );

    public static readonly Sprite ChosenTab = Art(
        128,
        56,
        canvas =>
        {
            canvas.Fill(TabShape(1.5f), Brush.Down(0, 56, Color.Hex(0x566A94), Color.Hex(0x2F3A52)));
            canvas.InnerGlow(TabShape(1.5f), 7, Color.Hex(0xFFCF66, 0.3f));
            Edge(canvas, TabShape(1.5f), 2.5f);
            canvas.Fill(Box(2, 51, 124, 4), Theme.BrassLight);
        },
        new(28, 0),
        3
    );

    /// <summary>A well with a brass edge: a check box, a text field.</summary>
    public static readonly Sprite Socket = Art(
        48,
        48,
        canvas =>
        {
            // Edge lays a dark line of 1.8 + 2.5 = 4.3 under the brass. Half of it, 2.15, passes
            // the 1.5 margin by 0.65, which the bleed of 2 takes up.
            var socket = Box(1.5f, 1.5f, 45, 45, 4);
            canvas.Fill(socket, Color.Hex(0x10141C));
            canvas.InnerGlow(socket, 6, Black(0.8f));
            Edge(canvas, socket, 1.8f);
        },
        new(10),
        2
    );

    /// <summary>The empty part of a bar or slider.</summary>
    public static readonly Sprite Track = Art(
        48,
        20,
        canvas =>
        {
            // The inset of 0.75 is half the stroke's width, so the stroke ends exactly at the
            // picture's edge and needs no bleed.
            var track = Box(0.75f, 0.75f, 46.5f, 18.5f, 4);
            canvas.Fill(track, Brush.Down(0, 20, Color.Hex(0x06080C), Color.Hex(0x1A202C)));
            canvas.Stroke(track, 1.5f, Brush.Down(0, 20, Theme.BrassDark, Theme.Brass.Shaded(0.85f)));
        },
        new(8, 0)
    );

    public static readonly Sprite Knob = Art(
        40,
        40,
        canvas =>
        {
            canvas.Shadow(Diamond(20, 20, 17, 20), 2, 2.5f, 0.7f);
            Metal(canvas, Diamond(20, 20, 17, 20));
            canvas.Fill(Diamond(20, 20, 8.5f, 10), Brush.Along(14, 12, 25, 28, Hue.Blue.Light, Hue.Blue.Dark));
            canvas.Stroke(Diamond(20, 20, 8.5f, 10), 1.4f, Theme.Night);
        },
        bleed: 10
    );

    /// <summary>The rim of a badge, over a tinted <see cref="Pill"/>.</summary>
    public static readonly Sprite PillRim = Art(
        64,
        32,
        canvas => Edge(canvas, Box(1, 1, 62, 30, 15), 2),
        new(16, 0),
        2
    );

    private static Hue BrassFace => Hue.Of(0xFFF2C2, 0xE2BE68, 0xAD8034);
    private static Hue BlueFace => Hue.Of(0x7B90BA, 0x3F4F72, 0x212A3E);
    private static Hue RedFace => Hue.Of(0xE08070, 0xA33A32, 0x5E1C1E);

    private static SKPath TileShape => Box(2, 2, 68, 68, 6);

    /// <summary>
    /// The tab's foot stays at 55 while its top moves: 6 for a plain tab, 1.5 for the chosen one,
    /// which so stands 4.5 taller. The numbers must be written in the invariant culture, because a
    /// decimal comma would break the path data.
    /// </summary>
    private static SKPath TabShape(float top) =>
        Svg(
            FormattableString.Invariant(
                $"M2 55 L8 {top + 9} Q9.5 {top} 19 {top} H109 Q118.5 {top} 120 {top + 9} L126 55 Z"
            )
        );

    /// <summary>
    /// A long hexagon, moved inwards by the inset. The factors 1.15 and 0.6 allow for the slanted
    /// ends, so that nested outlines stay about evenly apart all round: an inset of 2 puts the tip
    /// at 2.3 and the shoulder at 17.2.
    /// </summary>
    private static SKPath ButtonShape(float inset)
    {
        var (tip, shoulder) = (1.15f * inset, 16 + 0.6f * inset);
        return Polygon(
            new(tip, 32),
            new(shoulder, inset),
            new(160 - shoulder, inset),
            new(160 - tip, 32),
            new(160 - shoulder, 64 - inset),
            new(shoulder, 64 - inset)
        );
    }

    /// <summary>
    /// The face is inset by 3 and the brass wire, 2.6 wide around 2, covers 0.7 to 3.3, so it hides
    /// the face's rim. It has to come after the face.
    /// </summary>
    private static void PaintButton(SKCanvas canvas, Hue face)
    {
        canvas.Shadow(ButtonShape(1), 4, 3, 0.6f);
        PaintFace(canvas, ButtonShape(3), face);
        // BrassFace makes a new Hue at each read, so this test relies on Hue comparing by value.
        // Light brass gets the dark engraving, the other faces the brass one.
        var engraving = face == BrassFace ? Theme.BrassDark : Theme.Brass;
        canvas.Stroke(ButtonShape(8), 1.1f, engraving.WithAlpha(0.45f));
        Edge(canvas, ButtonShape(2), 2.6f);
        canvas.Fill(Diamond(19, 32, 3.2f, 5).Plus(Diamond(141, 32, 3.2f, 5)), engraving);
    }

    private static void PaintRound(SKCanvas canvas, Hue face)
    {
        canvas.Shadow(Disc(36, 36, 35), 3, 3, 0.6f);
        PaintFace(canvas, Disc(36, 36, 32), face);
        // The ring runs from 31 to 35 and overlaps the face, of radius 32, by 1, so no gap shows
        // between them.
        Metal(canvas, Disc(36, 36, 35).Minus(Disc(36, 36, 31)));
    }

    /// <summary>
    /// Takes the gradient's ends from the shape's own bounds, so one painter serves buttons, discs
    /// and tiles. The top colour is 45% of the way from base to light.
    /// </summary>
    private static void PaintFace(SKCanvas canvas, SKPath shape, Hue face)
    {
        var top = Color.Lerp(face.Base, face.Light, 0.45f);
        canvas.Fill(shape, Brush.Down(shape.Bounds.Top, shape.Bounds.Bottom, top, face.Base, face.Dark));
        canvas.InnerGlow(shape, 6, face.Dark.WithAlpha(0.7f));
        canvas.Rim(shape, 0, 3, face.Light.WithAlpha(0.7f));
    }
}

/*
 * Declares the sprites of windows, cards, parchment, portraits and the full-screen backdrop, and
 * paints the larger ones in methods of their own. Each field passes its painter to Art with a
 * size, and where needed a border and a bleed. Ornaments are kept inside the border, because only
 * what lies there holds its shape when a panel is stretched. Corner pieces are drawn once, for the
 * top left, and InCorners mirrors them into the other three. The random generators have fixed
 * seeds, so the parchment comes out the same on each run.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

public static partial class Skin
{
    /// <summary>A window: double brass edge, corner ornaments and a soft shadow. At least 112 each way.</summary>
    public static readonly Sprite Panel = Art(192, 192, PaintPanel, new(56), bleed: 40);

    /// <summary>A small or slim panel, as in the HUD.</summary>
    public static readonly Sprite Plate = Art(96, 96, PaintPlate, new(22), bleed: 20);

    /// <summary>A raised part of a panel: a row of a list, a card.</summary>
    public static readonly Sprite Card = Art(
        64,
        64,
        canvas =>
        {
            var card = Box(1, 1, 62, 62, 5);
            canvas.Shadow(card, 2, 2.5f, 0.45f);
            // The gradient runs from 10 to 54, just the part between the borders of 10, so the
            // colour changes only where the card stretches.
            canvas.Fill(card, Brush.Down(10, 54, Color.Hex(0x323C50), Color.Hex(0x252D3D)));
            canvas.Stroke(card, 1.5f, Brush.Down(0, 64, Theme.Brass.WithAlpha(0.55f), Theme.Brass.WithAlpha(0.22f)));
        },
        new(10),
        bleed: 10
    );

    /// <summary>A sunken part of a panel: a slot, a field, the track of a bar.</summary>
    public static readonly Sprite Well = Art(
        64,
        64,
        canvas =>
        {
            // An inset of 0.75 with a stroke of 1.5 ends exactly at the picture's edge, so there
            // is no bleed.
            var well = Box(0.75f, 0.75f, 62.5f, 62.5f, 4);
            canvas.Fill(well, Theme.Night.WithAlpha(0.72f));
            canvas.InnerGlow(well, 5, Black(0.6f));
            canvas.Stroke(well, 1.5f, Brush.Down(0, 64, Color.Hex(0x39404E), Color.Hex(0x625C4E)));
        },
        new(10)
    );

    public static readonly Sprite Parchment = Art(512, 512, PaintParchment, new(56), bleed: 40);

    /// <summary>Cloth for a window's title. It stretches along its width only.</summary>
    public static readonly Sprite Ribbon = Art(320, 72, PaintRibbon, new(84, 0), bleed: 20);

    /// <summary>A rule that fades towards its ends, in white for a tint; <see cref="Lozenge"/> marks its middle.</summary>
    public static readonly Sprite Rule = Art(
        256,
        2,
        canvas =>
            canvas.Fill(
                Box(0, 0, 256, 2),
                Brush.Across(0, 256, White(0), White(0.7f), White(0.9f), White(0.7f), White(0))
            )
    );

    public static readonly Sprite Lozenge = Art(
        48,
        16,
        canvas =>
            canvas.Fill(
                Diamond(24, 8, 8, 7).Plus(Diamond(9, 8, 4.5f, 3.5f)).Plus(Diamond(39, 8, 4.5f, 3.5f)),
                Color.White
            )
    );

    /// <summary>What a full screen lies on.</summary>
    public static readonly Sprite Backdrop = Art(1920, 1080, PaintBackdrop);

    /// <summary>The light behind a figure in a portrait.</summary>
    public static readonly Sprite PortraitBack = Art(
        96,
        96,
        canvas => canvas.Fill(Box(2, 2, 92, 92, 4), PortraitLight)
    );

    public static readonly Sprite RoundPortraitBack = Art(
        96,
        96,
        canvas =>
        {
            canvas.Shadow(Disc(48, 48, 47), 3, 3, 0.55f);
            canvas.Fill(Disc(48, 48, 46), PortraitLight);
        },
        bleed: 12
    );

    public static readonly Sprite Frame = Art(
        96,
        96,
        canvas =>
        {
            // The middle stays unpainted, so the frame can lie over a portrait. Its brass, 2.5
            // wide around 2.5, covers 1.25 to 3.75 and hides the edge of PortraitBack, which is at
            // 2.
            var frame = Box(2.5f, 2.5f, 91, 91, 4);
            canvas.InnerGlow(frame, 8, Black(0.55f));
            canvas.Stroke(Box(6.5f, 6.5f, 83, 83, 2), 1, Theme.Brass.WithAlpha(0.4f));
            Edge(canvas, frame, 2.5f);
        },
        new(22),
        bleed: 2
    );

    public static readonly Sprite RoundFrame = Art(
        96,
        96,
        canvas =>
        {
            canvas.InnerGlow(Disc(48, 48, 44), 6, Black(0.55f));
            // The ring from 42.5 to 47.5 hides the edge of RoundPortraitBack, which has a radius
            // of 46.
            Metal(canvas, Disc(48, 48, 47.5f).Minus(Disc(48, 48, 42.5f)));
        },
        bleed: 2
    );

    /// <summary>
    /// The light's centre is up and to the left of the middle, 48, 48. Its coordinates suit a
    /// picture of 96 by 96, as both portrait backs are.
    /// </summary>
    private static Brush PortraitLight =>
        Brush.Around(42, 36, 70, Color.Hex(0x66789A), Color.Hex(0x323D55), Color.Hex(0x171C28));

    private static void PaintPanel(SKCanvas canvas)
    {
        var body = Box(2, 2, 188, 188, 5);
        canvas.Shadow(body, 8, 10, 0.6f);
        // The main gradient spans 56 to 136, the stretching middle, since 192 - 56 = 136. The
        // slate sheen after it fades out by 56, inside the top border, so it keeps its height on a
        // tall window.
        canvas.Fill(body, Brush.Down(56, 136, Theme.PanelTop.WithAlpha(0.98f), Theme.PanelBottom.WithAlpha(0.98f)));
        canvas.Fill(body, Brush.Down(2, 56, Theme.Slate.WithAlpha(0.45f), Theme.Slate.WithAlpha(0)));
        canvas.InnerGlow(body, 16, Black(0.4f));
        var inner = Box(10, 10, 172, 172);
        // InCorners calls back at once for each corner, and each call cuts one more disc out of
        // the rule. All four cuts must be made before the stroke below.
        InCorners(Disc(10, 10, 17), 192, notch => inner = inner.Minus(notch));
        canvas.Stroke(inner, 1.3f, Theme.Brass.WithAlpha(0.6f));
        Edge(canvas, body, 3);
        // The bracket reaches 44 along each side, short of the border of 56, and starts 2 outside
        // the picture to wrap the edge. It comes after Edge so as to cover it.
        var bracket = Svg("M-2 -2 H30 L44 2 L30 6 H14 Q7 7 6 14 V30 L2 44 L-2 30 Z");
        InCorners(bracket, 192, corner => Metal(canvas, corner));
        InCorners(Svg("M8 8 L18 11 L21 21 L11 18 Z"), 192, leaf => Metal(canvas, leaf));
    }

    private static void PaintPlate(SKCanvas canvas)
    {
        var body = Chamfered(1.5f, 96, 96, 9);
        canvas.Shadow(body, 4, 5, 0.55f);
        canvas.Fill(body, Brush.Down(0, 96, Color.Hex(0x2D3648, 0.97f), Theme.PanelBottom.WithAlpha(0.97f)));
        // The inner line runs 5 inside the body along the sides and, with its smaller cut of 7,
        // about 5.7 inside at the corners.
        canvas.Stroke(Chamfered(6.5f, 96, 96, 7), 1.1f, Theme.Brass.WithAlpha(0.35f));
        Edge(canvas, body, 2.2f);
    }

    private static void PaintParchment(SKCanvas canvas)
    {
        var stain = Color.Hex(0x9A6E30);
        var sheet = TornSheet(512);
        canvas.Shadow(sheet, 8, 10, 0.6f);
        canvas.Fill(sheet, Brush.Around(230, 210, 400, Color.Hex(0xF4EACD), Theme.Parchment, Color.Hex(0xDCC697)));
        // Each blot takes four numbers in turn, so another draw inside the loop would move the
        // blots that follow it.
        var random = new Random(5);
        // Blots may be centred near or beyond the torn edge; the clip keeps them on the sheet.
        canvas.Inside(
            sheet,
            () =>
            {
                for (var i = 0; i < 70; i++)
                {
                    var blot = Oval(random.Next(512), random.Next(512), random.Next(8, 44), random.Next(8, 36));
                    // Of the 70 blots, 24 are light (0, 3, up to 69) and 46 are stains.
                    canvas.Fill(blot, Brush.Soft(i % 3 == 0 ? White(0.1f) : stain.WithAlpha(0.045f), 9));
                }
            }
        );
        canvas.InnerGlow(sheet, 22, stain.WithAlpha(0.5f));
        canvas.InnerGlow(sheet, 4, stain.WithAlpha(0.7f));
        canvas.Stroke(sheet, 1.5f, Color.Hex(0x4E3818));
        var rule = Box(17, 17, 478, 478);
        InCorners(Disc(17, 17, 15), 512, notch => rule = rule.Minus(notch));
        canvas.Stroke(rule, 1.4f, Theme.RedInk.WithAlpha(0.5f));
        InCorners(
            Svg("M14 14 L23 16.5 L25.5 25.5 L16.5 23 Z"),
            512,
            leaf => canvas.Fill(leaf, Theme.RedInk.WithAlpha(0.7f))
        );
    }

    /// <summary>
    /// Builds the outline from one worn top edge at a time, turned by 90 degrees about the centre.
    /// For a side of 512 the points run from x = 4 to 508, and the next quarter goes on near (511,
    /// 4), so the outline goes round once without crossing itself.
    /// </summary>
    private static SKPath TornSheet(float side)
    {
        const int Steps = 36;
        var random = new Random(11);
        var corners = new List<SKPoint>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var turn = SKMatrix.CreateRotationDegrees(90 * quarter, side / 2, side / 2);
            for (var step = 0; step < Steps; step++)
            {
                // About one point in eleven is a deep nick of 5; the others wear by less than 1.8.
                // With the 1 added below, no point lies more than 6 in from the edge.
                var wear = random.Next(11) == 0 ? 5 : 1.8f * random.NextSingle();
                corners.Add(turn.MapPoint(4 + (side - 8) * step / (Steps - 1), 1 + wear));
            }
        }
        return Polygon([.. corners]);
    }

    private static void PaintRibbon(SKCanvas canvas)
    {
        var (light, cloth, dark) = (Color.Hex(0xB5423A), Color.Hex(0x8E2B2B), Color.Hex(0x5A181E));
        var tail = Svg("M0 18 H62 V72 H0 L17 45 Z");
        // Both tails come from the left one: the second pass mirrors each path at 160, half of the
        // width of 320.
        foreach (var place in (ReadOnlySpan<Func<SKPath, SKPath>>)[path => path, path => path.MirroredAt(160)])
        {
            canvas.Shadow(place(tail), 4, 4, 0.5f);
            canvas.Fill(place(tail), Brush.Down(18, 72, cloth, dark));
            canvas.Stroke(place(Svg("M9 24 H50 M9 66 H50")), 1.4f, Theme.Brass.WithAlpha(0.75f));
            canvas.Stroke(place(tail), 1.6f, Theme.Night);
            // The dark fold joins the band's end at 38 to the tail's inner end at 62, so the tail
            // seems to pass behind the band.
            canvas.Fill(place(Svg("M38 60 H62 V72 Z")), dark.Shaded(0.45f));
        }
        var band = Box(38, 1, 244, 60, 2);
        canvas.Shadow(band, 3, 3, 0.5f);
        canvas.Fill(band, Brush.Down(0, 62, light, cloth, cloth.Shaded(0.8f)));
        // The shade at each end is 42 wide, 38 to 80 and 282 back to 240, and stays inside the
        // borders of 84.
        canvas.Fill(band, Brush.Across(38, 80, Black(0.3f), Black(0)));
        canvas.Fill(band, Brush.Across(282, 240, Black(0.3f), Black(0)));
        canvas.Fill(Box(38, 5, 244, 2.2f), Theme.BrassLight);
        canvas.Fill(Box(38, 54.8f, 244, 2.2f), Theme.Brass);
        canvas.Stroke(band, 1.6f, Theme.Night);
    }

    private static void PaintBackdrop(SKCanvas canvas)
    {
        const int Pitch = 120;
        var screen = Box(0, 0, 1920, 1080);
        canvas.Fill(screen, Brush.Around(860, 380, 1250, Color.Hex(0x34405A), Color.Hex(0x1D2434), Theme.Night));
        // One brush serves the whole lattice and is centred on the same point as the light, so the
        // pattern fades across the screen and not within each shape.
        var lattice = Brush.Around(860, 380, 1200, Theme.Brass.WithAlpha(0.075f), Theme.Brass.WithAlpha(0.01f));
        // The pitch divides the screen into 16 by 9. Both loops include the far edge, giving 17 by
        // 10 places, so the pattern is cut evenly at all four sides.
        for (var x = 0; x <= 1920; x += Pitch)
        {
            for (var y = 0; y <= 1080; y += Pitch)
            {
                canvas.Stroke(Diamond(x, y, Pitch / 2, Pitch / 2), 1.5f, lattice);
                canvas.Fill(Star(x, y, 13, 4, 4), lattice);
            }
        }
    }

    /// <summary>A box with its corners cut off, set in from a picture's edge.</summary>
    private static SKPath Chamfered(float inset, float width, float height, float cut)
    {
        // The corners go clockwise from the top left. An inset of 1.5 and a cut of 9 on a width of
        // 96 give a top side from 10.5 to 85.5; two cuts must fit into each side.
        var (near, right, bottom) = (inset, width - inset, height - inset);
        return Polygon(
            new(near + cut, near),
            new(right - cut, near),
            new(right, near + cut),
            new(right, bottom - cut),
            new(right - cut, bottom),
            new(near + cut, bottom),
            new(near, bottom - cut),
            new(near, near + cut)
        );
    }
}

/*
 * Names the text styles that labels choose from, each a typeface, a size, a colour and an outline.
 * The ready-made styles are shared, and because the record is immutable, the methods at the end
 * return changed copies and leave them as they were. Calls can be chained, as in
 * Body.Sized(26).Outlined().
 */
namespace Vellmarch.Content;

/// <summary>How a label is set. Sizes are for the standard canvas; on the large one the kit enlarges them by half.</summary>
public sealed record TextStyle(FontFace Face, int Size, Color Color, Color Outline = default)
{
    /// <summary>Victory, defeat, the name of a turn: a few words over the world.</summary>
    public static readonly TextStyle Headline = new(FontFace.Serif, 72, Theme.BrassLight, Theme.Night);
    public static readonly TextStyle Title = new(FontFace.Serif, 40, Theme.BrassLight);
    public static readonly TextStyle Heading = new(FontFace.Serif, 29, Theme.BrassLight);
    public static readonly TextStyle Body = new(FontFace.Sans, 22, Theme.Text);
    public static readonly TextStyle Strong = new(FontFace.SansBold, 22, Theme.Text);
    public static readonly TextStyle Quiet = new(FontFace.Sans, 20, Theme.QuietText);
    public static readonly TextStyle Number = new(FontFace.SansBold, 26, Theme.Text);
    public static readonly TextStyle BigNumber = new(FontFace.SansBold, 40, Theme.Text);
    /// <summary>
    /// Equal in its values to Strong.Outlined(); a change to Strong does not carry over.
    /// </summary>
    public static readonly TextStyle OverWorld = new(FontFace.SansBold, 22, Theme.Text, Theme.Night);

    public static readonly TextStyle InkTitle = new(FontFace.Serif, 38, Theme.RedInk);
    public static readonly TextStyle InkBody = new(FontFace.Sans, 23, Theme.Ink);
    public static readonly TextStyle InkStrong = new(FontFace.SansBold, 23, Theme.Ink);

    public static readonly TextStyle OnButton = new(FontFace.Serif, 28, Theme.Text);
    /// <summary>
    /// Dark letters, because the brass face under them is light; OnButton has light ones for darker
    /// faces.
    /// </summary>
    public static readonly TextStyle OnBrass = new(FontFace.Serif, 30, Color.Hex(0x2A1C08));
    public static readonly TextStyle OnRibbon = new(FontFace.Serif, 36, Theme.Text, Color.Hex(0x2E0C0E, 0.55f));
    public static readonly TextStyle OnBadge = new(FontFace.SansBold, 20, Color.White, Theme.Night.WithAlpha(0.6f));

    /// <summary>
    /// The size is the one for the standard canvas: 20 here becomes 30 on the large one.
    /// </summary>
    public TextStyle Sized(int size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Outlined() => this with { Outline = Theme.Night };
}

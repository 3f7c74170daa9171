/*
 * Holds the palette that the sprites and text styles draw on, so a change here recolours them
 * together; painters vary these colours by alpha or shade.
 */
namespace Vellmarch.Content;

/// <summary>The interface's colours: ink blue and brass.</summary>
public static class Theme
{
    public static readonly Color PanelTop = Color.Hex(0x252C3A);
    public static readonly Color PanelBottom = Color.Hex(0x141820);
    /// <summary>
    /// Must stay above Veil, whose initialiser reads it: static fields are set in the order they
    /// are written.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x0A0C12);
    public static readonly Color Slate = Color.Hex(0x3D4A64);

    /// <summary>
    /// Polished metal runs from BrassLight through Brass to a mix near BrassDark, so the three need
    /// to stay in order of brightness.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xC9A557);
    public static readonly Color BrassLight = Color.Hex(0xF0D894);
    public static readonly Color BrassDark = Color.Hex(0x7C5E28);

    public static readonly Color Text = Color.Hex(0xF1E6CC);
    public static readonly Color QuietText = Color.Hex(0xA9B0BD);

    public static readonly Color Parchment = Color.Hex(0xE9DBB8);
    public static readonly Color Ink = Color.Hex(0x33281A);
    public static readonly Color RedInk = Color.Hex(0x7E2A20);

    public static readonly Color Good = Color.Hex(0x7BC96F);
    public static readonly Color Bad = Color.Hex(0xE0604F);
    public static readonly Color Magic = Color.Hex(0x9B7BE8);
    public static readonly Color Friendly = Color.Hex(0x5C9BE6);

    /// <summary>Laid over whatever lies behind a window.</summary>
    public static readonly Color Veil = Night.WithAlpha(0.62f);
}

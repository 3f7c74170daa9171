/*
 * Holds the colours that the Clan's heads, gear and bodies are painted with, as shared read-only
 * values. Sculpting code takes them by name through a static using and derives lighter or darker
 * tones on the spot with Shaded or Mixed, so changing one colour here shifts its tones on each
 * mesh that uses it. No paint is built from another, so their order is free.
 */
namespace Vellmarch.Content;

/// <summary>The paints of the Clan's people, beside the shared palette.</summary>
internal static class ClanPaints
{
    public static readonly Paint OrcHide = 0x6E9A40;
    public static readonly Paint OrcHideDark = 0x4F7430;
    public static readonly Paint OldOrcHide = 0x7E9460;
    public static readonly Paint TrollHide = 0x7890A6;
    public static readonly Paint TrollHideDark = 0x566C82;
    public static readonly Paint TrollBelly = 0x9AAAB8;
    public static readonly Paint Tusk = 0xF0E6C8;
    public static readonly Paint Tan = 0xC98A5E;
    public static readonly Paint Weathered = 0xB07C58;
    public static readonly Paint RedHair = 0xB0532A;
    public static readonly Paint FairHair = 0xD8B060;
    public static readonly Paint DarkHair = 0x3A2A22;
    public static readonly Paint BlackMane = 0x2A2428;
    public static readonly Paint Woad = 0x3F6FB8;
    public static readonly Paint Ochre = 0xC47A2C;
    public static readonly Paint BloodPaint = 0xB8342A;
    public static readonly Paint WolfFur = 0x4C4650;
    public static readonly Paint WolfFurPale = 0xA8A29A;
    public static readonly Paint BearFur = 0x5C4030;
    public static readonly Paint Rust = 0x8A4A2A;
    public static readonly Paint Feather = 0x2E2A2C;
    /// <summary>
    /// The glowing paints are built in full because Glowing is called on a Paint, and a bare number
    /// converts to one only when assigned.
    /// </summary>
    public static readonly Paint EyeGlow = new Paint(Color.Hex(0xFFD25A)).Glowing();
    public static readonly Paint SpiritGlow = new Paint(Color.Hex(0x7CE0F0)).Glowing();
    public static readonly Paint Ember = new Paint(Color.Hex(0xFF6A2A)).Glowing();
    public static readonly Paint VioletGlow = new Paint(Color.Hex(0xB070FF)).Glowing();
    public static readonly Paint HolyGlow = new Paint(Color.Hex(0xFFF0B0)).Glowing();
}

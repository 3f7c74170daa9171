/*
 * Gives each material in an icon three fixed tones, and can also work the three out from a single
 * colour. IconSketch spreads the base tone over a shape, lets it lean towards light at the upper
 * left and dark at the lower right, and uses the pure light and dark tones for rims, facets and
 * grooves. Both overloads of Of end in the same constructor, so a worked-out hue is used just like
 * a fixed one. The struct is readonly, so icons can share these values.
 */
namespace Vellmarch.Content;

/// <summary>The three tones of one material in an icon.</summary>
public readonly record struct Hue(Color Light, Color Base, Color Dark)
{
    public static readonly Hue Steel = Of(0xF6FAFF, 0xC3CEDC, 0x7F8DA6);
    /// <summary>
    /// Each tone is darker than its Steel counterpart, and even the light one lies below Steel's
    /// base, so the two metals stay apart where they meet.
    /// </summary>
    public static readonly Hue Iron = Of(0x9AA4B6, 0x687286, 0x424A5E);
    public static readonly Hue Brass = Of(0xFBEBB4, 0xDDB964, 0xA17A35);
    public static readonly Hue Gold = Of(0xFFF3A6, 0xF7C637, 0xC5821C);
    public static readonly Hue Copper = Of(0xF5B88A, 0xCE7C48, 0x8F4B2B);
    public static readonly Hue Wood = Of(0xCD9A62, 0x9E6B3C, 0x694224);
    public static readonly Hue Leather = Of(0xC58A5A, 0x93593A, 0x5F3623);
    public static readonly Hue Stone = Of(0xDAD6CC, 0xA6A39E, 0x6E6D74);
    public static readonly Hue Bone = Of(0xFFFBEC, 0xEBDDBA, 0xB39F76);
    public static readonly Hue Skin = Of(0xFFDDBB, 0xEBB48A, 0xBB7E5C);
    public static readonly Hue Red = Of(0xFF9884, 0xDE4B3E, 0x982A2E);
    public static readonly Hue Fire = Of(0xFFD36B, 0xF7892B, 0xC6441F);
    public static readonly Hue Green = Of(0xC0EE96, 0x72C05C, 0x3D8042);
    public static readonly Hue Teal = Of(0xC2FFF0, 0x4FD8C0, 0x218C92);
    public static readonly Hue Ice = Of(0xF0FDFF, 0xA5E1F7, 0x5C9FD6);
    public static readonly Hue Blue = Of(0x9CC8FA, 0x4C85D6, 0x2D4E9A);
    public static readonly Hue Violet = Of(0xD9C6FF, 0x9B7BE8, 0x5F45AC);
    public static readonly Hue Crimson = Of(0xFF8C98, 0xE01E48, 0x7A1030);
    public static readonly Hue Rose = Of(0xFFB8E0, 0xE85AA8, 0x9A2C78);
    public static readonly Hue Venom = Of(0xEEFF9A, 0xA6D62E, 0x58881E);
    public static readonly Hue Dusk = Of(0xA59CC4, 0x6F6590, 0x453E60);
    public static readonly Hue Slate = Of(0xBCD0DE, 0x7F9AB0, 0x516680);
    public static readonly Hue Hide = Of(0xF0D6A0, 0xC9A062, 0x8E683A);
    public static readonly Hue Night = Of(0x5D5878, 0x37334C, 0x211E30);

    /// <summary>For an icon that the game tints.</summary>
    public static readonly Hue White = Of(0xFFFFFF, 0xF0F0F0, 0xB4B4B4);

    /// <summary>
    /// The order counts: with light and dark exchanged, a shape would seem lit from the lower
    /// right.
    /// </summary>
    public static Hue Of(uint light, uint middle, uint dark) =>
        new(Color.Hex(light), Color.Hex(middle), Color.Hex(dark));

    /// <summary>Tones worked out from one colour: warmer in the light, cooler in the shade.</summary>
    public static Hue Of(Color color) =>
        new(Color.Lerp(color, Color.Hex(0xFFF6DC), 0.5f), color, Color.Lerp(color, Color.Hex(0x181430), 0.42f));
}

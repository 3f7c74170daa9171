/*
 * Holds base colours as 0xRRGGBB numbers that convert to Paint; builders shade or mix them where
 * they are used. Town files import this class and Palette together by static using, so a name
 * found in both would be ambiguous there.
 */
namespace Vellmarch.Content;

/// <summary>The paints that only builders use.</summary>
internal static class TownPaints
{
    public static readonly Paint Cobbles = 0xCFC3A6;
    public static readonly Paint Lawn = 0x86AC56;
    public static readonly Paint Dirt = 0xA08058;
    public static readonly Paint Sand = 0xDDBE84;
    public static readonly Paint Tile = 0xB9563C;
    public static readonly Paint OldStone = 0xC4BDA8;
    public static readonly Paint Heartwood = 0xD9BE8C;
    public static readonly Paint GoldLeaf = 0xEDC04E;
    public static readonly Paint Verdigris = 0x58A890;
    public static readonly Paint HoldStone = 0x9A9490;
    public static readonly Paint TrollStone = 0x87909A;
    public static readonly Paint WarPaint = 0xB8402E;
    public static readonly Paint PaleHide = 0xE6CC9C;
    public static readonly Paint Nightstone = 0x34304A;
    public static readonly Paint Duskstone = 0x686088;
    public static readonly Paint Moonstone = 0xB4AECC;
    public static readonly Paint Amethyst = 0x7C4CC0;
    public static readonly Paint Gloom = 0x2C3C50;
    public static readonly Paint Mist = 0x8CA8BC;
    /// <summary>
    /// Made a Paint explicitly, because a bare number has no Glowing to call.
    /// </summary>
    public static readonly Paint Lenya = new Paint(Color.Hex(0x62E8D0)).Glowing(0.6);
}

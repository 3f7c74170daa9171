/*
 * Turns 0xRRGGBB numbers into shared Paint values, which the sculpting code names directly through
 * a static using. A plain number converts implicitly and keeps the default finish, while one that
 * needs gloss, glow or the owner's colour goes through Hex first and then a Paint method. Paint is
 * a readonly struct whose methods return changed copies, so shading an entry for one model leaves
 * the others alone.
 */
namespace Vellmarch.Content;

/// <summary>The paints that all models share, so that they look made by one hand.</summary>
public static class Palette
{
    /// <summary>
    /// The owner's colour multiplies these greys, so a darker grey gives a darker tint: 0x99 is 153
    /// of 255, or 60% on each channel.
    /// </summary>
    public static readonly Paint Owner = Hex(0xF2F2F2).Owned();
    public static readonly Paint OwnerDark = Hex(0x999999).Owned();
    public static readonly Paint OwnerPale = Hex(0xFFFFFF).Owned(0.55);

    public static readonly Paint Meadow = 0x7FA650;
    public static readonly Paint Ochre = 0xC9A062;
    public static readonly Paint Ash = 0x5E566E;
    public static readonly Paint Earth = 0x7C5E40;
    public static readonly Paint Road = 0xD6C49A;
    public static readonly Paint Water = Hex(0x4C8FAE).Glossy();
    public static readonly Paint Snow = 0xEEF2F6;

    public static readonly Paint Leaf = 0x5F9440;
    public static readonly Paint LeafLight = 0x94B84C;
    public static readonly Paint LeafAutumn = 0xD09A3C;
    public static readonly Paint Pine = 0x37704C;
    public static readonly Paint Moss = 0x687F42;
    public static readonly Paint Bark = 0x6B4A32;
    public static readonly Paint DeadWood = 0x4A4048;
    public static readonly Paint Wood = 0xA9794A;
    public static readonly Paint Timber = 0x5E4029;
    public static readonly Paint Thatch = 0xD2AE5E;

    public static readonly Paint Crag = 0x96948F;
    public static readonly Paint Granite = 0x7C7A7E;
    public static readonly Paint WhiteStone = 0xE6DFCE;
    public static readonly Paint Plaster = 0xF0E3C2;
    public static readonly Paint Slate = 0x4A6A9C;
    public static readonly Paint Mesa = 0xB5603E;
    public static readonly Paint Basalt = 0x3E3A4C;
    public static readonly Paint Obsidian = Hex(0x2B2738).Glossy(0.7);

    /// <summary>
    /// Shaded changes the colour alone, so Silver.Shaded(0.9) keeps its full gloss of 1.
    /// </summary>
    public static readonly Paint Steel = Hex(0xB8C2CE).Glossy();
    public static readonly Paint Iron = Hex(0x727984).Glossy(0.7);
    public static readonly Paint BlackIron = Hex(0x3C3E46).Glossy(0.7);
    public static readonly Paint Silver = Hex(0xD8DCEA).Glossy();
    public static readonly Paint Gold = Hex(0xECBC48).Glossy();
    public static readonly Paint Brass = Hex(0xC9A557).Glossy(0.8);
    public static readonly Paint Copper = Hex(0xC4763F).Glossy(0.8);

    public static readonly Paint Leather = 0x86562F;
    public static readonly Paint DarkLeather = 0x4E3526;
    public static readonly Paint Hide = 0xC29C6C;
    public static readonly Paint Fur = 0x8C7660;
    public static readonly Paint Linen = 0xE8DDC0;
    public static readonly Paint Bone = 0xEADFC2;
    public static readonly Paint Crimson = 0xAE3530;
    public static readonly Paint Forest = 0x3F7040;
    public static readonly Paint Violet = 0x5E4090;
    public static readonly Paint Soot = 0x221F28;

    public static readonly Paint Skin = 0xEBB48C;
    public static readonly Paint OrcSkin = 0x74A045;
    public static readonly Paint TrollSkin = 0x7C94A6;
    public static readonly Paint DarkElfSkin = 0xA79CC4;

    /// <summary>
    /// Glowing sets the glow instead of scaling it: Lamplight.Glowing(0.6) ends at 0.6, whatever it
    /// held before.
    /// </summary>
    public static readonly Paint Fire = Hex(0xFF9A34).Glowing();
    public static readonly Paint Lamplight = Hex(0xFFD57C).Glowing();
    public static readonly Paint Magic = Hex(0xB088FF).Glowing();
    public static readonly Paint Frost = Hex(0x8CDCF5).Glowing();
    public static readonly Paint Venom = Hex(0x9AE656).Glowing();

    /// <summary>
    /// The return converts through Paint's implicit uint operator. C# applies no such conversion to
    /// the target of a method call, so a bare number could not be followed by Glossy, Owned or
    /// Glowing.
    /// </summary>
    private static Paint Hex(uint rgb) => rgb;
}

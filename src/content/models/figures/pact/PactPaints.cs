/*
 * Holds the shared paints that the Pact's sculpting code reads while it builds a mesh, as fixed
 * values with no logic of their own. A plain paint is written as a bare hex number, which converts
 * to a Paint by itself; a glossy or glowing one starts from an explicit Paint, because Glossy and
 * Glowing are called on it. No field reads another, so their order is free. The owner's colours
 * come from Palette instead.
 */
namespace Vellmarch.Content;

/// <summary>The paints of the Pact's people: silver and lavender elves, smoke, and three kinds of living stone.</summary>
internal static class PactPaints
{
    public static readonly Paint ElfHair = 0xE9E6F4;
    public static readonly Paint ElfLip = 0x5E4A7A;
    public static readonly Paint Horn = 0x3A3448;
    public static readonly Paint HornTip = new Paint(Color.Hex(0xD8DCEA)).Glossy();
    public static readonly Paint Plate = new Paint(Color.Hex(0x2E2A3C)).Glossy(0.8);
    public static readonly Paint PlateEdge = new Paint(Color.Hex(0xC6CADC)).Glossy();
    public static readonly Paint Robe = 0x2A2436;
    public static readonly Paint Lining = 0x5A3C7E;
    public static readonly Paint ElfEye = new Paint(Color.Hex(0xF0E8FF)).Glowing();

    /// <summary>
    /// Has the same value as Robe but is a field of its own, so a change to one leaves the other as
    /// it is; the lord wears both, Robe on his cowl and Smoke on his body and face.
    /// </summary>
    public static readonly Paint Smoke = 0x2A2436;
    public static readonly Paint SmokeLight = 0x6A5F8A;
    public static readonly Paint SmokeWisp = 0x9C92C4;
    public static readonly Paint GhostEye = new Paint(Color.Hex(0xB8F4FF)).Glowing();
    public static readonly Paint DreadEye = new Paint(Color.Hex(0xF2A8FF)).Glowing();
    public static readonly Paint RageEye = new Paint(Color.Hex(0xFF6A3A)).Glowing();

    public static readonly Paint FrostStone = 0x8FA2B4;
    public static readonly Paint FrostStoneDark = 0x4E6072;
    public static readonly Paint EmberStone = 0x4E4040;
    public static readonly Paint EmberStoneDark = 0x2C2426;
    public static readonly Paint GraveStone = 0x8A8478;
    public static readonly Paint GraveStoneDark = 0x55514C;
    public static readonly Paint Lichen = 0x7E8A4E;
    public static readonly Paint Claw = 0x2A2628;

    public static readonly Paint OldBone = 0xD8CCA8;
    public static readonly Paint BoneShadow = 0x8E8468;
    public static readonly Paint Chitin = new Paint(Color.Hex(0x2A2430)).Glossy(0.6);
    public static readonly Paint ChitinLight = new Paint(Color.Hex(0x5A4C66)).Glossy(0.6);
    public static readonly Paint SpiderMark = 0xB02E3A;
    public static readonly Paint Hellfire = new Paint(Color.Hex(0xB46CFF)).Glowing();
}

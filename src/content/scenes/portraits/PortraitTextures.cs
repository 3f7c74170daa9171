/*
 * Creates the render textures once and shares the same objects between the rigs that draw them and
 * the layouts that show them. The array lengths also set how many rigs PortraitRigs builds.
 */
namespace Vellmarch.Content;

/// <summary>What the portrait rigs draw into, for the layouts that show their pictures.</summary>
public static class PortraitTextures
{
    public static readonly RenderTexture Card = new(560, 560);
    public static readonly RenderTexture Hero = new(320, 320);
    public static readonly RenderTexture Battle = new(256, 256);
    public static readonly RenderTexture Building = new(400, 400);

    internal static readonly RenderTexture[] Units = Squares(count: 19, side: 176);
    internal static readonly RenderTexture[] Roster = Squares(count: 7, side: 224);
    internal static readonly RenderTexture[] Recruits = Squares(count: 5, side: 320);
    internal static readonly RenderTexture[] Buildings = Squares(count: 5, side: 320);
    internal static readonly RenderTexture[] Upgrades = Squares(count: 8, side: 144);

    /// <summary>
    /// Valid from 0 to 18; an index outside the array throws.
    /// </summary>
    public static RenderTexture Unit(int rig) => Units[rig];

    /// <summary>For a place of the battle-mode army.</summary>
    public static RenderTexture Menu(int rig) => Roster[rig];

    /// <summary>
    /// The lambda runs once per place, so each gets a texture of its own. Sharing one would let the
    /// rigs draw over each other.
    /// </summary>
    private static RenderTexture[] Squares(int count, int side) =>
        [.. Enumerable.Range(0, count).Select(_ => new RenderTexture(side, side))];
}

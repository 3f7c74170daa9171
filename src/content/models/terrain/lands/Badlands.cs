/*
 * Gives the colours and shapes for ARID tiles, built on the sculptor that is passed in. Trees join
 * bark limbs to low Canopy crowns, while the crag and the Hoodoo are five-sided turned profiles
 * warped by Weathered. Great trees and crags also draw random numbers from the sculptor, so their
 * shape depends on its stream.
 */
namespace Vellmarch.Content;

/// <summary>The Clan's land: red mesas, thorn trees, bones.</summary>
internal sealed class Badlands : Land
{
    private static readonly Paint Thorn = 0x66763A;
    private static readonly Paint ThornTop = 0xA0A648;
    private static readonly Paint Sandstone = 0xDB9A62;

    public override MapTile.Type Type => MapTile.Type.ARID;
    public override Paint Soil => Palette.Ochre;
    public override Paint Undergrowth => 0xB07C4A;
    public override Paint Path => 0xDBBA80;
    public override Paint Road => 0xEFDDB2;
    public override Paint Rock => Palette.Mesa;

    public override void Tree(Sculptor m, int kind)
    {
        // Kinds 1, 4, 7 and so on are rock pillars in place of trees.
        if (kind % 3 == 1)
        {
            Hoodoo(m);
            return;
        }
        m.In(Palette.Bark).Roll(-8).Cone(0.7, 8.5, sides: 3);
        m.In(Palette.Bark).Up(2).Roll(32).Cone(0.45, 4.5, sides: 3);
        Canopy(m.At(1, 6.8, 0), 3.7, 6);
        // The crown sits where the side branch ends: 4.5 long, from a height of 2 at 32 degrees,
        // it reaches about (-2.4, 5.8) and so runs into the crown that starts at 5.
        Canopy(m.At(-2.2, 5, 0.3), 2.3, 5);
    }

    public override void GreatTree(Sculptor m, int kind)
    {
        m.In(Palette.Bark).Tube([(0, -0.3, 0), (0.3, 1.8, 0), (-0.1, 3.4, 0.1)], 0.62, 0.4);
        for (int bough = 0; bough < 4; bough++)
        {
            Sculptor side = m.Yaw(bough * 115 + m.Range(-15, 15));
            // Bough 0 is the tallest and nearly upright, so it fills the middle; the others reach
            // 2.2 to 3 outwards at heights of 7.1, 6.2 and 5.3.
            var (reach, height) = (bough == 0 ? 0.6 : m.Range(2.2, 3), 8 - bough * 0.9);
            // The limb ends 0.2 above the crown's base, so that no gap shows between them.
            side.In(Palette.Bark)
                .Tube([(0, 3, 0), (0, height * 0.72, reach * 0.7), (0, height + 0.2, reach)], 0.34, 0.14, sides: 4);
            Canopy(side.At(0, height, reach), 2.9 - bough * 0.3, 8);
        }
    }

    public override void Shrub(Sculptor m) =>
        m.In(Thorn.Shaded(0.85), ThornTop).Up(0.6).Scale(1, 0.7, 1).Rock(1.7, 0.3);

    public override void Crag(Sculptor m, double radius, double height)
    {
        // The top lies at 0.72 of the given height. For radius 6 and height 10, the walls stand at
        // 4.8 from about 2.4 up to 6.2 and close in to 3.96 at 7.2, before the weathering.
        double top = height * 0.72;
        m.In(Rock.Shaded(0.8), Rock.Mixed(Sandstone, 0.45))
            .Capped(Sandstone)
            .Yaw(m.Range(0, 360))
            .Warp(Weathered(m, radius * 0.11))
            .Lathe(5, (radius * 1.15, 0), (radius * 0.8, top * 0.34), (radius * 0.8, top * 0.86), (radius * 0.66, top));
    }

    public override void Tuft(Sculptor m) => Blades(m.In(0x9A8A44, 0xE6D58A), 3, 1.5);

    /// <summary>What is left of a beast.</summary>
    public override void Curio(Sculptor m)
    {
        Sculptor bone = m.In(Palette.Bone.Shaded(1.08)).Plain();
        bone.Row(3, 0, 0, 0.9).Mirrored().Face((0, 1.1, -0.2), (0, 1.1, 0.2), (1.3, 0, 0));
        bone.Up(1.1).Patch((-0.16, -1.6), (-0.16, 1.6), (0.16, 1.6), (0.16, -1.6));
        bone.At(0, 0, 2.3).Box(0.9, 0.7, 1.3, taper: 0.6);
    }

    private static void Canopy(Sculptor m, double radius, int sides) =>
        m.In(Thorn, ThornTop).Rough(0.22).Sway(0.1).Lathe(sides, (radius, 0), (radius * 0.6, radius * 0.36));

    /// <summary>
    /// The profile narrows to 1.3 at a height of 3.6 and widens again to 1.9 at 6.4, which gives
    /// the pillar its heavy head.
    /// </summary>
    private void Hoodoo(Sculptor m) =>
        m.In(Rock.Shaded(0.85), Sandstone)
            .Warp(Weathered(m, 0.3))
            .Lathe(5, (2.8, 0), (1.3, 3.6), (1.9, 6.4), (1.2, 7.6));
}

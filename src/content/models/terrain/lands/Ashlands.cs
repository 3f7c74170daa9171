/*
 * Gives the colours and sculpts the trees, stones and crystals for EVIL tiles. Shapes are built on
 * the sculptor that is passed in, by chained moves that place a simple solid, often in a loop
 * whose index turns, lifts or shrinks each copy. Nightpine serves the small and great trees of odd
 * kind, and Crystals both the shrub and the curio.
 */
namespace Vellmarch.Content;

/// <summary>The Pact's land: dead trees, basalt, glowing crystals.</summary>
internal sealed class Ashlands : Land
{
    private static readonly Paint Charred = 0x2C2632;
    private static readonly Paint Bleached = 0xA89CAE;
    private static readonly Paint Gloom = 0x3A2A58;
    private static readonly Paint GloomTip = 0x8A56A0;

    public override MapTile.Type Type => MapTile.Type.EVIL;
    public override Paint Soil => Palette.Ash.Shaded(1.14);
    public override Paint Undergrowth => 0x484058;
    public override Paint Path => 0x857C94;
    public override Paint Road => 0xB2A9B8;
    public override Paint Rock => Palette.Basalt.Shaded(1.2);

    public override void Tree(Sculptor m, int kind)
    {
        if (kind % 2 == 1)
        {
            Nightpine(m, tiers: 3, sides: 5);
            return;
        }
        Sculptor wood = m.In(Charred, Bleached);
        wood.Roll(5).Cone(1, 10, sides: 4);
        // Steps of 140 degrees put the boughs at 0, 140, 280 and 60, so none stands right above
        // another.
        for (int bough = 0; bough < 4; bough++)
            m.In(Charred.Mixed(Bleached, 0.3), Bleached)
                .Yaw(bough * 140)
                .Up(2.6 + bough * 1.2)
                .Pitch(52 - bough * 4)
                .Cone(0.5, 5 - bough * 0.6, sides: 3);
    }

    public override void GreatTree(Sculptor m, int kind)
    {
        // Odd kinds are pines and even ones bare trees; Props counts on this split when it picks a
        // tree by kind.
        if (kind % 2 == 1)
        {
            m.In(Charred).Cylinder(0.5, 2.5, 0.35, sides: 5);
            Nightpine(m.Up(0.6), tiers: 5, sides: 7);
            return;
        }
        m.In(Charred, Bleached).Tube([(0, -0.3, 0), (0.4, 3, 0.2), (-0.4, 6, 0), (0.3, 10, -0.3)], 0.85, 0.05);
        m.In(Charred).Around(4).Rod((0, 0.9, 0), (0, -0.1, 1.9), 0.45, 0.1, sides: 4);
        for (int bough = 0; bough < 5; bough++)
        {
            // Each limb is scaled as a whole, from 1 down to 0.56, so its fork, which starts near
            // the bend of the tube, stays attached.
            Sculptor limb = m.In(Charred.Mixed(Bleached, 0.35), Bleached)
                .Yaw(bough * 137)
                .Up(2.8 + bough)
                .Scale(1 - bough * 0.11);
            limb.Tube([(0, 0, 0), (0.2, 0.9, 1.9), (-0.2, 3.2, 3.3)], 0.38, 0.03, sides: 4);
            limb.Rod((0.2, 0.9, 1.8), (1.4, 1.5, 3.4), 0.2, 0, sides: 3);
        }
    }

    public override void Shrub(Sculptor m) => Crystals(m, 3, 4.2);

    /// <summary>Columns that step down from the middle.</summary>
    public override void Crag(Sculptor m, double radius, double height)
    {
        Sculptor basalt = m.In(Palette.Basalt.Shaded(0.85), Rock.Shaded(1.25)).Capped(0x8C84A2).Yaw(m.Range(0, 360));
        for (int column = 0; column < 3; column++)
        {
            // The warp tilts the top by 0.3 of x and holds the base at 0. Before the tilt the
            // columns get 0.82 of the height, then 0.56 to 0.65, then 0.30 to 0.48, so each is
            // lower than the last whatever is drawn.
            basalt
                .Yaw(column * 120)
                .At(0, 0, radius * 0.48)
                .Warp(corner => corner with { Y = corner.Y > 0 ? corner.Y + corner.X * 0.3f : 0 })
                .Cylinder(radius * 0.62, height * (0.82 - column * m.Range(0.17, 0.26)), radius * 0.5, sides: 5);
        }
    }

    public override void Tuft(Sculptor m) => Blades(m.In(0x6A4A7C, 0xC49AC8), 3, 1.4);

    public override void Curio(Sculptor m) => Crystals(m, 2, 1.9);

    private static void Crystals(Sculptor m, int count, double height)
    {
        // Drawn once, so a cluster has one colour; Magic is listed twice and so comes up about two
        // times in three.
        Paint light = m.Pick(Palette.Magic, Palette.Magic, Palette.Frost);
        for (int shard = 0; shard < count; shard++)
        {
            // Each shard is shorter than the last by 0.22 of the height, so count must be 5 or
            // less for the length to stay above zero.
            double length = height * (1 - shard * 0.22);
            m.In(light.Shaded(0.5).Glowing(0.45), light.Glowing(0.6))
                .Yaw(shard * 150)
                .At(0, -0.2, shard * 0.3)
                .Pitch(8 + shard * 17)
                .Lathe(4, (length * 0.12, 0), (length * 0.22, length * 0.66), (0, length));
        }
    }

    private static void Nightpine(Sculptor m, int tiers, int sides)
    {
        // The top cone ends at 1 + 8.4 + 2.6 = 12 before the tilt, however many tiers there are.
        // Each cone is 2.6 taller than the step, so it runs up into the next.
        double step = 8.4 / tiers;
        for (int tier = 0; tier < tiers; tier++)
        {
            // Without the cast this would be a division of whole numbers and give 0 for every
            // tier. With 5 tiers the share goes from 0 to 0.8, and the base radius from 2.8 to
            // 1.28.
            double share = (double)tier / tiers;
            m.In(Gloom, GloomTip.Shaded(0.9 + share * 0.4))
                .Rough(0.25)
                .At(share * share, 1 + tier * step, 0)
                .Turn(0, tier * 41, share * -10)
                .Cone(2.8 - share * 1.9, step + 2.6, sides);
        }
    }
}

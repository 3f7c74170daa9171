/*
 * Sculpts the grassland's trees, shrubs, crags and flowers with the Sculptor that the caller hands
 * in. Both tree methods send odd kinds to Pine and build the rest as a bark trunk under crowns
 * painted by Foliage, so a plain tree and its great version show the same species for the same
 * kind. Crag and Tuft get their shape from the helpers in Land.
 */
namespace Vellmarch.Content;

/// <summary>The Realm's land: oak and pine, grey crags, wild flowers.</summary>
internal sealed class Meadowlands : Land
{
    private static readonly Paint DeepLeaf = 0x3F7638;
    private static readonly Paint DeepPine = 0x24543F;
    private static readonly Paint PineTip = 0x4C8A55;

    /// <summary>
    /// Land.Of uses this value as an index into Land.All, so it must equal this land's place in
    /// that list, which is 2.
    /// </summary>
    public override MapTile.Type Type => MapTile.Type.GRASSLAND;
    public override Paint Soil => Palette.Meadow;
    public override Paint Undergrowth => 0x587F3E;
    public override Paint Path => 0xA9AC68;
    public override Paint Road => Palette.Road;
    public override Paint Rock => Palette.Crag;

    public override void Tree(Sculptor m, int kind)
    {
        if (kind % 2 == 1)
        {
            Pine(m, tiers: 3, sides: 5);
            return;
        }
        m.In(Palette.Bark).Cone(0.9, 7, sides: 3);
        Sculptor crown = Foliage(m);
        crown.Up(6.2).Scale(1, 0.92, 1).Rock(3.6, 0.16);
        crown.At(2.3, 4.6, 0.4).Rock(2.4, 0.16);
    }

    public override void GreatTree(Sculptor m, int kind)
    {
        if (kind % 2 == 1)
        {
            m.In(Palette.Bark).Cylinder(0.55, 2.5, 0.4, sides: 5);
            Pine(m.Up(0.6), tiers: 5, sides: 8);
            return;
        }
        m.In(Palette.Bark).Lathe(6, (1.15, 0), (0.65, 0.9), (0.5, 4.6));
        // Taken once and reused for the top and the boughs, because another call to Foliage could
        // draw other colours for the same tree.
        Sculptor crown = Foliage(m);
        crown.Up(7.3).Scale(1, 0.85, 1).Blob(2.8);
        for (int bough = 0; bough < 5; bough++)
        {
            double turn = bough * 72 + m.Range(-15, 15);
            Spot end = (0, m.Range(4.9, 6.2), m.Range(2, 2.6));
            m.In(Palette.Bark).Yaw(turn).Rod((0, 2.6, 0), end, 0.3, 0.18, sides: 3);
            // Yawed by the same turn as the rod, since end is measured in the bough's own frame;
            // without it the clump would miss the tip.
            crown.Yaw(turn).At(end).Scale(1, 0.85, 1).Rock(m.Range(1.7, 2.2), 0.16);
        }
    }

    public override void Shrub(Sculptor m) => m.In(DeepLeaf, Palette.LeafLight).Up(0.8).Scale(1, 0.8, 1).Rock(2, 0.2);

    public override void Crag(Sculptor m, double radius, double height) =>
        m.In(Rock.Shaded(0.74), Rock.Mixed(Palette.Snow, 0.42))
            .Capped(Palette.Moss.Mixed(Soil, 0.6))
            .Yaw(m.Range(0, 360))
            .Warp(Weathered(m, radius * 0.2, lean: 0.1))
            .Lathe(5, (radius * 1.1, 0), (radius * 0.8, height * 0.42), (radius * 0.42, height * 0.8), (0, height));

    public override void Tuft(Sculptor m) => Blades(m.In(Palette.Leaf.Shaded(1.1), 0xC4D872), 3, 1.5);

    public override void Curio(Sculptor m)
    {
        // Picked before the loop, so the five flowers of one patch share a colour.
        Paint petals = m.Pick<Paint>(0xFFF6E0, 0xFFD95A, 0xF08A7A, 0xB9B4F5);
        foreach (Sculptor flower in m.In(petals).Plain().Scatter(5, 2.2))
            flower.Up(0.45).Band(0, 0.42, sides: 4);
    }

    private static Sculptor Foliage(Sculptor m)
    {
        bool isTurning = m.Range(0, 1) < 0.12;
        return (
            isTurning ? m.In(0xA8742E, 0xEDBE4E) : m.In(DeepLeaf, Palette.LeafLight.Shaded(m.Range(0.9, 1.1)))
        ).Sway(0.12);
    }

    /// <summary>
    /// Draws needles only; GreatTree stands its own trunk beneath. The tip is at 1 + 7.8 + 2.8 =
    /// 11.6 whatever the number of tiers: 3 tiers start at 1, 3.6 and 6.2, and each is 5.4 high.
    /// </summary>
    private static void Pine(Sculptor m, int tiers, int sides)
    {
        double step = 7.8 / tiers;
        for (int tier = 0; tier < tiers; tier++)
        {
            double share = (double)tier / tiers;
            m.In(DeepPine.Mixed(Palette.Pine, share), PineTip.Shaded(1 + share * 0.25))
                .Rough(0.18)
                .Up(1 + tier * step)
                .Yaw(tier * 37)
                .Cone(3.3 - share * 2.3, step + 2.8, sides);
        }
    }
}

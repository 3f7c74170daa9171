/*
 * Builds the elf stronghold, glade, stone circle and grove. The private methods nest: HomeTree
 * adds a platform, a hut and a door to GoldenTree, and Bower is both that hut and the stronghold's
 * homes. Hedge and GateLantern are handed to RingWall, which calls them to build the sides and
 * posts.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Living wood under leaf roofs. Their trees stay gold all year, which tells them from the forest.</summary>
internal static class ElfTown
{
    public static void Stronghold(Sculptor m)
    {
        m.Streets(Lawn.Shaded(0.92), Heartwood);
        m.Plots(CityPlan.StrongholdSlots, Lawn.Mixed(GoldLeaf, 0.3));
        m.RingWall(Hedge, GateLantern);
        HomeTree(m.AtSeat().Scale(1.6));
        foreach (var home in m.Homes())
            Bower(home, 2.3, home.Pick(Verdigris, Owner.Shaded(0.9), LeafLight));
        // Keeps nooks 0, 3, 6 and so on, and leaves the others empty.
        foreach (var nook in m.Nooks().Where((_, index) => index % 3 == 0))
            nook.YardTree(5.5, GoldLeaf);
    }

    public static void Glade(Sculptor m)
    {
        HomeTree(m.At(0, 0, -0.8).Scale(0.9));
        Bower(m.At(2.3, 0, 2.2), 1.2, Verdigris);
    }

    public static void DruidCircle(Sculptor m)
    {
        m.In(Moss).Capped(LeafLight).Cylinder(3.9, 0.3, 3.6, sides: 10);
        // Yaw(180) turns the arc of three trilithons to the back, which leaves the front to the
        // pair of monoliths.
        m.In(WhiteStone).Capped(Moss).Rough(0.07).Around(3, 200).Yaw(180).At(0, 0, 2.9).Trilithon(1.7, 2.7, 0.85);
        m.In(WhiteStone).Around(2, 60).At(0, 0, 3.1).Monolith(0.9, 1.9);
        m.In(WhiteStone).Capped(Lenya).At(0, 0.3, 0.9).Cylinder(1.2, 0.45, sides: 7);
        m.At(0, 0, -0.9).YardTree(3.8, GoldLeaf);
    }

    public static void ElderGrove(Sculptor m)
    {
        GoldenTree(m.At(0, 0, -1).Scale(0.85));
        m.In(Lenya).Up(4.2).Around(3, 130).At(0, 0, 2.1).Gem(0.3, 1);
    }

    private static void GoldenTree(Sculptor m)
    {
        var wood = m.In(Wood, Heartwood);
        wood.Lathe(6, (2.3, 0), (1.4, 1.2), (1.1, 4.5), (1.3, 8));
        wood.Mirrored().Rod((0.4, 5, 0), (2.8, 8, 0), 0.55, 0.3, sides: 4);
        var crown = m.In(LeafAutumn, GoldLeaf.Shaded(1.1)).Sway(0.12);
        crown.At(0, 9.8, -0.6).Scale(1, 0.75, 1).Blob(3.1);
        crown.At(2.8, 8.4, 0).Scale(1, 0.75, 1).Rock(2.2, 0.15);
        crown.At(-2.8, 8.7, 0.2).Scale(1, 0.75, 1).Rock(2.1, 0.15);
    }

    private static void HomeTree(Sculptor m)
    {
        GoldenTree(m);
        // The platform's rim is at 2.6 + 1 = 3.6, the height at which the bower is set.
        m.In(WhiteStone).At(0, 2.6, 0.7).Lathe(7, (0.9, 0), (2.2, 0.7), (2.2, 1));
        Bower(m.At(0, 3.6, 1.2), 1.1, Verdigris);
        m.At(0, 0, 1.95).Pitch(-20).FramedDoor(0.8, 1.5, WhiteStone, Lamplight);
    }

    private static void Bower(Sculptor m, double radius, Paint leaves)
    {
        // Modelled for a radius of 1 and scaled in all directions, so a larger radius also makes
        // the hut taller.
        var bower = m.Scale(radius);
        bower.In(Heartwood, Linen).Cylinder(0.95, 1.2, 0.8, sides: 6);
        bower.In(leaves.Shaded(0.8), leaves.Shaded(1.2)).Up(1.1).Lathe(6, (1.3, 0), (0.95, 0.55), (0.3, 1.1), (0, 2));
        // One leaf tip for each of the six roof sides. Its upper edge lies by the eaves at 1.1,
        // and its point hangs out and down to 0.85.
        bower.In(leaves.Shaded(0.8)).Around(6).Face((0.62, 1.13, 1.1), (-0.62, 1.13, 1.1), (0, 0.85, 1.5));
        bower.In(Lamplight).At(0, 0, 0.8).Pitch(-5).Doorway(0.4, 0.75);
    }

    private static void Hedge(Sculptor m, double length)
    {
        // Two boxes of half the length, centred a quarter either side, fill the whole side: for a
        // length of 8 they cover -4 to 0 and 0 to 4. The monolith covers the seam.
        m.In(Pine, Leaf).Rough(0.25).Row(2, length / 2).Box(length / 2, 2.3, 2, taper: 0.9, taperZ: 0.55);
        m.In(WhiteStone).Monolith(1.5, 4.2);
    }

    private static void GateLantern(Sculptor m)
    {
        m.In(Heartwood, WhiteStone).Barb(1.9, 7.5);
        m.In(Lamplight).At(-0.8, 5, 0).Gem(0.45, 1.3);
        m.At(0.6, 4, 0.3).WallHanging(1.3, 3, Owner);
    }
}

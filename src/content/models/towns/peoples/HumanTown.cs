/*
 * Builds the human capital and its single buildings from shared pieces such as bastions, turrets
 * and gabled halls. Capital lays the ground, then the ring wall, then the bastions and banners on
 * it, and last the nooks. Keep and RoyalCourt share Porch for their entrance. MageTower,
 * WarCollege and BellTower place their main part at y 8, so they need a tower of that height
 * beneath them.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>White stone, blue slate and timber frames.</summary>
internal static class HumanTown
{
    public static void Capital(Sculptor m)
    {
        m.Streets(Lawn, Cobbles);
        m.Plots(CityPlan.Slots.Skip(1), Dirt.Mixed(Lawn, 0.35));
        m.RingWall(
            (side, length) => side.CurtainWall(length, 2.8, merlons: 4, WhiteStone),
            post => post.Turret(1.7, 4.8, Owner)
        );
        // The yaw comes before the move, so each bastion is pushed out along its own turned axis
        // to just beyond the wall.
        m.Mirrored().Yaw(60).At(0, 0, CityPlan.WallRadius + 0.3).Bastion(3.2, 4.6, WhiteStone);
        m.Mirrored().Yaw(30).At(0, 2.7, CityPlan.WallRadius + 0.8).Row(2, 4).WallHanging(1.3, 2.2, Owner);
        foreach (var (index, nook) in m.Nooks().Index())
        {
            if (index % 3 == 1)
                nook.At(0, 0, 0.6).YardTree(4.2, LeafLight);
            else
                nook.HalfTimbered(2.7, 2, 3, Tile);
        }
    }

    public static void Keep(Sculptor m)
    {
        m.In(WhiteStone).At(0, 0, -0.5).Box(7, 6, 6);
        // The quarter turn makes the roof's first size run front to back: 6.6 over the 6 deep box
        // and 7.6 along the 7 wide one, an overhang of 0.3 all round.
        m.In(Slate, Slate.Shaded(1.2)).At(0, 6, -0.5).Yaw(90).Roof(6.6, 2.8, 7.6, ridge: 0.5);
        m.At(0, 0, -1.6).Bastion(3.8, 11.5, WhiteStone);
        m.At(0, 11.5, -1.6).Streamer(3, Gold);
        m.In(Lamplight).At(0, 9, 0.14).Doorway(0.7, 1.3);
        m.Mirrored().At(3.5, 0, 2.3).Turret(1.4, 6.4, Slate);
        // The box front is at z -0.5 + 3 = 2.5, where the porch must start.
        Porch(m.At(0, 0, 2.5));
    }

    public static void RoyalCourt(Sculptor m)
    {
        m.In(WhiteStone).At(0, 0, -0.5).Box(8, 7, 6);
        m.In(Slate, Slate.Shaded(1.2)).At(0, 7, -0.5).Yaw(90).Roof(6.6, 3.2, 8.6, ridge: 0.6);
        var donjon = m.At(0, 0, -1.4);
        donjon.Turret(2.3, 14, Slate, sides: 8);
        // The second Up adds to the first, so the gem sits at 13.6 + 5.2 = 18.8.
        donjon.In(Gold).Up(13.6).Cylinder(2.75, 0.4).Up(5.2).Gem(0.45, 1.8);
        // A flat side of the eight-sided turret is 2.3 * cos 22.5, about 2.12, from its axis, so
        // the windows lie on the wall.
        donjon.In(Lamplight).Up(10.2).Around(3, 90).At(0, 0, 2.12).Doorway(0.7, 1.5);
        var wings = m.Mirrored();
        wings.At(3.9, 0, 2.3).Turret(1.45, 7.2, Slate);
        wings.At(3.6, 0, -3.2).Turret(1.3, 11, Slate);
        wings.At(3.9, 10.3, 2.3).In(Gold).Gem(0.3, 1.2);
        m.At(0, 6.6, 2.2).Gabled(2.8, 1, 1.6, 1.8, WhiteStone, Gold);
        m.At(0, 7.1, 3).In(Frost).Lozenge(1.1, 1.5);
        Porch(m.At(0, 0, 2.5));
    }

    public static void Barracks(Sculptor m)
    {
        m.At(0, 0, -1.6).Yaw(90).Gabled(3.6, 2.8, 7, 2.1, WhiteStone, Slate);
        m.At(1.9, 0, 0.8).HalfTimbered(3, 2.6, 3.6, Slate);
        m.In(Lamplight).At(-1.6, 1.2, 0.2).Row(3, 1.1).Doorway(0.5, 0.95);
        var target = m.At(-2.4, 1.1, 2.6).Pitch(-20);
        // The small disc is moved 0.06 forward so that it shows in front of the large one.
        target.In(Thatch).Roundel(0.9).In(Crimson).At(0, 0, 0.06).Roundel(0.45);
        // A roof only 0.3 deep, standing on the ground, serves as the target's trestle.
        m.In(Timber).At(-2.4, 0, 2.3).Roof(1.4, 1.8, 0.3);
        m.In(Steel).At(-0.7, 0, 0.8).Pitch(-12).Row(3, 0.4).Cone(0.13, 2.6, 3);
    }

    public static void Academy(Sculptor m)
    {
        var tower = m.At(-1.8, 0, -1.9);
        tower.Bastion(3, 7.6, WhiteStone);
        tower.Up(7.6).Steeple(1.6, 3, Slate, sides: 4);
        tower.Up(10).Streamer(1.4, Crimson);
        tower.At(0, 6.7, 1.4).WallHanging(1.3, 2.4, Crimson);
        m.At(3.3, 0, -2.8).Turret(1.05, 5.6, Slate);
        // Each Up adds to the last: the plinth ends at 0.9 and the upright at 2.4. No Up parts the
        // last two boxes, so the crossbar and the short grip both start at 2.4.
        m.In(WhiteStone)
            .At(-0.7, 0, 3.2)
            .Box(1.1, 0.9, 1.1)
            .In(Gold)
            .Up(0.9)
            .Box(0.35, 1.5, 0.15)
            .Up(1.5)
            .Box(1.2, 0.25, 0.25)
            .Box(0.2, 0.8, 0.2);
    }

    public static void Smithy(Sculptor m)
    {
        m.At(1.4, 0, -0.6).HalfTimbered(3.6, 2.5, 4.6, Tile);
        m.At(-1.6, 0, -1.5).Chimney(1.5, 5.4, Crag, Fire);
        m.In(Crag).At(-1.8, 0, -0.6).Box(2.8, 2.2, 2.4, taper: 0.9).In(Fire).At(0, 0.3, 1.2).Doorway(1.4, 1.4);
        m.At(-1.5, 0, 2.5).SmithsAnvil(Iron);
        m.At(3, 0, 2.6).Cask();
    }

    public static void RoyalForge(Sculptor m)
    {
        m.At(0, 0, -2.5).Yaw(90).Gabled(3, 4.8, 7, 2, WhiteStone, Slate);
        m.At(0, 0, -2.9).Row(2, 4.6).Chimney(1.2, 8.4, WhiteStone, Fire);
        // Repeats the row and depth of the chimneys so that each fire sits over its own stack;
        // change both lines together.
        m.At(0, 8.8, -2.9).Row(2, 4.6).Blaze(1.2, Fire);
        m.At(0, 7.1, -2.5).Scale(1.1).SmithsAnvil(Gold);
        m.In(Granite).Capped(Fire).At(-3.2, 0, 1.8).Box(1, 0.7, 2.2);
    }

    public static void Watchtower(Sculptor m)
    {
        m.At(0, 0, -0.5).Bastion(3.9, 8, WhiteStone);
        // The front of the bastion is at z -0.5 + 3.9 / 2 = 1.45.
        m.At(0, 0, 1.45).FramedDoor(1.1, 1.8, Crag, Timber);
        m.At(0, 6.9, 1.3).WallHanging(1.4, 3, Slate);
        m.At(2.7, 0, 0).Yaw(90).Gabled(2.4, 1.8, 2, 1.3, Plaster, Tile);
        m.At(-2.7, 0, 1).Cask();
    }

    public static void MageTower(Sculptor m)
    {
        var top = m.At(0, 8, -0.5);
        top.Turret(1.4, 3.2, Amethyst, sides: 8);
        top.In(Frost).Up(6.3).Gem(0.6, 1.8);
        // The gems stay in the hoop's tilted frame, and their 2.6 matches its radius, so they hang
        // along the ring.
        top.In(Gold).Up(2).Roll(14).Hoop(2.6, 0.2, 8).In(Frost).Around(3).At(2.6, -0.5, 0).Gem(0.4, 1.3);
    }

    public static void WarCollege(Sculptor m)
    {
        m.At(0, 8, -0.5).HalfTimbered(2.8, 2, 2.8, Crimson);
        m.At(0, 11.6, -0.5).Streamer(2, Gold);
        m.Mirrored().At(2.5, 0, 1.6).Turret(1, 4.6, Crimson);
    }

    public static void BellTower(Sculptor m)
    {
        var belfry = m.At(0, 8, -0.5);
        belfry.In(WhiteStone).Around(4).At(1.3, 0, 1.3).Box(0.45, 3.8, 0.45);
        // The bell reaches 0.9 + 2.1 = 3, so it clears the steeple, which rests on the posts at
        // 3.8.
        belfry.In(Gold).Up(0.9).Lathe(8, (1.2, 0), (0.8, 0.6), (0.65, 1.6), (0, 2.1));
        belfry.Up(3.8).Steeple(2.3, 3, Verdigris, sides: 4);
        belfry.In(Gold).Up(6.6).Gem(0.3, 1);
    }

    /// <summary>
    /// The origin is the foot of the wall, with +z pointing out. The stairs rise 0.6 to meet the
    /// raised door sill.
    /// </summary>
    private static void Porch(Sculptor m)
    {
        m.Up(0.6).FramedDoor(1.7, 2.7, Crag, Timber);
        m.In(Cobbles).Stairs(3, 0.6, steps: 2);
        m.In(Lamplight).Up(4.2).Row(3, 1.25).Doorway(0.55, 1.15);
    }
}

/*
 * Sculpts the five mine sites on a common layout: a yard first, the big shapes behind the middle
 * at negative z, and carts, heaps or fields at the flanks. Adit, Windmill and Field build at
 * whatever place, turn and scale their Sculptor already has. A moved or painted Sculptor leaves
 * the one it came from as it was, so a local such as crane serves several times from one origin.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Dozens of these are in view at once: each is a few big shapes, and is known by the colour of what it yields.</summary>
internal static class MineModels
{
    private static readonly Paint GoldOre = Gold.Glowing(0.45);
    private static readonly Paint SilverOre = Silver.Shaded(1.1).Glowing(0.4);
    private static readonly Paint Wheat = 0xE8C454;

    public static void GoldMine(Sculptor m)
    {
        m.At(0, 0, -3).Yard(13, Dirt);
        var hill = m.In(Earth, Ochre);
        hill.At(0, 0, -11.5).Fieldstone(6.6, 9.5);
        hill.At(6.4, 0, -10).Fieldstone(4.2, 5.5);
        hill.At(-6.2, 0, -10.5).Fieldstone(3.8, 6.4);
        // Up comes after the tilt, so it slides the crystal 0.8 back along its own axis and roots
        // it in the rock. The three spots belong to the three stones above and must move with
        // them.
        foreach (var vein in (Spot[])[(1, 8.2, -9.6), (6, 4.8, -8.6), (-5.4, 5.2, -9)])
            m.In(GoldOre).At(vein).Pitch(25).Roll(m.Range(-30, 30)).Up(-0.8).Gem(1.4, 3);
        Adit(m.At(0, 0, -5.4));
        m.At(7.5, CityPlan.Floor, 2).Yaw(50).Scale(1.35).OreCart(GoldOre);
        m.In(GoldOre).At(-9.5, 0, -1).Cone(2.4, 2.6, 6);
    }

    public static void SilverMine(Sculptor m)
    {
        m.At(0, 0, -3).Yard(13, Granite.Mixed(Dirt, 0.4));
        var crag = m.In(Gloom.Shaded(1.5), TrollStone);
        crag.At(-3.5, 0, -11.5).Fieldstone(5.4, 8);
        crag.At(2.5, 0, -12.5).Fieldstone(4, 5);
        m.At(-4, 6.6, -10.5).Druse(4, SilverOre, lesser: 2);
        Adit(m.At(-3, 0, -6.4).Scale(0.85));

        var headframe = m.At(5.2, 0, -7.5);
        headframe.In(Timber, Wood).Around(4).Rod((2, 0, 2), (0.8, 8, 0.8), 0.45, sides: 3);
        headframe.In(Owner).Up(6.4).Box(3.8, 1.5, 3.8, taper: 0.75);
        headframe.In(Steel).Up(9.4).Roundel(2.1, sides: 8).In(Timber).At(0, -0.7, 0.22).Lozenge(1.4, 1.4);
        m.At(7.5, CityPlan.Floor, 2.5).Yaw(50).Scale(1.35).OreCart(SilverOre);
        m.In(SilverOre).At(-9.5, 0, -1).Cone(2.2, 2.4, 6);
    }

    public static void Quarry(Sculptor m)
    {
        m.At(0, 0, -3).Yard(13, OldStone.Shaded(0.9));
        var face = m.In(Crag, WhiteStone);
        face.At(0, 0, -13).Rough(0.35).Box(15, 7.5, 5, taper: 0.85);
        // The second At counts from the first, which puts the lower step at z -7. With the back
        // wall this makes terraces of 7.5, 4.8 and 2.4.
        face.At(-3, 0, -9.6).Box(8, 4.8, 3.4).At(-0.8, 0, 2.6).Box(5, 2.4, 2.6);
        face.At(3.8, 0, -9.4).Box(5, 2.6, 3.6);
        var blocks = m.In(WhiteStone).At(8, 0, 3).Yaw(25);
        blocks.Row(2, 2.6).Box(2.3, 2, 2.6);
        blocks.Up(2).Yaw(12).Box(2.3, 1.7, 2.4);

        var crane = m.At(8.5, 0, -6.5).In(Timber, Wood);
        crane.Box(1, 9, 1).Rod((2, 7, 0), (-6, 11, 1), 0.5, sides: 3);
        crane.In(Soot).Rod((-5.7, 10.8, 1), (-5.7, 7, 1), 0.16, sides: 3);
        // The load's foot is at 5.4 and it is 1.7 high, so its top at 7.1 takes in the end of the
        // rope at 7.
        crane.In(WhiteStone).At(-5.7, 5.4, 1).Yaw(30).Box(2, 1.7, 2);
        m.At(-10, 0, -1.5).Yaw(25).Gabled(3.6, 2.3, 4, 1.7, Wood, Owner);
    }

    public static void LenyaWell(Sculptor m)
    {
        m.At(0, 0, -3).Yard(13, Gloom.Mixed(Verdigris, 0.4).Shaded(1.15));
        var well = m.At(0, 0, -9);
        well.In(Granite, OldStone).Cylinder(5.6, 1.4, 5.2).In(Lenya.Shaded(0.75)).Up(1.45).Band(0, 4.3, 8);
        well.Up(1).Druse(10.5, Lenya, lesser: 4);
        m.At(9, 0, 2).Druse(4.6, Lenya, lesser: 2);
        var hut = m.At(-9.5, 0, -2);
        // The flat sides of a six-sided cylinder of radius 2.2 lie at 2.2 × cos 30° = 1.905, hence
        // the door at 1.9.
        hut.In(Plaster).Cylinder(2.2, 3, sides: 6).In(Timber).At(0, 0, 1.9).Doorway(1.1, 2.2);
        hut.Up(3).Steeple(3, 3.6, Owner);
    }

    public static void Farm(Sculptor m)
    {
        m.At(0, 0, -2).Yard(12, Dirt);
        m.At(3.6, 0, -9.5).Yaw(-12).HalfTimbered(5.2, 3.2, 6, Owner);
        Windmill(m.At(-4.6, 0, -10));
        Field(m.At(10, 0, 3.5).Yaw(-30), Wheat);
        Field(m.At(-11.8, 0, 3.5).Yaw(30).Scale(0.85, 0.8, 1), LeafLight);
        m.In(Thatch, Wheat).At(9, 0, -7).Lathe(5, (1.8, 0), (1.6, 1.7), (0, 3.4));
    }

    private static void Adit(Sculptor m)
    {
        m.In(Soot).At(0, 0, -1.4).Box(3.6, 4, 3).In(Lamplight).At(0, 2.3, 1.5).Lozenge(0.8, 1.1);
        m.In(Wood).Row(2, 4).Box(0.9, 4, 0.9);
        m.In(OwnerDark, Owner).At(0, 4, -0.9).Roof(6.4, 1.9, 3.8);
        m.In(Timber).Up(CityPlan.Floor + 0.08).Row(2, 1.6).Patch((-0.2, 0), (-0.2, 4), (0.2, 4), (0.2, 0));
    }

    private static void Windmill(Sculptor m)
    {
        // The flat wall starts at 2.7 × cos 30° = 2.34, so the door stands just outside it at
        // 2.36. The wall leans in by 0.78 over its height of 7, about 6 degrees, which the door's
        // pitch follows.
        m.In(Crag, Plaster).Cylinder(2.7, 7, 1.8, sides: 6).In(Timber).At(0, 0, 2.36).Pitch(-6).Doorway(1.1, 2.2);
        m.In(Thatch).Up(7).Cone(2.4, 2.6, 6);
        // The sails are laid out flat and tipped nearly upright together. Yaw comes after Pitch,
        // so it turns the cross within its own plane.
        var sails = m.At(0, 7.2, 2.7).Pitch(72).Yaw(25).Around(4);
        sails.In(Linen.Shaded(1.1)).Plain().Fin((0, 0, 1), (0, 0, 5), (1.6, 0, 5), (1.3, 0, 1));
        sails.In(Timber).Up(0.05).Patch((-0.25, 0), (-0.2, 5.2), (0.15, 5.2), (0.15, 0));
    }

    private static void Field(Sculptor m, Paint crop)
    {
        m.In(Earth).Box(8.4, 0.5, 10);
        // Four rows, 2 apart and 1.9 wide, take 7.9 of the bed's 8.4, so a rim of earth stays
        // visible.
        m.In(crop.Shaded(0.75), crop.Shaded(1.1)).Row(4, 2).Box(1.9, 1.6, 9.2, taper: 0.45, taperZ: 0.96);
    }
}

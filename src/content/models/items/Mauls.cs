/*
 * Sculpts the crushing weapons, each built from the hand outwards: a haft that starts below the
 * grip, then a head placed at a fixed height, then the parts its grade adds. ItemModels passes the
 * two hammers a sculptor enlarged by 1.25, while the club and the tree are made at the size
 * written here. Heights on the haft count either from the hand or from the foot of the weapon, so
 * check which sculptor a part hangs from before moving it.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Hammers, clubs and the troll's tree: weapons that crush rather than cut. Their striking face looks along +z.</summary>
internal static class Mauls
{
    /// <summary>The dwarven elite's hammer: a square head banded in copper, forge-lit at the last.</summary>
    public static void DwarvenHammer(Sculptor m, Finery f)
    {
        // Height of the head's centre above the hand. The shaft starts at -0.8 and ends at 2.6,
        // hidden inside the head.
        const double Top = 2.5;
        m.Up(-0.8).Shaft(Top + 0.9, 0.19, f.Of(Wood, Timber, Timber));
        m.Grip(1.0, 0.22, f.Of(Leather, DarkLeather, DarkLeather), bands: 2);
        m.Up(-0.9).In(Copper).Ball(0.27, 5);
        double length = f.Grown(1.7, 0.08);
        var head = m.Up(Top);
        head.In(f.Of(Iron, Steel, Steel)).Block(0.95, 0.95, length, bevel: 0.12);
        // Bands of 1.05 round a head of 0.95 stand out by 0.05. Their place is a share of length,
        // so they spread as the head grows.
        foreach (int side in (int[])[1, -1])
            head.In(f.Of(Copper, Copper, Gold)).At(0, 0, side * length * 0.3).Block(1.05, 1.05, 0.18, bevel: 0.04);
        if (!f.IsPlain)
            head.Up(0.45).Spike(0.2, f.Grown(0.4, 0.4), Steel);
        if (f.IsBest)
        {
            // The head's side faces lie at 0.475, so 0.48 sets the runes just on them.
            head.Runes(-0.25, 0.25, 2, 0.48, f.Lit(Fire));
            foreach (int side in (int[])[1, -1])
                head.At(0, 0, side * length / 2).In(f.Lit(Fire)).Block(0.5, 0.5, 0.06);
        }
    }

    /// <summary>The defender's war hammer: a broad face before, a beak behind and a spike on top.</summary>
    public static void Warhammer(Sculptor m, Finery f)
    {
        const double Top = 3.1;
        m.Up(-0.8).Shaft(Top + 0.8, 0.18, f.Of(Timber, Timber, DarkLeather));
        m.Grip(1.1, 0.21, f.Of(Leather, Slate, Crimson), bands: 3);
        Paint metal = f.Of(Iron, Steel, Silver),
            gilt = f.Of(Iron, Brass, Gold);
        var head = m.Up(Top);
        head.In(gilt).Block(0.6, 1.0, 0.6, bevel: 0.1);
        // The pitch turns the cylinder forwards. It runs from 0.3 to 1.05, which is why the
        // glowing disc below is set at 1.06, just before the face.
        head.In(metal).At(0, 0, 0.3).Pitch(90).Cylinder(f.Grown(0.55, 0.08), 0.75, 0.5, sides: 6);
        head.In(metal).At(0, 0, -0.3).Pitch(-90).Cone(0.32, f.Grown(1.0, 0.2), 4);
        head.Up(0.5).Spike(0.2, f.Grown(0.7, 0.3), metal);
        // Straps 1.2 long centred at -1.1 reach up to -0.5, the underside of the head, and lie
        // against the shaft, whose radius is 0.18.
        if (!f.IsPlain)
            head.In(gilt).Mirrored().At(0.2, -1.1, 0).Block(0.06, 1.2, 0.2);
        if (!f.IsPlain)
            head.Mirrored().At(0.3, 0, 0).Roll(90).Jewel(0.18, f.Lit(Lamplight), 0.24);
        if (f.IsBest)
        {
            head.At(0, 0, 1.06).In(f.Lit(Lamplight)).Pitch(90).Cylinder(0.3, 0.04, sides: 6);
            head.Runes(-0.35, 0.35, 2, 0.31, f.Lit(Lamplight));
        }
    }

    /// <summary>The orc totem's club: a knotted log, studded, then banded and spiked.</summary>
    public static void LargeClub(Sculptor m, Finery f)
    {
        const double Length = 6;
        m.Up(-1.2)
            .In(Bark, Wood)
            .Rough(0.06)
            .Lathe(
                6,
                (0.2, 0),
                (0.24, 1.8),
                (0.45, 3.6),
                (f.Grown(0.7, 0.08), 5.2),
                (0.55, Length),
                (0.2, Length + 0.2)
            );
        m.Grip(1.1, 0.27, f.Of(Hide, DarkLeather, DarkLeather), bands: 2);
        // Stands at the club's foot, so heights from here match those in the profile above.
        var top = m.Up(-1.2);
        // Each pair is a height and roughly the club's radius there. Spikes start 0.05 inside the
        // wood so that no gap shows, and the yaw differs by height, which staggers the rings. A
        // ring has five spikes at grade 1 and seven at grade 2.
        if (!f.IsPlain)
            foreach (var (y, r) in ((double, double)[])[(3.6, 0.45), (4.5, 0.58), (5.3, 0.68)])
                top.Up(y)
                    .Around(f.Grade * 2 + 3)
                    .Yaw(y * 40)
                    .At(0, 0, r - 0.05)
                    .Pitch(90)
                    .Spike(0.1, 0.35 + 0.1 * f.Grade, f.Of(Iron, Iron, Bone));
        if (f.IsBest)
        {
            top.In(BlackIron).Up(4.9).Hoop(0.7, 0.22, 6);
            top.In(f.Lit(Fire)).Up(3.0).Around(3).At(0, 0, 0.4).Block(0.12, 1.2, 0.06);
        }
    }

    /// <summary>The devastator's weapon: a whole tree, swung by the trunk, its root ball the head.</summary>
    public static void UprootedTree(Sculptor m, Finery f)
    {
        const double Trunk = 9;
        m.Up(-2).In(Bark).Rough(0.1).Lathe(6, (0.5, 0), (0.42, 3), (0.55, 6.5), (0.95, Trunk), (0.6, Trunk + 0.6));
        // The trunk's foot is 2 below the hand, so this is its widest point, 7 above the hand.
        var crown = m.Up(-2 + Trunk);
        foreach (int i in Enumerable.Range(0, 6))
        {
            // Six roots at 20, 80 and on to 320 degrees. Odd ones reach 2.1 outwards and even ones
            // 1.9.
            double turn = i * 60 + 20;
            crown
                .Yaw(turn)
                .In(Bark.Shaded(0.8), Earth)
                .Tube(
                    [(0, 0, 0), (0.2, 0.5, 0.7), (0.1, 1.3, 1.4), (-0.2, 1.6, 1.9 + 0.2 * (i % 2))],
                    0.28,
                    0.06,
                    sides: 4
                );
        }
        crown.In(Earth).Up(0.4).Rock(0.9, 0.3);
        m.Up(2.2).In(Bark).Yaw(70).Pitch(50).Cylinder(0.2, 1.3, 0.1, sides: 4);
        m.Up(4.5).In(Bark).Yaw(-110).Pitch(45).Cylinder(0.24, 1.5, 0.1, sides: 4);
        // One iron hoop at grade 1, two at grade 2.
        if (!f.IsPlain)
            m.Up(Trunk - 3.4).In(Iron).Row(f.Grade, 0, 1.1).Hoop(0.8, 0.3, 7);
        if (f.Grade >= 1)
            crown
                .Around(f.Grade * 3)
                .Yaw(30)
                .At(0, 0.4, 0.8)
                .Pitch(70)
                .Spike(0.22, f.Grown(0.9, 0.25), f.Of(Iron, Iron, Steel));
        if (f.IsBest)
        {
            // This is 4 above the foot, where the trunk's radius is about 0.46, so strips at 0.47
            // show on the bark.
            m.Up(2).In(f.Lit(Fire)).Around(3).At(0, 0, 0.47).Block(0.16, 2.4, 0.06);
        }
    }
}

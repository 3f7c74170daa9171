using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Casters' staves, held a third of the way up, with a head that glows the brighter the finer the staff.</summary>
internal static class Staves
{
    private const double Foot = -3.4;
    private const double Top = 5.2;

    /// <summary>Heads are made large, so that a caster is known by the staff from afar.</summary>
    private const double HeadSize = 1.4;

    /// <summary>The mage's staff: turned wood under a cage of metal round a fire-orb.</summary>
    public static void ArcaneStaff(Sculptor m, Finery f)
    {
        Paint gilt = f.Of(Iron, Brass, Gold);
        m.Pole(f.Of(Wood, Timber, Timber), gilt);
        m.Grip(1, 0.2, f.Of(Leather, Slate, Slate), bands: 2);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(gilt).Lathe(6, (0.14, -0.3), (0.3, 0), (0.22, 0.2));
        head.In(gilt)
            .Around(f.Grade + 3)
            .Tube([(0.2, 0.1, 0), (0.6, 0.7, 0), (0.45, 1.3, 0), (0.1, 1.6, 0)], 0.07, 0.04, sides: 3);
        head.Up(0.85).In(f.Lit(Fire)).Ball(f.Grown(0.42, 0.1), 6);
        if (f.IsBest)
            head.Up(1.7).Jewel(0.16, f.Lit(Fire), 0.5);
    }

    /// <summary>The druid's staff: living wood that curls round a green stone and puts out leaves.</summary>
    public static void StaffOfNature(Sculptor m, Finery f)
    {
        m.Up(Foot)
            .In(Bark)
            .Rough(0.04)
            .Tube([(0, 0, 0), (0.08, 3, 0), (-0.06, 6, 0.05), (0, Top - Foot, 0)], 0.2, 0.16, sides: 5);
        m.Grip(0.9, 0.22, f.Of(Leather, Forest, Forest));
        var head = m.Up(Top).Scale(HeadSize);
        head.In(Bark)
            .Around(f.Grade + 2)
            .Tube([(0, -0.2, 0), (0.45, 0.4, 0.1), (0.4, 1.1, 0), (0.05, 1.5, -0.1)], 0.12, 0.04, sides: 3);
        head.Up(0.7).In(f.Lit(Venom)).Ball(f.Grown(0.32, 0.1), 5);
        Paint leaf = f.Of<Paint>(Leaf, LeafLight, LeafLight);
        head.In(leaf)
            .Around(3 + f.Grade * 2)
            .At(0, -0.2, 0.2)
            .Pitch(50)
            .Fin((0, 0, 0), (0.25, 0.35, 0), (0, 0.8, 0), (-0.25, 0.35, 0));
        if (f.IsBest)
            head.In(Lamplight.Glowing(0.6)).Around(3).At(0.4, 0.9, 0).Ball(0.12, 4);
    }

    /// <summary>The spiritist's staff: a horned skull on a fur-bound pole, its eyes lit by the spirits.</summary>
    public static void SpiritStaff(Sculptor m, Finery f)
    {
        m.Pole(f.Of(Wood, Timber, Timber), f.Of(Bone, Bone, Gold));
        m.Grip(1, 0.21, Fur);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(Fur).Up(-0.1).Blob(0.32);
        head.In(Bone).Up(0.4).Box(0.55, 0.6, 0.75, bevel: 0.12, taper: 0.7);
        head.In(Bone).At(0, 0.5, 0.25).Box(0.4, 0.35, 0.55, bevel: 0.08);
        head.In(f.Lit(Frost)).Mirrored().At(0.14, 0.78, 0.34).Ball(0.09, 4);
        double horn = f.Grown(0.8, 0.3);
        head.In(Bone)
            .Mirrored()
            .Tube(
                [(0.2, 0.85, 0), (0.6, 1.1, -0.1), (horn, 0.7 + 0.2 * f.Grade, -0.2), (horn * 0.85, 0.3, 0)],
                0.13,
                0.03,
                sides: 3
            );
        head.In(f.Of<Paint>(Crimson, WarPaint, f.Lit(Frost)))
            .Around(f.Grade * 2 + 2)
            .At(0, -0.3, 0.2)
            .Pitch(160)
            .Fin((0, 0, 0), (0.12, 0.5, 0), (0, 1.1, 0), (-0.12, 0.5, 0));
        if (!f.IsPlain)
            head.In(Bone)
                .Around(f.Grade + 2)
                .At(0, -0.35, 0.3)
                .Tube([(0, 0, 0), (0, -0.4, 0.1), (0, -0.75, 0)], 0.07, 0.03, sides: 3);
        if (f.IsBest)
        {
            head.In(Gold).Up(-0.05).Hoop(0.3, 0.16, 6);
            head.Up(1.35).In(f.Lit(Frost)).Ball(0.2, 5);
        }
    }

    /// <summary>The orc shaman's staff: a crooked pole, a skull with tusks and a green flame.</summary>
    public static void ShamanStaff(Sculptor m, Finery f)
    {
        m.Up(Foot)
            .In(Timber)
            .Rough(0.05)
            .Tube([(0, 0, 0), (0.1, 4, 0), (-0.15, 7, 0), (0.2, Top - Foot + 0.2, 0.1)], 0.19, 0.14, sides: 5);
        m.Grip(1, 0.21, f.Of(Hide, Hide, DarkLeather), bands: 2);
        var head = m.At(0.2, Top + 0.2, 0.1).Scale(HeadSize);
        head.In(Bone).Up(0.35).Ball(0.4, 6);
        head.In(Bone).Mirrored().At(0.18, 0.15, 0.3).Pitch(-20).Spike(0.08, f.Grown(0.4, 0.4), Bone);
        head.In(f.Lit(Venom)).Mirrored().At(0.15, 0.42, 0.33).Ball(0.08, 4);
        head.Up(0.8).In(f.Lit(Venom)).Cone(f.Grown(0.25, 0.2), f.Grown(0.6, 0.4), 5);
        if (!f.IsPlain)
            head.In(Bone)
                .Around(f.Grade * 2 + 1)
                .At(0, -0.3, 0.25)
                .Tube([(0, 0, 0), (0, -0.5, 0.1), (0, -0.9, 0)], 0.06, 0.03, sides: 3);
        if (f.IsBest)
            head.In(Gold).Up(-0.1).Hoop(0.24, 0.14, 6);
    }

    /// <summary>The sorceress's staff: black, crowned with crescent horns round a floating violet stone.</summary>
    public static void DarkMagicStaff(Sculptor m, Finery f)
    {
        Paint gilt = f.Of(BlackIron, Silver, Silver);
        m.Pole(Obsidian, gilt);
        m.Grip(0.9, 0.18, f.Of(Soot, Violet, Violet), bands: 3);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(gilt).Pitch(180).Cone(0.3, 0.7, 5);
        head.In(gilt).Lathe(5, (0.3, 0), (0.36, 0.12), (0.2, 0.2));
        head.In(gilt).Around(f.Grade + 2).At(0.3, 0.1, 0).Barb(0.32, f.Grown(1.3, 0.15));
        head.Up(0.75).Jewel(f.Grown(0.26, 0.12), f.Lit(Magic), f.Grown(0.75, 0.15));
        if (f.IsBest)
            head.Up(0.75).In(f.Lit(Magic)).Hoop(0.55, 0.06, 8);
    }

    /// <summary>The necromancer's staff: a spine of bone under a crowned skull breathing a pale green light.</summary>
    public static void StaffOfDeath(Sculptor m, Finery f)
    {
        m.Pole(f.Of(DeadWood, Bone, Bone), f.Of(Iron, Silver, Silver));
        if (!f.IsPlain)
            m.Up(0.8).In(Bone.Shaded(0.85)).Row(f.Grade * 3, 0, 0.5).Block(0.46, 0.18, 0.34, bevel: 0.05);
        m.Grip(0.9, 0.19, Soot, bands: 2);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(Bone).Up(0.45).Ball(0.42, 6);
        head.In(Bone).At(0, 0.25, 0.2).Box(0.44, 0.3, 0.4, bevel: 0.08);
        head.In(f.Lit(Venom)).Mirrored().At(0.16, 0.5, 0.36).Ball(0.1, 4);
        head.In(f.Of(Iron, Silver, Silver))
            .Up(0.75)
            .Around(f.Grade + 3)
            .At(0, 0, 0.32)
            .Spike(0.08, f.Grown(0.35, 0.4), Silver);
        if (f.IsBest)
            head.Up(1.3).In(f.Lit(Venom)).Ball(0.2, 4);
    }

    /// <summary>The arachnis's staff: tall silver, with a spider's legs gripping a crystal.</summary>
    public static void StaffOfPower(Sculptor m, Finery f)
    {
        Paint metal = f.Of(BlackIron, Silver, Silver);
        m.Up(Foot).Shaft(Top - Foot + 0.6, 0.16, metal, 0.13);
        m.Grip(1, 0.19, f.Of(Soot, Violet, Violet), bands: 3);
        var head = m.Up(Top + 0.6).Scale(HeadSize);
        head.In(metal)
            .Around(f.Grade * 2 + 4)
            .Tube([(0.1, 0, 0), (0.6, 0.4, 0), (0.55, 1.1, 0), (0.2, 1.5, 0)], 0.07, 0.03, sides: 3);
        head.Up(0.85).Jewel(f.Grown(0.3, 0.1), f.Of<Paint>(Amethyst, f.Lit(Magic), f.Lit(Magic)), 1.1);
        if (f.IsBest)
            head.Up(0.85).In(f.Lit(Magic)).Around(3).At(0.75, 0, 0).Jewel(0.08, f.Lit(Magic));
    }

    /// <summary>A hero's staff of white wood with golden wings round a sunstone.</summary>
    public static void ChosenOnesStaff(Sculptor m, Finery f)
    {
        m.Pole(Heartwood, Gold);
        m.Grip(1, 0.2, Slate, bands: 3);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(Gold).Lathe(6, (0.12, -0.4), (0.3, 0), (0.2, 0.3));
        head.In(Gold).Mirrored().Fin((0.2, 0.1, 0), (0.9, 0.6, 0), (1.1, 1.5, 0), (0.6, 1.0, 0), (0.25, 0.9, 0));
        head.Up(0.9).In(f.Lit(Lamplight)).Ball(0.36, 6);
    }

    /// <summary>The greatest staff: gold, with a great floating crystal inside a ring.</summary>
    public static void StaffOfGreatPower(Sculptor m, Finery f)
    {
        m.Pole(Gold, Silver);
        m.Grip(1, 0.2, Violet, bands: 3);
        var head = m.Up(Top).Scale(HeadSize);
        head.In(Gold).Mirrored().Barb(0.34, 1.8);
        head.Up(1.1).Jewel(0.4, f.Lit(Magic), 1.3);
        head.Up(1.1).In(Gold).Pitch(90).Hoop(0.8, 0.1, 10);
        head.Up(1.1).In(f.Lit(Magic)).Around(4).At(0.8, 0, 0).Ball(0.1, 4);
    }

    /// <summary>A straight staff from the foot to the head, shod and capped.</summary>
    private static void Pole(this Sculptor m, Paint wood, Paint fittings)
    {
        m.Up(Foot).Shaft(Top - Foot, 0.17, wood, 0.15);
        m.Up(Foot).In(fittings).Pitch(180).Cone(0.18, 0.35, 5);
        m.Up(Top - 0.2).In(fittings).Cylinder(0.2, 0.25, sides: 6);
    }
}

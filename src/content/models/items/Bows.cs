using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Bows, held at the grip with the limbs along y, and crossbows, held under the stock; both shoot along +z.</summary>
internal static class Bows
{
    private const double String = 0.06;

    /// <summary>The orcs' short recurve of wood and horn, bound with hide.</summary>
    public static void OrcishBow(Sculptor m, Finery f)
    {
        double tip = f.Grown(2.7, 0.05);
        var limbs = m.Mirrored(y: true);
        limbs
            .In(f.Of(Timber, Timber, Soot), f.Of(Bone, Bone, BlackIron))
            .Tube(
                [(0, 0.3, 0), (0, 1.2, -0.35), (0, 2.1, -0.75), (0, tip, -0.55), (0, tip + 0.25, -0.2)],
                0.3,
                0.12,
                sides: 4
            );
        m.Grip(0.9, 0.28, f.Of(Hide, DarkLeather, DarkLeather), bands: 2);
        m.Strung((0, tip + 0.1, -0.4), (0, -tip - 0.1, -0.4), f.IsBest ? f.Lit(Fire) : null);
        if (!f.IsPlain)
            limbs.In(Bone).At(0, 1.5, -0.45).Pitch(-140).Spike(0.1, f.Grown(0.4, 0.4), Bone);
        if (!f.IsPlain)
            limbs.In(WarPaint).At(0, 0.9, -0.3).Pitch(-20).Block(0.5, 0.22, 0.5);
        if (f.IsBest)
            m.At(0, 0, 0.3).Jewel(0.18, f.Lit(Fire));
    }

    /// <summary>The rangers' longbow of pale heartwood, its tips carved as leaves.</summary>
    public static void Elvenbow(Sculptor m, Finery f)
    {
        double tip = f.Grown(3.4, 0.04);
        var limbs = m.Mirrored(y: true);
        limbs
            .In(Heartwood.Shaded(0.8), f.Of(Heartwood, Silver, Silver))
            .Tube(
                [(0, 0.35, 0), (0, 1.6, -0.3), (0, 2.8, -0.8), (0, tip, -1.0), (0, tip + 0.3, -0.85)],
                0.3,
                0.12,
                sides: 4
            );
        m.Grip(0.9, 0.26, f.Of(Forest, Forest, Leather), bands: 3);
        m.Strung((0, tip + 0.2, -0.92), (0, -tip - 0.2, -0.92), f.IsBest ? f.Lit(Venom) : null);
        Paint leaf = f.Of<Paint>(Leaf, LeafLight, f.Lit(Venom));
        limbs.In(leaf).At(0, tip + 0.3, -0.85).Pitch(-30).Fin((0, 0, 0), (0.25, 0.4, 0), (0, 0.9, 0), (-0.25, 0.4, 0));
        if (!f.IsPlain)
        {
            limbs
                .In(leaf)
                .At(0, 1.0, -0.2)
                .Pitch(-160)
                .Fin((0, 0, 0), (0.22, 0.35, 0), (0, f.Grown(0.6, 0.3), 0), (-0.22, 0.35, 0));
            limbs.In(Silver).At(0, 0.7, -0.12).Hoop(0.3, 0.12, 5);
            m.At(0, 0, 0.3).Jewel(f.Grown(0.12, 0.2), f.Lit(Venom));
        }
    }

    /// <summary>The realm's war bow: a tall yew stave with horn nocks, bound in brass and gold as it is upgraded.</summary>
    public static void Warbow(Sculptor m, Finery f)
    {
        double tip = f.Grown(3.6, 0.04);
        var limbs = m.Mirrored(y: true);
        limbs.In(Wood, Timber).Tube([(0, 0.35, 0), (0, 1.8, -0.35), (0, tip, -0.9)], 0.3, 0.12, sides: 4, steps: 3);
        limbs.In(f.Of(Bone, Brass, Gold)).At(0, tip, -0.9).Pitch(-14).Cone(0.1, 0.4, 4);
        m.Grip(1.0, 0.29, f.Of(Leather, Crimson, Crimson), bands: 3);
        m.Strung((0, tip + 0.1, -0.9), (0, -tip - 0.1, -0.9), f.IsBest ? f.Lit(Lamplight) : null);
        if (!f.IsPlain)
            limbs.In(f.Of(Brass, Brass, Gold)).At(0, 0.5, 0).Row(f.Grade, 0, 0.3).Hoop(0.2, 0.1, 5);
        if (f.IsBest)
            m.Mirrored().At(0.18, 0, 0).Roll(90).Jewel(0.14, f.Lit(Lamplight), 0.2);
    }

    /// <summary>The crossbowmen's weapon: a stock with a steel prod, a bolt ready in it.</summary>
    public static void Crossbow(Sculptor m, Finery f) => Arbalest(m, f, 1, Steel);

    /// <summary>The same made heavier: a longer stock, a thicker prod and a winch at the back.</summary>
    public static void HeavyCrossbow(Sculptor m, Finery f)
    {
        Arbalest(m, f, 1.25, BlackIron);
        var winch = m.At(0, 0.3, -1.2);
        winch.In(Iron).Roll(90).Up(-0.4).Cylinder(0.14, 0.8, sides: 5);
        winch.In(f.Of(Iron, Brass, Gold)).Mirrored().At(0.45, 0, 0).Block(0.08, 0.7, 0.12);
    }

    private static void Arbalest(Sculptor m, Finery f, double size, Paint prod)
    {
        var s = m.Scale(size);
        Paint wood = f.Of(Wood, Timber, Timber),
            gilt = f.Of(Iron, Brass, Gold);
        s.In(wood).At(0, 0.15, -1.0).Pitch(90).Box(0.4, 2.9, 0.46, bevel: 0.08);
        s.In(wood).At(0, 0.2, -0.9).Pitch(-110).Box(0.36, 1.0, 0.5, bevel: 0.08);
        s.Grip(0.7, 0.17, wood);
        var front = s.At(0, 0.38, 1.7);
        front.In(gilt).Block(0.7, 0.5, 0.5, bevel: 0.08);
        front
            .In(f.Of(prod, prod, Silver))
            .Mirrored()
            .Tube([(0.2, 0, 0), (0.9, 0, -0.05), (1.6, 0, -0.4), (1.8, 0, -0.8)], f.Grown(0.22, 0.1), 0.11, sides: 4);
        foreach (int side in (int[])[1, -1])
            s.Strung((side * 1.8, 0.38, 0.9), (0, 0.4, 0.15), f.IsBest ? f.Lit(Lamplight) : null);
        s.In(Timber).At(0, 0.5, 0.15).Pitch(90).Cylinder(0.06, 1.85, sides: 3);
        s.In(f.Of<Paint>(Iron, Steel, f.Lit(Lamplight))).At(0, 0.5, 2.0).Pitch(90).Cone(0.13, 0.35, 3);
        front.In(Iron).At(0, -0.1, 0.35).Hoop(0.26, 0.08, 5);
        if (!f.IsPlain)
            s.In(gilt).At(0, 0.61, -0.4).Row(f.Grade + 1, 0, 0, 0.7).Block(0.44, 0.06, 0.14);
        if (f.IsBest)
            front.Mirrored().At(0.32, 0, 0).Roll(90).Jewel(0.15, f.Lit(Lamplight), 0.24);
    }

    /// <summary>Works above and below the grip at once, for the two limbs.</summary>
    private static Sculptor Mirrored(this Sculptor m, bool y) => y ? m.Roll(90).Mirrored().Roll(-90) : m.Mirrored();

    private static Sculptor Strung(this Sculptor m, Spot from, Spot to, Paint? paint = null) =>
        m.In(paint ?? Linen.Shaded(0.9)).Rod(from, to, String, sides: 3);
}

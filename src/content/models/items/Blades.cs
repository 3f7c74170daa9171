/*
 * Sculpts the swords, one public method for each chain. ItemModels calls them with a sculptor
 * already enlarged by 1.25 and a Finery that holds the grade, so measures here are before that
 * scaling. A method starts at the grip's centre, places guard, gems and pommel from there, then
 * moves to the blade's root and, except in CrystalSword, hands an outline to Blade. The grade
 * picks paints, stretches measures and adds parts such as the groove and runes, which lie on the
 * flats that Blade leaves at half of Thickness either side along x.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Swords, from the plain soldier's to the heroes'. Blades are drawn with the edge towards +x.</summary>
internal static class Blades
{
    /// <summary>
    /// Blade extrudes to this depth, while Fuller and the Runes calls take the flat as half of it,
    /// 0.1. Change it here alone and the grooves and runes stay on the surface.
    /// </summary>
    private const double Thickness = 0.2;
    private const double GripLength = 1.2;
    /// <summary>
    /// Grip is centred on the hand, so its upper end lies at half its length, 0.6. A sword with a
    /// much longer grip must scale this by the same factor.
    /// </summary>
    private const double Guard = GripLength / 2;

    private static readonly Paint Rust = 0x8A5238;

    /// <summary>The guards' sword: straight and broad at the root, steel and heraldry.</summary>
    public static void Longsword(Sculptor m, Finery f)
    {
        // Grows by 0.05 of the base for each grade: 4.3, 4.515, then 4.73. The shoulder, groove
        // and runes are shares of it, so they keep their places on a longer blade.
        double length = f.Grown(4.3, 0.05),
            half = f.Grown(0.37, 0.06);
        Paint metal = f.Of(Iron, Steel, Silver),
            gilt = f.Of(Iron, Brass, Gold);
        m.Grip(GripLength, 0.17, f.Of(Leather, DarkLeather, Crimson), bands: 3);
        m.Up(Guard).Crossguard(f.Grown(1.8, 0.12), 0.26, gilt, curl: f.Of(0, 0.15, 0.35));
        // With a null stone Pommel makes only the knob, so plain swords have no gem.
        m.Up(-Guard - 0.2).Pommel(0.28, gilt, f.IsPlain ? null : f.Lit(Slate.Glowing()));
        var blade = m.Up(Guard + 0.13);
        blade.Blade(metal, Sculptor.Symmetric((0, 0), (half, 0), (half * 0.85, length * 0.8), (0, length)));
        // Fuller starts 0.3 above the root. At grade 1 the groove reaches 0.3 + 0.7 * 4.515 =
        // 3.46, just short of the shoulder at 0.8 * 4.515 = 3.61, where the blade narrows to its
        // point.
        if (!f.IsPlain)
            blade.Fuller(length * 0.7, half * 0.35, metal.Shaded(0.7));
        if (f.IsBest)
            blade.Runes(0.5, length * 0.62, 4, Thickness / 2, f.Lit(Lamplight));
    }

    /// <summary>The knight's sword: wider, heavier, with a blunt point for cleaving from the saddle.</summary>
    public static void Broadsword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.1, 0.05),
            half = f.Grown(0.5, 0.05);
        Paint metal = f.Of(Iron, Steel, Silver),
            gilt = f.Of(Iron, Brass, Gold);
        m.Grip(GripLength * 1.1, 0.19, f.Of(Leather, DarkLeather, Slate), bands: 3);
        m.Up(Guard + 0.05).In(gilt).Block(0.36, 0.3, f.Grown(2, 0.1), bevel: 0.08);
        // The balls cap the ends of the guard: its span is 2 grown by 0.1 a grade, and their
        // offset is 1 grown by the same share, so 1.1 against a span of 2.2 at grade 1. Keep the
        // two in step. Edgewise comes before Mirrored so that the pair is set apart along z, as
        // the bar is.
        if (!f.IsPlain)
            m.Up(Guard + 0.05).In(gilt).Edgewise().Mirrored().At(f.Grown(1, 0.1), 0, 0).Ball(0.2, 5);
        m.Up(-Guard - 0.25).In(gilt).Block(0.4, 0.36, 0.5, bevel: 0.1);
        var blade = m.Up(Guard + 0.2);
        blade.Blade(
            metal,
            Sculptor.Symmetric((0, 0), (half, 0), (half * 1.08, length * 0.55), (half * 0.9, length * 0.9), (0, length))
        );
        if (!f.IsPlain)
            blade.Fuller(length * 0.55, half * 0.3, metal.Shaded(0.7));
        // 0.18 is half the guard block's width of 0.36, so a gem sits on each side face, and the
        // roll lays its points along x.
        if (f.Grade >= 1)
            m.Up(Guard + 0.05).Mirrored().At(0.18, 0, 0).Roll(90).Jewel(0.16, f.Lit(Crimson.Glowing()), 0.2);
        if (f.IsBest)
            blade.Runes(0.5, length * 0.6, 4, Thickness / 2, f.Lit(Fire));
    }

    /// <summary>An orc's or a dead man's: notched and pitted, made meaner with each grade.</summary>
    public static void RustedSword(Sculptor m, Finery f)
    {
        double length = f.Grown(3.9, 0.06);
        Paint metal = f.Of(Rust, BlackIron, BlackIron);
        m.Grip(GripLength, 0.18, f.Of(Hide, DarkLeather, DarkLeather), bands: 2);
        m.Up(Guard).Crossguard(f.Grown(1.4, 0.15), 0.28, f.Of(Rust, Bone, Gold), curl: f.Of(-0.1, 0.3, 0.45));
        m.Up(-Guard - 0.15).In(f.Of(Rust, Bone, Gold)).Rock(0.25, 0.2);
        var blade = m.Up(Guard + 0.1);
        // Pushes two points of the edge outwards: at grade 2 they stand at 0.6 and 0.52 instead of
        // 0.4 and 0.32, which deepens the notches between them. The other heights are fixed up to
        // 3.1, so length must stay above that for the tip to remain the highest point.
        double teeth = f.Of(0.0, 0.12, 0.2);
        blade.Blade(
            metal,
            (-0.34, 0),
            (0.36, 0),
            (0.42, 1.2),
            (0.26, 1.4),
            (0.4 + teeth, 1.65),
            (0.38, 2.5),
            (0.2, 2.7),
            (0.32 + teeth, 3.0),
            (0.1, length),
            (-0.32, 3.1),
            (-0.38, 1.8),
            (-0.24, 1.6),
            (-0.36, 1.35)
        );
        // Negative x is the back of the blade, so Edgewise carries these cones to the side away
        // from the edge. There are two at grade 1 and three at grade 2.
        if (!f.IsPlain)
            blade.In(Bone).Edgewise().At(-0.34, 1.2, 0).Row(f.Grade + 1, 0, 0.9).Roll(90).Cone(0.12, 0.4, 3);
        if (f.IsBest)
            blade.Runes(0.4, 2.6, 4, Thickness / 2, f.Lit(Venom));
    }

    /// <summary>The dark elves' curved blade: slim, silver, its guard swept back like horns.</summary>
    public static void ElvenScimitar(Sculptor m, Finery f)
    {
        double length = f.Grown(4.2, 0.05),
            bow = f.Grown(0.9, 0.1);
        Paint metal = f.Of(Iron, Silver, Silver),
            gilt = f.Of(BlackIron, Silver, Silver);
        m.Grip(GripLength, 0.15, f.Of(Soot, Violet, Violet), bands: 3);
        m.Up(Guard).Crossguard(f.Grown(1.3, 0.2), 0.2, gilt, curl: f.Of(0.3, 0.6, 0.9));
        m.Up(-Guard - 0.2).In(gilt).Pitch(180).Cone(0.2, 0.4, 4);
        m.Up(-Guard - 0.1).Jewel(0.16, f.Of<Paint>(Obsidian, Amethyst, Magic));
        var blade = m.Up(Guard + 0.1);
        List<(double, double)> edge = [],
            back = [];
        // Seven samples from root to tip. The bend grows with the square of t, so the blade leaves
        // the guard straight and curves more and more. On plain work the edge runs from x = 0.34
        // at the root to -0.9 + 0.221 = -0.679 at t = 1. The sine term is 0 at both ends, so
        // higher grades only swell the middle.
        for (int i = 0; i <= 6; i++)
        {
            double t = i / 6.0,
                bend = -bow * t * t,
                width = 0.34 * (1 - 0.35 * t) + 0.12 * Math.Sin(t * Math.PI) * f.Grade;
            edge.Add((bend + width, t * length));
            back.Add((bend - width * 0.55, t * length));
        }
        // The outline is one loop: up the edge, over the tip, down the back. The back was gathered
        // from the root upwards and must be reversed, or the outline would cross itself.
        blade.Blade(metal, [.. edge, (-bow - 0.3, length * 1.05), .. Enumerable.Reverse(back)]);
        if (!f.IsPlain)
            m.Up(Guard).Mirrored().At(0.14, 0, 0).Roll(90).Jewel(0.14, f.Lit(Magic), 0.2);
        if (f.IsBest)
            blade.Runes(0.6, length * 0.5, 3, Thickness / 2, f.Lit(Magic));
    }

    /// <summary>The shadows' sword: a blade of crystal, clouded at first and burning violet at the last.</summary>
    public static void CrystalSword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.2, 0.05);
        Paint crystal = f.Of(Moonstone.Mixed(Amethyst, 0.35), Amethyst, Magic);
        m.Grip(GripLength, 0.15, f.Of(Basalt, Obsidian, Obsidian), bands: 2);
        m.Up(Guard).In(f.Of(BlackIron, Silver, Silver)).Block(0.3, 0.24, 0.7, bevel: 0.06);
        m.Up(-Guard - 0.1).Jewel(0.18, crystal);
        // Turned on four sides and squeezed to 0.55 along x, this blade is thin across and wide
        // towards the edge without Edgewise. It has no flat at half of Thickness for Fuller to lie
        // on.
        m.Up(Guard + 0.1)
            .In(crystal.Shaded(0.8), crystal.Shaded(1.2))
            .Scale(0.55, 1, 1)
            .Lathe(4, (0.15, 0), (f.Grown(0.36, 0.08), 0.6), (0.3, length * 0.8), (0, length));
        if (!f.IsPlain)
            m.Up(Guard).Edgewise().Mirrored().At(0.35, 0, 0).Druse(f.Grown(0.7, 0.3), crystal, lesser: f.Grade);
    }

    /// <summary>The death knight's sword: black and broad, with a hook on its back to drag riders down.</summary>
    public static void DreadSword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.4, 0.05);
        Paint metal = f.Of(BlackIron, BlackIron, Obsidian),
            gilt = f.Of(Iron, Silver, Silver);
        m.Grip(GripLength * 1.1, 0.17, Soot, bands: 3);
        m.Up(Guard).Crossguard(f.Grown(1.7, 0.12), 0.28, gilt, curl: f.Of(0.2, 0.5, 0.8));
        m.Up(-Guard - 0.2).In(gilt).Ball(0.26, 5);
        var blade = m.Up(Guard + 0.1);
        // The point at 0.8 of the length is the hook, reaching x = -0.7, -0.85 or -1.0 by grade.
        // Its neighbours at -0.3 and -0.42 stay put, so it grows longer without thickening the
        // blade.
        blade.Blade(
            metal,
            (-0.4, 0),
            (0.4, 0),
            (0.5, length * 0.5),
            (0.35, length * 0.85),
            (0, length),
            (-0.3, length * 0.85),
            (-0.7 - 0.15 * f.Grade, length * 0.8),
            (-0.42, length * 0.68),
            (-0.45, length * 0.3)
        );
        if (!f.IsPlain)
            blade.Fuller(length * 0.6, 0.12, gilt.Shaded(0.8));
        if (f.IsBest)
            blade.Runes(0.5, length * 0.6, 4, Thickness / 2, f.Lit(Venom));
        if (!f.IsPlain)
            m.Up(Guard).Jewel(0.2, f.Lit(Venom));
    }

    /// <summary>A sword from before the realms: leaf-bladed, its bronze giving way to steel that holds off spells.</summary>
    public static void AncientSword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.2, 0.05),
            half = f.Grown(0.4, 0.06);
        Paint metal = f.Of(Copper, Steel, Silver),
            gilt = f.Of(Copper, Gold, Gold);
        m.Grip(GripLength, 0.17, f.Of(Leather, Forest, Forest), bands: 3);
        m.Up(Guard).In(gilt).Scale(1, 0.5, 1).Ball(f.Grown(0.42, 0.12), 6);
        m.Up(-Guard - 0.2).Pommel(0.26, gilt, f.IsPlain ? null : f.Lit(Frost));
        var blade = m.Up(Guard + 0.15);
        // The root is 0.28 to each side on plain work and swells to 0.48 just past the middle,
        // which gives the leaf shape.
        blade.Blade(
            metal,
            Sculptor.Symmetric(
                (0, 0),
                (half * 0.7, 0),
                (half * 1.2, length * 0.55),
                (half * 0.7, length * 0.85),
                (0, length)
            )
        );
        if (f.IsBest)
            blade.Runes(0.4, length * 0.7, 5, Thickness / 2, f.Lit(Frost));
    }

    /// <summary>A hero's hand-and-a-half sword with a wheel pommel, winged at the last.</summary>
    public static void NobleSword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.8, 0.05),
            half = 0.42;
        Paint metal = f.Of(Steel, Silver, Silver),
            gilt = f.Of(Brass, Gold, Gold);
        // The grip is 1.3 times the usual length, so guard, gem, pommel and blade all use Guard *
        // 1.3, or 0.78. Change the factor in all of them together.
        m.Grip(GripLength * 1.3, 0.17, f.Of(DarkLeather, Slate, Crimson), bands: 4);
        m.Up(Guard * 1.3).Crossguard(f.Grown(2.2, 0.1), 0.28, gilt, curl: f.Of(0.2, 0.4, 0.6));
        m.Up(Guard * 1.3).Jewel(0.22, f.Lit(Slate.Glowing()));
        // Edgewise and then the pitch lay the wheel's axis along x, so its round faces look the
        // same way as the flats. The stone is squashed along that axis.
        var pommel = m.Up(-Guard * 1.3 - 0.3).Edgewise().Pitch(90);
        pommel.In(gilt).Hoop(0.3, 0.14, 8);
        pommel.In(f.Lit(Frost)).Scale(1, 0.5, 1).Ball(0.18, 4);
        var blade = m.Up(Guard * 1.3 + 0.14);
        blade.Blade(metal, Sculptor.Symmetric((0, 0), (half, 0), (half * 0.8, length * 0.82), (0, length)));
        blade.Fuller(length * 0.72, half * 0.3, metal.Shaded(0.7));
        // Three runes at grade 1 and five at grade 2.
        if (f.Grade >= 1)
            blade.Runes(0.4, length * 0.6, f.Grade * 2 + 1, Thickness / 2, f.Lit(Lamplight));
        if (f.IsBest)
            m.Up(Guard * 1.3)
                .In(gilt)
                .Edgewise()
                .Mirrored()
                .Fin((0.3, 0, 0), (0.9, 0.7, 0), (1.3, 1.1, 0), (0.9, 0.5, 0), (0.8, 0.15, 0));
    }

    /// <summary>A hero's sword with a flame-waved blade and a guard of dragon's wings.</summary>
    public static void DragonSword(Sculptor m, Finery f)
    {
        double length = f.Grown(4.7, 0.05);
        Paint metal = f.Of(Steel, Silver, Silver),
            gilt = f.Of(Brass, Gold, Gold);
        m.Grip(GripLength * 1.2, 0.17, f.Of(DarkLeather, Crimson, Crimson), bands: 4);
        var guard = m.Up(Guard * 1.2).In(gilt);
        guard.Block(0.34, 0.3, 0.7, bevel: 0.08);
        guard
            .Edgewise()
            .Mirrored()
            .Fin((0.3, 0, 0), (f.Grown(1.1, 0.15), f.Grown(0.6, 0.3), 0), (0.9, 0.15, 0), (0.6, -0.15, 0));
        m.Up(Guard * 1.2).Mirrored().At(0.18, 0, 0).Roll(90).Jewel(0.17, f.Lit(Fire), 0.22);
        m.Up(-Guard * 1.2 - 0.25).In(gilt).Pitch(180).Cone(0.22, 0.5, 5);
        List<(double, double)> right = [];
        for (int i = 0; i <= 8; i++)
        {
            // The sine runs in radians, nearly three waves over the blade. The half-width is 0.4
            // at the root and cannot fall below 0.2 - 0.1 = 0.1, so the two sides never meet
            // before the tip.
            double t = i / 8.0;
            right.Add((0.4 * (1 - 0.5 * t) + 0.1 * Math.Sin(t * 18), t * length * 0.92));
        }
        var blade = m.Up(Guard * 1.2 + 0.14);
        // Starts at the tip, goes down the mirrored left side and back up the right, so only the
        // left needs reversing.
        blade.Blade(metal, [(0, length), .. Enumerable.Reverse(right).Select(p => (-p.Item1, p.Item2)), .. right]);
        if (f.Grade >= 1)
            blade.Runes(0.4, length * 0.65, f.Grade * 2 + 1, Thickness / 2, f.Lit(Fire));
    }

    /// <summary>
    /// The outline is drawn in x and y, and Edgewise turns it so that +x leads towards +z and the
    /// thickness lies along x. Callers go on with their own unturned sculptor, which is why Fuller
    /// and Runes find the flats along x.
    /// </summary>
    private static Sculptor Blade(this Sculptor m, Paint metal, params (double X, double Y)[] outline) =>
        m.In(metal.Shaded(0.88), metal.Shaded(1.08)).Edgewise().Extrude(Thickness, 0.07, outline);

    /// <summary>The groove down the middle of a blade, on both flats.</summary>
    private static Sculptor Fuller(this Sculptor m, double length, double width, Paint paint) =>
        m.In(paint).Mirrored().At(Thickness / 2 - 0.01, 0.3, 0).Box(0.04, length, width * 2, taper: 0.5);
}

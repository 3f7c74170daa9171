using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>The titans' weapons, sculpted at a titan's size. Their hilts are bound in the owner's colour.</summary>
internal static class TitanWeapons
{
    /// <summary>A titan stands three times a man's height; its weapon nearly as tall.</summary>
    private const double Size = 2.7;

    /// <summary>A greatsword for the human titan, gilded and burning with white light down its fuller.</summary>
    public static void HumanTitanSword(Sculptor m, Finery f)
    {
        var s = m.Scale(Size);
        s.Grip(1.6, 0.2, Owner, bands: 4);
        s.Up(0.8).Crossguard(2.6, 0.34, Gold, curl: 0.5);
        s.Up(0.8).Jewel(0.26, f.Lit(Lamplight));
        s.Up(-1.05).Pommel(0.34, Gold, f.Lit(Lamplight));
        var blade = s.Up(0.95).In(Silver.Shaded(0.9), Silver).Edgewise();
        blade.Extrude(0.24, 0.08, Sculptor.Symmetric((0, 0), (0.45, 0), (0.4, 4.6), (0, 5.4)));
        s.Up(0.95).Runes(0.5, 4.2, 6, 0.12, f.Lit(Lamplight));
    }

    /// <summary>A cleaver for the orc titan: black iron, toothed, with a spike on its back.</summary>
    public static void OrcTitanSword(Sculptor m, Finery f)
    {
        var s = m.Scale(Size);
        s.Grip(1.5, 0.24, Owner, bands: 3);
        s.Up(0.75).In(Bone).Block(0.5, 0.34, 1.6, bevel: 0.08);
        s.Up(-0.95).In(BlackIron).Rock(0.35, 0.2);
        var blade = s.Up(0.9).In(BlackIron.Shaded(0.9), Iron).Edgewise();
        blade.Extrude(
            0.3,
            0.1,
            (-0.45, 0),
            (0.5, 0),
            (0.9, 1.2),
            (0.75, 1.5),
            (1.0, 2.1),
            (0.85, 2.4),
            (1.1, 3.2),
            (0.9, 3.5),
            (1.05, 4.4),
            (-0.1, 4.9),
            (-0.55, 4.3),
            (-0.5, 1.5)
        );
        s.Up(0.9).In(Bone).Edgewise().At(-0.5, 3.0, 0).Roll(80).Cone(0.2, 0.9, 4);
        s.Up(0.9).At(0, 0, 0.3).Runes(0.6, 3.4, 4, 0.15, f.Lit(Fire));
    }

    /// <summary>A double-bitted battleaxe taller than a man, silver under a violet light.</summary>
    public static void HumanTitanBattleaxe(Sculptor m, Finery f)
    {
        var s = m.Scale(Size);
        s.Up(-1.4).Shaft(6.4, 0.22, Obsidian);
        s.Grip(1.4, 0.26, Owner, bands: 3);
        var head = s.Up(4.2);
        head.In(Silver).Block(0.6, 1.2, 0.6, bevel: 0.1);
        head.Edgewise()
            .Mirrored()
            .Yaw(90)
            .In(Silver.Shaded(0.85), Silver)
            .Edgewise()
            .Extrude(
                0.26,
                0.09,
                (0.2, 0.5),
                (0.9, 0.9),
                (1.8, 1.6),
                (1.55, 0.4),
                (1.5, -0.4),
                (1.8, -1.6),
                (0.9, -0.9),
                (0.2, -0.5)
            );
        head.Up(0.6).Spike(0.2, 1.2, Silver);
        head.Jewel(0.3, f.Lit(Magic));
        foreach (int side in (int[])[1, -1])
            head.At(0, 0, side * 1.2).Runes(-0.6, 0.6, 3, 0.14, f.Lit(Magic));
    }
}

using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Shields face +z with the hand behind their middle. The field takes the owner's colour.</summary>
internal static class Shields
{
    private const double Face = 0.45;

    /// <summary>The guards' heater shield, its field charged with a chevron and then a golden sun.</summary>
    public static void RealmShield(Sculptor m, Finery f)
    {
        var outline = Sculptor.Symmetric((0, 1.6), (1.5, 1.6), (1.45, 0.1), (1.0, -1.2), (0, -2.0));
        Paint rim = f.Of(Iron, Brass, Gold);
        m.Board(outline, rim, Owner);
        var face = m.At(0, 0, Face + 0.02);
        if (f.Grade >= 1)
            face.In(f.Of(Linen, Linen, Gold))
                .Extrude(0.06, (-1.3, 0.4), (0, 1.2), (1.3, 0.4), (1.3, -0.15), (0, 0.65), (-1.3, -0.15));
        if (!f.IsBest)
            face.In(rim).Pitch(90).Dome(f.Grown(0.36, 0.15), 0.25, 6);
        if (f.IsBest)
        {
            face.In(Gold).At(0, -0.55, 0.02).Extrude(0.08, Star(8, 0.95, 0.45));
            face.At(0, -0.55, 0.12).Jewel(0.2, f.Lit(Lamplight), 0.3);
        }
    }

    /// <summary>The knights' tall kite shield, with a pale cross that gilds and takes a gem.</summary>
    public static void KiteShield(Sculptor m, Finery f)
    {
        var outline = Sculptor.Symmetric((0, 2.3), (1.0, 2.1), (1.35, 1.1), (1.05, -0.6), (0, -2.6));
        Paint rim = f.Of(Iron, Brass, Gold);
        m.Board(outline, rim, Owner);
        var face = m.At(0, 0, Face + 0.02);
        Paint cross = f.Of(Linen, Linen, Gold);
        if (f.Grade == 1)
        {
            face.In(Brass).At(0, 0.1, -0.01).Block(0.6, 3.6, 0.05);
            face.In(Brass).At(0, 1.0, -0.01).Block(2.1, 0.6, 0.05);
        }
        face.In(cross).At(0, 0.1, 0).Block(0.42, f.Grown(3.4, 0.05), 0.06);
        face.In(cross).At(0, 1.0, 0).Block(f.Grown(1.9, 0.05), 0.42, 0.06);
        if (f.Grade >= 1)
            face.In(rim).At(0, 1.0, 0).Pitch(90).Dome(0.34, 0.18, 6);
        if (f.IsBest)
            face.At(0, 1.0, 0.2).Jewel(0.17, f.Lit(Lamplight), 0.26);
    }

    /// <summary>The dwarves' great round shield of iron: a boss, a ring of rivets, and runes at the last.</summary>
    public static void DwarvenShield(Sculptor m, Finery f)
    {
        double radius = f.Grown(1.9, 0.04);
        Paint rim = f.Of(Iron, Copper, Gold);
        var board = m.At(0, 0.2, Face - 0.25).Pitch(90);
        board.In(Owner).Cylinder(radius, 0.25, sides: 10);
        board.In(rim).Up(0.25).Hoop(radius - 0.05, 0.25, 10);
        board.In(f.Of(Iron, Steel, Steel)).Up(0.25).Band(0, radius * 0.45, 8);
        board.In(f.Of(Iron, Steel, Steel)).Up(0.25).Dome(radius * 0.4, 0.45, 8);
        board.In(rim).Up(0.27).Around(f.Grade * 2 + 6).At(0, 0, radius * 0.72).Ball(0.1, 4);
        if (f.IsBest)
            board.In(f.Lit(Frost)).Up(0.27).Around(6).Yaw(30).At(0, 0, radius * 0.6).Block(0.12, 0.06, 0.35);
        if (!f.IsPlain)
            board.Up(0.7).Jewel(0.16, f.Lit(Frost), 0.3);
    }

    /// <summary>A small round shield for parrying, its boss spiked as it is upgraded.</summary>
    public static void Buckler(Sculptor m, Finery f)
    {
        Paint rim = f.Of(Iron, Steel, Gold);
        var board = m.At(0, 0.1, Face - 0.15).Pitch(90);
        board.In(Owner).Lathe(10, (1.25, 0), (1.2, 0.15), (0.9, 0.25));
        board.In(rim).Up(0.08).Hoop(1.22, 0.16, 10);
        board.In(rim).Up(0.2).Dome(0.5, 0.35, 8);
        if (!f.IsPlain)
        {
            board.Up(0.5).Spike(0.22, f.Grown(0.45, 0.6), f.Of(Iron, Steel, Silver));
            board.In(rim).Up(0.22).Around(6).At(0, 0, 0.8).Ball(0.1, 4);
        }
        if (f.IsBest)
            board.Up(0.25).Around(3).Yaw(30).At(0, 0, 0.8).Jewel(0.12, f.Lit(Crimson.Glowing()), 0.22);
    }

    /// <summary>The orcs' shield: planks daubed in their colour, then rimmed with iron and spiked, then a skull nailed on.</summary>
    public static void CrudeShield(Sculptor m, Finery f)
    {
        var planks = m.At(0, 0, Face - 0.1);
        foreach (int i in Enumerable.Range(0, 4))
        {
            double x = (i - 1.5) * 0.72,
                height = 3.3 - Math.Abs(i - 1.5) * 0.5 + (i % 2) * 0.25;
            planks
                .In(i % 2 == 0 ? Owner : OwnerDark)
                .Rough(0.06)
                .At(x, -height / 2 + 0.2, 0)
                .Box(0.7, height, 0.22, bevel: 0.05);
        }
        planks.In(f.Of(Hide, Iron, BlackIron)).Row(2, 0, 1.8).At(0, 0.2, 0.14).Block(2.9, 0.24, 0.08);
        if (!f.IsPlain)
        {
            planks.In(Iron).Mirrored().At(1.45, 0.2, 0).Block(0.16, 2.9, 0.3);
            planks.Row(2, 2.5).Up(1.5).Spike(0.14, f.Grown(0.3, 0.7), Iron);
        }
        if (f.IsBest)
        {
            var skull = planks.At(0, 0.3, 0.3);
            skull.In(Bone).Scale(1, 0.9, 0.8).Ball(0.5, 6);
            skull.In(Bone).Mirrored().At(0.3, -0.3, 0.1).Roll(-30).Spike(0.09, 0.55, Bone);
            skull.In(f.Lit(Fire)).Mirrored().At(0.17, 0.06, 0.36).Ball(0.09, 4);
        }
    }

    /// <summary>The dark elves' tall, horned shield of black iron with a violet stone.</summary>
    public static void DreadShield(Sculptor m, Finery f)
    {
        var outline = Sculptor.Symmetric(
            (0, 2.0),
            (0.6, 1.6),
            (1.45, f.Grown(2.1, 0.08)),
            (1.25, 0.4),
            (0.85, -1.3),
            (0, -2.4)
        );
        Paint rim = f.Of(BlackIron, Silver, Silver);
        m.Board(outline, rim, Owner);
        var face = m.At(0, 0, Face + 0.02);
        face.In(f.IsBest ? f.Lit(Magic) : rim)
            .Extrude(0.08, Sculptor.Symmetric((0, 1.2), (0.35, 0.2), (0.12, -1.6), (0, -1.9)));
        if (!f.IsPlain)
            face.Jewel(0.2, f.Lit(Magic), 0.4).Mirrored().At(0.75, 0.4, 0).Jewel(0.1, f.Lit(Magic), 0.2);
        if (f.IsBest)
        {
            face.In(f.Lit(Magic)).Mirrored().At(0.45, -0.6, 0).Roll(20).Block(0.1, 1.1, 0.08);
            face.In(rim).Mirrored().At(1.35, 2.0, -0.1).Roll(-25).Spike(0.14, 0.9, Silver);
        }
    }

    /// <summary>The outline of a star or a sun, centred.</summary>
    private static (double X, double Y)[] Star(int points, double outer, double inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => (i % 2 == 0 ? outer : inner, i * Math.PI / points))
                .Select(corner => (corner.Item1 * Math.Sin(corner.Item2), corner.Item1 * Math.Cos(corner.Item2))),
        ];

    /// <summary>A field on a rim a little larger, standing before the hand.</summary>
    private static void Board(this Sculptor m, (double X, double Y)[] outline, Paint rim, Paint field)
    {
        m.In(rim).At(0, 0, Face - 0.18).Scale(1.07, 1.05, 1).Extrude(0.22, 0.05, outline);
        m.In(field).At(0, 0, Face - 0.08).Extrude(0.2, 0.04, outline);
    }
}

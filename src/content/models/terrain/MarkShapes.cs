/*
 * Models the flat meshes for the marks once each, around the middle of the tile. Ring, used by
 * three of them, lays a plain band between two fades made by Glow. Glow raises each corner by its
 * distance from the starting radius, so that the blend of two paints over the height runs along
 * the radius, and a scale of 1e-6 in y then presses the result flat.
 */
namespace Vellmarch.Content;

/// <summary>The marks that lie on a tile. Each has a shape of its own, so that none is told by its colour alone.</summary>
internal static class MarkShapes
{
    private const int Sides = 36;

    public static readonly Mesh Hover = Model.Sculpt("Hover", m => Ring(m, Theme.Text, 16.5, 1.1));

    public static readonly Mesh Hostile = Model.Sculpt(
        "Hostile",
        m =>
        {
            Ring(m, Theme.Bad, 16.5, 1.3);
            m.Plain().In(Theme.Bad).Around(8).Patch((-2, 16.3), (0, 20.5), (2, 16.3));
        }
    );

    public static readonly Mesh InReach = Model.Sculpt(
        "In reach",
        m =>
        {
            Paint light = Color.Hex(0xCFE8FF);
            Glow(m, light.Faded(0.3), from: 14, to: 7);
            m.Plain().In(light.Faded(0.9)).Around(12).Patch((-2.2, 13.6), (-2.35, 14.5), (2.35, 14.5), (2.2, 13.6));
        }
    );

    /// <summary>Of radius 1.</summary>
    public static readonly Mesh Selection = Model.Sculpt(
        "Selection",
        m => Ring(m.Scale(0.1), Theme.BrassLight, 10, 0.9)
    );

    public static readonly Mesh Beacon = Model.Sculpt(
        "Beacon",
        m =>
        {
            Sculptor arrows = m.Up(0.3).Plain().Yaw(45).Around(4);
            (double, double)[] chevron = Sculptor.Symmetric((0, 17), (4, 21), (4, 23.6), (0, 19.6));
            // The dark copy is 1.2 times as large and comes first, so it frames the bright one.
            // Pulling it back by 4 keeps it centred: the span from 17 to 23.6 becomes 16.4 to
            // 24.32.
            arrows.In(Theme.Night.WithAlpha(0.5f)).At(0, 0, -4).Scale(1.2).Patch(chevron);
            arrows.In(Theme.BrassLight).Patch(chevron);
        }
    );

    private static void Ring(Sculptor m, Paint paint, double radius, double breadth)
    {
        // For Hover, with radius 16.5 and breadth 1.1, the dark halo fades from 16.5 out to 17.6,
        // the band fills 15.4 to 16.5, and the inner glow fades from 15.4 in to 10.23.
        Glow(m, Theme.Night.WithAlpha(0.4f), from: radius, to: radius + breadth);
        Glow(m, paint.Faded(0.35), from: radius - breadth, to: radius * 0.62);
        m.Plain().In(paint).Band(radius - breadth, radius, Sides);
    }

    /// <summary>A band that fades from one radius to another.</summary>
    private static void Glow(Sculptor m, Paint paint, double from, double to) =>
        m.Plain()
            .In(paint, paint.Faded(0))
            .Scale(1, 1e-6, 1)
            .Warp(corner => corner with { Y = (float)Math.Abs(corner.Length() - from) })
            .Band(Math.Min(from, to), Math.Max(from, to), Sides);
}

/*
 * Adds the masonry shapes that towns are built from, as extension methods on Sculptor. The small
 * ones, such as Doorway, Pane and Drum, use whatever paint is current and return a Sculptor for
 * chaining; the larger ones take or choose their paints and are composed of the small ones. Shapes
 * stand on y = 0 and face +z, so callers move and turn the Sculptor first.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Houses, towers and walls, and the openings in them. An opening is painted on, just proud of z = 0.</summary>
internal static class Stonework
{
    /// <summary>
    /// Keeps a painted face off the surface behind it, since two faces in one plane would flicker
    /// through each other.
    /// </summary>
    private const double Proud = 0.04;

    /// <summary>
    /// The sides are upright as far as spring and then slope to a point: at width 2 and height 3
    /// they bend at 2.1. The height must exceed 0.45 of the width, or spring falls below the sill.
    /// Corners run anticlockwise with x to the right and y up, as in Pane and Lozenge.
    /// </summary>
    public static Sculptor Doorway(this Sculptor m, double width, double height)
    {
        double half = width / 2,
            spring = height - half * 0.9;
        return m.Face(
            (half, 0, Proud),
            (half, spring, Proud),
            (0, height, Proud),
            (-half, spring, Proud),
            (-half, 0, Proud)
        );
    }

    public static Sculptor Pane(this Sculptor m, double width, double height) =>
        m.Face((width / 2, 0, Proud), (width / 2, height, Proud), (-width / 2, height, Proud), (-width / 2, 0, Proud));

    public static Sculptor Lozenge(this Sculptor m, double width, double height) =>
        m.Face((0, 0, Proud), (width / 2, height / 2, Proud), (0, height, Proud), (-width / 2, height / 2, Proud));

    /// <summary>
    /// The leaf moves out by a second Proud, to 0.08, so that it does not lie in the plane of its
    /// frame.
    /// </summary>
    public static void FramedDoor(this Sculptor m, double width, double height, Paint frame, Paint leaf) =>
        m.In(frame).Doorway(width + 0.6, height + 0.4).At(0, 0, Proud).In(leaf).Doorway(width, height);

    /// <summary>Its gable faces +z, and the roof overhangs all round.</summary>
    public static void Gabled(
        this Sculptor m,
        double width,
        double height,
        double depth,
        double rise,
        Paint wall,
        Paint roof
    )
    {
        const double Overhang = 0.35,
            Thickness = 0.35;
        // Carries the roof's slope on past the wall, so its underside just touches the wall's top
        // corner. With half 2 and rise 2.2 the eave is 0.385 below the wall top. The width must
        // not be zero.
        double half = width / 2,
            eave = height - Overhang * rise / half;
        m.In(wall).Extrude(depth, Sculptor.Symmetric((half, 0), (half, height), (0, height + rise)));
        m.In(roof.Shaded(0.85), roof.Shaded(1.15))
            .Extrude(
                depth + 2 * Overhang,
                Sculptor.Symmetric(
                    (0, height + rise),
                    (half + Overhang, eave),
                    (half + Overhang, eave + Thickness),
                    (0, height + rise + Thickness * 1.3)
                )
            );
    }

    /// <summary>A plastered house with beams across its gable.</summary>
    public static void HalfTimbered(this Sculptor m, double width, double height, double depth, Paint roof)
    {
        m.Gabled(width, height, depth, width * 0.55, Plaster, roof);
        var front = m.At(0, 0, depth / 2).In(Timber);
        // Spaced so that the outer edges of the posts meet the corners: at width 4 their centres
        // are at 1.875 and their edges at 2.
        front.Row(2, width - 0.25).Pane(0.25, height);
        // The upright starts 0.25 below the wall top and is as long as the gable's rise, so it
        // ends 0.25 below the peak.
        front.Up(height - 0.25).Pane(width, 0.25).Doorway(0.25, width * 0.55);
        front.At(width * 0.17, 0, 0).Doorway(0.8, Math.Min(1.5, height * 0.8));
        front.At(-width * 0.2, height * 0.4, 0).In(Lamplight).Pane(0.55, 0.6);
    }

    /// <summary>A round tower whose top storey juts out.</summary>
    public static Sculptor Drum(this Sculptor m, double radius, double height, int sides = 6) =>
        m.Lathe(
            sides,
            (radius * 1.1, 0),
            (radius * 0.92, height - radius * 0.8),
            (radius * 1.12, height - radius * 0.55),
            (radius * 1.12, height)
        );

    /// <summary>A pointed roof that flares at the eaves.</summary>
    public static void Steeple(this Sculptor m, double radius, double height, Paint roof, int sides = 6) =>
        m.In(roof.Shaded(0.85), roof.Shaded(1.2))
            .Lathe(sides, (radius, 0), (radius * 0.52, height * 0.36), (0, height));

    public static void Turret(this Sculptor m, double radius, double height, Paint roof, int sides = 6)
    {
        m.In(WhiteStone).Drum(radius, height, sides);
        m.Up(height).Steeple(radius * 1.4, radius * 2.3, roof, sides);
        // The cosine turns a corner's radius into the distance to the middle of a flat side, about
        // 0.84 for radius 1 and six sides. The window's top is at height - radius, just under the
        // point where Drum starts to flare.
        m.At(0, height - radius * 1.7, radius * 0.97 * Math.Cos(Math.PI / sides))
            .In(Soot)
            .Pane(radius * 0.3, radius * 0.7);
    }

    /// <summary>A square tower with a fighting top.</summary>
    public static void Bastion(this Sculptor m, double width, double height, Paint stone)
    {
        double merlon = width * 0.3;
        // The top storey takes 0.9 of the height, so the height must be greater than that.
        m.In(stone).Box(width, height - 0.9, width, taper: 0.88).Up(height - 0.9).Box(width * 1.06, 0.9, width * 1.06);
        m.In(stone.Shaded(0.62)).Up(height + Proud).Band(0, width * 0.56, sides: 4);
        m.In(stone).Around(4).At(width * 0.39, height, width * 0.39).Box(merlon, merlon * 0.65, merlon);
    }

    /// <summary>Runs along x, with its merlons on the +z side.</summary>
    public static void CurtainWall(this Sculptor m, double length, double height, int merlons, Paint stone)
    {
        m.In(stone).Capped(stone.Shaded(0.78)).Box(length, height, 1.7, taper: 1, taperZ: 0.85);
        // Half a gap is left at either end, so walls set end to end keep their rhythm: length 12
        // with 6 merlons puts them 2 apart, the first 1 from the end. There must be at least one
        // merlon.
        m.In(stone).At(0, height, 0.45).Row(merlons, length / merlons).Box(length / merlons * 0.52, 0.8, 0.65);
    }

    public static Sculptor Stairs(this Sculptor m, double width, double height, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            // Each step is a block from the ground up, with its back at z = 0. Three steps are
            // 1.65, 1.1 and 0.55 deep, the lowest the deepest, which leaves treads of 0.55 towards
            // +z.
            double depth = (steps + 1 - step) * 0.55;
            m.At(0, 0, depth / 2).Box(width, height * step / steps, depth);
        }
        return m;
    }

    public static void Chimney(this Sculptor m, double width, double height, Paint stone, Paint fire)
    {
        m.In(stone).Box(width * 1.35, height, width * 1.35, taper: 0.68).Up(height).Box(width * 1.2, 0.45, width * 1.2);
        m.In(fire).Up(height + 0.45 + Proud).Band(0, width * 0.52, sides: 4);
    }

    /// <summary>Two uprights and a lintel.</summary>
    public static void Trilithon(this Sculptor m, double span, double height, double thickness)
    {
        // Span is measured between the centres of the uprights, so the opening is narrower, and
        // the lintel reaches 0.85 of a thickness past each centre.
        m.Row(2, span).Box(thickness * 1.15, height, thickness, taper: 0.8);
        m.Up(height).Box(span + thickness * 1.7, thickness * 0.75, thickness * 1.1);
    }
}

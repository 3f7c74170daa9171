/*
 * Furnishes yards, walls and streets with small props, each an extension method that sculpts at
 * the Sculptor's current place. Larger props reuse smaller ones: FireBowl and Hearth both set a
 * Blaze on their rim. Most choose their own paints, but Roundel and Fieldstone keep the caller's
 * and return the Sculptor as it came in, so that a chain goes on from the same place.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>The small things that make a place look lived in.</summary>
internal static class Trappings
{
    /// <summary>A trodden yard with a ragged rim, which fades towards the given paint.</summary>
    public static void Yard(this Sculptor m, double radius, Paint paint, int corners = 11)
    {
        // Corners are evenly spaced in angle, from +z towards +x, and only their reach is random.
        var rim = Enumerable
            .Range(0, corners)
            .Select(i => (Turn: Math.SinCos(i * Math.Tau / corners), Reach: radius * m.Range(0.88, 1.06)))
            .Select(corner => (corner.Turn.Sin * corner.Reach, corner.Turn.Cos * corner.Reach));
        // The query runs here, and its random draws with it. Reading rim a second time would give
        // another outline.
        m.In(paint).Plain().Up(CityPlan.Floor).Patch([.. rim]);
    }

    /// <summary>A swallow-tailed cloth that hangs from here, against a wall.</summary>
    public static void WallHanging(this Sculptor m, double width, double drop, Paint paint)
    {
        double half = width / 2;
        // Hangs down from y = 0, so place it at the top edge. The fifth corner cuts the notch:
        // width 2 and drop 3 put it at -2.2, between tails that end at -3.
        m.In(paint)
            .At(0, 0, 0.1)
            .Face((half, -drop, 0), (half, 0, 0), (-half, 0, 0), (-half, -drop, 0), (0, half * 0.8 - drop, 0));
    }

    public static void Streamer(this Sculptor m, double height, Paint paint)
    {
        m.In(Timber).Cone(0.16, height + 0.6, 3);
        // The cloth's upper corner is at height + 0.05, under the pole's tip at height + 0.6, and
        // it streams towards -x.
        m.In(paint).Sway(0.3).Up(height - 0.5).Fin((0, 0.55, -0.15), (-2.4, 0, 0.3), (0, -0.55, 0.15));
    }

    public static void Blaze(this Sculptor m, double size, Paint fire) =>
        m.In(fire, fire.Mixed(0xFFF6C8, 0.6))
            .Sway(size * 0.15)
            .Lathe(4, (size * 0.25, 0), (size * 0.45, size * 0.35), (0, size * 1.4));

    public static void FireBowl(this Sculptor m, double height, Paint fire)
    {
        m.In(BlackIron).Lathe(4, (0.45, 0), (0.22, height * 0.65), (0.75, height));
        // At size 1.1 the flame is at most 0.495 in radius, which fits inside the rim of 0.75.
        m.Up(height).Blaze(1.1, fire);
    }

    public static void Hearth(this Sculptor m, double radius)
    {
        m.In(Granite).Capped(Soot).Cylinder(radius, radius * 0.3, radius * 0.8, sides: 6);
        m.Up(radius * 0.3).Blaze(radius * 1.4, Fire);
    }

    public static void Cask(this Sculptor m) => m.In(Wood).Capped(Timber).Lathe(5, (0.45, 0), (0.6, 0.6), (0.45, 1.2));

    public static void SmithsAnvil(this Sculptor m, Paint metal) =>
        m.In(metal)
            .Extrude(0.65, (-0.6, 0), (0.6, 0), (0.25, 0.55), (1.3, 1.2), (-0.8, 1.2), (-0.8, 0.85), (-0.25, 0.55));

    /// <summary>A disc that stands on edge and faces +z: wheels, shields, targets.</summary>
    public static Sculptor Roundel(this Sculptor m, double radius, int sides = 7)
    {
        // The pitch lays the cylinder's axis along z. The disc is centred on the current place, so
        // raise it by its radius to stand it on the ground.
        m.Pitch(90).Cylinder(radius, 0.2, sides: sides);
        return m;
    }

    public static void OreCart(this Sculptor m, Paint load)
    {
        m.In(Timber, Wood).Up(0.5).Box(1.9, 1.4, 2.5, taper: 1.25);
        // Starts at 1.9, the top of a box that is 1.4 high and raised by 0.5.
        m.In(load).Up(1.9).Yaw(20).Cone(1.35, 1.2, 5);
        // Each block stands for a pair of wheels: it is wider than the cart's floor and shows on
        // both sides.
        m.In(BlackIron).Row(2, 0, 0, 1.5).Box(2.3, 0.8, 0.7);
    }

    /// <summary>A rock that sits in the ground, wider than it is deep.</summary>
    public static Sculptor Fieldstone(this Sculptor m, double radius, double height)
    {
        // The warp keeps corners that Rough moves from sinking below y = 0, so the foot stays on
        // the ground.
        m.Yaw(m.Range(0, 360))
            .Warp(corner => corner with { Y = MathF.Max(corner.Y, 0) })
            .Rough(radius * 0.13)
            .Lathe(5, (radius, 0), (radius * 0.92, height * 0.55), (radius * 0.45, height));
        return m;
    }

    public static void RuneStone(this Sculptor m, double height)
    {
        double width = height * 0.42;
        m.In(Granite, Crag.Shaded(1.15))
            .Extrude(
                width * 0.5,
                (-width * 0.45, 0),
                (width * 0.45, 0),
                (width * 0.52, height * 0.65),
                (width * 0.1, height),
                (-width * 0.42, height * 0.84)
            );
        // A quarter of the width is the front face, since the slab is half a width thick and
        // centred on z = 0.
        var face = m.In(Frost).At(0, height * 0.25, width * 0.25);
        // The lozenge starts at 0.51 of the height and the stroke ends at 0.55, so the two join
        // into one rune.
        face.Pane(width * 0.12, height * 0.3).Up(height * 0.26).Lozenge(width * 0.45, height * 0.26);
    }

    public static void YardTree(this Sculptor m, double height, Paint leaves)
    {
        m.In(Bark).Cone(height * 0.09, height * 0.7, 4);
        // The crown is centred a little below the trunk's tip and hides it: at height 5 the trunk
        // ends at 3.5 and the crown spans about 1.4 to 5.2.
        m.In(leaves.Shaded(0.8), leaves.Shaded(1.2)).Sway(0.1).Up(height * 0.66).Rock(height * 0.38, 0.15);
    }
}

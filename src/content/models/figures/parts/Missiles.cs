/*
 * Builds the meshes for things in flight once, when the class is first used, and every shooter
 * handed one shares it. Each shape is laid out around the origin and passed ungrounded, so its
 * middle stays there instead of its underside being set on the floor.
 */
namespace Vellmarch.Content;

/// <summary>What shooting figures let fly, each pointing along +z with its middle at the origin.</summary>
public static class Missiles
{
    public static readonly Mesh Arrow = Model.Sculpt(
        "Arrow",
        m =>
        {
            m.In(Palette.Wood).Rod((0, 0, -2.2), (0, 0, 2), 0.09, sides: 4);
            // The cone is pitched to lie along z and begins at z = 2, exactly where the shaft
            // ends.
            m.In(Palette.Iron).At(0, 0, 2).Pitch(90).Cone(0.22, 0.6, sides: 4);
            // Two fins cross at right angles, this one in the plane x = 0 and the next in y = 0.
            m.In(Palette.Linen).At(0, 0, -2.1).Fin((0, 0, 0), (0, 0.35, -0.2), (0, 0.35, 0.7), (0, 0, 0.9));
            m.In(Palette.Linen).At(0, 0, -2.1).Fin((0, 0, 0), (0.35, 0, -0.2), (0.35, 0, 0.7), (0, 0, 0.9));
        },
        grounded: false
    );

    public static readonly Mesh Bolt = Model.Sculpt(
        "Bolt",
        m =>
        {
            m.In(Palette.Timber).Rod((0, 0, -1.4), (0, 0, 1.3), 0.12, sides: 4);
            m.In(Palette.Steel).At(0, 0, 1.3).Pitch(90).Cone(0.26, 0.55, sides: 4);
            m.In(Palette.Leather).At(0, 0, -1.3).Fin((0, 0, 0), (0, 0.3, 0), (0, 0.3, 0.5), (0, 0, 0.7));
        },
        grounded: false
    );

    public static readonly Mesh Rock = Model.Sculpt("Rock", m => m.In(Palette.Granite).Rock(1.4), grounded: false);

    public static readonly Mesh Boulder = Model.Sculpt(
        "Boulder",
        m => m.In(Palette.Crag).Capped(Palette.Moss).Rock(2.4),
        grounded: false
    );
}
